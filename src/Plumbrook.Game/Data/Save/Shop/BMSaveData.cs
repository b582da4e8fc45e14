namespace Plumbrook.Data;

/// <summary>The shop's and the advertisements' counters: views, purchases, draw boxes and the piggy bank.</summary>
public sealed class BMSaveData
{
    public BMUserData bmUserData = new();
    public ShopSaveData shop = new();
    public PiggyBankSaveData piggyBank = new();
}
