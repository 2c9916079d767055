/*
 * Runs one burst. SpawnRoutine works out where it starts and ends, then IESpawnEffect copies the
 * named setting, takes icons from the pool and starts them. From there tween callbacks carry each
 * icon: DoDropEffect scatters it, if the setting asks for that, and hands it to DoMoveTarget,
 * which gets a path from Route and returns the icon to the pool on arrival. The routine itself
 * does not track the icons. Initialize must have run before, because it fills the settings and
 * holders looked up here.
 */
namespace Nivra;

public sealed partial class UIParticle
{
    private IEnumerator<Wait> SpawnRoutine(
        ETypeSpawn typeSpawn, string name, Template template, SceneObject? from, SceneObject? to, int num,
        Action? onCompleted, List<SceneObject> spawned)
    {
        var source = from?.Position ?? Vector3.Zero;
        var target = to?.Position ?? Vector3.Zero;
        // World objects are converted to interface positions, while WorldToWorld3D keeps raw world
        // positions. An end that is null stays at zero.
        if (from is not null && typeSpawn is ETypeSpawn.WorldToUI or ETypeSpawn.WorldToWorld)
            source = ConvertToUICameraSpace(from);

        if (to is not null && typeSpawn is ETypeSpawn.UIToWorld or ETypeSpawn.WorldToWorld)
            target = ConvertToUICameraSpace(to);

        bool isFlat = typeSpawn != ETypeSpawn.WorldToWorld3D;
        yield return Wait.For(IESpawnEffect(name, template, source, target, num, onCompleted, isFlat, spawned));
    }

    private IEnumerator<Wait> IESpawnEffect(
        string name, Template template, Vector3 source, Vector3 target, int num, Action? onCompleted, bool isFlat,
        List<SceneObject> spawned)
    {
        // An unknown name ends the burst here: no icon is spawned and onCompleted does not run.
        // The same holds below when the setting's holder is missing or inactive.
        if (_effectSettings.Find(setting => setting.name == name) is not { } authored)
            yield break;

        var setting = authored.Clone();
        setting.pointSpawn = source;
        setting.pointTarget = target;
        if (num > 0)
            setting.numberOfEffects = num;

        setting.OnCompleted = onCompleted;

        // The way points are the burst's own, so that the route ends at this burst's target and the setting stays as authored.
        if (setting.typeMove is TypeMove.CatmullRom or TypeMove.Path)
        {
            setting.paths = [.. setting.paths ?? []];
            AddPaths(setting);
        }
        else if (setting.typeMove == TypeMove.Beziers && setting.paths is { Count: > 0 } curve)
        {
            setting.paths = [.. curve];
            // The last way point is replaced and none is added, so the count that Route checks is
            // the authored one.
            setting.paths[^1] = setting.pointTarget;
        }

        if (_parentEffects.Find(holder => holder.Name == setting.name) is not { IsActive: true } parent)
            yield break;

        for (int i = 0; i < setting.numberOfEffects; i++)
        {
            if (Main.Pool.Spawn(PoolGroup, template, _canvasTransform, 1) is not { } icon)
                continue;

            if (icon.Parent != parent)
                icon.SetParent(parent, keepWorldPose: true);

            icon.Position = setting.pointSpawn;
            if (isFlat)
                icon.LocalScale = Vector3.One;

            spawned.Add(icon);
            if (setting.isDrop)
                DoDropEffect(icon, setting);
            else
                DoMoveTarget(icon, setting);
        }

        // The wait comes from averages: 0.5 and 0.1 for the drop with 0.8 and 0.2 for the move
        // give 1.5 seconds. An icon that drew longer times may still be flying when the completion
        // runs.
        yield return Wait.Seconds(setting.ExpectedDuration);
        setting.OnCompleted?.Invoke();
    }

    private static void Shape(Tween tween, TypeAnimation timing, TweenEase ease, Curve? curve)
    {
        if (timing == TypeAnimation.Curve && curve is not null)
            tween.Eased(curve);
        else
            tween.Eased(ease);
    }

