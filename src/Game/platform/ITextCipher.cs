namespace Vesk.Platform;

/// <summary>Encrypts a text under a key of its own, for the records in the support log.</summary>
public interface ITextCipher
{
    string Encrypt(string text);
}
