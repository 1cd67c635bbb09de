/*
 * Lists, by test date, the flag changes that DatedSteps.Replay runs. Replay calls the Result steps
 * of settled tests in the order of the test list, then at most one Update, that of the current
 * test, all on the same Game record, so a later write wins. A flag assigned straight from a
 * comparison is therefore reset for the other variants, while one whose fallback is its own value
 * keeps what earlier steps left. A row without a Result leaves nothing behind once its test has
 * settled.
 */
namespace Vesk.Services;

public static partial class DatedSteps
{
    /// <summary>g is the flag record and v the variant index. A test without a row has no steps.</summary>
    private static readonly Steps[] s_Table =
    [
        new(20211231, Update: (g, v) => g.dataLevelVersion = v == 1 ? 2 : 1),
        new(20220107, Update: (g, v) => g.isHaveRankUp = v == 1, Result: g => g.dataLevelVersion = 2),
        new(20220117, Update: (g, v) =>
        {
            // Variants 0 and 1 differ only in this flag.
            g.isHaveDrawMakeUp = v == 1;
            g.humanVersion = v <= 1 ? 1 : 2;
            // Variant 2 alone gets level data 4; 3 and 4 share data 3 and shuffling, but only 3
            // also filters.
            g.dataLevelVersion = v switch { 2 => 4, >= 3 => 3, _ => 2 };
            g.isFilterItemType = v == 3;
            g.isShuffleAllItem = v is 3 or 4;
        }, Result: g =>
        {
            // Makes variant 2's human and level-data versions permanent; the other flags stay as
            // they were.
            g.humanVersion = 2;
            g.dataLevelVersion = 4;
        }),
        new(20220124, Update: (g, v) =>
        {
            g.isLayoutFashionShow = v == 1;
            g.isSkipStartFirstGame = v == 2;
        }),
        new(20220126, Update: (g, v) =>
        {
            // Other variants go back to version 1 as well as losing the feature.
            g.isHaveRankUp = v == 1;
            g.rankUpVersion = v == 1 ? 2 : 1;
        }),
        new(20220208, Update: (g, v) =>
        {
            // The fallback keeps the inherited time instead of resetting it.
            g.timeAdsUnlockItem = v switch { 1 => 300, 2 => 3600, _ => g.timeAdsUnlockItem };
        }, Result: g =>
        {
            // The same level data, filter and shuffle values that variant 3 of 20220117 tries out.
            g.dataLevelVersion = 3;
            g.isFilterItemType = true;
            g.isShuffleAllItem = true;
        }),
        new(20220214, Update: (g, v) => g.dataLevelVersion = v == 1 ? 5 : g.dataLevelVersion),
        new(20220221, Update: (g, v) => g.isHasChangeModel = v == 1),
        new(20220222, Update: (g, v) =>
        {
            g.dataLevelVersion = v == 1 ? 6 : g.dataLevelVersion;
        }, Result: g => g.isHaveDrawMakeUp = true),
        new(20220228, Update: (g, v) =>
        {
            g.isHaveShopGold = v > 0;
            g.dataLevelVersion = v == 1 ? 4 : g.dataLevelVersion;
            // The compound "and" can only clear: variant 1 turns filtering off, while the others
            // keep true or false as inherited.
            g.isFilterItemType &= v != 1;
            g.isShuffleAllItem &= v != 1;
        }),
        new(20220301, Update: (g, v) => g.limitUseWatchAdsItem = v == 1 ? 3 : g.limitUseWatchAdsItem),
        new(20220307, Update: (g, v) =>
        {
            g.isHaveRankUp = v == 1;
            g.rankUpVersion = v == 1 ? 3 : 1;
        }),
        new(20220314, Update: (g, v) =>
        {
            g.dataLevelVersion = v == 1 ? 7 : 4;
            g.isFilterItemType = v == 1;
            // Off for every variant, unlike the two lines above.
            g.isShuffleAllItem = false;
        }),
        new(20220321, Result: Result20220321),
        new(20220322, Result: Result20220321),
        new(20220328, Update: (g, v) =>
        {
            g.isHaveTutorial = v == 1;
            g.limitUseWatchAdsItem = v == 2 ? 2 : g.limitUseWatchAdsItem;
        }),
        new(20220329, Update: (g, v) => g.isRemoveChest = v == 1),
        new(20220404, Update: (g, v) => g.isHaveShopGold = v == 0),
        new(20220405, Update: (g, v) => g.limitUseWatchAdsItem = v == 1 ? 4 : g.limitUseWatchAdsItem),
        new(20220418, Update: (g, v) =>
        {
            // Variants 0 to 3 cross rotation with level data 8 or 9: 1 has data 9, 2 has rotation,
            // 3 has both. Variant 4 tests the gold balance on data 8.
            g.isHaveFreeItemRotation = v is 2 or 3;
            g.dataLevelVersion = v is 1 or 3 ? 9 : 8;
            g.goldBalanceVersion = v == 4 ? 2 : g.goldBalanceVersion;
        }),
        new(20220419, Update: (g, v) =>
        {
            g.limitUseWatchAdsItem = v is 1 or 2 ? 1 : g.limitUseWatchAdsItem;
            // Variant 2 is variant 1 plus a new gold balance, so comparing them isolates the
            // balance.
            g.goldBalanceVersion = v == 2 ? 3 : g.goldBalanceVersion;
        }),
        new(20220425, Update: (g, v) =>
        {
            // Variant 1 has the tab and make-up, 2 make-up alone, 3 the after-preview flag alone,
            // and 4 all three.
            g.isTabSFA = v is 1 or 4;
            g.isMakeupSFA = v is 1 or 2 or 4;
            g.isAfterPreviewSFA = v is 3 or 4;
        }),
        new(20220426, Update: (g, v) =>
        {
            g.dataLevelVersion = v == 1 ? 3 : 8;
            g.goldBalanceVersion = v == 2 ? 4 : g.goldBalanceVersion;
        }),
        new(20220506, Update: (g, _) => g.isMakeupSFA = true, Result: g => g.isMakeupSFA = true),
        new(20220512, Update: (g, v) =>
        {
            g.levelDifficultyVersion = v == 1 ? 4 : g.levelDifficultyVersion;
            // Must follow the line above: variant 1 has just set 4, which makes the difficulty
            // fixed; the others are judged by the version they inherited.
            FixDifficulty(g);
            // Variant 4 combines the rarity star of 2 with the ad rules of 3.
            g.isRarityStar = v is 2 or 4;
            g.watchAdsByRarityVersion = v is 3 or 4 ? 1 : g.watchAdsByRarityVersion;
            g.limitUseWatchAdsItem = v is 3 or 4 ? 1 : g.limitUseWatchAdsItem;
        }),
        new(20220516, Update: (g, v) => g.isBlurItemMenuBuyItem = v == 1),
        new(20220525, Update: (g, v) =>
        {
            // The brackets matter: "not 1 or 2" would be true for variant 2. Here 1 and 2 turn
            // shuffling off, and the rest turn it on.
            g.isShuffleAllItem = v is not (1 or 2);
            g.numberOwnItemOnTop = v == 2 ? 2 : g.numberOwnItemOnTop;
            g.orderCategoriesVersion = v == 3 ? 1 : g.orderCategoriesVersion;
        }),
        new(20220530, Update: (g, v) =>
        {
            g.dataLevelVersion = v == 1 ? 10 : g.dataLevelVersion;
            g.levelDifficultyVersion = v == 1 ? 3 : g.levelDifficultyVersion;
        }),
        new(20220601, Update: (g, v) =>
        {
            g.isTabSFA = v == 1;
            g.isMakeupSFA = v == 0;
            // This and the next line apply to every variant and match what Result20220616 makes
            // permanent.
            g.numberOwnItemOnTop = 2;
            g.isShuffleAllItem = false;
        }),
        new(20220602, Update: (g, v) =>
        {
            g.isOrletUI = v is 1 or 2;
            g.isOrletUI2Columns = v == 2;
            g.isUIOverFlow = v == 3;
            // Both Orlet variants share the bot configuration; 2 differs from 1 only by its two
            // columns.
            g.botConfigVersion = v is 1 or 2 ? 1 : g.botConfigVersion;
        }),
        new(20220611, Result: g =>
        {
            // Reuses the 20220616 values and adds the overflow flag, which that step does not
            // touch.
            Result20220616(g);
            g.isUIOverFlow = true;
        }),
        new(20220616, Result: Result20220616),
        new(20220619, Update: (g, v) =>
        {
            // Set here for every variant and again in the Result, so the flag holds both during
            // and after the test.
            g.isUIOverFlow = true;
            g.levelDifficultyVersion = v is 1 or 2 ? 5 : g.levelDifficultyVersion;
            FixDifficulty(g);
            // Variant 2 adds the rank-up flags to the difficulty 5 that it shares with variant 1.
            g.rankUpVersion = v == 2 ? 5 : g.rankUpVersion;
            g.isHaveRankUp = v == 2;
            g.isHideCategoriesLockRankUp = v == 2;
            g.isMakeupFloatButton = v == 3;
        }, Result: g => g.isUIOverFlow = true),
        new(20220621, Update: (g, v) =>
        {
            g.backgroundVersion = v == 1 ? 2 : g.backgroundVersion;
            g.isScoreBonusSet = v is 2 or 3;
            g.isShowBonusSet = v == 3;
            // Variants 2 and 3 score on the same level data, and only 3 also shows the bonus set;
            // 4 pairs data 13 with more starting gold.
            g.dataLevelVersion = v switch { 2 or 3 => 11, 4 => 13, _ => g.dataLevelVersion };
            g.initGold = v == 4 ? 500 : g.initGold;
            g.isAfterPreviewSFA = v == 5;
            g.isFastNoThank = v == 6;
        }, Result: g => g.isUI2Columns = true),
        new(20220622, Update: (g, v) =>
        {
            g.isHasChangeModel = v == 1;
            g.isSkintoneIngame = v == 1;
        }),
        new(20220704, Update: (g, v) =>
        {
            g.isTabSFA = v is 1 or 2;
            // ABTestController creates the record with 30, and no other row changes it, so the
            // other variants stay at 30.
            g.timeDelayFullAds = v == 2 ? 60 : g.timeDelayFullAds;
            g.numberOwnItemOnTop = v is 3 or 4 ? 3 : g.numberOwnItemOnTop;
            // Written both ways: 4 and 5 lose the two columns and the rest get them. Variant 4
            // also has the item count of 3.
            g.isUI2Columns = v is not (4 or 5);
            g.levelDifficultyVersion = v == 6 ? 6 : g.levelDifficultyVersion;
            FixDifficulty(g);
        }),
        new(20220714, Update: (g, v) =>
        {
            g.numberOwnItemOnTop = v switch { 1 => 4, 2 => 1, _ => g.numberOwnItemOnTop };
            g.levelDifficultyVersion = v == 3 ? 5 : g.levelDifficultyVersion;
            FixDifficulty(g);
            g.isBotV3 = v == 3;
        }, Result: g =>
        {
            // Keeps variant 1's item count of 4 and the skin-tone flag that variant 1 of 20220622
            // tries.
            g.isSkintoneIngame = true;
            g.numberOwnItemOnTop = 4;
        }),
        new(20220721, Update: (g, v) =>
        {
            g.numberOwnItemOnTop = v == 1 ? 5 : g.numberOwnItemOnTop;
            g.isSFASkintoneIngame = v == 2;
            g.isSRASkintoneIngame = v == 3;
            g.versionSRASkintoneIngame = v == 3 ? 2 : g.versionSRASkintoneIngame;
        }),
        new(20220801, Update: (g, v) =>
        {
            g.isSFASkintoneIngame = v == 2;
            g.isSRASkintoneIngame = v == 1;
            g.versionSRASkintoneIngame = v == 1 ? 1 : g.versionSRASkintoneIngame;
            g.versionSFASkintoneIngame = v == 2 ? 2 : g.versionSFASkintoneIngame;
            g.levelDifficultyVersion = v == 3 ? 5 : g.levelDifficultyVersion;
            FixDifficulty(g);
            g.isBotV3 = v == 3;
            g.isHaveWorldMap = v > 3;
            // Variant 4 gets the map with data 1 and variant 5 with data 2; variants without the
            // map also have the version set to 1.
            g.worldMapDataVersion = v == 5 ? 2 : 1;
        }),
        new(20220805, Update: Update20220805),
        new(20220806, Update: Update20220805),
        new(20220812, Update: (g, v) =>
        {
            g.isBotV4 = v == 1;
            g.levelDifficultyVersion = v == 1 ? 5 : g.levelDifficultyVersion;
            // Variant 2 has the refresh button, 3 the countdown, and 4 both; the values below
            // follow the same split.
            g.isShopRefreshSaleOffButton = v is 2 or 4;
            g.isShopCountDownSaleOff = v is 3 or 4;
            g.timeShopCountDownSaleOff = v is 3 or 4 ? 43200 : g.timeShopCountDownSaleOff;
            g.saleOffPrice = v is 2 or 4 ? 250 : g.saleOffPrice;
            g.maxTimeUseRefreshPerDay = v is 2 or 4 ? 2 : g.maxTimeUseRefreshPerDay;
        }),
        new(20220818, Update: (g, v) =>
        {
            g.isHaveDailyTask = v > 0;
            // The variant index itself is the version, so variant 0 writes 0 with the task off.
            g.dailyTaskVersion = v;
        }),
        new(20220824, Update: (g, v) =>
        {
            g.isThemeRequirement = v == 1;
            g.isHaveWorldMap = v == 2;
            g.worldMapDataVersion = v == 2 ? 4 : g.worldMapDataVersion;
        }),
        new(20220831, Update: (g, v) =>
        {
            g.isHaveWorldMap = v is 1 or 4 or 5;
            // Reads the flag written just above, so the order matters. Variants 4 and 5 join the
            // map to item lists 1 and 2, which 2 and 3 test without it.
            g.worldMapDataVersion = g.isHaveWorldMap ? 3 : g.worldMapDataVersion;
            g.isHasOnlyWatchAdsItem = v > 1;
            g.dataItemOnlyWatchAdsVersion = v switch { 2 or 4 => 1, 3 or 5 => 2, _ => g.dataItemOnlyWatchAdsVersion };
        }),
        new(20220906, Update: (g, v) =>
        {
            g.isMysteryGift = v == 1;
            g.isHaveDailyTask = v == 2;
            g.dailyTaskVersion = v == 2 ? 3 : g.dailyTaskVersion;
        }),
        new(20220915, Update: (g, v) =>
        {
            // Clears for every variant what the 20220506 Result turned on.
            g.isMakeupSFA = false;
            g.isModelAtMainUI = v == 1;
            g.isHaveDailyTask = v > 1;
            // The mapping is not in order: variants 2, 3 and 4 get versions 4, 2 and 3.
            g.dailyTaskVersion = v switch { 2 => 4, 3 => 2, 4 => 3, _ => g.dailyTaskVersion };
        }),
    ];

    /// <summary>
    /// Versions 4 and up count as fixed, 3 and below do not. Call it after writing the version,
    /// since it reads the record as it stands.
    /// </summary>
    private static void FixDifficulty(Game g) => g.isFixedLevelDifficulty = g.levelDifficultyVersion > 3;

    private static void Result20220321(Game g)
    {
        // Two dates share this step and may both run in one replay; it writes only constants, so
        // the second pass changes nothing. Earlier results for these seven flags are overwritten,
        // while the rest, such as rank-up, are left alone.
        g.dataLevelVersion = 8;
        g.isFilterItemType = true;
        g.isShuffleAllItem = true;
        g.humanVersion = 3;
        g.limitUseWatchAdsItem = 3;
        g.isHaveShopGold = true;
        g.isHaveDrawMakeUp = true;
    }

    private static void Result20220616(Game g)
    {
        g.isShuffleAllItem = false;
        g.numberOwnItemOnTop = 2;
    }

    private static void Update20220805(Game g, int v)
    {
        // Ignores the variant, so every device on either date gets the same flags: the 20220714
        // result plus the two columns of the 20220621 one.
        g.isSkintoneIngame = true;
        g.numberOwnItemOnTop = 4;
        g.isUI2Columns = true;
    }
}
