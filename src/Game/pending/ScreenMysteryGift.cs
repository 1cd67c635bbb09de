/*
 * Declares a screen that brings no state beyond that of ScreenUI.
 */
namespace Vesk.Meta;

public class ScreenMysteryGift : ScreenUI {  }
