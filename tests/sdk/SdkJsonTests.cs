/*
 * Pins down how SdkJson reads and writes, including its leniency towards malformed text. Fixed
 * examples cover the odd cases, while generated values and damaged texts are compared with
 * System.Text.Json or merely have to end in a result or a FormatException. Standard reshapes the
 * platform reader's output into the kit's types, and Describe turns either result into a text with
 * sorted keys, so that two nested values can be compared as strings.
 */
using System.Text.Json;
using CsCheck;

namespace ClosePass.Tests;

public sealed class SdkJsonTests
{
    /// <summary>
    /// Lists and maps nest until depth 4, where only leaves are left, so generation ends. Above
    /// that, leaves have a weight of 4 in 6, which keeps the documents small.
    /// </summary>
    private static readonly Gen<object?> Values = Gen.Recursive<object?>((depth, values) => depth >= 4
        ? Leaves
        : Gen.Frequency(
            (4, Leaves),
            (1, values.List[0, 4].Select(object? (list) => list)),
            (1, Gen.Dictionary(Gen.String[Gen.Char.AlphaNumeric, 1, 6], values)[0, 4].Select(object? (map) => map))));

    /// <summary>
    /// Whole numbers stay long and reals stay double when boxed, as Describe tells them apart. The
    /// reals are finite because JsonSerializer throws on NaN and infinity.
    /// </summary>
    private static Gen<object?> Leaves => Gen.OneOf(
        Gen.Const(0).Select(object? (_) => null),
        Gen.Bool.Select(object? (flag) => flag),
        Gen.Long.Select(object? (whole) => whole),
        Gen.Double[-1e9, 1e9].Select(object? (real) => real),
        Gen.String.Select(object? (text) => text));

    /// <summary>
    /// Stray or missing commas are tolerated and the last duplicate key wins. A number counts as
    /// real only if it has a point: "1e5" is tried as a whole number and gives 0, while "1.5e3"
    /// gives 1500.0. A whole number too large for long also gives 0, and an unknown escape is
    /// dropped together with its letter.
    /// </summary>
    public static TheoryData<string, string> Readings => new()
    {
        { "[1,,2]", "[1,2]" },
        { "[1 2]", "[1,2]" },
        { """{"a":1,"a":2}""", """{"a":2}""" },
        { "1.5", "1.5" },
        { "15", "15" },
        { "1e5", "0" },
        { "1.5e3", "1500.0" },
        { "123456789012345678901234", "0" },
        { "1.x", "0.0" },
        { "\"\\u00e9\"", "\"é\"" },
        { "\"a\\xb\"", "\"ab\"" },
        { """{"a":1 """, "null" },
        { "[:]", "null" },
        { "[}]", "[null]" },
        { "nul", "null" },
    };

    [Theory]
    [MemberData(nameof(Readings))]
    public void ReadsLenientlyAsTheKitAlwaysHas(string json, string expected) =>
        Assert.Equal(expected, Describe(SdkJson.Deserialize(json)));

    /// <summary>
    /// Where the text stops matters: {"a":1 cut off right after the digit throws, while the same
    /// text with a trailing space is read as null in the table above.
    /// </summary>
    [Theory]
    [InlineData("""{"a":1""")]
    [InlineData("[1,")]
    [InlineData("\"\\u00")]
    public void TextThatEndsWhereMoreMustFollowIsAnError(string json) =>
        Assert.Throws<FormatException>(() => SdkJson.Deserialize(json));

    [Fact]
    public void NestingDeepEnoughToEndTheStackIsAnErrorAndNotACrash()
    {
        // A stack overflow cannot be caught in .NET and would end the whole test run, so the
        // reader must limit its depth and throw instead.
        string deep = new string('[', 200_000) + new string(']', 200_000);

        Assert.Throws<FormatException>(() => SdkJson.Deserialize(deep));
    }

    [Fact]
    public void WritesEscapesAndNumbersThatEveryCultureReadsAlike()
    {
        using var comma = new DecimalComma();

        Assert.Equal("\"\\n\\u00e9/\"", SdkJson.Serialize("\né/"));
        // The float must be written from its own shortest form: widened to double first, 0.1f
        // would come out as 0.10000000149011612.
        Assert.Equal("[1.5,-2,0.1]", SdkJson.Serialize(new List<object?> { 1.5, -2L, 0.1f }));
        Assert.Equal(-2.5, SdkJson.Deserialize("-2.5"));
        Assert.Equal("{\n    \"a\": [\n        1\n    ]\n}", SdkJson.Serialize(new Dictionary<string, object?> { ["a"] = new List<object?> { 1L } }, prettyPrint: true));
    }

