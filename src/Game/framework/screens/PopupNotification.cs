namespace Vesk.Framework;

/// <summary>A plain notice.</summary>
public sealed class PopupNotification : BasePopup;
