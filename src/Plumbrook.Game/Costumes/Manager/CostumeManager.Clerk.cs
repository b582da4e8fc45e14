/*
 * Keeps the clerk's costumes: which are held, which one is worn and the buff total they give.
 * SetClerkCostumeSaveData must run first, as the other methods read the save block it stores.
 * Unlocking goes through GetClerkCostume, which checks the rule of the row's unlock type, marks
 * the costume held, then renews the buff total and the panel. Wearing is a separate step that
 * stores the index and has CatManager change the clerk's look.
 */
using System.Globalization;

namespace Plumbrook.Costumes;

public sealed partial class CostumeManager
{
    /// <summary>Takes the clerk save: every row gets an entry, the free ones are held, and the worn one must be held.</summary>
    public void SetClerkCostumeSaveData() =>
        SetClerkCostumeSaveData(DataManager.GetSaveData()?.clerkCostumeUserSaveData ?? new ClerkCostumeUserSaveData());

    /// <summary>
    /// Brings the save in line with the costume table. Holds are settled first, then the worn
    /// index, and only then the buff total and the clerk's look, since these two depend on them.
    /// </summary>
    public void SetClerkCostumeSaveData(ClerkCostumeUserSaveData saved)
    {
        clerkCostumeUserSaveData = saved;
        int worn = saved.wearingCostumeIdx;
        bool wornHeld = false;
        foreach (var row in clerkCostumeDataList)
        {
            saved.CreateData(row.Idx);
            // Done before the worn check below, so that a free costume granted just now also
            // counts as held when it is the worn one.
            if (row.UnlockType == (int)eClerkCostumeUnlockType.None && !saved.CheckHold(row.Idx))
                saved.SetHold(row.Idx);
            if (row.Idx == worn)
                wornHeld = saved.CheckHold(row.Idx);
        }
        // Also reached when the worn index has no row in the table. With 3 and 7 held and 12 worn
        // but not held, 3 is worn; with nothing held the index becomes -1.
        if (!wornHeld)
        {
            var held = HeldRows().Select(row => row.Idx).ToList();
            saved.wearingCostumeIdx = held.Count > 0 ? held.Min() : -1;
        }
        SetHoldingClerkCostumeBuffValue();
        CatManager.Instance.ChangeClerkCostume();
    }

    /// <summary>Held costumes whose row has gone are kept in the save but count for nothing.</summary>
    private IEnumerable<ClerkCostumeData> HeldRows() =>
        clerkCostumeUserSaveData
            .GetDataList(entry => entry.hold)
            .Select(entry => clerkCostumeDataDict.GetValueOrDefault(entry.idx))
            .OfType<ClerkCostumeData>();

    /// <summary>
    /// Summed afresh from the held rows, so it must run after each change to what is held. Rows
    /// with Buff 0 are left out, and other kinds are added together: values 5 (Buff 1), 9 (Buff 0)
    /// and 3 (Buff 2) give 8.
    /// </summary>
    public void SetHoldingClerkCostumeBuffValue() =>
        ClerkCostumeTotalBuffValue = HeldRows().Where(row => row.Buff != 0).Sum(row => row.Buff_Value);

    /// <summary>Receives the costume when its unlock rule allows; whether it was received.</summary>
    public bool GetClerkCostume(int idx)
    {
        // A costume already held gives false as well, so true means it was newly received by this
        // call.
        if (CheckClerkCostumeHold(idx) || !CheckClerkCostumeReceive(idx))
            return false;
        clerkCostumeUserSaveData.SetHold(idx);
        SetHoldingClerkCostumeBuffValue();
        ClerkCostumeUIUpdate();
        return true;
    }

    /// <summary>
    /// Tests the unlock rule alone; whether the costume is already held is for the caller to check.
    /// An unknown index or an ended limited sale refuses every unlock type.
    /// </summary>
    public bool CheckClerkCostumeReceive(int idx)
    {
        if (clerkCostumeDataDict.GetValueOrDefault(idx) is not { } row || CheckClearCostumeLimit(idx))
            return false;
        switch ((eClerkCostumeUnlockType)row.UnlockType)
        {
            // Free costumes are granted when the save is taken, and seasonal ones cannot be
            // received by this route.
            case eClerkCostumeUnlockType.None:
            case eClerkCostumeUnlockType.SeasonalEvent:
                return false;
            case eClerkCostumeUnlockType.StageClear:
                // A stage the tables do not have yet cannot have been passed.
                return StageManager.Instance.temp_StageDict.ContainsKey(row.UnlockValue)
                    && StageManager.Instance.CheckOverStageIdx(row.UnlockValue);
            case eClerkCostumeUnlockType.Advertising:
                // With an UnlockValue of 5, a count of 4 refuses and a count of 5 allows.
                return GetClerkCostumeCount(idx) >= row.UnlockValue;
            case eClerkCostumeUnlockType.Request:
                // A request costume has no further condition here; the checks at the top have
                // already passed.
                return true;
            default:
                Log.Error("알 수 없는 해금 타입 : " + row.UnlockType);
                return false;
        }
    }

