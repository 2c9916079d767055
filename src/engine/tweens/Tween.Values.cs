namespace ClosePass.Engine;

public partial class Tween
{
    public static Tween To(Func<float> get, Action<float> set, float end, float duration) =>
        To(get, set, end, duration, Maths.LerpUnclamped);

    public static Tween To(Func<int> get, Action<int> set, int end, float duration) =>
        To(get, set, end, duration, static (from, to, progress) => (int)Math.Round(double.Lerp(from, to, progress)));

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        To(get, set, end, duration, Vector2.Lerp);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        To(get, set, end, duration, Vector3.Lerp);

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        To(get, set, end, duration, Color.LerpUnclamped);

    /// <param name="blend">The value at a progress between two others; it must not clamp the progress.</param>
    public static Tween To<T>(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> blend) =>
        new(duration, () =>
        {
            var start = get();
            return progress => set(progress == 1f ? end : blend(start, end, progress));
        });

    /// <summary>A number that belongs to nothing, handed to a callback.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> use) => To(() => from, use, to, duration);

    /// <summary>
    /// Reports by how much a function of the progress has changed since the last time. A caller that adds this to a
    /// value lets several tweens share that value.
    /// </summary>
    public static Tween Additive(float duration, Func<float, Vector4> offsetAt, Action<Vector4> add) =>
        new(duration, () =>
        {
            var applied = Vector4.Zero;
            return progress =>
            {
                var offset = offsetAt(progress);
                add(offset - applied);
                applied = offset;
            };
        });

    /// <summary>A delayed call, in game time unless it is made <see cref="InRealTime"/>.</summary>
    /// <param name="owner">When this is gone by then, nothing is called.</param>
    public static Tween Call(float delay, Action action, IMortal? owner = null) =>
        new Tween(delay, begin: null).Targeting(owner).OnComplete(action);

    /// <summary>Kills every tween with that target.</summary>
    public static void KillAllOf(object target, bool complete = false) =>
        World.Current.Tweens.KillAllOf(target, complete);
}
