/*
 * Declares a separate screen type that works just as ScreenUI does.
 */
namespace Vesk.Meta;

public class ScreenRankUpItem : ScreenUI {  }
