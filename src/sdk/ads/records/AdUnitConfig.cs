namespace Samvi;

/// <summary>One authored ad unit.</summary>
public sealed class AdUnitConfig
{
    /// <summary>The name by which the game asks for the unit.</summary>
    public string Name = "";
    public string AdUnitIdAndroid = "";
    public string AdUnitIdiOS = "";
    public AdUnitType Type;
    public AdUnitSize Size;
    public bool IsPreload;
    public bool IsReloadAfterShow;
    public bool IsReloadIfFail;

    /// <summary>Caps the delay between tries, not their number: it is at most 2 to this power seconds.</summary>
    public int MaxRetryAttempts;

    public AdUnitPosition Position;
    public float X;
    public float Y;
    public bool IsCollapsible;
    public int TimeRefresh;

    /// <summary>Moves a custom position inside the screen's safe area.</summary>
    public bool IsSupportNotch;

    /// <summary>Lets the adapter use the preset anchor in place of a custom position on small screens.</summary>
    public bool IsAutoOptimizePos = true;

    /// <summary>The ad service's id of the unit.</summary>
    public string AdUnitId => AdUnitIdAndroid;

    public AdUnitConfig Clone() => (AdUnitConfig)MemberwiseClone();
}
