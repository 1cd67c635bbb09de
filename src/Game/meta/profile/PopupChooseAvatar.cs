namespace Vesk.Meta;

/// <summary>The avatar chooser, and the source of the player's picture everywhere.</summary>
public sealed class PopupChooseAvatar : BasePopup
{
    private const int DefaultAvatar = 1;

    /// <summary>The level that unlocks each portrait, in the order of their pictures.</summary>
    public static readonly IReadOnlyList<int> UnlockLevels = [1, 1, 1, 1, 3, 6, 10, 15, 20, 26, 33, 40];

    public Label textUnlockNext = null!;

    /// <summary>The whole hint that <see cref="textUnlockNext"/> begins.</summary>
    public Node unlockNextObj = null!;

    public List<AvatarChooseItem> ListAvatar => SingleCreateIfNotExist(
        "ListAvatar",
        () => Node.GetAllBelow<AvatarChooseItem>(includeInactive: true).OrderBy(avatar => avatar.levelUnlock).ToList());

    /// <summary>The stored choice, or the default when the list has no such avatar.</summary>
    public int SelectedIndex => PlayerData.selectAvatar >= 0 && PlayerData.selectAvatar < ListAvatar.Count
        ? PlayerData.selectAvatar
        : DefaultAvatar;

    public override void Show()
    {
        base.Show();
        Setup();
        AvatarChooseItem? next = ListAvatar.Find(avatar => !avatar.IsUnlocked);
        textUnlockNext.Text =
            next is null ? "" : $"Win <color=\"blue\">{next.levelUnlock - PlayerData.level} stages</color> more to";
        SetActive(unlockNextObj, next is not null);
    }

    public void Setup()
    {
        foreach ((int index, AvatarChooseItem avatar) in ListAvatar.Index())
        {
            avatar.Setup(index);
            avatar.OnItemClick = () => OnItemAvatarClick(index);
        }
    }

    public Sprite GetPlayerSprite() => ListAvatar[SelectedIndex].avatarImage.Sprite!;

    public void OnItemAvatarClick(int index)
    {
        if (!ListAvatar[index].IsUnlocked)
        {
            return;
        }

        PlayerData.selectAvatar = index;
        EventController.RaiseEvent(EventList.UI.CHANGE_AVATAR);
        UpdateAllAvatarItem();
    }

    public void UpdateAllAvatarItem() => ListAvatar.ForEach(avatar => avatar.RefreshItem());
}
