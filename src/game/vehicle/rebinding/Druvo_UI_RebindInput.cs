/*
 * Shows one binding, found by action and id, and runs the wait that replaces its control. Every
 * change to a property that affects the texts redraws them, and UpdateBindingDisplay also reports
 * the result to listeners. StartInteractiveRebind picks the binding or the first part of a
 * composite, and PerformInteractiveRebind switches the action off, waits, and restores everything
 * in its CleanUp. Enabled widgets share a static list and one subscription to the action set,
 * taken by the first and dropped with the last.
 */
namespace ClosePass.Game;

/// <summary>
/// One binding of one action on screen: its name, its control, and a button that waits for the player's next press
/// and makes it the new control. A two-way axis asks for each of its directions in turn.
/// </summary>
public sealed partial class Druvo_UI_RebindInput : Druvo_UIComponent
{
    /// <summary>The widgets that are switched on, which the action set's changes refresh.</summary>
    public static readonly List<Druvo_UI_RebindInput> s_RebindActionUIs = [];

    public InputAction? m_Action;
    /// <summary>
    /// A GUID as text, so the widget finds its binding by identity and not by its position in the
    /// action.
    /// </summary>
    public string m_BindingId = "";
    public BindingDisplayOptions m_DisplayStringOptions;
    public Label? m_ActionLabel;
    public Label? m_BindingText;
    public SceneObject? m_RebindOverlay;
    public Label? m_RebindText;
    public UpdateBindingUIEvent? m_UpdateBindingUIEvent;
    public InteractiveRebindEvent? m_RebindStartEvent;
    public InteractiveRebindEvent? m_RebindStopEvent;
    /// <summary>
    /// Set only while a press is awaited; CleanUp or OnDisable clears it.
    /// </summary>
    public RebindOperation? m_RebindOperation;

    /// <summary>The action set whose changes the widgets hear; one subscription for all of them.</summary>
    private static InputActionSet? heardSet;

    /// <summary>The action's name as the label shows it; its own name when none is given.</summary>
    public string? actionTitle;

    public InputAction? actionReference
    {
        get => m_Action;
        set
        {
            m_Action = value;
            UpdateActionLabel();
            UpdateBindingDisplay();
        }
    }

    public string bindingId
    {
        get => m_BindingId;
        set
        {
            m_BindingId = value;
            UpdateBindingDisplay();
        }
    }

    public BindingDisplayOptions displayStringOptions
    {
        get => m_DisplayStringOptions;
        set
        {
            m_DisplayStringOptions = value;
            UpdateBindingDisplay();
        }
    }

    public Label? actionLabel
    {
        get => m_ActionLabel;
        set
        {
            m_ActionLabel = value;
            UpdateActionLabel();
        }
    }

    public Label? bindingText
    {
        get => m_BindingText;
        set
        {
            m_BindingText = value;
            UpdateBindingDisplay();
        }
    }

    public Label? rebindPrompt
    {
        get => m_RebindText;
        set => m_RebindText = value;
    }

    public SceneObject? rebindOverlay
    {
        get => m_RebindOverlay;
        set => m_RebindOverlay = value;
    }

    public UpdateBindingUIEvent updateBindingUIEvent => m_UpdateBindingUIEvent ??= new UpdateBindingUIEvent();

    /// <summary>
    /// Created on first access, and likewise the stop event. The rebind raises both through their
    /// fields, so nothing is created when nobody subscribed.
    /// </summary>
    public InteractiveRebindEvent startRebindEvent => m_RebindStartEvent ??= new InteractiveRebindEvent();

    public InteractiveRebindEvent stopRebindEvent => m_RebindStopEvent ??= new InteractiveRebindEvent();

    public RebindOperation? ongoingRebind => m_RebindOperation;

    /// <summary>The action and the index of this widget's binding in it; false when either is missing.</summary>
    public bool ResolveActionAndBinding(out InputAction? action, out int bindingIndex)
    {
        bindingIndex = -1;
        action = m_Action;
        if (action is null || string.IsNullOrEmpty(m_BindingId))
            return false;

        // Text that is not a GUID is treated like an id the action lacks: both give -1 and are
        // logged below.
        bindingIndex = Guid.TryParse(m_BindingId, out var id) ? action.IndexOf(id) : -1;
        if (bindingIndex == -1)
        {
            Log.Error($"Cannot find binding with ID '{m_BindingId}' on '{action}'");
            return false;
        }

        return true;
    }

    public void UpdateActionLabel()
    {
        if (m_ActionLabel is not null)
            m_ActionLabel.Text = m_Action is null ? "" : actionTitle ?? m_Action.Name;
    }

    /// <summary>
    /// Unlike ResolveActionAndBinding, a missing binding is no error here: the text goes blank and
    /// listeners receive empty strings. That suits the setters, which may run while the widget is
    /// only half set up.
    /// </summary>
    public void UpdateBindingDisplay()
    {
        string displayText = "";
        string layout = "";
        string controlPath = "";
        if (m_Action is { } action)
        {
            int index = IndexByText(action, m_BindingId);
            if (index != -1)
            {
                displayText = action.DisplayText(index, m_DisplayStringOptions);
                var binding = action.Bindings[index];
                // A composite has its controls in its parts, so layout and path stay empty and
                // only the display text is given.
                if (!binding.IsComposite)
                {
                    layout = Druvo_InputLayouts.Of(binding.Control);
                    controlPath = binding.Control.Path;
                }
            }
        }

        if (m_BindingText is not null)
            m_BindingText.Text = displayText;

        updateBindingUIEvent.Invoke(this, displayText, layout, controlPath);
    }

