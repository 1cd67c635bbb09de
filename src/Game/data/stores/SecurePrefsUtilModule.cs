/*
 * Encrypts each value with one key and files it as Base64 under a name hashed with another.
 * SetString and Read must agree on the layout of an entry. Read gives empty text for a missing
 * entry and null for a damaged one, a difference that IsDamaged in the base class rests on.
 */
using System.Security.Cryptography;
using System.Text;

namespace Vesk.Data;

/// <summary>
/// The encrypted store of the editor: AES-GCM entries (nonce, tag, cipher text) that no device shares.
/// </summary>
public sealed class SecurePrefsUtilModule(IJsonService json) : EncryptedStore(json)
{
    private const int NonceBytes = 12;
    private const int TagBytes = 16;
    private const int HeadBytes = NonceBytes + TagBytes;

    /// <summary>
    /// Both keys follow from the build's seeds; if a seed changes, entries written before are no
    /// longer found or no longer decrypt.
    /// </summary>
    private static readonly byte[] s_NameKey = DeriveKey(StoreSettings.OfBuild.keyNameSeed);
    private static readonly byte[] s_CipherKey = DeriveKey(StoreSettings.OfBuild.cipherSeed);

    public override void SetString(string key, string value)
    {
        byte[] plain = Encoding.UTF8.GetBytes(value);
        // A text of 5 bytes makes an entry of 33: nonce in 0 to 11, tag in 12 to 27, cipher text
        // from 28.
        Span<byte> entry = new byte[HeadBytes + plain.Length];
        // Each write needs a fresh nonce, because AES-GCM must not use one twice with the same
        // key.
        RandomNumberGenerator.Fill(entry[..NonceBytes]);
        using var cipher = new AesGcm(s_CipherKey, TagBytes);
        cipher.Encrypt(entry[..NonceBytes], plain, entry[HeadBytes..], entry[NonceBytes..HeadBytes]);
        Preferences.SetString(GetEntryName(key), Convert.ToBase64String(entry));
    }

    protected override string? Read(string key)
    {
        string stored = Preferences.GetString(GetEntryName(key), "");
        try
        {
            Span<byte> entry = SecurityPrefs.FromExactBase64(stored);
            if (entry.Length < HeadBytes)
            {
                return stored.Length == 0 ? "" : null;
            }

            byte[] plain = new byte[entry.Length - HeadBytes];
            using var cipher = new AesGcm(s_CipherKey, TagBytes);
            // Also checks the tag: altered bytes make it throw, and the catch turns that into
            // null.
            cipher.Decrypt(entry[..NonceBytes], entry[HeadBytes..], entry[NonceBytes..HeadBytes], plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return null;
        }
    }

    /// <summary>
    /// SHA-256 gives 32 bytes for a seed of any length, a key size that AES accepts.
    /// </summary>
    private static byte[] DeriveKey(string seed) => SHA256.HashData(Encoding.UTF8.GetBytes(seed));

    private static string GetEntryName(string key) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(s_NameKey, Encoding.UTF8.GetBytes(key)));
}
