/*
 * Holds, moves and draws the live particles, while the rest of the class keeps the timers. Advance
 * calls Simulate, which measures the emitter's travel, ages and moves what is alive, and then has
 * Spawn add the births that are due; Emit calls Spawn directly. Write turns the survivors into
 * quads. Live particles are packed into the first Count slots of one array, with positions in the
 * object's space or the world's, depending on LocalSpace.
 */
namespace ClosePass.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>An emitter that moves faster than this, in metres a second, was placed anew and leaves no trail.</summary>
    private const float FastestEmitter = 250f;

    private Particle[] particles = [];
    private Dice? dice;
    /// <summary>
    /// Null after Play, so that the first step measures no travel from where the object stood
    /// before.
    /// </summary>
    private Vector3? lastPosition;
    private Vector3 emitterVelocity;
    private float particlesOwed;

    /// <summary>The live particles: always 0 without an audience, so no rule may depend on it.</summary>
    internal int Count { get; private set; }

    private static bool HasAudience => App.Device.HasAudience;

    private Span<Particle> Live => particles.AsSpan(0, Count);

    internal override void Shift(Vector3 offset)
    {
        // Moved too, or the next step would take the shift for travel; null stays null.
        lastPosition += offset;
        if (LocalSpace)
            return;

        foreach (ref var particle in Live)
            particle.Position += offset;
    }

    internal override void Write(QuadBatch batch)
    {
        foreach (ref readonly var particle in Live)
        {
            float life = particle.Age / particle.Lifetime;
            float radius = particle.Size * (SizeOverLife?.Evaluate(life) ?? 1f) / 2f;
            var color = particle.Color * ColorOverLife.Evaluate(life);
            var centre = LocalSpace ? Owner.TransformPoint(particle.Position) : particle.Position;

            // Close to the eye a quad would fill the picture, which looks bad and costs much.
            color.A *= Maths.SmoothStep(radius, radius * 3f + 1f, Vector3.Distance(centre, batch.Eye));
            if (color.A <= 0f)
                continue;

            if (Stretch > 0f)
            {
                // A streak shows the motion against the emitter, which the camera usually travels with.
                var velocity = LocalSpace ? Owner.TransformDirection(particle.Velocity) : particle.Velocity - emitterVelocity;
                var across = Vector3.Cross(centre - batch.Eye, velocity).Normalized();
                // Half the streak: at 20 m/s, a Stretch of 0.1 and a radius of 0.05, it reaches
                // 1.05 m either way.
                batch.Quad(centre, across * radius, velocity * (Stretch / 2f) + velocity.Normalized() * radius, color);
            }
            else
            {
                // Adding Lifetime gives particles of different lifetimes different starting
                // angles: 90 degrees a second and 2 seconds start at 180.
                var (sin, cos) = MathF.SinCos(particle.Spin * Maths.DegreesToRadians * (particle.Age + particle.Lifetime));
                batch.Quad(centre, (batch.Right * cos + batch.Up * sin) * radius, (batch.Up * cos - batch.Right * sin) * radius, color);
            }
        }
    }

    private void Simulate(float seconds, float rate)
    {
        var travel = Owner.Position - (lastPosition ?? Owner.Position);
        if (travel.Length() > FastestEmitter * seconds)
            travel = Vector3.Zero;

        lastPosition = Owner.Position;
        emitterVelocity = travel / seconds;
        MoveAndRetire(seconds);

        // The fraction is carried over: at 90 a second and 1/60 s, 1.5 are owed and one is born;
        // the next frame owes 2 and both are born.
        particlesOwed += rate * seconds;
        int due = (int)particlesOwed;
        particlesOwed -= due;
        Spawn(due, travel, seconds);
    }

    private void MoveAndRetire(float seconds)
    {
        float speedKept = MathF.Exp(-Drag * seconds);
        // Backwards, because a dead particle's slot is filled with the last live one, which by
        // then has been moved already.
        for (int i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * speedKept + Acceleration * seconds;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age >= particle.Lifetime)
                particle = particles[--Count];
        }
    }

    /// <summary>Births are spread over the frame, so that a fast emitter leaves a trail and not a row of clumps.</summary>
    private void Spawn(int count, Vector3 emitterTravel, float seconds)
    {
        if (count > 0 && particles.Length < MaxParticles)
            Array.Resize(ref particles, MaxParticles);

        for (int born = 0; born < count && Count < MaxParticles; born++)
        {
            var particle = NewParticle(dice ??= new Dice(Stage.Current.NextSeed()));
            // The part of the frame that has passed since the birth: 0 is now, near 1 is back
            // where the emitter began the frame.
            float share = dice.Value;
            if (!LocalSpace)
            {
                particle.Position = Owner.TransformPoint(particle.Position) - emitterTravel * share;
                particle.Velocity = Owner.TransformDirection(particle.Velocity) + emitterVelocity * InheritVelocity;
            }

            particle.Position += particle.Velocity * (seconds * share);
            particles[Count++] = particle;
        }
    }

    private Particle NewParticle(Dice roll)
    {
        // Drawing the cosine evenly spreads directions evenly over the cone's cap; drawing the
        // angle would crowd them at the middle. At 60 degrees, forward runs from 0.5 to 1, and 0.5
        // leaves 0.866 sideways.
        float forward = roll.Range(MathF.Cos(ConeAngle * Maths.DegreesToRadians), 1f);
        var (sin, cos) = MathF.SinCos(roll.Value * MathF.Tau);
        var direction = new Vector3(new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(1f - forward * forward, 0f)), forward);
        return new Particle
        {
            Position = Area * (new Vector3(roll.Value, roll.Value, roll.Value) - new Vector3(0.5f)),
            Velocity = direction * Speed.Draw(roll),
            Lifetime = MathF.Max(Lifetime.Draw(roll), 0.001f),
            Size = Size.Draw(roll),
            Spin = Spin.Draw(roll),
            Color = Color.Lerp(Color, SecondColor ?? Color, roll.Value),
        };
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Spin;
        public Color Color;
    }
}
