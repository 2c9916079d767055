/*
 * Sends bursts of icons between two boxes on the game's canvas and checks where they land, how
 * often a burst reports completion and what happens when it cannot fly. Each flying test first
 * adds its own effect setting, then places the two ends, and then spawns by the setting's name.
 * Run gives the icons more time than their fixed move of 0.4 seconds.
 */
namespace ClosePass.Tests;

/// <summary>Bursts of reward icons, flown across the real interface of the game.</summary>
public sealed class UIParticleTests : WorldTest
{
    private static readonly Template Icon = new("Icon", root => root.Add<Image>().Box.SizeDelta = new Vector2(10f));

    public UIParticleTests() => GameContent.Start();

    /// <summary>
    /// Read through Main at each use, because every test starts a game of its own and a stored
    /// reference would outlive it.
    /// </summary>
    private static UIParticle Flights => Main.UI.UIParticle!;

    [Fact]
    public void APathRouteEndsAtItsBurstsTargetAndLeavesTheSettingAsAuthored()
    {
        var setting = Setting("path", TypeMove.Path);
        // Only the waypoint in between is authored. The burst's own target has to be added for the
        // flight without being written back, since the setting serves later bursts too.
        setting.paths = [new Vector3(300f, 300f, 0f)];
        var (from, to) = Ends(new Vector2(100f, 100f), new Vector2(700f, 500f));

        var icons = Flights.Spawn(UIParticle.ETypeSpawn.UIToUI, "path", Icon, from, to, num: 3)!;
        Frames(2);
        // Copied while the icons are in flight, so the checks below do not depend on what the
        // returned collection holds after the landing.
        var flying = icons.ToList();
        Run(1f);

        Assert.Equal(3, flying.Count);
        Assert.All(flying, icon => Assert.Equal(to.Position.XY(), icon.Position.XY()));
        Assert.Equal([new Vector3(300f, 300f, 0f)], setting.paths);
    }

    [Fact]
    public void ARefusedRouteCompletesItsBurstOnce()
    {
        var setting = Setting("curve", TypeMove.CatmullRom);
        // Too few waypoints for this route, so each of the 4 icons reports an error, yet the burst
        // as a whole still completes, and only once.
        setting.paths = [];
        var (from, to) = Ends(new Vector2(100f, 100f), new Vector2(700f, 500f));
        int completions = 0;

        Flights.Spawn(UIParticle.ETypeSpawn.UIToUI, "curve", Icon, from, to, num: 4, onCompleted: () => completions++);
        Run(1.5f);

        Assert.Equal(1, completions);
        Assert.Equal(4, TakeErrors().Count(line => line.Contains("CatmullRom paths must contain at least 4 waypoints")));
    }

    [Fact]
    public void ASecondBurstBetweenTheSameObjectsReplacesTheFirst()
    {
        Setting("straight", TypeMove.Straight);
        var (from, to) = Ends(new Vector2(100f, 100f), new Vector2(700f, 500f));
        int completions = 0;

        Flights.Spawn(UIParticle.ETypeSpawn.UIToUI, "straight", Icon, from, to, onCompleted: () => completions++);
        Frames(2);
        // Adding 10 instead of 1 tells the bursts apart: a total of 10 means only the second
        // completed, 11 would mean both, and 1 only the first.
        Flights.Spawn(UIParticle.ETypeSpawn.UIToUI, "straight", Icon, from, to, onCompleted: () => completions += 10);
        Run(1.5f);

        Assert.Equal(10, completions);
    }

    [Fact]
    public void ABurstWithoutATemplateSpawnsNothing()
    {
        Assert.Null(Flights.Spawn(UIParticle.ETypeSpawn.UIToUI, "coin", null, null, null));
        Assert.Single(TakeErrors());
    }

    /// <summary>
    /// Adds a setting and a parent box of the same name together, so that a Spawn with that name
    /// finds both. Equal bounds for the move time make the flight's length predictable.
    /// </summary>
    private static EffectSetting Setting(string name, TypeMove route)
    {
        var setting = new EffectSetting
        {
            name = name,
            numberOfEffects = 2,
            isDrop = false,
            typeMove = route,
            timeMove = new MinMaxFloat(0.4f, 0.4f),
        };
        Flights._effectSettings.Add(setting);
        Flights._parentEffects.Add(Main.UI.Canvas!.Owner.AddBox(name).Owner);
        return setting;
    }

    private static (SceneObject From, SceneObject To) Ends(Vector2 from, Vector2 to)
    {
        var canvas = Main.UI.Canvas!.Owner;
        var source = canvas.AddBox("From").Owner;
        var target = canvas.AddBox("To").Owner;
        // Set after the boxes are on the canvas, so these are world positions, comparable with
        // those of the icons.
        source.Position = new Vector3(from, 0f);
        target.Position = new Vector3(to, 0f);
        return (source, target);
    }
}
