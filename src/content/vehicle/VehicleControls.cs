/*
 * Builds the touch controls as a tree of scene objects and gives their parts to one
 * Druvo_MobileInputs. Under the root is a canvas, and under that a safe area which holds all the
 * controls. Two small components then keep the picture true to the game in each late frame:
 * KeyLight swaps a button's sprite when its key is held, and ShownWhileDriving switches the whole
 * safe area on and off. The key hints and the lights take their actions from Druvo_InputActions,
 * so a control and its key must name the same action.
 */
namespace ClosePass.Content;

/// <summary>
/// The on-screen driving controls, laid out for 1920 × 1080: steering buttons, a wheel or a stick on the left by the
/// kind of control chosen, and the pedals on the right above the nitro. Each shows the keys that do the same.
/// </summary>
public static class VehicleControls
{
    private const int SortOrder = 5;
    private static readonly SKColor GasGreen = new(90, 230, 140);
    private static readonly SKColor BrakeRed = new(255, 90, 100);

    /// <summary>Makes the controls, which read themselves into the driver's inputs while they are shown.</summary>
    public static Druvo_MobileInputs Build(SceneObject? parent = null)
    {
        var root = new SceneObject("Mobile Controls", parent);
        var canvasObject = root.AddChild("Canvas");
        canvasObject.Add<Canvas>(canvas =>
        {
            canvas.SortOrder = SortOrder;
            canvas.Scaler.Mode = CanvasScaleMode.WithScreen;
            canvas.Scaler.Match = ScreenMatch.WidthOrHeight;
            // A weight of 1 scales by the screen's height alone, so a wider screen puts more room
            // between the left and right groups instead of enlarging them.
            canvas.Scaler.HeightWeight = 1f;
        });
        canvasObject.Box();
        var area = canvasObject.AddBox("Safe Area");
        area.Stretch();
        // This sits on the root and not in the area that it switches, so hiding the area does not
        // also stop the component that has to show it again.
        root.Add<ShownWhileDriving>(shown => shown.Controls = area.Owner);

        return root.Add<Druvo_MobileInputs>(inputs =>
        {
            inputs.mobileCanvas = canvasObject;
            // The steering buttons are 230 apart and 200 wide, which leaves 30 between them; the
            // pedals are 200 apart and 180 wide, which leaves 20. A change of size needs a change
            // of these positions too.
            inputs.left = SteeringButton(area.Owner, right: false, new Vector2(70f, 430f));
            inputs.right = SteeringButton(area.Owner, right: true, new Vector2(300f, 430f));
            inputs.brake = PedalButton(area.Owner, "BRAKE", BrakeRed, new Vector2(-250f, 330f), Druvo_InputActions.Brake);
            inputs.throttle = PedalButton(area.Owner, "GAS", GasGreen, new Vector2(-50f, 330f), Druvo_InputActions.Throttle);
            // The lights need the finished buttons, so they come after them. Left and right share
            // one steering axis and differ only in the sign they listen for.
            LightWithKeys(inputs.left, Druvo_InputActions.Steering, -1f);
            LightWithKeys(inputs.right, Druvo_InputActions.Steering, 1f);
            LightWithKeys(inputs.brake, Druvo_InputActions.Brake, 1f);
            LightWithKeys(inputs.throttle, Druvo_InputActions.Throttle, 1f);
            // The wheel and the stick take up the same corner as the steering buttons. All three
            // are made here, and none is hidden by this method.
            inputs.steeringWheel = SteeringWheel(area.Owner);
            inputs.joystick = Joystick(area.Owner);
        });
    }

    private static Druvo_UIController SteeringButton(SceneObject area, bool right, Vector2 bottomLeft)
    {
        var box = area.AddBox(right ? "Steer Right" : "Steer Left");
        box.Pin(Anchor.BottomLeft, bottomLeft);
        box.SizeDelta = new Vector2(200f, 200f);
        var image = box.Owner.Add<Image>(image => image.Sprite = VehicleControlPictures.Arrow(right, pressed: false));
        // The role must match the order of the pairs in VehicleInputBindings, where left is the
        // negative part and right the positive one.
        KeyHint(box.Owner, Druvo_InputActions.Steering, right ? BindingRole.PositivePart : BindingRole.NegativePart);
        return box.Owner.Add<Druvo_UIController>(button =>
        {
            button.isLeftRight = true;
            button.OnPressImg = image;
            // The released sprite is read back from the image, so the image must have been given
            // its picture first.
            button.OffClick = image.Sprite;
            button.OnClick = VehicleControlPictures.Arrow(right, pressed: true);
        });
    }

    private static Druvo_UIController PedalButton(SceneObject area, string word, SKColor accent, Vector2 fromBottomRight, string action)
    {
        // Only the exact word GAS makes a throttle; any other word names the box Brake. The word
        // is also what is painted on the pedal.
        var box = area.AddBox(word == "GAS" ? "Throttle" : "Brake");
        box.Pin(Anchor.BottomRight, fromBottomRight);
        box.SizeDelta = new Vector2(180f, 240f);
        var image = box.Owner.Add<Image>(image => image.Sprite = VehicleControlPictures.Pedal(word, accent, pressed: false));
        KeyHint(box.Owner, action, BindingRole.Single);
        return box.Owner.Add<Druvo_UIController>(button =>
        {
            button.OnPressImg = image;
            button.OffClick = image.Sprite;
            button.OnClick = VehicleControlPictures.Pedal(word, accent, pressed: true);
        });
    }

