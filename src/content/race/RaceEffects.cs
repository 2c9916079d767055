namespace ClosePass.Content;

/// <summary>The race's pooled effects, made by the effect factory of each race scene.</summary>
internal static class RaceEffects
{
    public static CreateFactor AddFactory() =>
        new SceneObject(nameof(CreateFactor)).Add<CreateFactor>(factory =>
        {
            factory.explosionTemplate = Pooled("Explosion", EffectLooks.Explosion, EffectLooks.ExplosionSeconds);
            factory.ImpactFx = Pooled("Impact", EffectLooks.ImpactSparks, EffectLooks.BurstSeconds);
            factory.exhaustPipesTemplate = Pooled("Sparks", EffectLooks.ImpactSparks, EffectLooks.BurstSeconds);
            factory.getCoinTemplate = Pooled("Coin sparkle", EffectLooks.CoinPickup, EffectLooks.BurstSeconds);
            factory.getGemTemplate = Pooled("Gem sparkle", EffectLooks.GemPickup, EffectLooks.BurstSeconds);
            factory.getNitroTemplate = Pooled("Nitro sparkle", EffectLooks.NitroPickup, EffectLooks.BurstSeconds);
        });

    /// <summary>An effect that plays each time the pool hands it out, and goes back once it has shown.</summary>
    private static Template Pooled(string name, Func<SceneObject?, SceneObject> look, float seconds) =>
        new(name, root =>
        {
            look(root);
            root.Add<VFXHandler>(handler => handler.lifeTime = seconds);
        });
}
