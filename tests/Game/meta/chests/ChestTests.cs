/*
 * Tests the board of nine chests, which are opened with keys and hold gold or one special item.
 * OpenBoard starts a board with full keys, AlwaysDraw fixes what the next chests give, and Open
 * taps them by index. The board's progress lives in Record, so some tests restart the game, or
 * write a saved board first, and check what comes back.
 */
namespace Vesk.Tests;

public sealed class ChestTests : RewardTest
{
    /// <summary>
    /// The draw that stands for the special item; the other draws here are amounts of gold.
    /// </summary>
    private const int Special = -1;

    private static ScreenOpenChest Board => UI.ScreenOpenChest;

    /// <summary>
    /// Eight chests pay 20 each, which makes 160. The ninth gives the prize, or 90 gold if there is
    /// nothing left to own, which makes 250.
    /// </summary>
    [Theory]
    [InlineData(false, 8 * 20)]
    [InlineData(true, 8 * 20 + 90)]
    public void The_last_chest_holds_the_best_prize_if_none_before_it_did(bool ownsEverything, int gold)
    {
        OpenBoard(ownsEverything);
        string? prize = Record.specialItem;
        AlwaysDraw(20);

        for (int chest = 0; chest < Board.listChests.Count; chest++)
        {
            // The board opens with three keys, so they run out before the last chest and an ad has
            // to supply more.
            if (Record.totalKeys == 0)
            {
                WatchAd("btnX3");
                Player.Wait(2);
            }

            // Checked before each chest, including the ninth, so the prize can only have come from
            // the last one.
            Assert.True(ownsEverything || !Record.IsUnlockItemForever(prize!));
            Open(chest);
        }

        Assert.True(ownsEverything || Record.IsUnlockItemForever(prize!));
        Assert.Equal((gold, 9, 0, false), (Record.gold, Record.totalChest, Record.totalKeys, Record.isOpenChest));
        Assert.Equal(["btnNext"], ButtonsOn(Board));
        Player.Tap("btnNext");
        ReachMenu();
    }

    [Fact]
    public void A_chest_pays_once_and_none_opens_without_a_key()
    {
        OpenBoard();
        AlwaysDraw(20);
        Open(4);
        // Clicks the button directly on a chest that is already open: it must neither pay again
        // nor use a key.
        Board.listChests[4].btnChest.Click();
        Assert.Equal((20, 2), (Record.gold, Record.totalKeys));

        // Two keys remain for three chests, so the third stays shut and the gold ends at 3 * 20 =
        // 60.
        Open(0, 1, 2);
        Assert.Equal((60, 0, false), (Record.gold, Record.totalKeys, Board.listChests[2].IsOpen));
    }

    [Fact]
    public void A_half_open_board_comes_back_with_the_item_it_gave_and_gives_no_second_one()
    {
        OpenBoard();
        string prize = Record.specialItem!;
        AlwaysDraw(20);
        Open(2);
        AlwaysDraw(Special);
        Open(7);
        int owned = Record.listItemCanUse.Count;

        Restart(isKilled: true);

        Assert.Equal([nameof(ScreenOpenChest)], Player.Screens);
        Assert.Equal([2, 7], Board.listChests.Where(chest => chest.IsOpen).Select(chest => chest.index));
        Assert.Equal("20", Board.listChests[2].goldInChestText.Text);
        Assert.Same(GamePlay.human.GetItemByName(prize).menuIcon, Board.listChests[7].chestSpecialImage.Sprite);
        Assert.True(Record.IsUnlockItemForever(prize));

        AlwaysDraw(Special);
        GamePlay.DictGoldReward[70] = 0;
        Open(0);
        // The prize has already been given, so a second special draw pays gold instead: 70 on top
        // of the restored 20, with the number of owned items unchanged.
        Assert.Equal((20 + 70, 0, owned), (Record.gold, Record.totalKeys, Record.listItemCanUse.Count));
    }

    [Fact]
    public void Declining_shows_the_rest_pays_none_of_it_and_sells_no_more_keys()
    {
        OpenBoard();
        string prize = Record.specialItem!;
        AlwaysDraw(20);
        Open(0, 1, 2);
        Player.Tap("btnNoThank");

        Assert.All(Board.listChests, chest => Assert.True(chest.IsOpen));
        // Chests 0 to 2 were paid for; the shadow marks the ones that are merely shown. The
        // special item must be among those, and the gold stays at 60.
        Assert.All(Board.listChests, chest => Assert.Equal(chest.index > 2, chest.chestShadow.Active));
        Assert.True(Assert.Single(Board.listChests, chest => chest.IsSpecial).index > 2);
        Assert.Equal(["btnNext"], ButtonsOn(Board));
        Player.Tap("btnNext");
        ReachMenu();
        Assert.Equal((60, false), (Record.gold, Record.IsUnlockItemForever(prize)));
        Assert.Equal(["open_chest"], Reported(ServicesController.SHOW_FULL_AD, "position"));
    }

    [Theory]
    [InlineData(9, "btnNoThank")]
    [InlineData(8, "btnNext")]
    public void A_saved_board_with_more_keys_than_chests_is_no_dead_end(int opened, string wayOut)
    {
        Begin();
        // Three keys are saved with fewer chests left to use them on: none when nine are open,
        // only chest 8 when eight are. Both the saved board and the spare keys must be gone in the
        // end.
        Record.dictOpenChest = Enumerable.Range(0, opened).ToDictionary(chest => chest, _ => 20);
        (Record.isOpenChest, Record.totalKeys) = (true, 3);
        Restart();

        Open(8);

        Assert.NotNull(Player.Find(wayOut));
        Assert.Equal((0, 0), (Record.dictOpenChest.Count, Record.totalKeys));
    }

    [Fact]
    public void A_saved_board_with_chests_off_the_board_comes_back_without_them()
    {
        Begin();
        // Valid indexes run from 0 to 8, so only chest 2 may survive the restart; the special
        // entry at 40 is dropped with the others. Opening chest 0 then uses one of the two keys.
        Record.dictOpenChest = new() { [-1] = 20, [2] = 20, [9] = 20, [40] = Special };
        (Record.isOpenChest, Record.totalKeys) = (true, 2);
        Restart();
        AlwaysDraw(20);
        Open(0);

        Assert.Equal([0, 2], Board.listChests.Where(chest => chest.IsOpen).Select(chest => chest.index));
        Assert.Equal([0, 2], Record.dictOpenChest.Keys.Order());
        Assert.Equal(1, Record.totalKeys);
    }

    private void OpenBoard(bool ownsEverything = false)
    {
        Begin();
        if (ownsEverything)
        {
            OwnEverything();
        }

        // Ownership and keys are set before the event, so that the board opens with them already
        // in place.
        Record.totalKeys = PlayerSecret.MaxKeys;
        EventController.RaiseEvent(EventList.GamePlay.OPEN_CHEST);
        Player.Wait(0.5f);
    }

    private void Open(params int[] chests)
    {
        foreach (int chest in chests)
        {
            Player.Tap($"listChests{chest}/btnChest");
        }
    }
}
