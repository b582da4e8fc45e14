using System.Runtime.InteropServices;
using Plumbrook.Desktop;

namespace Plumbrook.Tests;

public sealed class QuitSignalsTests
{
    // The system's numbers for the signals, the same on Linux and macOS. SIGINT is left out: the test runner takes it
    // as its own stop key.
    [Theory]
    [InlineData(PosixSignal.SIGTERM, 15)]
    [InlineData(PosixSignal.SIGHUP, 1)]
    [InlineData(PosixSignal.SIGQUIT, 3)]
    public void Every_request_to_end_the_game_is_taken_as_a_close(PosixSignal signal, int number)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows sends no such signals.");
        // Keeps the test process alive should the game not listen for the signal.
        using var backstop = PosixSignalRegistration.Create(signal, context => context.Cancel = true);
        using var closed = new ManualResetEventSlim();
        using (QuitSignals.Listen(closed.Set))
        {
            Assert.Equal(0, Kill(Environment.ProcessId, number));
            Assert.True(
                closed.Wait(TimeSpan.FromSeconds(5), TestContext.Current.CancellationToken),
                $"{signal} did not close the game"
            );
        }
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int process, int signal);
}
