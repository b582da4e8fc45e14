namespace Plumbrook.Data;

/// <summary>One pass: whether its premium track is bought and which free and premium step rewards were taken.</summary>
public sealed class BattlePassData
{
    public const int AreaSteps = 7;
    public const int IslandTravelSteps = 16;

    public bool isPassPurchased;
    public List<bool> isNormalGiftReceivedDataList;
    public List<bool> isPassGiftReceivedDataList;
    public bool isBonusRewardReceiveCompleted;

    public BattlePassData()
        : this(AreaSteps) { }

    public BattlePassData(int steps)
    {
        isNormalGiftReceivedDataList = [.. Enumerable.Repeat(false, steps)];
        isPassGiftReceivedDataList = [.. Enumerable.Repeat(false, steps)];
    }
}
