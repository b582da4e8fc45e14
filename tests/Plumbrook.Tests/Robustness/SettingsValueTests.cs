namespace Plumbrook.Tests.Robustness;

public sealed class SettingsValueTests
{
    [Theory]
    [InlineData(4f, 4.0)]
    [InlineData(0f, 10.0)]
    [InlineData(-3f, 10.0)]
    [InlineData(float.NaN, 10.0)]
    [InlineData(float.PositiveInfinity, 10.0)]
    // Taken as it stood, this time-out overflowed the time span and stopped the start.
    [InlineData(1e20f, Settings.LongestRequestTimeoutSeconds)]
    public void A_request_time_out_from_the_file_is_always_a_time_the_start_can_wait(float seconds, double expected) =>
        Assert.Equal(
            TimeSpan.FromSeconds(expected),
            new Settings { contentRequestTimeoutSeconds = seconds }.ContentRequestTimeout
        );
}
