namespace ClosePass.Game;

/// <summary>
/// Gives a renderer baked light that was made for another: the light map of the ground shading and the part of the
/// world it covers. A scene lists its light maps in <see cref="Lightmaps"/>; an index picks one.
/// </summary>
public sealed class LightmapConnection : Component
{
    /// <summary>The baked light maps of the loaded scenes, by index.</summary>
    public static List<Texture> Lightmaps => World.Current.Shared<SceneLightmaps>().Maps;

    public bool useoverrideObject;
    public MeshRenderer? overrideObject;
    public MeshRenderer? connectedRenderer;
    public int lightmapIndex;
    public Vector4 lightmapScaleOffset;

    public void AddData(int lightmapIndex, Vector4 lightmapScaleOffset)
    {
        this.lightmapIndex = lightmapIndex;
        this.lightmapScaleOffset = lightmapScaleOffset;
    }

    public void AddRendererConnection(MeshRenderer renderer) => connectedRenderer = renderer;

    protected override void OnStart()
    {
        if (Owner.Get<MeshRenderer>() is not { } own)
            return;

        if (useoverrideObject)
        {
            if (overrideObject is not null)
                Pelto_SetLightmapsManually.CopyLight(overrideObject, own);

            return;
        }

        if (connectedRenderer is not null)
        {
            Pelto_SetLightmapsManually.CopyLight(connectedRenderer, own);
            return;
        }

        if (lightmapIndex >= 0 && lightmapIndex < Lightmaps.Count)
            own.OwnMaterial.SetTexture(Material.LightMap, Lightmaps[lightmapIndex]);

        own.OwnMaterial.SetVector(Material.LightMapArea, lightmapScaleOffset);
    }
}

/// <summary>What one world has baked.</summary>
internal sealed class SceneLightmaps
{
    public List<Texture> Maps { get; } = [];
}

public static class Pelto_SetLightmapsManually
{
    /// <summary>Each renderer under the target takes the baked light of the reference's renderer in the same place.</summary>
    /// <remarks>The reference must have at least as many renderers as the target.</remarks>
    public static void AlignLightmaps(SceneObject reference, SceneObject target)
    {
        var from = reference.GetAllInChildren<MeshRenderer>(includeInactive: true);
        var to = target.GetAllInChildren<MeshRenderer>(includeInactive: true);
        for (int i = 0; i < to.Count; i++)
            CopyLight(from[i], to[i]);
    }

    public static void CopyLight(MeshRenderer from, MeshRenderer to)
    {
        to.OwnMaterial.SetTexture(Material.LightMap, from.Material.GetTexture(Material.LightMap));
        to.OwnMaterial.SetVector(Material.LightMapArea, from.Material.GetVector(Material.LightMapArea));
    }
}
