/*
 * Declares a screen with just the behaviour inherited from ScreenUI.
 */
namespace Vesk.Meta;

public class ScreenItemReward : ScreenUI {  }
