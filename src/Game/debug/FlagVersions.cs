/*
 * Clamps the version numbers of a flag record to the ranges that the tables of the config and the
 * running match can serve. Mend passes each field by reference to its local function Keep, which
 * writes the nearest allowed number back, so the caller's record is edited in place. The returned
 * flag tells the caller that numbers it already shows are out of date.
 */
using System.Runtime.CompilerServices;

namespace Vesk.Debug;

/// <summary>Keeps the versions of a flag record edited in the console or at launch on tables that exist.</summary>
public static class FlagVersions
{
    /// <summary>Moves each version that selects nothing to the nearest that does; true when any had to move.</summary>
    public static bool Mend(Game game)
    {
        // The human list belongs to the match, so without one nothing is checked, not even the
        // config's versions.
        if (_BaseBehaviour.GamePlay is not { } match)
        {
            return false;
        }

        GameConfig config = _BaseBehaviour.Config;
        bool hasMoved = false;
        Keep(ref game.humanVersion, 1, match.listHumanRaw.Count);
        Keep(ref game.dataLevelVersion, 1, config.listVersionDataItem.Length);
        Keep(ref game.rankUpVersion, 1, config.listRankUpConfig.Length);
        Keep(ref game.goldBalanceVersion, 1, config.listDataGoldBalance.Length);
        Keep(ref game.worldMapDataVersion, 1, config.listWorldMapConfig.Length);
        Keep(ref game.dataItemOnlyWatchAdsVersion, 1, config.listDataOnlyWatchConfig.Length);
        Keep(ref game.dailyTaskVersion, game.isHaveDailyTask ? 1 : 0, config.listDailyTaskConfig.Length);
        // This version is a plain index: with 3 configs it may be 0 to 2, while those counted from
        // 1 run to the length itself.
        Keep(ref game.botConfigVersion, 0, config.listBotConfigs.Length - 1);
        Keep(ref game.watchAdsByRarityVersion, 0, config.listWatchAdsByRarities.Length);
        Keep(ref game.orderCategoriesVersion, 0, config.listOrderCategories.Length);
        if (game.isFixedLevelDifficulty || game.isBotV3 || game.isBotV4)
        {
            // Numbering starts at an offset here: 3 tables allow First to First + 2.
            const int First = GameConfig.FirstLevelTableVersion;
            Keep(ref game.levelDifficultyVersion, First, First + config.listLevelDifficultyData.Length - 1);
        }

        return hasMoved;

        void Keep(ref int version, int first, int last, [CallerArgumentExpression(nameof(version))] string name = "")
        {
            int nearest = Math.Clamp(version, first, last);
            if (nearest != version)
            {
                Log.Warning($"{name} {version} selects no table; using {nearest}");
                (version, hasMoved) = (nearest, true);
            }
        }
    }
}
