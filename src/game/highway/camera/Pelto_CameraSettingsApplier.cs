namespace ClosePass.Game;

/// <summary>Sets the main camera's far plane to the player's draw distance, now and whenever the options change.</summary>
public sealed class Pelto_CameraSettingsApplier : Component
{
    public static void Apply()
    {
        if (Camera.Main is { } camera)
            camera.FarPlane = MathF.Truncate(GameAPI.GetDrawDistance());
    }

    protected override void OnEnable()
    {
        Apply();
        Pelto_Events.OnOptionsChanged += Apply;
    }

    protected override void OnDisable() => Pelto_Events.OnOptionsChanged -= Apply;
}
