/*
 * Accepts updates of the gold and the profile image, without effect.
 */
namespace Vesk.Meta;

public class ScreenMainMenu : ScreenUI { public void UpdateGold() { } public void UpdateProfileImage() { } }
