namespace Vesk.Match;

/// <summary>The list of the two-column layout.</summary>
public sealed class ItemsScrollView2Columns : PairedItemsScrollView;
