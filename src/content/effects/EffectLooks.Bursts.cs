/*
 * Builds one-shot particle effects for blasts, knocks and pick-ups as small trees of scene
 * objects. Each effect has a root without particles of its own and one child per layer, and the
 * root is returned so that a caller can place or pool the whole effect through it. Every layer
 * goes through Burst, which sets the one-shot defaults, runs the layer's own settings and then
 * sizes its particle cap. The gradients and the size curve are static and shared, so changing
 * SmokeOverLife or Swell alters several effects at once.
 */
namespace ClosePass.Content;

// One-off bursts. Each plays when its object is enabled, so a pooled copy plays again each time it is taken.
public static partial class EffectLooks
{
    /// <summary>How long an explosion shows, and so how long its pool should wait before taking it back.</summary>
    public const float ExplosionSeconds = 2.2f;

    /// <summary>How long sparks and pick-up bursts show.</summary>
    public const float BurstSeconds = 1f;

    private static readonly Gradient FireOverLife = new(
        (0f, Color.Hex(0xFFF6D0)), (0.2f, Color.Hex(0xFFB030)), (0.55f, Color.Hex(0xE0401A, 0.7f)), (1f,
            Color.Hex(0x401008, 0f)));

    /// <summary>
    /// White at every stop, so only the opacity moves here and the hue is left to each system's
    /// Color. Starting at alpha 0 keeps puffs from popping in: one that lives 2 s is at its densest
    /// after 0.24 s.
    /// </summary>
    private static readonly Gradient SmokeOverLife = new(
        (0f, Color.White.WithAlpha(0f)), (0.12f, Color.White.WithAlpha(0.85f)), (0.6f,
            Color.White.WithAlpha(0.5f)), (1f, Color.White.WithAlpha(0f)));

    private static readonly Gradient Sparkle = new((0f, Color.White), (0.6f, Color.White),
        (1f, Color.White.WithAlpha(0f)));

    /// <summary>
    /// Grows fast, then slowly: from 0.4 to full size in the first 30% of a life, then on to 1.4 by
    /// its end.
    /// </summary>
    private static readonly Curve Swell = Curve.Linear((0f, 0.4f), (0.3f, 1f), (1f, 1.4f));

    /// <summary>A car blowing up: a flash, a fireball, sparks thrown high and a column of black smoke.</summary>
    public static SceneObject Explosion(SceneObject? parent = null)
    {
        var explosion = new SceneObject("Explosion", parent);
        Burst(explosion, "Flash", flash =>
        {
            flash.Burst = 3;
            flash.Lifetime = 0.25f;
            flash.Speed = 0f;
            flash.Size = (7f, 9f);
            flash.Color = Color.Hex(0xFFE8B0);
        });
        // No Color is set, as FireOverLife carries the hue. The last flame dies by 0.9 s, before
        // the first smoke puff can at 1.3 s, so the smoke is left alone at the end.
        Burst(explosion, "Fireball", fire =>
        {
            fire.Burst = 36;
            fire.Lifetime = (0.5f, 0.9f);
            fire.Speed = (2f, 7f);
            fire.ConeAngle = 180f;
            fire.Area = new Vector3(2f, 1f, 3.5f);
            fire.Drag = 3f;
            fire.Acceleration = new Vector3(0f, 4f, 0f);
            fire.Size = (1.6f, 3.2f);
            fire.SizeOverLife = Swell;
            fire.ColorOverLife = FireOverLife;
        });
        Burst(explosion, "Smoke", smoke =>
        {
            smoke.Material = Materials.Smoke;
            smoke.Burst = 22;
            // The longest life in the explosion is tied to the constant that pools wait for; a
            // layer that outlived it would be cut off when the object is taken back.
            smoke.Lifetime = (1.3f, ExplosionSeconds);
            smoke.Speed = (1f, 4f);
            smoke.ConeAngle = 60f;
            smoke.Area = new Vector3(2f, 1f, 3f);
            smoke.Drag = 1.5f;
            smoke.Acceleration = new Vector3(0f, 2.5f, 0f);
            smoke.Size = (2.2f, 4f);
            smoke.SizeOverLife = Swell;
            smoke.Color = Color.Hex(0x2A2630);
            smoke.SecondColor = Color.Hex(0x4A4048);
            // Burst returns the child's system, so this turns the smoke layer alone, its forward
            // axis to straight up, and leaves the root and the other layers as they were.
            smoke.ColorOverLife = SmokeOverLife;
        }).Owner.LocalRotation = Rotations.Euler(-90f, 0f, 0f);
        Sparks(explosion, 50, (8f, 18f));
        return explosion;
    }

