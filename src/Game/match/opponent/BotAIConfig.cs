/*
 * Picks the opponent's look from her own score: the score selects a row of listBotRankByPoint, the
 * row's name selects a rank in the inherited table, and the rank's rarities drive the random
 * draws. The costume is drawn again until it is usable or the draws run out, and only then are
 * accessories, makeup and hair added.
 */
namespace Vesk.Match;

/// <summary>Dresses the opponent by a rank that follows from her score, in a costume other than the player's.</summary>
public sealed class BotAIConfig : BotDifficultyConfig
{
    private const int MaxDraws = 100;

    public string docUrlBotRankByPoint = "";
    public List<BotRankByPoint> listBotRankByPoint = [];

    public List<DataItem> GetRandomBotItems(string theme, int playerScore, int botScore, ListDataItem listDataItem) =>
        GetRandomBotItems(
            theme, playerScore, botScore, listDataItem, Pool.Get<GamePlayGroup>().human.GetListNameItemWear());

    /// <summary>When the catalogue offers no usable costume, the last one drawn is worn all the same.</summary>
    public List<DataItem> GetRandomBotItems(
        string theme, int playerScore, int botScore, ListDataItem listDataItem, List<string> playerItems)
    {
        for (int draw = 1; ; draw++)
        {
            Log.Info("playerScore: " + playerScore);
            Log.Info("botScore: " + botScore);
            BotRankData? found = GetBotRankData(theme.ToLowerInvariant(), playerScore, botScore);
            BotRankData rank = found ?? PlainRank;
            List<DataItem> look =
                GetRandomBotItemSet(listDataItem.ListTypeCostumeSet, theme, rank.costumeSet, listDataItem);
            // One piece that the player isn't wearing is enough, so the two looks may still share
            // others. An empty costume fails both tests.
            bool isUsable = look.Exists(item => !playerItems.Contains(item.name)) && look.Exists(IsGarment);
            if (isUsable || draw == MaxDraws)
            {
                look.AddRange(GetRandomExtras(rank, theme, listDataItem));
                look.AddRange(GetRandomBotItems(listDataItem.ListOnlyHair, theme, rank.accessory, listDataItem));
                ApplyDressRule(look);
                return look;
            }
        }
    }

    public BotRankData? GetBotRankData(string theme, int playerScore, int botScore)
    {
        // The first row whose limit exceeds the score wins, so list order matters: with limits of
        // 100 and 200, a score of 100 takes the second. An unknown theme gives null, which never
        // compares greater, and ends at the first row.
        BotRankByPoint? row =
            listBotRankByPoint.Find(row => row.GetPoint(theme) > botScore) ?? listBotRankByPoint.FirstOrDefault();
        Log.Info("RANK: " + row?.rankName);
        return GetBotRankData(row?.rankName ?? "");
    }

    public override void LoadFromGoogleDoc()
    {
        base.LoadFromGoogleDoc();
        GoogleSheetUtility.ParseGoogleDocToConfigAsset(docUrlBotRankByPoint, this, listBotRankByPoint);
    }

    private static bool IsGarment(DataItem item) =>
        item.type is ItemTypeName.Dress or ItemTypeName.Top or ItemTypeName.Bottom;
}
