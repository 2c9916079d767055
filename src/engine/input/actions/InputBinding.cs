using System.Security.Cryptography;
using System.Text;

namespace ClosePass.Engine;

public enum BindingRole
{
    /// <summary>One control that presses the action.</summary>
    Single,

    /// <summary>The head of a two-way axis. It has no control; its two parts follow it.</summary>
    Composite,
    NegativePart,
    PositivePart,
}

/// <summary>Ties a control to an action. The player's choice lies over the authored one, which is never lost.</summary>
public sealed class InputBinding
{
    internal InputBinding(string address, string name, BindingRole role, InputControl authored)
    {
        Id = new Guid(SHA256.HashData(Encoding.UTF8.GetBytes(address)).AsSpan(0, 16));
        Name = name;
        Role = role;
        Authored = authored;
    }

    /// <summary>The same in every run: it follows from the action's name and the authored control.</summary>
    public Guid Id { get; }

    /// <summary>What a part does, such as "Left"; empty for other bindings.</summary>
    public string Name { get; }

    public BindingRole Role { get; }

    public bool IsComposite => Role == BindingRole.Composite;

    public bool IsPartOfComposite => Role is BindingRole.NegativePart or BindingRole.PositivePart;

    public InputControl Authored { get; }

    public InputControl? Override { get; internal set; }

    public InputControl Control => Override ?? Authored;
}
