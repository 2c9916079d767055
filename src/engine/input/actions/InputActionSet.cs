using System.Text.Json;
using System.Text.Json.Serialization;

namespace ClosePass.Engine;

/// <summary>Actions by name, with the player's changes to their bindings.</summary>
public sealed class InputActionSet
{
    private readonly OrderedDictionary<string, InputAction> actions = [];

    /// <summary>Raised after a binding was overridden or went back to its authored control.</summary>
    public event Action<InputActionSet>? BindingsChanged;

    public IReadOnlyList<InputAction> Actions => actions.Values;

    private IEnumerable<InputBinding> AllBindings => Actions.SelectMany(action => action.Bindings);

    /// <exception cref="KeyNotFoundException">There is no action of that name.</exception>
    public InputAction this[string name] => actions[name];

    public InputAction Add(string name)
    {
        var action = new InputAction(this, name);
        actions.Add(name, action);
        return action;
    }

    public InputAction? Find(string name) => actions.GetValueOrDefault(name);

    /// <summary>Every override as JSON: an object of controls by binding id.</summary>
    public string SaveOverrides()
    {
        var overridden = AllBindings.Where(binding => binding.Override is not null);
        var controls = overridden.ToDictionary(binding => binding.Id, binding => (string?)$"{binding.Control}");
        return JsonSerializer.Serialize(controls, OverridesJson.Default.DictionaryGuidString);
    }

    /// <summary>Replaces all overrides with those of the text. Whatever cannot be read keeps its authored control.</summary>
    public void LoadOverrides(string json)
    {
        var stored = Parse(json);
        foreach (var binding in AllBindings)
        {
            bool isKnown = InputControl.TryParse(stored.GetValueOrDefault(binding.Id), out var control);
            binding.Override = isKnown && !binding.IsComposite ? control : null;
        }

        AnnounceChange();
    }

    internal void AnnounceChange() => BindingsChanged?.Invoke(this);

    private static Dictionary<Guid, string?> Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, OverridesJson.Default.DictionaryGuidString) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}

/// <summary>The overrides' JSON form, compiled with the program: nothing is generated while it runs.</summary>
[JsonSerializable(typeof(Dictionary<Guid, string?>))]
internal sealed partial class OverridesJson : JsonSerializerContext;
