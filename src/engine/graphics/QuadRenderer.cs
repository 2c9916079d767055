namespace ClosePass.Engine;

/// <summary>A renderer of see-through quads that are laid out anew for each picture, and drawn together with others.</summary>
public abstract class QuadRenderer : Renderer
{
    private protected QuadRenderer(Material material)
        : base(material)
    {
    }

    internal abstract void Write(QuadBatch batch);
}
