/*
 * Builds the tweens that move, turn, scale and shake a scene object. Simple moves hand Tween a
 * getter and a setter; turns and paths hand it a function that reads the starting pose and returns
 * the one that applies each progress, so that the start is shared by all steps of a run. Wobbles
 * add changes to the current pose instead of setting it. Place, SetPlace and SetTurn choose
 * between local and world space.
 */
namespace ClosePass.Engine;

/// <summary>Tweens of an object's pose. Each has the object as its target.</summary>
public static class PoseTweens
{
    /// <summary>
    /// The flag picks the space for reading and writing alike, so the end must be given in that
    /// same space.
    /// </summary>
    public static Tween TweenPosition(this SceneObject target, Vector3 end, float duration, bool local = false) =>
        Tween.To(() => target.Place(local), place => target.SetPlace(place, local), end, duration).Targeting(target);

    public static Tween TweenScale(this SceneObject target, Vector3 end, float duration) =>
        Tween.To(() => target.LocalScale, scale => target.LocalScale = scale, end, duration).Targeting(target);

    public static Tween TweenScale(this SceneObject target, float end, float duration) =>
        target.TweenScale(new Vector3(end), duration);

    /// <param name="angles">In degrees.</param>
    public static Tween TweenRotation(
        this SceneObject target, Vector3 angles, float duration, TweenRotateMode mode = default, bool local = true) =>
        new Tween(duration, () =>
        {
            var rotationAt = Turn(local ? target.LocalRotation : target.Rotation, angles, mode);
            return progress => target.SetTurn(rotationAt(progress), local);
        }).Targeting(target);

    /// <summary>Moves in a straight line, with arcs of a height on top of it.</summary>
    public static Tween TweenJump(
        this SceneObject target, Vector3 end, float height, int jumps, float duration, bool local = false)
    {
        Vector3 Blend(Vector3 from, Vector3 to, float progress)
        {
            // Each jump is a parabola that peaks at arc 0.5, where 4 * 0.5 * 0.5 gives the full
            // height. With 2 jumps, progress 0.25 is the first peak, and at 0.5 the arc wraps to
            // 0, back on the line. A count below 1 makes one jump.
            float arc = Maths.Repeat(progress * Math.Max(jumps, 1), 1f);
            return Vector3.Lerp(from, to, progress) + Vectors.Up * (height * 4f * arc * (1f - arc));
        }

        // Without this the default OutQuad would bend the progress, and the first jumps would be
        // quicker than the last.
        return Tween.To(() => target.Place(local), place => target.SetPlace(place, local), end, duration, Blend)
            .Eased(TweenEase.Linear)
            .Targeting(target);
    }

    /// <summary>Moves from where the object is through the points.</summary>
    /// <param name="lookAhead">Above 0, the object faces the point that lies this fraction of the path ahead.</param>
    public static Tween TweenAlong(
        this SceneObject target,
        IReadOnlyList<Vector3> points,
        float duration,
        TweenPathType type = TweenPathType.Linear,
        bool local = false,
        float lookAhead = 0f) =>
        new Tween(duration, () =>
        {
            // The path begins at the object's own place, so the points need not include it, but
            // they must be in the space that the flag picks.
            var path = new TweenPath(target.Place(local), points, type);
            return progress =>
            {
                var place = path.PointAt(progress);
                var ahead = path.PointAt(progress + lookAhead) - place;
                target.SetPlace(place, local);
                // With a lookAhead of 0 both points coincide and there is no direction to face, so
                // the rotation is left alone.
                if (ahead.Normalized() != Vector3.Zero)
                    target.SetTurn(Rotations.Look(ahead), local);
            };
        }).Targeting(target);

    /// <summary>Adds a punch or a shake to the local position, whatever else moves it meanwhile.</summary>
    public static Tween WobblePosition(this SceneObject target, Wobble wobble, float duration) =>
        target.Adding(wobble, duration, change => target.LocalPosition += change);

    /// <summary>Adds a punch or a shake to the scale, whatever else changes it meanwhile.</summary>
    public static Tween WobbleScale(this SceneObject target, Wobble wobble, float duration) =>
        target.Adding(wobble, duration, change => target.LocalScale += change);

    /// <summary>Adds a punch or a shake, in degrees, to the rotation, whatever else turns it meanwhile.</summary>
    public static Tween WobbleRotation(this SceneObject target, Wobble wobble, float duration) =>
        new Tween(duration, () =>
        {
            var applied = Quaternion.Identity;
            return progress =>
            {
                var turn = Rotations.Euler(wobble.OffsetAt(progress));
                // The conjugate takes off the turn of the previous step before the new one goes
                // on. After 10 degrees about an axis, a step to 4 degrees about it turns by -6, so
                // the offsets do not pile up. Starting from identity, the first step takes nothing
                // off.
                target.LocalRotation *= Quaternion.Conjugate(applied) * turn;
                applied = turn;
            };
        }).Eased(TweenEase.Linear).Targeting(target);

    /// <summary>
    /// Goes by the tween's Target, so a tween that was given another target afterwards is not found
    /// through this object.
    /// </summary>
    public static void KillTweens(this SceneObject target, bool complete = false) => Tween.KillAllOf(target, complete);

    /// <summary>
    /// Each change is added to the value of that moment, so what other code writes in between is
    /// kept. The ease is linear because the wobble shapes its own course from the plain progress.
    /// </summary>
    private static Tween Adding(this SceneObject target, Wobble wobble, float duration, Action<Vector3> add) =>
        Tween.Additive(duration, progress => wobble.OffsetAt(progress).AsVector4(), change => add(change.AsVector3()))
            .Eased(TweenEase.Linear)
            .Targeting(target);

    private static Func<float, Quaternion> Turn(Quaternion start, Vector3 angles, TweenRotateMode mode)
    {
        var from = start.ToEuler();
        // Taken axis by axis: from 350 to 10 degrees the difference is 20, so the turn goes on
        // through 360 instead of back by 340.
        var shortWay = new Vector3(
            Maths.DeltaAngle(from.X, angles.X),
            Maths.DeltaAngle(from.Y, angles.Y),
            Maths.DeltaAngle(from.Z, angles.Z));

        // The two Add modes take the angles as an amount to turn by, the others as the angles to
        // end at. FastBeyond360 blends the raw angles, so 0 to 720 makes two full turns.
        // Multiplying on the left of the start turns about the axes of the space it was read in,
        // on the right about the object's own.
        return mode switch
        {
            TweenRotateMode.FastBeyond360 => progress => Rotations.Euler(Vector3.Lerp(from, angles, progress)),
            TweenRotateMode.WorldAxisAdd => progress => Rotations.Euler(angles * progress) * start,
            TweenRotateMode.LocalAxisAdd => progress => start * Rotations.Euler(angles * progress),
            _ => progress => Rotations.Euler(from + shortWay * progress),
        };
    }

    private static Vector3 Place(this SceneObject target, bool local) => local ? target.LocalPosition : target.Position;

    private static void SetPlace(this SceneObject target, Vector3 place, bool local)
    {
        if (local)
            target.LocalPosition = place;
        else
            target.Position = place;
    }

    private static void SetTurn(this SceneObject target, Quaternion rotation, bool local)
    {
        if (local)
            target.LocalRotation = rotation;
        else
            target.Rotation = rotation;
    }
}
