namespace Plumbrook.Costumes;

public sealed partial class CostumeManager
{
    /// <summary>A costume was put on a slot or taken off; the floor's cats already wear the change.</summary>
    public event Action<Costume>? WornChanged;

    public short GetCostumeWearingIdx(CostumeBaseData record) => costumeUserSaveData.GetWearingIdx(record);

    public void SetCostumeWearingIdx(CostumeBaseData record, int wearingIdx) =>
        costumeUserSaveData.SetWearingIdx(record, (short)wearingIdx);

    public List<Costume> FindCostumes(Func<Costume, bool> test) => [.. userCostumeList.Where(test)];

    public Costume? BringCostume(Func<Costume, bool> test) => userCostumeList.FirstOrDefault(test);

    public Costume? CreateCostume(int idx, int grade, int level, int wearingIdx) =>
        CreateCostume(new CostumeBaseData(idx, grade, level), wearingIdx);

    /// <summary>Makes a costume owned: into the list and the save together. A design without a row is refused.</summary>
    public Costume? CreateCostume(CostumeBaseData record, int wearingIdx)
    {
        if (!costumeDataDict.ContainsKey(record.idx))
        {
            Log.Debug("없는 코스튬은 만들 수 없습니다. idx : " + record.idx);
            return null;
        }
        var costume = new Costume(record);
        userCostumeList.Add(costume);
        costumeUserSaveData.CreateCostume(record, (short)wearingIdx);
        return costume;
    }

    public void DeleteCostume(Costume costume)
    {
        costumeUserSaveData.DeleteCostume(costume.costumeBaseData);
        userCostumeList.Remove(costume);
    }

    /// <summary>The grant of a master-costume reward: design <paramref name="idx"/> at <paramref name="grade"/>, level 1, unworn.</summary>
    public Action GetRewardMasterCostume(int idx, int grade) =>
        () => CreateCostume(idx, grade, 1, (int)e_CostumeWearingIdx.NONE);

    /// <summary>Dresses slot <paramref name="wearingIdx"/> in the costume, taking off what it wore of that kind.</summary>
    public void Wear(Costume costume, int wearingIdx)
    {
        var worn = BringCostume(other =>
            other != costume && other.GetWearingIdx() == wearingIdx && other.costumeType == costume.costumeType
        );
        if (worn != null)
            SetCostumeWearingIdx(worn.costumeBaseData, (int)e_CostumeWearingIdx.NONE);
        SetCostumeWearingIdx(costume.costumeBaseData, wearingIdx);
        DressFloorCats();
        WornChanged?.Invoke(costume);
    }

    /// <summary>Takes the costume off the slot that wore it.</summary>
    public void TakeOff(Costume costume)
    {
        SetCostumeWearingIdx(costume.costumeBaseData, (int)e_CostumeWearingIdx.NONE);
        DressFloorCats();
        WornChanged?.Invoke(costume);
    }

    /// <summary>
    /// Dresses the floor's costumed cats in what their slots wear now, with the speed and values it gives: after
    /// every change of what is worn or of a worn costume's level or grade.
    /// </summary>
    private static void DressFloorCats() => CatManager.Instance.CostumeCatUpdate();
}
