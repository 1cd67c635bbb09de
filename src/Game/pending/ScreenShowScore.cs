/*
 * Declares a screen with no fields or methods of its own.
 */
namespace Vesk.Match;

public class ScreenShowScore : ScreenUI {  }
