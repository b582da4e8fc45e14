namespace Plumbrook.Services;

/// <summary>What the game asks of the desktop it runs on: the clipboard, the system's opener, its notifier and
/// the size of the picture that is drawn.</summary>
public interface IDesktop
{
    /// <summary>Puts a text on the clipboard; false when the desktop has none.</summary>
    bool CopyText(string text);

    /// <summary>Hands a mail or web address to the system's own opener; false when nothing could open it.</summary>
    bool OpenAddress(Uri address);

    /// <summary>Hands over the notices to show through the desktop's notifier when they fall due, in place of
    /// any handed over before; the desktop shows them while the game is minimised, as a phone would.</summary>
    void ScheduleNotices(IReadOnlyList<ScheduledNotice> notices);

    /// <summary>Forgets every notice handed over and not yet shown.</summary>
    void CancelNotices();

    /// <summary>Draws the picture at this share of the window's resolution (1 is full, 0.5 is half).</summary>
    void SetRenderScale(float scale);
}
