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

    /// <summary>Null for a file that is not exactly as it was written.</summary>
    public static Dictionary<string, object>? Read(byte[] bytes)
    {
        string text = Encoding.UTF8.GetString(bytes);
        int start = text.IndexOf('\n') + 1;
        if (text[..start] != GetHeading(text[start..]))
        {
            return null;
        }

        return text[start..]
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('\t'))
            .ToDictionary(cells => Uri.UnescapeDataString(cells[1]), cells => ReadValue(cells[0], cells[2]));
    }

    private static object ReadValue(string kind, string text) => kind switch
    {
        "i" => int.Parse(text),
        "f" => float.Parse(text),
        _ => Uri.UnescapeDataString(text),
    };

    private static string GetHeading(string body) =>
        $"{Signature}{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(body)))}\n";

    private static string Escape(string text) =>
        s_Escapes.Aggregate(text, (escaped, pair) => escaped.Replace(pair.Plain, pair.Escaped));
}
