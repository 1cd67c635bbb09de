/*
 * Plays the flow around a match and checks what it leaves behind: analytics events, pay, keys,
 * backgrounds and reward draws. A test starts the game through a helper inherited from MatchTest,
 * writes state into Record, Game or Config, triggers a step by an event, a call or a restart, then
 * reads the outcome. Record outlives Restart, and that is how a one-time grant is told from a
 * repeated one.
 */
namespace Vesk.Tests;

public sealed class GameFlowTests : MatchTest
{
    [Fact]
    public void Only_round_levels_are_reported_by_name_and_a_replay_is_no_first_time()
    {
        Start();
        foreach ((int level, int reports) in new[] { (7, 1), (37, 0), (40, 1), (300, 1), (310, 0), (2000, 1) })
        {
            Record.level = level;
            Controllers.Get<GameController>().PushPlayLevelEvent();
            // The level stands on both sides of the comparison so that a failure names the level
            // that broke.
            Assert.Equal((level, reports), (level, Services.GetEventCount($"play_level_{level}")));
        }

        // Level 2000 is pushed again: seven play_level events but still six first-time ones, and
        // countPlayLevel reads 2, so it counts plays of the current level and not of the whole
        // record.
        Controllers.Get<GameController>().PushPlayLevelEvent();
        Assert.Equal((7, 6), (Services.GetEventCount("play_level"), Services.GetEventCount("play_level_first_time")));
        Assert.Equal(2, Record.countPlayLevel);
    }

    [Theory]
    [InlineData(EventList.GamePlay.LEVEL_WIN, 4, 0, 2, "win_5", 1)]
    [InlineData(EventList.GamePlay.LEVEL_SKIP, 5, 0, 2, "win_6", 0)]
    [InlineData(EventList.GamePlay.LEVEL_LOSE, 0, 14, 1, "lose_15", 1)]
    [InlineData(EventList.GamePlay.LEVEL_LOSE, 0, 19, 1, "lose_20", 0)]
    public void A_result_is_booked_paid_and_reported(
        string result, int wins, int losses, int level, string total, int reports)
    {
        StartMatch();
        (Record.totalWins, Record.totalGames, GamePlay.playerScore) = (wins, wins + losses, 77);
        // A skip ends like a win here: the level goes to 2 and the pay comes from the winning
        // range. A loss leaves level 1.
        EventController.RaiseEvent(result);

        GoldBalanceConfig gold = Config.ListDataGoldBalance;
        (int least, int bound) = level == 2 ? (gold.goldWinMin, gold.goldWinMax) : (gold.goldLoseMin, gold.goldLoseMax);
        // The configured maximum is exclusive, hence bound - 1. Math.Max keeps the range valid
        // when both ends are equal: 50 and 50 give 50 to 50, not 50 to 49.
        Assert.InRange(GamePlay.GetGoldReward(), least, Math.Max(least, bound - 1));
        Assert.Equal((level, 77, 1), (Record.level, Record.highestScore, Record.GetMatchCount(GamePlay.themeStat)));
        Assert.Equal((reports, 1), (Services.GetEventCount(total), Services.GetEventCount("game_over")));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1)]
    [InlineData(true, 90_000)]
    public void First_gold_is_the_larger_grant_and_is_given_once(bool hasRanks, int initGold)
    {
        Start($"isHaveRankUp={hasRanks}", $"initGold={initGold}");
        Assert.Equal(hasRanks && initGold == 1 ? Math.Max(1, Config.rankUp.initCoin) : initGold, Record.gold);
        // Emptying the purse first makes a second grant visible as a non-zero balance.
        Record.gold = 0;
        Restart();
        Assert.Equal(0, Record.gold);
    }

    [Theory]
    [InlineData(false, false, 1, 2, false)]
    [InlineData(false, true, 1, 2, true)]
    [InlineData(true, true, 1, 0, false)]
    [InlineData(false, false, 2, 3, true)]
    public void Keys_outlast_a_restart_while_there_are_chests(
        bool hasNoChests, bool isBoardOpen, int heldKeys, int keys, bool resumes)
    {
        Start($"isRemoveChest={hasNoChests}");
        (Record.totalKeys, Record.pendingAddKeyNew, Record.isOpenChest) = (heldKeys, 1, isBoardOpen);
        // The restart turns the pending key into a held one, 1 + 1 = 2. The board reopens if it
        // was open or if the total reaches 3; with chests removed the keys drop to 0 and nothing
        // reopens.
        Restart();
        Assert.Equal((keys, resumes, resumes), (Record.totalKeys, Record.isOpenChest, Player.Sees<ScreenOpenChest>()));
    }

    [Fact]
    public void The_first_match_can_start_by_itself_once_the_theme_pictures_are_in()
    {
        Start("isSkipStartFirstGame=true");
        Assert.True(Player.WaitUntil(Player.Sees<ScreenInGame>, seconds: 3));
        Assert.Equal(8, GamePlay.bgLoader.listLoaded.Count(sprite => sprite.Texture.Width > 1));
        Assert.StartsWith("glam", GamePlay.bgLoader.GetRandom("glam").Name);
        Assert.NotEmpty(GamePlay.matchingGame.OppenentName);
    }

    [Fact]
    public void The_background_follows_theme_time_and_skin_and_the_last_request_wins()
    {
        Start();
        foreach ((bool isOrlet, string time, string picture) in new[]
        {
            (false, "Day", "Background/beach1"), (false, "mid", "Background/beach2"),
            (false, "night", "Background/beach2"), (true, "night", "Background-Orlet/beach3"),
        })
        {
            Game.isOrletUI = isOrlet;
            Variant.Choose(Game);
            // Dropping party1 makes the first request load its picture again, so it may finish
            // after the beach request and must not replace it.
            GamePlay.resourceLoader.UnloadBackground("party1");
            Background.ShowIngameBG("party", "day");
            Background.ShowIngameBG("beach", time);
            Player.Wait(0.1f);
            Assert.Same(Resources.LoadSprite(picture)!.Texture, Background.ingameBG.Texture);
        }

        Background.UnloadIngameBG(null, null);
        Assert.False(Background.ingameBG.Enabled || GamePlay.resourceLoader.dictTextureBG.ContainsKey("beach3"));
    }

    [Fact]
    public void A_reward_is_an_item_not_yet_owned_and_none_once_all_are()
    {
        Start();
        DataItem last = Config.ListDataItem.listData.FindLast(row => row.price > 0)!;
        // Owning everything except one priced item leaves a single possible draw.
        Record.listItemCanUse = [.. Config.ListDataItem.DictData.Keys.Except([last.name])];
        Assert.Same(last, GamePlay.GetRandomDataItem());

        GamePlay.DictItemReward[last.rarity] = 0;
        Assert.Null(GamePlay.GetRandomDataItem());

        // The weight goes back to 1 so that the null below comes from ownership and not from the
        // zero weight.
        GamePlay.DictItemReward[last.rarity] = 1;
        Record.UnlockItemForever(last.name);
        Assert.Null(GamePlay.GetRandomDataItem());
    }
}
