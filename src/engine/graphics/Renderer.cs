namespace ClosePass.Engine;

/// <summary>Something that is drawn while it is running.</summary>
public abstract class Renderer : Component
{
    private Material? ownMaterial;

    private protected Renderer(Material material) => Material = material;

    /// <summary>It may be shared with other renderers; change parameters through <see cref="OwnMaterial"/>.</summary>
    public Material Material { get; set; }

    /// <summary>The material, after replacing a shared one by a copy that only this renderer uses.</summary>
    public Material OwnMaterial => Material == ownMaterial ? Material : Material = ownMaterial = Material.Copy();

    /// <summary>It is left out at lower qualities.</summary>
    public Quality LeastQuality { get; set; }

    /// <summary>Its place in the stage's list, which makes leaving the list cheap.</summary>
    internal int StageSlot { get; set; }

    protected internal override void OnEnable() => World.Current.Stage.Add(this);

    protected internal override void OnDisable() => World.Current.Stage.Remove(this);

    /// <summary>Moves whatever the renderer keeps in world space.</summary>
    internal virtual void Shift(Vector3 offset) { }
}
