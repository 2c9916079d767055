namespace ClosePass.Engine;

/// <summary>An upright track whose thumb shows, and drags, the part of a list that is in view.</summary>
public sealed class Scrollbar : UiElement
{
    private const float LeastThumb = 0.08f;

    public ScrollView View { get; set; } = null!;

    /// <summary>A child that spans the track's height.</summary>
    public UiRect Thumb { get; set; } = null!;

    private float ThumbShare => Maths.Clamp(View.Box.Height / MathF.Max(View.Content.Height, 1f), LeastThumb, 1f);

    protected internal override void OnLateFrame()
    {
        float top = 1f - View.Progress.Y * (1f - ThumbShare);
        Thumb.AnchorMin = Thumb.AnchorMin with { Y = top - ThumbShare };
        Thumb.AnchorMax = Thumb.AnchorMax with { Y = top };
        Thumb.Owner.SetActive(ThumbShare < 1f);
    }

    protected internal override void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    protected internal override void OnDrag(PointerEvent pointer)
    {
        var track = Box.Area;
        float halfThumb = track.Height * ThumbShare / 2f;
        float progress = Maths.InverseLerp(track.Max.Y - halfThumb, track.Y + halfThumb, Box.FromScreen(pointer.Position).Y);
        View.GlideTo(View.Offset with { Y = progress * View.Range.Y });
    }
}
