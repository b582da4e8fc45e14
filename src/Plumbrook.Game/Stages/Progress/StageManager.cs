/*
 * Loads the area and stage tables and keeps the position in them that LevelSetting, NextLevel and
 * the Check queries work from. StageDataInit runs first: it fills the dictionaries, takes the
 * position from the playing save, selects the area and then starts the managers.
 * SetCurrentStageIndexData later reads the position again, and SetCurrentStageData turns it into
 * the current and next rows. The area has to be selected before the stage, because totalStageCount
 * comes from the area's rows and decides whether there is a next one.
 */
using System.Collections;

namespace Plumbrook.Stages;

/// <summary>Carries play from stage to stage and area to area, building each stage and tearing it down.</summary>
public sealed partial class StageManager : MonoSingleton<StageManager>
{
    /// <summary>The first island-travel area is numbered this far above its row.</summary>
    public const int IslandAreaOffset = 101;

    public readonly Dictionary<AreaDataKey, AreaGameData> areaGameDataDict = [];
    public readonly string areaDataTableName = "Area";
    public readonly string islandTravelAreaDataTableName = "NW_Area";
    public readonly Dictionary<StageDataKey, StageData> stageDataDict = [];
    public readonly string defaultStageTableName = "Stage";
    public readonly string islandTravelStageTableName = "NW_Stage";
    public readonly string stageFunnelTableName = "StageFunnel";
    public readonly Dictionary<int, StageFunnelData> stageFunnelDataDict = [];
    public StageFunnelData currentStageFunnelData = new();
    public readonly Dictionary<int, AreaData> temp_AreaDict = [];
    public readonly Dictionary<int, StageData> temp_StageDict = [];
    public int minAreaIndex;
    public int minStageIndex;
    public int currentAreaCount;
    /// <summary>
    /// The Idx of the last main area, not a count of areas; CheckLastStage and NextLevel compare
    /// area numbers with it.
    /// </summary>
    public int totalAreaCount;
    public int currentStageCount;
    /// <summary>
    /// The number of rows in the current area. It is compared directly with stage numbers, so an
    /// area's stages have to run 1, 2, 3 without gaps.
    /// </summary>
    public int totalStageCount;
    public TempStage tempStage = null!;
    public AreaGameData currentAreaData = new();
    public readonly List<StageData> currentAreaStageDataList = [];
    public StageData currentStageData = new();
    public StageData? nextStageData;

    // Stage rows in the order they were loaded, which the row-id queries search.
    private readonly List<StageData> stageRowsInLoadOrder = [];

    protected override void Awake() => tempStage = Node.GetOrAddComponent<TempStage>();

    /// <summary>The localised name of the stage about to be built.</summary>
    public string CurrentStageName() => Global.GetLocalData(currentStageData.Stage_Name);

    /// <summary>The row key of the stage being played; 0 when none is set.</summary>
    public int CurrentStageIdx => currentStageData.Idx;

    /// <summary>
    /// Looked up again on each use, so it follows a change of stage type. It is null when there is
    /// no save data, which callers have to check.
    /// </summary>
    private static GameSaveData? PlayingSave =>
        DataManager.GetSaveData()?.GetCurrentPlayingGameSaveData(DataManager.CurrentStageType);

    private static bool IsIslandTravel => DataManager.CurrentStageType == eStageType.IslandTravel;

    /// <summary>Loads the area and stage tables once and awaits every manager's start step in its fixed order.</summary>
    public IEnumerator StageDataInit()
    {
        var areaRows = LoadAreas();
        LoadStages();
        LoadFunnel();
        // The rows have to be in ascending order: areas 0, 1 and 2 give a minimum of 0 and a total
        // of 2. Island areas are not in this list.
        if (areaRows.Count > 0)
        {
            minAreaIndex = areaRows[0].Idx;
            totalAreaCount = areaRows[^1].Idx;
        }
        minStageIndex = stageRowsInLoadOrder.FirstOrDefault()?.Stage ?? 1;
        if (PlayingSave is { } save)
        {
            currentAreaCount = save.Area;
            currentStageCount = save.Stage;
        }
        SetCurrentAreaData(currentAreaCount, DataManager.CurrentStageType);
        yield return InitManagers();
        yield return null;
    }

    private List<AreaData> LoadAreas()
    {
        var rows = DataTableManager.Instance.DBLoad<AreaData>(areaDataTableName);
        foreach (var row in rows)
            temp_AreaDict[row.Idx] = row;
        var islandRows = DataTableManager.Instance.DBLoad<AreaData>(islandTravelAreaDataTableName);
        foreach (var row in rows)
            AddArea(row, eStageType.Default);
        foreach (var row in islandRows)
            AddArea(row, eStageType.IslandTravel);
        return rows;
    }

