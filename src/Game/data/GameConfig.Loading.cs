namespace Vesk.Data;

public sealed partial class GameConfig
{
    public const string Folder = "Config";

    /// <summary>The asset that lists, for each table class, the asset of each of its versions.</summary>
    public const string IndexName = "Versions";

    private const int AvatarsPerKind = 6;

    public static string GetAssetPath(string assetName) => $"{Folder}/{assetName}.json";

    /// <summary>Reads every table of the built content. Versions that share an asset share one object.</summary>
    public static GameConfig Load()
    {
        var index = Read<Dictionary<string, string[]>>(IndexName);
        T[] Versions<T>(Action<T>? prepare = null)
        {
            string[] names = index[typeof(T).Name];
            Dictionary<string, T> assets = names.Distinct().ToDictionary(name => name, Read<T>);
            foreach (T asset in assets.Values)
            {
                prepare?.Invoke(asset);
            }

            return Array.ConvertAll(names, name => assets[name]);
        }

        List<Sprite> males = LoadAvatars("male");
        List<Sprite> females = LoadAvatars("female");
        BotAIConfig[] botAIConfigs = Versions<BotAIConfig>();
        return new GameConfig
        {
            name = nameof(GameConfig),
            listBotConfigs = Versions<ListBotConfig>(bots => (bots.iconMales, bots.iconFemales) = (males, females)),
            listRankUpConfig = Versions<RankUpConfig>(),
            listVersionDataItem = Versions<ListDataItem>(items => items.listData.ForEach(row => row.Refactor())),
            listDataGoldBalance = Versions<GoldBalanceConfig>(),
            listLevelDifficultyData = Versions<LevelDifficulty>(),
            listWatchAdsByRarities = Versions<WatchAdsByRarity>(),
            listOrderCategories = Versions<OrderCategories>(),
            listWorldMapConfig = Versions<WorldMapConfig>(),
            listDataOnlyWatchConfig = Versions<DataItemOnlyWatchAds>(),
            botDifficultyConfig = Versions<BotDifficultyConfig>()[0],
            listBotAIConfigs = botAIConfigs,
            botAIConfig = botAIConfigs[0],
            listDailyTaskConfig = Versions<DailyTaskConfig>(),
            themeRequirement = Versions<ThemeRequirementConfig>()[0],
            itemRequirement = Versions<ListItemRequirement>(items => items.listData.ForEach(row => row.Refactor()))[0],
        };
    }

    private static T Read<T>(string assetName) => AssetJson.Read<T>(
        Resources.LoadText(GetAssetPath(assetName))
        ?? throw new FileNotFoundException($"The content has no {GetAssetPath(assetName)}; build it first."))!;

    private static List<Sprite> LoadAvatars(string kind) =>
        [.. Enumerable.Range(1, AvatarsPerKind).Select(number => Resources.LoadSprite($"Avatars/{kind}-{number}")!)];
}
