/*
 * Answers what a level has unlocked and which rank it holds. Unlock queries take the rows that
 * GetReached finds up to the level, and GetUnlocking narrows them to an item type. Taking the last
 * reached row as the current one and the first later one as the next relies on listData being in
 * ascending order of levelUnlock. Type queries read listType, which RefactorDataAfterLoad fills
 * from the comma-separated text, so it has to run first.
 */
namespace Vesk.Data;

/// <summary>The rank ladder. A query without a level asks about the player's.</summary>
public sealed class RankUpConfig : BaseConfig
{
    public string docUrl = "";
    public List<RankUpData> listData = [];

    /// <summary>The gold of the first run.</summary>
    public int initCoin;

    private static int PlayerLevel => Pool.Get<PlayerSecret>().level;

    public static string FirstCharToUpper(string input) =>
        string.IsNullOrEmpty(input) ? input : char.ToUpperInvariant(input[0]) + input[1..];

    /// <summary>
    /// One reached row must match both type and rarity; a row marked "All" matches whatever rarity
    /// is asked.
    /// </summary>
    public bool IsItemUnlock(string itemType, string rarity, int? level = null) =>
        GetUnlocking(itemType, level).Any(row => row.rarity == rarity || row.rarity == RankUpData.AllRarities);

    public bool IsItemUnlock(DataItem dataItem) => IsItemUnlock(dataItem.type, dataItem.rarity);

    public bool IsItemTypeUnlock(string itemType, int? level = null) => GetUnlocking(itemType, level).Any();

    public bool IsMakeupUnlock(int? level = null) => ItemTypeName.MakeUp.Any(type => IsItemTypeUnlock(type, level));

    /// <summary>
    /// A titled row at exactly this level wins; without one, the last row reached is taken, titled
    /// or not. Null when the level is below the first row.
    /// </summary>
    public RankUpData? GetRankUpData(int? level = null) =>
        GetListRankUpData(level).Find(HasRank) ?? GetReached(level).LastOrDefault();

    public List<RankUpData> GetListRankUpData(int? level = null) =>
        listData.FindAll(row => row.levelUnlock == (level ?? PlayerLevel));

    public RankUpData? GetNextRankUpData(int? level = null) =>
        listData.Find(row => HasRank(row) && row.levelUnlock > (level ?? PlayerLevel));

    public RankUpData? GetRankUpDataWithRank(int? level = null) => GetReached(level).LastOrDefault(HasRank);

    /// <summary>
    /// Searches below the level of the current row, not below the level asked: with ranks at 1 and
    /// 5, level 7 finds row 5, then looks up to level 4 and gives row 1.
    /// </summary>
    public RankUpData? GetPreRankUpData(int? level = null) =>
        GetRankUpData(level) is { } current ? GetRankUpDataWithRank(current.levelUnlock - 1) : null;

    /// <summary>
    /// Takes the first row with the type, so the title is empty if that row only unlocks.
    /// </summary>
    public string? GetRankUnlockItemType(string? itemType) =>
        string.IsNullOrEmpty(itemType) ? null : listData.Find(row => row.listType.Contains(itemType))?.rank;

    public void TestLog() => Log.Info("IsItemUnlock: " + IsItemUnlock(ItemTypeName.Top, ItemRarity.Epic, 1));

    public void LoadFromGoogleDoc() => GoogleSheetUtility.ParseGoogleDocToConfigAsset(docUrl, this, listData);

    public void RefactorDataAfterLoad() => RefactorAndSave(() =>
    {
        foreach (RankUpData row in listData)
        {
            // "Top, Hair" becomes two names without blanks. Empty text is handled apart because
            // Split would give one empty name.
            row.listType =
                string.IsNullOrEmpty(row.type) ? [] : [.. row.type.Split(',', StringSplitOptions.TrimEntries)];
        }

        // An empty table keeps the former value.
        initCoin = listData.FirstOrDefault()?.coin ?? initCoin;
    });

    private static bool HasRank(RankUpData row) => !string.IsNullOrEmpty(row.rank);

    private IEnumerable<RankUpData> GetReached(int? level)
    {
        int reached = level ?? PlayerLevel;
        return listData.Where(row => row.levelUnlock <= reached);
    }

    /// <summary>
    /// The match is case-sensitive, so "top" is first raised to "Top".
    /// </summary>
    private IEnumerable<RankUpData> GetUnlocking(string itemType, int? level)
    {
        string type = FirstCharToUpper(itemType);
        return GetReached(level).Where(row => row.listType.Contains(type));
    }
}
