/*
 * Holds a test parsed from a script and, on request, says why it fails. Parse fixes the two sides
 * and the comparison once, while WhyNot reads the path and the wanted value afresh at each call,
 * so one condition can be polled as the game runs.
 */
namespace ClosePass.Playtest;

/// <summary><c>PATH OP VALUE</c>, or a view's bare name, which asks whether it is showing.</summary>
public sealed class Condition
{
    private readonly GamePath path;
    private readonly string comparison;
    private readonly Func<object?> wanted;

    private Condition(GamePath path, string comparison, Func<object?> wanted)
    {
        this.path = path;
        this.comparison = comparison;
        this.wanted = wanted;
    }

    public static Condition Parse(Scanner words)
    {
        var path = GamePath.Parse(words);
        // With nothing or a number next there is no comparison, so Shop becomes showing(Shop) ==
        // true. The number is left for the caller to read.
        if (words.AtEnd || words.AtNumber)
            return new Condition(GamePath.Parse(new Scanner($"showing({path})")), "==", () => true);

        return new Condition(path, words.Word(), GamePath.ParseOperand(words));
    }

    /// <returns>Null when it holds.</returns>
    public string? WhyNot()
    {
        try
        {
            object? actual = path.Read();
            return Values.Compare(actual, comparison, wanted()) ? null : $"{path} is {Values.Format(actual)}.";
        }
        catch (NotThereException exception)
        {
            // A path that leads nowhere yet counts as not holding; other exceptions reach the
            // caller.
            return exception.Message;
        }
    }
}
