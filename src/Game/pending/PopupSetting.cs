/*
 * Declares a popup whose behaviour comes entirely from BasePopup.
 */
namespace Vesk.Meta;

public class PopupSetting : BasePopup {  }
