using System.Collections;

namespace Plumbrook.Costumes;

/// <summary>
/// The staff hire: a visiting cat taken on for a while, a re-hire for an advertisement and a cool-down. It stays
/// idle in this game: its steps finish at once, its operations do nothing and it never takes its save block, so no
/// hired cat ever comes to the floor.
/// </summary>
public sealed class HireSystem : MonoSingleton<HireSystem>
{
    public string staffListTableName = "StaffList";
    public List<StaffListData> totalPool = [];
    public Dictionary<int, HireStaff> totalHirePoolDict = [];
    public HireStaff? currentStaffData;
    public float HireTime = 1800;
    public float HireCoolTime = 3600;
    public Routine? hireRoutine;
    public Routine? extendRoutine;
    public Routine? hireCoolRoutine;
    public HireSystemSaveData? saveHireData;

    public IEnumerator Init()
    {
        yield break;
    }

    public IEnumerator Setting()
    {
        yield break;
    }

    public IEnumerator Over()
    {
        yield break;
    }

    /// <summary>A hire runs; never while the save block is not taken, which it never is.</summary>
    public bool IsHiring =>
        saveHireData is { } save && save.remainHireTime > 0 && (hireRoutine != null || extendRoutine != null);

    public bool CanHire =>
        saveHireData is { } save && save.remainHireCoolTime <= 0 && !IsHiring && hireCoolRoutine == null;

    public IEnumerator HireRoutine()
    {
        yield break;
    }

    public IEnumerator ExtendRoutine()
    {
        yield break;
    }

    public IEnumerator HireCoolRoutine()
    {
        yield break;
    }

    public void LoadData() { }

    public void SettingPool(bool reset) { }

    public void GetRandomPool() { }

    public void Hire(int idx) { }

    public void HireSetting() { }

    public void HireCoolSetting() { }

    public void Extend() { }

    public void GiveUpExtend() { }

    public void ExtendSetting() { }

    public List<HireStaff>? SetHireData(List<int> pool, Predicate<HireStaff> predicate) => null;

    public HireStaff? GetHireData(int idx) => null;

    public HireSystemSaveData? GetSaveData() => null;
}
