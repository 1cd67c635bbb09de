using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace Vesk.Tests;

/// <summary>Changes the player record in a save file as damage or an editor would, under a heading that holds.</summary>
public static class SavedRecord
{
    private const string Start = """{"lastTickPlayTime":""";

    /// <summary>Replaces the record's encrypted entry with what <paramref name="edit"/> makes of it; gives the file.</summary>
    public static byte[] EditEntry(string saveFile, Func<string, string> edit)
    {
        Dictionary<string, object> values = PreferenceFormat.Read(File.ReadAllBytes(saveFile))!;
        string name = values.Keys.Single(key => values[key] is string entry && Open(entry) is { } plain
            && plain.StartsWith(Start, StringComparison.Ordinal));
        values[name] = edit((string)values[name]);
        byte[] bytes = PreferenceFormat.Write(values);
        File.WriteAllBytes(saveFile, bytes);
        return bytes;
    }

    /// <summary>Sets one member of the record's JSON to a value written as JSON.</summary>
    public static byte[] SetMember(string saveFile, string member, string json) => EditEntry(saveFile, entry =>
    {
        JsonObject record = JsonNode.Parse(Open(entry)![..^32])!.AsObject();
        record[member] = JsonNode.Parse(json);
        return Seal(record.ToJsonString());
    });

    /// <summary>An entry that decrypts to this text and whose check holds.</summary>
    public static string Seal(string text) => SecurityPrefs.Encrypt(text + SecurityPrefs.MakeHash(text));

    private static string? Open(string entry)
    {
        try
        {
            return SecurityPrefs.Decrypt(entry);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return null;
        }
    }
}
