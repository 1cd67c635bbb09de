/*
 * Offers two badge calls whose bodies are empty, so nothing changes.
 */
namespace Vesk.Meta;

public class BadgeRankUp : _BaseBehaviour { public void ShowRankTitle() { } public void ShowResetBarProgress() { } }
