namespace Samvi;

/// <summary>The revenue of one impression.</summary>
public readonly record struct AdPaid(
    string Precision, double Revenue, string CurrencyCode, AdNetwork AdPlatform, string CountryCode);
