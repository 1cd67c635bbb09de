/*
 * Accepts calls for the player's name and a theme, changing neither.
 */
namespace Vesk.Match;

public class ScreenMatching : ScreenUI { public void UpdatePlayerName() { } public void RandomThemeID() { } }
