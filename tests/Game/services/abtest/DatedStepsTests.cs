/*
 * Replays the steps of one test at a time on a new Game and compares the flags that changed with a
 * table of expected texts. ResultAlone obtains what a test leaves behind for later tests, and
 * UpdateAlone what one of its variants switches on while it runs. Both build a helper test through
 * Only and pass the outcome to Changes, which turns the differences into sorted text. The theory
 * joins these texts for the variants of a test and also tries indexes past its list, to find steps
 * that no listed variant reaches.
 */
using System.Globalization;
using System.Reflection;

namespace Vesk.Tests;

/// <summary>
/// Each listed test's steps, one variant at a time, written as the flags that differ from a fresh record. The rows
/// are the steps as designed, kept apart from the code on purpose: a slip in either shows here.
/// </summary>
public sealed class DatedStepsTests : ServicesTest
{
    /// <summary>After every override date and without steps: replaying it runs the earlier results only.</summary>
    private const string LaterKey = "AB_20991231";

    /// <summary>Its daily-task version is the variant itself; the tables end with its fifth variant.</summary>
    private const string OpenEndedKey = "AB_20220818";

    /// <summary>
    /// Shared by the two rows whose tests leave the same result. The names must stay in ordinal
    /// order, because Changes sorts its output that way and the texts are compared as a whole.
    /// </summary>
    private const string Result20220321 = "dataLevelVersion=8 humanVersion=3 isFilterItemType=True "
        + "isHaveDrawMakeUp=True isHaveShopGold=True isShuffleAllItem=True limitUseWatchAdsItem=3";

    /// <summary>
    /// The fields that Changes compares. A flag added to Game as a public field joins by itself;
    /// abVersion is left out because it numbers the variant and would otherwise make the same step
    /// look different for each index.
    /// </summary>
    private static readonly FieldInfo[] s_Flags =
        [.. typeof(Game).GetFields().Where(field => field.Name != nameof(Game.abVersion))];

