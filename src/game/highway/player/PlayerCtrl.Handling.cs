/*
 * Keeps the car on the road and its body fitted to the state of the race. CheckOutOfRoad nudges a
 * straying car back by a little on each call, while CheckPosition hands a hopeless case to
 * ResetVehicle, which places the car anew. All three measure against the world's path through
 * FindClosestPointOnPath, and do nothing with fewer than two path points. PrepareBody sets the
 * height above the ground first, then puts lights, flames and race-only pieces in their starting
 * state. The shadow has to be detached before UpdateShadow can place it on its own.
 */
namespace ClosePass.Game;

// Two physics-step aids that keep the car on the highway, and the car body's race-only pieces.
public sealed partial class PlayerCtrl
{
    /// <summary>
    /// Added to the velocity on each call made off the road, after the cap below is applied. The
    /// sideways return therefore tops out at 10 + 2 = 12, and the turn at 0.15 + 0.5 = 0.65.
    /// </summary>
    private const float RoadPush = 2f;
    private const float RoadTurn = 0.5f;
    private const float MostSideSpeedBack = 10f;
    private const float MostTurnBack = 0.15f;

    /// <summary>In metres: no road piece is narrower than this from its middle.</summary>
    private const float NarrowestRoad = 3f;

    public List<SceneObject> headlights = [];
    public List<SceneObject> brakeLights = [];

    /// <summary>The nitro flames; <see cref="exhausts"/> holds one particle system for each, in the same order.</summary>
    public List<SceneObject> nitroGas = [];

    public List<ParticleSystem> exhausts = [];
    public List<SceneObject> nitroBoosts = [];
    public SceneObject? flare;
    public SceneObject? shadow;
    public ObjLOD objLOD = new();

    /// <summary>Parallel lists: in a race the first is shown and the second hidden, in the garage the reverse.</summary>
    public sealed class ObjLOD
    {
        public List<SceneObject> Actives = [];
        public List<SceneObject> DeActives = [];
    }

    public void CheckOutOfRoad(IRaceCar car)
    {
        // A kinematic body is not moved by its velocity, and a car in the air is left to fly.
        if (Rigid.IsKinematic || !car.IsGrounded || World is not { } world)
            return;

        var path = world.PathPoints;
        if (path.Count < 2)
            return;

        var velocity = Rigid.Velocity;
        var spin = Rigid.AngularVelocity;
        var (closest, _) = FindClosestPointOnPath(path, Owner.Position);
        float off = Vector3.Distance(Owner.Position, closest);
        var push = Vector3.Zero;
        var turn = Vector3.Zero;

        // The piece's width is looked up only when the car has strayed far enough for it to matter.
        if (off > NarrowestRoad && world.RoadWidthAt(Owner.Position) is { } width && off > width)
        {
            // The sign is taken from X alone, so the road is taken to run along Z. A car at X = 9
            // with the path at X = 0 gets -1, a push to the left.
            float toward = closest.X <= Owner.Position.X ? -1f : 1f;
            push = new Vector3(toward * RoadPush, 0f, 0f);
            turn = new Vector3(0f, toward * RoadTurn, 0f);
            // Clamping to the homeward side drops outward speed at once instead of waiting for the
            // push to wear it down. With toward = -1, a velocity.X of 6 becomes 0 and leaves as
            // -2, while -15 becomes -10 and leaves as -12.
            velocity.X = toward < 0f ? Maths.Clamp(velocity.X, -MostSideSpeedBack, 0f) : Maths.Clamp(velocity.X, 0f, MostSideSpeedBack);
            spin.Y = toward < 0f ? Maths.Clamp(spin.Y, -MostTurnBack, 0f) : Maths.Clamp(spin.Y, 0f, MostTurnBack);
        }

        Rigid.Velocity = velocity + push;
        Rigid.AngularVelocity = spin + turn;
    }

