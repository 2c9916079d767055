namespace ClosePass.Content;

/// <summary>The rating prompt: a screen of its own with nothing to show but the kit's rating popup, which it opens.</summary>
internal static class RateLayout
{
    public static Template<RatePopup> Template { get; } = new("RatePopup", Build);

    private static void Build(SceneObject root)
    {
        root.Box().Stretch();
        root.Add<RatePopup>(view =>
        {
            view.depth = 130;
            view._popupRating = KitPopups.CreateRating();
        });
    }
}
