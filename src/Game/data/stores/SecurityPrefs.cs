/*
 * Keeps single values encrypted in Preferences. The typed setters write a value as
 * culture-independent text and pass it to SetSecurityValue, which appends the text's MD5, encrypts
 * both and files them under a hashed name. Reading goes the other way through ReadSecurityValue,
 * and the typed getters return their default when that text is empty or does not parse. The name
 * salt and the cipher key are derived from StoreSettings once and then shared by all calls.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Vesk.Data;

/// <summary>
/// The codec of a device's encrypted entries. An entry is named by the salted MD5 of its key and holds the Base64 of
/// the AES-256-CBC encryption of the value followed by the value's MD5.
/// </summary>
[SuppressMessage("Security", "CA5351", Justification = "Existing saves fix the entry format.")]
public static class SecurityPrefs
{
    private const int KeyBytes = 32;
    private const int BlockBytes = 16;
    /// <summary>
    /// Counted in characters of the decrypted text: MD5 gives 16 bytes, written as two hex digits
    /// each.
    /// </summary>
    private const int HashLength = 32;
    private const int Iterations = 1000;

    private static readonly string s_KeyNameSalt =
        Convert.ToBase64String(Derive(StoreSettings.OfBuild.keyNameSeed, BlockBytes));

    /// <summary>
    /// One derivation gives 48 bytes: 0 to 31 are the key, 32 to 47 the IV. Another length split or
    /// iteration count would leave existing entries unreadable.
    /// </summary>
    private static readonly byte[] s_KeyAndIV = Derive(StoreSettings.OfBuild.cipherSeed, KeyBytes + BlockBytes);

    private static ReadOnlySpan<byte> IV => s_KeyAndIV.AsSpan(KeyBytes);

    public static void SetInt(string key, int value) => SetLong(key, value);

    public static void SetLong(string key, long value) =>
        SetSecurityValue(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) =>
        SetSecurityValue(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetString(string key, string value) => SetSecurityValue(key, value);

    /// <summary>
    /// Integers share one text form, so a value set as long reads back here if it fits; 3000000000
    /// does not and gives the default.
    /// </summary>
    public static int GetInt(string key, int defaultValue = 0) => Parse(GetSecurityValue(key), defaultValue);

    public static long GetLong(string key, long defaultValue = 0) => Parse(GetSecurityValue(key), defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => Parse(GetSecurityValue(key), defaultValue);

    public static string GetString(string key, string defaultValue = "") =>
        GetSecurityValue(key) is { Length: > 0 } text ? text : defaultValue;

    /// <summary>
    /// Decrypts and checks the entry, so a damaged one counts as absent, and so does a stored empty
    /// string.
    /// </summary>
    public static bool HasKey(string key) => GetSecurityValue(key).Length > 0;

    public static void DeleteKey(string key) => Preferences.DeleteKey(GetEntryName(key));

    /// <summary>Clears the plain entries too.</summary>
    public static void DeleteAll() => Preferences.DeleteAll();

    public static void Save() => Preferences.Save();

    public static string MakeHash(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static void SetSecurityValue(string key, string value) =>
        Preferences.SetString(GetEntryName(key), Encrypt(value + MakeHash(value)));

    /// <summary>The stored value; empty when the entry is missing, cut short or altered.</summary>
    public static string GetSecurityValue(string key) => ReadSecurityValue(key) ?? "";

    /// <summary>The stored value, empty when the entry is missing, and null when it is cut short or altered.</summary>
    internal static string? ReadSecurityValue(string key)
    {
        string entry = Preferences.GetString(GetEntryName(key), "");
        if (entry.Length == 0)
        {
            return "";
        }

        try
        {
            string plain = Decrypt(entry);
            // The length test comes first because slicing a shorter text would throw an exception
            // that the catch below lets through. A stored "5" decrypts to 33 characters; an empty
            // value to exactly 32, which passes and returns "".
            bool isIntact = plain.Length >= HashLength && MakeHash(plain[..^HashLength]) == plain[^HashLength..];
            return isIntact ? plain[..^HashLength] : null;
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return null;
        }
    }

    public static string Encrypt(string text) => Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// Invalid UTF-8 does not throw here but decodes to replacement characters, which the hash
    /// comparison in ReadSecurityValue then rejects.
    /// </summary>
    public static string Decrypt(string text) => Encoding.UTF8.GetString(Decrypt(FromExactBase64(text)));

    public static byte[] Encrypt(byte[] bytes)
    {
        using Aes cipher = CreateCipher();
        // The default PKCS7 padding fills the last block, so 33 bytes become 48.
        return cipher.EncryptCbc(bytes, IV);
    }

    public static byte[] Decrypt(byte[] bytes)
    {
        using Aes cipher = CreateCipher();
        return cipher.DecryptCbc(bytes, IV);
    }

    /// <summary>Base64 ignores the spare bits of its last character, which would hide a change there.</summary>
    internal static byte[] FromExactBase64(string text)
    {
        byte[] bytes = Convert.FromBase64String(text);
        // "QQ==" and "QR==" both decode to the byte 0x41, which encodes as "QQ==", so the second
        // is refused. Embedded white space, which the decoder skips, is refused too.
        return Convert.ToBase64String(bytes) == text ? bytes : throw new FormatException("Not canonical Base64.");
    }

    internal static T Parse<T>(string text, T defaultValue)
        where T : struct, IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out T value) ? value : defaultValue;

    private static string GetEntryName(string key) => MakeHash(key + s_KeyNameSalt);

    private static byte[] Derive(string seed, int length) =>
        Rfc2898DeriveBytes.Pbkdf2(seed, StoreSettings.OfBuild.salt, Iterations, HashAlgorithmName.SHA1, length);

    private static Aes CreateCipher()
    {
        var cipher = Aes.Create();
        cipher.Key = s_KeyAndIV[..KeyBytes];
        return cipher;
    }
}
