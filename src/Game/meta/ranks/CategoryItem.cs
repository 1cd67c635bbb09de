namespace Vesk.Meta;

/// <summary>The icon of an item category.</summary>
public sealed class CategoryItem
{
    public string categoryItemName = "";
    public Sprite? spriteItem;
}
