/*
 * Widgets through which the player tunes, recolours and resets the current car. They reach it
 * through PlayerCustomizer.Current, which is worked out on every read, so they follow a change of
 * car and do nothing while there is no live one. The tuning slider and the colour picker both
 * write to the customizer's CustomizationManager: the slider when it moves, the picker by
 * comparing colours each frame. The decal location picker does not touch the car; it hands its
 * place to the decal buttons, which use it when they are pressed.
 */
namespace ClosePass.Game;

/// <summary>What every customization widget needs: the player's car and its customizer, or nothing at all.</summary>
internal static class PlayerCustomizer
{
    public static Druvo_Customizer? Current =>
        Druvo_SceneManager.Instance?.activePlayerVehicle is { } car && car.IsAlive() ? car.Customizer : null;
}

/// <summary>Picks the place on the body that every decal choice applies to.</summary>
public sealed class Druvo_UI_DecalSetLocation : Druvo_UIComponent
{
    public int location;

    /// <summary>
    /// Only stores the choice; the decal buttons learn of it when Upgrade runs, so this has to be
    /// called first.
    /// </summary>
    public void SetLocation(int newLocation) => location = newLocation;

    public void Upgrade()
    {
        // Inactive buttons are included, since a decal button in a closed panel would otherwise
        // keep its old place.
        foreach (var decal in Scenes.FindAll<Druvo_UI_Decal>(includeInactive: true))
            decal.SetLocation(location);
    }
}

/// <summary>Takes every customization off the player's car.</summary>
public sealed class Druvo_UI_DeleteCustomization : Druvo_UIComponent
{
    public void OnClick() => PlayerCustomizer.Current?.Delete();
}

/// <summary>A tuning slider: it shows the loadout's value when it opens and sets the car's as it moves.</summary>
public sealed class Druvo_UI_CustomizationSlider : Druvo_UIComponent
{
    /// <summary>
    /// Both switches below name nine of these values and leave SuspensionTargets_Rear to the
    /// default arm. A new value therefore needs an arm in each, or it would read and set the rear
    /// targets.
    /// </summary>
    public enum CustomizationClass
    {
        Cambers_Front,
        Cambers_Rear,
        SuspensionSprings_Front,
        SuspensionSprings_Rear,
        SuspensionDistances_Front,
        SuspensionDistances_Rear,
        SuspensionDampers_Front,
        SuspensionDampers_Rear,
        SuspensionTargets_Front,
        SuspensionTargets_Rear,
    }

    public CustomizationClass customizationClass;
    public Slider? slider;
    public Label? sliderValue;

    public void OnSlider()
    {
        if (slider is null || PlayerCustomizer.Current?.CustomizationManager is not { } tuning)
            return;

        float value = slider.Value;
        Action<float> setter = customizationClass switch
        {
            CustomizationClass.Cambers_Front => tuning.SetFrontCambers,
            CustomizationClass.Cambers_Rear => tuning.SetRearCambers,
            CustomizationClass.SuspensionSprings_Front => tuning.SetFrontSuspensionsSpringForce,
            CustomizationClass.SuspensionSprings_Rear => tuning.SetRearSuspensionsSpringForce,
            CustomizationClass.SuspensionDistances_Front => tuning.SetFrontSuspensionsDistances,
            CustomizationClass.SuspensionDistances_Rear => tuning.SetRearSuspensionsDistances,
            CustomizationClass.SuspensionDampers_Front => tuning.SetFrontSuspensionsSpringDamper,
            CustomizationClass.SuspensionDampers_Rear => tuning.SetRearSuspensionsSpringDamper,
            CustomizationClass.SuspensionTargets_Front => tuning.SetFrontSuspensionsTargetPos,
            _ => tuning.SetRearSuspensionsTargetPos,
        };
        setter(value);
        ShowValue();
    }

    protected override void OnCreate()
    {
        slider ??= Owner.Get<Slider>();
        // Subscribed at creation and not on enabling, so reopening the panel does not add a second
        // handler. OnSlider ignores the value passed and reads the slider itself.
        slider?.Changed += _ => OnSlider();
    }

    protected override void OnEnable()
    {
        // Without a car or saved data, the slider and its label stay as they were.
        if (slider is null || PlayerCustomizer.Current?.loadout?.customizationData is not { } data)
            return;

        slider.SetQuietly(customizationClass switch
        {
            CustomizationClass.Cambers_Front => data.cambersFront,
            CustomizationClass.Cambers_Rear => data.cambersRear,
            CustomizationClass.SuspensionSprings_Front => data.suspensionSpringForceFront,
            CustomizationClass.SuspensionSprings_Rear => data.suspensionSpringForceRear,
            CustomizationClass.SuspensionDistances_Front => data.suspensionDistanceFront,
            CustomizationClass.SuspensionDistances_Rear => data.suspensionDistanceRear,
            CustomizationClass.SuspensionDampers_Front => data.suspensionDamperFront,
            CustomizationClass.SuspensionDampers_Rear => data.suspensionDamperRear,
            CustomizationClass.SuspensionTargets_Front => data.suspensionTargetFront,
            _ => data.suspensionTargetRear,
        });
        // Called directly and not by way of OnSlider, which would also send the value to the car.
        ShowValue();
    }

    /// <summary>
    /// Only the label is rounded: 35.6 reads "36" while the car receives 35.6. A missing slider
    /// gives an empty text.
    /// </summary>
    private void ShowValue() => sliderValue?.Text = slider?.Value.ToString("F0", System.Globalization.CultureInfo.InvariantCulture) ?? "";
}

/// <summary>Three sliders that mix the headlamps' or the tyre smoke's colour.</summary>
public sealed class Druvo_ColorPickerBySliders : Druvo_UIComponent
{
    public enum ColorType
    {
        WheelSmoke,
        Headlights,
    }

    public ColorType colorType;
    public Color color = Color.White;
    /// <summary>
    /// The last colour sent to the car. It starts equal to color, so an untouched white mix is not
    /// sent.
    /// </summary>
    public Color oldColor = Color.White;
    public Slider? redSlider;
    public Slider? greenSlider;
    public Slider? blueSlider;

    protected override void OnEnable()
    {
        // The sliders must take the stored colour first, because OnFrame reads them back into
        // color and would otherwise replace it with their own positions.
        redSlider?.SetQuietly(color.R);
        greenSlider?.SetQuietly(color.G);
        blueSlider?.SetQuietly(color.B);
    }

    /// <summary>A change made while there is no car to take it waits until there is one.</summary>
    protected override void OnFrame()
    {
        // A missing slider counts as 0 for its channel, and alpha is fixed at 1.
        color = new Color(redSlider?.Value ?? 0f, greenSlider?.Value ?? 0f, blueSlider?.Value ?? 0f, 1f);
        if (Alike(color, oldColor) || !Enabled || PlayerCustomizer.Current?.CustomizationManager is not { } tuning)
            return;

        if (colorType == ColorType.Headlights)
            tuning.SetHeadlightsColor(color);
        else
            tuning.SetSmokeColor(color);

        // Updated only once the colour has been sent. The early return leaves it alone, so the
        // difference remains and the next frame tries again.
        oldColor = color;
    }

    /// <summary>
    /// Compares the squared distance over the four channels, so colours closer than 0.00001 count
    /// as equal. Moving red by 0.001 gives 0.000001, well above the limit, and is sent.
    /// </summary>
    private static bool Alike(Color a, Color b) =>
        Maths.Square(a.R - b.R) + Maths.Square(a.G - b.G) + Maths.Square(a.B - b.B) + Maths.Square(a.A - b.A) < 1e-10f;
}
