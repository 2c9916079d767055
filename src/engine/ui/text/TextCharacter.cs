namespace ClosePass.Engine;

/// <summary>A character of a label, tags left out.</summary>
public record struct TextCharacter(char Value)
{
    /// <summary>The id of the link tag around it.</summary>
    public string? Link { get; init; }

    /// <summary>From a colour tag; it replaces the label's colour.</summary>
    public Color? Color { get; init; }

    public bool IsItalic { get; init; }

    /// <summary>Its em, before any shrinking to fit.</summary>
    public float Size { get; init; }

    public readonly bool IsVisible => !char.IsWhiteSpace(Value);

    internal float Advance { get; set; }

    /// <summary>From the start of its line.</summary>
    internal float X { get; set; }
}
