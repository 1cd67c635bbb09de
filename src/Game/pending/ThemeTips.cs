/*
 * Accepts a call to set the tips and shows nothing new.
 */
namespace Vesk.Match;

public class ThemeTips : ScreenBehaviour { public void SetData() { } }
