/*
 * Builds a GameConfig from the JSON assets of the config folder. Load first reads the index, which
 * maps the name of a table class to its asset names, then reads and prepares those assets and
 * stores them in the index's order. That order matters, because the version properties of
 * GameConfig use positions in these arrays. Table reads go through Read, which ties a failure to
 * the asset's path.
 */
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
        // The key is the bare class name, so renaming a table class breaks its look-up unless the
        // index is changed too.
        T[] Versions<T>(Action<T>? prepare = null)
        {
            // An absent key, a null or empty array and a null name all fail here, so the [0] reads
            // below have an element to find.
            if (index.GetValueOrDefault(typeof(T).Name) is not [_, ..] names || names.Contains(null))
            {
                throw new DamagedContentException(PathOf(IndexName), $"lists no version of {typeof(T).Name}.");
            }

            // For the names a, b, a this reads two assets, and slots 0 and 2 hold the same object.
            // Without Distinct the repeated key would make ToDictionary throw; it also keeps
            // prepare to one run per asset.
            Dictionary<string, T> assets = names.Distinct().ToDictionary(name => name, name => Read(name, prepare));
            return Array.ConvertAll(names, name => assets[name]);
        }

        List<Sprite> males = LoadAvatars("male");
        List<Sprite> females = LoadAvatars("female");
        // Kept in a local so that botAIConfig is the same object as the first list entry; a second
        // call would read separate copies.
        BotAIConfig[] botAIConfigs = Versions<BotAIConfig>();
        // Tables without a version switch take slot 0, and further versions listed for them are
        // read but not kept. Catalogue rows are refactored here, before any look-up, because their
        // scores are not stored and the look-ups compare the normalised names and rarities.
        return new GameConfig
        {
            name = nameof(GameConfig),
            listBotConfigs = Versions<ListBotConfig>(bots => (bots.iconMales, bots.iconFemales) = (males, females)),
            listRankUpConfig = Versions<RankUpConfig>(),
            listVersionDataItem = Versions<ListDataItem>(items =>
                (items.listData is [_, ..] ? items.listData : throw new InvalidDataException("It lists no items."))
                    .ForEach(row => row.Refactor())),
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

    /// <summary>The asset, made ready; anything wrong with it is its file's fault.</summary>
    private static T Read<T>(string assetName, Action<T>? prepare = null) =>
        DamagedContentException.Guard(PathOf(assetName), () =>
        {
            // No text means that the asset is missing; a null result means that the JSON itself
            // holds null. The prepare step stays inside the guard so that its exceptions are tied
            // to the asset too.
            T asset = AssetJson.Read<T>(
                Resources.LoadText(GetAssetPath(assetName)) ?? throw DamagedContentException.Missing(PathOf(assetName)))
                ?? throw new DamagedContentException(PathOf(assetName), "is empty.");
            prepare?.Invoke(asset);
            return asset;
        });

    private static string PathOf(string assetName) => Resources.PathOf(GetAssetPath(assetName));

    private static List<Sprite> LoadAvatars(string kind) =>
        [.. Enumerable.Range(1, AvatarsPerKind).Select(number => Resources.LoadSprite($"Avatars/{kind}-{number}")!)];
}
