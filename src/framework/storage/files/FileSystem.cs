/*
 * Stores a record as a four-byte header and UTF-8 JSON, with the saving, loading and error
 * handling left to FileStore. WriteAllLines stands apart: it writes plain text to a .txt file
 * outside Guarded, so its exceptions reach the caller.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Nivra;

/// <summary>Compact JSON behind its length, a little-endian 32-bit integer.</summary>
public sealed class FileSystem() : FileStore(".dat", messageGap: " ")
{
    private const int HeaderLength = sizeof(int);

    public void WriteAllLines(string fileName, IEnumerable<string> json)
    {
        string path = IOUtility.GetPath(fileName + ".txt");
        Logg.Log($"Path Save: {path}");
        SafeFile.Write(path, Encoding.UTF8.GetBytes(string.Concat(json.Select(line => line + Environment.NewLine))));
    }

    private protected override byte[] Serialize<T>(T data)
    {
        byte[] json = JsonSerializer.SerializeToUtf8Bytes(data, CompactJson);
        byte[] header = new byte[HeaderLength];
        BinaryPrimitives.WriteInt32LittleEndian(header, json.Length);
        // Seven bytes of JSON make eleven in all, beginning 7, 0, 0, 0.
        return [.. header, .. json];
    }

    private protected override T? Deserialize<T>(byte[] plain, string file, string path)
        where T : default
    {
        // The length is capped at the bytes present, and bytes beyond it are ignored. Fewer than
        // four bytes throw, which Guarded turns into the default.
        int length = Math.Min(BinaryPrimitives.ReadInt32LittleEndian(plain), plain.Length - HeaderLength);
        return JsonSerializer.Deserialize<T>(plain.AsSpan(HeaderLength, length), CompactJson);
    }

    private protected override string DescribeSave(string path) =>
        $" {Time.Date.ToString(CultureInfo.InvariantCulture)}\n{path}";
}
