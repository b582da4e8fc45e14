namespace Plumbrook.Data;

/// <summary>The cats' saved state: the master cat's name and the staff entries of the staff features.</summary>
public sealed class CatSaveData
{
    public MasterData masterData = new();
    public List<StaffData> staffList = [];
    public List<int> staffIdxList = [];

    /// <summary>Sends every saved staff cat out of the stage that was cleared.</summary>
    public void ClearStage()
    {
        foreach (var staff in staffList)
            staff.ClearEnterType();
    }
}
