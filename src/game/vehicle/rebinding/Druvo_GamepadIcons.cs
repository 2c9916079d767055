/*
 * Listens to the rebind widgets below its owner and swaps each one's text for a picture where it
 * has one. Enabling it attaches the listener and refreshes every widget, which reports its device
 * layout and control path. The layout picks the set of pictures, the path picks the sprite, and
 * the text stays visible when no sprite is found.
 */
namespace ClosePass.Game;

/// <summary>
/// Shows a gamepad binding as the picture of its button rather than its name: the shapes pad's own set when that
/// pad is plugged in, the letters pad's otherwise. Keys keep their names.
/// </summary>
public sealed class Druvo_GamepadIcons : Component
{
    /// <summary>
    /// The image must be a child with this name under the parent of the widget's binding text, or
    /// no picture is shown.
    /// </summary>
    public const string IconName = "ActionBindingIcon";

    public GamepadIcons xbox;
    public GamepadIcons ps4;

    /// <summary>The pictures of one kind of pad, by control.</summary>
    public struct GamepadIcons
    {
        public Sprite? buttonSouth;
        public Sprite? buttonNorth;
        public Sprite? buttonEast;
        public Sprite? buttonWest;
        public Sprite? startButton;
        public Sprite? selectButton;
        public Sprite? leftTrigger;
        public Sprite? rightTrigger;
        public Sprite? leftShoulder;
        public Sprite? rightShoulder;
        public Sprite? dpad;
        public Sprite? dpadUp;
        public Sprite? dpadDown;
        public Sprite? dpadLeft;
        public Sprite? dpadRight;
        public Sprite? leftStick;
        public Sprite? rightStick;
        public Sprite? leftStickPress;
        public Sprite? rightStickPress;

        /// <summary>
        /// An unknown path and a picture that was not assigned both give null, which the caller
        /// takes as a sign to keep the text.
        /// </summary>
        public readonly Sprite? GetSprite(string controlPath) => controlPath switch
        {
            "buttonSouth" => buttonSouth,
            "buttonNorth" => buttonNorth,
            "buttonEast" => buttonEast,
            "buttonWest" => buttonWest,
            "start" => startButton,
            "select" => selectButton,
            "leftTrigger" or "leftTriggerButton" => leftTrigger,
            "rightTrigger" or "rightTriggerButton" => rightTrigger,
            "leftShoulder" => leftShoulder,
            "rightShoulder" => rightShoulder,
            "dpad" => dpad,
            "dpad/up" => dpadUp,
            "dpad/down" => dpadDown,
            "dpad/left" => dpadLeft,
            "dpad/right" => dpadRight,
            "leftStick" => leftStick,
            "rightStick" => rightStick,
            "leftStickPress" => leftStickPress,
            "rightStickPress" => rightStickPress,
            _ => null,
        };
    }

    public void OnUpdateBindingDisplay(Druvo_UI_RebindInput widget, string displayText, string layout, string controlPath)
    {
        // A composite or an unresolved binding arrives with both texts empty, and the row is left
        // as it is.
        if (string.IsNullOrEmpty(layout) || string.IsNullOrEmpty(controlPath))
            return;

        Sprite? icon = null;
        // The shapes pad also derives from Gamepad, so it must be tested first, or it would get
        // the letters pad's pictures. "XInputController" fails here and matches the second test
        // through its base.
        if (Druvo_InputLayouts.IsOrDerivesFrom(layout, Druvo_InputLayouts.ShapePad))
            icon = ps4.GetSprite(controlPath);
        else if (Druvo_InputLayouts.IsOrDerivesFrom(layout, Druvo_InputLayouts.Gamepad))
            icon = xbox.GetSprite(controlPath);

        var text = widget.bindingText;
        var image = text?.Owner.Parent?.Find(IconName)?.Get<Image>();
        text?.Owner.SetActive(icon is null);
        if (image is null)
            return;

        image.Owner.SetActive(icon is not null);
        if (icon is not null)
            image.Sprite = icon;
    }

    protected override void OnEnable()
    {
        // Inactive widgets are included, so that rows hidden now are already attached when they
        // appear.
        foreach (var widget in Owner.GetAllInChildren<Druvo_UI_RebindInput>(includeInactive: true))
        {
            // Enabling again adds no second call, because AddListener skips a listener it already
            // holds.
            widget.updateBindingUIEvent.AddListener(OnUpdateBindingDisplay);
            // The widget may have refreshed before this listener was attached, so it is asked to
            // report again.
            widget.UpdateBindingDisplay();
        }
    }
}
