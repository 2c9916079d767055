/*
 * Reads a script line from left to right, with one shared position as its only state. Peek moves
 * that position past white space, so even the At properties advance it, though never past a
 * visible character. EndOf finds where a run of characters ends, TakeWhile consumes that run, and
 * the readers for words, names and numbers are built on it. Input of the wrong shape raises a
 * ScriptException, usually with the column reached.
 */
using System.Globalization;
using System.Text;

namespace ClosePass.Playtest;

/// <summary>A bare word among the values: the name of an enum's value or of a class.</summary>
public sealed record Symbol(string Name)
{
    public override string ToString() => Name;
}

/// <summary>Reads the words, numbers and texts of one line. A <c>#</c> outside a text ends the line.</summary>
public sealed class Scanner(string line)
{
    private int position;

    /// <summary>
    /// Peek answers '\0' once the line is used up, so an empty or blank line is at its end at once.
    /// </summary>
    public bool AtEnd => Peek() is '\0' or '#';

    public bool AtText => Peek() == '"';

    /// <summary>
    /// A sign may open a number, but a point may not: -5 counts, .5 does not.
    /// </summary>
    public bool AtNumber => char.IsAsciiDigit(Peek()) || Peek() is '-' or '+';

    /// <summary>Whether a name with a member or arguments follows, not just a bare one.</summary>
    public bool AtPath
    {
        get
        {
            if (AtText || AtNumber)
                return false;

            // Only looks ahead, leaving the name unread. For a.b the run ends at the point and the
            // answer is true; for a bare a, or a followed by a space, it is false.
            int end = EndOf(IsNameCharacter);
            return end < line.Length && line[end] is '.' or '(';
        }
    }

    /// <summary>Runs a reader and also returns the text that it consumed.</summary>
    public (T Result, string Source) WithSource<T>(Func<Scanner, T> read)
    {
        // The position may still be before the spaces that the reader skips, hence the Trim below.
        int start = position;
        var result = read(this);
        return (result, line[start..position].Trim());
    }

    /// <summary>Takes a character that follows without a space.</summary>
    public bool TryAttached(char wanted)
    {
        bool found = position < line.Length && line[position] == wanted;
        if (found)
            position++;

        return found;
    }

    /// <summary>
    /// Unlike TryAttached, this skips spaces first, because Peek runs before the comparison.
    /// </summary>
    public bool TryTake(char wanted) => Peek() == wanted && TryAttached(wanted);

    public void Take(char wanted)
    {
        if (!TryTake(wanted))
            throw Expected($"'{wanted}'");
    }

    public bool TryWord(string wanted)
    {
        // Compares the whole word, so restarted does not match restart. A mismatch leaves the word
        // for the next reader.
        int end = EndOf(IsWordCharacter);
        bool found = line.AsSpan(position..end).SequenceEqual(wanted);
        if (found)
            position = end;

        return found;
    }

    /// <summary>Everything up to the next space.</summary>
    public string Word() => TakeWhile(IsWordCharacter, "a word");

    public string Name() => TakeWhile(IsNameCharacter, "a name");

    public TEnum Choice<TEnum>()
        where TEnum : struct, Enum
    {
        // The names are checked first because Enum.Parse also accepts digits and comma-separated
        // lists.
        string word = Word();
        return Enum.GetNames<TEnum>().Contains(word, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<TEnum>(word, ignoreCase: true)
            : throw new ScriptException($"{word} is not one of {string.Join(", ", Enum.GetNames<TEnum>())}.");
    }

    public float Number() => Convert.ToSingle(WholeOrFraction(), CultureInfo.InvariantCulture);

    /// <summary>
    /// A fraction is rounded, halves going to the even neighbour: 2.5 gives 2 and 3.5 gives 4. A
    /// value outside the range of int raises an OverflowException.
    /// </summary>
    public int Whole() => Convert.ToInt32(WholeOrFraction(), CultureInfo.InvariantCulture);

    public string Text()
    {
        Take('"');
        var text = new StringBuilder();
        while (!TryAttached('"'))
        {
            // A backslash makes the next character literal, so \" does not close the text; only \n
            // is translated, to a line break.
            bool escaped = TryAttached('\\');
            if (position == line.Length)
                throw Expected("the text's closing quote");

            char next = line[position++];
            text.Append(escaped && next == 'n' ? '\n' : next);
        }

        return text.ToString();
    }

    /// <summary>A long, a double, a bool, null, a string or a <see cref="Symbol"/>.</summary>
    public object? Value()
    {
        if (AtText)
            return Text();

        if (AtNumber)
            return WholeOrFraction();

        // Only the lowercase spellings are constants; True becomes a Symbol.
        return Name() switch
        {
            "true" => true,
            "false" => false,
            "null" => null,
            var name => new Symbol(name),
        };
    }

    public void ExpectEnd()
    {
        if (!AtEnd)
            throw Expected("the end of the line");
    }

    private static bool IsWordCharacter(char character) => !char.IsWhiteSpace(character) && character != '#';

    private static bool IsNameCharacter(char character) => char.IsLetterOrDigit(character) || character == '_';

    private object WholeOrFraction()
    {
        // Takes the whole run before judging it, so 1-2 is refused as one piece. Trying long first
        // keeps 5 a long, while 5.0 and 1e3 become doubles.
        string digits = TakeWhile(next => char.IsAsciiDigit(next) || "+-.eE".Contains(next), "a number");
        if (long.TryParse(digits, CultureInfo.InvariantCulture, out long whole))
            return whole;

        return double.TryParse(digits, CultureInfo.InvariantCulture, out double fraction)
            ? fraction
            : throw new ScriptException($"{digits} is not a number.");
    }

    private char Peek()
    {
        while (position < line.Length && char.IsWhiteSpace(line[position]))
            position++;

        return position < line.Length ? line[position] : '\0';
    }

    private int EndOf(Func<char, bool> belongs)
    {
        // Called only to skip spaces, so that the position is at the start of the run when the
        // caller slices it.
        Peek();
        int end = position;
        while (end < line.Length && belongs(line[end]))
            end++;

        return end;
    }

    private string TakeWhile(Func<char, bool> belongs, string what)
    {
        int end = EndOf(belongs);
        if (end == position)
            throw Expected(what);

        string taken = line[position..end];
        position = end;
        return taken;
    }

    private ScriptException Expected(string what) => new($"Expected {what} at column {position + 1}.");
}
