/*
 * Checks how moments are written to and read from text: the save stamps that SaveTime makes and
 * the event dates that EventDate reads. Most tests start from one fixed UTC instant, turn it into
 * text and compare either that text or the value read back. The zone test also swaps the static
 * clock provider, which has to be put back afterwards.
 */
namespace Plumbrook.Tests.Game.Frame;

public sealed class SaveTimeTests
{
    private static readonly DateTime NewYear = new(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void The_new_year_of_2024_is_stamped_as_the_save_format_has_it()
    {
        // The number is long.MinValue plus the 638396640000000000 ticks of this date, so the sign
        // bit is set over the UTC ticks.
        Assert.Equal("-8584975396854775808", SaveTime.ToStamp(NewYear));
        Assert.True(SaveTime.TryParse("-8584975396854775808", out var read));
        Assert.Equal(NewYear, read);
        // DateTime equality ignores Kind, so the kind needs its own check.
        Assert.Equal(DateTimeKind.Utc, read.Kind);
    }

    [Fact]
    public void A_local_time_names_the_same_instant_in_any_zone()
    {
        var previous = Clock.Provider;
        try
        {
            var tokyo = TimeZoneInfo.CreateCustomTimeZone("Tokyo", TimeSpan.FromHours(9), "Tokyo", "Tokyo");
            Clock.Provider = new SteppedClock(NewYear, tokyo);
            // Nine o'clock at nine hours ahead of UTC is midnight UTC, the same instant as
            // NewYear.
            var localNine = new DateTime(2024, 1, 1, 9, 0, 0, DateTimeKind.Local);
            Assert.Equal(SaveTime.ToStamp(NewYear), SaveTime.ToStamp(localNine));
            Assert.Equal(SaveTime.ToStamp(NewYear), SaveTime.Now);
        }
        finally
        {
            Clock.Provider = previous;
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("yesterday")]
    [InlineData("12.5")]
    [InlineData("-8584975396854775808x")]
    public void Text_that_is_not_a_stamp_is_not_read(string? text) => Assert.False(SaveTime.TryParse(text, out _));

    [Fact]
    public void The_attendance_stamp_reads_back_to_the_same_instant()
    {
        string stamp = SaveTime.ToUtcStamp(NewYear);
        Assert.NotEqual(SaveTime.ToStamp(NewYear), stamp);
        Assert.True(SaveTime.TryParse(stamp, out var read));
        Assert.Equal(NewYear, read);
    }

    [Fact]
    public void Time_away_is_the_difference_of_the_two_instants()
    {
        string quit = SaveTime.ToStamp(NewYear);
        string enter = SaveTime.ToStamp(NewYear.AddHours(3).AddMinutes(5));
        // The later stamp goes first; an unreadable one gives zero rather than an exception.
        Assert.Equal(new TimeSpan(3, 5, 0), SaveTime.Between(enter, quit));
        Assert.Equal(TimeSpan.Zero, SaveTime.Between(enter, "garbage"));
    }

    [Theory]
    [InlineData("2024-03-05 07:08:09", true)]
    [InlineData("03/05/2024 07:08:09", true)]
    [InlineData("", false)]
    [InlineData("not a date", false)]
    public void Event_dates_read_in_invariant_form_as_utc(string text, bool readable)
    {
        Assert.Equal(readable, EventDate.TryParse(text, out var read));
        // The slashed form is month first: 03/05 is 5 March.
        if (readable)
            Assert.Equal(new DateTime(2024, 3, 5, 7, 8, 9, DateTimeKind.Utc), read);
    }
}
