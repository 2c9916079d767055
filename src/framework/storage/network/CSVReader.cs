using System.Text;
using System.Text.RegularExpressions;

namespace Nivra;

/// <summary>Splits CSV text into cells. A quoted field may hold commas and doubled quotes, but no line break.</summary>
public static partial class CSVReader
{
    /// <returns>Indexed [column, row]. Where a line has fewer fields than the longest, the cells are null.</returns>
    public static string?[,] SplitCSVGrid(string csvText)
    {
        var rows = Array.ConvertAll(csvText.Split('\n'), SplitCSVLine);
        var grid = new string?[rows.Max(row => row.Count), rows.Length];
        for (int y = 0; y < rows.Length; y++)
        {
            for (int x = 0; x < rows[y].Count; x++)
                grid[x, y] = rows[y][x].Replace("\"\"", "\"");
        }

        return grid;
    }

    public static void DebugOutputGrid(string?[,] grid)
    {
        var text = new StringBuilder();
        for (int y = 0; y < grid.GetLength(1); y++)
        {
            for (int x = 0; x < grid.GetLength(0); x++)
                text.Append(grid[x, y]).Append('|');

            text.Append('\n');
        }

        Log.Info(text.ToString());
    }

    private static List<string> SplitCSVLine(string csvLine) =>
        [.. Field().Matches(csvLine).Select(match => match.Groups["x"].Value)];

    /// <summary>An empty, a quoted or a bare field, with the comma that follows it.</summary>
    [GeneratedRegex("""((?<x>(?=[,\r\n]))|"(?<x>([^"]|"")*)"|(?<x>[^,\r\n]+)),?""", RegexOptions.ExplicitCapture)]
    private static partial Regex Field();
}
