using System.Globalization;

namespace Glintra;

/// <summary>Gives its four flags to the providers on and below its object, and plays or stops them together.</summary>
[TickOrder(BeforeProviders)]
public sealed class TweenProviderManager : Component
{
    /// <summary>The flags have to be there when the providers are first enabled.</summary>
    private const int BeforeProviders = -1;

    public bool playOnEnable = true;
    public bool setAutoKill = true;
    public TweenUpdateType updateType;
    public bool useUnscaledTime;
    public TweenProviderBase[] providers = [];

    /// <summary>Those on active objects, found anew at each call.</summary>
    public List<ITweenProvider> Providers => Owner.GetAllInChildren<ITweenProvider>();

    public void SetupSetting() => Providers.ForEach(ShareFlags);

    public void AddProvider()
    {
        providers = [.. Owner.GetAllInChildren<TweenProviderBase>()];
        Array.ForEach(providers, ShareFlags);
    }

    public void Play() => Providers.ForEach(provider => provider.Play());

    public void Stop() => Providers.ForEach(provider => provider.Stop());

    public void Rewind() => Providers.ForEach(provider => provider.Rewind());

    public void Preview(float time) => Providers.ForEach(provider => provider.Preview(time));

    /// <summary>The sum of one loop of each provider, without their delays.</summary>
    public float GetTotalDuration()
    {
        float total = Providers.Sum(provider => MathF.Max(provider.GetDuration(), 0f));
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"TotalDuration: {total}"));
        return total;
    }

    protected override void OnCreate()
    {
        SetupSetting();
        AddProvider();
    }

    private void ShareFlags(ITweenProvider provider) =>
        provider.InitFromMG(playOnEnable, setAutoKill, updateType, useUnscaledTime);
}
