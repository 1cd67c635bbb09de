using System.Security.Cryptography;
using System.Text;

namespace Vesk.Device;

/// <summary>AES in CBC mode; the result is the Base64 of a fresh IV followed by the cipher text.</summary>
public sealed class TextCipher(byte[] key) : ITextCipher
{
    public string Encrypt(string text)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return Convert.ToBase64String([.. aes.IV, .. aes.EncryptCbc(Encoding.UTF8.GetBytes(text), aes.IV)]);
    }
}
