using System.Text.Json;
using System.Text.Json.Serialization;

namespace ClosePass.Content;

/// <summary>Reads the tables that are built into the program. A table is a JSON array, with one object for each row.</summary>
internal static class Table
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
        TypeInfoResolver = TableJson.Default,
    };

    /// <summary>The text of a file of this folder.</summary>
    public static string Text(string file)
    {
        using var stream = typeof(Table).Assembly.GetManifestResourceStream("tables/" + file)
            ?? throw new FileNotFoundException($"There is no table named {file}.");
        return new StreamReader(stream).ReadToEnd();
    }

    /// <param name="check">Calls <see cref="Require"/> for each rule. It gets the row and its number, from 1.</param>
    /// <exception cref="InvalidDataException">Names the file, the row and what is wrong with it.</exception>
    public static T[] Load<T>(string file, Action<T, int> check) => Parse(file, Text(file), check);

    public static T[] Parse<T>(string file, string json, Action<T, int> check)
    {
        var rows = Blaming(file, () => JsonSerializer.Deserialize(json, TableJson.Default.JsonElementArray));
        if (rows is not { Length: > 0 })
            throw new InvalidDataException($"{file}: it has no rows.");

        return [.. rows.Select((row, index) => Blaming($"{file}, row {index + 1}", () => ReadRow(row, index + 1, check)))];
    }

    /// <param name="rule">What should be true, in words for the table's author.</param>
    public static void Require(bool holds, string rule)
    {
        if (!holds)
            throw new InvalidDataException(rule);
    }

    private static T ReadRow<T>(JsonElement element, int number, Action<T, int> check)
    {
        var row = element.Deserialize<T>(Format) ?? throw new InvalidDataException("it must not be null");
        check(row, number);
        return row;
    }

    private static T Blaming<T>(string place, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException)
        {
            throw new InvalidDataException($"{place}: {exception.Message}", exception);
        }
    }
}
