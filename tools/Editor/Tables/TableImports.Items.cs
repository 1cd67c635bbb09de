/*
 * Imports and checks the item catalogue and the tables for item requirements, theme requirements,
 * ad-only items and category order. Each method loads its rows with Fill, which throws if the
 * sheet cannot be used, and then states rules that only add faults, so an asset with bad rows is
 * still returned. Catalogue must run before ItemRequirements and AdOnlyItems, because they read
 * the m_Catalogues list that it extends.
 */
using System.Text.RegularExpressions;

namespace Vesk.Editor;

public sealed partial class TableImports
{
    /// <summary>
    /// Blank text, "5%" and " 12.5% " match; "5" and "-5%" do not.
    /// </summary>
    [GeneratedRegex(@"^\s*(\d+(\.\d+)?%)?\s*$")]
    private static partial Regex BonusForm { get; }

    /// <summary>The best score that free items of the theme reach, whatever the part of the day.</summary>
    private static int GetFreeScore(ListDataItem catalogue, string theme)
    {
        // The appended 0 lets a type with no free item score nothing, where Max would throw on an
        // empty sequence.
        int Best(string type) => catalogue.GetListItemByCategory(type, theme)
            .Where(item => item.price == 0)
            .Select(item => item.GetScore(theme, ""))
            .Append(0)
            .Max();
        // A dress is worn instead of a top and bottom, but the sum counts all three, so the weaker
        // choice is taken off. With dress 10, top 4 and bottom 5, the sum is 19 and 9 comes off,
        // which leaves 10.
        int leftOff = Math.Min(Best(ItemTypeName.Dress), Best(ItemTypeName.Top) + Best(ItemTypeName.Bottom));
        return ItemTypeName.All.Sum(Best) - leftOff;
    }

    private ListDataItem Catalogue(TableSheet[] sheets)
    {
        var table = new ListDataItem();
        TableRows<DataItem> rows = Fill(table, sheets[0], () => table.listData)
            .Each(
                row => BonusForm.IsMatch(row.bonusSet ?? ""), row => $"the bonus '{row.bonusSet}' is not a percentage");
        // The bad bonuses were reported just above, while their text was still there. They are
        // blanked now so that RefactorDataAfterLoad does not meet them.
        table.listData.FindAll(row => !BonusForm.IsMatch(row.bonusSet ?? "")).ForEach(row => row.bonusSet = "");
        table.RefactorDataAfterLoad();
        // The catalogue joins the list before its rows are checked, so later tables are compared
        // with it even if it has faults.
        m_Catalogues.Add(table);

        // An empty category passes because the list includes the empty text. The wardrobe must
        // hold the name under the same type, not just the name.
        rows.Unique(row => row.name)
            .Known(row => row.type, ItemTypeName.All, "an item type")
            .Known(row => row.rarity, ItemRarity.All, "a rarity")
            .Known(row => row.category, [.. s_Themes, ""], "a theme")
            .Each(row => row.price >= 0, _ => "the price is negative")
            .Each(
                row => wardrobe.TryGetValue(row.name ?? "", out string? type) && type == row.type,
                row => $"the wardrobe has no {row.type} named {row.name}");
        foreach (string theme in s_Themes)
        {
            int least = table.GetMinScore(theme);
            rows.Whole(GetFreeScore(table, theme) >= least, $"free items cannot score {least} for {theme}");
        }

        foreach (string type in ItemTypeName.All)
        {
            rows.Some(row => row.type == type && row.price == 0, $"a free {type}");
            foreach (string rarity in ItemRarity.All)
            {
                rows.Some(row => row.type == type && row.rarity == rarity, $"any {rarity} {type}");
            }
        }

        // This is the reverse of the wardrobe check above: it finds wearable items that the sheet
        // leaves out.
        foreach (string name in wardrobe.Keys.Except(table.listData.Select(row => row.name)))
        {
            rows.Whole(false, $"no row for the wardrobe's {name}");
        }

        return table;
    }

    private ListItemRequirement ItemRequirements(TableSheet[] sheets)
    {
        var table = new ListItemRequirement();
        TableRows<ListItemRequirement.ItemRequirement> rows =
            Fill(table, sheets[0], () => table.listData).Unique(row => row.id);
        table.RefactorDataAfterLoad();
        // An item of any one catalogue needs a row here, unlike the checks through ItemsAmong.
        // Except also drops repeats, so an item found in several catalogues is reported once.
        IEnumerable<string> items = m_Catalogues.SelectMany(catalogue => catalogue.listData, (_, item) => item.name);
        foreach (string name in items.Except(table.listData.Select(row => row.id)))
        {
            rows.Whole(false, $"no row for the item {name}");
        }

        return table;
    }

    private ThemeRequirementConfig ThemeRequirements(TableSheet[] sheets)
    {
        var table = new ThemeRequirementConfig();
        TableRows<ThemeRequirement> rows = Fill(table, sheets[0], () => table.listData);
        table.RefactorDataAfterLoad();
        rows.Known(row => row.theme, s_Themes, "a theme")
            .Known(row => row.listRequirement, ListItemRequirement.ItemRequirement.Names, "a requirement")
            .Each(row => row.randomRatio >= 0, _ => "the weight is negative");
        Array.ForEach(s_Themes, theme => rows.Some(row => row.theme == theme, $"the theme {theme}"));
        return table;
    }

    private DataItemOnlyWatchAds AdOnlyItems(TableSheet[] sheets)
    {
        var table = new DataItemOnlyWatchAds();
        TableRows<DataItemOnlyWatchAds.DataItem> rows = Fill(table, sheets[0], () => table.lstData);
        table.GetLstNameData();
        // The sheet's own names are the fallback: while no catalogue has been imported they all
        // count as known, so one broken catalogue does not raise a fault for each row here.
        rows.Known(row => row.item, ItemsAmong(table.lstNameItem), "in the catalogue");
        return table;
    }

    private OrderCategories CategoryOrder(TableSheet[] sheets)
    {
        var table = new OrderCategories();
        Fill(table, sheets[0], () => table.listDataOrder)
            .Unique(row => row.order)
            .Each(row => row.dressup is 0 or 1, _ => "dressup is neither 1 nor 0");
        table.RefactorDataAfterLoad();
        return table;
    }
}
