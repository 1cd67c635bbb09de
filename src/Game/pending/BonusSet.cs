/*
 * Accepts a call about worn items and leaves everything unchanged.
 */
namespace Vesk.Match;

public class BonusSet : _BaseBehaviour { public void UpdateWearingItem() { } }
