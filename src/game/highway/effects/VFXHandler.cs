namespace ClosePass.Game;

/// <summary>A pooled effect that goes back to its pool a while after each spawn.</summary>
public sealed class VFXHandler : Component
{
    /// <summary>Seconds of game time.</summary>
    public float lifeTime = 1f;

    private float age;

    // The effect keeps its own time: a delayed despawn asked for while waking would come before the pool has lent it out.
    protected override void OnEnable() => age = 0f;

    protected override void OnFrame()
    {
        age += Time.Delta;
        if (age < lifeTime || !Main.Pool.IsAlive())
            return;

        age = float.NegativeInfinity;
        Main.Pool.Despawn(Owner);
    }
}

/// <summary>Marks the engine smoke that a battered police-mode car trails.</summary>
public sealed class VFXSmoke : Component;

/// <summary>Lets the engine smoke pour once it sits under the player's car.</summary>
public sealed class Pelto_EngineSmoke : Component
{
    public PlayerCtrl? playerHandler;
    public ParticleSystem? particles;

    protected override void OnStart()
    {
        playerHandler = Owner.GetInParents<PlayerCtrl>();
        particles = Owner.Get<ParticleSystem>();
    }

    protected override void OnFrame()
    {
        if (playerHandler.IsAlive() && particles.IsAlive() && !particles.Emitting)
            particles.Emitting = true;
    }
}
