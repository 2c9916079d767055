namespace Samvi;

/// <summary>Where a banner or medium rectangle is placed.</summary>
/// <param name="X">The offset from the anchor to the right, in dp.</param>
/// <param name="Y">The offset from the anchor downwards, in dp.</param>
public readonly record struct AdViewOptions(AdUnitPosition Position, float X, float Y, bool IsCollapsible);
