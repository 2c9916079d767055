namespace ClosePass.Game;

/// <summary>An add-on that sets the field of view the cinematic camera shoots this car with.</summary>
public sealed class Druvo_FOVForCinematicCamera : Druvo_Component
{
    public Druvo_CinematicCamera? cinematicCamera;

    public float FOV = 30f;

    protected override void OnFrame()
    {
        cinematicCamera ??= Druvo_CinematicCamera.Instance;
        if (cinematicCamera.IsAlive())
            cinematicCamera!.targetFOV = FOV;
    }
}
