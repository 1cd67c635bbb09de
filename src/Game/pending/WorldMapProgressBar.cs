/*
 * Accepts calls to show or reset the bar, both without effect.
 */
namespace Vesk.Meta;

public class WorldMapProgressBar : _BaseBehaviour { public void ShowRankCity() { } public void ShowResetBarProgress() { } }
