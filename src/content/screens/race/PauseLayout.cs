/*
 * Builds the pause dialog for PausedUI: a title above a column of buttons that Choice makes alike.
 * Build stores each button in the view, which gives it its action, and ends by adding the popup
 * fades and having the view play them on opening and hiding.
 */
namespace ClosePass.Content;

/// <summary>The pause screen: the road stays frozen behind a veil, with the four choices in a panel.</summary>
internal static class PauseLayout
{
    public static Template Template() => ClosePass.Engine.Template.Of<PausedUI>(nameof(PausedUI), Build);

    private static void Build(PausedUI view)
    {
        var root = view.Owner;
        view.depth = 10;
        var player = root.Screen();
        var panel = root.Dialog(new Vector2(660f, 600f));
        panel.Heading("Title", "PAUSED", Measures.Title * 1.4f, alignment: Anchor.Center)
            .Place(Anchor.Top, new Vector2(0f, -36f), new Vector2(600f, 72f));
        // The column starts 144 down and is 420 high, which leaves 36 of the panel's 600 below it;
        // a further choice needs a taller panel.
        var column = panel.Box("Choices").Place(Anchor.Top, new Vector2(0f, -144f), new Vector2(480f, 420f));
        column.Add<ColumnLayout>(layout => layout.Spacing = Measures.Gap);
        view._resumeButton = Choice(column, "Resume", "RESUME", ButtonKind.Primary, Icons.Next);
        view._restartButton = Choice(column, "Restart", "RESTART", ButtonKind.Secondary, Icons.Endless);
        view._optionsButton = Choice(column, "Options", "OPTIONS", ButtonKind.Quiet, Icons.Gamepad);
        view._mainMenuButton = Choice(column, "MainMenu", "MAIN MENU", ButtonKind.Quiet, Icons.Home);
        player.AddPopupFades(panel);
        view.PlayFadesOnOpenAndHide(player);
    }

    private static Button Choice(SceneObject column, string name, string caption, ButtonKind kind, string icon)
    {
        var button = column.Button(name, caption, kind, Icons.Sprite(icon));
        // Only the size is set, since the parent's ColumnLayout places the button.
        button.Box.SizeDelta = new Vector2(480f, Measures.ButtonHeight);
        return button;
    }
}
