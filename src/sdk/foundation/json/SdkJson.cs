namespace Samvi;

/// <summary>
/// A lenient JSON reader and writer over plain values: null, bool, long, double, string, <c>List&lt;object?&gt;</c>
/// and <c>Dictionary&lt;string, object?&gt;</c>. A malformed object or array reads as null.
/// </summary>
public static partial class SdkJson
{
    /// <summary>Nesting is followed by recursion, which must end long before the stack does.</summary>
    private const int MaxDepth = 256;

    /// <summary>Text after the first complete value is ignored.</summary>
    /// <exception cref="FormatException">The text ends where more must follow, or is nested too deeply.</exception>
    public static object? Deserialize(string? json) => string.IsNullOrEmpty(json) ? null : new Parser(json).ReadValue();

    /// <exception cref="FormatException">The value is nested too deeply, or holds itself.</exception>
    public static string Serialize(object? value, bool prettyPrint = false) => new Serializer(prettyPrint).Write(value);

    private static void CheckDepth(int depth)
    {
        if (depth > MaxDepth)
            throw new FormatException($"JSON may be nested at most {MaxDepth} levels deep.");
    }
}
