/*
 * Accepts a request to update the profile image and changes nothing.
 */
namespace Vesk.Meta;

public class PopupPlayerProfile : BasePopup { public void UpdateProfileImage() { } }
