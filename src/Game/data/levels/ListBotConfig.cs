/*
 * Holds the pools from which an opponent's name and avatar are drawn. The names come from a sheet,
 * which LoadFromGoogleDoc downloads and SetNames reads by column position, while the avatars are
 * kept out of the JSON and are not part of the download.
 */
using System.Text.Json.Serialization;

namespace Vesk.Data;

/// <summary>The names and avatars that opponents go by.</summary>
public sealed class ListBotConfig : BaseConfig
{
    /// <summary>
    /// Counted from zero, so the sheet's first column is not read.
    /// </summary>
    private const int FemaleColumn = 1;
    private const int MaleColumn = 2;

    public string docUrl = "";

    [JsonIgnore]
    public List<Sprite> iconMales = [];

    [JsonIgnore]
    public List<Sprite> iconFemales = [];
    public List<string> females = [];
    public List<string> males = [];

    public List<Sprite> ListAvatar => SingleCreateIfNotExist("ListAvatar", () => iconMales.Union(iconFemales).ToList());

    public void GetRandomBot(out Sprite avatar, out string botName)
    {
        // One even draw picks both pools, so the name and the avatar belong together.
        bool isMale = Dice.Range(0f, 1f) < 0.5f;
        botName = RandomUtils.Sample(isMale ? males : females);
        avatar = RandomUtils.Sample(isMale ? iconMales : iconFemales);
    }

    /// <summary>
    /// The header is skipped because columns are taken by position; left in, its cells would become
    /// names.
    /// </summary>
    public void LoadFromGoogleDoc() => GoogleSheetUtility.DownLoadCsvEditor(docUrl, skipFirstLine: true, SetNames);

    /// <summary>Takes the names from the rows under the sheet's header.</summary>
    public void SetNames(List<List<string>> rows)
    {
        females = GetColumn(rows, FemaleColumn);
        males = GetColumn(rows, MaleColumn);
    }

    public void RefactorDataAfterLoad() => SetDirtyAndSave();

    /// <summary>
    /// Rows that end before the column are passed over: a row of two cells gives a female name and
    /// no male one, so the two lists may differ in length.
    /// </summary>
    private static List<string> GetColumn(List<List<string>> rows, int column) =>
        [.. rows.Where(row => row.Count > column).Select(row => row[column])];
}
