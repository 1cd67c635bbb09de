namespace Vesk.Framework;

/// <summary>A message with an OK button.</summary>
public sealed class PopupConfirm : BasePopup
{
    public Button btnOk = null!;
    public Label txtTile = null!;
    public Label txtContent = null!;
    public Action? onConfirm;

    public void Show(string title, string content)
    {
        txtTile.Text = title;
        txtContent.Text = content;
        Show();
    }

    public void OnOkClick()
    {
        // The panel is still there while it shrinks; a second tap must not confirm again.
        if (IsShow)
        {
            onConfirm?.Invoke();
            Hide();
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        SetEvent(btnOk, OnOkClick);
    }
}
