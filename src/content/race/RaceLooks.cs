namespace ClosePass.Content;

/// <summary>The looks that the race scenes take from the themed roads, gathered in one place.</summary>
internal static class RaceLooks
{
    public const float PieceLength = RoadMeasures.PieceLength;
    public const float LaneWidth = RoadMeasures.LaneWidth;

    public static SceneObject RoadPiece(EThemeScenes theme, int lanes, int variant, bool isTwoWay, SceneObject parent) =>
        RoadLooks.BuildPiece(theme, lanes, variant, parent, isTwoWay);

    public static SceneObject Air(EThemeScenes theme) => ThemeLooks.Apply(theme);

    public static bool IsNight(EThemeScenes theme) => ThemeStyles.For(theme).IsNight;

    /// <summary>The lane middles from the left: ±1.6 and ±4.8, and ±8 on six lanes.</summary>
    public static float[] LaneMiddles(int lanes) => [.. new RoadMeasures(lanes).LaneMiddles];

    /// <summary>From the middle to the road side of the barrier.</summary>
    public static float BarrierX(int lanes) => new RoadMeasures(lanes).BarrierX;
}
