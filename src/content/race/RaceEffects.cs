namespace ClosePass.Content;

/// <summary>The race's pooled effects, made by the effect factory of each race scene.</summary>
internal static class RaceEffects
{
    public static CreateFactor AddFactory() =>
        new SceneObject(nameof(CreateFactor)).Add<CreateFactor>(factory =>
        {
            factory.explosionTemplate = Burst("Explosion", Color.Hex(0xFF8A2A), count: 60, size: 1.6f, lifeTime: 2f);
            factory.ImpactFx = Burst("Impact", Color.Hex(0xFFE08A), count: 30, size: 0.25f, lifeTime: 1f);
            factory.exhaustPipesTemplate = Burst("Sparks", Color.Hex(0xFFC060), count: 16, size: 0.15f, lifeTime: 0.6f);
            factory.getCoinTemplate = Burst("Coin sparkle", Color.Hex(0xFFD23A), count: 18, size: 0.4f, lifeTime: 1f);
            factory.getGemTemplate = Burst("Gem sparkle", Color.Hex(0x3EDCFF), count: 18, size: 0.4f, lifeTime: 1f);
            factory.getNitroTemplate = Burst("Nitro sparkle", Color.Hex(0x3A80FF), count: 24, size: 0.5f, lifeTime: 1f);
        });

    private static Template Burst(string name, Color color, int count, float size, float lifeTime) =>
        new(name, root =>
        {
            root.Add<ParticleSystem>(particles =>
            {
                particles.Loop = false;
                particles.Burst = count;
                particles.Duration = lifeTime;
                particles.Lifetime = (lifeTime * 0.5f, lifeTime);
                particles.Speed = (2f, 6f);
                particles.ConeAngle = 180f;
                particles.Size = (size * 0.5f, size);
                particles.Color = color;
            });
            root.Add<VFXHandler>(handler => handler.lifeTime = lifeTime);
        });
}