    /// <summary>
    /// Each row holds the key, the result step and the variants, split by a bar in the order of
    /// their index. An empty part is a variant that changes nothing: for AB_20220107 the result is
    /// dataLevelVersion=2, variant 0 is empty and variant 1 sets isHaveRankUp. A flag set to the
    /// value it has in a new record does not appear, so variant 1 of AB_20220818 shows
    /// isHaveDailyTask alone although it sets the daily task version to 1 as well.
    /// </summary>
    [Theory]
    [InlineData("AB_20211212", "", "")]
    [InlineData("AB_20211231", "", " | dataLevelVersion=2")]
    [InlineData("AB_20220107", "dataLevelVersion=2", " | isHaveRankUp=True")]
    [InlineData("AB_20220117", "dataLevelVersion=4 humanVersion=2", "dataLevelVersion=2"
        + " | dataLevelVersion=2 isHaveDrawMakeUp=True | dataLevelVersion=4 humanVersion=2"
        + " | dataLevelVersion=3 humanVersion=2 isFilterItemType=True isShuffleAllItem=True"
        + " | dataLevelVersion=3 humanVersion=2 isShuffleAllItem=True | dataLevelVersion=3 humanVersion=2")]
    [InlineData("AB_20220124", "", " | isLayoutFashionShow=True | isSkipStartFirstGame=True")]
    [InlineData("AB_20220126", "", " | isHaveRankUp=True rankUpVersion=2")]
    [InlineData("AB_20220208", "dataLevelVersion=3 isFilterItemType=True isShuffleAllItem=True",
        " | timeAdsUnlockItem=300 | timeAdsUnlockItem=3600")]
    [InlineData("AB_20220214", "", " | dataLevelVersion=5")]
    [InlineData("AB_20220221", "", " | isHasChangeModel=True")]
    [InlineData("AB_20220222", "isHaveDrawMakeUp=True", " | dataLevelVersion=6")]
    [InlineData("AB_20220228", "", " | dataLevelVersion=4 isHaveShopGold=True | isHaveShopGold=True")]
    [InlineData("AB_20220301", "", " | limitUseWatchAdsItem=3")]
    [InlineData("AB_20220307", "", " | isHaveRankUp=True rankUpVersion=3")]
    [InlineData("AB_20220314", "", "dataLevelVersion=4 | dataLevelVersion=7 isFilterItemType=True")]
    [InlineData("AB_20220321", Result20220321, "")]
    [InlineData("AB_20220322", Result20220321, "")]
    [InlineData("AB_20220328", "", " | isHaveTutorial=True | limitUseWatchAdsItem=2")]
    [InlineData("AB_20220329", "", " | isRemoveChest=True")]
    [InlineData("AB_20220404", "", "isHaveShopGold=True | ")]
    [InlineData("AB_20220405", "", " | limitUseWatchAdsItem=4")]
    [InlineData("AB_20220412", "", "")]
    [InlineData("AB_20220413", "", "")]
    [InlineData("AB_20220418", "", "dataLevelVersion=8 | dataLevelVersion=9"
        + " | dataLevelVersion=8 isHaveFreeItemRotation=True | dataLevelVersion=9 isHaveFreeItemRotation=True"
        + " | dataLevelVersion=8 goldBalanceVersion=2")]
    [InlineData("AB_20220419", "", " | limitUseWatchAdsItem=1 | goldBalanceVersion=3 limitUseWatchAdsItem=1")]
    [InlineData("AB_20220425", "", " | isMakeupSFA=True isTabSFA=True | isMakeupSFA=True | isAfterPreviewSFA=True"
        + " | isAfterPreviewSFA=True isMakeupSFA=True isTabSFA=True")]
    [InlineData("AB_20220426", "", "dataLevelVersion=8 | dataLevelVersion=3 | dataLevelVersion=8 goldBalanceVersion=4")]
    [InlineData("AB_20220505", "", "")]
    [InlineData("AB_20220506", "isMakeupSFA=True", "isMakeupSFA=True")]
    [InlineData("AB_20220511", "", "")]
    [InlineData("AB_20220512", "", " | isFixedLevelDifficulty=True levelDifficultyVersion=4 | isRarityStar=True"
        + " | limitUseWatchAdsItem=1 watchAdsByRarityVersion=1"
        + " | isRarityStar=True limitUseWatchAdsItem=1 watchAdsByRarityVersion=1")]
    [InlineData("AB_20220516", "", " | isBlurItemMenuBuyItem=True")]
    [InlineData("AB_20220525", "", "isShuffleAllItem=True |  | numberOwnItemOnTop=2"
        + " | isShuffleAllItem=True orderCategoriesVersion=1")]
    [InlineData("AB_20220530", "", " | dataLevelVersion=10 levelDifficultyVersion=3")]
    [InlineData("AB_20220601", "", "isMakeupSFA=True numberOwnItemOnTop=2 | isTabSFA=True numberOwnItemOnTop=2"
        + " | numberOwnItemOnTop=2")]
    [InlineData("AB_20220602", "", " | botConfigVersion=1 isOrletUI=True"
        + " | botConfigVersion=1 isOrletUI=True isOrletUI2Columns=True | isUIOverFlow=True")]
    [InlineData("AB_20220611", "isUIOverFlow=True numberOwnItemOnTop=2", "")]
    [InlineData("AB_20220616", "numberOwnItemOnTop=2", "")]
    [InlineData("AB_20220619", "isUIOverFlow=True", "isUIOverFlow=True"
        + " | isFixedLevelDifficulty=True isUIOverFlow=True levelDifficultyVersion=5"
        + " | isFixedLevelDifficulty=True isHaveRankUp=True isHideCategoriesLockRankUp=True isUIOverFlow=True"
        + " levelDifficultyVersion=5 rankUpVersion=5 | isMakeupFloatButton=True isUIOverFlow=True")]
    [InlineData("AB_20220621", "isUI2Columns=True", " | backgroundVersion=2 | dataLevelVersion=11 isScoreBonusSet=True"
        + " | dataLevelVersion=11 isScoreBonusSet=True isShowBonusSet=True | dataLevelVersion=13 initGold=500"
        + " | isAfterPreviewSFA=True | isFastNoThank=True")]
    [InlineData("AB_20220622", "", " | isHasChangeModel=True isSkintoneIngame=True")]
    [InlineData("AB_20220704", "", "isUI2Columns=True | isTabSFA=True isUI2Columns=True"
        + " | isTabSFA=True isUI2Columns=True timeDelayFullAds=60 | isUI2Columns=True numberOwnItemOnTop=3"
        + " | numberOwnItemOnTop=3 |  | isFixedLevelDifficulty=True isUI2Columns=True levelDifficultyVersion=6")]
    [InlineData("AB_20220714", "isSkintoneIngame=True numberOwnItemOnTop=4", " | numberOwnItemOnTop=4"
        + " | numberOwnItemOnTop=1 | isBotV3=True isFixedLevelDifficulty=True levelDifficultyVersion=5")]
    [InlineData("AB_20220721", "", " | numberOwnItemOnTop=5 | isSFASkintoneIngame=True"
        + " | isSRASkintoneIngame=True versionSRASkintoneIngame=2")]
    [InlineData("AB_20220801", "", " | isSRASkintoneIngame=True versionSRASkintoneIngame=1"
        + " | isSFASkintoneIngame=True versionSFASkintoneIngame=2"
        + " | isBotV3=True isFixedLevelDifficulty=True levelDifficultyVersion=5 | isHaveWorldMap=True"
        + " | isHaveWorldMap=True worldMapDataVersion=2")]
    [InlineData("AB_20220805", "", "isSkintoneIngame=True isUI2Columns=True numberOwnItemOnTop=4")]
    [InlineData("AB_20220806", "", "isSkintoneIngame=True isUI2Columns=True numberOwnItemOnTop=4")]
    [InlineData("AB_20220812", "", " | isBotV4=True levelDifficultyVersion=5"
        + " | isShopRefreshSaleOffButton=True maxTimeUseRefreshPerDay=2"
        + " | isShopCountDownSaleOff=True timeShopCountDownSaleOff=43200"
        + " | isShopCountDownSaleOff=True isShopRefreshSaleOffButton=True maxTimeUseRefreshPerDay=2"
        + " timeShopCountDownSaleOff=43200")]
    [InlineData("AB_20220818", "", "dailyTaskVersion=0 | isHaveDailyTask=True"
        + " | dailyTaskVersion=2 isHaveDailyTask=True | dailyTaskVersion=3 isHaveDailyTask=True"
        + " | dailyTaskVersion=4 isHaveDailyTask=True")]
    [InlineData("AB_20220824", "", " | isThemeRequirement=True | isHaveWorldMap=True worldMapDataVersion=4")]
    [InlineData("AB_20220831", "", " | isHaveWorldMap=True worldMapDataVersion=3 | isHasOnlyWatchAdsItem=True"
        + " | dataItemOnlyWatchAdsVersion=2 isHasOnlyWatchAdsItem=True"
        + " | isHasOnlyWatchAdsItem=True isHaveWorldMap=True worldMapDataVersion=3"
        + " | dataItemOnlyWatchAdsVersion=2 isHasOnlyWatchAdsItem=True isHaveWorldMap=True worldMapDataVersion=3")]
    [InlineData("AB_20220906", "", " | isMysteryGift=True | dailyTaskVersion=3 isHaveDailyTask=True")]
    [InlineData("AB_20220915", "", " | isModelAtMainUI=True | dailyTaskVersion=4 isHaveDailyTask=True"
        + " | dailyTaskVersion=2 isHaveDailyTask=True | dailyTaskVersion=3 isHaveDailyTask=True"
        + " | isHaveDailyTask=True")]
    public void Each_variant_yields_the_flags_of_its_steps_and_the_list_holds_every_variant(
        string key, string result, string variants)
    {
        // Fails if the key is missing from the list or stands in it twice.
        ABTestConfig listed = Rig.Config.GetListAbTestConfig().Single(test => test.KeyName == key);
        int count = listed.ListEventsAB.Length;
        // Runs three indexes more than the test lists. For a test with two variants these are 0 to
        // 4, where 2, 3 and 4 have no listed variant.
        string[] updates = [.. Enumerable.Range(0, count + 3).Select(variant => UpdateAlone(listed, variant))];

        // Only the listed part is joined, so a missing or surplus variant changes the number of
        // bars and fails, just as a wrong flag does.
        Assert.Equal((result, variants), (ResultAlone(listed), string.Join(" | ", updates[..count])));
        // This test derives a flag from the index itself, so an index past the list yields a
        // version that no listed variant has, and the check below cannot hold for it.
        if (key != OpenEndedKey)
        {
            // An index past the list must behave like some listed variant. If it yields flags of
            // its own, the steps know a variant that the list does not offer.
            Assert.All(updates[count..], unlisted => Assert.Contains(unlisted, updates[..count]));
        }
    }

