/*
 * Turns a level's difficulty and the two scores into a rank, and the rank into a list of catalogue
 * items. The difficulty picks a row, the winner picks its cell, and the gap in percent picks a
 * line whose rank name is looked up in listBotRankData. The costume is drawn as pieces of one set,
 * accessories and makeup are added type by type, and ApplyDressRule removes what can't be worn
 * together. BotAIConfig reuses these draws with another way to find the rank.
 */
using System.Text.Json.Serialization;

namespace Vesk.Match;

/// <summary>
/// Dresses the opponent by a rank that follows from the level's difficulty and the gap between the scores.
/// </summary>
public class BotDifficultyConfig : BaseConfig
{
    /// <summary>Dresses an opponent whose rank the table lacks, so that she never comes out in her defaults.</summary>
    protected static readonly BotRankData PlainRank =
        new() { costumeSet = ItemRarity.Common, accessory = BotRankData.None, makeup = BotRankData.None };

    public string docUrlBotRankData = "";
    public string docUrlBotRankByDifficulty = "";
    public List<BotRankData> listBotRankData = [];
    public List<BotRankByDifficulty> listBotRankByDifficulty = [];

    [JsonIgnore]
    public ListDataItem? testListDataItem;

    public List<DataItem> GetRandomBotItems(
        string theme, int difficulty, int playerScore, int botScore, ListDataItem listDataItem)
    {
        Log.Info("difficulty: " + difficulty);
        BotRankData rank = GetBotRankData(difficulty, playerScore, botScore) ?? PlainRank;
        List<DataItem> look =
            GetRandomBotItemSet(listDataItem.ListTypeCostumeSet, theme, rank.costumeSet, listDataItem);
        look.AddRange(GetRandomExtras(rank, theme, listDataItem));
        ApplyDressRule(look);
        return look;
    }

    public BotRankData? GetBotRankData(string rankName)
    {
        rankName = rankName.Trim();
        Log.Info("GetBotRankData: " + rankName);
        // Only the requested name is trimmed, and the match is case-sensitive. A miss is logged
        // and returned as null, for which the look builders fall back on PlainRank.
        BotRankData? rank = listBotRankData.Find(row => row.name == rankName);
        if (rank is null)
        {
            Log.Error("Null botRankData: " + string.Join(",", listBotRankData.Select(row => row.name)));
        }

        return rank;
    }

    /// <summary>Two scores of 0 have no gap, and a gap beyond every threshold takes the widest line.</summary>
    public BotRankData? GetBotRankData(int difficulty, int playerScore, int botScore)
    {
        BotRankByDifficulty? row = listBotRankByDifficulty.Find(row => row.difficulty == difficulty);
        // Equal scores use the cell for a winning player. A missing row gives an empty cell, which
        // has no lines and leads to a search for an empty rank name.
        string cell = (playerScore < botScore ? row?.userLose : row?.userWin) ?? "";
        // The gap is a share of the higher score: 100 against 60 gives 40 percent. The lower bound
        // of 1 avoids a division by zero.
        float gap = Math.Abs(playerScore - botScore) * 100f / Math.Max(1, Math.Max(playerScore, botScore));
        List<(string Rank, int Threshold)> widestFirst =
            [.. BotRankByDifficulty.ReadLines(cell).OrderByDescending(line => line.Threshold)];
        // Takes the narrowest line that still covers the gap: with thresholds 50, 30 and 10, a gap
        // of 20 takes 30, while a gap of 60 finds none, so -1 becomes 0 and the line of 50 is
        // used.
        int index = Math.Max(0, widestFirst.FindLastIndex(line => line.Threshold >= gap));
        return GetBotRankData(widestFirst.ElementAtOrDefault(index).Rank ?? "");
    }