    /// <summary>The nearest point of the path polyline, with the direction of the segment that holds it.</summary>
    public static (Vector3 Point, Vector3 Direction) FindClosestPointOnPath(IReadOnlyList<Vector3> path, Vector3 position)
    {
        // The path must hold at least one point, or this index throws. Starting from the first
        // point with the first segment's direction gives a valid answer even when no candidate is
        // nearer.
        var best = path[0];
        var direction = path.Count > 1 ? path[1] - path[0] : Vectors.Forward;
        float bestDistance = Vector3.DistanceSquared(best, position);
        for (int i = 0; i + 1 < path.Count; i++)
        {
            var candidate = ProjectPointOnLineSegment(path[i], path[i + 1], position);
            float candidateDistance = Vector3.DistanceSquared(candidate, position);
            // The strict comparison keeps the earlier segment on a tie, as at a corner shared by
            // two segments, so the direction there is that of the segment leading in.
            if (candidateDistance < bestDistance)
            {
                best = candidate;
                bestDistance = candidateDistance;
                direction = path[i + 1] - path[i];
            }
        }

        return (best, direction);
    }

    /// <summary>
    /// Projects p on the line through a and b and clamps the result to the segment. For a =
    /// (0,0,0), b = (0,0,10) and p = (3,0,4), t is 40 / 100 = 0.4 and the point is (0,0,4); with
    /// p.Z = 14, t is cut from 1.4 to 1 and gives b.
    /// </summary>
    public static Vector3 ProjectPointOnLineSegment(Vector3 a, Vector3 b, Vector3 p)
    {
        var segment = b - a;
        float lengthSquared = segment.LengthSquared();
        // Two path points in the same place would otherwise divide by zero.
        if (lengthSquared <= 0f)
            return a;

        float t = Maths.Clamp01(Vector3.Dot(p - a, segment) / lengthSquared);
        return a + t * segment;
    }

    /// <summary>Takes out the sideways slide against the steering, and holds the slide with it to 1 m/s.</summary>
    public void Stability(IRaceCar car)
    {
        if (Rigid.IsKinematic || !car.IsGrounded)
            return;

        // Only the car's own sideways axis is changed; forward and vertical speed pass through
        // untouched.
        var local = Owner.InverseTransformDirection(Rigid.Velocity);
        float target = TargetSideSpeed(local.X, car.SteerInputRaw * 3f);
        // Closes part of the gap on each step, 40% with a step of 0.02 s. The clamp keeps a long
        // step from overshooting the target.
        local.X += (target - local.X) * Maths.Clamp01(20f * Time.PhysicsStep);
        Rigid.Velocity = Owner.TransformDirection(local);
    }

    /// <summary>
    /// Scales a slide that goes with the steering and clamps one against it to zero, so it cannot
    /// start a slide from nothing. With steer 0.6, a side speed of 0.5 gives 0.3 and -0.5 gives 0.
    /// At exactly 1.2 the proportional arm applies the same factor as the arm beyond it, so there
    /// is no jump.
    /// </summary>
    public static float TargetSideSpeed(float sideSpeed, float steer) => steer switch
    {
        < -1.2f => Maths.Clamp(sideSpeed * 1.2f, -1f, 0f),
        > 1.2f => Maths.Clamp(sideSpeed * 1.2f, 0f, 1f),
        > 0f => Maths.Clamp(sideSpeed * MathF.Abs(steer), 0f, 1f),
        < 0f => Maths.Clamp(sideSpeed * MathF.Abs(steer), -1f, 0f),
        _ => 0f,
    };

    private void PrepareBody()
    {
        CheckGroundGap();
        foreach (var wheel in Owner.GetAllInChildren<WheelCollider>(includeInactive: true))
            wheel.ForceAppPointDistance = 0.15f;

        ActiveHeadLight(false);
        ActiveBrakeLight(false);
        NitroGas(false);
        SetObjLOD();
        // Without a world the state is null, which counts as the menu and shows the flare.
        flare?.SetActive(World?.GameState is null or RaceState.MainMenu);
    }

