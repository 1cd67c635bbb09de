/*
 * Picks one of a theme's rows at random by weight and gives its styles. The lookup uses the
 * lower-case name, so RefactorDataAfterLoad must have lowered the stored ones first.
 */
namespace Vesk.Data;

/// <summary>The style requirements that each theme can carry.</summary>
public sealed class ThemeRequirementConfig : BaseConfig
{
    public string docUrl = "";
    public List<ThemeRequirement> listData = [];

    public List<string> GetRandomThemeRequirement(string theme)
    {
        string key = theme.ToLowerInvariant();
        List<ThemeRequirement> rows = listData.FindAll(row => row.theme == key);
        // The weights keep the order of rows, so the drawn index fits both lists. The result is
        // the row's own list, and changing it changes the config.
        return rows[RandomUtils.WeightRandom(rows.ConvertAll(row => row.randomRatio))].listRequirement;
    }

    public void LoadFromGoogleDoc() => GoogleSheetUtility.ParseGoogleDocToConfigAsset(docUrl, this, listData);

    public void RefactorDataAfterLoad() => RefactorAndSave(() =>
    {
        foreach (ThemeRequirement row in listData)
        {
            // "Comfort & Jolly" becomes "comfort" and "jolly".
            row.listRequirement = [.. row.requirement.ToLowerInvariant().Split('&', StringSplitOptions.TrimEntries)];
            row.theme = row.theme.ToLowerInvariant();
        }
    });
}
