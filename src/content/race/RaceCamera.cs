/*
 * Builds a rig of three nested objects, the rig itself, a pivot and the camera, and returns the
 * chase component that steers it. RaceScenes.Build keeps that component in the scene record,
 * through which the race rules shake it and change its mode.
 */
namespace ClosePass.Content;

/// <summary>The chase camera's rig, set so that the car stays large on screen.</summary>
internal static class RaceCamera
{
    public static Pelto_Camera Build()
    {
        var rig = new SceneObject(nameof(Pelto_Camera)) { Position = new Vector3(0f, 2.4f, -6.2f) };
        var pivot = rig.AddChild("Pivot");
        var view = pivot.AddChild("Main Camera");
        view.Add<Camera>(camera =>
        {
            camera.FieldOfView = 60f;
            camera.NearPlane = 0.4f;
            // The same 200 m as RaceScenes.NearestSpawn, the distance at which traffic comes on;
            // change the two together.
            camera.FarPlane = 200f;
        });
        view.Add<AudioListener>();
        view.Add<Pelto_CameraSettingsApplier>();
        return rig.Add<Pelto_Camera>(chase =>
        {
            chase.pivot = pivot;
            chase.cameraMode = Pelto_Camera.CameraMode.TPS_Fixed;
            chase.height_TPS = 2.3f;
            chase.distance_TPS = 6.2f;
            chase.height_Top = 3.4f;
            chase.distance_Top = 8.5f;
            chase.rotation_Top = Rotations.Euler(10f, 0f, 0f);
            chase.rotation_TPS = Rotations.Euler(6f, 0f, 0f);
            chase.smoothFollow = 14f;
            chase.rotationSpeed = 4f;
        });
    }
}
