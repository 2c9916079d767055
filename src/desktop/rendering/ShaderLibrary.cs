/*
 * Chooses the program for a material and keeps it under its name and features, so each combination
 * is compiled once. For narrows down the features on offer and passes them to Get, which compiles
 * on a miss, in the middle of a draw.
 */
namespace ClosePass.Desktop;

/// <summary>The scene's shaders, each compiled when it is first needed.</summary>
internal sealed class ShaderLibrary(Gpu gpu)
{
    private readonly Dictionary<(string Name, int Features), ShaderProgram> programs = [];

    public ShaderProgram Get(string name, ShaderFeatures features = ShaderFeatures.None)
    {
        if (!programs.TryGetValue((name, (int)features), out var program))
        {
            program = new ShaderProgram(gpu, name, features);
            programs.Add((name, (int)features), program);
        }

        return program;
    }

    /// <param name="offered">What the picture has to give; each shader takes only what it knows of.</param>
    public ShaderProgram For(Material material, ShaderFeatures offered)
    {
        // Goes by whether the material has a texture, not by whether that is uploaded yet.
        var textured = material.Texture is null ? ShaderFeatures.None : ShaderFeatures.Textured;
        // Features that a shader has no use for are masked out, or Get would compile the same
        // program again under another key: ground offered Shadows and Studio is asked for with
        // Shadows alone. A shading without an arm of its own ends up in the last one.
        return material.Shading switch
        {
            Shading.Scenery or Shading.Facade => Get("scenery", textured),
            Shading.Ground => Get("ground", offered & (ShaderFeatures.Shadows | ShaderFeatures.Fine)),
            Shading.CarPaint => Get("car", textured | (offered & ShaderFeatures.Studio)),
            Shading.Unlit => Get("unlit"),
            Shading.MirrorFloor => Get("unlit", offered & ShaderFeatures.Mirror),
            Shading.Blended => Get("see_through"),
            Shading.Additive => Get("see_through", ShaderFeatures.Additive),
            _ => Get("see_through", ShaderFeatures.Additive | ShaderFeatures.Halos),
        };
    }
}
