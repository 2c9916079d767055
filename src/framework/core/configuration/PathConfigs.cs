namespace Nivra;

/// <summary>The resource paths of the framework's tables.</summary>
public sealed class PathConfigs
{
    public string pathLoadFileCsv = "Localization/Localization";
}
