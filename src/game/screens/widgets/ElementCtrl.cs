namespace ClosePass.Game;

/// <summary>Keeps the spacing of a horizontal row between the tight and the loose limit once its first two children stand.</summary>
public sealed class ElementCtrl : Component
{
    private const float CellWidth = 358f;
    private const float LeastGap = 55f;
    private const float MostGap = 100f;

    protected override void OnStart() => Invoke(Adjust, 0f);

    private void Adjust()
    {
        if (Owner.Get<RowLayout>() is not { } row || Owner.Children.Count < 2)
            return;

        float gap = MathF.Abs(Owner.Children[0].Box().AnchoredX - Owner.Children[1].Box().AnchoredX) - CellWidth;
        if (gap < LeastGap)
            row.Spacing = LeastGap;
        else if (gap > MostGap)
            row.Spacing = (MostGap - gap) * 4f;
    }
}
