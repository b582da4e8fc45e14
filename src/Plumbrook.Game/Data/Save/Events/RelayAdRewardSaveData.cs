namespace Plumbrook.Data;

/// <summary>The relay advertising reward: the day counted, the advertisements watched on it and the steps collected.</summary>
public sealed class RelayAdRewardSaveData
{
    public string currentDate = EventDate.Format(Clock.UtcNow);
    public int currentAdCount;
    public List<int> currentReceiveRewards = [];
}
