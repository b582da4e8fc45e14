using System.Diagnostics;
using System.Runtime.InteropServices;
using Plumbrook.Desktop;

namespace Plumbrook.Tests;

/// <summary>
/// The system's requests to end the game arrive at a process of their own, the test program started again to run
/// <see cref="Listens_as_the_game_does"/> alone: the test runner takes some of these signals as orders to stop.
/// </summary>
public sealed class QuitSignalsTests
{
    private const string HandshakeVariable = "PLUMBROOK_SIGNAL_HANDSHAKE";

    // The system's numbers for the signals, the same on Linux and macOS.
    [Theory]
    [InlineData(PosixSignal.SIGTERM, 15)]
    [InlineData(PosixSignal.SIGINT, 2)]
    [InlineData(PosixSignal.SIGHUP, 1)]
    [InlineData(PosixSignal.SIGQUIT, 3)]
    public void Every_request_to_end_the_game_is_taken_as_a_close(PosixSignal signal, int number)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows sends no such signals.");
        string handshake = Path.Combine(Path.GetTempPath(), $"plumbrook-signal-{Guid.NewGuid():N}");
        var start = new ProcessStartInfo(
            Path.ChangeExtension(typeof(QuitSignalsTests).Assembly.Location, null),
            ["-method", $"{typeof(QuitSignalsTests).FullName}.{nameof(Listens_as_the_game_does)}"]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment[HandshakeVariable] = handshake;
        using var child = Process.Start(start)!;
        try
        {
            var clock = Stopwatch.StartNew();
            while (!File.Exists(handshake) && !child.HasExited && clock.Elapsed < TimeSpan.FromSeconds(30))
                Thread.Sleep(20);
            Assert.True(File.Exists(handshake), "the listening process did not start");

            Assert.Equal(0, Kill(child.Id, number));

            Assert.True(child.WaitForExit(TimeSpan.FromSeconds(20)), $"{signal}: the listening process did not end");
            Assert.True(File.ReadAllText(handshake) == "closed", $"{signal} ended the game without its close");
        }
        finally
        {
            if (!child.HasExited)
                child.Kill();
            File.Delete(handshake);
        }
    }

    /// <summary>Run alone by the test above: listens as the game does, and notes the close it is asked for.</summary>
    [Fact]
    public void Listens_as_the_game_does()
    {
        Assert.SkipUnless(
            Environment.GetEnvironmentVariable(HandshakeVariable) is { Length: > 0 },
            "This runs only in the process the signal test starts."
        );
        string handshake = Environment.GetEnvironmentVariable(HandshakeVariable)!;
        using var closed = new ManualResetEventSlim();
        using (QuitSignals.Listen(closed.Set))
        {
            File.WriteAllText(handshake, "listening");
            Assert.True(closed.Wait(TimeSpan.FromSeconds(15), TestContext.Current.CancellationToken));
        }
        File.WriteAllText(handshake, "closed");
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int process, int signal);
}
