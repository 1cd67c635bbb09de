namespace Vesk.Meta;

/// <summary>The tile of an item that a rank, a city or the day gives.</summary>
public sealed class RankupItem : IconTile
{
    /// <summary>Replaces the children of <paramref name="content"/> with a copy of this template per item.</summary>
    public void Fill(Node content, IEnumerable<Item> items)
    {
        content.DestroyChildren();
        foreach (Item item in items)
        {
            RankupItem tile = TemplateHelper.Clone(Node, content).Get<RankupItem>()!;
            tile.Node.Scale = Vector2.One;
            item.RequestMenuIcon().Finally(() => tile.SetIcon(item.menuIcon));
        }
    }
}
