using System.Collections;

namespace Plumbrook.Events;

/// <summary>The visiting sales cat, which never comes.</summary>
public sealed class VisitCatSystem : MonoSingleton<VisitCatSystem>
{
    // TODO(events): renew the cat's stock when due and refresh its countdown.
    public void TimeChecker() { }

    // TODO(events): the visiting sales cat never comes.
    public static bool IsOpenContents() => false;

    // TODO(events): load the visiting cat's tables.
    public IEnumerator Init()
    {
        yield break;
    }

    // TODO(events): the visiting cat at a stage start (it never comes).
    public IEnumerator Setting()
    {
        yield break;
    }

    // TODO(events): the stage end's step.
    public IEnumerator Over()
    {
        yield break;
    }
}
