/*
 * Inherits the gold update from ScreenLevelLose and adds nothing to it.
 */
namespace Vesk.Meta;

public class ScreenLevelLoseMysteryGift : ScreenLevelLose {  }
