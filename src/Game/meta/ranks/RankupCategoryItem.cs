namespace Vesk.Meta;

/// <summary>The tile of a newly unlocked category.</summary>
public sealed class RankupCategoryItem : IconTile
{
    public Label textName = null!;
}
