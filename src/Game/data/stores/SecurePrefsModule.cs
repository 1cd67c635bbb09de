/*
 * Leaves encryption and decryption to SecurityPrefs, while the base classes turn numbers, switches
 * and objects into text.
 */
namespace Vesk.Data;

/// <summary>The encrypted store of a device.</summary>
public sealed class SecurePrefsModule(IJsonService json) : EncryptedStore(json)
{
    public override void SetString(string key, string value) => SecurityPrefs.SetString(key, value);

    protected override string? Read(string key) => SecurityPrefs.ReadSecurityValue(key);
}
