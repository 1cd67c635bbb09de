/*
 * Gives ScreenUI a separate type, with no members added.
 */
namespace Vesk.Meta;

public class ScreenGoldReward : ScreenUI {  }
