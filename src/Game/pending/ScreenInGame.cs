/*
 * Exposes the bonus set, theme tips and make-up parts to callers, while its own methods are empty.
 * Only bonusSet is declared nullable.
 */
namespace Vesk.Match;

public class ScreenInGame : ScreenUI { public void UpdateGold() { } public void SetLevel(int level) { } public void RefreshItemsScrollView() { } public void ShowTotalScore() { } public BonusSet? bonusSet; public ThemeTips themeTips = null!; public DrawMakeUp drawMakeUp = null!; public void ShowDrawMakeUp(bool isActive) { } }
