/*
 * Damages one member of a saved record on disk and checks that the game still starts, shows its
 * menu and shop, and keeps the rest of the progress. Each case plays a first session to get a real
 * save, quits, edits the file and launches again on the same data folder.
 */
namespace Vesk.Tests;

/// <summary>Values that no save of the game holds, but that an edited or damaged one can.</summary>
public sealed class UnsoundRecordTests : MenuTest
{
    private const string OwnedItem = "KEPT_ITEM";

    [Theory]
    [InlineData("listItemCanUse", "null")]
    [InlineData("listItemCanUse", """["A", null]""")]
    [InlineData("lastTickPlayTime", "-1")]
    [InlineData("lastTickDailyTask", "-86400")]
    [InlineData("lastTickSaleOff", "-1")]
    [InlineData("dictItemByTime", """{"RENTED": -5}""")]
    [InlineData("firstDailyTaskTick", "\"soon\"")]
    [InlineData("pendingAddGold", "-500")]
    [InlineData("totalKeys", "-2")]
    [InlineData("difficult", "9")]
    [InlineData("listDailyTask", """[{"codeName":"Fly"}, null]""")]
    [InlineData("matchCount", "null")]
    public void It_is_read_as_a_sound_one_with_one_warning_and_nothing_else_is_lost(string member, string json)
    {
        Start("isHaveDailyTask=true", "isShopCountDownSaleOff=true");
        (Record.gold, Record.level) = (120, BottomTabs.ShopLevel);
        Record.UnlockItemForever(OwnedItem);
        Player.Quit();
        // The edit has to come after Quit, since a running game could write its own record over
        // it.
        SavedRecord.SetMember(Path.Combine(Player.Options.DataDir, FilePreferenceStore.FileName), member, json);

        Player.Launch();
        Player.Wait(1);
        ReturnToMenu();
        Tap("tabShop");
        ReturnToMenu();

        Assert.Equal(120, Record.gold);
        // A damaged item list is dropped whole, so the owned item goes with it; damage to another
        // member must leave it alone.
        Assert.Equal(member != "listItemCanUse", Record.listItemCanUse.Contains(OwnedItem));
        Player.Quit();
        string[] warnings = [.. File.ReadAllLines(Path.Combine(Player.Options.DataDir, "lookbook.log"))
            .Where(line => line.Contains("never writes", StringComparison.Ordinal))];
        Assert.Contains(member, Assert.Single(warnings));
    }
}