    /// <summary>
    /// The pieces of one set, drawn through one of the fitting rows; nothing when that row is in no set.
    /// </summary>
    public List<DataItem> GetRandomBotItemSet(
        List<string> listType, string theme, string rarity, ListDataItem listDataItem)
    {
        List<List<DataItem>> candidates = GetCandidates(listType, theme, rarity, listDataItem);
        if (candidates.Count == 0)
        {
            return [];
        }

        // The rows of all types go into one pool, so a single draw settles the tag for the whole
        // costume; the check above keeps that pool from being empty.
        string? tag = RandomUtils.Sample([.. candidates.SelectMany(rows => rows)]).setTag;
        // A type with no piece of that set is left out, so the costume can lack parts.
        return [.. candidates.Select(rows => rows.Find(item => item.IsHaveSetTag(tag))).OfType<DataItem>()];
    }

    /// <summary>
    /// Draws one item for each type that has fitting rows and skips the others, so the result may
    /// be shorter than listType.
    /// </summary>
    public List<DataItem> GetRandomBotItems(
        List<string> listType, string theme, string rarity, ListDataItem listDataItem) =>
        GetCandidates(listType, theme, rarity, listDataItem).ConvertAll(RandomUtils.Sample);

    public virtual void LoadFromGoogleDoc()
    {
        GoogleSheetUtility.ParseGoogleDocToConfigAsset(docUrlBotRankData, this, listBotRankData);
        GoogleSheetUtility.ParseGoogleDocToConfigAsset(docUrlBotRankByDifficulty, this, listBotRankByDifficulty);
    }

    public void RefactorDataAfterLoad() => SetDirtyAndSave();

    public void Test()
    {
        static void LogNames(List<DataItem> items) => Log.Info(string.Join(",", items.Select(item => item.name)));

        ListDataItem catalogue = testListDataItem!;
        LogNames(catalogue.GetListItemByCategoryRarity(ItemTypeName.Dress, "casual", ItemRarity.Common));
        LogNames(GetRandomBotItems("casual", 1, 100, 60, catalogue));
        LogNames(GetRandomBotItems("beach", 1, 100, 60, catalogue));
        LogNames(GetRandomBotItems("party", 9, 100, 90, catalogue));
        LogNames(GetRandomBotItems("glam", 9, 100, 60, catalogue));
    }

    /// <summary>A dress and separates cannot both be worn; a whole outfit of separates wins half the time.</summary>
    protected static void ApplyDressRule(List<DataItem> look)
    {
        bool Has(string type) => look.Exists(item => item.type == type);

        if (!Has(ItemTypeName.Dress) || !(Has(ItemTypeName.Top) || Has(ItemTypeName.Bottom)))
        {
            return;
        }

        // A dress with only a top or only a bottom stays whatever the dice say, since dropping it
        // would leave half the body without a garment.
        bool keepsSeparates = Dice.Range(0, 2) == 1 && Has(ItemTypeName.Top) && Has(ItemTypeName.Bottom);
        look.RemoveAll(item => keepsSeparates
            ? item.type is ItemTypeName.Dress
            : item.type is ItemTypeName.Top or ItemTypeName.Bottom);
    }

    /// <summary>The rank's accessories, then its makeup.</summary>
    protected List<DataItem> GetRandomExtras(BotRankData rank, string theme, ListDataItem listDataItem)
    {
        List<DataItem> Draw(List<string> types, string rarity) =>
            rarity == BotRankData.None ? [] : GetRandomBotItems(types, theme, rarity, listDataItem);

        return
        [
            .. Draw(listDataItem.ListTypeAccessory, rank.accessory),
            .. Draw(listDataItem.ListTypeMakeUp, rank.makeup),
        ];
    }

    private static List<List<DataItem>> GetCandidates(
        List<string> listType, string theme, string rarity, ListDataItem listDataItem) =>
        listType
            .ConvertAll(type => listDataItem.GetListItemByCategoryRarity(type, theme, rarity))
            .FindAll(rows => rows.Count > 0);
}
