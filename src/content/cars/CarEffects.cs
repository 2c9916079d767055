namespace ClosePass.Content;

/// <summary>
/// What a car throws and leaves behind: tyre smoke for each kind of ground, skid mark strips, sparks, exhaust smoke and
/// the pipes' flames, which burn blue under nitro.
/// </summary>
public static class CarEffects
{
    public static readonly Color FlameColor = new(1f, 0.42f, 0.1f);
    public static readonly Color BoostFlameColor = new(0.25f, 0.55f, 1f);

    /// <summary>
    /// Rubber is a dark stain on the asphalt, never a black stripe: even the hardest skid lets a little of the road through,
    /// and a quick change of lane leaves only a trace.
    /// </summary>
    private static readonly Material Rubber = new("Skid marks", Shading.Blended) { Order = -12, Color = new Color(1f, 1f, 1f, 0.55f) };

    /// <summary>Metres above the tyre's foot at which its smoke starts.</summary>
    private const float PuffHeight = 0.4f;

    public static Template ContactSparkle { get; } = new("Contact sparkle", root => Sparks(root, burst: 24, stretch: 0.04f));

    public static Template ScratchSparkle { get; } = new("Scratch sparkle", root => Sparks(root, burst: 0, stretch: 0.03f, rate: 60f));

    public static Template WheelSparkle { get; } = new("Wheel sparkle", root => Sparks(root, burst: 0, stretch: 0.02f, rate: 40f));

    /// <summary>Smoke of a tyre, in the colour of what it burns or throws up.</summary>
    /// <remarks>
    /// It rises from a little above the tyre's foot: a puff that starts at the ground is cut by the road in a straight
    /// line, and the road shows the cut as the edge of a grey square.
    /// </remarks>
    public static Template WheelSmoke(Color color) => new($"Wheel smoke {color}", root => root.AddChild("Puffs", new Vector3(0f, PuffHeight, 0f)).Add<ParticleSystem>(smoke =>
    {
        smoke.Material = Materials.Smoke;
        smoke.Rate = 34f;
        smoke.MaxParticles = 120;
        smoke.Lifetime = (1.2f, 2.2f);
        smoke.Speed = (0.4f, 1.4f);
        smoke.Size = (0.7f, 1.5f);
        smoke.SizeOverLife = new Curve(new CurveKey(0f, 0.5f), new CurveKey(1f, 2.6f));
        smoke.ConeAngle = 70f;
        smoke.Spin = (-40f, 40f);
        smoke.Acceleration = new Vector3(0f, 0.5f, 0f);
        smoke.Drag = 1.2f;
        smoke.InheritVelocity = 0.15f;
        smoke.Color = color;
        smoke.ColorOverLife = new Gradient((0f, Color.White.WithAlpha(0f)), (0.1f, Color.White.WithAlpha(0.8f)), (0.6f, Color.White.WithAlpha(0.4f)), (1f, Color.White.WithAlpha(0f)));
        smoke.Owner.LocalRotation = Rotations.Euler(-90f, 0f, 0f);
    }));

    /// <summary>Rubber laid on the ground, as dark as the skid was hard.</summary>
    public static Template Skidmarks { get; } = new("Skidmarks", root =>
    {
        root.Add<Ribbon>(strip => strip.Material = Rubber);
        root.Add<Druvo_Skidmarks>();
    });

    /// <summary>The long blue flame that a pipe shoots while the race's nitro boost runs; hidden until then.</summary>
    public static SceneObject FitBoostFlame(SceneObject pipe)
    {
        var boost = pipe.AddChild("Boost flame");
        boost.Add<ParticleSystem>(flame => Flame(flame, BoostFlameColor, scale: 1.3f));
        boost.AddChild("Boost core", new Vector3(0f, 0f, 0.7f)).Add<SpriteRenderer>(core =>
        {
            core.Facing = SpriteFacing.Beam;
            core.Size = new Vector2(0.3f, 1.6f);
            core.Color = BoostFlameColor;
            core.Brightness = 2f;
        });
        boost.SetActive(false);
        return boost;
    }

