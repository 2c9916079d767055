using System.Diagnostics.CodeAnalysis;

namespace ClosePass.Game;

/// <summary>Spawns the race's short effects from the framework's pools; each goes back by itself.</summary>
public sealed class CreateFactor : SceneSingleton<CreateFactor>
{
    public const string KeyPoolVfx = "Vfx/Collision";

    /// <summary>Pick-up effects show this far ahead of the car, where the player looks.</summary>
    private static readonly Vector3 PickupLead = new(0f, 0f, 2f);

    /// <summary>The pools outlive the race, so their items live under one container that outlives it too.</summary>
    private static SceneObject? sharedPoolContainer;

    public Template? explosionTemplate;
    public Template? exhaustPipesTemplate;
    public Template? getCoinTemplate;
    public Template? getGemTemplate;
    public Template? getNitroTemplate;
    public Template? ImpactFx;
    public SceneObject? poolContainer;

    /// <summary>The container of every pooled effect, made once for all races.</summary>
    public static SceneObject PoolContainer
    {
        get
        {
            if (sharedPoolContainer.IsAlive())
                return sharedPoolContainer;

            sharedPoolContainer = new SceneObject("PoolContainer");
            sharedPoolContainer.Add<PersistAcrossScenes>();
            return sharedPoolContainer;
        }
    }

    /// <summary>Whether any race has made the container yet.</summary>
    public static bool HasPoolContainer([NotNullWhen(true)] out SceneObject? container)
    {
        container = sharedPoolContainer.IfAlive();
        return container is not null;
    }

    public SceneObject? CreateExplosion(SceneObject at) => Spawn(explosionTemplate, at.Position);

    public SceneObject? CreateImpactFx(Vector3 position) => Spawn(ImpactFx, position);

    public SceneObject? CreateGetCoin(SceneObject at) => Spawn(getCoinTemplate, at.Position + PickupLead);

    public SceneObject? CreateGetGem(SceneObject at) => Spawn(getGemTemplate, at.Position + PickupLead);

    public SceneObject? CreateGetNitro(SceneObject at) => Spawn(getNitroTemplate, at.Position + PickupLead);

    /// <summary>Sparks from a scrape, thrown back against the body's slide along the surface.</summary>
    public SceneObject? CreateExhaustPipes(in Contact collision, Body body)
    {
        var effect = Spawn(exhaustPipesTemplate, collision.Point);
        if (effect is null)
            return null;

        var velocity = body.Velocity;
        if (collision.Normal.LengthSquared() > 1e-6f)
            velocity = Vectors.ProjectOnPlane(velocity, collision.Normal.Normalized());

        if (velocity.LengthSquared() > 1e-6f)
            effect.Rotation = Rotations.Look(-velocity, Vectors.Up);

        return effect;
    }

    protected override void OnCreate() => poolContainer = PoolContainer;

    private SceneObject? Spawn(Template? template, Vector3 position)
    {
        if (template is null || !Main.Pool.IsAlive())
            return null;

        return Main.Pool.Spawn(KeyPoolVfx, template, poolContainer ?? PoolContainer, position);
    }
}
