namespace ClosePass.Engine;

/// <summary>A value along a track, from left to right.</summary>
public sealed class Slider : Control
{
    private const int StepsByKey = 20;

    private float value;

    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1f;

    public bool WholeNumbers { get; set; }

    /// <summary>Filled as far as the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>Anchored at the value; its parent is the track.</summary>
    public UiRect? Handle { get; set; }

    /// <summary>Setting it to another value raises <see cref="Changed"/>.</summary>
    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            SetQuietly(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    public float Fraction => Maths.InverseLerp(Min, Max, value);

    /// <summary>Sets it without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(float wanted)
    {
        value = Maths.Clamp(WholeNumbers ? MathF.Round(wanted) : wanted, Min, Max);
        Fill?.FillAmount = Fraction;
        Handle?.AnchorMin = Handle.AnchorMin with { X = Fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Fraction };
    }

    protected internal override void OnEnable() => SetQuietly(value);

    protected internal override bool Step(Vector2 direction)
    {
        float step = (Max - Min) / StepsByKey;
        Value += direction.X * (WholeNumbers ? MathF.Ceiling(step) : step);
        return direction.X != 0f;
    }

    protected internal override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    protected internal override void OnDrag(PointerEvent pointer)
    {
        var track = Handle?.Parent ?? Box;
        var area = track.Area;
        if (IsInteractable)
            Value = Maths.Lerp(Min, Max, Maths.InverseLerp(area.X, area.Max.X, track.FromScreen(pointer.Position).X));
    }
}
