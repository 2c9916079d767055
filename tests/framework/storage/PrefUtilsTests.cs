/*
 * Round-trips structured values through PrefUtils and checks the stored text beneath it through
 * Prefs, since saves written earlier must stay readable.
 */
using System.Text.Json;

namespace ClosePass.Tests;

public sealed class PrefUtilsTests : WorldTest
{
    [Fact]
    public void StructuredValuesSurviveARestart()
    {
        // Under a culture with a decimal comma, 0.5 would be written as 0,5 by any code that
        // formats with the current culture.
        using var culture = new DecimalComma();
        var turn = Rotations.Euler(new Vector3(10f, 20f, 30f));
        PrefUtils.SetQuaternion("turn", turn);
        PrefUtils.SetColor("paint", new Color(0.5f, 0.25f, 0f, 0.75f));
        PrefUtils.SetList<Vector3>("path", [new(1.5f, -2f, 3f)]);
        // Both entries hold 1, so the keys must be stored too; rebuilding them from the values
        // would collide.
        PrefUtils.SetDictionary<int>("scores", new() { ["a"] = 1, ["b"] = 1 });
        PrefUtils.SetEnum("mode", EModeGame.Police);

        // The reads below must be answered from the saved file, not from memory.
        Restart();

        Assert.Equal(turn, PrefUtils.GetQuaternion("turn"));
        Assert.Equal(new Color(0.5f, 0.25f, 0f, 0.75f), PrefUtils.GetColor("paint"));
        Assert.Equal([new Vector3(1.5f, -2f, 3f)], PrefUtils.GetList<Vector3>("path"));
        Assert.Equal(new() { ["a"] = 1, ["b"] = 1 }, PrefUtils.GetDictionary<int>("scores"));
        Assert.Equal(EModeGame.Police, PrefUtils.GetEnum<EModeGame>("mode"));
        Assert.Equal(Quaternion.Identity, PrefUtils.GetQuaternion("absent"));
        Assert.Equal(
            ["x", "y", "z", "w"],
            JsonSerializer.Deserialize<Dictionary<string, float>>(Prefs.GetString("turn"))!.Keys);
    }

    [Fact]
    public void ADictionaryStoredWithoutKeysIsKeyedByItsValues()
    {
        // With no keys in the stored text, each value's own text becomes its key, so 2 is found
        // under "2".
        Prefs.SetString("scores", """{ "list": [1, 2] }""");

        Assert.Equal(new() { ["1"] = 1, ["2"] = 2 }, PrefUtils.GetDictionary<int>("scores"));
    }

    [Fact]
    public void NullIsRefusedAndTheEarlierValueStays()
    {
        PrefUtils.SetObject("name", "Ann");
        PrefUtils.SetObject<string?>("name", null);

        Assert.Equal("Ann", PrefUtils.GetObject<string>("name"));
        Assert.Equal(["Value is null!"], TakeErrors());
    }

    [Fact]
    public void AnyValueCanBeWrapped()
    {
        // A bare number is not a JSON object, so Write puts it under "value" and Read unwraps it.
        Assert.Equal("""{"value":5}""", Json.Write(5));
        Assert.Equal(5, Json.Read<int>("""{"value":5}"""));
    }
}
