using System.Security.Cryptography;
using System.Text;

namespace Nivra;

/// <summary>AES-CBC with PKCS7 padding; the result is a fresh 16-byte vector followed by the ciphertext.</summary>
public static class Obfuscator
{
    internal const int VectorLength = 16;

    /// <param name="key">Its UTF-8 bytes are the key, so they must number 16, 24 or 32.</param>
    public static byte[] Encrypt(byte[] data, string key)
    {
        using var cipher = CreateCipher(key);
        byte[] vector = RandomNumberGenerator.GetBytes(VectorLength);
        return [.. vector, .. cipher.EncryptCbc(data, vector)];
    }

    /// <exception cref="CryptographicException">The data is damaged, or the key is wrong.</exception>
    public static byte[] Decrypt(byte[] data, string key)
    {
        if (data.Length <= VectorLength)
            throw new CryptographicException("The data is too short to be encrypted.");

        using var cipher = CreateCipher(key);
        return cipher.DecryptCbc(data.AsSpan(VectorLength), data.AsSpan(0, VectorLength));
    }

    public static Task<byte[]> EncryptAsync(byte[] data, string key) => Task.Run(() => Encrypt(data, key));

    public static Task<byte[]> DecryptAsync(byte[] data, string key) => Task.Run(() => Decrypt(data, key));

    internal static Aes CreateCipher(string key)
    {
        var cipher = Aes.Create();
        cipher.Key = Encoding.UTF8.GetBytes(key);
        return cipher;
    }
}
