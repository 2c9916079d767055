namespace ClosePass.Engine;

/// <summary>How a material turns a mesh into pixels. The see-through ones come last, in the order they are drawn.</summary>
public enum Shading
{
    /// <summary>Vertex colours, lit and fogged for each vertex: the cheapest lit surface.</summary>
    Scenery,

    /// <summary>Scenery with a texture. Where its alpha is 1 it is a wall, lit and tinted; where 0, glass as painted.</summary>
    Facade,

    /// <summary>A tiled texture times a map of baked light that is laid over the mesh from above.</summary>
    Ground,

    /// <summary>Lacquer that reflects the sky or the studio. A texture, if any, is projected on as the blueprint.</summary>
    CarPaint,

    /// <summary>Texture times vertex colour times colour, fogged but not lit.</summary>
    Unlit,

    /// <summary>Unlit, plus everything above it mirrored in the level of its object's origin.</summary>
    MirrorFloor,

    /// <summary>Unlit and see-through: shadows, skid marks, smoke, glass. Both faces are drawn.</summary>
    Blended,

    /// <summary>Unlit light that is added to what lies behind: glows, flames, sparks. Both faces are drawn.</summary>
    Additive,

    /// <summary>Additive quads that face the camera: each corner lies at the centre, and its normal is its offset.</summary>
    Halos,
}
