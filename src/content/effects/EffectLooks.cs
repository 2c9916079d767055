namespace ClosePass.Content;

/// <summary>The race's effects: explosions, sparks, smoke, pick-up bursts, falling snow and the cracked glass.</summary>
public static partial class EffectLooks
{
    /// <summary>Snow that falls around the main camera, wherever it goes.</summary>
    public static SceneObject Snowfall(SceneObject? parent = null)
    {
        var snow = new SceneObject("Snowfall", parent);
        snow.Add<FollowMainCamera>(follow => follow.Offset = new Vector3(0f, 4.5f, 17f));
        snow.Add<ParticleSystem>(flakes =>
        {
            flakes.Material = Materials.Smoke;
            flakes.LocalSpace = true;
            flakes.Rate = 480f;
            flakes.MaxParticles = 900;
            flakes.Lifetime = (1.6f, 2.2f);
            flakes.Area = new Vector3(26f, 9f, 24f);
            flakes.ConeAngle = 180f;
            flakes.Speed = (0.2f, 1f);
            flakes.Acceleration = new Vector3(0.6f, -2.5f, -5f);
            flakes.Size = (0.05f, 0.11f);
            flakes.Color = Color.Hex(0xF4F8FF, 0.9f);
            flakes.ColorOverLife = new Gradient((0f, Color.White.WithAlpha(0f)), (0.15f, Color.White),
                (0.8f, Color.White), (1f, Color.White.WithAlpha(0f)));
        });
        return snow;
    }
}

/// <summary>Keeps its object at a fixed offset from the main camera, turned with it about the vertical.</summary>
public sealed class FollowMainCamera : Component
{
    public Vector3 Offset { get; set; }

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        var heading = camera.Owner.Forward with { Y = 0f };
        var turn = heading.LengthSquared() > 1e-4f ? Rotations.Look(heading) : Quaternion.Identity;
        Owner.Position = camera.Owner.Position + turn.Rotate(Offset);
    }
}
