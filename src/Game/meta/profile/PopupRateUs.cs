namespace Vesk.Meta;

/// <summary>Asks for a rating after a win. Declining stores nothing, so it asks again.</summary>
public sealed class PopupRateUs : BasePopup
{
    public Button btnNoThank = null!;
    public Button btnLoveIt = null!;

    /// <summary>A match was won since the main menu last looked.</summary>
    public bool isCanCheckShow;

    public void OnLoveItClick()
    {
        // The panel is still there while it shrinks.
        if (IsHide)
        {
            return;
        }

        PlayerData.isRateUs = true;
        EventController.RaiseEvent(EventList.SAVE_DATA);
        Services.RateUs();
        Hide();
    }

    protected override void OnStart()
    {
        SetEvent(btnNoThank, Hide);
        SetEvent(btnLoveIt, OnLoveItClick);
    }
}
