namespace Plumbrook.Events;

/// <summary>The visiting sales cat, which never comes.</summary>
public sealed class VisitCatSystem : MonoSingleton<VisitCatSystem>
{
    // TODO(events): renew the cat's stock when due and refresh its countdown.
    public void TimeChecker() { }

    // TODO(events): the visiting sales cat never comes.
    public static bool IsOpenContents() => false;
}
