namespace ClosePass.Engine;

/// <summary>
/// A way of shading, and its parameters. A shader takes each parameter that it declares a uniform of that name for.
/// Materials are plain objects, so any thread may build one.
/// </summary>
public sealed class Material(string name, Shading shading)
{
    public const string BaseColor = "_BaseColor";
    public const string EmissionColor = "_EmissionColor";
    public const string MainTexture = "_MainTex";

    /// <summary>Of <see cref="Shading.Ground"/>: baked light, halved so that it can brighten; alpha is the sunlight.</summary>
    public const string LightMap = "_LightMap";

    /// <summary>Of <see cref="Shading.Ground"/>: the least x and z that the light map covers, then its width and length.</summary>
    public const string LightMapArea = "_LightMapArea";

    private readonly Dictionary<string, Vector4> numbers = new() { [BaseColor] = Vector4.One };
    private readonly Dictionary<string, Texture> textures = [];

    public string Name { get; } = name;

    public Shading Shading { get; } = shading;

    /// <summary>Among see-through things, lower orders are drawn first. Marks on the ground are below 0.</summary>
    public int Order { get; set; }

    /// <summary>On a lit solid it tints each vertex by the vertex's alpha; otherwise it multiplies everything.</summary>
    public Color Color
    {
        get => GetColor(BaseColor);
        set => SetColor(BaseColor, value);
    }

    /// <summary>Light that is added to the whole surface, as to a lamp's lens.</summary>
    public Color Emission
    {
        get => GetColor(EmissionColor);
        set => SetColor(EmissionColor, value);
    }

    public Texture? Texture
    {
        get => GetTexture(MainTexture);
        set => SetTexture(MainTexture, value);
    }

    public bool IsSeeThrough => Shading >= Shading.Blended;

    internal Dictionary<string, Texture>.ValueCollection Textures => textures.Values;

    public bool Has(string parameter) => numbers.ContainsKey(parameter) || textures.ContainsKey(parameter);

    /// <summary>A parameter that was never set is 0.</summary>
    public Vector4 GetVector(string parameter) => numbers.GetValueOrDefault(parameter);

    public float GetFloat(string parameter) => GetVector(parameter).X;

    public Color GetColor(string parameter) => Color.From(GetVector(parameter));

    public Texture? GetTexture(string parameter) => textures.GetValueOrDefault(parameter);

    public void SetVector(string parameter, Vector4 value) => numbers[parameter] = value;

    public void SetFloat(string parameter, float value) => SetVector(parameter, new Vector4(value));

    public void SetColor(string parameter, Color value) => SetVector(parameter, value.ToVector4());

    public void SetTexture(string parameter, Texture? texture)
    {
        if (texture is null)
            textures.Remove(parameter);
        else
            textures[parameter] = texture;
    }

    public Material Copy()
    {
        var copy = new Material(Name, Shading) { Order = Order };
        foreach (var (parameter, value) in numbers)
            copy.numbers[parameter] = value;

        foreach (var (parameter, texture) in textures)
            copy.textures[parameter] = texture;

        return copy;
    }

    public override string ToString() => Name;
}
