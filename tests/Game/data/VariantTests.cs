/*
 * Checks how Variant.Of reduces the on/off flags of a Game to one look: skin, menu feature, list
 * kind and two layout measures. Each case names the flags to turn on, and the combinations show
 * which choice wins when several compete: the world map over the gold shop, the live model over
 * the daily tasks, the makeup float lists over two columns.
 */
namespace Vesk.Tests;

public sealed class VariantTests
{
    /// <summary>The Fashion3 skin wins over the alternate one, but the alternate one's ways still hold beneath it.</summary>
    [Theory]
    [InlineData("", SkinKind.Default, false, MenuFeatures.None, ListKind.Single, 189f, 0f)]
    [InlineData("isOrletUI isOrletUI2Columns", SkinKind.Orlet, true, MenuFeatures.None, ListKind.OrletTwoColumns, 180f, -4f)]
    [InlineData("isFashion3 isOrletUI", SkinKind.Fashion3, true, MenuFeatures.None, ListKind.Single, 180f, 0f)]
    [InlineData("isLayoutFashionShow isOrletUI isHaveShopGold", SkinKind.Orlet, true, MenuFeatures.Shop, ListKind.Single, 210f, 0f)]
    [InlineData("isHaveWorldMap isHaveShopGold isUI2Columns", SkinKind.Default, false, MenuFeatures.WorldMap, ListKind.TwoColumns, 189f, -4f)]
    [InlineData("isModelAtMainUI isHaveDailyTask isFashion2 isUI2Columns", SkinKind.Default, false, MenuFeatures.LiveModel, ListKind.TwoColumns, 189f, -1.5f)]
    [InlineData("isHaveDailyTask isMakeupFloatButton isUI2Columns", SkinKind.Default, false, MenuFeatures.Tasks, ListKind.MakeupFloat, 189f, -4f)]
    public void The_flags_make_one_variant(
        string flags, SkinKind skin, bool isOrlet, MenuFeatures menu, ListKind lists, float pitch, float modelX)
    {
        var game = new Game();
        // A text without flags gives no entries, so the first case tests a Game with its defaults.
        foreach (string flag in flags.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Flags are found by field name, so renaming one in Game makes GetField return null
            // and the case throw.
            typeof(Game).GetField(flag)!.SetValue(game, true);
        }

        Variant variant = Variant.Of(game);

        Assert.Equal((skin, isOrlet, menu, lists), (variant.Skin, variant.IsOrlet, variant.Menu, variant.Lists));
        Assert.Equal((pitch, modelX), (variant.CellPitch, variant.ModelX));
        // MakeupFloat is not a two-column kind, even in the case where isUI2Columns is on as well.
        Assert.Equal(lists == ListKind.TwoColumns || lists == ListKind.OrletTwoColumns, variant.HasTwoColumnLists);
    }
}
