using System.Text.RegularExpressions;

namespace ClosePass.Desktop;

/// <summary>Switches that a shader file tests with <c>#ifdef</c>, by their names in capitals.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1,
    Studio = 2,
    Shadows = 4,
    Mirror = 8,
    Additive = 16,
    Halos = 32,
    Quads = 64,

    /// <summary>The quality allows for extras.</summary>
    Fine = 128,
}

/// <summary>
/// Reads the shader files. Each holds both stages, told apart by <c>VERTEX</c>, and may <c>#include</c> another.
/// </summary>
internal static partial class ShaderSource
{
    private const string VertexPreamble = """
        #define VERTEX
        #define VARYING out
        """;

    // The bias picks the sharper of two mipmaps; roads and walls are nearly always seen at a glance.
    private const string FragmentPreamble = """
        #define VARYING in
        #define SHARPENING -.6
        out vec4 pixel;
        """;

    public static string Of(string name, ShaderType stage, ShaderFeatures features)
    {
        var defines = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}");
        string preamble = stage == ShaderType.VertexShader ? VertexPreamble : FragmentPreamble;
        return string.Join('\n', ["#version 330 core", .. defines, preamble, Read($"{name}.glsl")]);
    }

    private static string Read(string fileName)
    {
        using var stream = typeof(ShaderSource).Assembly.GetManifestResourceStream(fileName)
            ?? throw new FileNotFoundException("There is no such shader.", fileName);
        using var reader = new StreamReader(stream);
        return Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();
}
