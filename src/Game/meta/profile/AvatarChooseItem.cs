/*
 * Draws one avatar tile as locked, selected or plain. PopupChooseAvatar gives it an index and a
 * click handler, then refreshes it after each choice.
 */
namespace Vesk.Meta;

/// <summary>One avatar of the chooser.</summary>
public sealed class AvatarChooseItem : _BaseBehaviour
{
    private const float SelectedScale = 0.85f;

    public Button btnSelect = null!;
    public Image avatarImage = null!;
    public Node lockObj = null!;
    public Node selectObj = null!;
    public Action? OnItemClick;
    public int levelUnlock;

    /// <summary>
    /// SelectedIndex is never negative, so a tile shows as unselected until Setup runs.
    /// </summary>
    private int m_index = -1;

    public bool IsUnlocked => PlayerData.level >= levelUnlock;

    public void Setup(int index)
    {
        m_index = index;
        RefreshItem();
    }

    public void RefreshItem()
    {
        CheckLock();
        CheckSelect();
    }

    public void CheckLock() => SetActive(lockObj, !IsUnlocked);

    public void CheckSelect()
    {
        bool isSelected = m_index == UI.Popup.PopupChooseAvatar.SelectedIndex;
        SetActive(selectObj, isSelected);
        avatarImage.Node.Scale = new Vector2(isSelected ? SelectedScale : 1);
    }

    protected override void OnStart()
    {
        // The handler is looked up at the click, so the popup can replace it on each showing.
        // Locked tiles report clicks too, and the popup ignores them.
        btnSelect.Clicked += () => OnItemClick?.Invoke();
        RefreshItem();
    }
}
