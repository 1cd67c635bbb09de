/*
 * Declares a screen type that takes all its members from ScreenUI.
 */
namespace Vesk.Meta;

public class ScreenWorldMap : ScreenUI {  }
