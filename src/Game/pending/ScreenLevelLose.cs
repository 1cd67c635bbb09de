/*
 * Accepts a gold update with an empty body, which subclasses inherit.
 */
namespace Vesk.Meta;

public class ScreenLevelLose : ScreenUI { public void UpdateGold() { } }
