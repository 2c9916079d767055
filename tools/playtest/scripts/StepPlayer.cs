/*
 * Maps the first word of each step to an action that reads its own arguments from the same Scanner
 * and drives the game. TryPlay goes through the steps in order and turns the first exception into
 * printed output and a false result. Play handles one line: it looks up the verb, runs the action,
 * then checks that no words are left over and that the game has logged no error.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace ClosePass.Playtest;

/// <summary>Carries out the steps of a script. docs/playtest.md describes each.</summary>
public sealed class StepPlayer
{
    private const float DefaultWaitLimit = 30f;

    private readonly Playthrough game;
    /// <summary>
    /// Keys are matched with their exact case. Each action must consume all of its arguments, or
    /// Play reports the rest as unexpected.
    /// </summary>
    private readonly Dictionary<string, Action<Scanner>> verbs;

    public StepPlayer(Playthrough game)
    {
        this.game = game;
        // Arguments are evaluated from left to right, so the order of the reads in each entry is
        // the order of the words in the script. In set, for instance, the path comes before the
        // operand.
        verbs = new()
        {
            ["seed"] = words => game.World.Reseed(words.Whole()),
            ["size"] = Resize,
            ["date"] = words => game.World.Clock.SetDate(DateTime.Parse(words.Word(), CultureInfo.InvariantCulture)),
            ["store"] = Store,
            ["remote"] = SetRemoteValue,
            ["boot"] = _ => game.Boot(),
            ["wait"] = words => game.Wait(words.Number()),
            ["until"] = Until,
            ["expect"] = words => game.WaitUntil(Condition.Parse(words).WhyNot, atMostSeconds: 0f),
            ["click"] = words => game.Hands.Click(Target.Parse(words)),
            ["drag"] = words => game.Hands.Drag(Target.Parse(words), new Vector2(words.Number(), words.Number())),
            ["hover"] = words => game.Hands.Hover(Target.Parse(words)),
            ["wheel"] = words => game.Hands.Wheel(Target.Parse(words), words.Number()),
            ["hold"] = words => game.Hands.Hold(Target.Parse(words)),
            ["release"] = _ => game.Hands.Release(),
            ["key"] = UseKey,
            ["pad"] = UsePad,
            ["type"] = words => game.Hands.Type(words.Text()),
            ["print"] = words => Print(GamePath.Parse(words)),
            ["set"] = words => GamePath.Parse(words).Write(GamePath.ParseOperand(words)()),
            ["call"] = words => GamePath.Parse(words).Read(),
            ["shot"] = words => game.SaveShot(words.Word()),
            ["tap"] = words => game.Hands.DragFrom(FromTopLeft(words.Number(), words.Number()), Vector2.Zero),
            ["swipe"] = words => game.Hands.DragFrom(FromTopLeft(words.Number(), words.Number()), new Vector2(words.Number(), words.Number())),
            ["autopilot"] = words => game.Pilot.Engage(Enum.Parse<PilotMode>(words.Word(), ignoreCase: true)),
        };
    }

    /// <summary>
    /// The names are the words that a script writes after a key or button, in any case, since
    /// Choice reads them.
    /// </summary>
    private enum Motion
    {
        Down,
        Up,
        Press,
    }

    /// <summary>Plays the steps and quits the game. The first failure is printed with its line, and ends the play.</summary>
    public bool TryPlay(IEnumerable<Step> steps)
    {
        // Holds what is being done at the moment, so that the catch block can say where the
        // failure happened.
        string place = "";
        try
        {
            foreach (var step in steps)
            {
                place = step.ToString();
                Play(step.Text);
            }

            // Quitting can fail too, and must not be blamed on the last step.
            place = "On quitting";
            game.Quit();
            return true;
        }
        catch (Exception exception)
        {
            Console.WriteLine(place);
            // Messages written for the script's author are printed alone; any other exception is
            // printed in full, with its type and stack trace.
            Console.WriteLine($"    {(exception is ScriptException or NoWindowException ? exception.Message : exception)}");
            return false;
        }
    }

    public void Play(string line)
    {
        var words = new Scanner(line);
        string verb = words.Word();
        if (!verbs.TryGetValue(verb, out var carryOut))
            throw new ScriptException($"There is no step named {verb}.");

        // The action reads its words as it runs, so the check for leftovers can only come
        // afterwards: a step with a word too many has already acted when it is refused.
        carryOut(words);
        words.ExpectEnd();
        game.ThrowIfLoggedError();
    }

    /// <summary>A point given as a player sees it, in pixels from the top left, in the interface's count from the bottom left.</summary>
    private static Vector2 FromTopLeft(float x, float y) => new(x, App.ScreenSize.Y - y);

    private static void Print(GamePath path) => Console.WriteLine($"{path} = {Values.Format(path.Read())}");

    private static void Store(Scanner words)
    {
        string key = words.Text();
        object? value = words.Value();
        // A bool is stored as 1 or 0, and a Symbol as its name. The checked cast makes a whole
        // number beyond the range of int fail the step instead of wrapping round.
        if (value is long whole)
            Prefs.SetInt(key, checked((int)whole));
        else if (value is double fraction)
            Prefs.SetFloat(key, (float)fraction);
        else if (value is bool truth)
            Prefs.SetInt(key, truth ? 1 : 0);
        else
            Prefs.SetString(key, value?.ToString());
    }

    /// <summary>Writes the value where a player would: into the data folder's own remote configuration.</summary>
    private static void SetRemoteValue(Scanner words)
    {
        string path = Path.Combine(App.DataFolder, LocalRemoteConfig.FileName);
        // Starts from the existing content, or from an empty object when there is no file, so that
        // the other keys survive the rewrite below.
        var values = JsonNode.Parse(File.Exists(path) ? File.ReadAllText(path) : "{}")!;
        // The key is read before the value, since the index is evaluated first. Numbers and bools
        // keep their JSON type; a Symbol becomes a string.
        values[words.Text()] = words.Value() switch
        {
            long whole => whole,
            double fraction => fraction,
            bool truth => truth,
            var other => other?.ToString(),
        };
        File.WriteAllText(path, values.ToJsonString());
    }

    private void Resize(Scanner words)
    {
        // In 800x600 the number ends at the x, which no number may contain, so Take finds it next.
        // Spaces around the x are allowed.
        int width = words.Whole();
        words.Take('x');
        game.Resize(width, words.Whole());
    }

    private void Until(Scanner words)
    {
        // The condition must be read first, because the limit in seconds is an optional number
        // after it.
        var condition = Condition.Parse(words);
        game.WaitUntil(condition.WhyNot, words.AtNumber ? words.Number() : DefaultWaitLimit);
    }

    private void UseKey(Scanner words)
    {
        // The key's name comes first; Move then reads what to do with it.
        var key = words.Choice<Key>();
        Move(words, down => game.Hands.SetKey(key, down));
    }

    private void UsePad(Scanner words)
    {
        // An axis is tried before a button and takes a number, while a button takes a motion.
        // Unlike the names of keys, these must match in case.
        string name = words.Word();
        if (Enum.TryParse(name, out PadAxis axis))
            game.Hands.SetPadAxis(axis, words.Number());
        else if (Enum.TryParse(name, out PadButton button))
            Move(words, down => game.Hands.SetPadButton(button, down));
        else
            throw new ScriptException($"A gamepad has no button or axis named {name}.");
    }

    private void Move(Scanner words, Action<bool> setDown)
    {
        // Press leaves the calls of setDown to Tap. Down and Up call it once, with true or false,
        // so a key put down stays so until a later step changes it.
        var motion = words.Choice<Motion>();
        if (motion == Motion.Press)
            game.Hands.Tap(setDown);
        else
            setDown(motion == Motion.Down);
    }
}
