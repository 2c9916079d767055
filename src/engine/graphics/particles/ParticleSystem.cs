namespace ClosePass.Engine;

/// <summary>
/// Throws quads along its object's z, in game time; glows unless it is given another material. Without an audience
/// it keeps only its timers, so <see cref="IsPlaying"/> reads the same with and without a window.
/// </summary>
public sealed partial class ParticleSystem() : QuadRenderer(Materials.Glow)
{
    private static readonly Gradient FadeOut = new((0f, Color.White), (0.5f, Color.White), (1f, Color.White.WithAlpha(0f)));

    private bool isStarted;
    private bool burstIsDue;
    private float elapsed;
    private float secondsUntilEmpty;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Seconds for which it emits, unless it loops.</summary>
    public float Duration { get; set; } = 1f;

    public bool Loop { get; set; } = true;

    /// <summary>Switches <see cref="Rate"/> off and on without stopping the system.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at the start of each <see cref="Duration"/>.</summary>
    public int Burst { get; set; }

    public int MaxParticles { get; set; } = 256;

    /// <summary>In seconds.</summary>
    public Spread Lifetime { get; set; } = 1f;

    /// <summary>In metres a second.</summary>
    public Spread Speed { get; set; } = 1f;

    /// <summary>Across, in metres.</summary>
    public Spread Size { get; set; } = 1f;

    /// <summary>In degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Degrees by which a particle may leave the object's z; 180 is every direction.</summary>
    public float ConeAngle { get; set; } = 15f;

    /// <summary>The size of the box around the object in which particles are born.</summary>
    public Vector3 Area { get; set; }

    /// <summary>In metres a second squared: gravity, buoyancy or wind.</summary>
    public Vector3 Acceleration { get; set; }

    /// <summary>The rate, for each second, at which speed is lost.</summary>
    public float Drag { get; set; }

    /// <summary>The share of the emitter's own velocity that particles in world space start with.</summary>
    public float InheritVelocity { get; set; }

    /// <summary>Whether live particles move with the object.</summary>
    public bool LocalSpace { get; set; }

    /// <summary>Above 0, a particle is a streak as long as the way that it goes in that many seconds.</summary>
    public float Stretch { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>With it, each particle is born somewhere between the two colours.</summary>
    public Color? SecondColor { get; set; }

    /// <summary>Multiplies the colour.</summary>
    public Gradient ColorOverLife { get; set; } = FadeOut;

    /// <summary>Multiplies the size.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>True from <see cref="Play"/> until it has stopped and its last particle must have died.</summary>
    public bool IsPlaying => isStarted || secondsUntilEmpty > 0f;

    /// <summary>Starts it, unless it is emitting already.</summary>
    /// <param name="withChildren">Also the systems on the objects below.</param>
    public void Play(bool withChildren = true)
    {
        if (withChildren)
        {
            ForEachBelow(Owner, static system => system.Play(withChildren: false));
        }
        else if (!isStarted)
        {
            (isStarted, burstIsDue, elapsed) = (true, true, 0f);
            lastPosition = null;
        }
    }

    /// <summary>Ends the emission; live particles finish their lives.</summary>
    public void Stop(bool withChildren = true)
    {
        isStarted = false;
        if (withChildren)
            ForEachBelow(Owner, static system => system.isStarted = false);
    }

    public void Clear() => (Count, secondsUntilEmpty) = (0, 0f);

    /// <summary>Throws some particles now, whether it is playing or not.</summary>
    public void Emit(int count)
    {
        if (count > 0)
            secondsUntilEmpty = Lifetime.Max;

        if (HasAudience)
            Spawn(count, emitterTravel: Vector3.Zero, seconds: 0f);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play(withChildren: false);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Stop(withChildren: false);
        Clear();
    }

    internal void Advance(float seconds)
    {
        if (!IsPlaying || seconds <= 0f)
            return;

        secondsUntilEmpty -= seconds;
        float rate = isStarted && Emitting ? Rate : 0f;
        if (rate > 0f)
            secondsUntilEmpty = Lifetime.Max;

        if (HasAudience)
            Simulate(seconds, rate);

        if (isStarted)
            AdvanceCycle(seconds);

        if (secondsUntilEmpty <= 0f)
            Clear();
    }

    private static void ForEachBelow(SceneObject root, Action<ParticleSystem> visit)
    {
        for (int i = 0; i < root.Components.Count; i++)
        {
            if (root.Components[i] is ParticleSystem system)
                visit(system);
        }

        for (int i = 0; i < root.Children.Count; i++)
            ForEachBelow(root.Children[i], visit);
    }

    private void AdvanceCycle(float seconds)
    {
        if (burstIsDue)
            Emit(Burst);

        elapsed += seconds;
        burstIsDue = elapsed >= Duration;
        if (burstIsDue)
            (isStarted, elapsed) = (Loop, 0f);
    }
}
