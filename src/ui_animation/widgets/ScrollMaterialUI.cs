namespace Glintra;

/// <summary>Slides the picture of every image that shares the material of the one on its object.</summary>
public sealed class ScrollMaterialUI : Component
{
    public float scrollSpeedX = 0.1f;
    public float scrollSpeedY = 0.1f;

    private Image rend = null!;

    protected override void OnStart()
    {
        rend = Owner.Get<Image>()!;
        rend.Material ??= new Material(Owner.Name, Shading.Blended);
    }

    protected override void OnFrame() =>
        rend.Material?.SetVector(Material.MainTexture, new Vector4(scrollSpeedX, scrollSpeedY, 0f, 0f) * Time.Now);
}
