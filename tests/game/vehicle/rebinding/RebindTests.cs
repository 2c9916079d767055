/*
 * Puts rebind widgets on the live action set, feeds them simulated key presses and checks the
 * bindings' overrides, the labels and the enabled state of the actions. Widget builds a row around
 * one binding, StartInteractiveRebind begins the wait, and Press supplies the key that becomes the
 * override. Druvo_RebindSaveLoad carries the overrides through Prefs.
 */
namespace ClosePass.Tests;

/// <summary>The rebind widgets on the package's own action set, fed real key and pad presses.</summary>
public sealed class RebindTests : VehicleTest
{
    /// <summary>
    /// Read through Instance on each use, so after a restart Steering and Brake refer to the new
    /// action set and not to the old one.
    /// </summary>
    private InputActionSet Set => Druvo_InputActions.Instance!.inputActions;

    private InputAction Steering => Set[Druvo_InputActions.Steering];

    private InputAction Brake => Set[Druvo_InputActions.Brake];

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{not json")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"00000000-0000-0000-0000-000000000000\":\"Keyboard/Nowhere\"}")]
    public void StoredTextThatIsMissingOrUnreadableLeavesEveryControlAsAuthored(string? stored)
    {
        // Null stands for a key that was never stored, so nothing is written.
        if (stored is not null)
            Prefs.SetString(Druvo_RebindSaveLoad.SaveKey, stored);

        Druvo_RebindSaveLoad.Load();

        Assert.All(Set.Actions.SelectMany(action => action.Bindings), binding => Assert.Null(binding.Override));
    }

    [Fact]
    public void ARecapturedKeyIsStoredAndDrivesAgainAfterARestart()
    {
        var widget = Widget(Brake, 0);
        widget.StartInteractiveRebind();
        Press(Key.X);
        Assert.Equal("X", Brake.DisplayText(0));
        Druvo_RebindSaveLoad.Save();
        Frames();

        Restart();
        VehicleContent.Register();
        new SceneObject(nameof(Druvo_SceneManager)).Add<Druvo_SceneManager>();

        // The test does not call Load after the restart, so the stored override must have been
        // applied during start-up.
        Assert.Equal("X", Brake.DisplayText(0));
        // The key is held down here, as Press would release it before the value is read. The value
        // shows that the key drives the action and not just its label.
        World.Input.SetKey(Key.X, true);
        Frames();
        Assert.Equal(1f, Brake.Value);
    }

    [Fact]
    public void AnAxisAsksForEachDirectionInTurnAndEscapeStopsTheChain()
    {
        var widget = Widget(Steering, 0, out var prompt);
        widget.StartInteractiveRebind();
        Assert.Equal("Binding 'Left'. Waiting for keyboard input...", prompt.Text);
        // The action is off while the widget waits, so keys pressed for capture do not steer.
        Assert.False(Steering.Enabled);

        Press(Key.J);
        Assert.Equal("Binding 'Right'. Waiting for keyboard input...", prompt.Text);
        Press(Key.Escape);

        // Escape ends the chain but keeps what was already captured: J stays for left, and right
        // keeps its authored key.
        Assert.Equal("J / Right", Steering.DisplayText(0));
        Assert.Null(widget.ongoingRebind);
        Assert.True(Steering.Enabled);
        Assert.False(widget.rebindOverlay!.IsActiveSelf);
    }

    [Fact]
    public void ResettingAnAxisClearsItsOwnDirectionsAndNoOtherBinding()
    {
        Steering.SetOverride(1, Key.J);
        Steering.SetOverride(2, Key.L);
        // Bindings 1 and 2 are the directions of the axis at 0; 4 lies outside it and must keep
        // its override.
        Steering.SetOverride(4, Key.Z);
        var widget = Widget(Steering, 0);

        widget.ResetToDefault();

        Assert.Null(Steering.Bindings[1].Override);
        Assert.Null(Steering.Bindings[2].Override);
        Assert.Equal(Key.Z, Steering.Bindings[4].Override);
        Assert.Equal("Left / Right", widget.bindingText!.Text);
    }

    [Fact]
    public void SwitchingAWidgetOffWhileItWaitsCancelsAndGivesTheActionBack()
    {
        var widget = Widget(Brake, 0);
        int stops = 0;
        widget.stopRebindEvent.AddListener((_, _) => stops++);
        widget.StartInteractiveRebind();

        widget.Owner.SetActive(false);
        // Comes after the widget is off, so a wait that was still running would capture X and fail
        // the override check below.
        Press(Key.X);

        Assert.True(Brake.Enabled);
        Assert.Equal(1, stops);
        Assert.Null(Brake.Bindings[0].Override);
        // The list is static, so a widget left in it would outlive its own row.
        Assert.DoesNotContain(widget, Druvo_UI_RebindInput.s_RebindActionUIs);
    }

    [Fact]
    public void AGamepadBindingShowsItsButtonsPictureAndAKeyShowsItsName()
    {
        var holder = new SceneObject("Tab");
        var pad = Widget(Set[Druvo_InputActions.Nitro], 1, parent: holder);
        var key = Widget(Set[Druvo_InputActions.Nitro], 0, parent: holder);
        var south = new Sprite(Texture.Painted("south", 4, 4, _ => { }));
        // Added after both widgets, so the icons must also reach rows that already exist under the
        // same holder.
        holder.Add<Druvo_GamepadIcons>(icons => icons.xbox = new Druvo_GamepadIcons.GamepadIcons { buttonSouth = south });

        Assert.Same(south, IconOf(pad).Sprite);
        Assert.True(IconOf(pad).Owner.IsActiveSelf);
        Assert.False(pad.bindingText!.Owner.IsActiveSelf);
        Assert.False(IconOf(key).Owner.IsActiveSelf);
        Assert.True(key.bindingText!.Owner.IsActiveSelf);
        Assert.Equal("Space", key.bindingText.Text);
    }

    [Fact]
    public void AnIdThatMatchesNoBindingIsReportedAndChangesNothing()
    {
        var widget = Widget(Brake, 0);
        // A fresh id that no binding carries. The widget must report it before it disables the
        // action or begins to wait.
        widget.m_BindingId = Guid.NewGuid().ToString();

        widget.StartInteractiveRebind();

        Assert.Contains(TakeErrors(), line => line.Contains("Cannot find binding with ID") && line.Contains("on 'Brake'"));
        Assert.Null(widget.ongoingRebind);
        Assert.True(Brake.Enabled);
    }

    /// <summary>
    /// Climbs from the caption to its parent and finds the icon there by name, so caption and icon
    /// must stay siblings.
    /// </summary>
    private static Image IconOf(Druvo_UI_RebindInput widget) =>
        widget.bindingText!.Owner.Parent!.Find(Druvo_GamepadIcons.IconName)!.Get<Image>()!;

    /// <summary>
    /// A frame follows each change so that the input is seen. The release keeps the key from still
    /// being down when an axis asks for its next direction.
    /// </summary>
    private void Press(Key key)
    {
        World.Input.SetKey(key, true);
        Frames();
        World.Input.SetKey(key, false);
        Frames();
    }

    private static Druvo_UI_RebindInput Widget(InputAction action, int bindingIndex, SceneObject? parent = null) =>
        Widget(action, bindingIndex, out _, parent);

    /// <summary>A widget as the settings lay it out: a caption beside an icon, a shared veil and its prompt.</summary>
    private static Druvo_UI_RebindInput Widget(InputAction action, int bindingIndex, out Label prompt, SceneObject? parent = null)
    {
        var root = new SceneObject("Row", parent);
        var content = root.AddChild("Content");
        var caption = content.AddChild("Caption").Add<Label>();
        content.AddChild(Druvo_GamepadIcons.IconName).Add<Image>().Owner.SetActive(false);
        var veil = root.AddChild("Waiting");
        veil.SetActive(false);
        // Held in a local because a lambda cannot capture an out parameter.
        var waiting = veil.AddChild("Prompt").Add<Label>();
        prompt = waiting;
        return root.Add<Druvo_UI_RebindInput>(widget =>
        {
            widget.m_Action = action;
            widget.m_BindingId = action.Bindings[bindingIndex].Id.ToString();
            widget.m_BindingText = caption;
            widget.m_RebindOverlay = veil;
            widget.m_RebindText = waiting;
        });
    }
}
