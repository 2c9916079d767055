namespace Glintra;

/// <summary>Animates nothing: it only raises its completion event when its delay and duration are over.</summary>
public sealed class EventProvider : TweenProviderBase
{
    public override object? GetStartValue() => null;

    public override object? GetEndValue() => null;

    protected override Tween Build() => new(settings.duration, begin: null);
}
