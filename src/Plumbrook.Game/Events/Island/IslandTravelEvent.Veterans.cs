using System.Collections;

namespace Plumbrook.Events;

public sealed partial class IslandTravelEvent
{
    /// <summary>
    /// The veterans' own skins, one a cat: a sea kerchief, a sou'wester, a sailor's cap and collar, a palm crown and
    /// garland, a three-cornered hat and ear ring. The n-th veteran to join wears the n-th, round again past the fifth.
    /// </summary>
    public static readonly string[] VeteranSkins =
    [
        "Another/Another_001",
        "Another/Another_002",
        "Another/Another_003",
        "Another/Another_004",
        "Another/Another_005",
    ];

    /// <summary>The skin the veteran at <paramref name="place"/> in the crew wears.</summary>
    public static string VeteranSkin(int place) => VeteranSkins[place % VeteranSkins.Length];

    public bool IsAdCatTimerRunning => adTimerCoroutine != null;

    /// <summary>The buff rows count to this level: the owned level, one more while the advertised veteran works.</summary>
    public int VeteranCatsLevel_AdEffectModified => saveData.VeteranCatsLevelAdEffectModified(IsAdCatTimerRunning);

    /// <summary>The number of veterans on the island's staff now, the advertised one included.</summary>
    public int WorkingVeteranCount => saveData.veteranCatsLevel + (IsAdCatTimerRunning ? 1 : 0);

    public List<VeteranCatBuffData>? GetCurrentAreaBuffDataList()
    {
        if (veteranCatBuffDataListDict.TryGetValue(saveData.Area, out var rows) && rows.Count > 0)
            return rows;
        Log.Warning("비었음 0");
        return null;
    }

    /// <summary>The sum of the island's buff rows of one kind, up to the working level (all five for the screen).</summary>
    public float GetVeteranCatBuffData(int targetBuffType, bool isForUI)
    {
        if (GetCurrentAreaBuffDataList() is not { } rows)
            return 0;
        int walked = isForUI ? rows.Count : Math.Min(VeteranCatsLevel_AdEffectModified, rows.Count);
        return rows.Take(walked).Where(row => row.Buff == targetBuffType).Sum(row => (float)row.Value);
    }

    private VeteranCatTableData? CurrentVeteranRow => veteranCatTableDataDict.GetValueOrDefault(saveData.Area);

    public static Vector2 GetVeteranCatSalerPos(bool isAdCat)
    {
        if (EventManager.islandTravelEvent?.CurrentVeteranRow is not { } row)
            return Vector2.Zero;
        var point = isAdCat ? row.Veteran_Pos : row.Veteran_Start_Pos;
        return point.Length < 2 ? Vector2.Zero : new Vector2(point[0], point[1]);
    }

    public string GetVeteranCatCostume() => CurrentVeteranRow?.Costume ?? "";

    public static bool IsTimerStoppedAdCat(VeteranCat cat) =>
        EventManager.islandTravelEvent is { } island && island.adVeteranCat == cat && !island.IsAdCatTimerRunning;

    /// <summary>One owned veteran joins the hall staff at the island's veteran start.</summary>
    public VeteranCat? AddVeteranCat()
    {
        var cats = CatManager.Instance;
        if (PoolManager.Instance.Pop<VeteranCat>(Vector3.Zero, cats.Node) is not { } cat)
            return null;
        cats.SettingCat(cat, StageAreaType.PartTimeArea, cats.GetBoxBlockForAddVeteranCatImmediately(false));
        cat.SetMoveData();
        veteranCatList.Add(cat);
        islandTravelQuestUI?.UIUpdate();
        return cat;
    }

    /// <summary>Raises the veteran level by one, or to the top with the package; never past the top.</summary>
    public void Upgrade(bool isPackage)
    {
        do
        {
            if (saveData.IsMaxLevel())
                break;
            saveData.veteranCatsLevel++;
            if (IsIsland)
                AddVeteranCat();
        } while (isPackage);
        foreach (var cat in veteranCatList)
            cat.SetMoveData();
        // At the top level there is nothing left to sell, so the seller leaves the floor.
        if (saveData.IsMaxLevel() && IsIsland)
            CatManager.Instance.veteranAdCat?.Off();
        islandTravelQuestUI?.UpdateVeteranCatCountUI();
    }

    public void StartAdCatTimer(bool isPlayedAfterRewardAd)
    {
        StopRoutine(adTimerCoroutine);
        adTimerCoroutine = null;
        var routine = StartRoutine(VeteranCatExperienceTimer(isPlayedAfterRewardAd));
        // A countdown that ended before its first wait never ran.
        if (routine.IsRunning)
            adTimerCoroutine = routine;
        islandTravelQuestUI?.UpdateVeteranCatCountUI();
    }

    private IEnumerator VeteranCatExperienceTimer(bool afterAd)
    {
        if (!afterAd && !EventDate.TryParse(saveData.veteranCatExperienceEndTime, out _))
        {
            Log.Debug(string.Format("베테랑 테스트 1 : {0} / {1}", afterAd, saveData.veteranCatExperienceEndTime));
            yield break;
        }
        var end = afterAd ? Clock.UtcNow.AddMinutes(experienceTime) : Parsed(saveData.veteranCatExperienceEndTime);
        saveData.veteranCatExperienceEndTime = EventDate.Format(end);
        Log.Debug(string.Format("베테랑 고양이 3 : {0} / {1} / {2} / {3}", afterAd, end, Clock.UtcNow, experienceTime));
        if (Clock.UtcNow > end)
        {
            Log.Debug("베테랑 고양이 4");
            yield break;
        }
        var cats = CatManager.Instance;
        bool onStaff = adVeteranCat != null && cats.catTotalList.Contains(adVeteranCat);
        if (adVeteranCat == null)
        {
            Log.Debug("베테랑 고양이 2");
            var start = cats.GetBoxBlockForAddVeteranCatImmediately(true);
            adVeteranCat = PoolManager.Instance.Pop<VeteranCat>(start?.blockPosition ?? Vector3.Zero, cats.Node);
            if (adVeteranCat == null)
                yield break;
            adVeteranCat.Node.SetActive(false);
            veteranCatList.Add(adVeteranCat);
        }
        adVeteranCat.Node.SetActive(true);
        // A cat still on the staff from the last countdown keeps its place; it is never registered twice.
        if (!onStaff)
        {
            var tile = adVeteranCat.currentBlock ?? cats.GetBoxBlockForAddVeteranCatImmediately(true);
            cats.SettingCat(adVeteranCat, StageAreaType.PartTimeArea, tile);
            adVeteranCat.SetMoveData();
        }
        cats.veteranAdCat?.Off();
        double total = experienceTime * 60;
        while (Clock.UtcNow < end)
        {
            adVeteranCat.UpdateTimerUI((float)((end - Clock.UtcNow).TotalSeconds / total));
            yield return Wait.Seconds(1);
        }
        adVeteranCat.UpdateTimerUI(0);
        adTimerCoroutine = null;
        islandTravelQuestUI?.UpdateVeteranCatCountUI();
    }

    private static DateTime Parsed(string text) => EventDate.TryParse(text, out var date) ? date : DateTime.MinValue;

    /// <summary>
    /// The island stage is torn down: its cats go back to their pools, so the countdown stops and the references to
    /// them are dropped. The saved end time stays, and the next island build resumes from it.
    /// </summary>
    public void LeaveIsland()
    {
        StopRoutine(adTimerCoroutine);
        adTimerCoroutine = null;
        adVeteranCat = null;
        veteranCatList.Clear();
    }
}
