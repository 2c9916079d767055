/*
 * Turns the program's arguments into an immutable record, or into a complaint for the user.
 * TryParse puts the arguments in a queue and folds them over With, which returns a changed copy
 * for each flag and takes the flag's value, if it needs one, from the same queue. The helpers
 * report bad input by throwing a FormatException, which TryParse catches and hands back as its
 * complaint.
 */
using System.Globalization;

namespace ClosePass.Desktop;

/// <summary>What the program was asked to do.</summary>
internal sealed record CommandLine
{
    public const string Usage = """
        Usage: ClosePass [options]
          --data-dir DIR   Keep progress and settings in DIR.
          --size WxH       Open the window at that size, 960x540 or more (else as it was left).
          --seed N         Repeat the same random numbers.
          --version        Print the version.
          --help           Print this text.
        F11 switches to full screen and back.
        """;

    /// <summary>
    /// Inclusive; a side beyond it is refused, not cut down.
    /// </summary>
    private const int LargestSide = 16384;

    public string DataFolder { get; private init; } = Engine.DataFolder.DefaultPath;

    /// <summary>Null where the window should come back as it was left, or fit the screen at the first start.</summary>
    public (int Width, int Height)? Size { get; private init; }

    public int? Seed { get; private init; }

    public bool WantsHelp { get; private init; }

    public bool WantsVersion { get; private init; }

    /// <summary>
    /// Stops at the first bad argument, so on failure the options hold only what came before it. A
    /// flag given twice keeps its last value.
    /// </summary>
    public static bool TryParse(IEnumerable<string> arguments, out CommandLine options, out string complaint)
    {
        var rest = new Queue<string>(arguments);
        options = new CommandLine();
        complaint = "";
        try
        {
            while (rest.TryDequeue(out string? flag))
                options = options.With(flag, rest);
        }
        catch (FormatException exception)
        {
            complaint = exception.Message;
        }

        return complaint.Length == 0;
    }

    /// <summary>
    /// An empty value counts as missing. The next argument is taken whatever it looks like:
    /// "--data-dir --help" names a folder called "--help".
    /// </summary>
    private static string ValueOf(string flag, Queue<string> rest) =>
        rest.TryDequeue(out string? value) && value.Length > 0 ? value : throw new FormatException($"{flag} needs a value.");

    /// <summary>
    /// Takes a leading sign, so a seed may be negative. A number too large for an int, such as
    /// 3000000000, is refused like a word.
    /// </summary>
    private static int ParseNumber(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw new FormatException($"\"{text}\" is not a whole number.");

    /// <summary>
    /// "1280x720" splits into two numbers that fit the pattern. "1280" or "1x2x3" gives a list of
    /// the wrong length, and "1280x" already fails in ParseNumber.
    /// </summary>
    private static (int, int) ParseSize(string text) =>
        text.Split('x').Select(ParseNumber).ToArray() is
            [>= GameWindow.LeastWidth and <= LargestSide and var width, >= GameWindow.LeastHeight and <= LargestSide and var height]
            ? (width, height)
            : throw new FormatException($"\"{text}\" is not a size that the window can have.");

    private CommandLine With(string flag, Queue<string> rest) => flag switch
    {
        "--data-dir" => this with { DataFolder = ValueOf(flag, rest) },
        "--size" => this with { Size = ParseSize(ValueOf(flag, rest)) },
        "--seed" => this with { Seed = ParseNumber(ValueOf(flag, rest)) },
        "--version" => this with { WantsVersion = true },
        "--help" or "-h" => this with { WantsHelp = true },
        _ => throw new FormatException($"There is no option {flag}."),
    };
}
