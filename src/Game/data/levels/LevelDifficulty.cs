/*
 * Supplies the theme, time and points of any level. RefactorDataAfterLoad splits the downloaded
 * rows into fixed levels and loop rows, so it must run after both sheets have arrived and before
 * GetLevelPointData is asked. Levels up to the last fixed one come from their row; higher ones
 * cycle through the loop rows, with theme, time and points drawn at random. Each draw starts a new
 * generator from the level and the shared seed, so a level comes out the same every time.
 */
namespace Vesk.Data;

/// <summary>The level table: fixed levels first, then a loop whose draws depend only on the level's number.</summary>
public sealed class LevelDifficulty : BaseConfig
{
    public const string RandomTimeName = "random";

    public string docUrlLevelDifficulty = "";
    public string docUrlDifficulty = "";
    public List<LevelDifficultyData> ListLevelDifficultyDatas = [];
    public List<DifficultyData> ListDifficultyDatas = [];
    public int seed;
    public List<LevelPointData> ListLevelPointData = [];
    public List<LevelDifficultyData> ListLevelLoopPointData = [];

    public LevelPointData GetLevelPointData(int level)
    {
        // The fixed list must not be empty, and its last row must hold the highest level.
        int lastFixedLevel = ListLevelPointData[^1].level;
        if (level > lastFixedLevel)
        {
            // With 10 as the last fixed level and 3 loop rows, level 11 takes index 0, level 13
            // index 2 and level 14 index 0 again.
            return GetLoopLevel(
                level, ListLevelLoopPointData[(level - lastFixedLevel - 1) % ListLevelLoopPointData.Count]);
        }

        LevelPointData row = ListLevelPointData.First(row => row.level == level);
        // The drawn time is written into the table's own row, so later calls find it already set.
        if (row.time == RandomTimeName)
        {
            row.time = RandomTime(level);
        }

        return row;
    }

    public int CalculatorPoint(int level, int minPoint, int maxPoint) =>
        minPoint + CreateRandom(level).Range(0, maxPoint - minPoint);

    public string RandomTime(int level) => CreateRandom(level).Sample([.. Enum.GetNames<ThemeTime>()]);

    public string RandomTheme(int level) => CreateRandom(level).Sample([.. Enum.GetNames<ThemeStat>()]);

    public void GetPoint(int level)
    {
    }

    public void LoadFromGoogleDoc()
    {
        GoogleSheetUtility.ParseGoogleDocToConfigAsset(docUrlLevelDifficulty, this, ListLevelDifficultyDatas);
        GoogleSheetUtility.ParseGoogleDocToConfigAsset(docUrlDifficulty, this, ListDifficultyDatas);
    }

    public void RefactorDataAfterLoad()
    {
        // Clearing first keeps a second run from adding the same levels twice.
        ListLevelPointData.Clear();
        ListLevelLoopPointData.Clear();
        seed = ListLevelDifficultyDatas.FirstOrDefault()?.seed ?? 0;
        ListDifficultyDatas.ForEach(row => row.Category = row.Category.ToLowerInvariant());
        foreach (LevelDifficultyData row in ListLevelDifficultyDatas)
        {
            // Normalising comes before the test for an empty time, so a cell of spaces marks a
            // loop row and "Random " equals RandomTimeName.
            row.theme = Normalise(row.theme);
            row.time = Normalise(row.time);
            if (row.time.Length == 0)
            {
                ListLevelLoopPointData.Add(row);
                continue;
            }

            // Fixed levels are copied, so a time drawn later does not alter the sheet's row; loop
            // rows are shared with it.
            ListLevelPointData.Add(new LevelPointData
            {
                level = row.level,
                theme = row.theme,
                time = row.time,
                point = row.point,
                difficulty = row.difficulty,
            });
        }

        SetDirtyAndSave();
    }

    private static string Normalise(string text) =>
        string.Concat(text.Where(letter => !char.IsWhiteSpace(letter))).ToLowerInvariant();

    /// <summary>
    /// Only the sum matters: level 12 with seed 3 draws as level 10 does with seed 5.
    /// </summary>
    private RandomPro CreateRandom(int level) => new(level + seed);

    private LevelPointData GetLoopLevel(int level, LevelDifficultyData loop)
    {
        loop.theme = RandomTheme(level);
        // The comparison is exact and Category was put in lower case on loading. A drawn theme
        // without a range for this difficulty makes First throw.
        DifficultyData range = ListDifficultyDatas.First(
            row => row.Category == loop.theme && row.Difficulty == loop.difficulty);
        return new LevelPointData
        {
            level = level,
            theme = loop.theme,
            time = RandomTime(level),
            point = CalculatorPoint(level, range.MinPoint, range.MaxPoint),
            difficulty = loop.difficulty,
        };
    }
}
