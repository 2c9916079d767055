namespace ClosePass.Game;

/// <summary>
/// The road's pick-ups. A small set serves the whole endless road: each item that the player has passed jumps
/// 1000 m ahead into a random lane.
/// </summary>
public sealed class ItemsCtrl : Component
{
    /// <summary>The three lanes that pick-ups stand in, by local x.</summary>
    public static readonly float[] LaneXs = [0f, 4.25f, -4.25f];

    /// <summary>How far behind the car an item must be to move on.</summary>
    private const float PassedBy = 5f;

    private const float JumpAhead = 1000f;

    /// <summary>In authored order.</summary>
    public List<SceneObject> items = [];

    public void Init()
    {
        foreach (var item in items)
            RandomPos(item);
    }

    /// <summary>A random lane; height and place along the road are kept.</summary>
    public void RandomPos(SceneObject item) =>
        item.LocalPosition = item.LocalPosition with { X = LaneXs[Rng.Range(0, LaneXs.Length)] };

    /// <summary>Moves the items that the player car has passed ahead.</summary>
    public void AnimateRoads()
    {
        if (Druvo_SceneManager.Instance?.activePlayerVehicle.IfAlive() is not { } car)
            return;

        float carZ = car.Owner.Position.Z;
        foreach (var item in items)
        {
            if (!item.IsAlive() || item.Position.Z >= carZ - PassedBy)
                continue;

            item.Position += new Vector3(0f, 0f, JumpAhead);
            RandomPos(item);
        }
    }

    /// <summary>Follows a shift of the world's origin.</summary>
    public void OutZ(float zLimit)
    {
        foreach (var item in items)
        {
            if (item.IsAlive())
                item.Position -= new Vector3(0f, 0f, zLimit);
        }
    }
}
