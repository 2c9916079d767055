namespace Glintra;

/// <summary>Changes a graphic's colour. Several on one object add their changes up.</summary>
public sealed class GraphicProvider : RangeProvider<Color>
{
    /// <summary>The one on the provider's own object, unless another is given.</summary>
    public Graphic? graphic;

    private Color startColor;

    protected override Tween? Build()
    {
        graphic ??= Owner.Get<Graphic>();
        if (graphic is not { } painted)
            return null;

        startColor = painted.Color;
        painted.Color = from;
        if (Owner.GetAll<GraphicProvider>().Count == 1)
            return painted.TweenColor(to, settings.duration);

        Log.Info("Found multiple GraphicProvider entering color mixing mode!");
        var wholeChange = to.ToVector4() - from.ToVector4();
        return Tween.Additive(settings.duration, progress => wholeChange * progress, change => painted.Color += Color.From(change));
    }

    protected override void Restore() => graphic?.Color = startColor;
}
