/*
 * Declares a component type that adds nothing to its base class.
 */
namespace Vesk.Match;

public class ItemTutorial : _BaseBehaviour {  }
