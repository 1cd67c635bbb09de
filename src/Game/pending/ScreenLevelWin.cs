/*
 * Accepts a gold update without effect and passes it to subclasses.
 */
namespace Vesk.Meta;

public class ScreenLevelWin : ScreenUI { public void UpdateGold() { } }
