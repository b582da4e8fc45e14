/*
 * Carries out the game's requests to the desktop. Opening an address and showing a notice both
 * come down to a program name and a list of arguments, handed to the start delegate, which is
 * StartProgram unless the constructor is given another. Scheduled notices wait in timers inside
 * this process, so they appear only while it runs, and Dispose drops those still waiting. The
 * timer list is guarded by a lock on itself. DesktopHost reads the render scale at each draw.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Plumbrook.Services;
using static SDL.SDL3;

namespace Plumbrook.Desktop;

/// <summary>
/// The game's reach into the desktop: SDL's clipboard, the system's opener for mail and web addresses (started
/// directly, never through a shell), the desktop's notifier for notices that fall due, and the render scale.
/// </summary>
internal sealed class DesktopPlatform : IDesktop, IDisposable
{
    /// <summary>
    /// The list also keeps the timers alive, since an unreferenced one could be collected before it
    /// fires. A timer that has fired stays here until the next cancel.
    /// </summary>
    private readonly List<Timer> timers = [];
    private readonly Func<string, IReadOnlyList<string>, bool> start;

    public DesktopPlatform(Func<string, IReadOnlyList<string>, bool>? start = null) =>
        this.start = start ?? StartProgram;

    /// <summary>The share of the window's resolution the picture is drawn at.</summary>
    public float RenderScale { get; private set; } = 1;

    public bool CopyText(string text) => SDL_SetClipboardText(text);

    public bool OpenAddress(Uri address)
    {
        // A file address, for example, returns false and starts nothing. Uri gives the scheme in
        // lower case, so a plain comparison is enough, but the address must be absolute, as Scheme
        // throws for a relative one.
        if (
            address.Scheme != Uri.UriSchemeHttp
            && address.Scheme != Uri.UriSchemeHttps
            && address.Scheme != Uri.UriSchemeMailto
        )
            return false;
        var (program, arguments) = Opener(address.AbsoluteUri);
        return start(program, arguments);
    }

    public void ScheduleNotices(IReadOnlyList<ScheduledNotice> notices)
    {
        // The new notices replace the earlier ones instead of adding to them.
        CancelNotices();
        lock (timers)
            foreach (var notice in notices)
            {
                // The wait is negative for a notice already overdue, which Timer would refuse; it
                // becomes zero, so the notice fires at once. The infinite period makes each timer
                // fire a single time.
                var wait = notice.DueUtc - DateTime.UtcNow;
                timers.Add(
                    new Timer(
                        _ => Notify(notice),
                        null,
                        wait < TimeSpan.Zero ? TimeSpan.Zero : wait,
                        Timeout.InfiniteTimeSpan
                    )
                );
            }
    }

    public void CancelNotices()
    {
        lock (timers)
        {
            foreach (var timer in timers)
                timer.Dispose();
            timers.Clear();
        }
    }

    /// <summary>
    /// Zero becomes 0.1 and 2 becomes 1, so the picture is neither shrunk to nothing nor drawn
    /// larger than the window.
    /// </summary>
    public void SetRenderScale(float scale) => RenderScale = Math.Clamp(scale, 0.1f, 1);

    public void Dispose() => CancelNotices();

    /// <summary>The notifier of this desktop with the notice's title and text; false where there is none.</summary>
    public bool Notify(ScheduledNotice notice)
    {
        if (OperatingSystem.IsLinux())
            return start("notify-send", ["--app-name=Plumbrook", notice.Title, notice.Body]);
        // The title and body follow the script as its arguments and are not pasted into its text,
        // so quotes in them cannot break it.
        if (OperatingSystem.IsMacOS())
            return start(
                "osascript",
                [
                    "-e",
                    "on run argv",
                    "-e",
                    "display notification (item 2 of argv) with title (item 1 of argv)",
                    "-e",
                    "end run",
                    notice.Title,
                    notice.Body,
                ]
            );
        return false;
    }

    internal static (string Program, IReadOnlyList<string> Arguments) Opener(string address)
    {
        if (OperatingSystem.IsWindows())
            return ("explorer.exe", [address]);
        if (OperatingSystem.IsMacOS())
            return ("open", [address]);
        return ("xdg-open", [address]);
    }

    private static bool StartProgram(string program, IReadOnlyList<string> arguments)
    {
        var info = new ProcessStartInfo(program) { UseShellExecute = false };
        // Each entry arrives as one argument, so spaces and quotes need no escaping here.
        foreach (string argument in arguments)
            info.ArgumentList.Add(argument);
        try
        {
            // Disposing releases only the handle, and the program runs on. True means that it
            // started, not that it did its work.
            using var process = Process.Start(info);
            return process != null;
        }
        catch (Exception failure)
            when (failure is System.ComponentModel.Win32Exception or InvalidOperationException or ExternalException)
        {
            Console.Error.WriteLine($"Plumbrook could not start {program}: {failure.Message}");
            return false;
        }
    }
}
