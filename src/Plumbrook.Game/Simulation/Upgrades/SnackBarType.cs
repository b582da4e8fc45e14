/*
 * Names the numbers stored in BarUpgradeData.Type, which Kind casts directly, so values must match
 * the data.
 */
namespace Plumbrook.Simulation;

/// <summary>The kinds of snack-bar upgrade.</summary>
public enum SnackBarType
{
    Add_Staff = 1,
    Add_Chef = 2,
    Guest = 3,
    Cook_MakingTime = 4,
    Cook_SellCoin = 5,
    StaffMoving = 6,
    ChefMoving = 7,
    AllCook_SellCoin = 8,
    Add_Car = 9,
}
