namespace ClosePass.Game;

/// <summary>
/// The player's progress. Every member reads or writes its key in the stored settings when it is called, so what one
/// screen writes the next one sees. The keys are the save format: a changed spelling loses players' progress.
/// </summary>
public static partial class GameData
{
    /// <summary>The experience at which the next player level is reached.</summary>
    public const float ExpPerLevel = 100f;

    public static int Level
    {
        get => PrefUtils.GetInt("LevelPlayer", 1);
        set => PrefUtils.SetInt("LevelPlayer", value);
    }

    /// <summary>The experience towards the next level.</summary>
    public static float Exp
    {
        get => PrefUtils.GetFloat("Exp");
        set => PrefUtils.SetFloat("Exp", value);
    }

    /// <summary>The nitro charges that the player owns.</summary>
    public static int NumberNitro
    {
        get => PrefUtils.GetInt("NumberNitro", 1);
        set => PrefUtils.SetInt("NumberNitro", value);
    }

    public static string PlayerName
    {
        get => PrefUtils.GetString("PlayerName");
        set => PrefUtils.SetString("PlayerName", value);
    }

    /// <summary>The name of the rival in a duel.</summary>
    public static string OtherPlayerName
    {
        get => PrefUtils.GetString("OtherPlayerName");
        set => PrefUtils.SetString("OtherPlayerName", value);
    }

    public static int AvatarIndex
    {
        get => PrefUtils.GetInt("AvatarIndex");
        set => PrefUtils.SetInt("AvatarIndex", value);
    }

    public static int Flag
    {
        get => PrefUtils.GetInt("Flag");
        set => PrefUtils.SetInt("Flag", value);
    }

    /// <returns>0 for what is no currency.</returns>
    public static int GetCurrency(EResourceType type) => CurrencyKey(type) is { } key ? PrefUtils.GetInt(key) : 0;

    public static void SetCurrency(EResourceType type, int value)
    {
        if (CurrencyKey(type) is { } key)
            PrefUtils.SetInt(key, value);
    }

    /// <summary>A negative value subtracts, even below zero: the caller checks that enough is owned.</summary>
    public static void AddCurrency(EResourceType type, int value) =>
        SetCurrency(type, int.CreateSaturating((long)GetCurrency(type) + value));

    /// <returns>Whether a level was reached. The excess is then dropped, and the caller raises the level.</returns>
    public static bool AddExp(float value)
    {
        Exp += value;
        if (Exp < ExpPerLevel)
            return false;

        Exp = 0f;
        return true;
    }

    private static string? CurrencyKey(EResourceType type) => type switch
    {
        EResourceType.Coin => "Gold",
        EResourceType.Gem => "Gem",
        _ => null,
    };
}
