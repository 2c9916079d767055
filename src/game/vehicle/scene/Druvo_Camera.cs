namespace ClosePass.Game;

/// <summary>The package's own chase camera. The scene manager points it at the player's car.</summary>
public sealed partial class Druvo_Camera : Druvo_GenericComponent
{
    public Druvo_CarController? cameraTarget;

    public void SetTarget(Druvo_CarController vehicle)
    {
        cameraTarget = vehicle;
        TargetChanged();
    }

    public void RemoveTarget()
    {
        cameraTarget = null;
        TargetChanged();
    }

    public void ChangeCamera() => NextCameraMode();

    /// <summary>The camera's behaviour, in its other files, follows the target from here.</summary>
    partial void TargetChanged();

    partial void NextCameraMode();
}