    /// <summary>
    /// Sets the car's height from the ground under its first wheel, adding the body's offset from
    /// the wheel, the wheel radius and half the suspension travel. Ground at 0, body at 0.5, wheel
    /// at 0.4, radius 0.35 and travel 0.2 give 0.1 + 0.35 + 0.1 = 0.55. With no ground within 10 m
    /// the car stays where it is.
    /// </summary>
    public void CheckGroundGap()
    {
        if (CarController?.FirstWheel is not { } wheel)
            return;

        if (!Physics.Raycast(wheel.Owner.Position, -Vectors.Up, out var hit, 10f))
            return;

        var position = Owner.Position;
        float y = hit.Point.Y + MathF.Abs(position.Y - wheel.Owner.Position.Y) + wheel.Radius + wheel.SuspensionDistance * 0.5f;
        Owner.Position = position with { Y = y };
    }

    public void ActiveHeadLight(bool on) => SetAll(headlights, on);

    public void ActiveBrakeLight(bool on) => SetAll(brakeLights, on);

    private static void SetAll(List<SceneObject> lights, bool on)
    {
        foreach (var light in lights)
            light.SetActive(on);
    }

    public void NitroGas(bool isEnable)
    {
        bool shifting = CarController?.IsShifting ?? false;
        for (int i = 0; i < nitroGas.Count; i++)
        {
            nitroGas[i].SetActive(false);
            // The index test lets the exhaust list be shorter than the flame list.
            if (isEnable && shifting && i < exhausts.Count)
                exhausts[i].Play();
        }
    }

    public void NitroButton(bool isEnable)
    {
        for (int i = 0; i < nitroBoosts.Count - 1; i++)
            nitroBoosts[i].SetActive(isEnable);
    }

    public void SetObjLOD()
    {
        // A missing world counts as not racing, so the garage pieces are shown.
        bool racing = World?.GameState == RaceState.Playing;
        for (int i = 0; i < objLOD.Actives.Count; i++)
        {
            objLOD.Actives[i].SetActive(racing);
            if (i < objLOD.DeActives.Count)
                objLOD.DeActives[i].SetActive(!racing);
        }
    }

    /// <summary>
    /// A child would follow the car's pitch, roll and jumps; without a parent the shadow moves only
    /// as UpdateShadow sets it.
    /// </summary>
    private void DetachShadow() => shadow?.SetParent(null);

    public void UpdateShadow()
    {
        if (shadow is null || !shadow.IsAlive())
            return;

        // Flattened so the shadow turns with the car but stays level. A car pointing straight up
        // or down leaves no usable heading, and the last rotation is kept.
        var forward = Owner.Forward with { Y = 0f };
        if (forward.LengthSquared() > 1e-6f)
            shadow.Rotation = Rotations.Look(forward);

        shadow.Position = new Vector3(Owner.Position.X, 0.01f, Owner.Position.Z);
    }

    /// <summary>Puts the car back on the road when it has left it far behind, or stands still.</summary>
    public void CheckPosition()
    {
        if (Rigid.IsKinematic || World is not { PathPoints: { Count: > 1 } path })
            return;

        var (closest, _) = FindClosestPointOnPath(path, Owner.Position);
        // A speed of up to 10 counts as standing still, so a car that still rolls slowly is put
        // back too.
        if (Vector3.Distance(Owner.Position, closest) > 100f || speed <= 10f)
            ResetVehicle();
    }

    public void ResetVehicle()
    {
        if (World is not { PathPoints: { Count: > 1 } path })
            return;

        var (closest, direction) = FindClosestPointOnPath(path, Owner.Position);
        var rotation = Rotations.Look(direction);
        // Set down 2 m above the nearest path point and 15 m further along its segment, so it
        // drops onto the road facing along it.
        Owner.SetPose(closest + rotation.Rotate(Vectors.Up) * 2f + rotation.Rotate(Vectors.Forward) * 15f, rotation);
        // The spin and speed from before would otherwise carry over into the new pose.
        Rigid.AngularVelocity = Vector3.Zero;
        Rigid.Velocity = new Vector3(0f, 0f, 12f);
    }
}
