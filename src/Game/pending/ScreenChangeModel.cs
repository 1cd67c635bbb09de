/*
 * Declares a screen whose behaviour comes entirely from ScreenUI.
 */
namespace Vesk.Match;

public class ScreenChangeModel : ScreenUI {  }
