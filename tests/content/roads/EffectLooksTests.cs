namespace ClosePass.Tests;

public sealed class EffectLooksTests : WorldTest
{
    public static TheoryData<string, float> Bursts => new()
    {
        { nameof(EffectLooks.Explosion), EffectLooks.ExplosionSeconds },
        { nameof(EffectLooks.ImpactSparks), EffectLooks.BurstSeconds },
        { nameof(EffectLooks.CoinPickup), EffectLooks.BurstSeconds },
        { nameof(EffectLooks.GemPickup), EffectLooks.BurstSeconds },
        { nameof(EffectLooks.NitroPickup), EffectLooks.BurstSeconds },
    };

    /// <summary>A pooled effect is taken back after its time and played again when it is next taken out.</summary>
    [Theory]
    [MemberData(nameof(Bursts))]
    public void ABurstEndsWithinItsTimeAndPlaysAgainWhenReused(string name, float seconds)
    {
        var make = typeof(EffectLooks).GetMethod(name)!;
        var effect = (SceneObject)make.Invoke(null, [null])!;
        var systems = effect.GetAllInChildren<ParticleSystem>();
        Frames();
        Assert.NotEmpty(systems);
        Assert.All(systems, system => Assert.True(system.IsPlaying));

        Run(seconds + 0.1f);
        Assert.All(systems, system => Assert.False(system.IsPlaying));

        effect.SetActive(false);
        effect.SetActive(true);
        Frames();
        Assert.All(systems, system => Assert.True(system.IsPlaying));
    }
}