    private void DoDropEffect(SceneObject icon, EffectSetting setting)
    {
        float duration = setting.timeDrop.RandomValue;
        var scatter = setting.pointSpawn + Rng.InsideUnitSphere * setting.sphereRadius;
        var move = icon.TweenPosition(scatter, duration).After(setting.delayDrop.RandomValue);
        if (setting.isScaleDrop)
        {
            icon.LocalScale = new Vector3(setting.scaleDropStart);
            icon.TweenScale(setting.scaleDropEnd, duration).After(setting.delayDrop.RandomValue).Eased(setting.easeDrop);
        }

        Shape(move, setting.typeAnimationDrop, setting.easeDrop, setting.curveDrop);
        move.OnComplete(() =>
        {
            // The scaling draws its own delay and may still be running here; stopping it keeps it
            // from working against the scaling that DoMoveTarget can start.
            icon.KillTweens();
            DoMoveTarget(icon, setting);
        });
    }

    private void DoMoveTarget(SceneObject icon, EffectSetting setting)
    {
        float duration = setting.timeMove.RandomValue;
        // Drawn once, so that the scaling and the route start and end together.
        float delay = setting.delayMove.RandomValue;
        if (setting.isScaleMove)
        {
            icon.LocalScale = new Vector3(setting.scaleMoveStart);
            icon.TweenScale(setting.scaleMoveTarget, duration).After(delay).Eased(setting.easeMove);
        }

        var route = Route(icon, setting, duration);
        if (route is null)
            return;

        route.After(delay);
        Shape(route, setting.typeAnimationMove, setting.easeMove, setting.curveMove);
        route.OnComplete(() =>
        {
            // A tween left running could go on changing the icon after the pool has handed it out
            // again.
            icon.KillTweens();
            Main.Pool.Despawn(icon);
        });
    }

    private Tween? Route(SceneObject icon, EffectSetting setting, float duration)
    {
        var paths = setting.paths ?? [];
        switch (setting.typeMove)
        {
            case TypeMove.Straight:
                return icon.TweenPosition(setting.pointTarget, duration);
            case TypeMove.Beziers when paths.Count % 3 != 0:
                return Refuse(icon, "CubicBezier paths must contain waypoints in multiple of 3");
            case TypeMove.Beziers:
                return icon.TweenAlong(paths, duration, TweenPathType.CubicBezier);
            // AddPaths has already put in the burst's ends: two authored points that differ from
            // them make 4 and pass, one makes 3 and is refused.
            case TypeMove.CatmullRom when paths.Count < 4:
                return Refuse(icon, "CatmullRom paths must contain at least 4 waypoints");
            case TypeMove.CatmullRom:
                return icon.TweenAlong(paths, duration, TweenPathType.CatmullRom);
            case TypeMove.Path:
                return icon.TweenAlong(paths, duration, TweenPathType.Linear);
            case TypeMove.DoJump:
                return icon.TweenJump(setting.pointTarget, setting.jumpPower.RandomValue, setting.jumpNumber, duration);
            case TypeMove.Around:
                float x = setting.midPointOffsetX.RandomValue;
                float y = setting.height.RandomValue;
                float z = setting.midPointOffsetZ.RandomValue;
                // The middle point is offset from the spawn point, not from the point halfway to
                // the target.
                Vector3[] around = [setting.pointSpawn, setting.pointSpawn + new Vector3(x, y, z), setting.pointTarget];
                return icon.TweenAlong(around, duration, TweenPathType.CatmullRom);
            case TypeMove.Sin:
                return icon.TweenAlong(SinePoints(setting), duration, TweenPathType.CatmullRom);
            default:
                return null;
        }
    }

    /// <summary>One full period of a wave along the straight way: up over the first half, down over the second.</summary>
    internal static List<Vector3> SinePoints(EffectSetting setting)
    {
        List<Vector3> points = [];
        // At least two points keep the divisor below from being zero. With 5, the sine is about 0,
        // 1, 0, -1 and 0; with 2 or 3 it is about 0 at each point, which leaves a straight line.
        int count = Math.Max(setting.pointsCount, 2);
        for (int k = 0; k < count; k++)
        {
            float t = Maths.Clamp01(k / (float)(count - 1));
            var along = Vector3.Lerp(setting.pointSpawn, setting.pointTarget, t);
            // The height is drawn anew for each point, so a range of heights gives an uneven wave.
            points.Add(along + Vector3.UnitY * (MathF.Sin(MathF.Tau * t) * setting.height.RandomValue));
        }

        return points;
    }

    /// <summary>The burst's own end still runs its completion, which therefore runs once.</summary>
    private static Tween? Refuse(SceneObject icon, string complaint)
    {
        Logg.LogError(complaint);
        Main.Pool.Despawn(icon);
        return null;
    }
}
