/*
 * Checks how the game deals with the desktop around it: scheduled reminders, analytics files,
 * opening links, support mail and the review popup. The tests act on a ServiceGame, then inspect
 * what its Desktop recorded, what was stored in the save, or what the analytics sinks wrote to
 * file. Some set a value in Settings.Current first, after the game in the field has started, so
 * the code under test has to read it at the time of use. xUnit makes a new instance, and with it a
 * new game, for each test case.
 */
using System.Net;
using System.Text;

namespace Plumbrook.Tests.Game.Services;

public sealed class PlatformServiceTests : IDisposable
{
    private readonly ServiceGame game = new();

    public void Dispose() => game.Dispose();

    private GameAccessData Access => game.Save.userSaveData.accessData;

    /// <summary>
    /// Six daily reminders are scheduled whatever the count, and the hourly one joins them while
    /// the count is below 3. So counts 0 and 2 give 7 notices, and 3 gives 6.
    /// </summary>
    [Theory]
    [InlineData(0, 7)]
    [InlineData(2, 7)]
    [InlineData(3, 6)]
    public void Minimising_schedules_the_hourly_reminder_only_on_the_first_three_absences_of_a_day(
        short count,
        int notices
    )
    {
        Access.dailyAppNoticeCount = count;
        game.Host.Game.Pause(true);
        Assert.Equal(notices, game.Desktop.Scheduled.Count);
        Assert.Equal(notices, AppNotification.Stored().Count);
        var last = game.Desktop.Scheduled[^1];
        // The last notice is the one for the seventh day, due six days from now. The second of
        // tolerance allows for time passing between scheduling and this check.
        Assert.Equal(Clock.UtcNow.AddDays(6), last.DueUtc, TimeSpan.FromSeconds(1));
        Assert.Equal(Global.GetLocalData("push_day_7"), last.Body);
        // Coming back must clear both the desktop's schedule and the stored list, or the player
        // would be reminded while playing.
        game.Host.Game.Pause(false);
        Assert.Empty(game.Desktop.Scheduled);
        Assert.Empty(AppNotification.Stored());
    }

    [Fact]
    public void Nothing_is_scheduled_while_an_advertisement_plays_but_closing_still_stamps_the_quit_time()
    {
        AdManager.ShowReward(eRewardAdType.DoubleCoin, () => { }, false);
        // A stamp far in the past makes a missing update obvious. The clock then moves two
        // minutes, so a stamp taken when the advertisement started would also fall outside the
        // one-second tolerance.
        Access.QuitTime = SaveTime.ToStamp(new DateTime(2000, 1, 1));
        game.Host.Clock.Advance(TimeSpan.FromMinutes(2));
        game.Host.Game.Quit();
        Assert.Empty(game.Desktop.Scheduled);
        Assert.True(SaveTime.TryParse(Access.QuitTime, out var quit));
        Assert.Equal(Clock.UtcNow, quit, TimeSpan.FromSeconds(1));
    }

