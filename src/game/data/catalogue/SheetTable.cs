namespace ClosePass.Game;

/// <summary>A table that its authors can fill from a sheet of a spreadsheet. The game itself never does.</summary>
public abstract class SheetTable(string defaultSheetName)
{
    /// <summary>The scheme and host of the spreadsheet service.</summary>
    public string sheetServiceAddress = "";

    public string googleSheetID = "";
    public string sheetName = defaultSheetName;

    /// <summary>A failed download is logged, and leaves the table as it is.</summary>
    public void ImportFromGoogleSheet()
    {
        string document = Uri.EscapeDataString(googleSheetID);
        string sheet = Uri.EscapeDataString(sheetName);
        string url = $"{sheetServiceAddress}/spreadsheets/d/{document}/gviz/tq?tqx=out:csv&sheet={sheet}";
        Log.Info("🔄 Downloading CSV from: " + url);

        // A downloader destroys its object when it is done, so imports cannot share one.
        new SceneObject("TempDownloader").Add<CSVDownloader>().DownloadCSV(url, ProcessCSV);
    }

    /// <summary>Replaces the table with the sheet's rows.</summary>
    public abstract void ProcessCSV(string csvData);

    public abstract void CleanData();

    /// <summary>The lines below the header that have enough cells. No cell can hold a comma.</summary>
    protected static IEnumerable<string[]> Rows(string csvData, int leastCells) =>
        csvData.Split('\n').Skip(1).Select(line => line.TrimEnd('\r').Split(',')).Where(row => row.Length >= leastCells);

    protected static int Whole(string cell) => StringUtils.ConvertExcelToInt(cell, 0);

    protected static float Real(string cell) => StringUtils.ConvertExcelToFloat(cell, 0f);
}
