namespace ClosePass.Engine;

/// <summary>How a mesh gets onto the screen.</summary>
internal readonly record struct UiPen(Matrix3x2 ToScreen, Rect Clip, float Opacity, Texture? Texture, bool Additive)
{
    /// <inheritdoc cref="UiVertex.Edge"/>
    public float Edge { get; init; }

    /// <inheritdoc cref="UiVertex.Sharpness"/>
    public float Sharpness { get; init; }

    /// <summary>Replaces the mesh's colours, and keeps their alpha: for shadows and outlines.</summary>
    public Color? Ink { get; init; }

    /// <summary>Pixels for each unit of the element.</summary>
    public float Scale => MathF.Sqrt(MathF.Abs(ToScreen.GetDeterminant()));
}
