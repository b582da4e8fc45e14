using System.Runtime.InteropServices;

namespace Plumbrook.Desktop;

/// <summary>The system's requests to end the game, each taken as a close: the game saves and quits.</summary>
/// <remarks>
/// A closed terminal sends SIGHUP and Ctrl+\ sends SIGQUIT; left to the system they would end the game without its
/// save, so they are answered as SIGTERM and Ctrl+C are.
/// </remarks>
internal static class QuitSignals
{
    public static readonly PosixSignal[] All =
    [
        PosixSignal.SIGTERM,
        PosixSignal.SIGINT,
        PosixSignal.SIGHUP,
        PosixSignal.SIGQUIT,
    ];

    /// <summary>Calls <paramref name="quit"/> in place of ending the process at once, until disposed.</summary>
    public static IDisposable Listen(Action quit) =>
        new Registrations([
            .. All.Select(signal =>
                PosixSignalRegistration.Create(
                    signal,
                    context =>
                    {
                        context.Cancel = true;
                        quit();
                    }
                )
            ),
        ]);

    private sealed class Registrations(PosixSignalRegistration[] registrations) : IDisposable
    {
        public void Dispose()
        {
            foreach (var registration in registrations)
                registration.Dispose();
        }
    }
}
