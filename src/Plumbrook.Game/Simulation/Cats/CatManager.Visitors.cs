/*
 * Puts up or takes away the stage's visitors and adds one veteran cat for each saved veteran
 * level. Setting stores the visit position and then calls ShowVisitors; CallMasterCat calls
 * AddVeteranCats, on island travel stages only, after the other staff are placed.
 */
namespace Plumbrook.Simulation;

public sealed partial class CatManager
{
    /// <summary>
    /// A position this close to the origin is read as the stage having given no place.
    /// </summary>
    private const float SamePointSquared = 1e-10f;

    public BlockItem? GetBoxBlockForAddVeteranCatImmediately(bool isAdCat)
    {
        var point = IslandTravelEvent.GetVeteranCatSalerPos(isAdCat);
        return AStarManager.GetBlockItem(point.X, point.Y);
    }

    // The visiting sales cat and the veteran advertisement spot stand only where the stage gives them a place.
    private void ShowVisitors()
    {
        if (visitCatPos.LengthSquared() < SamePointSquared || !VisitCatSystem.IsOpenContents())
            visitCat?.Off();
        else
            visitCat?.Spawn(new Vector3(visitCatPos, 0));
        // The advertisement spot belongs to island travel alone, so on other stages it is switched
        // off before any position is asked for.
        if (DataManager.CurrentStageType != eStageType.IslandTravel)
        {
            veteranAdCat?.Off();
            return;
        }
        var point = IslandTravelEvent.GetVeteranCatSalerPos(true);
        // Missing save data counts as the highest level, which keeps the spot hidden.
        bool isMax = DataManager.GetSaveData()?.islandTravelSaveData.IsMaxLevel() ?? true;
        if (point.LengthSquared() < SamePointSquared || isMax)
        {
            Log.Debug(
                string.Format(
                    "베테랑 디버그 : {0} / {1} / {2}",
                    point.LengthSquared() >= SamePointSquared,
                    true,
                    !isMax
                )
            );
            veteranAdCat?.Off();
        }
        else
            veteranAdCat?.Spawn(new Vector3(point, 0));
    }

    private void AddVeteranCats()
    {
        // Without save data the level is 0 and no veteran is added.
        int levels = DataManager.GetSaveData()?.islandTravelSaveData.veteranCatsLevel ?? 0;
        for (int i = 0; i < levels; i++)
            EventManager.islandTravelEvent?.AddVeteranCat();
    }

    public void HireCat() { }

    public void DelayHireCat() { }

    public void ExtendHire() { }

    public void HireEnd() { }

    public void ReturnHireCat() { }

    public Cat? GetStaffCat() => null;

    public void ChangeCat() { }

    public bool CheckEnteredStaff() => false;

    public bool CheckMyStaff() => false;

    public StaffData? GetEnteredStaff() => null;

    public StaffData? GetMyStaff() => null;
}
