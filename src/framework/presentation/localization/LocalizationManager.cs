using System.Text;

namespace Nivra;

/// <summary>
/// The texts of one language, from a CSV resource whose first row names the languages and whose first column holds
/// the keys. Nothing is loaded until a language is set.
/// </summary>
public sealed class LocalizationManager : FrameworkComponent
{
    /// <summary>The observer's topic on which a switch of language is announced.</summary>
    public const string UpdateTopic = "UpdateLanguage";

    private const string ResourcesPrefix = "Resources/";
    private const int LogTextSize = 15;

    private readonly Dictionary<string, string> k_LocalizedText = [];
    private readonly List<SystemLanguage> _listLanguagesCvs = [];
    private SystemLanguage _currentLanguage = SystemLanguage.English;
    private bool _isSetDefaultLanguage;

    public bool IsSetDefaultLanguage => _isSetDefaultLanguage;

    public SystemLanguage GetCurrentLanguage => _currentLanguage;

    public SystemLanguage[] GetAllLanguages => [.. _listLanguagesCvs];

    public override void OnInit() { }

    public void SetLanguageConfigs() => SetLanguage(Main.Configs.init.setting.languageDefault);

    public void SetLanguage(SystemLanguage languageCode)
    {
        _isSetDefaultLanguage = true;
        Load(languageCode);
        _currentLanguage = languageCode;
        Announce($"Set language to: {languageCode}");
    }

    /// <summary>Sets the language and has the labels on screen follow.</summary>
    public void SwitchLanguage(SystemLanguage language)
    {
        SetLanguage(language);
        Main.Observer.Notify(UpdateTopic);
    }

    /// <returns>The empty text, with a logged error, for an unknown key or before a language is set.</returns>
    public string GetKey(string key)
    {
        if (k_LocalizedText.TryGetValue(key, out string? text))
            return text;

        Logg.LogError(_isSetDefaultLanguage
            ? $"Key '{key}' not found in localization data."
            : "Please set default language first." + key);
        return "";
    }

    private static void Announce(string line) => Logg.Log(line.Size(LogTextSize), Color.Green);

    /// <summary>Quotes only shield commas; no quote reaches a cell.</summary>
    private static List<string> SplitLine(string line)
    {
        List<StringBuilder> cells = [new()];
        bool inQuotes = false;
        foreach (char character in line)
        {
            if (character == '"')
                inQuotes = !inQuotes;
            else if (character == ',' && !inQuotes)
                cells.Add(new StringBuilder());
            else
                cells[^1].Append(character);
        }

        return cells.ConvertAll(cell => cell.ToString());
    }

    private void Load(SystemLanguage language)
    {
        string path = Main.Configs.init.path.pathLoadFileCsv;
        if (path.StartsWith(ResourcesPrefix, StringComparison.Ordinal))
            path = path[ResourcesPrefix.Length..];

        if (Resources.Load<string>(path) is not { } table)
        {
            Logg.LogError("Not found localization file: " + path);
            return;
        }

        string[] lines = table.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        k_LocalizedText.Clear();
        int column = lines.Length == 0 ? -1 : Array.IndexOf(lines[0].Split(','), language.ToString());
        if (column < 0)
        {
            Logg.LogError($"Language '{language}' not found in localization file.");
            return;
        }

        ListLanguages(SplitLine(lines[0]));
        for (int i = 1; i < lines.Length; i++)
            StoreText(SplitLine(lines[i]), column, lineNumber: i + 1);

        Announce($"Load localization data for language: {language}");
    }

    private void ListLanguages(List<string> header)
    {
        foreach (string cell in header)
        {
            if (Enum.TryParse(cell, out SystemLanguage language) && !_listLanguagesCvs.Contains(language))
                _listLanguagesCvs.Add(language);
        }
    }

    private void StoreText(List<string> cells, int column, int lineNumber)
    {
        if (column < cells.Count && !string.IsNullOrWhiteSpace(cells[0]))
            k_LocalizedText[cells[0].Trim()] = cells[column].Trim();
        else
            Logg.LogWarning($"Invalid or missing data at line {lineNumber} in localization file.");
    }
}
