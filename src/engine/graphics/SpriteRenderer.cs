namespace ClosePass.Engine;

public enum SpriteFacing
{
    /// <summary>Always turned to the camera: a glow.</summary>
    Camera,

    /// <summary>Turned to the camera, but seen only from where the object points: a lamp's flare.</summary>
    Flare,

    /// <summary>In the object's xy plane: a sign.</summary>
    Upright,

    /// <summary>In the object's xz plane, its top towards z.</summary>
    Flat,

    /// <summary>Level on the ground below the object, fading as the object rises: a car's shadow.</summary>
    Ground,

    /// <summary>Its height along the object's z, rolled about that to face the camera: a flame or a beam.</summary>
    Beam,
}

/// <summary>One see-through quad; a soft glow unless it is given another material.</summary>
public sealed class SpriteRenderer() : QuadRenderer(Materials.Glow)
{
    /// <summary>Marks on the road float this many metres above it, so that they never flicker.</summary>
    internal const float GroundClearance = 0.03f;

    /// <summary>Metres by which a flare comes towards the camera, out of the body that its lamp is set in.</summary>
    private const float FlareLift = 0.3f;

    /// <summary>The height, in metres, at which a sprite on the ground has faded away.</summary>
    private const float GroundFadeHeight = 6f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour's alpha; at 0 nothing is drawn.</summary>
    public float Brightness { get; set; } = 1f;

    /// <summary>Width and height in metres, before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public SpriteFacing Facing { get; set; }

    internal override void Write(QuadBatch batch)
    {
        float opacity = Color.A * Brightness;
        if (opacity <= 0f)
            return;

        var centre = Owner.Position;
        var toEye = (batch.Eye - centre).Normalized();
        if (Facing == SpriteFacing.Flare)
        {
            opacity *= Maths.SmoothStep(0f, 0.5f, Vector3.Dot(Owner.Forward, toEye));
            centre += toEye * FlareLift;
        }
        else if (Facing == SpriteFacing.Ground)
        {
            opacity *= Maths.SmoothStep(GroundFadeHeight, 0.5f, centre.Y);
            centre.Y = GroundClearance;
        }

        var half = Size * Owner.Scale.XY() / 2f;
        var (right, up) = Axes(batch, toEye);
        if (opacity > 0f)
            batch.Quad(centre, right * half.X, up * half.Y, Color.WithAlpha(opacity));
    }

    private (Vector3 Right, Vector3 Up) Axes(QuadBatch batch, Vector3 toEye)
    {
        var heading = (Owner.Forward with { Y = 0f }).Normalized();
        return Facing switch
        {
            SpriteFacing.Upright => (Owner.Right, Owner.Up),
            SpriteFacing.Flat => (Owner.Right, Owner.Forward),
            SpriteFacing.Ground => (Vector3.Cross(Vectors.Up, heading), heading),
            SpriteFacing.Beam => (Vector3.Cross(toEye, Owner.Forward).Normalized(), Owner.Forward),
            _ => (batch.Right, batch.Up),
        };
    }
}
