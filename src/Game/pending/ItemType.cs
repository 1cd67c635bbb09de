/*
 * Carries one flag for an item type, false until set.
 */
namespace Vesk.Match;

public class ItemType : _BaseBehaviour { public bool IsTypeDrawMakeUp; }
