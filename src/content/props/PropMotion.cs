namespace ClosePass.Content;

/// <summary>Turns its object about the vertical and lets it bob, as pick-ups do to catch the eye.</summary>
public sealed class Spinning : Component
{
    private Vector3 rest;

    /// <summary>Degrees a second.</summary>
    public float Speed { get; set; } = 150f;

    /// <summary>Metres up and down.</summary>
    public float Bob { get; set; } = 0.12f;

    protected override void OnEnable() => rest = Owner.LocalPosition;

    protected override void OnFrame()
    {
        Owner.LocalRotation = Rotations.Euler(0f, Time.Now * Speed, 0f);
        Owner.LocalPosition = rest + Vectors.Up * (MathF.Sin(Time.Now * 3f) * Bob);
    }
}

/// <summary>Flashes the self-lit parts of its object's meshes, as warning lamps do.</summary>
public sealed class Blinking : Component
{
    private readonly List<MeshRenderer> renderers = [];

    /// <summary>Flashes a second.</summary>
    public float Rate { get; set; } = 1.6f;

    /// <summary>Where in the cycle this lamp starts, from 0 to 1, so that neighbours take turns.</summary>
    public float Phase { get; set; }

    protected override void OnEnable()
    {
        renderers.Clear();
        Owner.CollectInChildren(renderers);
    }

    protected override void OnFrame()
    {
        float cycle = Maths.Repeat(Time.Now * Rate + Phase, 1f);
        float glow = cycle < 0.5f ? 1.4f : 0.15f;
        foreach (var renderer in renderers)
            renderer.Glow = glow;
    }
}
