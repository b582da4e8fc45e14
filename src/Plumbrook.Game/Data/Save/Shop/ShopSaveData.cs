namespace Plumbrook.Data;

/// <summary>What the player has bought in the shop and the state of its three draw boxes.</summary>
public sealed class ShopSaveData
{
    public GemSaveData gemData = new();
    public PackageSaveData packageData = new();
    public BasicGachaSaveData basicBoxSaveData = new();
    public SpecialGachaSaveData specialBoxSaveData = new();
    public LuxuryGachaSaveData luxuryBoxSaveData = new();
    public bool adRemoveUser;
    public bool doubleCoinUser;
}
