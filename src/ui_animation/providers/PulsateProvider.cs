namespace Glintra;

/// <summary>Pulses its object's scale. All that share a speed pulse in step, and a pressed button holds still.</summary>
public sealed class PulsateProvider : Component
{
    public float amount = 0.1f;
    public float speed = 1f;

    /// <summary>Only swells, and never shrinks below the rest scale.</summary>
    public bool oneSided;

    public float delay;
    public Vector3 ratio = Vector3.One;

    private float currentDelay;
    private Vector3 initialScale;
    private ScaleProvider? _scaleProvider;
    private ButtonEffect? buttonEffect;

    protected override void OnEnable()
    {
        _scaleProvider = Owner.Get<ScaleProvider>();
        buttonEffect = Owner.Get<ButtonEffect>();

        // An object that grows into view pulses once it has arrived.
        var arrival = _scaleProvider?.settings;
        currentDelay = delay + (arrival is null ? 0f : arrival.duration + arrival.delay);
        initialScale = arrival is null ? Owner.LocalScale : Vector3.One;
    }

    protected override void OnFrame()
    {
        if (buttonEffect is { IsPressed: true })
            return;

        if (currentDelay > 0f)
        {
            currentDelay -= Time.Delta;
            return;
        }

        float wave = MathF.Sin(Time.Now * speed);
        Owner.LocalScale = initialScale + ratio * (amount * (oneSided ? MathF.Abs(wave) : wave));
    }
}
