/*
 * Checks how a car's loadout goes to JSON text in the preferences and comes back. NewCustomizer
 * gives each customizer the one save name that the tests also use on Prefs directly, so a text can
 * be planted before Load or inspected after Save. Each test calls Load before it saves or reads
 * the loadout.
 */
using System.Text.Json;

namespace ClosePass.Tests;

/// <summary>The loadout as it is stored: its text, what an unreadable text gives, and what survives a restart.</summary>
public sealed class LoadoutTests : WorldTest
{
    private const string SaveName = "Car7";

    [Fact]
    public void SavingAFreshLoadoutWritesEveryKeyInOrderWithItsFreshValue()
    {
        var customizer = NewCustomizer();
        customizer.Load();
        customizer.Save();

        using var stored = JsonDocument.Parse(Prefs.GetString(SaveName));
        string[] keys = [.. stored.RootElement.EnumerateObject().Select(property => property.Name)];
        // The comparison goes by position, so an added, renamed or moved key fails here just as a
        // missing one does.
        Assert.Equal(
            ["paint", "spoiler", "siren", "rim", "tire", "plate", "engineLevel", "handlingLevel", "brakeLevel", "speedLevel", "nosLevel",
                "decalIndexFront", "decalIndexBack", "decalIndexLeft", "decalIndexRight", "neonIndex", "customizationData"],
            keys);
        var root = stored.RootElement;
        // Raw text pins the number format as well as the values. The decal and neon indices start
        // at -1 and the rim at 0, so one default for all integers would not pass.
        Assert.Equal("{\"r\":1,\"g\":1,\"b\":1,\"a\":0}", root.GetProperty("paint").GetRawText());
        Assert.Equal(-1, root.GetProperty("decalIndexFront").GetInt32());
        Assert.Equal(-1, root.GetProperty("neonIndex").GetInt32());
        Assert.Equal(0, root.GetProperty("rim").GetInt32());
        Assert.False(root.GetProperty("customizationData").GetProperty("initialized").GetBoolean());
        Assert.DoesNotContain('\n', Prefs.GetString(SaveName));
    }

    /// <summary>
    /// Only the first text fails to parse. The others are valid JSON of the wrong shape: a string
    /// under a number's key, a bare null, and an array in place of an object.
    /// </summary>
    [Theory]
    [InlineData("not a loadout")]
    [InlineData("{\"rim\": \"three\"}")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    public void AnUnreadableStoredTextGivesAFreshLoadout(string text)
    {
        Prefs.SetString(SaveName, text);
        var customizer = NewCustomizer();
        customizer.Load();

        var loadout = customizer.GetLoadout();
        Assert.Equal(0, loadout.rim);
        Assert.Equal(-1, loadout.decalIndexBack);
        Assert.False(loadout.HasPaint);
    }

    [Fact]
    public void KeysThatAStoredTextLacksKeepTheirFreshValues()
    {
        Prefs.SetString(SaveName, "{\"rim\":3,\"paint\":{\"r\":1,\"g\":0,\"b\":0,\"a\":1}}");
        var customizer = NewCustomizer();
        customizer.Load();

        var loadout = customizer.GetLoadout();
        Assert.Equal(3, loadout.rim);
        Assert.Equal(new Color(1f, 0f, 0f, 1f), loadout.paint);
        Assert.Equal(-1, loadout.neonIndex);
        // The stored text has no customizationData at all, so defaults must also hold inside the
        // nested object.
        Assert.Equal(55000f, loadout.customizationData.suspensionSpringForceFront);
    }

    [Fact]
    public void ALoadoutSurvivesARestartAndDeletingItStartsAfresh()
    {
        var customizer = NewCustomizer();
        customizer.Load();
        // The edits below are never handed back, so Save can only see them if GetLoadout returns
        // the customizer's own object.
        var loadout = customizer.GetLoadout();
        (loadout.rim, loadout.speedLevel, loadout.paint) = (4, 2, new Color(0.2f, 0.4f, 1f, 1f));
        customizer.Save();
        Frames();

        Restart();
        var again = NewCustomizer();
        again.Load();
        Assert.Equal((4, 2, new Color(0.2f, 0.4f, 1f, 1f)), (again.GetLoadout().rim, again.GetLoadout().speedLevel, again.GetLoadout().paint));

        again.Delete();
        Assert.False(Prefs.Has(SaveName));
        // The same customizer still held rim 4, so this Load must replace what is in memory, too.
        again.Load();
        Assert.Equal(0, again.GetLoadout().rim);
    }

    private static Druvo_Customizer NewCustomizer() =>
        new SceneObject("Car").AddChild("Customizer").Add<Druvo_Customizer>(customizer => customizer.saveFileName = SaveName);
}
