/*
 * Builds the default skin's screens in memory, runs the font-changing tool over them and logs the
 * labels that the tool lists. The two options are checked against s_Fonts while the command line
 * is parsed, and Run gets the fonts looked up from the same table. Nothing here writes the screens
 * to disk, so the log is the result.
 */
using System.CommandLine;
using Vesk.Scene;

namespace Vesk.Editor;

/// <summary>
/// <c>change-font</c>: the screens are built afresh from their skin, so it prints the labels it changes.
/// </summary>
public static class ChangeFontCommand
{
    /// <summary>
    /// Serves both ways: from an option's text to a font, and in Run from a label's font back to
    /// its name.
    /// </summary>
    private static readonly Dictionary<string, Font> s_Fonts = new()
    {
        [nameof(Font.Regular)] = Font.Regular,
        [nameof(Font.Strong)] = Font.Strong,
        [nameof(Font.Heavy)] = Font.Heavy,
    };

    public static Command Create()
    {
        Option<string> normal = FontOption("--normal", "The new font of plain labels.");
        Option<string> outline = FontOption("--outline", "The new font of the labels that are heavy now.");
        return WorkbenchCommand.Create(
            "change-font", "Tries other fonts on the labels of the default skin's screens.",
            (_, line) => Run(s_Fonts[line.GetRequiredValue(normal)], s_Fonts[line.GetRequiredValue(outline)]),
            [normal, outline]);
    }

    /// <summary>
    /// Other names are refused at parsing, so the lookups in s_Fonts by option value find their
    /// key.
    /// </summary>
    private static Option<string> FontOption(string name, string description) =>
        new Option<string>(name) { Description = description, Required = true }.AcceptOnlyFromAmong([.. s_Fonts.Keys]);

    private static void Run(Font normal, Font outline)
    {
        SortingLayers.Define(Depth.Layers);
        Node screens = SkinScene.BuildEvery(UISkin.Default, new Node().Add<Camera>());
        List<FontMaterial> materials =
        [
            .. screens.GetAllBelow<Label>(includeInactive: true)
                .Select(label => label.FontMaterial).OfType<FontMaterial>(),
        ];
        ChangeFontRichText tool = screens.Add(new ChangeFontRichText
        {
            curNorFont = Font.Regular,
            curOutlineFont = Font.Heavy,
            norFont = normal,
            outlineFont = outline,
            lstCurMaterial = [.. materials.Distinct()],
            lstMaterial = [.. materials.Distinct()],
        });
        tool.ChangeFont();
        // Labels without text are left out. First throws on a font that s_Fonts lacks, so a new
        // font needs an entry there.
        foreach (Label label in tool.lstTMP.Where(label => label.Text.Length > 0))
        {
            Log.Info($"{s_Fonts.First(font => font.Value == label.Font).Key}: {label.Text}");
        }
    }
}
