namespace ClosePass.Game;

/// <summary>
/// A label that names the keys of one driving action, as they are bound now: it changes when the player rebinds them,
/// so that a button never shows a key that no longer does what it does.
/// </summary>
public sealed class KeyCaption : Component
{
    private const string Separator = " / ";

    /// <summary>Between the keys of two actions named on one label.</summary>
    private const string ActionSeparator = "   ";

    private InputActionSet? followed;

    public Label? label;

    /// <summary>
    /// The actions whose keys are named, of <see cref="Druvo_InputActions"/>, each with the bindings named: single keys,
    /// one direction of an axis, or whole axes.
    /// </summary>
    public (string Action, BindingRole Role)[] named = [];

    /// <summary>How many keys of each action are named at most, in the order the action lists them.</summary>
    public int most = int.MaxValue;

    /// <summary>Writes the keys in capitals, as a button's caption.</summary>
    public bool capitals;

    protected override void OnEnable()
    {
        followed = Druvo_InputActions.Instance?.inputActions;
        followed?.BindingsChanged += OnBindingsChanged;
        Write();
    }

    protected override void OnDisable()
    {
        followed?.BindingsChanged -= OnBindingsChanged;
        followed = null;
    }

    /// <returns>The keyboard keys of that action and role joined by " / ", or the empty text without any.</returns>
    public static string KeysOf(InputAction action, BindingRole role, int most)
    {
        List<string> names = [];
        var bindings = action.Bindings;
        for (int index = 0; index < bindings.Count && names.Count < most; index++)
        {
            var binding = bindings[index];
            if (binding.Role != role)
                continue;

            if (binding.IsComposite)
            {
                if (bindings[index + 1].Control.Device == InputDevice.Keyboard)
                    names.Add(KeyName(bindings[index + 1].Control) + " " + KeyName(bindings[index + 2].Control));
            }
            else if (binding.Control.Device == InputDevice.Keyboard)
            {
                names.Add(KeyName(binding.Control));
            }
        }

        return string.Join(Separator, names);
    }

    /// <summary>The arrow keys read better as arrows under a small button.</summary>
    private static string KeyName(InputControl key) => key.DisplayText switch
    {
        "Left" => "←",
        "Right" => "→",
        "Up" => "↑",
        "Down" => "↓",
        var name => name,
    };

    private void OnBindingsChanged(InputActionSet set) => Write();

    private void Write()
    {
        if (label is null || followed is not { } set)
            return;

        List<string> keys = [];
        foreach (var (action, role) in named)
        {
            if (set.Find(action) is { } bound)
                keys.Add(KeysOf(bound, role, most));
        }

        string text = string.Join(ActionSeparator, keys);
        label.Text = capitals ? text.ToUpperInvariant() : text;
    }
}
