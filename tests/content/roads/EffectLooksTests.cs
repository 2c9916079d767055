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

    /// <summary>
    /// The cracked glass is painted at the size that the window shows it, never larger than it is drawn for, and the
    /// blow lands at the same place whatever the size.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(1920, 1080, 1920, 1080)]
    [InlineData(2560, 1440, 1920, 1080)]
    [InlineData(1280, 800, 1422, 800)]
    public void TheGlassIsPaintedAtTheSizeShown(int screenWidth, int screenHeight, int width, int height)
    {
        App.ScreenSize = new Vector2(screenWidth, screenHeight);
        var glass = EffectLooks.CrackedGlass;
        Assert.Equal((width, height), (glass.Width, glass.Height));
        Assert.Equal((width, height), (glass.Data.Width, glass.Data.Height));

        var blow = glass.Data.GetPixel((int)(width * 0.6f), (int)(height * 0.42f));
        Assert.True(blow.Alpha > 0xB0, $"the blow's chip has alpha {blow.Alpha}");
    }
}
