/*
 * Pins down how amounts, waits and day differences are turned into text or numbers. Amounts go
 * through two formatters, one that rounds small values and one that cuts them, and both read the
 * option in Define._enableExponential and the culture of the device. The time tests call Define
 * with plain seconds or ticks.
 */
using System.Globalization;
using Quorvane.Game;

namespace Quorvane.Tests;

public sealed class DisplayTests
{
    /// <summary>
    /// Letter pairs start at 1e15 and move on with each factor of 1000. 1e93 is 26 steps further,
    /// so aa to az are used up and ba follows.
    /// </summary>
    [Fact]
    public void Amounts_show_with_suffixes_or_in_scientific_form()
    {
        using var game = TestGame.OnEmptyScene();
        (double Amount, string Rounded, string Cut, string Scientific, string CutScientific)[] cases =
        [
            (0, "0", "0", "0", "0"),
            (0.004, "0", "0", "0.004", "0"),
            (5.5, "6", "5", "5.5", "5"),
            (-5, "0", "0", "-5", "0"),
            (999.6, "1000", "999", "1e03", "999"),
            (1000, "1.00K", "1.00K", "1e03", "1.00E+3"),
            (12_345, "12.34K", "12.34K", "1.23e04", "1.23E+4"),
            (1_239_999, "1.23M", "1.23M", "1.24e06", "1.23E+6"),
            (1e15, "1.00aa", "1.00aa", "1e15", "1.00E+15"),
            (4.56e17, "456.00aa", "456.00aa", "4.56e17", "4.56E+17"),
            (1.2345e25, "12.34ad", "12.34ad", "1.23e25", "1.23E+25"),
            (1e93, "1.00ba", "1.00ba", "1e93", "1.00E+93"),
            (double.MaxValue, "179.76dt", "179.76dt", "1.8e308", "1.79E+308"),
            (double.NaN, "???", "0", "???", "0"),
            (double.PositiveInfinity, "***", "0", "***", "0"),
        ];

        // The option is global state, so it is set before each pair of calls.
        static (string, string) Shown(double amount, int option)
        {
            Define._enableExponential = option;
            return (BigInteger.DoubleToExpAlphabet(amount), Define.ToExpAlphabet(amount));
        }
        Assert.All(cases, it => Assert.Equal(((it.Rounded, it.Cut), (it.Scientific, it.CutScientific)), (Shown(it.Amount, 0), Shown(it.Amount, 1))));
    }

    [Fact]
    public void A_comma_device_shows_a_comma()
    {
        using var game = TestGame.OnEmptyScene(new() { Culture = CultureInfo.GetCultureInfo("de-DE") });
        Assert.Equal(("12,34K", "12,34K"), (BigInteger.DoubleToExpAlphabet(12_345), Define.ToExpAlphabet(12_345)));
    }

    /// <summary>
    /// Hours do not roll over into days: 360061 seconds are 100 hours and 61 seconds.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(360_061, "100:01:01")]
    public void Waits_show_hours_only_when_they_have_some(int seconds, string text) => Assert.Equal(text, Define.GetDeltaTimeToString(seconds));

    /// <summary>
    /// Calendar dates count, not elapsed hours: two minutes across midnight are one day. The order
    /// of the two dates does not matter, as the third case shows.
    /// </summary>
    [Theory]
    [InlineData("2030-03-03 00:01", "2030-03-03 23:59", 0)]
    [InlineData("2030-03-03 23:59", "2030-03-04 00:01", 1)]
    [InlineData("2030-04-03 10:00", "2030-03-03 10:00", 31)]
    public void Midnight_makes_a_new_day(DateTime a, DateTime b, int days) => Assert.Equal(days, Define.GetDayCount(a.Ticks, b.Ticks));
}
