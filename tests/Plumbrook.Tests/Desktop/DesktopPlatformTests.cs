/*
 * Runs DesktopPlatform with a fake launcher that records each program and its arguments in a
 * shared list instead of starting anything. The tests read that list to see which addresses and
 * notices got through. A separate check covers the reduced drawing size.
 */
using Plumbrook.Desktop;

namespace Plumbrook.Tests;

public sealed class DesktopPlatformTests
{
    private readonly List<(string Program, IReadOnlyList<string> Arguments)> started = [];

    private DesktopPlatform Platform() =>
        new(
            (program, arguments) =>
            {
                // Notices can arrive from another thread while the test polls the list, so both
                // sides take this lock.
                lock (started)
                    started.Add((program, arguments));
                return true;
            }
        );

    [Theory]
    [InlineData("https://store.example/a?b=c d", true)]
    [InlineData("mailto:help@plumbrook.example?subject=Question", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("ftp://store.example/", false)]
    public void Only_mail_and_web_addresses_are_handed_to_the_opener_as_one_argument(string address, bool opens)
    {
        using var platform = Platform();
        Assert.Equal(opens, platform.OpenAddress(new Uri(address)));
        if (!opens)
        {
            Assert.Empty(started);
            return;
        }
        var (program, arguments) = Assert.Single(started);
        Assert.Equal(DesktopPlatform.Opener("x").Program, program);
        // The address is passed in its escaped form, so the space in "b=c d" travels as %20 and
        // the address stays one argument.
        Assert.Equal(new Uri(address).AbsoluteUri, Assert.Single(arguments));
    }

    [Fact]
    public void A_notice_that_falls_due_goes_to_the_notifier_and_a_cancelled_one_never_does()
    {
        using var platform = Platform();
        var due = new ScheduledNotice
        {
            DueUtc = DateTime.UtcNow,
            Title = "Plumbrook",
            Body = "Guests are lining up!",
        };
        var later = new ScheduledNotice
        {
            DueUtc = DateTime.UtcNow.AddHours(1),
            Title = "Plumbrook",
            Body = "later",
        };
        platform.ScheduleNotices([due, later]);
        // Waits up to five seconds, because the due notice is delivered in the background after
        // ScheduleNotices returns.
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    lock (started)
                        return started.Count > 0;
                },
                TimeSpan.FromSeconds(5)
            )
        );
        platform.CancelNotices();
        // Single also proves that the notice due in an hour started nothing.
        lock (started)
            Assert.Contains(started.Single().Arguments, argument => argument == "Guests are lining up!");
    }

    /// <summary>
    /// Half of 1081 by 1921 is 540.5 by 960.5, drawn at 540 by 960. A tenth of 3 by 5 would round
    /// down to 0, so each side is kept at 1 or more.
    /// </summary>
    [Theory]
    [InlineData(1081, 1921, 0.5f, 540, 960)]
    [InlineData(540, 960, 0.5f, 270, 480)]
    [InlineData(3, 5, 0.1f, 1, 1)]
    public void Low_quality_draws_at_the_share_of_each_side_rounded_down(
        int width,
        int height,
        float scale,
        int drawnWidth,
        int drawnHeight
    ) => Assert.Equal((drawnWidth, drawnHeight), DesktopHost.ReducedSize(width, height, scale));
}