    public void ResetToDefault()
    {
        if (!ResolveActionAndBinding(out var action, out int bindingIndex) || action is null)
            return;

        var bindings = action.Bindings;
        if (bindings[bindingIndex].IsComposite)
        {
            // The parts follow their composite directly. With the composite at 3, parts at 4 and 5
            // and a plain binding at 6, the overrides of 4 and 5 are cleared and the loop stops at
            // 6.
            for (int part = bindingIndex + 1; part < bindings.Count && bindings[part].IsPartOfComposite; part++)
                action.SetOverride(part, null);
        }
        else
        {
            action.SetOverride(bindingIndex, null);
        }

        UpdateBindingDisplay();
    }

    /// <summary>Waits for the player's next press; a two-way axis starts at its first direction.</summary>
    public void StartInteractiveRebind()
    {
        if (!ResolveActionAndBinding(out var action, out int bindingIndex) || action is null)
            return;

        var bindings = action.Bindings;
        bool startsComposite = bindings[bindingIndex].IsComposite
            && bindingIndex + 1 < bindings.Count
            && bindings[bindingIndex + 1].IsPartOfComposite;
        if (startsComposite)
            PerformInteractiveRebind(action, bindingIndex + 1, allCompositeParts: true);
        else
            PerformInteractiveRebind(action, bindingIndex);
    }

    protected override void OnEnable()
    {
        s_RebindActionUIs.Add(this);
        // Counted after adding, so only the first enabled widget subscribes, on behalf of all. The
        // shared set stands in when that widget has no action yet.
        if (s_RebindActionUIs.Count == 1)
            ListenForChanges(m_Action?.Set ?? Druvo_InputActions.Instance?.inputActions);

        UpdateActionLabel();
        UpdateBindingDisplay();
    }

    /// <summary>A widget that goes while it waits gives the action back, so the car does not lose that control.</summary>
    protected override void OnDisable()
    {
        var waiting = m_RebindOperation;
        // Cleared before the cancel, so that a CleanUp run by it finds no current operation left
        // to clear.
        m_RebindOperation = null;
        if (waiting is not null)
        {
            waiting.Cancel();
            if (m_Action is not null)
                m_Action.Enabled = true;

            m_RebindOverlay?.SetActive(false);
        }

        s_RebindActionUIs.Remove(this);
        if (s_RebindActionUIs.Count == 0)
            ListenForChanges(null);
    }

    /// <summary>
    /// Compares the ids as exact text, so a different spelling of the same GUID does not match.
    /// </summary>
    private static int IndexByText(InputAction action, string id)
    {
        var bindings = action.Bindings;
        for (int i = 0; i < bindings.Count; i++)
        {
            if (bindings[i].Id.ToString() == id)
                return i;
        }

        return -1;
    }

    /// <summary>
    /// Waits for one binding and, for a composite, calls itself for the next part after each
    /// completion. With parts at 4 and 5 it waits for 4, then 5, and ends at 6 if that is no part.
    /// A cancel ends the chain.
    /// </summary>
    private void PerformInteractiveRebind(InputAction action, int bindingIndex, bool allCompositeParts = false)
    {
        // Must come before the action is switched off, because the CleanUp of a cancelled
        // operation switches its action on again.
        m_RebindOperation?.Cancel();
        action.Enabled = false;
        var operation = new RebindOperation(action, bindingIndex);
        operation.Cancelled += _ => CleanUp(operation);
        operation.Completed += _ =>
        {
            // Cleaning up first matters: done after the next part had started, it would enable the
            // action and hide the overlay in the middle of that wait.
            CleanUp(operation);
            if (!allCompositeParts)
                return;

            int next = bindingIndex + 1;
            if (next < action.Bindings.Count && action.Bindings[next].IsPartOfComposite)
                PerformInteractiveRebind(action, next, allCompositeParts: true);
        };
        // Stored before Start, so that an operation ending at once is still recognised by CleanUp.
        m_RebindOperation = operation;

        var binding = action.Bindings[bindingIndex];
        string partName = binding.IsPartOfComposite ? $"Binding '{binding.Name}'. " : "";
        m_RebindOverlay?.SetActive(true);
        if (m_RebindText is not null)
        {
            string expected = Druvo_InputLayouts.ExpectedName(operation.ExpectedDevice);
            m_RebindText.Text = expected.Length > 0
                ? $"{partName}Waiting for {expected} input..."
                : $"{partName}Waiting for input...";
        }

        // With neither overlay nor prompt, the binding's own text shows the wait; the refresh in
        // CleanUp puts the control's name back.
        if (m_RebindOverlay is null && m_RebindText is null && m_BindingText is not null)
            m_BindingText.Text = "<Waiting...>";

        // Raised before Start, so listeners get the operation before it begins to wait.
        m_RebindStartEvent?.Invoke(this, operation);
        operation.Start();

        void CleanUp(RebindOperation ended)
        {
            action.Enabled = true;
            m_RebindStopEvent?.Invoke(this, ended);
            m_RebindOverlay?.SetActive(false);
            UpdateBindingDisplay();
            // A newer operation may already have taken the field, and an older one that ends must
            // not clear it.
            if (m_RebindOperation == ended)
                m_RebindOperation = null;
        }
    }

    private static void ListenForChanges(InputActionSet? set)
    {
        // Leaving the old set first keeps a single subscription; passing null only unsubscribes.
        heardSet?.BindingsChanged -= OnActionChange;
        heardSet = set;
        heardSet?.BindingsChanged += OnActionChange;
    }

    private static void OnActionChange(InputActionSet changed)
    {
        // Iterates over a copy, since a refresh calls listeners that may enable or disable widgets
        // and so change the list.
        foreach (var widget in s_RebindActionUIs.ToArray())
        {
            // Widgets without an action, or with one from another set, are passed over.
            if (widget.m_Action?.Set == changed)
                widget.UpdateBindingDisplay();
        }
    }
}
