namespace Plumbrook.Services;

/// <summary>One level of the ad box: how many boxes it lasts and the draw group its boxes draw from.</summary>
public sealed class RewardAD_GachaData
{
    public int Tier;
    public int Level;
    public int Count;
    public int Box_Id;
}
