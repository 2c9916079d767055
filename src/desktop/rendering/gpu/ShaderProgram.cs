/*
 * Builds a GL program from a named shader and its feature switches, and feeds it uniforms. The
 * constructor links it, looks up the fixed uniforms once, ties the samplers to texture units and
 * lists the uniforms that materials fill. Call Use before any setter, since the setters write to
 * whichever program is current.
 */
namespace ClosePass.Desktop;

/// <summary>A linked shader, and where its uniforms are. Those whose names start with "_" come from a material.</summary>
internal sealed class ShaderProgram
{
    public const int PictureUnit = 0;
    public const int ShadowMapUnit = 1;
    public const int ReflectionUnit = 2;

    /// <summary>
    /// Units 0 to 2 belong to the fixed samplers, so a material's textures count up from here: the
    /// second one found gets unit 4.
    /// </summary>
    private const int FirstMaterialUnit = 3;

    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly uint handle;
    private readonly List<(string Name, int Location, UniformType Type)> numbers = [];
    /// <summary>
    /// A name's index here decides its texture unit, so the order must stay as
    /// FindMaterialParameters found it.
    /// </summary>
    private readonly List<string> textures = [];
    private readonly int localToWorld;
    private readonly int tint;
    private readonly int glowScale;
    private readonly int pixelSize;

    public ShaderProgram(Gpu gpu, string name, ShaderFeatures features = ShaderFeatures.None)
    {
        this.gpu = gpu;
        gl = gpu.Gl;
        handle = Link(name, features);
        // The sampler units set below and in FindMaterialParameters go to the current program, so
        // this has to come first.
        Use();
        localToWorld = Locate("localToWorld");
        tint = Locate("tint");
        glowScale = Locate("glowScale");
        pixelSize = Locate("pixelSize");
        gl.Uniform1(Locate("picture"), PictureUnit);
        gl.Uniform1(Locate("shadowMap"), ShadowMapUnit);
        gl.Uniform1(Locate("reflection"), ReflectionUnit);
        FindMaterialParameters();
    }

    public void Use() => gl.UseProgram(handle);

    public unsafe void SetObject(Matrix4x4 pose, Color color, float glow)
    {
        gl.UniformMatrix4(localToWorld, 1, transpose: false, &pose.M11);
        gl.Uniform4(tint, color.ToVector4());
        gl.Uniform1(glowScale, glow);
    }

    /// <summary>
    /// A picture of 200 by 100 gives (0.005, 0.01, 0, 0); a size of zero would give infinity.
    /// </summary>
    public void SetPictureSize(int width, int height) => gl.Uniform4(pixelSize, 1f / width, 1f / height, 0f, 0f);

    public void SetMaterial(Material material, GpuAssets assets)
    {
        foreach (var (name, location, type) in numbers)
        {
            // Whatever is neither a float nor a sampler is sent as four components, so a
            // material's other uniforms must be vec4.
            if (type == UniformType.Float)
                gl.Uniform1(location, material.GetFloat(name));
            else
                gl.Uniform4(location, material.GetVector(name));
        }

        // A texture for which Find gives null is bound as handle 0, so the unit doesn't keep what
        // an earlier material left there.
        for (int i = 0; i < textures.Count; i++)
            gpu.BindTexture(FirstMaterialUnit + i, assets.Find(material.GetTexture(textures[i])) ?? 0);
    }

    /// <summary>
    /// Gives -1 for a uniform that the linked program does not use; GL ignores writes to that
    /// location, so a shader may lack any of the fixed ones.
    /// </summary>
    private int Locate(string uniform) => gl.GetUniformLocation(handle, uniform);

    private void FindMaterialParameters()
    {
        gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms, out int count);
        for (uint i = 0; i < count; i++)
        {
            string name = gl.GetActiveUniform(handle, i, out _, out UniformType type);
            if (!name.StartsWith('_'))
                continue;

            if (type == UniformType.Sampler2D)
            {
                gl.Uniform1(Locate(name), FirstMaterialUnit + textures.Count);
                textures.Add(name);
            }
            else
            {
                numbers.Add((name, Locate(name), type));
            }
        }
    }

    private uint Link(string name, ShaderFeatures features)
    {
        uint program = gpu.CreateProgram();
        foreach (var stage in (ReadOnlySpan<ShaderType>)[ShaderType.VertexShader, ShaderType.FragmentShader])
        {
            uint shader = gl.CreateShader(stage);
            gl.ShaderSource(shader, ShaderSource.Of(name, stage, features));
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                throw new InvalidOperationException($"The shader {name} ({features}) is wrong: {gl.GetShaderInfoLog(shader)}");

            gl.AttachShader(program, shader);
            // GL only marks an attached shader for deletion, so linking still works and the shader
            // goes when the program does.
            gl.DeleteShader(shader);
        }

        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {name} ({features}) does not link: {gl.GetProgramInfoLog(program)}");

        return program;
    }
}
