/*
 * Runs the demo menu and the examples that go with it. A scene selector looks its path up in
 * Druvo_DemoScenes and passes it to the one surviving Druvo_DemoAIO, which loads the scene in a
 * routine. Inside the scenes, the other components spawn, browse, customize or override cars
 * through the Druvo facade and the active player vehicle. The customization trigger needs a
 * Druvo_CustomizationDemo in the same scene, and the car browser keeps its choice in Prefs.
 */
namespace ClosePass.Game;

/// <summary>The demos' menu: it stays across scene loads, and loads a demo while its loading sign shows.</summary>
public sealed class Druvo_DemoAIO : Druvo_UIComponent
{
    private static Druvo_DemoAIO? instance;

    public SceneObject? content;
    public SceneObject? loading;
    public SceneObject? credits;
    public SceneObject? back;
    public Button[] demoButtons = [];
    public SceneObject[] demoInfos = [];
    public Button[] extraButtons = [];
    public SceneObject[] extraInfos = [];

    /// <summary>
    /// Does not search the scene: it is null until a menu has been created, and again once that
    /// menu is destroyed.
    /// </summary>
    public static Druvo_DemoAIO? Instance => instance.IfAlive();

    public void LoadScene(string path) => StartRoutine(Loading(path));

    /// <summary>Shows the info panel of one demo and hides the others of its group.</summary>
    public void ShowInfo(int index, bool extras)
    {
        var infos = extras ? extraInfos : demoInfos;
        // An index that matches no panel, such as -1, hides the whole group.
        for (int i = 0; i < infos.Length; i++)
            infos[i].SetActive(i == index);
    }

    protected override void OnCreate()
    {
        // The menu survives scene loads, so going back to its scene creates a second copy. That
        // copy removes itself before it can take over the instance or touch the loading sign.
        if (Instance is not null && instance != this)
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        Owner.KeepAcrossScenes();
        loading?.SetActive(false);
    }

    private IEnumerator<Wait> Loading(string path)
    {
        loading?.SetActive(true);
        content?.SetActive(false);
        // The routine waits here until the load is done. It can go on afterwards because its
        // object is kept across scenes.
        yield return Wait.For(Scenes.LoadAsync(path));
        loading?.SetActive(false);
        back?.SetActive(true);
    }
}

/// <summary>A demo menu button: it loads its demo's scene.</summary>
public sealed class Druvo_UI_SceneSelector : Druvo_UIComponent
{
    public Druvo_DemoScenes.DemoScenes demoScene;
    public int sceneIndex;

    public void OnClick()
    {
        // A kind without a path, or a missing menu, makes the click do nothing.
        if (Druvo_DemoScenes.Instance?.PathOf(demoScene) is { } path)
            Druvo_DemoAIO.Instance?.LoadScene(path);
    }
}

/// <summary>A demo scene's start: it spawns the chosen demo car at its spawn point as the player's.</summary>
public sealed class Druvo_Demo : Druvo_GenericComponent
{
    public SceneObject? spawnPoint;
    public int selectedVehicleIndex;

    public Druvo_CarController? Spawn()
    {
        var vehicles = Druvo_DemoVehicles.Instance?.vehicles ?? [];
        // Checked before the old car is destroyed, so a bad index or an empty slot returns null
        // and leaves the player's present car alone.
        if (selectedVehicleIndex < 0 || selectedVehicleIndex >= vehicles.Length || vehicles[selectedVehicleIndex] is not { } template)
            return null;

        Druvo_SceneManager.Instance?.activePlayerVehicle.IfAlive()?.Owner.Destroy();
        // Without a spawn point, the car appears at this object's own position and rotation.
        var at = spawnPoint ?? Owner;
        return Druvo.SpawnDruv(template, at.Position, at.Rotation, true, true, true);
    }
}

/// <summary>Browses the demo cars on a turntable and remembers the chosen one.</summary>
public sealed class Druvo_CarSelectionExample : Druvo_GenericComponent
{
    public const string SelectedKey = "SelectedDruvoVehicle";

    public SceneObject? spawnPoint;
    public int selectedIndex;
    public Druvo_CarController? shown;

    public void Next() => Show(selectedIndex + 1);

    public void Previous() => Show(selectedIndex - 1);

    public void SelectVehicle() => Prefs.SetInt(SelectedKey, selectedIndex);

    /// <summary>
    /// The saved index may come from a longer list of cars; Show wraps it into the present range.
    /// </summary>
    protected override void OnStart() => Show(Prefs.GetInt(SelectedKey));

