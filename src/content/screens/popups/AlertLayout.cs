namespace ClosePass.Content;

/// <summary>
/// The plain alert: a message over the dimmed screen, which stays until the player presses OK. It is listed before
/// the short notice, so that an alert asked for as a plain <see cref="AlertView"/> gets this one, which can be closed.
/// </summary>
internal static class AlertLayout
{
    public static Template<AlertView> Template { get; } = new("AlertView", Build);

    private static void Build(SceneObject root)
    {
        var view = root.Add<AlertView>(added =>
        {
            added.depth = 190;

            // Each alert is made afresh when it is opened, so a preloaded one would never be used.
            added.isPreloadSpawn = false;
        });
        var player = root.Screen();
        var panel = root.Dialog(new Vector2(900f, 400f));
        var title = panel.Heading("Title", "NOTICE", Measures.Title, alignment: Anchor.Center)
            .Place(Anchor.Top, new Vector2(0f, -40f), new Vector2(820f, 60f));
        var message = panel.Text("Message", "", Measures.LabelText, Palette.Text, Anchor.Center)
            .Place(Anchor.Center, new Vector2(0f, 10f), new Vector2(780f, 150f));
        message.Wraps = true;
        message.ReadsTags = false;
        // A question also shows CANCEL beside OK; a plain message hides it and keeps OK in the middle.
        var buttons = panel.Box("Buttons").Place(Anchor.Bottom, new Vector2(0f, 40f), new Vector2(820f, Measures.ButtonHeight));
        buttons.Add<RowLayout>(row =>
        {
            row.Spacing = Measures.Gap;
            row.Alignment = Anchor.Center;
        });
        var cancel = buttons.Button("Cancel", "CANCEL", ButtonKind.Quiet, textSize: Measures.SmallButtonText);
        cancel.Box.SizeDelta = new Vector2(300f, Measures.ButtonHeight);
        var ok = buttons.Button("Ok", "OK", ButtonKind.Primary, textSize: Measures.SmallButtonText);
        ok.Box.SizeDelta = new Vector2(300f, Measures.ButtonHeight);
        view.title = title.Owner;
        view.message = message.Owner;
        view.okButton = ok;
        view.cancelButton = cancel;
        var scope = root.Get<FocusScope>()!;
        scope.Defaults.Add(ok);
        scope.Cancels.Add(cancel);
        scope.Cancels.Add(ok);
        player.AddPopupFades(panel);
        view.PlayFadesOnOpenAndHide(player);
    }
}
