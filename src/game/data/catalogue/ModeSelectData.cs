namespace ClosePass.Game;

/// <summary>A table of the modes that open at each player level.</summary>
public sealed class ModeSelectData() : SheetTable("ModeSelectData")
{
    private const int ColumnCount = 3;

    public List<LevelData> levels = [];

    public override void CleanData() => levels.Clear();

    public override void ProcessCSV(string csvData) => levels = [.. Rows(csvData, ColumnCount).Select(ReadLevel)];

    private static LevelData ReadLevel(string[] cells) =>
        new() { level = Whole(cells[0]), levelComplete = Whole(cells[1]), unlockMode = cells[2].Trim('"') };
}

/// <summary>One player level and the mode that it opens.</summary>
public sealed class LevelData
{
    public int level;
    public int levelComplete;
    public string unlockMode = "";
}
