namespace ClosePass.Engine;

[Flags]
public enum BindingDisplayOptions
{
    None = 0,
    IncludeDevice = 1,
    IgnoreOverrides = 2,
}

/// <summary>Something that the player can ask for, and the controls that ask for it.</summary>
public sealed class InputAction
{
    private readonly List<InputBinding> bindings = [];

    internal InputAction(InputActionSet set, string name)
    {
        Set = set;
        Name = name;
    }

    public InputActionSet Set { get; }

    public string Name { get; }

    /// <summary>A disabled action reads as untouched.</summary>
    public bool Enabled { get; set; } = true;

    public IReadOnlyList<InputBinding> Bindings => bindings;

    /// <summary>From 0 to 1, or from -1 for an axis. Opposite directions cancel.</summary>
    public float Value
    {
        get
        {
            float positive = 0f;
            float negative = 0f;
            foreach (var binding in bindings)
            {
                if (binding.Role == BindingRole.NegativePart)
                    negative = MathF.Max(negative, Input.Value(binding.Control));
                else
                    positive = MathF.Max(positive, Input.Value(binding.Control));
            }

            return Enabled ? positive - negative : 0f;
        }
    }

    public bool IsHeld => AnyControl(static (input, control) => input.IsHeld(control));

    public bool WasPressed => IsHeld && !WasHeld;

    public bool WasReleased => !IsHeld && WasHeld;

    private bool WasHeld => AnyControl(static (input, control) => input.WasHeld(control));

    /// <summary>Adds one binding for each control.</summary>
    public InputAction Bind(params ReadOnlySpan<InputControl> controls)
    {
        foreach (var control in controls)
            bindings.Add(new InputBinding($"{Name}:{control}", "", BindingRole.Single, control));

        return this;
    }

    /// <summary>Adds a composite and its two parts.</summary>
    public InputAction BindAxis((string Name, InputControl Control) negative, (string Name, InputControl Control) positive)
    {
        string address = $"{Name}:{negative.Control}:{positive.Control}";
        bindings.Add(new InputBinding(address, "", BindingRole.Composite, InputControl.None));
        bindings.Add(new InputBinding($"{address}:-", negative.Name, BindingRole.NegativePart, negative.Control));
        bindings.Add(new InputBinding($"{address}:+", positive.Name, BindingRole.PositivePart, positive.Control));
        return this;
    }

    /// <returns>-1 when no binding of this action has that id.</returns>
    public int IndexOf(Guid bindingId) => bindings.FindIndex(binding => binding.Id == bindingId);

    /// <param name="control">Null goes back to the authored control.</param>
    public void SetOverride(int bindingIndex, InputControl? control)
    {
        var binding = bindings[bindingIndex];
        binding.Override = control == binding.Authored || binding.IsComposite ? null : control;
        Set.AnnounceChange();
    }

    /// <summary>A binding as a player would read it; a composite reads as its parts, such as "A / D".</summary>
    public string DisplayText(int bindingIndex, BindingDisplayOptions options = BindingDisplayOptions.None)
    {
        var binding = bindings[bindingIndex];
        if (binding.IsComposite)
            return $"{DisplayText(bindingIndex + 1, options)} / {DisplayText(bindingIndex + 2, options)}";

        var control = options.HasFlag(BindingDisplayOptions.IgnoreOverrides) ? binding.Authored : binding.Control;
        return options.HasFlag(BindingDisplayOptions.IncludeDevice)
            ? $"{control.DisplayText} [{control.Device}]"
            : control.DisplayText;
    }

    public override string ToString() => Name;

    private bool AnyControl(Func<InputSystem, InputControl, bool> test)
    {
        var input = World.Current.Input;
        foreach (var binding in bindings)
        {
            if (Enabled && test(input, binding.Control))
                return true;
        }

        return false;
    }
}
