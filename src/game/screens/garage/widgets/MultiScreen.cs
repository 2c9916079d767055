namespace ClosePass.Game;

/// <summary>Lets a canvas follow the width on screens nearly as tall as wide, and the height on wider ones.</summary>
public sealed class MultiScreen : Component
{
    /// <summary>Screens narrower than this, for their height, count as a tablet's.</summary>
    private const float WidestTabletRatio = 1.65f;

    public CanvasScaler? scaler;

    public static bool IsIPad(Vector2 screen)
    {
        float shorter = MathF.Min(screen.X, screen.Y);
        float longer = MathF.Max(screen.X, screen.Y);
        return shorter > 0f && longer / shorter < WidestTabletRatio;
    }

    public bool IsIPad() => IsIPad(App.ScreenSize);

    protected override void OnStart() => scaler?.HeightWeight = IsIPad() ? 0f : 1f;
}
