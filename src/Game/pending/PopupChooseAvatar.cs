/*
 * Returns null as the player's sprite, so callers need to allow for that.
 */
namespace Vesk.Meta;

public class PopupChooseAvatar : BasePopup { public Sprite? GetPlayerSprite() => null; }
