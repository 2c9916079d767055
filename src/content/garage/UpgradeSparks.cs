/*
 * Builds a one-shot particle emitter as a child of the given object and returns it without playing
 * it, so the caller must start it. Each call to Build adds another child, so keep the result.
 */
namespace ClosePass.Content;

/// <summary>The burst of sparks that rises around the car when it is upgraded.</summary>
internal static class UpgradeSparks
{
    public static ParticleSystem Build(SceneObject spawn)
    {
        var emitter = spawn.AddChild("Upgrade sparks", new Vector3(0f, 0.1f, 0f));
        emitter.LocalRotation = Rotations.Euler(-90f, 0f, 0f);
        return emitter.Add<ParticleSystem>(sparks =>
        {
            sparks.PlayOnEnable = false;
            sparks.Loop = false;
            sparks.Duration = 0.6f;
            sparks.Burst = 90;
            sparks.Rate = 60f;
            // The last sparks outlive the emission: 0.6 plus up to 1.4 makes an effect of at most
            // 2 in all.
            sparks.Lifetime = new Spread(0.7f, 1.4f);
            sparks.Speed = new Spread(2f, 5f);
            sparks.Size = new Spread(0.05f, 0.12f);
            sparks.ConeAngle = 35f;
            sparks.Area = new Vector3(4.4f, 0f, 2.2f);
            sparks.Acceleration = new Vector3(0f, -2.5f, 0f);
            sparks.Drag = 1.2f;
            sparks.Stretch = 0.05f;
            sparks.Color = Palette.Cyan;
            sparks.SecondColor = Palette.Amber;
        });
    }
}
