using System.Runtime.InteropServices;

namespace ClosePass.Engine;

/// <summary>A corner of a mesh. It carries its own finish, so that a whole model is one draw call.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Vector2 Uv;

    /// <summary>
    /// From <see cref="Color.Pack"/>. On a solid, alpha is how much of the material's colour (a car's paint) tints
    /// the vertex; on a see-through material it is the opacity.
    /// </summary>
    public uint Color;

    /// <summary>0 is matt, 1 is lacquer.</summary>
    public float Gloss;

    /// <summary>0 is lit by the scene, 1 shines by itself.</summary>
    public float Glow;
}
