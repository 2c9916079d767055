namespace ClosePass.Game;

/// <summary>Objects that a scene lists to switch off before play. Nothing acts on the list yet.</summary>
public sealed class Pelto_DisableBeforePlay : Component
{
    private static Pelto_DisableBeforePlay? instance;

    public SceneObject[] targetSceneObjectsToDisable = [];

    public static Pelto_DisableBeforePlay? Instance =>
        instance.IsAlive() ? instance : instance = Scenes.Find<Pelto_DisableBeforePlay>();
}

public static class Pelto_Version
{
    public const string version = "1.16";
}

/// <summary>A texture that is painted a few steps at a time, such as rain running down glass.</summary>
public abstract class SteppedTexture
{
    public abstract void Initialize();

    public abstract void Update(int steps);
}

/// <summary>Keeps the rain on the glass running.</summary>
public sealed class CustomRTRainUpdate : Component
{
    public SteppedTexture? RainCustomRT;
    public int UpdateCount = 4;

    protected override void OnCreate() => RainCustomRT?.Initialize();

    protected override void OnFrame() => RainCustomRT?.Update(UpdateCount);
}

/// <summary>A decal that swings back and forth within 2 m of its place.</summary>
public sealed class OmniDecalMovement : Component
{
    private const float Swing = 2f;

    public SceneObject? m_transform;
    public Vector3 m_speed = new(0f, 0f, 1f);

    protected override void OnCreate() => m_transform ??= Owner;

    protected override void OnFrame()
    {
        if (m_transform is not { } moved)
            return;

        moved.LocalPosition += m_speed * Time.Delta;
        if (MathF.Abs(moved.LocalPosition.Z) > Swing)
            m_speed = -m_speed;
    }
}

/// <summary>Whenever something enters, shows one of its effects where it stands.</summary>
public sealed class TRAP_FX_TEST : Component
{
    public Template[] ps = [];

    protected override void OnTriggerEnter(Collider other)
    {
        if (ps.Length == 0)
            return;

        var template = ps[Rng.Range(0, ps.Length)];
        var rotation = template.Prototype.Rotation;
        template.Instantiate(Owner.Position, rotation);
    }
}

/// <summary>Shows one picture of a set on an image.</summary>
public sealed class ChangeSpriteEvent : Component
{
    public Sprite[] sprites = [];
    public Image? imgChange;

    public void SetSprite(int index)
    {
        if (index < 0 || index >= sprites.Length)
        {
            Log.Error("Index out of bounds for sprites array.");
            return;
        }

        if (imgChange is not null)
            imgChange.Sprite = sprites[index];
    }
}

/// <summary>An effect that hangs ahead of the camera, such as falling snow.</summary>
public sealed class VFX_TEST_FOLLOW : Component
{
    public SceneObject? follow;
    public Vector3 offset = new(0f, 5f, 30f);

    protected override void OnCreate() => follow = Scenes.FindObject("Main Camera");

    protected override void OnFrame()
    {
        if (follow.IsAlive())
            Owner.Position = follow.Position + offset;
    }
}
