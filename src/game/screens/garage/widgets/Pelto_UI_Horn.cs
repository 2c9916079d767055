namespace ClosePass.Game;

/// <summary>A button that flashes the car's high beams while it is held; it shows only with the touch controls.</summary>
public sealed class Pelto_UI_Horn : UiElement
{
    public bool isPressing;

    protected override void OnEnable()
    {
        if (Druvo_Settings.Instance is { mobileControllerEnabled: false })
            Owner.SetActive(false);
    }

    protected override void OnPointerDown(PointerEvent pointer) => isPressing = true;

    protected override void OnPointerUp(PointerEvent pointer) => isPressing = false;

    protected override void OnFrame()
    {
        if (Druvo_SceneManager.Instance?.activePlayerVehicle?.Lights is { } lights)
            lights.highBeamHeadlights = isPressing;
    }
}