    /// <summary>Metal on metal: a shower of sparks, a flash and a puff of dust.</summary>
    public static SceneObject ImpactSparks(SceneObject? parent = null)
    {
        var impact = new SceneObject("Impact", parent);
        Burst(impact, "Flash", flash =>
        {
            flash.Burst = 2;
            flash.Lifetime = 0.12f;
            flash.Speed = 0f;
            flash.Size = (2.5f, 3.5f);
            flash.Color = Color.Hex(0xFFF0C0);
        });
        Sparks(impact, 40, (5f, 12f));
        Burst(impact, "Dust", dust =>
        {
            dust.Material = Materials.Smoke;
            dust.Burst = 6;
            // The upper bound is BurstSeconds for the same reason as the explosion's smoke: dust
            // is the last layer of an impact to fade.
            dust.Lifetime = (0.5f, BurstSeconds);
            dust.Speed = (0.5f, 1.5f);
            dust.ConeAngle = 180f;
            dust.Size = (0.8f, 1.6f);
            dust.SizeOverLife = Swell;
            dust.Color = Color.Hex(0x9A94A0, 0.6f);
            dust.ColorOverLife = SmokeOverLife;
        });
        return impact;
    }

    /// <summary>A ring of glints where a coin was.</summary>
    public static SceneObject CoinPickup(SceneObject? parent = null) => Pickup("Coin pick-up", 0xFFC83C, 0xFFF6A0,
        parent);

    public static SceneObject GemPickup(SceneObject? parent = null) => Pickup("Gem pick-up", 0xFF3D8A, 0x8A3DFF,
        parent);

    public static SceneObject NitroPickup(SceneObject? parent = null) => Pickup("Nitro pick-up", 0x3EDCFF, 0x1C48E0,
        parent);

    /// <summary>
    /// The first colour tints both the flash and the glints, the second only the glints. Glints
    /// live 0.8 s at most, which keeps a pick-up within BurstSeconds.
    /// </summary>
    private static SceneObject Pickup(string name, uint color, uint secondColor, SceneObject? parent)
    {
        var pickup = new SceneObject(name, parent);
        Burst(pickup, "Flash", flash =>
        {
            flash.Burst = 1;
            flash.Lifetime = 0.2f;
            flash.Speed = 0f;
            flash.Size = 3f;
            flash.Color = Color.Hex(color);
        });
        Burst(pickup, "Glints", glints =>
        {
            glints.Burst = 28;
            glints.Lifetime = (0.4f, 0.8f);
            glints.Speed = (3f, 6f);
            glints.ConeAngle = 180f;
            glints.Drag = 4f;
            glints.Acceleration = new Vector3(0f, 2f, 0f);
            glints.Size = (0.25f, 0.5f);
            glints.Color = Color.Hex(color);
            glints.SecondColor = Color.Hex(secondColor);
            glints.ColorOverLife = Sparkle;
        });
        return pickup;
    }

    /// <summary>
    /// Shared by explosions and impacts, which differ only in count and speed. Lives end by 0.8 s,
    /// inside both published durations; in that time gravity pulls a spark down by about 3 m at
    /// most.
    /// </summary>
    private static void Sparks(SceneObject parent, int count, Spread speed) =>
        Burst(parent, "Sparks", sparks =>
        {
            sparks.Burst = count;
            sparks.Lifetime = (0.3f, 0.8f);
            sparks.Speed = speed;
            sparks.ConeAngle = 70f;
            sparks.Drag = 1f;
            sparks.Acceleration = new Vector3(0f, -9.8f, 0f);
            sparks.Stretch = 0.04f;
            sparks.Size = (0.06f, 0.12f);
            sparks.Color = Color.Hex(0xFFE07A);
            sparks.SecondColor = Color.Hex(0xFF9A30);
            sparks.ColorOverLife = Sparkle;
        }).Owner.LocalRotation = Rotations.Euler(-60f, 0f, 0f);

    /// <summary>
    /// The defaults come before configure, so a layer may override them. The cap comes after it
    /// because it reads the Burst chosen there: 36 flames give a cap of 36, and a MaxParticles set
    /// inside configure is overwritten.
    /// </summary>
    private static ParticleSystem Burst(SceneObject parent, string name, Action<ParticleSystem> configure) =>
        parent.AddChild(name).Add<ParticleSystem>(system =>
        {
            system.Loop = false;
            system.Duration = 0.1f;
            system.Rate = 0f;
            configure(system);
            system.MaxParticles = Math.Max(system.Burst, 1);
        });
}
