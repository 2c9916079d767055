namespace ClosePass.Content;

/// <summary>The race's pooled effects, made by the effect factory of each race scene.</summary>
internal static class RaceEffects
{
    // One recipe of each for every race: the shared pool keeps its copies by recipe, so a recipe made anew for each
    // race would leave the last race's copies in the pool, never to be handed out again.
    private static readonly Template Explosion = Pooled("Explosion", EffectLooks.Explosion, EffectLooks.ExplosionSeconds);
    private static readonly Template Impact = Pooled("Impact", EffectLooks.ImpactSparks, EffectLooks.BurstSeconds);
    private static readonly Template Sparks = Pooled("Sparks", EffectLooks.ImpactSparks, EffectLooks.BurstSeconds);
    private static readonly Template CoinSparkle = Pooled("Coin sparkle", EffectLooks.CoinPickup, EffectLooks.BurstSeconds);
    private static readonly Template GemSparkle = Pooled("Gem sparkle", EffectLooks.GemPickup, EffectLooks.BurstSeconds);
    private static readonly Template NitroSparkle = Pooled("Nitro sparkle", EffectLooks.NitroPickup, EffectLooks.BurstSeconds);

    public static CreateFactor AddFactory() =>
        new SceneObject(nameof(CreateFactor)).Add<CreateFactor>(factory =>
        {
            factory.explosionTemplate = Explosion;
            factory.ImpactFx = Impact;
            factory.exhaustPipesTemplate = Sparks;
            factory.getCoinTemplate = CoinSparkle;
            factory.getGemTemplate = GemSparkle;
            factory.getNitroTemplate = NitroSparkle;
        });

    /// <summary>An effect that plays each time the pool hands it out, and goes back once it has shown.</summary>
    private static Template Pooled(string name, Func<SceneObject?, SceneObject> look, float seconds) =>
        new(name, root =>
        {
            look(root);
            root.Add<VFXHandler>(handler => handler.lifeTime = seconds);
        });
}
