/*
 * Holds what is needed to write a label's text again: the pieces are translated where marked, then
 * joined in list order without separators.
 */
namespace Vesk.Framework;

/// <summary>A label and the pieces that its text is made of.</summary>
public sealed class TextTransInfo(Label? textTrans, List<LocalizeContent> listContent)
{
    public Label? textTrans = textTrans;
    public List<LocalizeContent> listContent = listContent;

    public TextTransInfo()
        : this(null, [])
    {
    }

    /// <summary>
    /// Only the term is marked for translation; prefix and suffix are used literally.
    /// </summary>
    public TextTransInfo(Label textTrans, string term, string prefix, string suffix)
        : this(textTrans, [new(prefix), new(term, isLocalize: true), new(suffix)])
    {
    }

    /// <summary>
    /// Without a label nothing is assigned, and the pieces are not evaluated either.
    /// </summary>
    public void Localize() => textTrans?.Text = string.Concat(
        listContent.Select(
            piece => piece.isLocalize ? LocalizationWrapper.GetTranslation(piece.content) : piece.content));
}
