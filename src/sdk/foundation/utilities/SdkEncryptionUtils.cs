using System.Security.Cryptography;
using System.Text;

namespace Samvi;

public static class SdkEncryptionUtils
{
    /// <summary>32 lower-case hexadecimal digits: good for naming a cache file, not for keeping a secret.</summary>
    public static string GenerateMD5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
}
