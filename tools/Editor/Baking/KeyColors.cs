using System.Text.RegularExpressions;

namespace Vesk.Editor;

/// <summary>What the key colours of a drawing are replaced with.</summary>
public sealed partial class KeyColors
{
    public const string Main = "#FF00AA";
    public const string Accent = "#00AAFF";
    public const string Trim = "#AAFF00";
    public const string Skin = "#FFAA00";

    /// <summary>The body's flush, on cheeks, knees and toes.</summary>
    public const string Blush = "#FF0055";

    /// <summary>The flush on her cheeks, already mixed into her skin as strongly as her tone needs it.</summary>
    public const string Flush = "#FF0066";

    /// <summary>The warm light on the body's crests and along its lit edge.</summary>
    public const string Glow = "#FFDD00";

    private readonly SortedDictionary<string, string> m_Colors = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>A key whose colour is empty stays as it is.</summary>
    public KeyColors(params IEnumerable<(string Key, string Color)> pairs)
    {
        foreach ((string key, string color) in pairs.Where(pair => pair.Color.Length > 0))
        {
            m_Colors[key] = color;
        }
    }

    /// <summary>Replaces in one pass, so that a colour that happens to be another key is left alone.</summary>
    public string Apply(string text) =>
        HexColor().Replace(text, match => m_Colors.GetValueOrDefault(match.Value, match.Value));

    public override string ToString() => string.Join(' ', m_Colors);

    [GeneratedRegex(@"#[0-9A-Fa-f]{6}\b")]
    private static partial Regex HexColor();
}
