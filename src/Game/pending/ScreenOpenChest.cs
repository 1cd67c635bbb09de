/*
 * Accepts a gold update and leaves the screen as it was.
 */
namespace Vesk.Meta;

public class ScreenOpenChest : ScreenUI { public void UpdateGold() { } }
