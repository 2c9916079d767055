using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace ClosePass.Engine;

/// <summary>
/// The JSON forms of the records that the file stores keep, compiled with the program: nothing is generated while
/// it runs. An assembly that stores records of its own adds their forms here before its first save or load; a
/// record whose form is missing fails at once, on every system.
/// </summary>
public static class StoredRecords
{
    private static readonly Lock Guard = new();
    private static IJsonTypeInfoResolver[] forms = [];

    /// <summary>For the options of a store: every form that has been added, whenever it was.</summary>
    public static IJsonTypeInfoResolver Resolver { get; } = new Chain();

    /// <summary>Adding the same forms again changes nothing.</summary>
    public static void Add(IJsonTypeInfoResolver more)
    {
        lock (Guard)
        {
            if (!forms.Contains(more))
                forms = [.. forms, more];
        }
    }

    /// <summary>Asks each assembly's forms in turn, as they stand at the time of asking.</summary>
    private sealed class Chain : IJsonTypeInfoResolver
    {
        public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options) =>
            forms.Select(known => known.GetTypeInfo(type, options)).FirstOrDefault(form => form is not null);
    }
}
