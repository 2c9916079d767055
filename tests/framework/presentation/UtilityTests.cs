/*
 * Checks the helpers for parsing, formatting, lists, random draws, kept objects, routines and
 * textures. Most are called directly with values whose results are written out; the object and
 * routine tests also load scenes and advance frames. Number tests switch to a culture with a
 * decimal comma, because parsing must ignore the player's culture while amounts must follow it.
 */
using System.Globalization;

namespace ClosePass.Tests;

public sealed class UtilityTests : WorldTest
{
    /// <summary>
    /// Quotes, thousands separators and units are dropped. A half becomes 1234 from 1234.5 but -4
    /// from -3.5, so it is neither cut off nor rounded away from zero. 16777217 has no exact float,
    /// which shows that the integer is not read through one. Text without a number, or a number too
    /// large for an int, gives the fallback 7.
    /// </summary>
    [Theory]
    [InlineData("\"1,234.5\"", 1234, 1234.5f)]
    [InlineData("-3.5 km", -4, -3.5f)]
    [InlineData("16777217", 16777217, 16777216f)]
    [InlineData("9999999999", 7, 9999999999f)]
    [InlineData("abc", 7, 7f)]
    public void CellsAreReadTheSameUnderADecimalComma(string cell, int whole, float real)
    {
        using var culture = new DecimalComma();

        Assert.Equal(whole, StringUtils.ConvertExcelToInt(cell, 7));
        Assert.Equal(real, StringUtils.ConvertExcelToFloat(cell, 7));
    }

    /// <summary>
    /// Fractions are cut, so 86399.9 stays below 24 hours. The readable forms leave out zero units,
    /// as in "1 hour, 1 second". 360000 seconds are 100 hours: the unit forms turn them into 4 days
    /// and 4 hours, while the clock keeps counting hours.
    /// </summary>
    [Theory]
    [InlineData(0f, "0m 0s", "0h 0m 0s", "0 seconds", "0s", "00:00:00")]
    [InlineData(90f, "1m 30s", "0h 1m 30s", "1 minute, 30 seconds", "1m, 30s", "00:01:30")]
    [InlineData(3601f, "1h 0m", "1h 0m 1s", "1 hour, 1 second", "1h, 1s", "01:00:01")]
    [InlineData(86399.9f, "23h 59m", "23h 59m 59s", "23 hours, 59 minutes, 59 seconds", "23h, 59m, 59s", "23:59:59")]
    [InlineData(360000f, "4d 4h", "4d 4h 0m 0s", "4 days, 4 hours", "4d, 4h", "100:00:00")]
    public void DurationsReadAsThePlayerExpects(
        float seconds, string twoUnits, string allUnits, string words, string letters, string clock)
    {
        Assert.Equal(twoUnits, TimeUtils.MinutesToHours(seconds));
        Assert.Equal(allUnits, TimeUtils.SecondsToHours(seconds));
        Assert.Equal(words, TimeSpan.FromSeconds(seconds).ToReadableString());
        Assert.Equal(letters, TimeSpan.FromSeconds(seconds).ToReadableStringShortForm());
        Assert.Equal(clock, TimeUtils.ConvertIntToTimeHH_MM_SS((int)seconds));
    }

    /// <summary>
    /// The result is a component of the span, not its total: 125 seconds ago is 2 minutes and 5
    /// seconds, giving 5. A date ahead gives a negative value.
    /// </summary>
    [Theory]
    [InlineData(-125, 5)]
    [InlineData(59, -59)]
    [InlineData(-3661, 1)]
    public void ElapsedSecondsAreTheSecondsPartOfTheSpan(int offsetSeconds, int seconds) =>
        Assert.Equal(seconds, TimeUtils.GetSecondElapsed(Time.Date.AddSeconds(offsetSeconds)));

    /// <summary>
    /// Each amount is wrapped in a function so that it is formatted under the culture the test
    /// sets, not the one in force when the table is built. Integers shorten from 1,000, but the
    /// float 99,999 is still written out. Rounding does not move an amount up a unit: 999,999 reads
    /// 1000K. Negative amounts are not shortened, and their minus sign follows the culture.
    /// </summary>
    public static TheoryData<Func<string>, string, string> Amounts => new()
    {
        { () => CurrencyUtils.FormatCurrency(999), "999", "999" },
        { () => CurrencyUtils.FormatCurrency(1_000), "1K", "1K" },
        { () => CurrencyUtils.FormatCurrency(1_500), "1.5K", "1,5K" },
        { () => CurrencyUtils.FormatCurrency(999_999), "1000K", "1000K" },
        { () => CurrencyUtils.FormatCurrency(2_000_000_000), "2B", "2B" },
        { () => CurrencyUtils.FormatCurrency(-5_000), "-5000", "−5000" },
        { () => CurrencyUtils.FormatCurrency(99_999f), "99999", "99999" },
        { () => CurrencyUtils.FormatCurrency(123_456f), "123.456K", "123,456K" },
        { () => CurrencyUtils.FormatCurrency(2_500_000f), "2.5M", "2,5M" },
        { () => CurrencyUtils.FormatCurrency(1_499, "0"), "1K", "1K" },
        { () => CurrencyUtils.FormatCurrency(2_500_000, "0"), "3M", "3M" },
        { () => CurrencyUtils.FormatCurrency(1_500, "0.#"), "1.5K", "1,5K" },
        { () => CurrencyUtils.FormatCurrency(999.5, "0.#"), "999.5", "999.5" },
    };

