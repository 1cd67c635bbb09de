using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Vesk.Device;

/// <summary>
/// The preference file as text: a line with the SHA-256 of all that follows, then one line an entry, of its kind
/// (i, f or s), its key and its value, separated by tabs.
/// </summary>
public static class PreferenceFormat
{
    private const string Signature = "lookbook-preferences 1 ";

    private static readonly (string Plain, string Escaped)[] s_Escapes =
        [("%", "%25"), ("\t", "%09"), ("\n", "%0A"), ("\r", "%0D")];

    public static byte[] Write(IReadOnlyDictionary<string, object> values)
    {
        var body = new StringBuilder();
        foreach ((string key, object value) in values)
        {
            char kind = value switch { int => 'i', float => 'f', _ => 's' };
            body.Append($"{kind}\t{Escape(key)}\t{Escape($"{value}")}\n");
        }

        return Encoding.UTF8.GetBytes(GetHeading(body.ToString()) + body);
    }

    /// <summary>Null for a file that is not exactly as it was written, or whose entries do not read.</summary>
    public static Dictionary<string, object>? Read(byte[] bytes)
    {
        string text = Encoding.UTF8.GetString(bytes);
        int start = text.IndexOf('\n') + 1;
        if (text[..start] != GetHeading(text[start..]))
        {
            return null;
        }

        // A heading can be made to fit any text, so the entries are read with the same care as the heading.
        var values = new Dictionary<string, object>();
        foreach (string line in text[start..].Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Split('\t') is not [var kind, var key, var value]
                || ReadValue(kind, value) is not { } read
                || !values.TryAdd(Uri.UnescapeDataString(key), read))
            {
                return null;
            }
        }

        return values;
    }

    private static object? ReadValue(string kind, string text) => kind switch
    {
        "i" => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number) ? number : null,
        "f" => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float part) ? part : null,
        "s" => Uri.UnescapeDataString(text),
        _ => null,
    };

    private static string GetHeading(string body) =>
        $"{Signature}{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(body)))}\n";

    private static string Escape(string text) =>
        s_Escapes.Aggregate(text, (escaped, pair) => escaped.Replace(pair.Plain, pair.Escaped));
}
