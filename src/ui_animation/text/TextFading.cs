namespace Glintra;

/// <summary>Pulses the label on its object between a colour and transparency.</summary>
public sealed class TextFading : Component
{
    internal float _duration = 1f;

    /// <summary>Fades away and snaps back; otherwise it fades in and out again.</summary>
    internal bool _fadeOut = true;

    internal Color _color = Color.White;
    internal Color _colorEnd = Color.White;

    private Label _text = null!;

    public static float Parabole(float x) => 4f * x * (1f - x);

    protected override void OnCreate()
    {
        _text = Owner.Get<Label>()!;
        _colorEnd = _colorEnd.WithAlpha(0f);
    }

    protected override void OnFrame()
    {
        float phase = _duration > 0f ? Maths.Repeat(Time.Now / _duration, 1f) : 0f;
        _text.Color = _fadeOut
            ? Color.Lerp(_color, _colorEnd, MathF.Sin(phase))
            : Color.Lerp(_colorEnd, _color, Parabole(phase));
    }
}
