/*
 * Answers with a new empty list, a zero bonus and a null item.
 */
namespace Vesk.Match;

public class Human : _BaseBehaviour { public List<string> GetListNameItemWear() => []; public float GetBonusScore() => 0; public Item GetItemByName(string name) => null!; }
