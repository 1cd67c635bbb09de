/*
 * Stamps the moments of play, free gold, sale and daily tasks with Clock.Now, and tells how long
 * ago or on which day they were. The queries compare a stored tick with the present by calendar
 * date or by seconds. Ticks must lie in DateTime's range, or building a date from them throws.
 */
namespace Vesk.Data;

public sealed partial class PlayerSecret
{
    public void SaveLastPlayTime()
    {
        // Takes over the previous stamp before the next line replaces it. The maxima keep both
        // times from running backwards: with 100 and 200 stored and the clock at 150, both end at
        // 200.
        lastTickPlayTime = Math.Max(lastTickPlayTime, startTickPlayTime);
        startTickPlayTime = Math.Max(lastTickPlayTime, Clock.Now.Ticks);
    }

    public DateTime GetLastPlayDateTime() => lastTickPlayTime == 0 ? Clock.Now : new DateTime(lastTickPlayTime);

    public bool IsFirstOpenInDay() => IsFirstTime || IsNewDayFromLastTick(GetLastPlayDateTime().Ticks);

    public void SetTimeGetFreeGold() => lastTickFreeGold = Clock.Now.Ticks;

    public int GetSecondLastFreeGold() => GetSecondFromLastTick(lastTickFreeGold);

    /// <summary>
    /// A tick in the future counts as 0 seconds; a tick of 0 gives more seconds than an int holds
    /// and is capped.
    /// </summary>
    public int GetSecondFromLastTick(long lastTick) =>
        (int)Math.Clamp((Clock.Now.Ticks - lastTick) / TicksPerSecond, 0, int.MaxValue);

    /// <summary>
    /// Also true when the clock has been set back to an earlier date.
    /// </summary>
    public bool IsNewDayFromLastTick(long lastTick) => new DateTime(lastTick).Date != Clock.Now.Date;

    public void SetTimeSaleOff(string itemSale1, string itemSale2)
    {
        listItemSaleOff = [itemSale1, itemSale2];
        lastTickSaleOff = Clock.Now.Ticks;
    }

    public bool IsNewSaleOffDay() => IsNewDayFromLastTick(lastTickSaleOff);

    public bool IsNewSaleOff() => Game.isShopCountDownSaleOff
        ? lastTickSaleOff + Game.timeShopCountDownSaleOff * TicksPerSecond < Clock.Now.Ticks
        : IsNewSaleOffDay();

    public void SetTimeDailyTask()
    {
        lastTickDailyTask = Clock.Now.Ticks;
        if (string.IsNullOrEmpty(firstDailyTaskTick))
        {
            firstDailyTaskTick = lastTickDailyTask.ToString();
        }
    }

    public bool IsNewDailyTaskDay() => IsNewDayFromLastTick(lastTickDailyTask);

    /// <summary>
    /// Counts calendar days, not spans of 24 hours: first tasks set at 23:59 give day 2 two minutes
    /// later.
    /// </summary>
    public int GetDailyTaskDay() => string.IsNullOrEmpty(firstDailyTaskTick)
        ? 1
        : (Clock.Now.Date - new DateTime(long.Parse(firstDailyTaskTick)).Date).Days + 1;

    /// <summary>
    /// Whether a task or the reward for all of them waits to be claimed; never before the first tasks.
    /// </summary>
    public bool IsNotiDailyTask() => listDailyTask is not null
        && (listDailyTask.Exists(task => task.IsCanClaim())
            || (listDailyTask.TrueForAll(task => task.isClaimed) && !isRewardAllDailyTask));
}
