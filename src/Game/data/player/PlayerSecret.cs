namespace Vesk.Data;

/// <summary>
/// Everything that is saved about the player. The public fields, in this order, are the save's JSON form; ticks are
/// those of the local clock.
/// </summary>
public sealed partial class PlayerSecret : IData
{
    public const long TicksPerSecond = TimeSpan.TicksPerSecond;

    /// <summary>The time of the save before the latest one.</summary>
    public long lastTickPlayTime;

    /// <summary>The time of the latest save.</summary>
    public long startTickPlayTime;
    public string? lastVersion;
    public int session;
    public bool isRateUs;
    public bool isNoAds;
    public int gold;
    public int level = 1;
    public int levelTracking = 1;
    public int levelFirstTime;
    public int countPlayLevel;
    public int selectAvatar = 1;
    public bool isChangeName;
    public string playerName = "You";
    public bool isOpenChest;
    public int totalKeys;
    public bool isOpenSpecial;
    public string? specialItem;
    public Dictionary<int, int> dictOpenChest = [];

    /// <summary>Every item that can be worn, owned or rented.</summary>
    public List<string> listItemCanUse = [];
    public List<string> listItemFreeRotation = [];

    /// <summary>Rents by time, with the ticks of their start.</summary>
    public Dictionary<string, long> dictItemByTime = [];

    /// <summary>Rents by uses, with the uses left.</summary>
    public Dictionary<string, int> dictItemByTimesLeft = [];
    public int totalGames;
    public int totalWins;
    public int totalChest;
    public int totalMakeup;
    public int highestScore;
    public Difficult difficult = Difficult.VeryEasy;
    public int shopCount;
    public int boutiqueCount;
    public Dictionary<string, int> matchCount = [];
    public string? rankTitle;
    public int ranklvlShow;
    public int worldMapLevel;
    public string? worldMapCity;

    /// <summary>Gold that a screen has promised and whose coins have not landed yet.</summary>
    public int pendingAddGold;
    public int pendingAddKey;
    public int skinID;
    public int pendingAddKeyNew;
    public string? mysteryItem;
    public int percentMysteryItem;
    public long lastTickFreeGold;
    public long lastTickSaleOff;
    public List<string>? listItemSaleOff;
    public bool isNotiSaleOff;
    public bool isPlayTutorial;
    public int refreshSaleOffTimes;
    public List<DailyTask>? listDailyTask;
    public long lastTickDailyTask;
    public string? firstDailyTaskTick;
    public bool isRewardAllDailyTask;
    public bool isViewDailyTask;
    public string? lastThemePlay;
    public string? lastThemeTime;
    public List<string> lastItemWear = [];
    public List<int>? listSkinUnlock;

    public bool IsFirstTime => session == 1;

    public int TotalLoses => totalGames - totalWins;

    private static Game Game => Pool.Get<Game>();

    private static GameConfig Config => Pool.Get<GameConfig>();
}
