namespace ClosePass.Playtest;

/// <summary>The command line was not understood: the usage is shown and the exit status is 2.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>A command's words, from which it takes its options one by one.</summary>
public sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> words = [.. words];

    public bool Flag(string name) => words.Remove(name);

    public string? Option(string name)
    {
        int at = words.IndexOf(name);
        if (at < 0)
            return null;

        if (at == words.Count - 1)
            throw new UsageException($"{name} needs a value.");

        string value = words[at + 1];
        words.RemoveRange(at, 2);
        return value;
    }

    public T Option<T>(string name, T fallback)
        where T : IParsable<T>
    {
        if (Option(name) is not { } text)
            return fallback;

        return T.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new UsageException($"{name} cannot be {text}.");
    }

    /// <summary>What is left once the options are taken.</summary>
    public IReadOnlyList<string> Rest() =>
        words.Find(word => word.StartsWith("--", StringComparison.Ordinal)) is { } unknown
            ? throw new UsageException($"Unknown option {unknown}.")
            : words;
}
