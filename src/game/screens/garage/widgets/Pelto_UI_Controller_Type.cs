/*
 * Stores the player's choice of touch controller and keeps the buttons' tints in step with it. A
 * click saves 0 or 1 in `Prefs`, sets the vehicle controller and has the buttons found in the
 * scene run `Check`.
 */
namespace ClosePass.Game;

/// <summary>A button of one touch-controller kind, tinted green while it is the chosen one.</summary>
public sealed class Pelto_UI_Controller_Type : Component
{
    public enum ControllerType
    {
        keypad,
        accelerometer,
    }

    public const string StoredKey = "ControllerType";

    public static readonly Color ChosenTint = new(0.667f, 1f, 0f);

    public ControllerType _controllerType;
    public Button? sprite;
    public Color defCol = Color.White;

    private Image? Face => sprite?.Owner.Get<Image>() ?? sprite?.Owner.GetInChildren<Image>();

    public void Check()
    {
        if (Face is not { } face)
            return;

        // The stored number is compared with the enum's value, so keypad must stay 0 and
        // accelerometer 1. Another number leaves the tint unchanged.
        int stored = Prefs.GetInt(StoredKey);
        if (stored is not (0 or 1))
            return;

        bool chosen = (int)_controllerType == stored;
        face.Color = chosen ? ChosenTint : defCol;
    }

    public void OnClick()
    {
        bool tilt = _controllerType == ControllerType.accelerometer;
        Prefs.SetInt(StoredKey, tilt ? 1 : 0);
        Druvo.SetMobileController(tilt ? Druvo_Settings.MobileController.Gyro : Druvo_Settings.MobileController.TouchScreen);
        foreach (var button in Scenes.FindAll<Pelto_UI_Controller_Type>())
            button.Check();
    }

    protected override void OnStart()
    {
        sprite = Owner.Get<Button>();
        // Has to be read before `Check`, which may already paint the face green.
        defCol = Face?.Color ?? Color.White;
        if (!Prefs.Has(StoredKey))
            Prefs.SetInt(StoredKey, 0);

        sprite.BindButton(OnClick);
        Check();
    }
}
