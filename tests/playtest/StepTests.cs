/*
 * Plays lines of the script language against a small panel booted in place of the game. The
 * constructor builds the game, the player and the panel anew for each case, as xUnit makes a new
 * instance every time, so clicks and stored values do not carry over. One theory plays lines that
 * must succeed; the other expects a ScriptException whose message names the reason.
 */
namespace ClosePass.Tests;

/// <summary>The script language, on a panel with three buttons in place of the game.</summary>
public sealed class StepTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly Playthrough game;
    private readonly StepPlayer player;

    public StepTests()
    {
        // Registers this assembly's classes so that scripts can find ScriptedPanel by name.
        GameClasses.Include(typeof(StepTests).Assembly);
        game = new Playthrough(new PlayOptions(folder.Path));
        player = new StepPlayer(game);
        game.Boot(() => new SceneObject("canvas").Add<Canvas>().Owner.Add<ScriptedPanel>());
    }

    /// <summary>
    /// Clicking by the text "Go" reaches the same button as clicking open, which makes two clicks.
    /// The scale row shows that == allows a small difference, and the date row starts one second
    /// before midnight so that waiting two crosses into day 7.
    /// </summary>
    [Theory]
    [InlineData("click ScriptedPanel.open", "click \"Go\" # by its label", "expect ScriptedPanel.clicks == 2")]
    [InlineData("store \"Gold\" 100", "store \"Exp\" 2.0", "expect stored(\"Gold\") > stored(\"Exp\")")]
    [InlineData("set ScriptedPanel.Owner.LocalScale.Y 0.99995", "expect ScriptedPanel.Owner.LocalScale.Y == 1")]
    [InlineData("set ScriptedPanel.caption.Text \"a # \\\"b\\\"\"", "expect ScriptedPanel.caption == \"a # \\\"b\\\"\"")]
    [InlineData("key Space down", "until Input.LastDevice == Keyboard 1")]
    [InlineData("pad LeftX -1", "wait 0.1", "expect Input.Axis(LeftX) < -0.9")]
    [InlineData("date 2031-05-06T23:59:59", "wait 2", "expect Time.Date.Day == 7")]
    [InlineData("size 1024x768", "until ScriptedPanel 1", "expect App.ScreenSize.X == 1024")]
    public void StepsThatHold(params string[] lines) => Array.ForEach(lines, player.Play);

    [Theory]
    [InlineData("expect ScriptedPanel.clicks == 1", "ScriptedPanel.clicks is 0")]
    [InlineData("until ScriptedPanel.Owner.Children[9].Name == \"x\" 0.1", "no item 9")]
    [InlineData("click ScriptedPanel.locked", "is not interactable")]
    [InlineData("click ScriptedPanel.covered", "is covered by")]
    [InlineData("click \"Stop\"", "is not on the screen")]
    [InlineData("print ScriptedPanel.nothing", "has no field or property nothing")]
    [InlineData("call Log.Error(\"boom\")", "The game logged an error: boom")]
    [InlineData("wait 1 2", "the end of the line")]
    public void StepsThatFailSayWhy(string line, string reason) =>
        Assert.Contains(reason, Assert.ThrowsAny<ScriptException>(() => player.Play(line)).Message);

    public void Dispose()
    {
        // The game goes first, because it was given the folder to work in.
        game.Dispose();
        folder.Dispose();
    }

    private sealed class ScriptedPanel : Component
    {
        public Button covered = null!;
        public Button open = null!;
        public Button locked = null!;
        public Label caption = null!;
        public int clicks;

        protected internal override void OnCreate()
        {
            // Both buttons stand at the same place and open is added later, so it lies on top.
            // That makes covered unreachable to a click while open still works.
            covered = AddButton(x: 0f);
            open = AddButton(x: 0f);
            open.Clicked += () => clicks++;
            // Buttons are 200 wide, so an offset of 400 keeps this one clear of the other two, and
            // its click can fail only for not being interactable.
            locked = AddButton(x: 400f);
            locked.Interactable = false;
            caption = open.Owner.AddChild("caption").Add<Label>(label => label.Text = "Go");
            caption.Box.Stretch();
        }

        private Button AddButton(float x)
        {
            var box = Owner.AddBox("button");
            box.SizeDelta = new Vector2(200f);
            box.AnchoredX = x;
            return box.Owner.Add<Button>();
        }
    }
}
