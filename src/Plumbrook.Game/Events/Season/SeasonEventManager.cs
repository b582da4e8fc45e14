namespace Plumbrook.Events;

/// <summary>The season event, which never opens.</summary>
public sealed class SeasonEventManager : MonoSingleton<SeasonEventManager>
{
    /// <summary>The running season; none ever runs.</summary>
    // TODO(events): set when a season opens.
    public SeasonData? currentSeasonData;

    // TODO(events): record the UTC day and load the season tables.
    public void Init() { }

    // TODO(events): follow the UTC day.
    public void CheckTimer() { }
}