    /// <summary>Amounts take the player's decimal separator; only the generic form below a thousand does not.</summary>
    [Theory]
    [MemberData(nameof(Amounts))]
    public void AmountsAreShortenedWithThePlayersDecimalSeparator(Func<string> format, string withPoint, string withComma)
    {
        var machines = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        string pointed = format();
        // The machine's own culture is put back before the decimal comma takes over, so the
        // invariant one does not outlast this test.
        CultureInfo.CurrentCulture = machines;
        using var comma = new DecimalComma();

        Assert.Equal((withPoint, withComma), (pointed, format()));
    }

    [Fact]
    public void ComparingListsCountsRepeatsAndLeavesThemAlone()
    {
        List<int> first = [1, 2, 2];
        List<int> second = [2, 1, 2];

        Assert.True(ListUtils.CompareLists(first, second));
        // Both lists hold the values 1 and 2, but in different numbers, so comparing distinct
        // values would not be enough.
        Assert.False(ListUtils.CompareLists(first, [1, 1, 2]));
        // The original order shows that the comparison did not sort its arguments in place.
        Assert.Equal([1, 2, 2], first);
        Assert.Equal([2, 1, 2], second);
    }

    [Fact]
    public void OnlyOneOfTheIntegerDrawsReachesItsMaximum()
    {
        // With 200 draws over at most four values, missing one by chance is practically
        // impossible. RandomInt can return its upper bound 3; UniqueRandomInt stops at 2.
        var draws = Enumerable.Range(0, 200);

        Assert.Equal([0, 1, 2, 3], draws.Select(_ => RandomUtils.RandomInt(0, 3)).Distinct().Order());
        Assert.Equal([0, 1, 2], draws.Select(_ => RandomUtils.UniqueRandomInt(0, 3)).Distinct().Order());
    }

    [Fact]
    public void OfTwoKeptObjectsInOneSceneTheFirstSurvives()
    {
        List<DontDestroy> kept = [];
        Scenes.Register("Twins", () =>
        {
            kept.Add(new SceneObject("First").Add<DontDestroy>(keeper => keeper._keepAcrossScenes = true));
            kept.Add(new SceneObject("Second").Add<DontDestroy>(keeper => keeper._keepAcrossScenes = true));
        });
        Scenes.Register("Empty", () => { });

        Scenes.LoadNow("Twins");
        Frames();
        Scenes.LoadNow("Empty");

        // Read after the second scene load, so the surviving object has both won over its twin and
        // crossed into another scene.
        Assert.Equal([true, false], kept.Select(keeper => keeper.IsAlive()));
    }

    [Fact]
    public void ADetachedRoutineWaitsPausesOutlivesScenesAndTellsThatItWasStopped()
    {
        int steps = 0;
        bool? wasStopped = null;
        var handle = CountFrames().RunDelay(1f).OnComplete(stopped => wasStopped = stopped);
        Scenes.Register("Empty", () => { });
        Scenes.LoadNow("Empty");
        // Still short of the 1 second delay, with a scene change in between, so no step may have
        // run.
        Run(0.9f);
        Assert.Equal(0, steps);

        RunUntil(() => steps == 2);
        handle.Pause();
        Frames(5);
        Assert.Equal(2, steps);

        handle.Resume();
        Frames();
        handle.Stop();
        Frames(2);
        // One frame after Resume adds the third step, and the two frames after Stop add none. The
        // callback receives true because the routine was stopped.
        Assert.Equal((3, true), (steps, wasStopped));

        IEnumerator<Wait> CountFrames()
        {
            // Never ends by itself, so Stop is the only way the completion callback can be
            // reached.
            while (true)
            {
                steps++;
                yield return Wait.NextFrame;
            }
        }
    }

    [Fact]
    public void APictureIsQuarteredFromTheBottom()
    {
        var source = Texture.Painted("Corner", 4, 4, canvas =>
        {
            // Canvas y runs downwards, so this paints the top right quarter and leaves the rest
            // transparent.
            canvas.ClipRect(SkiaSharp.SKRect.Create(2f, 0f, 2f, 2f));
            canvas.Clear(SkiaSharp.SKColors.White);
        });

        var quarters = new SceneObject("Cutter").Add<TextureUtils>().SplitTexture(source);

        // Only the last quarter is opaque: the top right comes after the bottom ones.
        Assert.Equal([0, 0, 0, 255], quarters.Select(quarter => (int)quarter.Data.GetPixel(1, 1).Alpha));
    }
}
