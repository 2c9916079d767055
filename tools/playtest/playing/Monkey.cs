using System.Globalization;
using System.Text.Json.Nodes;
using static System.FormattableString;

namespace ClosePass.Playtest;

/// <summary>
/// Random but legal play from a fresh install: presses on controls that a player could press, menu and driving keys,
/// a gamepad, drags and resizes. Every move is a script step, so that the steps played so far repeat a failure.
/// </summary>
public sealed class Monkey
{
    /// <summary>Game seconds with nothing to press and no race under way after which the game is stuck.</summary>
    private const float DeadEndSeconds = 30f;

    private static readonly string[] MenuKeys = ["Enter", "Escape", "Left", "Right", "Up", "Down", "Space", "C", "H"];
    private static readonly string[] DrivingKeys = ["Left", "Right", "Up", "Down", "Space", "A", "D", "W", "S"];
    private static readonly string[] PadButtons = ["South", "East", "Start", "North", "West"];
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (960, 540), (1920, 1080), (1024, 768), (2560, 1080)];

    private readonly Playthrough game;
    private readonly StepPlayer player;
    private readonly Random random;
    private float stuckFor;

    public Monkey(Playthrough game, int seed)
    {
        this.game = game;
        player = new StepPlayer(game);
        random = new Random(seed);
    }

    /// <summary>The steps played so far, the failing one last.</summary>
    public List<string> Steps { get; } = [];

    /// <summary>The steps that put the sample remote configuration in place, before the boot.</summary>
    public static IEnumerable<string> RemoteSteps(string sampleFile)
    {
        foreach (var (key, value) in JsonNode.Parse(File.ReadAllText(sampleFile))!.AsObject())
        {
            string text = value switch
            {
                JsonValue plain when plain.TryGetValue(out bool truth) => truth ? "true" : "false",
                JsonValue plain when plain.TryGetValue(out double number) => number.ToString(CultureInfo.InvariantCulture),
                _ => Quote(value is JsonValue plain && plain.TryGetValue(out string? words) ? words : value?.ToJsonString() ?? ""),
            };
            yield return $"remote {Quote(key)} {text}";
        }
    }

    /// <summary>Plays the steps before the boot, boots, then plays at random for that many game minutes.</summary>
    /// <exception cref="ScriptException">Something went wrong; <see cref="Steps"/> repeats it.</exception>
    public void Play(IEnumerable<string> setup, float minutes)
    {
        foreach (string step in setup)
            Do(step);

        Do("boot");
        while (game.World.Clock.HostNow < minutes * 60f)
        {
            Do(NextMove());
            Do(Invariant($"wait {random.Next(1, 16) / 10f}"));
        }
    }

    private void Do(string step)
    {
        Steps.Add(step);
        player.Play(step);
        if (game.IsBooted)
            CheckState();
    }

    private string NextMove()
    {
        bool racing = Pelto_GamePlayManager.Instance is { gameStarted: true, HasEnded: false };
        int roll = random.Next(100);
        if (racing && roll < 55)
            return Drive();

        var controls = Reachable();
        if (controls.Count > 0 && roll < 70)
        {
            var point = controls[random.Next(controls.Count)].Box.ScreenRect.Center;
            return Invariant($"tap {(int)point.X} {(int)(App.ScreenSize.Y - point.Y)}");
        }

        return roll switch
        {
            < 80 => $"key {Pick(MenuKeys)} press",
            < 88 => $"pad {Pick(PadButtons)} press",
            < 92 => Invariant($"pad LeftX {random.Next(-10, 11) / 10f}"),
            < 96 => Invariant($"swipe {random.Next(0, (int)App.ScreenSize.X)} {random.Next(0, (int)App.ScreenSize.Y)} {random.Next(-300, 301)} {random.Next(-300, 301)}"),
            < 98 => Resize(),
            _ => $"key {Pick(MenuKeys)} press",
        };
    }

    private string Drive() => random.Next(10) switch
    {
        0 => "autopilot dodge",
        1 => "autopilot off",
        < 5 => $"key {Pick(DrivingKeys)} down",
        < 9 => $"key {Pick(DrivingKeys)} up",
        _ => Invariant($"pad RightTrigger {random.Next(0, 11) / 10f}"),
    };

    private string Resize()
    {
        var (width, height) = Sizes[random.Next(Sizes.Length)];
        return $"size {width}x{height}";
    }

    private string Pick(string[] choices) => choices[random.Next(choices.Length)];

    private static List<Control> Reachable() =>
        [.. Scenes.FindAll<Control>().Where(control => control.IsInteractable && Target.Obstacle(control.Box) is null)];

    /// <exception cref="ScriptException">A balance is negative, a figure is not a number, or the game is stuck.</exception>
    private void CheckState()
    {
        foreach (var currency in new[] { EResourceType.Coin, EResourceType.Gem })
        {
            if (GameData.GetCurrency(currency) < 0)
                throw new ScriptException($"The {currency} balance is {GameData.GetCurrency(currency)}.");
        }

        if (Pelto_GamePlayManager.Instance?.player is { } racer)
        {
            var owner = racer.Owner;
            if (!float.IsFinite(owner.Position.X + owner.Position.Y + owner.Position.Z) || !float.IsFinite(racer.speed) || !float.IsFinite(racer.distance))
                throw new ScriptException($"The player's car is at {owner.Position}, at {racer.speed} km/h.");
        }

        if (!float.IsFinite(Time.Scale))
            throw new ScriptException($"The time scale is {Time.Scale}.");

        bool racing = Pelto_GamePlayManager.Instance is { gameStarted: true };
        stuckFor = racing || Reachable().Count > 0 ? 0f : stuckFor + LastWait();
        if (stuckFor > DeadEndSeconds)
        {
            string views = string.Join(", ", Scenes.FindAll<View>().Where(view => view.IsShowing).Select(view => view.GetType().Name));
            throw new ScriptException(Invariant($"For {stuckFor:0} s there has been nothing to press, over {views}."));
        }
    }

    private float LastWait() =>
        Steps[^1].StartsWith("wait ", StringComparison.Ordinal) ? float.Parse(Steps[^1][5..], CultureInfo.InvariantCulture) : 0f;

    private static string Quote(string text) => "\"" + text.Replace("\"", "'", StringComparison.Ordinal) + "\"";
}
