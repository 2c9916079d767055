namespace ClosePass.Engine;

/// <summary>Something that is drawn in an element's rectangle, under the element's children. An object has one.</summary>
public abstract class Graphic : UiElement
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Keeps the pointer from what lies beneath. Whatever listens to the pointer does so anyway.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Adds its light to what is behind it.</summary>
    public bool Additive { get; set; }

    /// <summary>Null is plain white.</summary>
    protected internal virtual Texture? Texture => null;

    internal void Compose(UiMesh mesh)
    {
        mesh.Clear();
        Build(mesh, Box.PlacedArea);
        for (int i = 0; i < Owner.Components.Count; i++)
        {
            if (Owner.Components[i] is MeshEffect { IsRunning: true } effect)
                effect.Modify(mesh);
        }
    }

    internal virtual void Draw(UiMesh mesh, UiDrawList list, in UiPen pen) => list.Add(mesh.Points, pen);

    /// <summary>Called for every frame that is drawn, and never without a window: it must not change the game.</summary>
    protected abstract void Build(UiMesh mesh, Rect area);
}
