/*
 * Accepts background calls with a theme and a time, without effect.
 */
namespace Vesk.Match;

public class BackgroundGroup : _BaseBehaviour { public void ShowIngameBG(string theme, string time) { } public void UnloadIngameBG(string theme, string time) { } }
