/*
 * Declares a screen type that adds no members to ScreenUI.
 */
namespace Vesk.Meta;

public class ScreenCityUnlocked : ScreenUI {  }
