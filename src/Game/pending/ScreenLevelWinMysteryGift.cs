/*
 * Inherits the gold update from ScreenLevelWin and adds nothing to it.
 */
namespace Vesk.Meta;

public class ScreenLevelWinMysteryGift : ScreenLevelWin {  }
