using System.Globalization;

namespace Nivra;

/// <summary>Writes amounts in short forms such as "1.5K", and counts a label up to a new amount.</summary>
public static class CurrencyUtils
{
    private const float Thousand = 1e3f;
    private const float Million = 1e6f;
    private const float Billion = 1e9f;

    /// <summary>A fractional amount is written in full up to here.</summary>
    private const float LongestFullAmount = 1e5f;

    private static readonly (double Unit, string Suffix)[] Magnitudes =
        [(1e18, "E"), (1e15, "Q"), (1e12, "T"), (1e9, "B"), (1e6, "M"), (1e3, "K")];

    /// <summary>Amounts are shown to the player, so they take the player's decimal separator: 1.5K or 1,5K.</summary>
    private static CultureInfo Players => CultureInfo.CurrentCulture;

    /// <summary>With at most one decimal, from a thousand up.</summary>
    public static string FormatCurrency(int number) => number switch
    {
        >= 1_000_000_000 => (number / Billion).ToString("0.#", Players) + "B",
        >= 1_000_000 => (number / Million).ToString("0.#", Players) + "M",
        >= 1_000 => (number / Thousand).ToString("0.#", Players) + "K",
        _ => number.ToString(Players),
    };

    /// <summary>With up to seven digits, from a hundred thousand up.</summary>
    public static string FormatCurrency(float number) => number switch
    {
        >= Billion => (number / Billion).ToString("G7", Players) + "B",
        >= Million => (number / Million).ToString("G7", Players) + "M",
        >= LongestFullAmount => (number / Thousand).ToString("G7", Players) + "K",
        _ => number.ToString("G7", Players),
    };

    /// <param name="format">For the number before the suffix; an amount below a thousand is written in full, the same on every machine.</param>
    public static string FormatCurrency<T>(T number, string format)
        where T : INumber<T>
    {
        double amount = double.CreateSaturating(number);
        foreach (var (unit, suffix) in Magnitudes)
        {
            if (amount >= unit)
                return (amount / unit).ToString(format, Players) + suffix;
        }

        return amount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>An int is rounded, halves to even; a long is cut towards zero.</summary>
    /// <exception cref="ArgumentException">The type is not int, long or float.</exception>
    public static T LerpValue<T>(T a, T b, float t)
        where T : INumber<T>
    {
        if (a is not (int or long or float))
            throw new ArgumentException("Unsupported type for LerpValue");

        // Single precision would miss a large target.
        if (t >= 1f)
            return b;

        float value = Maths.Lerp(float.CreateSaturating(a), float.CreateSaturating(b), t);
        return T.CreateSaturating(a is int ? MathF.Round(value) : value);
    }

    /// <param name="updateText">Gets the elapsed game time every frame, the last time at or beyond the end.</param>
    public static IEnumerator<Wait> FillTextTo(Action<float> updateText, float delay, float time, Action? onCompleted = null)
    {
        yield return Wait.Seconds(delay);
        float elapsed = 0f;
        updateText(elapsed);
        while (elapsed < time)
        {
            elapsed += Time.Delta;
            yield return Wait.NextFrame;
            updateText(elapsed);
        }

        onCompleted?.Invoke();
    }

    public static IEnumerator<Wait> FillCurrencyText<T>(
        Label text, T current, T target, string format, float delay, float time, Action? onCompleted = null)
        where T : INumber<T>
    {
        void Show(float elapsed) => text.Text = FormatCurrency(LerpValue(current, target, time > 0f ? elapsed / time : 1f), format);
        return FillTextTo(Show, delay, time, onCompleted);
    }
}
