/*
 * Keeps the versions of each design table in arrays and picks one at each read. The properties
 * take the Game record from the pool and turn its version number into an index, so no choice is
 * cached here. The arrays are empty until Load fills them, and a version outside an array makes
 * the property throw. Tables held in a single field have no switch.
 */
namespace Vesk.Data;

/// <summary>The root of the design tables. It hands out the version of each that the current variant selects.</summary>
public sealed partial class GameConfig : BaseConfig
{
    /// <summary>
    /// Version 4 sits in slot 0 and version 6 in slot 2; a lower version gives a negative index.
    /// </summary>
    public const int FirstLevelTableVersion = 4;

    public ListBotConfig[] listBotConfigs = [];
    public LevelDifficultConfig levelDifficult = new();
    public RankUpConfig[] listRankUpConfig = [];
    public ListDataItem[] listVersionDataItem = [];
    public GoldBalanceConfig[] listDataGoldBalance = [];
    public LevelDifficulty[] listLevelDifficultyData = [];
    public WatchAdsByRarity[] listWatchAdsByRarities = [];
    public OrderCategories[] listOrderCategories = [];
    public WorldMapConfig[] listWorldMapConfig = [];
    public DataItemOnlyWatchAds[] listDataOnlyWatchConfig = [];
    public BotDifficultyConfig botDifficultyConfig = new();
    public BotAIConfig[] listBotAIConfigs = [];
    /// <summary>
    /// Load sets this to the first entry of listBotAIConfigs. No property selects it by version, so
    /// another entry takes effect only by assignment.
    /// </summary>
    public BotAIConfig botAIConfig = new();
    public DailyTaskConfig[] listDailyTaskConfig = [];
    public ThemeRequirementConfig themeRequirement = new();
    public ListItemRequirement itemRequirement = new();

    /// <summary>
    /// The version is the index itself, so 0 is the first table; the properties below subtract an
    /// offset.
    /// </summary>
    public ListBotConfig listBotConfig => listBotConfigs[Game.botConfigVersion];

    public RankUpConfig rankUp => listRankUpConfig[Game.rankUpVersion - 1];

    public ListDataItem ListDataItem => listVersionDataItem[Game.dataLevelVersion - 1];

    public GoldBalanceConfig ListDataGoldBalance => listDataGoldBalance[Game.goldBalanceVersion - 1];

    public LevelDifficulty LevelDifficultyData =>
        listLevelDifficultyData[Game.levelDifficultyVersion - FirstLevelTableVersion];

    public WatchAdsByRarity DataWatchAdsByRarity => listWatchAdsByRarities[Game.watchAdsByRarityVersion - 1];

    public OrderCategories DataOrderCategory => listOrderCategories[Game.orderCategoriesVersion - 1];

    public WorldMapConfig WorldMapConfig => listWorldMapConfig[Game.worldMapDataVersion - 1];

    public DataItemOnlyWatchAds DataItemOnlyWatchAds => listDataOnlyWatchConfig[Game.dataItemOnlyWatchAdsVersion - 1];

    public DailyTaskConfig DailyTaskConfig => listDailyTaskConfig[Game.dailyTaskVersion - 1];

    private static Game Game => Pool.Get<Game>();
}
