namespace Samvi;

/// <summary>What an ad event is about. A request that has not found its unit yet has no unit id and no source.</summary>
/// <param name="Placement">The game's name for the moment, such as "win_x3".</param>
/// <param name="AdSourceName">Who filled the ad, as the adapter last reported it.</param>
public readonly record struct AdData(string? Placement, string? AdUnitId, AdUnitType AdType, string? AdSourceName);
