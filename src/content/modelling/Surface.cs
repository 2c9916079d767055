namespace ClosePass.Content;

/// <summary>What a face is made of. It is stored in each vertex, so that a whole model is one draw call.</summary>
/// <param name="Rgb">As 0xRRGGBB.</param>
/// <param name="Gloss">0 is matt, 1 is lacquer.</param>
/// <param name="Glow">0 is lit by the scene, 1 shines by itself.</param>
/// <param name="Alpha">On a solid, how much the material's colour tints it; on a see-through one, its opacity.</param>
public readonly record struct Surface(uint Rgb, float Gloss = 0f, float Glow = 0f, float Alpha = 0f)
{
    /// <summary>Lacquer of whatever colour the material has.</summary>
    public static Surface Paint => new(0xFFFFFF, Gloss: 1f, Alpha: 1f);

    /// <summary>Leaves the material's picture and colour as they are.</summary>
    public static Surface Plain => new(0xFFFFFF, Alpha: 1f);

    public static Surface Glowing(uint rgb) => new(rgb, Glow: 1f);

    public static Surface Of(Color color, float gloss = 0f, float glow = 0f) =>
        new((uint)color.ToSkia() & 0xFFFFFF, gloss, glow);

    public Vertex At(Vector3 position, Vector3 normal, Vector2 uv = default) =>
        new()
        {
            Position = position,
            Normal = normal,
            Uv = uv,
            Color = Color.Hex(Rgb, Alpha).Pack(),
            Gloss = Gloss,
            Glow = Glow,
        };
}
