namespace Nivra;

/// <summary>An object whose methods marked <see cref="ProvideAttribute"/> give values to the container.</summary>
public interface IProvider;

[AttributeUsage(AttributeTargets.Method)]
public sealed class ProvideAttribute(string? key = null) : Attribute
{
    public string? Key { get; } = key;
}

[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method)]
public sealed class InjectAttribute(string? key = null) : Attribute
{
    public string? Key { get; } = key;
}