    /// <summary>A pipe's smoke and flame, a light that flickers with the flame, and a flare.</summary>
    public static void FitExhaust(SceneObject pipe)
    {
        var smoke = pipe.AddChild("Smoke").Add<ParticleSystem>(smoke =>
        {
            smoke.Material = Materials.Smoke;
            smoke.Rate = 8f;
            smoke.Lifetime = (0.8f, 1.4f);
            smoke.Speed = (0.3f, 0.8f);
            smoke.Size = (0.15f, 0.3f);
            smoke.SizeOverLife = new Curve(new CurveKey(0f, 0.6f), new CurveKey(1f, 3f));
            smoke.ConeAngle = 20f;
            smoke.Acceleration = new Vector3(0f, 0.3f, 0f);
            smoke.Color = new Color(0.75f, 0.74f, 0.8f, 0.25f);
            smoke.PlayOnEnable = false;
        });
        var flame = pipe.AddChild("Flame").Add<ParticleSystem>(flame =>
        {
            Flame(flame, FlameColor, scale: 1f);
            flame.Emitting = false;
        });
        var light = pipe.Add<Light>(light =>
        {
            light.Kind = LightKind.Point;
            light.Range = 4f;
            light.Intensity = 0f;
            light.Color = FlameColor;
        });
        // The flame's hot core: a streak along the pipe that faces the camera, as long as the flame is bright.
        var flare = pipe.AddChild("Flame core", new Vector3(0f, 0f, 0.45f)).Add<SpriteRenderer>(flare =>
        {
            flare.Facing = SpriteFacing.Beam;
            flare.Size = new Vector2(0.22f, 1f);
            flare.Brightness = 0f;
        });
        pipe.Add<Druvo_Exhaust>(exhaust =>
        {
            exhaust.particle = smoke;
            exhaust.flame = flame;
            exhaust.flameLight = light;
            exhaust.lensFlare = flare;
            exhaust.flameOnCutOff = true;
            exhaust.flameColor = FlameColor;
            exhaust.boostFlameColor = BoostFlameColor;
            exhaust.minSize = 1.5f;
            exhaust.maxSize = 3f;
        });
    }

    /// <summary>Fast, short streaks out of a pipe that the car carries along; a larger scale burns longer and wider.</summary>
    private static void Flame(ParticleSystem flame, Color color, float scale)
    {
        flame.Rate = 120f * scale;
        flame.MaxParticles = (int)(96f * scale);
        flame.Lifetime = (0.08f * scale, 0.16f * scale);
        flame.Speed = (6f * scale, 10f * scale);
        flame.Size = (0.2f * scale, 0.32f * scale);
        flame.Stretch = 0.05f * scale;
        flame.ConeAngle = 6f;
        flame.InheritVelocity = 1f;
        flame.Color = color;
        flame.SizeOverLife = new Curve(new CurveKey(0f, 1f), new CurveKey(1f, 0.4f));
    }

    private static void Sparks(SceneObject root, int burst, float stretch, float rate = 0f) => root.Add<ParticleSystem>(sparks =>
    {
        sparks.Burst = burst;
        sparks.Rate = rate;
        sparks.Loop = rate > 0f;
        sparks.Duration = 0.3f;
        sparks.MaxParticles = 80;
        sparks.Lifetime = (0.2f, 0.5f);
        sparks.Speed = (3f, 8f);
        sparks.Size = (0.04f, 0.08f);
        sparks.Stretch = stretch;
        sparks.ConeAngle = 80f;
        sparks.Acceleration = new Vector3(0f, -9.8f, 0f);
        sparks.Color = new Color(1f, 0.78f, 0.35f);
        sparks.SecondColor = new Color(1f, 0.45f, 0.1f);
        sparks.PlayOnEnable = false;
    });
}
