using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Nivra;

/// <summary>Indented JSON with four decimal places. Where nothing was saved, a file that ships with the game is read.</summary>
public sealed partial class JsonSystem() : FileStore(Extension, messageGap: "  ")
{
    public const string Extension = ".json";

    private const int DecimalPlaces = 4;

    private static readonly JsonSerializerOptions IndentedJson = new(CompactJson) { WriteIndented = true };

    private protected override byte[] Serialize<T>(T data) =>
        Encoding.UTF8.GetBytes(FormatJsonDecimals(JsonSerializer.Serialize(data, IndentedJson), DecimalPlaces));

    private protected override T? Deserialize<T>(byte[] plain, string file, string path)
        where T : default
    {
        string json = Encoding.UTF8.GetString(plain).TrimStart('\uFEFF');
        if (!IsValidJson(json))
        {
            Logg.LogError($"[Load File Error]: {file} contains invalid JSON");
            return default;
        }

        var record = JsonSerializer.Deserialize<T>(json, IndentedJson);
        ReportLoad(file, path);
        return record;
    }

    private protected override string DescribeSave(string path) => $" \n {path}";

    private protected override string PathToRead(string file) => IOUtility.FilePath(file);

    private protected override byte[] Encrypt(byte[] plain) => Obfuscator.Encrypt(plain, Key);

    private protected override byte[] Decrypt(byte[] stored) => Obfuscator.Decrypt(stored, Key);

    private static string FormatJsonDecimals(string json, int decimalPlaces) =>
        TextOrDecimal().Replace(json, match =>
            double.TryParse(match.Groups["decimal"].Value, CultureInfo.InvariantCulture, out double number)
                ? Math.Round(number, decimalPlaces).ToString($"F{decimalPlaces}", CultureInfo.InvariantCulture)
                : match.Value);

    private static bool IsValidJson(string json)
    {
        try
        {
            JsonDocument.Parse(json).Dispose();
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>
    /// Texts are matched too, whole, so that digits inside them are stepped over: rounding there would corrupt
    /// stored words, turning a version 1.2.3 into 1.2000.3 or an address 10.0.0.1 into 10.0000.0.1000.
    /// </summary>
    [GeneratedRegex("""
        "(?:[^"\\]|\\.)*"|(?<decimal>\d+\.\d+)
        """)]
    private static partial Regex TextOrDecimal();
}