    /// <summary>The limited sale is over: the costume is limited, has an end and the end has come.</summary>
    public bool CheckClearCostumeLimit(int idx) =>
        clerkCostumeDataDict.GetValueOrDefault(idx) is { Limit_Sell: 1 } row
        && SellEnd(row) is { } end
        && Clock.UtcNow >= end;

    /// <summary>The end of a limited sale, read as UTC; none for "0" or an unreadable text.</summary>
    public static DateTime? SellEnd(ClerkCostumeData row) =>
        row.Sell_Time != "0"
        && DateTime.TryParse(
            row.Sell_Time,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal,
            out var end
        )
            ? end
            : null;

    public bool CheckClerkCostumeHold(int idx) => clerkCostumeUserSaveData.CheckHold(idx);

    public ClerkCostumeData? GetClerkCostumeData(int idx) => clerkCostumeDataDict.GetValueOrDefault(idx);

    public int GetClerkCostumeCount(int idx) => clerkCostumeUserSaveData.GetCount(idx);

    public void SetClerkCostumeCount(int idx) => clerkCostumeUserSaveData.SetCount(idx, 1);

    /// <summary>One rewarded advertisement counts toward every advertising costume not yet held.</summary>
    public void SetClerkAdCount()
    {
        // Reaching the needed count does not hand over the costume; GetClerkCostume still has to
        // be called for it.
        foreach (var row in clerkCostumeDataList)
            if (row.UnlockType == (int)eClerkCostumeUnlockType.Advertising && !CheckClerkCostumeHold(row.Idx))
                SetClerkCostumeCount(row.Idx);
        ClerkCostumeUIUpdate();
    }

    /// <summary>
    /// Stores the index as given, so the caller should pass a held costume; the next load replaces
    /// one that is not held. The index is set before CatManager is called, which gets no index
    /// passed to it.
    /// </summary>
    public void SetClerkCostumeWearIdx(int idx)
    {
        clerkCostumeUserSaveData.wearingCostumeIdx = idx;
        CostumeEvents.ClerkCostume(idx);
        CatManager.Instance.ChangeClerkCostume();
    }

    public int GetClerkCostumeWearIdx() => clerkCostumeUserSaveData.wearingCostumeIdx;

    /// <summary>
    /// Null when the worn index has no row, such as the -1 left when nothing is held.
    /// </summary>
    public ClerkCostumeData? GetWearingClerkCostumeData() => GetClerkCostumeData(GetClerkCostumeWearIdx());

    public List<ClerkCostumeSaveData> GetClerkCostumeSaveDataList(Predicate<ClerkCostumeSaveData> predicate) =>
        clerkCostumeUserSaveData.GetDataList(predicate);

    /// <summary>
    /// An index without a row gives an empty text and logs nothing.
    /// </summary>
    public string GetUnlockString(int idx) => GetClerkCostumeData(idx) is { } row ? GetUnlockString(row) : "";

    /// <summary>
    /// Makes the text that tells how to unlock the costume. A request row brings its own text key
    /// in Explain, while the other known types fill a shared text with their unlock value. Types
    /// without a case, None among them, log an error and get a fixed text.
    /// </summary>
    public string GetUnlockString(ClerkCostumeData row)
    {
        switch ((eClerkCostumeUnlockType)row.UnlockType)
        {
            case eClerkCostumeUnlockType.StageClear:
                // The unlock value is a stage index here, so it is turned into an area name and a
                // stage name, both coloured inside the text.
                var (area, stage) = StageNames(row.UnlockValue);
                return Global
                    .GetLocalData("New_Costume_Unlock_001")
                    .Fill("<color=#f16043>" + area + "</color>", "<color=#f16043>" + stage + "</color>");
            case eClerkCostumeUnlockType.SeasonalEvent:
                return Global.GetLocalData("New_Costume_Unlock_002").Fill(row.UnlockValue);
            case eClerkCostumeUnlockType.Advertising:
                return Global.GetLocalData("New_Costume_Unlock_003").Fill(row.UnlockValue);
            case eClerkCostumeUnlockType.Request:
                return Global.GetLocalData(row.Explain);
            default:
                Log.Error("알 수 없는 해금 타입 : " + row.UnlockType);
                return "준비중입니다.";
        }
    }

    /// <summary>
    /// A stage missing from the tables gives two empty names; a known stage whose area is missing
    /// loses only the area name.
    /// </summary>
    private static (string Area, string Stage) StageNames(int stageIdx)
    {
        var stages = StageManager.Instance;
        if (stages.temp_StageDict.GetValueOrDefault(stageIdx) is not { } stage)
            return ("", "");
        string area = stages.temp_AreaDict.GetValueOrDefault(stage.Area) is { } row
            ? Global.GetLocalData(row.Name)
            : "";
        return (area, Global.GetLocalData(stage.Stage_Name));
    }

    /// <summary>
    /// Does nothing when there is no costume panel, so the methods above can call it after any
    /// change.
    /// </summary>
    public void ClerkCostumeUIUpdate() => UIHandler.GetPanel<CostumePanel>()?.ClerkUIUpdate();
}
