/*
 * Carries an item's data and icon; each icon request returns a new promise.
 */
namespace Vesk.Match;

public class Item : _BaseBehaviour { public DataItem DataItem = null!; public ItemType ItemType = null!; public Sprite? menuIcon; public Promise<Sprite?> RequestMenuIcon() => new(); }
