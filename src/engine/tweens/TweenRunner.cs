/*
 * Holds tweens from their construction until a tick finds them inactive. A tick advances those of
 * its own update type, then sweeps out the dead of every type. Killing only marks a tween, so
 * indices stay valid while callbacks kill or add others.
 */
namespace ClosePass.Engine;

/// <summary>The tweens of a world, advanced in the order in which they were made.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    internal void Add(Tween tween) => tweens.Add(tween);

    internal void Advance(TweenUpdateType tick)
    {
        // Tweens that callbacks add during the loop wait for a later tick.
        int madeBefore = tweens.Count;
        for (int i = 0; i < madeBefore; i++)
        {
            if (tweens[i].UpdateType == tick)
                Advance(tweens[i]);
        }

        tweens.RemoveAll(static tween => !tween.IsActive);
    }

    internal void KillAllOf(object target, bool complete)
    {
        int madeBefore = tweens.Count;
        for (int i = 0; i < madeBefore; i++)
        {
            if (target.Equals(tweens[i].Target))
                tweens[i].Kill(complete);
        }
    }

    private static void Advance(Tween tween)
    {
        // In a physics step the scale is divided out again: a delta of 0.02 at scale 0.5 is 0.04
        // real seconds.
        float realSeconds = Time.InPhysicsStep && Time.Scale > 0f ? Time.Delta / Time.Scale : Time.RealDelta;
        float seconds = tween.UsesRealTime ? realSeconds : Time.Delta;
        if (seconds <= 0f)
            return;

        try
        {
            tween.Advance(seconds);
        }
        catch (Exception exception)
        {
            // Killed so that it does not throw again next tick, while the others go on.
            tween.Kill();
            Log.Exception(exception, $"A tween of {tween.Target ?? "nothing"}");
        }
    }
}
