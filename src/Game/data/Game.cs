/*
 * Holds one mutable set of flags and numbers. The version fields choose tables: GameConfig turns
 * them into array indexes at each read, so a new number switches the table at once. The interface
 * flags work differently: Variant derives a record from them when Choose is called, and a flag
 * changed afterwards has no effect there until the next call. The two level times feed one derived
 * duration.
 */
namespace Vesk.Data;

/// <summary>
/// The switches, tuning values and table versions of the running variant. It is never saved: every start builds it
/// afresh and lets the A/B steps rewrite it. Times are in seconds; SFA is an interstitial, SRA a rewarded ad.
/// </summary>
public sealed class Game : IData
{
    public bool isDebugReset;
    public int emptyData;
    public int abVersion;
    public float timeDelayFullAds = 30;
    public DateTime timeStartLevel;
    public DateTime timeEndLevel;
    /// <summary>
    /// 43200 seconds is 12 hours.
    /// </summary>
    public float timeAdsUnlockItem = 43200;
    public float timeFreeGoldWait = 180;
    public int freeGoldValue = 100;
    public bool isShowItemInfo;
    public bool isUnlockAllItem;
    public bool isCheatTheme;
    public string cheatThemeStat = "casual";
    public string cheatThemeTime = "day";
    public bool isFashion2;
    public bool isFashion3;
    /// <summary>
    /// Counts from 1, since GameConfig reads slot dataLevelVersion - 1: 1 picks the first table,
    /// and 0 would index out of range.
    /// </summary>
    public int dataLevelVersion = 1;
    public int humanVersion = 1;
    public int rankUpVersion = 1;
    public bool isHaveRankUp;
    public bool isHaveDrawMakeUp;
    public bool isShuffleAllItem;
    public bool isFilterItemType;
    public bool isLayoutFashionShow;
    public bool isSkipStartFirstGame;
    public bool isHasChangeModel;
    public bool isHaveShopGold;

    /// <summary>Uses that one rewarded ad rents an item for; 0 or less rents by time instead.</summary>
    public int limitUseWatchAdsItem;
    public bool isHaveTutorial;
    public bool isRemoveChest;
    public bool isHaveFreeItemRotation;
    public int goldBalanceVersion = 1;
    public bool isTabSFA;
    public bool isMakeupSFA;
    public bool isAfterPreviewSFA;

    /// <summary>Level tables exist from version 4 on.</summary>
    public int levelDifficultyVersion = 1;
    public bool isFixedLevelDifficulty;
    public bool isRarityStar;
    /// <summary>
    /// Starts at 0, which selects no table: GameConfig subtracts 1, so this must be 1 or more
    /// before DataWatchAdsByRarity is read. The same holds for orderCategoriesVersion and
    /// DataOrderCategory.
    /// </summary>
    public int watchAdsByRarityVersion;
    public bool isBlurItemMenuBuyItem;
    public int numberOwnItemOnTop;
    public int orderCategoriesVersion;
    public int versionSortItem;
    public bool isOrletUI;
    public bool isOrletUI2Columns;
    public bool isUIOverFlow;
    /// <summary>
    /// Counts from 0, unlike the other table versions: GameConfig uses it as the index without
    /// subtracting.
    /// </summary>
    public int botConfigVersion;
    public bool isHaveWorldMap;
    public int worldMapDataVersion = 1;
    public bool isShowBonusSet;
    public bool isScoreBonusSet;
    /// <summary>
    /// Outranks both two-column flags when Variant picks the list template.
    /// </summary>
    public bool isMakeupFloatButton;
    public bool isHideCategoriesLockRankUp;
    public bool isHidePopupUnlockItems;
    public int backgroundVersion = 1;
    public bool isFastNoThank;
    public int initGold;
    public bool isFakeScoreEnemy;
    public bool isUI2Columns;
    public bool isSkintoneIngame;
    public bool isBotV3;
    public bool isSFASkintoneIngame;
    public bool isSRASkintoneIngame;
    public int versionSRASkintoneIngame;
    public int versionSFASkintoneIngame;
    public bool isBotV4;
    public bool isShopRefreshSaleOffButton;
    public bool isShopCountDownSaleOff;
    public int timeShopCountDownSaleOff = 86400;
    public int saleOffPrice = 250;
    public int maxTimeUseRefreshPerDay;
    public bool isHaveDailyTask;
    public int dailyTaskVersion = 1;
    public bool isThemeRequirement;
    public bool isHasOnlyWatchAdsItem;
    public int dataItemOnlyWatchAdsVersion = 1;
    public bool isMysteryGift;
    public int percentMysteryWin = 20;
    public int percentMysteryWatchAds = 50;
    public int goldMystery = 1000;
    /// <summary>
    /// Outranks the daily task, world map and shop flags when Variant picks the menu layout.
    /// </summary>
    public bool isModelAtMainUI;

    /// <summary>
    /// The cast drops the fraction, so 89.9 seconds gives 89. The result means something only once
    /// SetTimeStartLevel and then SetTimeEndLevel have run for the same level.
    /// </summary>
    public int TimeFinishLevel => (int)(timeEndLevel - timeStartLevel).TotalSeconds;

    public void SetTimeStartLevel() => timeStartLevel = Clock.Now;

    public void SetTimeEndLevel() => timeEndLevel = Clock.Now;
}
