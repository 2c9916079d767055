/*
 * Reads a script file line by line into launches, skipping blank lines and comments. An included
 * file is read recursively at the point of its include, so its steps join the current launch and a
 * restart inside it opens a new one.
 */
namespace ClosePass.Playtest;

/// <summary>One line of a script.</summary>
public sealed record Step(string File, int Line, string Text)
{
    public override string ToString() => $"{File}:{Line}: {Text}";
}

/// <summary>A script, cut at each <c>restart</c> into launches: each is played by a process of its own.</summary>
public sealed class Script
{
    /// <summary>
    /// The first file has depth 0, so eight nested includes are accepted and a ninth is refused,
    /// which stops endless recursion.
    /// </summary>
    private const int DeepestInclude = 8;

    /// <summary>
    /// Starts with one empty launch, so that a step before any restart has a list to join.
    /// </summary>
    private readonly List<List<Step>> launches = [[]];

    public Script(string path) => Read(path, depth: 0);

    public IReadOnlyList<IReadOnlyList<Step>> Launches => launches;

    private void Read(string path, int depth)
    {
        if (depth > DeepestInclude)
            throw new ScriptException($"{path} includes itself.");

        foreach (var (index, line) in File.ReadLines(path).Index())
        {
            var words = new Scanner(line);
            if (words.AtEnd)
                continue;

            if (words.TryWord("restart"))
                launches.Add([]);
            else if (words.TryWord("include"))
                Read(Path.Combine(Path.GetDirectoryName(path)!, words.Text()), depth + 1);
            else
                launches[^1].Add(new Step(path, index + 1, line.Trim()));
        }
    }
}
