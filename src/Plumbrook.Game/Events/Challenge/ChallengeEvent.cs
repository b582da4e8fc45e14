using System.Collections;

namespace Plumbrook.Events;

/// <summary>The weekend challenge, which never opens.</summary>
public sealed class ChallengeEvent : Component
{
    // TODO(events): load the challenge tables.
    public IEnumerator Init()
    {
        yield return null;
    }

    // TODO(events): whether the weekend challenge is open (it never is).
    public void InitStartCheck(bool packageShow) { }

    // TODO(events): queue the start panel (the challenge never opens).
    public void OpenSet() { }

    // TODO(events): the challenge counts a deed; it never opens.
    // TODO(events): count a deed while the challenge is open (it never is).
    // TODO(events): count a deed for the challenge, which stays closed.
    public void SetValue(eChallengeType type, int amount) { }
}
