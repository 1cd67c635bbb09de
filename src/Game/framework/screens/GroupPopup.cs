namespace Vesk.Framework;

/// <summary>The popup registry of one skin; the popups of the menus have their getters beside them.</summary>
public sealed class GroupPopup : BaseBehaviour, IGroup
{
    /// <summary>The popups built so far; the others are built when first wanted.</summary>
    public List<BasePopup> ListPopup => Node.GetAllBelow<BasePopup>(includeInactive: true);

    public PopupConfirm PopupConfirm => Pool.Get<PopupConfirm>();
    public PopupNotification PopupNotification => Pool.Get<PopupNotification>();
    public PopupFailSubmit PopupFailSubmit => Pool.Get<PopupFailSubmit>();

    public void LocateGroup()
    {
        Pool.Set(this);
        ListPopup.ForEach(popup => popup.LocateScreen());
    }

    public void ShowPopup(BasePopup popup) => popup.Show();
}
