namespace ClosePass.Engine;

/// <summary>A named animation of an interface: changes and calls on a timeline, in seconds.</summary>
public sealed class UiClip(string name)
{
    private readonly List<Track> tracks = [];
    private readonly List<(float Time, Action Call)> events = [];
    private readonly HashSet<object> shownSubjects = [];

    public string Name { get; } = name;

    /// <summary>Grows with what is added; set it for a pause at the end.</summary>
    public float Length { get; set; }

    public bool Loops { get; set; }

    /// <summary>The clip that is played when this one has ended.</summary>
    public string? Next { get; set; }

    internal List<(float Time, Action Call)> Events => events;

    /// <summary>
    /// Of the tracks that change one thing, the last to have started rules; before any has, the first holds its start.
    /// </summary>
    /// <param name="show">Shows an eased progress, from 0 to 1.</param>
    /// <param name="subject">What the track changes, if another track changes it too.</param>
    public UiClip Animate(float start, float duration, Action<float> show, TweenEase ease = default, object? subject = null)
    {
        var added = new Track(start, duration, show, ease, subject ?? show);
        tracks.Insert(tracks.FindLastIndex(track => track.Start <= start) + 1, added);
        Length = MathF.Max(Length, start + duration);
        return this;
    }

    public UiClip Fade(SceneObject target, float from, float to, float start, float duration, TweenEase ease = default)
    {
        var group = target.Get<UiGroup>() ?? target.Add<UiGroup>();
        return Animate(start, duration, progress => group.Alpha = float.Lerp(from, to, progress), ease, group);
    }

    public UiClip Scale(SceneObject target, float from, float to, float start, float duration, TweenEase ease = default)
    {
        void Show(float progress) => target.LocalScale = new Vector3(float.Lerp(from, to, progress));
        return Animate(start, duration, Show, ease, (target, nameof(Scale)));
    }

    /// <summary>The angles are in degrees, anticlockwise.</summary>
    public UiClip Turn(SceneObject target, float from, float to, float start, float duration, TweenEase ease = default)
    {
        void Show(float progress) => target.LocalRotation = Rotations.Euler(0f, 0f, float.Lerp(from, to, progress));
        return Animate(start, duration, Show, ease, (target, nameof(Turn)));
    }

    /// <summary>Between two offsets from the anchored position that the element has when the clip is made.</summary>
    public UiClip Move(SceneObject target, Vector2 from, Vector2 to, float start, float duration, TweenEase ease = default)
    {
        var box = target.Box();
        var rest = box.AnchoredPosition;
        return Animate(start, duration, progress => box.AnchoredPosition = rest + Vector2.Lerp(from, to, progress), ease, box);
    }

    public UiClip Call(float time, Action call)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (time, call));
        Length = MathF.Max(Length, time);
        return this;
    }

    internal void Show(float time)
    {
        shownSubjects.Clear();
        foreach (var track in tracks)
        {
            bool isFirst = shownSubjects.Add(track.Subject);
            if (time >= track.Start + track.Duration)
                track.Show(1f);
            else if (time >= track.Start)
                track.Show(track.Ease.Evaluate((time - track.Start) / track.Duration));
            else if (isFirst)
                track.Show(0f);
        }
    }

    private sealed record Track(float Start, float Duration, Action<float> Show, TweenEase Ease, object Subject);
}
