namespace Vesk.Match;

/// <summary>The two-column list of the Orlet skin.</summary>
public sealed class ItemsScrollViewOrlet2 : PairedItemsScrollView;
