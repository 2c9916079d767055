using System.Globalization;

namespace ClosePass.Game;

public static partial class GameData
{
    /// <summary>The rating prompt is offered while it has been answered at most this often.</summary>
    public const int ShowRateMax = 2;

    /// <summary>The daily rewards claimed so far. A spoilt, negative count reads as none claimed.</summary>
    public static int NumDailyLogin
    {
        get => Math.Max(0, PrefUtils.GetInt("NumDailyLogin"));
        set => PrefUtils.SetInt("NumDailyLogin", value);
    }

    /// <summary>The date of the last daily reward, as its screen wrote it.</summary>
    public static string LastDailyLogin
    {
        get => PrefUtils.GetString("LastDailyLogin");
        set => PrefUtils.SetString("LastDailyLogin", value);
    }

    /// <summary>The date of the last free spin, as its screen wrote it.</summary>
    public static string LastSpin
    {
        get => PrefUtils.GetString("LastSpin");
        set => PrefUtils.SetString("LastSpin", value);
    }

    /// <summary>1 once the gift car has been handed over, else 0.</summary>
    public static int IsClaimFreeCar
    {
        get => PrefUtils.GetInt("IsClaimFreeCar");
        set => PrefUtils.SetInt("IsClaimFreeCar", value);
    }

    public static int ShowRateCount
    {
        get => PrefUtils.GetInt("show_rate_count");
        set => PrefUtils.SetInt("show_rate_count", value);
    }

    /// <summary>The count of races at which the rating prompt is next due; 0 for the remote default.</summary>
    public static int ShowRateLevel
    {
        get => PrefUtils.GetInt("show_rate_level");
        set => PrefUtils.SetInt("show_rate_level", value);
    }

    public static DateTime FreeCoinRewardResetTime
    {
        get => ReadInstant("free_coin_reward_reset_time");
        set => WriteInstant("free_coin_reward_reset_time", value);
    }

    public static int FreeCoinRewardNumClaimed
    {
        get => PrefUtils.GetInt("free_coin_reward_num_claimed");
        set => PrefUtils.SetInt("free_coin_reward_num_claimed", value);
    }

    public static DateTime FreeGemRewardResetTime
    {
        get => ReadInstant("free_gem_reward_reset_time");
        set => WriteInstant("free_gem_reward_reset_time", value);
    }

    public static int FreeGemRewardNumClaimed
    {
        get => PrefUtils.GetInt("free_gem_reward_num_claimed");
        set => PrefUtils.SetInt("free_gem_reward_num_claimed", value);
    }

    /// <summary>What is not a date's count of ticks reads as long ago.</summary>
    private static DateTime ReadInstant(string key)
    {
        bool isNumber = long.TryParse(PrefUtils.GetString(key), CultureInfo.InvariantCulture, out long ticks);
        return isNumber && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks ? new DateTime(ticks) : DateTime.MinValue;
    }

    private static void WriteInstant(string key, DateTime instant) =>
        PrefUtils.SetString(key, instant.Ticks.ToString(CultureInfo.InvariantCulture));
}
