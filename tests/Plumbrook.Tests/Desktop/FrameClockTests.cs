/*
 * Checks how a frame clock turns a steady time and a wall time into a step, with a first call to
 * Next as the base the second is measured from.
 */
using Plumbrook.Desktop;

namespace Plumbrook.Tests;

public sealed class FrameClockTests
{
    private static readonly DateTimeOffset Noon = new(2030, 5, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// A 3600 s wall gap over a steady 0.016 s is sleep and steps 0, as is 30 s on both; 2 s is
    /// only capped, and a wall clock set back changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0.016, 0.016, 0.016, false)]
    [InlineData(2.0, 2.0, FrameClock.LongestStepSeconds, false)]
    [InlineData(0.016, 3600, 0, true)]
    [InlineData(30, 30, 0, true)]
    [InlineData(0.016, -7200, 0.016, false)]
    public void Steps_real_time_and_tells_sleep_apart(double steady, double wall, double expectedStep, bool slept)
    {
        var clock = new FrameClock();
        clock.Next(TimeSpan.FromSeconds(100), Noon);

        var tick = clock.Next(TimeSpan.FromSeconds(100 + steady), Noon.AddSeconds(wall));

        Assert.Equal(slept, tick.Slept);
        Assert.Equal(expectedStep, tick.Seconds, 1e-9);
    }

    [Fact]
    public void After_a_restart_the_gap_is_neither_stepped_nor_sleep()
    {
        var clock = new FrameClock();
        clock.Next(TimeSpan.FromSeconds(1), Noon);
        clock.Restart();

        var resumed = clock.Next(TimeSpan.FromSeconds(61), Noon.AddSeconds(60));
        var next = clock.Next(TimeSpan.FromSeconds(61.02), Noon.AddSeconds(60.02));

        Assert.Equal(new FrameTick(0, false), resumed);
        Assert.Equal(0.02, next.Seconds, 1e-9);
    }
}
