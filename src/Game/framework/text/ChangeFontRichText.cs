/*
 * Replaces fonts on a whole branch of the scene in one call to ChangeFont. The fonts and both
 * material lists must be filled in first; if a check fails, it logs an error and keeps the
 * component, so the call can be repeated.
 */
namespace Vesk.Framework;

/// <summary>A scene tool that swaps the fonts and font materials of all labels below it, then removes itself.</summary>
public sealed class ChangeFontRichText : Behaviour
{
    private const float WordSpacingCorrection = 15;

    public List<Label> lstTMP = [];
    public Font? curNorFont;
    public Font? curOutlineFont;
    public List<FontMaterial> lstCurMaterial = [];
    public Font? norFont;
    public Font? outlineFont;

    /// <summary>The replacements, index for index with <see cref="lstCurMaterial"/>.</summary>
    public List<FontMaterial> lstMaterial = [];

    public void ChangeFont()
    {
        lstTMP = [];
        if (norFont is null || outlineFont is null || curNorFont is null || curOutlineFont is null)
        {
            Log.Error("Please fill all Font");
            return;
        }

        if (lstMaterial.Count == 0 || lstCurMaterial.Count == 0)
        {
            Log.Error("Please fill lstMaterial");
            return;
        }

        // Labels that already have a new font are skipped, so their word spacing is not reduced a
        // second time.
        lstTMP =
            Node.GetAllBelow<Label>(includeInactive: true)
                .FindAll(label => label.Font != norFont && label.Font != outlineFont);
        foreach (Label label in lstTMP)
        {
            // Any font other than curOutlineFont counts as normal here. Only those labels lose
            // word spacing: 20 becomes 5, while an outlined label keeps 20.
            bool isOutline = label.Font == curOutlineFont;
            label.Font = isOutline ? outlineFont : norFont;
            label.WordSpacing -= isOutline ? 0 : WordSpacingCorrection;
            // If a material is listed twice, the last entry decides. A material not listed stays
            // as it is; lstMaterial must reach as far as the index found.
            if (lstCurMaterial.FindLastIndex(material => material == label.FontMaterial) is >= 0 and var index)
            {
                label.FontMaterial = lstMaterial[index];
                Log.Info("IndexMat : " + index);
            }
        }

        Remove();
    }
}
