namespace Vesk.Framework;

/// <summary>Compares version texts of two to four numbers; a missing number counts lower than any.</summary>
public static class CompareVersion
{
    public static bool IsHigher(string a, string b) => Compare(a, b) > 0;

    public static bool IsLower(string a, string b) => Compare(a, b) < 0;

    public static bool IsEqual(string a, string b) => Compare(a, b) == 0;

    public static bool IsHigherOrEqual(string a, string b) => Compare(a, b) >= 0;

    public static bool IsLowerOrEqual(string a, string b) => Compare(a, b) <= 0;

    private static int Compare(string a, string b) => Version.Parse(a).CompareTo(Version.Parse(b));
}
