namespace ClosePass.Game;

/// <summary>Drives a fill effect through three parameters of the image's own copy of its material.</summary>
public sealed class UIMaskShaderFillController : UiElement
{
    public const string FillParameter = "_fill";
    public const string TopParameter = "_Top";
    public const string DownParameter = "_Down";

    public float fillValue = 0.5f;
    public float topValue = 0.8f;
    public float downValue = 0.2f;
    public Material? runtimeMaterial;
    public Image? graphicComponent;

    /// <summary>A copy of the material as drawn, so that two images of one material keep their own fill.</summary>
    public void InitializeMaterial()
    {
        graphicComponent = Owner.Get<Image>();
        if (graphicComponent is null)
            return;

        runtimeMaterial = (graphicComponent.Material ?? new Material("UI fill", Shading.Unlit)).Copy();
        graphicComponent.Material = runtimeMaterial;
    }

    public void UpdateFill()
    {
        if (runtimeMaterial is not { } material)
            return;

        material.SetFloat(FillParameter, fillValue);
        material.SetFloat(TopParameter, topValue);
        material.SetFloat(DownParameter, downValue);
    }

    public void SetFill(float fill, float top, float down)
    {
        fillValue = Maths.Clamp01(fill);
        topValue = Maths.Clamp01(top);
        downValue = Maths.Clamp01(down);
        UpdateFill();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InitializeMaterial();
    }

    protected override void OnFrame() => UpdateFill();
}
