/*
 * Builds engine smoke as a single object that emits at a steady rate, with its particle system on
 * the root rather than on a child, and borrows SmokeOverLife from the bursts.
 */
namespace ClosePass.Content;

// Effects that go on until they are stopped.
public static partial class EffectLooks
{
    private static readonly Curve Billow = Curve.Linear((0f, 0.3f), (1f, 1.6f));

    /// <summary>Grey smoke from a damaged engine; it trails behind a moving car.</summary>
    public static SceneObject EngineSmoke(SceneObject? parent = null)
    {
        var smoke = new SceneObject("Engine smoke", parent);
        smoke.Add<ParticleSystem>(puffs =>
        {
            puffs.Material = Materials.Smoke;
            puffs.Rate = 26f;
            // Leaves headroom: 26 puffs a second living up to 1.8 s make about 47 at once.
            puffs.MaxParticles = 96;
            puffs.Lifetime = (1f, 1.8f);
            puffs.Speed = (0.6f, 1.4f);
            puffs.ConeAngle = 25f;
            puffs.Area = new Vector3(0.6f, 0.2f, 0.4f);
            puffs.Acceleration = new Vector3(0f, 1.2f, 0f);
            puffs.Drag = 0.8f;
            puffs.Size = (0.5f, 0.9f);
            puffs.SizeOverLife = Billow;
            puffs.Color = Color.Hex(0x5A5660, 0.7f);
            puffs.SecondColor = Color.Hex(0x8A8690, 0.6f);
            puffs.ColorOverLife = SmokeOverLife;
        });
        // This turns the returned root itself, so a caller that sets its rotation afterwards also
        // redirects the smoke.
        smoke.LocalRotation = Rotations.Euler(-90f, 0f, 0f);
        return smoke;
    }
}
