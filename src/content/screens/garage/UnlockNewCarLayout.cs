/*
 * Builds the UnlockNewCar popup on the shared celebration panel: a glow, the car's picture over
 * it, the name, a line of text and the claim button. Picture and name start empty, and the view
 * holds both to fill them in.
 */
namespace ClosePass.Content;

/// <summary>The popup of the car that the first result gives: the car's picture, its name and a button to take it.</summary>
internal static class UnlockNewCarLayout
{
    public static Template<UnlockNewCar> Template { get; } = Engine.Template.Of<UnlockNewCar>(nameof(UnlockNewCar), Build);

    private static void Build(UnlockNewCar view)
    {
        var (panel, player) = ResultLayouts.Celebration(view, new Vector2(860f, 720f), "NEW CAR!");
        view._animator = player;
        var glow = panel.Picture("Glow", KitSprites.Glow, Palette.Violet.WithAlpha(0.8f));
        glow.Additive = true;
        // Reaches past the 600 x 260 picture by 50 at each side and 20 above and below. It is made
        // first, so it lies behind the car.
        glow.Place(Anchor.Top, new Vector2(0f, -150f), new Vector2(700f, 300f));
        view.carPicture = panel.Picture("Car", null);
        view.carPicture.KeepsAspect = true;
        view.carPicture.Place(Anchor.Top, new Vector2(0f, -170f), new Vector2(600f, 260f));
        view.carName = panel.Heading("Name", "", Measures.Title, alignment: Anchor.Center)
            .Place(Anchor.Top, new Vector2(0f, -440f), new Vector2(800f, 56f));
        panel.Text("Line", "A gift for your first race. It waits in the garage.", Measures.LabelText, alignment: Anchor.Center)
            .Place(Anchor.Top, new Vector2(0f, -496f), new Vector2(800f, 36f));
        view.claimButton = panel.Button("Claim", "CLAIM", ButtonKind.Primary, Icons.Sprite(Icons.Gift)).Placed(Anchor.Bottom, new Vector2(0f, 40f), 360f);
        var scope = view.Owner.Get<FocusScope>()!;
        scope.Defaults.Add(view.claimButton);
        // The same button is the default and the answer to cancel, so backing out also leads to
        // the claim.
        scope.Cancels.Add(view.claimButton);
    }
}