    [Fact]
    public void ANumberThatJsonCannotHoldIsWrittenAsNullAndCostsNothingAroundIt()
    {
        var times = new List<object?> { 7L, double.NaN, float.PositiveInfinity };

        var read = SdkJson.Deserialize(SdkJson.Serialize(times));

        Assert.Equal(new List<object?> { 7L, null, null }, read);
    }

    /// <summary>
    /// The first comparison tests the reader: both readers get the same standard text. The second
    /// tests the writer: the standard reader must find the same content in the kit's text as in the
    /// platform's.
    /// </summary>
    [Fact]
    public void AgreesWithTheStandardReaderOnValidDocuments() =>
        Values.Sample(value =>
        {
            string json = JsonSerializer.Serialize(value);
            return Describe(SdkJson.Deserialize(json)) == Describe(Standard(JsonDocument.Parse(json).RootElement))
                && Describe(Standard(JsonDocument.Parse(SdkJson.Serialize(value)).RootElement)) == Describe(Standard(JsonDocument.Parse(json).RootElement));
        });

    [Fact]
    public async Task RandomAndMutatedTextNeverHangsOrCrashesTheReader()
    {
        var mutated = Gen.Select(Values, Gen.Int[0, 1000], Gen.Char, Gen.Int[0, 2], (value, at, character, how) =>
        {
            string json = JsonSerializer.Serialize(value);
            // Wraps the random number into the text: 1000 in a text of 7 characters gives index 6,
            // the last one. An empty text would otherwise divide by zero.
            int index = json.Length == 0 ? 0 : at % json.Length;
            // Damages a valid document in one of three ways: one character removed, one inserted,
            // or the rest cut off.
            return how switch
            {
                0 => json.Remove(index, Math.Min(1, json.Length - index)),
                1 => json.Insert(index, character.ToString()),
                _ => json[..index],
            };
        });
        // The last generator draws from the characters JSON is made of, so its texts get further
        // into the reader than arbitrary ones do.
        var texts = Gen.OneOf(mutated, Gen.String, Gen.String[Gen.Char["{}[],:\" \\u0123456789.e-tfn"], 0, 40]);

        // Runs on another thread because a reader that hangs would never give control back; the
        // delay below can then still end the wait.
        var reading = Task.Run(() => texts.Sample(ReadsOrRefuses, iter: 20_000));

        var finished = await Task.WhenAny(reading, Task.Delay(TimeSpan.FromSeconds(60)));

        Assert.True(finished == reading, "The reader hangs on some text.");
        // WhenAny does not throw when the task it returns has failed, so this second await is what
        // brings a failing sample to light.
        await reading;
    }

    /// <summary>
    /// Reading and refusing with FormatException are both fine. Another kind of exception passes
    /// through and fails the sample.
    /// </summary>
    private static bool ReadsOrRefuses(string text)
    {
        try
        {
            SdkJson.Deserialize(text);
            return true;
        }
        catch (FormatException)
        {
            return true;
        }
    }

    /// <summary>What the standard reader makes of a document, in the kit's shapes.</summary>
    private static object? Standard(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => element.EnumerateObject().GroupBy(member => member.Name).ToDictionary(group => group.Key, group => Standard(group.Last().Value)),
        JsonValueKind.Array => element.EnumerateArray().Select(Standard).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt64(out long whole) && !element.GetRawText().ContainsAny(['.', 'e', 'E']) => whole,
        JsonValueKind.Number => element.GetDouble(),
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => null,
    };

    /// <summary>A text that tells the kinds apart: a double always shows its point.</summary>
    private static string Describe(object? value) => value switch
    {
        null => "null",
        bool flag => flag ? "true" : "false",
        long whole => whole.ToString(System.Globalization.CultureInfo.InvariantCulture),
        double real => real.ToString("R", System.Globalization.CultureInfo.InvariantCulture) is var text && text.ContainsAny(['.', 'E']) ? text : text + ".0",
        string text => JsonSerializer.Serialize(text, new JsonSerializerOptions { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }),
        List<object?> list => "[" + string.Join(",", list.Select(Describe)) + "]",
        Dictionary<string, object?> map => "{" + string.Join(",", map.OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => Describe(pair.Key) + ":" + Describe(pair.Value))) + "}",
        _ => $"?{value}",
    };
}
