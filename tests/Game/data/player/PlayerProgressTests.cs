/*
 * Checks the rules by which a player's record changes: gold and keys, difficulty, the rating
 * prompt, daily tasks and the waits that depend on the clock. The tests share the pattern of
 * putting Record into a known state, calling its methods and comparing what it then holds or
 * answers. Pass moves the clock, so the time rules are tried without waiting. Events holds the
 * names of the raised events, which lets a test also see that nothing was announced.
 */
namespace Vesk.Tests;

public sealed class PlayerProgressTests : DataTest
{
    /// <summary>
    /// The balance is held between 0 and int.MaxValue: 3 with -5 ends at 0 rather than -2, and
    /// int.MaxValue - 1 with 5 stops at the maximum instead of wrapping round. The event is
    /// expected only where the balance went up.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 15, true)]
    [InlineData(10, 0, 10, false)]
    [InlineData(3, -5, 0, false)]
    [InlineData(int.MaxValue - 1, 5, int.MaxValue, true)]
    public void Added_gold_stays_in_range_and_leaves_what_is_promised(int gold, int amount, int balance, bool isRaised)
    {
        (Record.gold, Record.pendingAddGold) = (gold, 40);
        Record.AddGold(amount);
        Assert.Equal((balance, 40, isRaised), (Record.gold, Record.pendingAddGold, Events.Contains("UI.CHANGE_GOLD")));
    }

    [Fact]
    public void Spending_leaves_a_pending_reward_to_be_paid()
    {
        (Record.gold, Record.pendingAddGold, Record.totalKeys, Record.pendingAddKeyNew) = (30, 40, 2, 2);
        // Spending 50 out of 30 stops at 0 and must not draw on the pending 40. The first
        // AddPending then pays those 40 and lifts the keys from 2 to their limit of 3, not to 4.
        // The second call finds nothing left to pay.
        Record.UseGold(50);
        Assert.Equal(["UI.CHANGE_GOLD"], Events);
        Record.AddPending();
        Record.AddPending();
        Assert.Equal((40, 3, 0), (Record.gold, Record.totalKeys, Record.pendingAddKeyNew));
    }

    [Fact]
    public void From_level_five_wins_raise_the_difficulty_and_a_loss_resets_it()
    {
        // Select is lazy, so the matches are booked only when string.Concat walks the sequence,
        // and walking it again would book them twice. Each win is booked before the level rises:
        // the fifth win is booked at level 4 and keeps difficulty 1, the sixth at level 5 gives 2.
        // It then climbs to 6 and stays there until the loss sets 3.
        IEnumerable<int> steps = "WLWWWWWWWWWL".Select((result, match) =>
        {
            Action<int> book = result == 'W' ? Record.AddWin : Record.AddLose;
            book(50 - match);
            Record.level += result == 'W' ? 1 : 0;
            return (int)Record.difficult;
        });
        Assert.Equal("111112345663", string.Concat(steps));
        Assert.Equal((2, 50), (Record.TotalLoses, Record.highestScore));
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, false, true)]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    public void The_rating_prompt_follows_odd_wins_until_accepted(int wins, bool hasRated, bool isShown)
    {
        (Record.totalWins, Record.isRateUs) = (wins, hasRated);
        Assert.Equal(isShown, Record.IsCanShowRateUs());
    }

    /// <summary>
    /// Half an hour stays on the same date and a full hour reaches the next, so these rows need a
    /// clock that starts late in the evening. The last row lands 31 dates ahead but an hour earlier
    /// in the day, where comparing only days of the month could see no change.
    /// </summary>
    [Theory]
    [InlineData(0.5, false)]
    [InlineData(1, true)]
    [InlineData(31 * 24 - 1, true)]
    public void The_first_open_of_a_day_goes_by_the_calendar_date(double hoursLater, bool isFirst)
    {
        Record.session = 2;
        Record.SaveLastPlayTime();
        Record.SaveLastPlayTime();
        Pass(hours: hoursLater);
        Assert.Equal(isFirst, Record.IsFirstOpenInDay());
    }

    [Fact]
    public void The_wait_for_free_gold_is_whole_seconds_and_never_negative()
    {
        Assert.Equal(int.MaxValue, Record.GetSecondLastFreeGold());
        Record.SetTimeGetFreeGold();
        Pass(seconds: 95.9);
        Assert.Equal(95, Record.GetSecondLastFreeGold());
        // Turning the clock back puts the last free gold in the future, and the wait must then
        // read 0 instead of a negative number.
        Pass(hours: -1);
        Assert.Equal(0, Record.GetSecondLastFreeGold());
    }

    /// <summary>
    /// Without a countdown, two hours suffice because they cross midnight. With one the date no
    /// longer matters: exactly 24 hours still belong to the old sale, and only more than that makes
    /// a new one.
    /// </summary>
    [Theory]
    [InlineData(false, 2, true)]
    [InlineData(true, 24, false)]
    [InlineData(true, 24.01, true)]
    public void A_sale_ends_at_midnight_or_after_its_countdown(bool hasCountdown, double hoursLater, bool isNew)
    {
        Flags.isShopCountDownSaleOff = hasCountdown;
        Record.SetTimeSaleOff("A", "B");
        Pass(hours: hoursLater);
        Assert.Equal(isNew, Record.IsNewSaleOff());
    }

    [Fact]
    public void Task_days_count_calendar_dates_from_the_first()
    {
        Record.SetTimeDailyTask();
        Assert.Equal((1, false), (Record.GetDailyTaskDay(), Record.IsNewDailyTaskDay()));
        Pass(hours: 2);
        Assert.True(Record.IsNewDailyTaskDay());
        Record.SetTimeDailyTask();
        Assert.Equal(2, Record.GetDailyTaskDay());
    }

    [Theory]
    [InlineData("Chest", 2, "Open 2 chests")]
    [InlineData("Play Party", 3, "Play 3 Party matchs")]
    [InlineData("Play Glam", 1, "Play 1 Glam match")]
    public void A_task_describes_itself(string kind, int count, string text) =>
        Assert.Equal(text, new DailyTask().SetData(new() { codeName = kind, count = count }).GetStringInfo());

    [Fact]
    public void The_task_badge_shows_while_something_waits_to_be_claimed()
    {
        Assert.False(Record.IsNotiDailyTask());
        // This match is played before the task gets its data and must not count towards it. The
        // next one does, which completes the task.
        Record.SetMatchCount("glam");
        DailyTask task = new DailyTask().SetData(new() { codeName = "Play Glam", count = 1 });
        Record.listDailyTask = [task];
        Assert.False(Record.IsNotiDailyTask());
        Record.SetMatchCount("glam");
        Assert.True(Record.IsNotiDailyTask());
        task.isClaimed = true;
        // The claimed task no longer waits, but the reward for finishing the whole list does, so
        // the badge stays until that is taken too.
        Assert.True(Record.IsNotiDailyTask());
        Record.isRewardAllDailyTask = true;
        Assert.False(Record.IsNotiDailyTask());
    }

    [Fact]
    public void A_task_shows_no_negative_progress_when_a_rental_ends()
    {
        Record.UnlockItemWithTime("HAT");
        DailyTask task = new DailyTask().SetData(new() { codeName = "Item", count = 1 });
        // The task took its starting count while the hat was unlocked. Ending the rental drops the
        // count below that start, and the difference of -1 has to be shown as 0.
        Record.SetEndTimeUnlock("HAT");
        task.SetViewed();
        Assert.Equal((0, 0), (task.GetCurrentCount(), task.GetLastViewCount()));
    }
}
