/*
 * Declares a component with nothing beyond its inherited members.
 */
namespace Vesk.Meta;

public class WorldMapBackground : _BaseBehaviour {  }
