/*
 * Finds the first start marker and the first end marker after it, by ordinal comparison, then
 * either removes that stretch or returns it.
 */
namespace Vesk.Framework;

/// <summary>Cuts the text between two markers out of a text.</summary>
public static class StringHelper
{
    public static string RemoveBetweenString(string original, string start, string end)
    {
        int from = original.IndexOf(start, StringComparison.Ordinal);
        if (from < 0)
        {
            return original;
        }

        int inner = from + start.Length;
        int to = original.IndexOf(end, inner, StringComparison.Ordinal);
        // This covers a missing end marker (-1) and an empty inside, so "a()b" stays whole. For
        // "a(b)c", from is 1 and to is 3, so three characters go and "ac" remains.
        return to <= inner ? original : original.Remove(from, to + end.Length - from);
    }

    public static string RemoveBetweenParenthesis(string original) => RemoveBetweenString(original, "(", ")");

    public static string GetBetweenString(string original, string start, string end, bool includeStartEndString = false)
    {
        int from = original.IndexOf(start, StringComparison.Ordinal);
        if (from < 0)
        {
            return "";
        }

        int inner = from + start.Length;
        // An empty end marker means everything up to the end of the text.
        int to = end.Length == 0 ? original.Length : original.IndexOf(end, inner, StringComparison.Ordinal);
        if (to < 0)
        {
            return "";
        }

        return includeStartEndString ? original[from..(to + end.Length)] : original[inner..to];
    }
}
