namespace Plumbrook.Services;

/// <summary>The desktop the game is running on, handed in by the host at start; headless runs get one that does
/// nothing and answers that it could not.</summary>
public static class Desktop
{
    private static IDesktop current = new NoDesktop();

    public static IDesktop Current
    {
        get => current;
        set => current = value ?? new NoDesktop();
    }

    /// <summary>The headless stand-in: no clipboard, no opener, and notices and a render scale
    /// that are only remembered.</summary>
    public sealed class NoDesktop : IDesktop
    {
        public float RenderScale { get; private set; } = 1;

        public bool CopyText(string text) => false;

        public bool OpenAddress(Uri address) => false;

        public IReadOnlyList<ScheduledNotice> Scheduled { get; private set; } = [];

        public void ScheduleNotices(IReadOnlyList<ScheduledNotice> notices) => Scheduled = notices;

        public void CancelNotices() => Scheduled = [];

        public void SetRenderScale(float scale) => RenderScale = scale;
    }
}
