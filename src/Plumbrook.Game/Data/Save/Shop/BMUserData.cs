namespace Plumbrook.Data;

/// <summary>How many rewarded and full-screen advertisements the player has seen.</summary>
public sealed class BMUserData
{
    public int rewardAdViewCount;
    public int interAdViewCount;
}
