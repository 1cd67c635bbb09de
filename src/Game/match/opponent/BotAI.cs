namespace Vesk.Match;

/// <summary>
/// Finds the opponent a look whose score lies in a window, on a thread of its own. Nothing waits for it.
/// </summary>
public sealed class BotAI : _BaseBehaviour
{
    private const int RankUpLevelVersion = 3;

    private static readonly string[] s_FirstChoiceTypes =
    [
        ItemTypeName.Dress, ItemTypeName.Top, ItemTypeName.Bottom, ItemTypeName.Shoes, ItemTypeName.Hairstyle,
        ItemTypeName.Bag, ItemTypeName.Glasses,
    ];

    public string scoringStat = "glam";
    public string scoringTime = "night";

    /// <summary>The window, both ends included.</summary>
    public (int x, int y) scoreRange = (150, 160);
    public bool isPreferSetItem;
    public bool isNeedWin;

    /// <summary>In seconds.</summary>
    public float limitRunTime = 1;
    public ListDataItem listDataItem = null!;

    /// <summary>
    /// The names of the opponent's look; empty until the latest search has one. Only ever replaced whole.
    /// </summary>
    public volatile List<string> result = [];
    public DateTime startTime;
    public Action? onFindDone;

    private OutfitSearch? m_Search;

    public bool isStop => m_Search?.IsStopped == true;

    /// <summary>Takes all that the search needs here on the main thread, so that nothing can change under it.</summary>
    public void StartFind()
    {
        m_Search?.Cancel();
        List<string> unanswered = result = [];
        RaiseWindowToFloor();
        startTime = Clock.Now;
        var search = new OutfitSearch(listDataItem, ShuffleRacks(new RandomPro()), GamePlay.GetItemScore)
        {
            Window = scoreRange,
            PrefersSets = isPreferSetItem,
            MustWin = isNeedWin,
            HasSetBonus = Game.isScoreBonusSet,
            TimeLimit = limitRunTime,
            Stopwatch = Clock.StartStopwatch(),
        };
        m_Search = search;
        Workers.StartThread(nameof(BotAI), () => ThreadFind(search, unanswered));
    }

    protected override void OnQuit() => m_Search?.Cancel();

    protected override void OnDestroyed() => m_Search?.Cancel();

    private void ThreadFind(OutfitSearch search, List<string> unanswered)
    {
        search.Run();
        if (search.IsCancelled)
        {
            return;
        }

        // A later search has put another empty list there, so only the newest one can publish.
        Interlocked.CompareExchange(ref result, search.LogResult(), unanswered);
        Dispatcher.Main.Post(() => onFindDone?.Invoke());
    }

    private void RaiseWindowToFloor()
    {
        int minScore = Game.isHaveRankUp || Game.levelDifficultyVersion == RankUpLevelVersion
            ? listDataItem.GetMinScoreRankUp(scoringStat)
            : listDataItem.GetMinScore(scoringStat);
        Log.Info("minScore: " + minScore);
        int floor = Game.isFixedLevelDifficulty ? 1 : minScore;
        scoreRange = (Math.Max(scoreRange.x, floor), Math.Max(scoreRange.y, floor));
        Log.Info("scoreRange: " + scoreRange);
    }

    private List<(string Type, List<DataItem> Rows)> ShuffleRacks(RandomPro random)
    {
        List<string> rest = [.. listDataItem.ListType.Except(s_FirstChoiceTypes)];
        List<string> first = [.. s_FirstChoiceTypes];
        random.Shuffle(rest);
        random.Shuffle(first);
        return
        [
            .. first.Concat(rest).Select(type => (type, Game.isFilterItemType
                ? listDataItem.GetListItemShuffleByCategory(type, scoringStat, random)
                : listDataItem.GetListItemShuffle(type, random))),
        ];
    }
}
