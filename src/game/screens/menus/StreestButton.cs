namespace ClosePass.Game;

/// <summary>One street kind on the theme screen: one-way or two-way traffic.</summary>
public sealed class StreestButton : Component
{
    public EStreetWays name;
    public Button? button;
    public Graphic? selected;

    public void SetAlpha(float alpha) => selected?.Alpha = alpha;
}