    private void Show(int index)
    {
        var vehicles = Druvo_DemoVehicles.Instance?.vehicles ?? [];
        if (vehicles.Length == 0)
            return;

        // The remainder keeps the sign in C#, so the length is added and the remainder taken
        // again. With 5 cars, -1 becomes 4 and 5 becomes 0, which lets Next and Previous run round
        // the ends.
        selectedIndex = (index % vehicles.Length + vehicles.Length) % vehicles.Length;
        shown.IfAlive()?.Owner.Destroy();
        var at = spawnPoint ?? Owner;
        // Registered as the player's car but without control or engine, so it stands still for
        // viewing. For an empty slot the index still moves, and the turntable stays empty.
        if (vehicles[selectedIndex] is { } template)
            shown = Druvo.SpawnDruv(template, at.Position, at.Rotation, registerAsPlayerVehicle: true, isControllable: false, isEngineRunning: false);
    }
}

/// <summary>The customization demo: the car stops and the customization panel opens, and the reverse.</summary>
public sealed class Druvo_CustomizationDemo : Druvo_GenericComponent
{
    public Druvo_CarController? vehicle;

    public void EnableCustomization(Druvo_CarController car)
    {
        // Remembered so that DisableCustomization can give control back to this same car.
        vehicle = car;
        car.canControl = false;
        Druvo_UIManager.Instance?.customization?.SetActive(true);
    }

    public void DisableCustomization()
    {
        // The car may have been destroyed while the panel was open; the panel is closed and the
        // reference dropped all the same.
        vehicle.IfAlive()?.SetCanControl(true);
        Druvo_UIManager.Instance?.customization?.SetActive(false);
        vehicle = null;
    }
}

/// <summary>A zone that starts the customization demo for the car that drives in.</summary>
public sealed class Druvo_CustomizationTrigger : Druvo_GenericComponent
{
    protected override void OnTriggerEnter(Collider other)
    {
        // Cars without a Customizer pass through the zone with no effect and no error.
        if (other.Owner.GetInParents<Druvo_CarController>() is not { Customizer: not null } car)
            return;

        if (Scenes.Find<Druvo_CustomizationDemo>() is not { } demo)
        {
            Log.Error("Druvo_CustomizationDemo couldn't be found in the scene.");
            return;
        }

        demo.EnableCustomization(car);
    }
}

/// <summary>The facade's calls one button at a time: spawn, register, give control and start the engine.</summary>
public sealed class Druvo_UI_APITest : Druvo_UIComponent
{
    public Template? vehicle;
    public SceneObject? spawnPoint;
    /// <summary>
    /// Set by Spawn and required by the other buttons, which do nothing until it holds a living
    /// car.
    /// </summary>
    public Druvo_CarController? spawned;

    public void Spawn()
    {
        var at = spawnPoint ?? Owner;
        if (vehicle is not null)
            spawned = Druvo.SpawnDruv(vehicle, at.Position, at.Rotation, false, false, false);
    }

    public void Register()
    {
        if (spawned.IsAlive())
            Druvo.RegisterPlayerVehicle(spawned);
    }

    public void SetControl(bool state)
    {
        if (spawned.IsAlive())
            Druvo.SetControl(spawned, state);
    }

    public void StartEngine()
    {
        if (spawned.IsAlive())
            Druvo.SetEngine(spawned, true);
    }
}

/// <summary>Drives the player's car from five sliders in place of the driver.</summary>
public sealed class Druvo_UI_OverrideVehicleExample : Druvo_UIComponent
{
    public Slider? throttle;
    public Slider? brake;
    public Slider? steering;
    public Slider? handbrake;
    public Slider? nos;
    public Label? statusText;
    public bool overriding;

    /// <summary>
    /// One object reused each frame, which also serves as the mark of this component's own
    /// override.
    /// </summary>
    private readonly Druvo_Inputs handed = new();

    public void Toggle() => overriding = !overriding;

    protected override void OnFrame()
    {
        if (Druvo_SceneManager.Instance?.activePlayerVehicle is not { Inputs: { } inputs } car || !car.IsAlive())
        {
            statusText?.Text = "Status: Disabled";
            return;
        }

        statusText?.Text = "Status: " + (overriding ? "Enabled" : "False");
        if (!overriding)
        {
            // Ends the override after Toggle switches it off, but just when the inputs in force
            // are the ones handed over here; an override set by other code is left running.
            if (inputs.overridePlayerInputs && inputs.inputs == handed)
                inputs.DisableOverrideInputs();

            return;
        }

        // The values are refreshed each frame while overriding, and a missing slider counts as 0,
        // so that control stays released.
        handed.throttleInput = throttle?.Value ?? 0f;
        handed.brakeInput = brake?.Value ?? 0f;
        handed.steerInput = steering?.Value ?? 0f;
        handed.handbrakeInput = handbrake?.Value ?? 0f;
        handed.nosInput = nos?.Value ?? 0f;
        inputs.OverrideInputs(handed);
    }
}
