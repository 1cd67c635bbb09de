namespace Vesk.Data;

/// <summary>
/// One of today's tasks, saved with the player. It measures a counter of the record from where it stood.
/// </summary>
public sealed class DailyTask
{
    public static readonly IReadOnlyDictionary<string, DailyTaskAction> s_DictSetup =
        new Dictionary<string, DailyTaskAction>
        {
            ["Play"] = Kind("Complete {0} ", "game", player => player.totalGames),
            ["Win"] = Kind("Win {0} ", "game", player => player.totalWins),
            ["Chest"] = Kind("Open {0} ", "chest", player => player.totalChest),
            ["Item"] = Kind("Get {0} new ", "item", player => player.listItemCanUse.Count),
            ["Makeup"] = Kind("Make up {0} ", "time", player => player.totalMakeup),
            ["Shop"] = Kind("Go to shop and\nbuy {0} ", "item", player => player.shopCount),
            ["Boutique"] = Kind("Go to Boutique and buy {0} discounted ", "item", player => player.boutiqueCount),
            ["Play Glam"] = Kind("Play {0} Glam ", "match", player => player.GetMatchCount("Glam")),
            ["Play Casual"] = Kind("Play {0} Casual ", "match", player => player.GetMatchCount("Casual")),
            ["Play Beach"] = Kind("Play {0} Beach ", "match", player => player.GetMatchCount("Beach")),
            ["Play Party"] = Kind("Play {0} Party ", "match", player => player.GetMatchCount("Party")),
        };

    public int id;
    public string codeName = "";
    public int startValue;

    /// <summary>The counter when the player last saw the task.</summary>
    public int viewValue;
    public int endValue;
    public int goldReward;
    public bool isClaimed;

    /// <summary>The word in the number that the count asks for: "s" is added to any word, "match" too.</summary>
    public static string GetString(int count, string word) => count <= 1 ? word : word + "s";

    public DailyTask SetData(DailyTaskData row)
    {
        id = row.id;
        codeName = row.codeName;
        startValue = viewValue = GetCurrentValue();
        endValue = startValue + row.count;
        goldReward = row.rewardAmount;
        isClaimed = false;
        return this;
    }

    public int GetCurrentValue() => s_DictSetup[codeName].funcValue();

    public int GetTotalCount() => endValue - startValue;

    public int GetCurrentCount() => GetProgress(GetCurrentValue());

    public int GetLastViewCount() => GetProgress(viewValue);

    public string GetStringInfo() => s_DictSetup[codeName].funcInfo(GetTotalCount());

    public bool IsCanClaim() => !isClaimed && GetCurrentValue() >= endValue;

    public void SetViewed() => viewValue = GetCurrentValue();

    private static DailyTaskAction Kind(string template, string word, Func<PlayerSecret, int> counter) => new(
        count => string.Format(template, count) + GetString(count, word),
        () => counter(Pool.Get<PlayerSecret>()));

    // The count of items falls when a rental ends.
    private int GetProgress(int counter) => Math.Max(0, counter - startValue);
}
