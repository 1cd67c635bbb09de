namespace Vesk.Framework;

/// <summary>A piece of a label's text: a term to translate, or literal text.</summary>
public sealed class LocalizeContent(string content = "", bool isLocalize = false)
{
    public string content = content;
    public bool isLocalize = isLocalize;
}
