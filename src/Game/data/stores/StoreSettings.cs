using System.Text.Json;

namespace Vesk.Data;

/// <summary>
/// What the encrypted stores derive their keys from: content/settings/store.json, fixed when the game is built.
/// Changing a value makes earlier saves read as missing.
/// </summary>
public sealed record StoreSettings(string keyNameSeed, string cipherSeed, byte[] salt)
{
    public static StoreSettings OfBuild { get; } = Read();

    private static StoreSettings Read()
    {
        using Stream file = typeof(StoreSettings).Assembly.GetManifestResourceStream("store.json")!;
        using JsonDocument document = JsonDocument.Parse(file);
        string Text(string name) => document.RootElement.GetProperty(name).GetString()!;
        return new(Text(nameof(keyNameSeed)), Text(nameof(cipherSeed)), Convert.FromHexString(Text("saltHex")));
    }
}
