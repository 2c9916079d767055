/*
 * Loads a small translation table through a registered resource and checks what labels and key
 * lookups return as the language changes. The resource must be registered before the modules
 * start.
 */
namespace ClosePass.Tests;

public sealed class LocalizationTests : WorldTest
{
    public LocalizationTests()
    {
        // The table mixes line endings and holds an empty line, a quoted comma and a last row
        // without a French cell.
        Resources.Register("Localization/Localization", () => "Key,English,French\r\n\r\nhello,\"Hi, you\",Salut\nbye,Bye");
        TestFramework.Start(ModuleType.ObserverManager | ModuleType.GameConfigsManager | ModuleType.LocalizationManager);
    }

    [Fact]
    public void LabelsFollowTheLanguageAndKeepTheirTextWhereItHasNone()
    {
        Main.Localization.SetLanguageConfigs();
        var hello = AddLabel("hello");
        var bye = AddLabel("bye");
        Frames();
        Assert.Equal(("Hi, you", "Bye"), (hello.Text, bye.Text));

        Main.Localization.SwitchLanguage(SystemLanguage.French);

        // Checked without another frame: the switch itself updates the labels, and "bye" keeps its
        // English text.
        Assert.Equal(("Salut", "Bye"), (hello.Text, bye.Text));
        Assert.Contains(Logged, line => line.Contains("Invalid or missing data at line 3"));
        Assert.Contains("Key 'bye' not found", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void ALanguageWithoutAColumnEmptiesTheTable()
    {
        Main.Localization.SetLanguage(SystemLanguage.English);
        Main.Localization.SetLanguage(SystemLanguage.German);

        // German has no column, so the lookup falls to an empty string, while the list of
        // languages stays complete.
        Assert.Equal("", Main.Localization.GetKey("hello"));
        Assert.Equal([SystemLanguage.English, SystemLanguage.French], Main.Localization.GetAllLanguages);
        Assert.Contains("Language 'German' not found", TakeErrors()[0]);
    }

    private static Label AddLabel(string key)
    {
        var label = new SceneObject(key).Add<Label>();
        label.Owner.Add<LocalizedText>(text => text.key = key);
        return label;
    }
}
