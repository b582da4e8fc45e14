namespace Plumbrook.Services;

/// <summary>The items that can be granted, by their id in the catalogue.</summary>
public static class ItemId
{
    public const int Gem = 1;
    public const int Coin = 2;
    public const int AdBox = 11;
    public const int CostumeBox = 12;
    public const int LuxuryBox = 13;
    public const int TimeWarp = 21;
    public const int Booster = 22;
    public const int BigBooster = 23;
    public const int AdRemoval = 31;
    public const int DoubleCoin = 32;
}
