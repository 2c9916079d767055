using System.Diagnostics.CodeAnalysis;

namespace ClosePass.Engine;

/// <summary>Something that can be destroyed while others still refer to it.</summary>
public interface IMortal
{
    bool IsDestroyed { get; }
}

public static class Mortality
{
    /// <summary>A destroyed object is not null: this is the one test of whether it may be used.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IMortal? mortal) => mortal is { IsDestroyed: false };

    /// <summary>Null for a destroyed one, so that <c>?.</c> and <c>??</c> can be used on it.</summary>
    public static T? IfAlive<T>(this T? mortal)
        where T : class, IMortal => mortal.IsAlive() ? mortal : null;
}
