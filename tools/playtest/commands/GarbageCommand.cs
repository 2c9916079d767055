using static System.FormattableString;

namespace ClosePass.Playtest;

/// <summary>
/// <c>garbage</c>: every stored key of a played install is filled with a value of the wrong type, a negative, a huge
/// one and garbage text in turn, and each time the game must boot, race and pay out without an error line.
/// </summary>
public static class GarbageCommand
{
    public enum Spoil
    {
        WrongType,
        Negative,
        Huge,
        Garbage,
    }

    public static int Execute(Arguments arguments)
    {
        arguments.Rest();
        var keys = StoredKeys();
        Console.WriteLine($"{keys.Count} stored keys");
        int failed = 0;
        foreach (var spoil in Enum.GetValues<Spoil>())
        {
            try
            {
                var row = RaceOn(keys, spoil);
                Console.WriteLine($"ok   {spoil}: booted and raced, paid {row.Payout}");
            }
            catch (Exception exception)
            {
                failed++;
                Console.WriteLine($"FAIL {spoil}: {(exception is ScriptException ? exception.Message : exception)}");
            }
        }

        return failed == 0 ? 0 : 1;
    }

    /// <summary>The keys, with a value of each one's own type, that a fresh install has after a race and a visit to the garage.</summary>
    private static Dictionary<string, object?> StoredKeys()
    {
        using var folder = new TemporaryFolder();
        using var game = new Playthrough(new PlayOptions(folder.Path));
        var career = new Career(game);
        career.Start();
        career.Race(EModeGame.Mission, 0, 1);
        var keys = Prefs.Keys.ToDictionary(key => key, Prefs.GetAny);
        game.Quit();
        return keys;
    }

    private static RaceRow RaceOn(Dictionary<string, object?> keys, Spoil spoil)
    {
        using var folder = new TemporaryFolder();
        using var game = new Playthrough(new PlayOptions(folder.Path));
        foreach (var (key, value) in keys)
            Store(key, value, spoil);

        var career = new Career(game);
        career.Start();
        var row = career.Race(EModeGame.Mission, GameData.GetLevel(EModeGame.Mission), 1);
        foreach (var currency in new[] { EResourceType.Coin, EResourceType.Gem })
        {
            if (GameData.GetCurrency(currency) < 0)
                throw new ScriptException(Invariant($"The {currency} balance is {GameData.GetCurrency(currency)}."));
        }

        game.Quit();
        return row;
    }

    private static void Store(string key, object? value, Spoil spoil)
    {
        switch (spoil, value)
        {
            case (Spoil.WrongType, string):
                Prefs.SetInt(key, 7);
                break;
            case (Spoil.WrongType, int):
                Prefs.SetString(key, "seven");
                break;
            case (Spoil.WrongType, _):
                Prefs.SetString(key, "7.5");
                break;
            case (Spoil.Negative, int):
                Prefs.SetInt(key, -5);
                break;
            case (Spoil.Negative, float):
                Prefs.SetFloat(key, -1e4f);
                break;
            case (Spoil.Negative, _):
                Prefs.SetString(key, "-1");
                break;
            case (Spoil.Huge, int):
                Prefs.SetInt(key, int.MaxValue);
                break;
            case (Spoil.Huge, float):
                Prefs.SetFloat(key, float.MaxValue);
                break;
            case (Spoil.Huge, _):
                Prefs.SetString(key, new string('9', 100_000));
                break;
            default:
                Prefs.SetString(key, "\u0000{\"[,,]}\ud83d\udca5 -- ;,;");
                break;
        }
    }
}