    /// <summary>The test's result step, as a later test replays it.</summary>
    private static string ResultAlone(ABTestConfig listed)
    {
        // One variant is enough, as the replay below asks for index 0 only.
        ABTestConfig later = Only(LaterKey, 1);
        var flags = new Game();
        // The listed test comes first and the later one is the test being replayed, so the listed
        // test counts as finished and contributes its result instead of an update.
        DatedSteps.Replay(flags, [listed, later], later, 0);
        return Changes(flags);
    }

    /// <summary>The test's update step for a variant, listed or not, without its own result step.</summary>
    private static string UpdateAlone(ABTestConfig listed, int variant)
    {
        // Gives the helper just enough variants for the index to be its last one. For index 4 it
        // has five, so an index that the real test does not list is still valid here.
        ABTestConfig alone = Only(listed.KeyName, variant + 1);
        // Keeps the result step out of the replay. AB_20220506, for example, sets isMakeupSFA in
        // both steps, and with the result running too a missing update would go unnoticed.
        alone.customResultAction = "none";
        // A new record for each replay, so no flag carries over from another variant.
        var flags = new Game();
        DatedSteps.Replay(flags, [alone], alone, variant);
        return Changes(flags);
    }

    /// <summary>
    /// Builds the least that a replay needs: a key, the active mark and as many variant names as
    /// asked for, numbered from 1. The key decides which steps run, so the helper can stand in for
    /// a listed test.
    /// </summary>
    private static ABTestConfig Only(string key, int variants) => new()
    {
        KeyName = key,
        IsActive = true,
        ListEventsAB = [.. Enumerable.Range(1, variants).Select(version => $"{key}_v{version}")],
    };

    /// <summary>
    /// Returns the changed flags as NAME=VALUE pairs with one space between them, or an empty text
    /// when nothing differs from a new record.
    /// </summary>
    private static string Changes(Game flags)
    {
        // The defaults are taken from a new Game at each call, so a changed default alters which
        // flags count as changed, and the table has to follow.
        var fresh = new Game();
        // Equals compares the boxed values by content, where the == operator would compare
        // references and report each number and bool as changed. Reflection promises no order of
        // fields, so the names are sorted ordinally, and the invariant culture keeps the numbers
        // the same on each machine.
        return string.Join(' ', s_Flags
            .Where(flag => !Equals(flag.GetValue(flags), flag.GetValue(fresh)))
            .OrderBy(flag => flag.Name, StringComparer.Ordinal)
            .Select(flag => flag.Name + "=" + Convert.ToString(flag.GetValue(flags), CultureInfo.InvariantCulture)));
    }
}
