/*
 * Checks the Util helpers that shorten amounts, read vectors, give the current timestamp and mark
 * an amount as too high.
 */
using System.Globalization;
using Microsoft.Extensions.Time.Testing;

namespace Quenmoor.Tests.Game.Core;

public sealed class UtilTests
{
    /// <summary>
    /// Surplus digits are cut off and not rounded, so 1999 becomes 1.9a and not 2.0a. Each letter
    /// stands for another factor of a thousand: a for thousands, c for 1_000_000_000.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1999, "1.9a")]
    [InlineData(999_999, "999.9a")]
    [InlineData(1_000_000_000, "1.0c")]
    public void Large_amounts_are_cut_short(long amount, string expected) => Assert.Equal(expected, Util.GetNumericAlphabet(amount));

    [Fact]
    public void Vectors_are_read_the_same_in_every_language()
    {
        var before = CultureInfo.CurrentCulture;
        // The dot becomes the group separator here, so a parser that followed the current culture
        // would take "1.5" for 15.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            Assert.Equal(new(1.5f, -2, 0.25f), Util.StringToVector3("(1.5, -2, 0.25)"));
            Assert.Equal(new(1, 2, 3), Util.StringToVector3("1,2,3"));
            Assert.Throws<FormatException>(() => Util.StringToVector3("(1, 2)"));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void A_timestamp_is_Unix_time_also_in_summer_time()
    {
        var calendar = new FakeTimeProvider(DateTimeOffset.FromUnixTimeSeconds(1_782_000_000));
        calendar.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin"));
        // Berlin is two hours ahead at this instant, so a timestamp built from local time would
        // come out 7200 too high.
        using var scene = new Scene().Provide<TimeProvider>(calendar);

        Assert.Equal(1_782_000_000, Util.CurrentTimestamp);
    }

    [Fact]
    public void An_amount_that_cannot_be_paid_is_red_and_bold() =>
        Assert.Equal("<color=#FF0000FF><b>120</b></color>", Util.MarkInsufficiency("120", isSufficient: false));
}