    private void AddArea(AreaData row, eStageType type)
    {
        // Island row 0 becomes area 101. AddStage does not shift row.Area, so an island's stage
        // rows have to carry the shifted number already to meet their area in SetCurrentAreaData.
        int number = row.Idx + (type == eStageType.IslandTravel ? IslandAreaOffset : 0);
        areaGameDataDict[new AreaDataKey(type, number)] = new AreaGameData
        {
            Idx = number,
            Name = row.Name,
            Icon = StageSprites.Load(StageSprites.AreaIconFolder + row.Icon),
            Background = StageSprites.Load(StageSprites.AreaBackgroundFolder + row.Background),
        };
        Log.Debug($"Area Added : {number} / {type}");
    }

    private void LoadStages()
    {
        var rows = DataTableManager.Instance.DBLoad<StageData>(defaultStageTableName);
        foreach (var row in rows)
            temp_StageDict[row.Idx] = row;
        var islandRows = DataTableManager.Instance.DBLoad<StageData>(islandTravelStageTableName);
        foreach (var row in rows)
            AddStage(row, eStageType.Default);
        foreach (var row in islandRows)
            AddStage(row, eStageType.IslandTravel);
    }

    private void AddStage(StageData row, eStageType type)
    {
        row.StageType = type;
        stageDataDict[new StageDataKey(type, row.Area, row.Stage)] = row;
        // Main rows are added before island rows, so where both tables share an Idx, CheckStageIdx
        // finds the main one.
        stageRowsInLoadOrder.Add(row);
    }

    private void LoadFunnel()
    {
        foreach (var row in DataTableManager.Instance.DBLoad<StageFunnelData>(stageFunnelTableName))
        {
            // Enter looks the funnel row up by this same number, so both sides have to use
            // GetStageIdx.
            int number = GetStageIdx(row.Area, row.Stage);
            Log.Debug($"{row.Area}-{row.Stage} : {number}");
            stageFunnelDataDict[number] = row;
        }
    }

    private static IEnumerator InitManagers()
    {
        yield return BackendManager.Instance.Init();
        SpineManager.Instance.Init();
        yield return CostumeManager.Instance.Init();
        yield return BMManager.Instance.Init();
        yield return CookingTableManager.Instance.Init();
        yield return UpgradeManager.Instance.Init();
        yield return CatManager.Instance.Init();
        yield return HireSystem.Instance.Init();
        yield return CollectionSystem.Instance.Init();
        yield return AdvertisingSystem.Instance.Init();
        yield return EfficientSystem.Instance.Init();
        yield return VisitCatSystem.Instance.Init();
        yield return EventManager.Instance.Init();
    }

    /// <summary>Counts one more entry into the stage and takes the position from the playing save.</summary>
    public void SetCurrentStageIndexData()
    {
        if (PlayingSave is not { } save)
            return;
        // LevelSetting and StartFloor take a count of exactly 1 as the first play, so a second
        // call for the same entry would lose the opening.
        save.currentPlayCount++;
        currentAreaCount = save.Area;
        // An island is entered at its stage 1, whatever stage the save holds.
        currentStageCount = IsIslandTravel ? 1 : save.Stage;
    }

    public void SetCurrentAreaData(int area, eStageType type)
    {
        areaGameDataDict.TryGetValue(new AreaDataKey(type, area), out var found);
        // An unknown area gets a blank entry with its number, where GetAreaData would throw.
        currentAreaData = found ?? new AreaGameData { Idx = area };
        currentAreaStageDataList.Clear();
        currentAreaStageDataList.AddRange(stageDataDict.Values.Where(row => row.Area == area && row.StageType == type));
        totalStageCount = currentAreaStageDataList.Count;
    }

    public void SetCurrentStageData()
    {
        var type = DataManager.CurrentStageType;
        currentStageData = GetStageData(currentAreaCount, currentStageCount, type);
        // The last stage has no next row: in an area of 7, stage 6 gets row 7 and stage 7 gets
        // null, which avoids a lookup that would throw.
        nextStageData =
            currentStageCount < totalStageCount ? GetStageData(currentAreaCount, currentStageCount + 1, type) : null;
    }

    public AreaGameData GetAreaData(int areaIndex, eStageType type) =>
        areaGameDataDict[new AreaDataKey(type, areaIndex)];

    /// <summary>
    /// Throws KeyNotFoundException when the tables hold no such stage.
    /// </summary>
    public StageData GetStageData(int areaIndex, int stageIndex, eStageType type) =>
        stageDataDict[new StageDataKey(type, areaIndex, stageIndex)];

    /// <summary>
    /// Unique only while stages stay within 1 to 7: 0-1 gives 1, 0-7 gives 7 and 1-1 gives 8, but
    /// 0-8 would give 8 as well.
    /// </summary>
    public int GetStageIdx(int area, int stage) => stage + area * 7;

    /// <summary>The text that names the stage in analytics, such as "0-1".</summary>
    public string GetStageIdStr() => $"{currentAreaCount}-{currentStageCount}";
}
