namespace Glintra;

/// <summary>Gives whatever draws its object a material of its own, and feeds that the dissolve parameters.</summary>
public sealed class DissolveControlVFX : Component
{
    /// <summary>Driven from outside, by a clip or an event.</summary>
    public float dissolveValue;

    public Texture? texture;

    private Material? dissolveMaterialInstance;

    protected override void OnStart()
    {
        if (Owner.Get<Renderer>() is { } renderer)
        {
            dissolveMaterialInstance = renderer.Material.Copy();
            renderer.Material = dissolveMaterialInstance;
        }
        else if (Owner.Get<Image>() is { } image)
        {
            dissolveMaterialInstance = image.Material?.Copy() ?? new Material(Owner.Name, Shading.Blended);
            image.Material = dissolveMaterialInstance;
        }
        else
        {
            Log.Warning("DissolveControl: No compatible renderer found on the scene object.");
        }
    }

    protected override void OnFrame()
    {
        dissolveMaterialInstance?.SetFloat("_DissolveThreshold", dissolveValue);
        if (texture is not null)
            dissolveMaterialInstance?.SetTexture("_NoiseTex", texture);
    }
}
