/*
 * Builds the popup in which the player types a name. Build makes the visible parts of the field
 * first, then adds a TextField that is given them, and hands the field and the two buttons to the
 * InputNameUI. Reading and keeping the name is left to that view.
 */
namespace ClosePass.Content;

/// <summary>The name popup: a field with the name as it stands, and a button to keep what was typed.</summary>
internal static class InputNameLayout
{
    public static Template<InputNameUI> Template { get; } = new("InputNameUI", Build);

    private static void Build(SceneObject root)
    {
        var view = root.Add<InputNameUI>(added => added.depth = 140);
        var player = root.Screen();
        var panel = root.Dialog(new Vector2(900f, 470f));
        panel.Heading("Title", "YOUR NAME", Measures.Title).Place(Anchor.TopLeft, new Vector2(Measures.Margin, -36f), new Vector2(700f, 60f));
        view._closeBtn = panel.IconButton("Close", Icons.Sprite(Icons.Cross)).Place(Anchor.TopRight, new Vector2(-24f, -24f), new Vector2(Measures.BarHeight));

        var field = panel.Box("Field").Place(Anchor.Center, new Vector2(0f, 10f), new Vector2(760f, 96f));
        field.Rounded("Well", Measures.ControlRadius, Palette.Well.WithAlpha(0.8f));
        field.Edge(Measures.ControlRadius, 0.3f);
        var text = field.Italic("Text", "", 40f).Fill(new Insets(30f, 0f));
        // The text is whatever the player types, so tags in it must show as plain letters instead
        // of changing its look.
        text.ReadsTags = false;
        // The same insets as the text, so that the hint starts where the first letter will stand.
        var placeholder = field.Text("Placeholder", "Type a name", 34f, Palette.Faded).Fill(new Insets(30f, 0f));
        // Selection and caret are children of the text, so their positions count from its left
        // edge. The selection starts with no width and so shows nothing at first.
        var selection = text.Owner.Picture("Selection", null, Palette.Cyan.WithAlpha(0.35f)).Place(Anchor.Left, Vector2.Zero, new Vector2(0f, 52f));
        var caret = text.Owner.Picture("Caret", null, Palette.Cyan).Place(Anchor.Left, Vector2.Zero, new Vector2(4f, 48f));
        var input = field.Add<TextField>(added =>
        {
            added.Label = text;
            added.Placeholder = placeholder.Owner;
            added.Caret = caret;
            added.Selection = selection;
            added.FocusRing = KitSprites.FocusRing(Measures.ControlRadius);
        });
        view._playerNameInputField = input;
        // The limit of 16 is only a caption here; keep it in step if the limit on names changes.
        panel.Text("Hint", "Up to 16 letters. Press Enter to keep it.", Measures.SmallText, alignment: Anchor.Center)
            .Place(Anchor.Center, new Vector2(0f, -70f), new Vector2(760f, 34f));
        view._enterButton = panel.Button("Enter", "OK", ButtonKind.Primary, Icons.Sprite(Icons.Check))
            .Place(Anchor.Bottom, new Vector2(0f, 36f), new Vector2(300f, Measures.ButtonHeight));

        var scope = root.Get<FocusScope>()!;
        // The field is the default, so that typing can start at once; cancelling goes to the close
        // button and not to OK.
        scope.Defaults.Add(input);
        scope.Cancels.Add(view._closeBtn);
        player.AddPopupFades(panel);
        view.PlayFadesOnOpenAndHide(player);
    }
}
