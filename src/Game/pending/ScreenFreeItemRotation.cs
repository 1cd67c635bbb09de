/*
 * Declares a screen that relies on ScreenUI for everything it does.
 */
namespace Vesk.Meta;

public class ScreenFreeItemRotation : ScreenUI {  }
