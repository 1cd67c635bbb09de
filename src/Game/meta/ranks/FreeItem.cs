namespace Vesk.Meta;

/// <summary>A tile for a free item. The free-item popup uses <see cref="RankupItem"/> instead.</summary>
public sealed class FreeItem : IconTile;
