/*
 * Checks that DesktopCommandLine turns arguments into options, or into an error that names the
 * faulty option, and that Run does not start play after such an error. Parse returns a pair in
 * which the options are null on failure and the error is null on success.
 */
using Plumbrook.Desktop;

namespace Plumbrook.Tests;

public sealed class DesktopCommandLineTests
{
    public static TheoryData<string, DesktopOptions> Accepted =>
        new()
        {
            { "", new DesktopOptions(null, null, null, false) },
            { "--data-dir saves --settings my.json", new DesktopOptions("saves", "my.json", null, false) },
            { "--size 540x960 --cpu", new DesktopOptions(null, null, new WindowSize(540, 960), true) },
            { "--size 1080X1920", new DesktopOptions(null, null, new WindowSize(1080, 1920), false) },
            { "--first-frame", new DesktopOptions(null, null, null, false, FirstFrameOnly: true) },
        };

    [Theory]
    [MemberData(nameof(Accepted))]
    public void Reads_the_options(string line, DesktopOptions expected)
    {
        // Dropping empty entries makes the line "" an empty argument list, which has to give the
        // defaults.
        var (options, error) = DesktopCommandLine.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        Assert.Null(error);
        Assert.Equal(expected, options);
    }

    /// <summary>
    /// A size needs both sides, and the last two size cases show that it is bounded below and
    /// above: 20x20 and 99999x960 are both refused.
    /// </summary>
    [Theory]
    [InlineData("--bogus", "--bogus")]
    [InlineData("--size 540", "--size")]
    [InlineData("--size 540x-960", "--size")]
    [InlineData("--size 20x20", "--size")]
    [InlineData("--size 99999x960", "--size")]
    [InlineData("--data-dir", "--data-dir")]
    public void Names_the_option_that_is_wrong(string line, string named)
    {
        var (options, error) = DesktopCommandLine.Parse(line.Split(' '));

        Assert.Null(options);
        Assert.Contains(named, error);
    }

    /// <summary>
    /// The arguments go in as an array, since splitting a line at spaces could not produce the
    /// value of three blanks.
    /// </summary>
    [Theory]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir", "   ")]
    [InlineData("--settings", "")]
    public void An_empty_folder_or_file_name_is_a_mistake(string option, string value)
    {
        var (options, error) = DesktopCommandLine.Parse([option, value]);

        Assert.Null(options);
        Assert.Contains(option, error);
    }

    [Fact]
    public void A_mistake_exits_with_the_usage_code_without_playing()
    {
        bool played = false;

        int code = DesktopCommandLine.Run(
            ["--size", "big"],
            _ =>
            {
                // Reached only if Run calls play in spite of the bad size.
                played = true;
                return 0;
            }
        );

        Assert.Equal(DesktopCommandLine.UsageError, code);
        Assert.False(played);
    }
}
