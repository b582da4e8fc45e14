using System.Collections;

namespace Plumbrook.Events;

/// <summary>The relay advertising reward, which never opens.</summary>
public sealed class RelayAdReward : Component
{
    // TODO(events): the relay reward's start.
    public IEnumerator Init()
    {
        yield return null;
    }

    // TODO(events): reset the relay reward when its day has passed.
    public void TimerCheck() { }

    // TODO(events): the relay reward's view count, which changes nothing.
    public void AddRelayRewardCount() { }
}
