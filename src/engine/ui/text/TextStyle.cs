namespace ClosePass.Engine;

/// <summary>A copy of a text behind it. All its measures are in ems, and together reach at most a sixth of one.</summary>
/// <param name="Spread">How much fatter than the text it is.</param>
public readonly record struct TextShadow(Color Color, Vector2 Offset, float Spread = 0f, float Softness = 0f);

/// <summary>How a label's letters look.</summary>
/// <param name="Size">The em, in units of the canvas.</param>
public sealed record TextStyle(float Size)
{
    /// <summary>Null for the world's <see cref="UiSystem.Font"/>.</summary>
    public Font? Font { get; init; }

    /// <summary>How far the letters lean to the right for each unit of their height.</summary>
    public float Skew { get; init; }

    /// <summary>Ems added to every side of a stroke; negative for a lighter face.</summary>
    public float Weight { get; init; }

    /// <summary>Ems added between letters.</summary>
    public float Tracking { get; init; }

    /// <summary>Ems from one baseline to the next.</summary>
    public float LineHeight { get; init; } = 1.25f;

    public bool Capitals { get; init; }

    /// <summary>Gives all digits one width, so that a running number stands still.</summary>
    public bool EvenDigits { get; init; }

    /// <summary>Runs over the capitals of each line.</summary>
    public UiGradient? Gradient { get; init; }

    /// <summary>An outline is a shadow with a spread and no offset.</summary>
    public TextShadow? Shadow { get; init; }
}
