/*
 * Flattens each canvas's tree of boxes into one draw list, a parent before its children so that
 * they cover it. The public Paint resets the shared list and notes the focused control; the
 * recursive one then hands opacity and clip down the tree. The same list is returned each time, so
 * the next call overwrites it.
 */
namespace ClosePass.Engine;

/// <summary>Walks the canvases back to front and fills the draw list.</summary>
internal sealed class UiPainter
{
    /// <summary>
    /// Half a step of an 8-bit channel, about 0.002.
    /// </summary>
    private const float LeastOpacity = 0.5f / 255f;

    /// <summary>Pixels beyond its rectangle that an element may draw in and still be passed over when out of sight.</summary>
    private const float CullingMargin = 200f;

    private const float RingPulsesPerSecond = 0.8f;
    private const float RingLeastOpacity = 0.75f;

    private readonly UiDrawList list = new();
    private readonly UiMesh mesh = new();
    private Control? ringed;

    public UiDrawList Paint(List<Canvas> canvases, Control? focused)
    {
        list.Clear();
        ringed = focused;
        foreach (var canvas in canvases)
        {
            mesh.BorderScale = canvas.Scaler.PixelsPerUnit / CanvasScaler.DefaultPixelsPerUnit;
            Paint(canvas.Box, Rect.Between(Vector2.Zero, App.ScreenSize), opacity: 1f);
        }

        return list;
    }

    private static Matrix3x2 Flatten(in Matrix4x4 matrix) =>
        new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);

    private void Paint(UiRect box, Rect clip, float opacity)
    {
        opacity *= box.OwnOpacity;
        // Skips the children too, since they inherit both values.
        if (opacity < LeastOpacity || clip.IsEmpty)
            return;

        var pen = new UiPen(Flatten(box.Owner.LocalToWorld), clip, opacity, Texture: null, Additive: false);
        // Out of sight, only the box's own graphic is skipped: children may lie elsewhere.
        if (box.Graphic is { IsRunning: true, Alpha: >= LeastOpacity } graphic && IsInSight(box, clip))
        {
            graphic.Compose(mesh);
            graphic.Draw(mesh, list, pen with { Texture = graphic.Texture, Additive = graphic.Additive });
        }

        // A mask narrows the clip for children only.
        var window = box.Mask is { IsRunning: true } mask ? clip.Intersect(mask.ScreenWindow) : clip;
        foreach (var child in box.Children)
            Paint(child, window, opacity);

        // Comes after the children to lie over them, with the clip from outside the box's own
        // mask.
        if (ringed is { FocusRing: { } ring } && box.Control == ringed)
            PaintRing(ring, box.PlacedArea, pen);
    }

    private static bool IsInSight(UiRect box, Rect clip) => box.ToScreen(box.PlacedArea).Grow(CullingMargin).Overlaps(clip);

    private void PaintRing(Sprite ring, Rect area, UiPen pen)
    {
        // Swings between 0 and 1, so opacity runs from 0.75 to 1 every 1.25 seconds.
        float pulse = 0.5f + 0.5f * MathF.Cos(Time.HostNow * RingPulsesPerSecond * MathF.Tau);
        mesh.Clear();
        ring.AddTo(mesh, area, Sprite.WholeTexture, Color.White.WithAlpha(Maths.Lerp(RingLeastOpacity, 1f, pulse)));
        list.Add(mesh.Points, pen with { Texture = ring.Texture });
    }
}
