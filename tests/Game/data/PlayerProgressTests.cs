/*
 * Checks the player's progress: gold and keys, difficulty, the rating prompt, and what depends on
 * the day, such as sales, free gold and daily tasks. The tests set fields on Player directly, call
 * one step and compare the fields and the raised events. Time stands still at 23:00 until a test
 * moves Now, so a short step crosses midnight.
 */
namespace Vesk.Tests;

public sealed class PlayerProgressTests : DataTest
{
    [Theory]
    [InlineData(10, 5, 15, true)]
    [InlineData(10, 0, 10, false)]
    [InlineData(3, -5, 0, false)]
    [InlineData(int.MaxValue - 1, 5, int.MaxValue, true)]
    public void Added_gold_stays_in_range_and_settles_what_was_pending(int gold, int amount, int balance, bool isRaised)
    {
        (Player.gold, Player.pendingAddGold) = (gold, 40);
        // The pending 40 is cleared and not added, even when the amount is zero or negative. The
        // balance stops at 0 and at int.MaxValue instead of wrapping, and the event comes with the
        // positive amounts.
        Player.AddGold(amount);
        Assert.Equal((balance, 0, isRaised), (Player.gold, Player.pendingAddGold, Events.Contains("UI.CHANGE_GOLD")));
    }

    [Fact]
    public void Spending_leaves_a_pending_reward_to_be_paid()
    {
        (Player.gold, Player.pendingAddGold, Player.totalKeys, Player.pendingAddKeyNew) = (30, 40, 2, 2);
        // Spending 50 out of 30 leaves 0 and does not touch the pending 40.
        Player.UseGold(50);
        Assert.Equal(["UI.CHANGE_GOLD"], Events);
        Player.AddPending();
        Player.AddPending();
        // The second payment finds nothing pending and adds nothing. The two keys and the two
        // pending ones end at 3.
        Assert.Equal((40, 3, 0), (Player.gold, Player.totalKeys, Player.pendingAddKeyNew));
    }

    [Fact]
    public void From_level_five_wins_raise_the_difficulty_and_a_loss_resets_it()
    {
        // Each step plays a match when it is enumerated, so the sequence may be run through once.
        // The fifth win, in the sixth match, is the first to raise the difficulty; it stops at 6,
        // and the final loss takes it to 3.
        var steps = "WLWWWWWWWWWL".Select((result, match) =>
        {
            (result == 'W' ? Player.AddWin : (Action<int>)Player.AddLose)(50 - match);
            // The level rises after AddWin, which therefore sees the level the match was played
            // at.
            Player.level += result == 'W' ? 1 : 0;
            return (int)Player.difficult;
        });
        Assert.Equal("111112345663", string.Concat(steps));
        // Scores fall from 50 by one a match, so the highest is the first.
        Assert.Equal((2, 50), (Player.TotalLoses, Player.highestScore));
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, false, true)]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    public void The_rating_prompt_follows_odd_wins_until_accepted(int wins, bool hasRated, bool isShown)
    {
        (Player.totalWins, Player.isRateUs) = (wins, hasRated);
        Assert.Equal(isShown, Player.IsCanShowRateUs());
    }

    [Theory]
    [InlineData(0.5, false)]
    [InlineData(1, true)]
    [InlineData(31 * 24 - 1, true)]
    public void The_first_open_of_a_day_goes_by_the_calendar_date(double hoursLater, bool isFirst)
    {
        Player.session = 2;
        Player.SaveLastPlayTime();
        Player.SaveLastPlayTime();
        Now = Now.AddHours(hoursLater);
        Assert.Equal(isFirst, Player.IsFirstOpenInDay());
    }

    [Fact]
    public void The_wait_for_free_gold_is_whole_seconds_and_never_negative()
    {
        // Before free gold was first taken, the time since then counts as the largest number.
        Assert.Equal(int.MaxValue, Player.GetSecondLastFreeGold());
        Player.SetTimeGetFreeGold();
        Now = Now.AddSeconds(95.9);
        Assert.Equal(95, Player.GetSecondLastFreeGold());
        Now = Now.AddHours(-1);
        // A clock set back gives 0 seconds, not a negative number.
        Assert.Equal(0, Player.GetSecondLastFreeGold());
    }

    [Theory]
    [InlineData(false, 2, true)]
    [InlineData(true, 24, false)]
    [InlineData(true, 24.01, true)]
    public void A_sale_ends_at_midnight_or_after_its_countdown(bool hasCountdown, double hoursLater, bool isNew)
    {
        Flags.isShopCountDownSaleOff = hasCountdown;
        Player.SetTimeSaleOff("A", "B");
        Now = Now.AddHours(hoursLater);
        Assert.Equal(isNew, Player.IsNewSaleOff());
    }

    [Fact]
    public void Task_days_count_calendar_dates_from_the_first()
    {
        Player.SetTimeDailyTask();
        Assert.Equal((1, false), (Player.GetDailyTaskDay(), Player.IsNewDailyTaskDay()));
        // Only two hours pass, but the date changes, and that makes it the second day.
        Now = Now.AddHours(2);
        Assert.True(Player.IsNewDailyTaskDay());
        Player.SetTimeDailyTask();
        Assert.Equal(2, Player.GetDailyTaskDay());
    }

    [Theory]
    [InlineData("Chest", 2, "Open 2 chests")]
    [InlineData("Play Party", 3, "Play 3 Party matches")]
    [InlineData("Play Glam", 1, "Play 1 Glam match")]
    public void A_task_describes_itself(string kind, int count, string text) =>
        Assert.Equal(text, new DailyTask().SetData(new() { codeName = kind, count = count }).GetStringInfo());

    [Fact]
    public void The_task_badge_shows_while_something_waits_to_be_claimed()
    {
        Assert.False(Player.IsNotiDailyTask());
        // This match comes before the task is made. The task counts from its making, so the badge
        // stays off until the next match.
        Player.SetMatchCount("glam");
        var task = new DailyTask().SetData(new() { codeName = "Play Glam", count = 1 });
        Player.listDailyTask = [task];
        Assert.False(Player.IsNotiDailyTask());
        Player.SetMatchCount("glam");
        Assert.True(Player.IsNotiDailyTask());
        task.isClaimed = true;
        // With the single task claimed, the reward for finishing them all still waits.
        Assert.True(Player.IsNotiDailyTask());
        Player.isRewardAllDailyTask = true;
        Assert.False(Player.IsNotiDailyTask());
    }

    [Fact]
    public void A_task_shows_no_negative_progress_when_a_rental_ends()
    {
        Player.UnlockItemWithTime("HAT");
        var task = new DailyTask().SetData(new() { codeName = "Item", count = 1 });
        // The hat was already counted when the task was made, so ending its rental puts the count
        // one below the start. Progress is held at 0 and not shown as -1.
        Player.SetEndTimeUnlock("HAT");
        task.SetViewed();
        Assert.Equal((0, 0), (task.GetCurrentCount(), task.GetLastViewCount()));
    }
}
