namespace Vesk.Framework;

/// <summary>The popup registry of one skin.</summary>
public sealed class GroupPopup : BaseBehaviour, IGroup
{
    public List<BasePopup> ListPopup =>
        SingleCreateIfNotExist(() => Node.GetAllBelow<BasePopup>(includeInactive: true));

    public PopupConfirm PopupConfirm => Pool.Get<PopupConfirm>();
    public PopupNotification PopupNotification => Pool.Get<PopupNotification>();
    public PopupChooseAvatar PopupChooseAvatar => Pool.Get<PopupChooseAvatar>();
    public PopupSetting PopupSetting => Pool.Get<PopupSetting>();
    public PopupFailSubmit PopupFailSubmit => Pool.Get<PopupFailSubmit>();
    public PopupRateUs PopupRateUs => Pool.Get<PopupRateUs>();

    public PopupPlayerProfile PopupPlayerProfile =>
        _BaseBehaviour.Game.isHaveRankUp ? Pool.Get<PopupPlayerProfileWithBadge>() : Pool.Get<PopupPlayerProfile>();

    public void LocateGroup()
    {
        Pool.Set(this);
        ListPopup.ForEach(popup => popup.LocateScreen());
    }

    public void ShowPopup(BasePopup popup) => popup.Show();
}
