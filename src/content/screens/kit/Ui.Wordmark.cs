namespace ClosePass.Content;

public static partial class Ui
{
    /// <summary>The game's name, its second word in amber.</summary>
    public const string Wordmark = "CLOSE <color=#FFC43C>PASS</color>";

    /// <summary>The game's name with its three bars, large, as the splash and the loading screen show it.</summary>
    public static SceneObject BigWordmark(this SceneObject parent, Vector2 position)
    {
        var title = parent.Box("Title").Place(Anchor.Center, position, new Vector2(1200f, 160f));
        title.Icon("Bars", Emblems.LogoBars, 150f).Place(Anchor.Left, new Vector2(40f, 0f), new Vector2(150f));
        title.Heading("Name", Wordmark, 132f).Fill(new Insets(200f, 0f, 0f, 0f));
        return title;
    }
}
