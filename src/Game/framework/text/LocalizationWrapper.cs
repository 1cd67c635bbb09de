/*
 * Sets label texts through a shared list that holds one entry per label. Both Translation
 * overloads end in the one that finds or adds the label's entry, replaces its pieces and has the
 * entry write the text.
 */
namespace Vesk.Framework;

/// <summary>The localisation facade. The game has one language, so every term stands for itself.</summary>
public static class LocalizationWrapper
{
    public static List<TextTransInfo> listTextTransInfo => Instance.Current.Get<List<TextTransInfo>>();

    public static string CurrentLanguage => Application.SystemLanguage;

    public static void ChangeLanguage(string language)
    {
    }

    public static string GetTranslation(string term) => term;

    /// <summary>
    /// Suffix comes before prefix here, but the TextTransInfo constructor takes prefix first. That
    /// temporary object only serves to split the text into pieces.
    /// </summary>
    public static void Translation(Label label, string term, string suffix = "", string prefix = "") =>
        Translation(label, new TextTransInfo(label, term, prefix, suffix).listContent);

    public static void Translation(Label label, List<LocalizeContent> listContent)
    {
        TextTransInfo? info = listTextTransInfo.Find(entry => entry.textTrans == label);
        if (info is null)
        {
            listTextTransInfo.Add(info = new TextTransInfo(label, listContent));
        }

        info.listContent = listContent;
        info.Localize();
    }

    public static void LocalizeAll(bool isForce)
    {
    }
}
