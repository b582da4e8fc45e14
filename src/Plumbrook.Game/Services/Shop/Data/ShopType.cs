namespace Plumbrook.Services;

/// <summary>The section of the shop a "Shop" row belongs to.</summary>
public enum ShopType
{
    Package = 1,
    Gem = 2,
    Double_Gem = 3,
    Visit = 4,
    Attendance = 5,
}