    private static Druvo_UI_SteeringWheelController SteeringWheel(SceneObject area)
    {
        var box = area.AddBox("Steering Wheel");
        box.Pin(Anchor.BottomLeft, new Vector2(90f, 360f));
        box.SizeDelta = new Vector2(360f, 360f);
        box.Owner.Add<UiGroup>();
        var image = box.Owner.Add<Image>(image => image.Sprite = VehicleControlPictures.Wheel());
        return box.Owner.Add<Druvo_UI_SteeringWheelController>(wheel => wheel.steeringWheelTexture = image);
    }

    private static Druvo_UI_Joystick Joystick(SceneObject area)
    {
        var background = area.AddBox("Joystick");
        background.Pin(Anchor.BottomLeft, new Vector2(120f, 400f));
        background.SizeDelta = new Vector2(300f, 300f);
        background.Owner.Add<Image>(image => image.Sprite = VehicleControlPictures.StickBase());
        // The handle is a child of the background and pinned to its centre, so it rests in the
        // middle wherever the stick is placed. With 300 against 130, it has 85 free on each side.
        var handle = background.Owner.AddBox("Handle");
        handle.Pin(Anchor.Center);
        handle.SizeDelta = new Vector2(130f, 130f);
        handle.Owner.Add<Image>(image => image.Sprite = VehicleControlPictures.StickHandle());
        // Steering has four pairs bound by default, so the stick passes a limit of 1 where the
        // buttons and pedals set none.
        KeyHint(background.Owner, Druvo_InputActions.Steering, BindingRole.Composite, most: 1);
        return background.Owner.Add<Druvo_UI_Joystick>(stick =>
        {
            stick.backgroundSprite = background;
            stick.handleSprite = handle;
        });
    }

    private static void LightWithKeys(Druvo_UIController button, string action, float direction) =>
        button.Owner.Add<KeyLight>(light => (light.Button, light.Action, light.Direction) = (button, action, direction));

    /// <summary>The keys that do what the control does, under it, as they are bound now.</summary>
    private static void KeyHint(SceneObject control, string action, BindingRole role, int most = int.MaxValue)
    {
        var hint = control.AddBox("Keys");
        hint.Span(Anchor.BottomLeft, Anchor.BottomRight);
        // A width of 0 is added to the span between the control's two bottom corners, so the hint
        // is as wide as its control. The negative offset below moves it under the control's edge.
        hint.SizeDelta = new Vector2(0f, 34f);
        hint.AnchoredPosition = new Vector2(0f, -26f);
        var label = hint.Owner.Add<Label>(text =>
        {
            text.Style = new TextStyle(24f) { Weight = 0.04f, Shadow = new TextShadow(new Color(0f, 0f, 0f, 0.6f), new Vector2(0.04f, -0.06f), Softness: 0.05f) };
            text.Color = new Color(0.9f, 0.95f, 1f, 0.85f);
        });
        hint.Owner.Add<KeyCaption>(caption => (caption.label, caption.named, caption.most) = (label, [(action, role)], most));
    }

    /// <summary>Shows a button pressed while the keys or the pad that do the same are held, so the two are seen as one.</summary>
    private sealed class KeyLight : Component
    {
        /// <summary>
        /// Starts as false to match the released sprite that the button is built with.
        /// </summary>
        private bool wasLit;

        public Druvo_UIController? Button { get; set; }

        public string Action { get; set; } = "";

        public float Direction { get; set; }

        protected override void OnLateFrame()
        {
            // Until the button, its image and the input actions are all there, nothing is drawn
            // and wasLit stays as it was, so a change is caught up with later.
            if (Button is not { OnPressImg: { } image } button || Druvo_InputActions.Instance is not { } actions)
                return;

            // Multiplying by the direction lets one test serve both ends of an axis: steering at
            // -0.8 gives 0.8 for the left button, which lights, and -0.8 for the right one, which
            // does not. A pedal pulled exactly halfway stays unlit.
            bool lit = button.isPressing || actions.Value(Action) * Direction > 0.5f;
            // The sprite is set only when the state changes, not in each frame.
            if (lit != wasLit)
                image.Sprite = lit ? button.OnClick : button.OffClick;

            wasLit = lit;
        }
    }

    /// <summary>
    /// Shows the controls only while the player's car answers to them: not in the count-down, a crash or a result.
    /// Hidden, the buttons let go, so nothing stays pressed into the next race.
    /// </summary>
    private sealed class ShownWhileDriving : Component
    {
        public SceneObject? Controls { get; set; }

        protected override void OnLateFrame()
        {
            // With no scene manager, or with no living player vehicle, the pattern fails on null
            // and the controls are hidden.
            bool driving = Druvo_SceneManager.Instance?.activePlayerVehicle.IfAlive() is { canControl: true, externalControl: false };
            // Comparing first means that SetActive is called only when the state really changes.
            if (Controls is not null && Controls.IsActiveSelf != driving)
                Controls.SetActive(driving);
        }
    }
}
