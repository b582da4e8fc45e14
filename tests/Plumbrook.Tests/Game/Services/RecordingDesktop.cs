/*
 * Fulfils the desktop interface in memory so that tests can read back what the game asked for.
 * Copied texts and opened addresses pile up in call order, while notices and render scale keep
 * just the latest value, and cancelling empties the notices.
 */
namespace Plumbrook.Tests.Game.Services;

/// <summary>A desktop that does what it is asked by writing it down.</summary>
public sealed class RecordingDesktop : IDesktop
{
    public List<string> Copied { get; } = [];

    public List<Uri> Opened { get; } = [];

    public IReadOnlyList<ScheduledNotice> Scheduled { get; private set; } = [];

    public float RenderScale { get; private set; } = 1;

    public bool CopyText(string text)
    {
        Copied.Add(text);
        return true;
    }

    public bool OpenAddress(Uri address)
    {
        Opened.Add(address);
        return true;
    }

    public void ScheduleNotices(IReadOnlyList<ScheduledNotice> notices) => Scheduled = notices;

    public void CancelNotices() => Scheduled = [];

    public void SetRenderScale(float scale) => RenderScale = scale;
}
