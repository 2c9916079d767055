namespace ClosePass.Engine;

/// <summary>Changes the triangles of the graphic on its object.</summary>
public abstract class MeshEffect : UiElement
{
    /// <summary>Called for every frame that is drawn, and never without a window: it must not use <see cref="Rng"/>.</summary>
    public abstract void Modify(UiMesh mesh);
}
