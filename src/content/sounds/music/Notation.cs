using System.Globalization;

namespace ClosePass.Content;

/// <summary>A note among sixteenth-note steps.</summary>
/// <param name="Key">In semitones; 60 is middle C.</param>
/// <param name="Force">From 0 to 1.</param>
internal readonly record struct Note(int Step, int Steps, int Key, float Force = 1f);

/// <summary>Reads the text in which tunes, chords and rhythms are written.</summary>
internal static class Notation
{
    public const int StepsPerBar = 16;
    public const int Octave = 12;

    private const string Letters = "C.D.EF.G.A.B";

    public static float Hertz(int key) => 440f * MathF.Pow(2f, (key - 69) / (float)Octave);

    /// <summary>
    /// Reads "E5:6 D5:2 C5 -:6 | ...": a note or a rest, and its steps where they differ from those before.
    /// A bar line must fall on a whole bar, which catches a miscounted rhythm.
    /// </summary>
    public static IEnumerable<Note> Tune(string text)
    {
        int step = 0;
        int steps = 1;
        foreach (string word in Words(text))
        {
            if (word == "|")
            {
                if (step % StepsPerBar != 0)
                    throw new FormatException($"Bar {step / StepsPerBar + 1} does not add up in \"{text}\".");

                continue;
            }

            string[] halves = word.Split(':');
            steps = halves.Length > 1 ? int.Parse(halves[1], CultureInfo.InvariantCulture) : steps;
            if (halves[0] != "-")
                yield return new Note(step, steps, Key(halves[0]));

            step += steps;
        }
    }

    /// <summary>Reads "Am F Cmaj7 G": one chord a bar.</summary>
    public static Chord[] Chords(string text) => [.. Words(text).Select(ReadChord)];

    /// <summary>
    /// Reads "x..o x--.", repeated over the bars: one character a step, where "." rests, "-" holds, and any other
    /// strikes a note whose meaning is the caller's. Spaces are only for the eye.
    /// </summary>
    public static IEnumerable<(int Step, int Steps, char Symbol)> Rhythm(string text, int bars)
    {
        string pattern = text.Replace(" ", "", StringComparison.Ordinal);
        if (pattern.Length % StepsPerBar != 0 && StepsPerBar % pattern.Length != 0)
            throw new FormatException($"The rhythm \"{text}\" does not fit a bar.");

        for (int step = 0; step < bars * StepsPerBar; step++)
        {
            int place = step % pattern.Length;
            if (pattern[place] is not ('.' or '-'))
                yield return (step, 1 + pattern.Skip(place + 1).TakeWhile(next => next == '-').Count(), pattern[place]);
        }
    }

    private static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static int Key(string name) => ReadLetter(name, out string octave) + Octave * (octave[0] - '0' + 1);

    private static Chord ReadChord(string name) => new(ReadLetter(name, out string kind), kind switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, 11],
        "sus" => [0, 5, 7],
        _ => throw new FormatException($"\"{name}\" is no chord."),
    });

    private static int ReadLetter(string name, out string rest)
    {
        int accidental = name.Length > 1 ? name[1] switch { '#' => 1, 'b' => -1, _ => 0 } : 0;
        rest = name[(accidental == 0 ? 1 : 2)..];
        return Letters.IndexOf(name[0], StringComparison.Ordinal) + accidental;
    }
}
