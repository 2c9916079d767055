namespace ClosePass.Game;

/// <summary>A marker that turns to face the way the road runs ahead of the player.</summary>
public sealed class Pelto_PathDirection : Component
{
    private static Pelto_PathDirection? instance;

    public static Pelto_PathDirection Instance
    {
        get
        {
            if (instance.IsAlive())
                return instance;

            instance = Scenes.Find<Pelto_PathDirection>() ?? new SceneObject(nameof(Pelto_PathDirection)).Add<Pelto_PathDirection>();
            return instance;
        }
    }

    protected override void OnFrame()
    {
        var direction = Pelto_PathManager.Instance.GetPathAngle();
        if (direction != Vector3.Zero)
            Owner.Rotation = Rotations.Look(direction);
    }
}
