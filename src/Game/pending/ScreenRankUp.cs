/*
 * Declares a ScreenUI subclass with an empty body.
 */
namespace Vesk.Meta;

public class ScreenRankUp : ScreenUI {  }
