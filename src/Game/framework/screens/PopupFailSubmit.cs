namespace Vesk.Framework;

/// <summary>Tells the player that the look cannot be submitted yet.</summary>
public sealed class PopupFailSubmit : BasePopup;
