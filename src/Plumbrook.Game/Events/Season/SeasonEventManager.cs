namespace Plumbrook.Events;

/// <summary>The season event, which never opens.</summary>
public sealed class SeasonEventManager : MonoSingleton<SeasonEventManager>
{
    // TODO(events): record the UTC day and load the season tables.
    public void Init() { }

    // TODO(events): follow the UTC day.
    public void CheckTimer() { }
}
