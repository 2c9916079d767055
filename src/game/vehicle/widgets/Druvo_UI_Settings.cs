/*
 * Connects settings dropdowns to the state they control, in both directions. In OnCreate each
 * component finds its dropdown and subscribes to its changes, which are written straight to the
 * audio listener, the stage, the Druvo facade or the player car's gearbox. In OnEnable the present
 * state is read back with SetQuietly, so that showing a value is not handled as a new choice. The
 * gearbox dropdown also follows changes of the player's car.
 */
namespace ClosePass.Game;

/// <summary>Sound on (0) or paused (1).</summary>
public sealed class Druvo_UI_SetAudio : Druvo_UIComponent
{
    public Dropdown? dropdown;

    /// <summary>
    /// Entry 1 pauses the listener and any other entry resumes it; the pause is global, not tied to
    /// this menu.
    /// </summary>
    public void SetAudio(Dropdown chosen) => AudioListener.IsPaused = chosen.Value == 1;

    protected override void OnCreate()
    {
        dropdown ??= Owner.Get<Dropdown>();
        dropdown?.Changed += _ => SetAudio(dropdown);
    }

    protected override void OnEnable() => dropdown?.SetQuietly(AudioListener.IsPaused ? 1 : 0);
}

/// <summary>The picture's quality level.</summary>
public sealed class Druvo_UI_SetQuality : Druvo_UIComponent
{
    public Dropdown? dropdown;

    /// <summary>
    /// The clamp keeps the cast within the four levels 0 to 3, so an entry 5 would give level 3.
    /// </summary>
    public void SetQualityLevel(Dropdown chosen) => Stage.Current.Quality = (Quality)Math.Clamp(chosen.Value, 0, 3);

    protected override void OnCreate()
    {
        dropdown ??= Owner.Get<Dropdown>();
        dropdown?.Changed += _ => SetQualityLevel(dropdown);
    }

    protected override void OnEnable() => dropdown?.SetQuietly((int)Stage.Current.Quality);
}

/// <summary>The handling preset of every car.</summary>
public sealed class Druvo_UI_SetBehaviorType : Druvo_UIComponent
{
    private Dropdown? dropdown;

    public void SetBehaviorType(int index) => Druvo.SetBehavior(index);

    protected override void OnCreate()
    {
        dropdown = Owner.Get<Dropdown>();
        dropdown?.Changed += SetBehaviorType;
    }

    /// <summary>
    /// The stored index counts only while overrideBehavior is on; with it off, or without settings,
    /// entry 0 is shown.
    /// </summary>
    protected override void OnEnable() =>
        dropdown?.SetQuietly(DruvoSettings is { overrideBehavior: true } settings ? settings.behaviorSelectedIndex : 0);
}

/// <summary>The kind of on-screen controls: buttons, tilt, a wheel or a stick.</summary>
public sealed class Druvo_UI_SetMobileController : Druvo_UIComponent
{
    private Dropdown? dropdown;

    public void SetMobileController(int index)
    {
        // An index outside the four kinds is ignored rather than clamped, so 4 leaves the present
        // controls in place.
        if (index is >= 0 and <= 3)
            Druvo.SetMobileController((Druvo_Settings.MobileController)index);
    }

    protected override void OnCreate()
    {
        dropdown = Owner.Get<Dropdown>();
        dropdown?.Changed += SetMobileController;
    }

    protected override void OnEnable() => dropdown?.SetQuietly((int)(DruvoSettings?.mobileController ?? 0));
}

/// <summary>The player car's gearbox: automatic (0), D N R P (1) or manual (2).</summary>
public sealed class Druvo_UI_SetGearbox : Druvo_UIComponent
{
    public Druvo_CarController? currentCarController;

    /// <summary>
    /// Writes the chosen entry to the gearbox of the car that is active at the moment of the call.
    /// Without such a gearbox, or with an index outside 0 to 2, nothing changes.
    /// </summary>
    public void GetGearbox(int index)
    {
        if (Druvo_SceneManager.Instance?.activePlayerVehicle?.Gearbox is not { } gearbox)
            return;

        switch (index)
        {
            case 0:
                gearbox.transmissionType = Druvo_Gearbox.TransmissionType.Automatic;
                break;
            case 1:
                gearbox.transmissionType = Druvo_Gearbox.TransmissionType.Automatic_DNRP;
                break;
            case 2:
                gearbox.transmissionType = Druvo_Gearbox.TransmissionType.Manual;
                break;
        }
    }

    protected override void OnCreate()
    {
        // Subscribed from creation to destruction, not just while enabled, so a car change is also
        // followed while the menu is closed.
        Druvo_Events.OnVehicleChangedToVehicle += VehicleChanged;
        Owner.Get<Dropdown>()?.Changed += GetGearbox;
    }

    protected override void OnDestroy() => Druvo_Events.OnVehicleChangedToVehicle -= VehicleChanged;

    protected override void OnEnable()
    {
        currentCarController = Druvo_SceneManager.Instance?.activePlayerVehicle;
        Refresh();
    }

    private void VehicleChanged(Druvo_CarController vehicle)
    {
        currentCarController = vehicle;
        Refresh();
    }

    private void Refresh()
    {
        if (currentCarController?.Gearbox is not { } gearbox || Owner.Get<Dropdown>() is not { } dropdown)
            return;

        // This is the reverse of the mapping in GetGearbox, and the two must be changed together.
        // Any type other than the two automatic ones is shown as manual.
        dropdown.SetQuietly(gearbox.transmissionType switch
        {
            Druvo_Gearbox.TransmissionType.Automatic => 0,
            Druvo_Gearbox.TransmissionType.Automatic_DNRP => 1,
            _ => 2,
        });
    }
}