    /// <summary>
    /// On the same day, 30 minutes away leaves the count at 1 and 61 minutes raises it to 2. When
    /// the stored date is yesterday's, 61 minutes away still gives 0, since the new day starts from
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 1, 1)]
    [InlineData(0, 61, 1, 2)]
    [InlineData(1, 61, 0, 0)]
    public void A_start_an_hour_after_leaving_counts_an_absence_and_a_new_day_starts_again(
        int daysAgo,
        int minutesAgo,
        short before,
        short after
    )
    {
        // The day and the quit time are stored separately and both have to be set: the first
        // decides whether a new day has begun, the second how long the player was away.
        var left = Clock.Now.AddDays(-daysAgo);
        (Access.day, Access.month, Access.year) = (left.Day, left.Month, left.Year);
        Access.QuitTime = SaveTime.ToStamp(Clock.UtcNow.AddMinutes(-minutesAgo));
        Access.dailyAppNoticeCount = before;
        AppNotification.CheckNextDays();
        Assert.Equal(after, Access.dailyAppNoticeCount);
    }

    [Fact]
    public void A_funnel_step_is_sent_once_over_the_whole_save()
    {
        FunnelLogger.LogPlayerFunnel("0007_a");
        FunnelLogger.LogPlayerFunnel("0007_a");
        // Other events may lack this parameter, so it is looked up with TryGetProperty;
        // GetProperty would throw on the first one without it.
        Assert.Single(
            AnalyticsFile.Read(SFirebaseSystem.Sink),
            e => e.GetProperty("params").TryGetProperty("Tutorial_Funnel", out var step) && step.GetString() == "0007_a"
        );
        Assert.Single(
            AnalyticsFile.Read(AppsFlyerLogger.Sink),
            e => e.GetProperty("event").GetString() == "g1_world_funnel_0007_a"
        );
        // The number in front is padded to four digits and the rest is kept, so 7_a_b becomes
        // 0007_a_b.
        Assert.Equal("0007_a_b", FunnelLogger.GetFunnelStep("7_a_b"));
    }

    [Fact]
    public void Analytics_events_carry_the_player_id_and_an_odd_list_is_dropped()
    {
        // The list holds names and values in turn. "stage" with "0-1" makes a pair, while the
        // single entry below has no value, so that whole event must be left out of the file.
        SFirebaseSystem.EventLog("stage_start", new List<string> { "stage", "0-1" });
        SFirebaseSystem.EventLog("broken", new List<string> { "stage" });
        var events = AnalyticsFile.Read(SFirebaseSystem.Sink);
        var start = Assert
            .Single(events, e => e.GetProperty("event").GetString() == "stage_start")
            .GetProperty("params");
        Assert.Equal(game.Save.userSaveData.UID, start.GetProperty("Id").GetString());
        Assert.Equal("google", start.GetProperty("device").GetString());
        Assert.DoesNotContain(events, e => e.GetProperty("event").GetString() == "broken");
    }

    [Fact]
    public void The_analytics_file_is_set_aside_before_it_grows_past_its_cap()
    {
        // The cap is lowered to 2000 bytes so that forty small events are enough to pass it.
        Settings.Current.serviceAddresses[ServiceSettings.AnalyticsFileBytes] = "2000";
        for (int i = 0; i < 40; i++)
            SFirebaseSystem.EventLog("stage_start", new List<string> { "stage", "0-" + i });
        // The lower bound shows that writing went on in a new file after the old one was set
        // aside.
        Assert.InRange(new FileInfo(AnalyticsFile.Path).Length, 1, 2000);
        Assert.True(File.Exists(Path.Combine(Path.GetDirectoryName(AnalyticsFile.Path)!, AnalyticsFile.OlderFileName)));
    }

    /// <summary>
    /// Web and mail addresses pass; other schemes, text that is no address and an empty string do
    /// not. The return value and the number of opened links must agree, so a refusal cannot still
    /// open something.
    /// </summary>
    [Theory]
    [InlineData("https://store.example/plumbrook", true)]
    [InlineData("mailto:help@plumbrook.example", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("plumbrook.example; rm -rf ~", false)]
    [InlineData("", false)]
    public void Only_mail_and_web_addresses_reach_the_opener(string address, bool opened)
    {
        Assert.Equal(opened, ExternalLinks.Open(address));
        Assert.Equal(opened ? 1 : 0, game.Desktop.Opened.Count);
    }

    /// <summary>
    /// Whatever follows a question mark or hash is cut off and the address before it is used. A
    /// comma, a display name, a percent sign or an ampersand within the address rejects the whole
    /// setting, and then no mail is opened.
    /// </summary>
    [Theory]
    [InlineData("help@plumbrook.example", "help@plumbrook.example")]
    [InlineData("mailto:help@plumbrook.example", "help@plumbrook.example")]
    // A setting once carried these into the mail program as copies and an attachment.
    [InlineData("help@plumbrook.example?attach=/etc/passwd&cc=other@elsewhere.example", "help@plumbrook.example")]
    [InlineData("mailto:help@plumbrook.example#x?bcc=other@elsewhere.example", "help@plumbrook.example")]
    [InlineData("help@plumbrook.example,other@elsewhere.example", "")]
    [InlineData("Help <help@plumbrook.example>", "")]
    [InlineData("help%3Fcc=other@plumbrook.example", "")]
    [InlineData("help@plumbrook.example&cc=other@elsewhere.example", "")]
    public void The_support_mail_is_written_to_the_address_alone(string setting, string address)
    {
        Settings.Current.serviceAddresses[ServiceSettings.SupportMail] = setting;

        EmailSender.SendEmail();

        if (address.Length == 0)
            Assert.Empty(game.Desktop.Opened);
        else
        {
            // OriginalString gives the text as it was passed in, without the rewriting that Uri
            // may do, so the checks see the actual link.
            var opened = Assert.Single(game.Desktop.Opened).OriginalString;
            Assert.StartsWith($"mailto:{address}?subject=Question&body=", opened);
            Assert.DoesNotContain("attach", opened);
            Assert.DoesNotContain("cc=", opened);
        }
    }

    [Fact]
    public void The_review_popup_asks_for_the_review_once_and_then_opens_the_store_page_and_closes()
    {
        Settings.Current.serviceAddresses[ServiceSettings.StorePage] = "https://store.example/plumbrook";
        var review = game.Open<ReviewPopup>();
        game.Click(review.ReviewControl);
        game.Host.Run(0.2f);
        // The popup must survive the first click, because the second is the one that closes it.
        // Both clicks open something and both log an event, hence the two counts of 2 below.
        Assert.True(UIHandler.CheckPopup<ReviewPopup>());
        game.Click(review.ReviewControl);
        game.Host.Run(0.3f);
        Assert.False(UIHandler.CheckPopup<ReviewPopup>());
        Assert.Equal(2, game.Desktop.Opened.Count);
        Assert.Equal(
            2,
            AnalyticsFile.Read(SFirebaseSystem.Sink).Count(e => e.GetProperty("event").GetString() == "review_popup")
        );
    }
}
