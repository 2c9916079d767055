/*
 * Checks how raw device events become the state the game reads frame by frame. Events go in
 * through World.Input between frames, Frames lets the game take them up, and the static Input
 * class is then asked for presses, axes and text. The later tests cover rebinding, where overrides
 * saved from one action set are loaded into another built the same way.
 */
namespace ClosePass.Tests;

public sealed class InputTests : WorldTest
{
    [Fact]
    public void A_click_shorter_than_a_frame_is_pressed_and_released_where_it_happened()
    {
        World.Input.MovePointer(new Vector2(100f, 20f));
        World.Input.SetPointerButton(PointerButton.Left, true);
        World.Input.SetPointerButton(PointerButton.Left, false);
        // This move comes after the release, so it has to wait: the click takes two frames, and
        // the pointer must not leave its place before both have passed.
        World.Input.MovePointer(new Vector2(900f, 20f));

        Frames();
        Assert.True(Input.WasPressed(PointerButton.Left));
        Frames();
        Assert.True(Input.WasReleased(PointerButton.Left));
        // The pointer goes in with y measured from the top and is read from the bottom: 20 becomes
        // 700 on a screen 720 high.
        Assert.Equal(new Vector2(100f, 700f), Input.PointerPosition);
        Frames();
        Assert.Equal(new Vector2(800f, 0f), Input.PointerDelta);
    }

    [Fact]
    public void A_flood_of_typed_keys_is_read_in_its_frame_and_does_not_hold_up_Enter()
    {
        // Enough that spending a frame on each press would hold Enter back for thousands of
        // frames.
        const int Typed = 10_000;
        for (int i = 0; i < Typed; i++)
        {
            World.Input.SetKey(Key.A, true);
            World.Input.Type("a");
            World.Input.SetKey(Key.A, false);
        }

        World.Input.SetKey(Key.Enter, true);
        Frames();
        // All the text arrives in one frame, while the repeated presses of A merge into one, with
        // its release a frame later.
        Assert.Equal(Typed, Input.Text.Length);
        Assert.True(Input.WasPressed(Key.Enter));
        Assert.True(Input.WasPressed(Key.A));

        Frames();
        Assert.True(Input.WasReleased(Key.A));
        Frames(2);
        Assert.False(Input.IsHeld(Key.A));
        Assert.Equal("", Input.Text);
    }

    [Fact]
    public void Losing_the_focus_releases_keys_and_sticks()
    {
        World.Input.SetKey(Key.A, true);
        World.Input.SetPadAxis(0, PadAxis.LeftY, 1f);
        Frames();
        Assert.Equal((-1f, 1f), (Input.Axis("Horizontal"), Input.Axis("Vertical")));

        // No key-up or centred stick is sent, so the zeros below come from this call alone.
        World.Input.ReleaseAll();
        Frames();
        Assert.True(Input.WasReleased(Key.A));
        Assert.Equal((0f, 0f), (Input.Axis("Horizontal"), Input.Axis("Vertical")));
    }

    [Fact]
    public void Gamepads_merge_past_their_dead_zones_and_let_go_when_pulled_out()
    {
        World.Input.SetPadAxis(1, PadAxis.LeftX, 0.1f);
        World.Input.SetPadAxis(2, PadAxis.LeftX, -1f);
        Frames();
        // The 0.1 of pad 1 lies inside the dead zone and counts as nothing; added in, it would
        // give -0.9.
        Assert.Equal(-1f, Input.Axis(PadAxis.LeftX));
        Assert.Equal(InputDevice.Gamepad, Input.LastDevice);

        // The stick was never centred, so its last value of -1 has to go with the pad.
        World.Input.DisconnectPad(2);
        Frames();
        Assert.Equal(0f, Input.Axis(PadAxis.LeftX));
    }

    [Fact]
    public void A_captured_key_is_hidden_from_the_game_and_survives_as_text()
    {
        var set = Steering();
        // Binding 1 is the left half of the axis, and index 0, used for the text below, shows the
        // whole pair.
        new RebindOperation(set["Steer"], 1).Start();
        World.Input.SetKey(Key.J, true);
        Frames();
        Assert.False(Input.WasPressed(Key.J));

        var nextRun = Steering();
        nextRun.LoadOverrides(set.SaveOverrides());
        // J is still held down, so the loaded override can be seen working at once.
        Assert.Equal(-1f, nextRun["Steer"].Value);
        Assert.Equal("J / D", nextRun["Steer"].DisplayText(0));
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"no id\":\"Keyboard/J\"}")]
    public void Unreadable_overrides_give_the_authored_bindings(string text)
    {
        var set = Steering();
        // Set first to show that loading unreadable text also clears an override already in place,
        // instead of leaving J.
        set["Steer"].SetOverride(1, Key.J);
        set.LoadOverrides(text);
        Assert.Equal("A / D", set["Steer"].DisplayText(0));
    }

    /// <summary>
    /// Builds a fresh set per call with the same names and bindings, which lets overrides saved
    /// from one fit the next.
    /// </summary>
    private static InputActionSet Steering()
    {
        var set = new InputActionSet();
        set.Add("Steer").BindAxis(("Left", Key.A), ("Right", Key.D));
        return set;
    }
}
