namespace ClosePass.Game;

// The wheel lays its skid marks through the scene's skid mark manager.
public sealed partial class Druvo_WheelCollider
{
    partial void LaySkidMark(Vector3 position, Vector3 normal, float intensity, ref int mark)
    {
        if (CarController?.LOD is { currentLODLevel: > 0 })
        {
            mark = -1;
            return;
        }

        mark = Druvo_SkidmarksManager.Instance.AddSkidMark(position, normal, intensity, width, mark, groundIndex);
    }
}
