using System.Security.Cryptography;
using System.Text;

namespace Nivra;

/// <summary>The encryption of the binary and XML stores, text encryption, and a digest.</summary>
public static class FileSecurity
{
    private const int KeyLength = 32;

    /// <summary>As <see cref="Obfuscator"/>, with the key text padded with blanks or cut to 32 characters.</summary>
    public static byte[] Encrypt(byte[] data, string key) => Obfuscator.Encrypt(data, Fitted(key));

    /// <returns>Null, with a logged error, for damaged data or a wrong key.</returns>
    public static byte[]? Decrypt(byte[] encryptedData, string key)
    {
        try
        {
            return Obfuscator.Decrypt(encryptedData, Fitted(key));
        }
        catch (CryptographicException exception)
        {
            Logg.LogError($"[Decryption Error]: {exception.Message}");
            return null;
        }
    }

    /// <summary>Base64 of the ciphertext alone: the vector is all zeros, so equal texts give equal results.</summary>
    public static string Encrypt(string plainText, string Key)
    {
        using var cipher = Obfuscator.CreateCipher(Key);
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(plainText), ZeroVector()));
    }

    public static string Decrypt(string cipherText, string Key)
    {
        using var cipher = Obfuscator.CreateCipher(Key);
        return Encoding.UTF8.GetString(cipher.DecryptCbc(Convert.FromBase64String(cipherText), ZeroVector()));
    }

    public static string CalculateMD5Hash(string input)
    {
        string digest = Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes(input)));
        Logg.Log($"CalculateMD5Hash{digest}");
        return digest;
    }

    private static string Fitted(string key) => key.PadRight(KeyLength)[..KeyLength];

    private static byte[] ZeroVector() => new byte[Obfuscator.VectorLength];
}
