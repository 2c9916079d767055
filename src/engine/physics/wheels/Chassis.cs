namespace ClosePass.Engine;

/// <summary>
/// A body on its wheels. Each step is divided into substeps on the body's velocity alone, in which the wheels take
/// turns to push it; its pose stays as it is until the solver moves it.
/// </summary>
internal sealed class Chassis(Body body)
{
    /// <summary>In metres and radians a second: what the wheels leave over by taking turns, and no real motion.</summary>
    private const float RestingSpeed = 0.004f;

    private Matrix4x4 inverseInertia;

    public List<WheelCollider> Wheels { get; } = [];

    public (float SpeedThreshold, int Below, int Above) Substeps { get; set; } = (5f, 9, 6);

    public Vector3 CenterOfMass { get; private set; }

    public static Chassis Of(Body body) => body.Chassis ??= new Chassis(body);

    /// <param name="gained">The velocity that gravity and other forces add over the step.</param>
    public void Drive(Vector3 gained, float seconds)
    {
        var frame = body.MassFrame;
        var axes = Matrix4x4.CreateFromQuaternion(frame.Rotation);
        inverseInertia = Matrix4x4.Transpose(axes) * Matrix4x4.CreateScale(Vector3.One / body.Inertia) * axes;
        CenterOfMass = frame.Position;
        ShareOutMass(frame);
        foreach (var wheel in Wheels)
            wheel.FindGround(this, seconds);

        int count = body.Velocity.Length() < Substeps.SpeedThreshold ? Substeps.Below : Substeps.Above;
        for (int substep = 0; substep < count; substep++)
        {
            body.Velocity += gained / count;

            // Whichever wheel goes first takes the most load, so the order alternates or the car would pull to one side.
            for (int i = 0; i < Wheels.Count; i++)
                Wheels[substep % 2 == 0 ? i : Wheels.Count - 1 - i].Substep(this, seconds / count);
        }

        if (body.Velocity.Length() < RestingSpeed && body.AngularVelocity.Length() < RestingSpeed)
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);

        foreach (var wheel in Wheels)
            wheel.EndStep(this, seconds);
    }

    /// <param name="arm">From the centre of mass to the point.</param>
    public Vector3 VelocityAt(Vector3 arm) => body.Velocity + Vector3.Cross(body.AngularVelocity, arm);

    /// <summary>The speed that a point gains along a direction for each newton second along it.</summary>
    public float Give(Vector3 arm, Vector3 direction)
    {
        var lever = Vector3.Cross(arm, direction);
        return 1f / body.Mass + Vector3.Dot(lever, Vector3.TransformNormal(lever, inverseInertia));
    }

    public void Push(Vector3 impulse, Vector3 arm)
    {
        body.Velocity += impulse / body.Mass;
        body.AngularVelocity += Vector3.TransformNormal(Vector3.Cross(arm, impulse), inverseInertia);
    }

    /// <summary>The most even shares that balance about the centre of mass, so that the body rests level.</summary>
    private void ShareOutMass(Pose frame)
    {
        Span<Vector3> places = stackalloc Vector3[Wheels.Count];
        var middle = Vector3.Zero;
        for (int i = 0; i < places.Length; i++)
        {
            places[i] = frame.InverseTransform(Wheels[i].Owner.Position) with { Y = 0f };
            middle += places[i] / places.Length;
        }

        // The floor keeps wheels that stand in one line, as a trailer's do, from dividing by nothing.
        var spread = new Vector3(0.1f);
        foreach (var place in places)
            spread += (place - middle) * (place - middle);

        for (int i = 0; i < places.Length; i++)
        {
            float share = 1f / places.Length - Vector3.Dot(middle / spread, places[i] - middle);
            Wheels[i].SprungMass = body.Mass * MathF.Max(0f, share);
        }
    }
}
