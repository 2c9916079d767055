using System.Globalization;

namespace Nivra;

/// <summary>Splits, shuffles and shortens texts, and reads numbers out of spreadsheet cells.</summary>
public static class StringUtils
{
    /// <summary>
    /// Cells are read with the point as decimal mark on every machine. Commas are stripped before reading, so the
    /// point is the only mark left; read by a decimal-comma machine's rules, 1234.5 would come out as 12345 or not at all.
    /// </summary>
    private const NumberStyles CellStyle = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint;

    public static string[] Split(string text, string separator) => text.Split(separator);

    public static string[] SplitParams(string text) => text.Split(',');

    /// <summary>For each piece between commas, the number that its digits form, or nothing.</summary>
    public static List<int[]> GetNumbersFromString(string text) => [.. SplitParams(text).Select(NumberIn)];

    /// <summary>A text of that length, each character drawn from the given ones.</summary>
    public static string Shuffle(string characters, int length) =>
        string.Concat(Enumerable.Range(0, length).Select(_ => characters[Rng.Range(0, characters.Length)]));

    public static string Shuffle(string text)
    {
        char[] characters = text.ToCharArray();
        for (int i = 0; i < characters.Length; i++)
            RandomUtils.Swap(characters, i, Rng.Range(0, characters.Length));

        return new string(characters);
    }

    /// <summary>Ignores quotes, units and thousands commas. Halves go to the even neighbour.</summary>
    public static int ConvertExcelToInt(string text, int numFail)
    {
        string number = NumericPart(text);
        bool isNumber = decimal.TryParse(number, CellStyle, CultureInfo.InvariantCulture, out decimal value);
        decimal whole = Math.Round(value);
        return isNumber && whole is >= int.MinValue and <= int.MaxValue ? (int)whole : Fail(number, numFail);
    }

    /// <summary>Ignores quotes, units and thousands commas.</summary>
    public static float ConvertExcelToFloat(string text, float numFail)
    {
        string number = NumericPart(text);
        return float.TryParse(number, CellStyle, CultureInfo.InvariantCulture, out float value)
            ? value
            : Fail(number, numFail);
    }

    public static string ShortenString(string text, int length) => length < text.Length ? text[..length] + "..." : text;

    private static int[] NumberIn(string piece)
    {
        string digits = string.Concat(piece.Where(char.IsAsciiDigit));
        if (int.TryParse(digits, CultureInfo.InvariantCulture, out int number))
            return [number];

        Log.Info($"Cannot convert '{digits}' to integer.");
        return [];
    }

    private static string NumericPart(string cell) =>
        string.Concat(cell.Where(character => char.IsAsciiDigit(character) || character is '.' or '-'));

    private static T Fail<T>(string number, T fallback)
    {
        Log.Warning($"Unable to convert '{number}' to a number.");
        return fallback;
    }
}
