/*
 * Pins down the texts and small sums of SUtil: coin amounts with unit letters, times, draw order,
 * percent rolls and colour codes. Most tests are tables of input and exact output, trailing spaces
 * included. Coin rounding is also checked against a separate whole-number calculation over a long
 * run of amounts.
 */
using System.Numerics;

namespace Plumbrook.Tests.Game.Frame;

public sealed class SUtilTests
{
    /// <summary>
    /// A unit is left behind only above 1000 of it: 1000 stays "1000" and 1001 becomes "1a". Two
    /// decimals are kept, rounded, and ".00" is dropped, so 1500 gives "1.50a" but 9999, which is
    /// 9.999 thousand, gives "10a". Rounding comes after the unit is chosen, hence "1000a" for
    /// 999999.
    /// </summary>
    [Theory]
    [InlineData("5", "5")]
    [InlineData("999", "999")]
    [InlineData("1000", "1000")]
    [InlineData("1001", "1a")]
    [InlineData("1005", "1.01a")]
    [InlineData("1234", "1.23a")]
    [InlineData("1500", "1.50a")]
    [InlineData("9999", "10a")]
    [InlineData("999999", "1000a")]
    [InlineData("1000000", "1000a")]
    [InlineData("1000001", "1b")]
    [InlineData("1999999", "2b")]
    [InlineData("123456789", "123.46b")]
    [InlineData("1000000000", "1000b")]
    [InlineData("2147483648", "2.15c")]
    [InlineData("-1234567", "-1.23b")]
    [InlineData("-5", "-5")]
    [InlineData("0", "0")]
    [InlineData("123456789012345678901234567890", "123.46i")]
    public void Coin_texts_carry_unit_letters_as_the_player_reads_them(string amount, string expected) =>
        Assert.Equal(expected, SUtil.GetMoneyText(BigInteger.Parse(amount)));

    /// <summary>
    /// Index 0 is the empty unit, 1 to 26 are a to z, and two-letter units start at 27. So az is 27
    /// + 25 = 52, ba is 53, and cx is 27 + 2 * 26 + 23 = 102, the last of 103.
    /// </summary>
    [Fact]
    public void The_units_run_from_nothing_through_z_and_on_to_cx()
    {
        Assert.Equal(103, CurrencyUnits.Units.Count);
        Assert.Equal(
            ["", "a", "z", "aa", "az", "ba", "cx"],
            new[] { 0, 1, 26, 27, 52, 53, 102 }.Select(CurrencyUnits.Get)
        );
    }

    [Fact]
    public void A_third_decimal_of_five_rounds_the_coin_text_up()
    {
        // Every amount below a million that ends in 5: its text is the amount in thousands rounded half up to cents.
        var wrong = new List<string>();
        for (int amount = 1005; amount < 1_000_000; amount += 10)
        {
            // Whole-number half-up rounding: 1005 gives 101 and so "1.01a", while 9995 gives 1000
            // and so "10a".
            int cents = (amount + 5) / 10;
            string expected = $"{cents / 100}.{cents % 100:D2}".Replace(".00", "", StringComparison.Ordinal) + "a";
            if (SUtil.GetMoneyText(amount) != expected)
                wrong.Add($"{amount}: {SUtil.GetMoneyText(amount)}");
        }
        Assert.True(wrong.Count == 0, $"{wrong.Count} wrong, first {string.Join(", ", wrong.Take(5))}");
    }

    /// <summary>
    /// Whole doubles are 2 apart just above 2^53, so 9007199254740993 is a tie and goes to the even
    /// neighbour, ...992, while ...995 goes to ...996. Above 2^64 the gap is 4096, and 2^64 + 2049
    /// is just past halfway, so it goes up. The fraction is cut off: 7 * 1.5 = 10.5 gives 10.
    /// </summary>
    [Theory]
    [InlineData("7", 1.5, "10")]
    [InlineData("9007199254740993", 1, "9007199254740992")]
    [InlineData("9007199254740995", 1, "9007199254740996")]
    [InlineData("18446744073709551615", 1, "18446744073709551616")]
    [InlineData("18446744073709553665", 1, "18446744073709555712")]
    [InlineData("-18446744073709551615", 1, "-18446744073709551616")]
    public void Multiplying_coin_takes_the_nearest_double_and_drops_the_fraction(
        string money,
        double factor,
        string expected
    ) => Assert.Equal(BigInteger.Parse(expected), SUtil.Multiply(BigInteger.Parse(money), factor));

    /// <summary>
    /// Parts that are zero are left out, except that zero itself reads "0S". Seconds are rounded
    /// before the split, so 59.9996 becomes a full minute, and hours run on past 24.
    /// </summary>
    [Theory]
    [InlineData(3661, "1H 1M 1S")]
    [InlineData(3600, "1H ")]
    [InlineData(0, "0S")]
    [InlineData(59.9996, "1M ")]
    [InlineData(90000, "25H ")]
    public void Time_texts_show_total_hours(double seconds, string expected) =>
        Assert.Equal(expected, SUtil.GetTimeText(seconds));

    /// <summary>
    /// Minutes are not shown beside days, and seconds show only when the minutes are zero: 2 days 3
    /// hours 5 seconds keeps its "5S", but with 4 minutes added it ends at "2D 3H ".
    /// </summary>
    [Theory]
    [InlineData(2 * 86400 + 3 * 3600 + 4 * 60 + 5, "2D 3H ")]
    [InlineData(2 * 86400 + 3 * 3600 + 5, "2D 3H 5S")]
    [InlineData(3 * 3600 + 4 * 60 + 5, "3H 4M ")]
    [InlineData(3600 + 30, "1H 30S")]
    [InlineData(5, "5S")]
    public void Countdown_texts_show_days_hours_and_minutes(double seconds, string expected) =>
        Assert.Equal(expected, SUtil.GetDHMTimeText(seconds));

    [Theory]
    [InlineData(3900, "01h 05m ")]
    [InlineData(25 * 3600, "25h 00m ")]
    public void Hour_and_minute_texts_pad_to_two_digits(double seconds, string expected) =>
        Assert.Equal(expected, SUtil.GetHMTimeText(seconds));

    /// <summary>
    /// The order is y times -10 with the fraction cut towards zero: 1.25 gives -12.5 and so -12,
    /// and -0.35 gives 3.
    /// </summary>
    [Theory]
    [InlineData(1.25f, -12)]
    [InlineData(-0.35f, 3)]
    [InlineData(0.05f, 0)]
    [InlineData(-0.05f, 0)]
    public void Lower_on_the_screen_draws_in_front(float y, int order) => Assert.Equal(order, SUtil.GetSortingLayer(y));

    [Fact]
    public void Percent_rolls_succeed_for_exactly_that_many_outcomes()
    {
        Chance.Seed(7);
        Assert.Equal(0, Enumerable.Range(0, 500).Count(_ => SUtil.RandomFunc(0)));
        Assert.Equal(500, Enumerable.Range(0, 500).Count(_ => SUtil.RandomFunc(100)));
        int five = Enumerable.Range(0, 20000).Count(_ => SUtil.RandomFunc(5));
        // Five percent of 20000 is 1000, with 150 allowed either way; the fixed seed makes the
        // rolls the same on each run.
        Assert.InRange(five, 850, 1150);
    }

    [Fact]
    public void Colour_codes_are_read_as_six_hex_digits() =>
        Assert.Equal(new Color(1, 224 / 255f, 160 / 255f), SUtil.GetColorByCode("FFE0A0"));
}
