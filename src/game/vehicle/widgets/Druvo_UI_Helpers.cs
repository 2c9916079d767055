/*
 * Gathers small interface and scene components that work independently of each other. Most find
 * their label, slider or camera on their own object or in the scene when it was not assigned, and
 * do nothing while it is missing. The informer is fed through a Druvo_Events event and counts its
 * own display time down in OnFrame. The two drag surfaces hand pointer movement to a camera, and
 * the station opens the customization panel when a suitable car enters its trigger.
 */
namespace ClosePass.Game;

/// <summary>Shows a slider's value with one decimal.</summary>
public sealed class Druvo_UISliderTextReader : Druvo_UIComponent
{
    public Slider? slider;
    public Label? text;

    protected override void OnCreate()
    {
        slider ??= Owner.GetInParents<Slider>();
        text ??= Owner.GetInChildren<Label>();
    }

    protected override void OnFrame()
    {
        // The invariant culture keeps the decimal point the same on every machine: 2.5 reads
        // "2.5", not "2,5".
        if (slider is not null && text is not null)
            text.Text = slider.Value.ToString("F1", System.Globalization.CultureInfo.InvariantCulture);
    }
}

/// <summary>Turns a button's caption to the highlight colour while the pointer is over it.</summary>
public sealed class Druvo_UI_ButtonTextHighlighter : Druvo_UIComponent
{
    public Label? text;
    public ClipPlayer? animator;
    public Color defaultTextColor = new(1f, 1f, 1f, 1f);
    public Color targetTextColor = new(0f, 0f, 0f, 1f);
    public bool hovering;
    public float speed = 10f;

    protected override void OnCreate()
    {
        text ??= Owner.GetInChildren<Label>();
        animator ??= Owner.GetInChildren<ClipPlayer>();
        // The label's own colour replaces the white default as the resting colour, so it has to be
        // read before the highlight changes it.
        if (text is not null)
            defaultTextColor = text.Color;
    }

    protected override void OnEnable() => Rest();

    protected override void OnDisable() => Rest();

    protected override void OnPointerEnter(PointerEvent pointer)
    {
        hovering = true;
        if (animator?.Default is { } clip)
            animator.Play(clip);
    }

    protected override void OnPointerExit(PointerEvent pointer) => hovering = false;

    protected override void OnFrame()
    {
        // Each frame covers a share of the remaining distance: at speed 10 a frame of 0.02 s moves
        // the colour a fifth of the way. The clamp makes frames longer than 0.1 s land on the
        // target instead of passing it.
        if (text is not null)
            text.Color = Color.Lerp(text.Color, hovering ? targetTextColor : defaultTextColor, Maths.Clamp01(Time.Delta * speed));
    }

    /// <summary>
    /// Sets the resting colour at once instead of fading, so a button that was hidden while
    /// highlighted does not come back that way.
    /// </summary>
    private void Rest()
    {
        hovering = false;
        text?.Color = defaultTextColor;
    }
}

/// <summary>A line of news on screen that fades away three seconds after the last message.</summary>
public sealed class Druvo_UI_Informer : Druvo_UIComponent
{
    private static Druvo_UI_Informer? instance;

    public Label? informerText;
    public UiGroup? cGroup;
    public float timer;
    public float time = 3f;

    /// <summary>
    /// Searches the scene again when the remembered informer is gone, so the reference survives a
    /// scene change.
    /// </summary>
    public static Druvo_UI_Informer? Instance => instance.IfAlive() ?? (instance = Scenes.Find<Druvo_UI_Informer>());

    public void Display(string message)
    {
        if (informerText is null || cGroup is null)
            return;

        // Restarts the full time for each message: with 3 seconds, a second message sent 2 seconds
        // after the first keeps the line up until second 5.
        timer = time;
        cGroup.Owner.SetActive(true);
        if (informerText.Owner.Get<ClipPlayer>() is { Default: { } clip } animator)
            animator.Play(clip);

        informerText.Text = message;
    }

    protected override void OnEnable() => Druvo_Events.OnDruvoUIInformer += Display;

    protected override void OnDisable() => Druvo_Events.OnDruvoUIInformer -= Display;

    protected override void OnFrame()
    {
        timer -= Time.Delta;
        if (timer > 0f)
            return;

        // Held at zero so the timer does not run ever further below it. As it also starts at zero,
        // a group left active in the scene is hidden on the first frame.
        timer = 0f;
        if (cGroup is not null && cGroup.Owner.IsActiveSelf)
            cGroup.Owner.SetActive(false);
    }
}

/// <summary>A label in the world that always faces the camera.</summary>
public sealed class Druvo_UI_3DText : Druvo_UIComponent
{
    protected override void OnLateFrame()
    {
        // Copies the camera's rotation rather than aiming at its position, so the text stays
        // parallel to the screen even at its edges.
        if (Camera.Main is { } camera)
            Owner.Rotation = camera.Owner.Rotation;
    }
}

/// <summary>The credits line.</summary>
public sealed class Druvo_UI_CreditsText : Druvo_UIComponent
{
    public const string Credits = "Close Pass - driving, damage and cameras by the Close Pass team";

    public Label? text;

    protected override void OnEnable()
    {
        text ??= Owner.Get<Label>();
        text?.Text = Credits;
    }
}

/// <summary>A surface that orbits the package's camera while the player drags across it.</summary>
public sealed class Druvo_UI_Drag : Druvo_UIComponent
{
    protected override void OnDrag(PointerEvent pointer)
    {
        if (Druvo_SceneManager.Instance?.activePlayerCamera is not { } camera)
            return;

        camera.OnDrag(pointer.Delta);
        // Set on each drag event and cleared by OnDragEnd, so a press without movement does not
        // mark the orbit as held.
        camera.orbitHolding = true;
    }

    protected override void OnDragEnd(PointerEvent pointer)
    {
        if (Druvo_SceneManager.Instance?.activePlayerCamera is { } camera)
            camera.orbitHolding = false;
    }
}

/// <summary>A surface that turns the showroom's camera as the player drags across it.</summary>
public sealed class Druvo_UI_MobileDrag : Druvo_UIComponent
{
    public Druvo_ShowroomCamera? showroomCamera;

    /// <summary>
    /// Inactive objects are searched too, because the showroom camera may be switched off when this
    /// surface is created.
    /// </summary>
    protected override void OnCreate() => showroomCamera ??= Scenes.Find<Druvo_ShowroomCamera>(includeInactive: true);

    protected override void OnDrag(PointerEvent pointer) => showroomCamera?.OnDrag(pointer.Delta);
}

/// <summary>Drive into it and the customization opens.</summary>
public sealed class Druvo_CustomizationStation : Druvo_GenericComponent
{
    protected override void OnTriggerEnter(Collider other)
    {
        // The collider may sit on a child of the car, hence the search through the parents. Cars
        // without a Customizer are ignored.
        if (other.Owner.GetInParents<Druvo_CarController>() is not { Customizer: not null })
            return;

        if (Druvo_UIManager.Instance is not { } hud)
        {
            Log.Error("Druvo_UIManager couldn't be found in the scene.");
            return;
        }

        hud.customization?.SetActive(true);
    }
}
