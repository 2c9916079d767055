namespace Glintra;

/// <summary>Slides a repeating picture through its image.</summary>
public sealed class BackgroundScroller : Component
{
    public Image patternImg = null!;

    /// <summary>In widths of the picture a second.</summary>
    public float x = 0.02f;

    /// <summary>In heights of the picture a second.</summary>
    public float y = 0.02f;

    protected override void OnFrame()
    {
        var window = patternImg.Uv;
        patternImg.Uv = window with { X = window.X + x * Time.Delta, Y = window.Y + y * Time.Delta };
    }
}
