/*
 * Loads the costume tables into keyed look-ups, turns the save's records into the owned costume
 * list and answers questions about grades, levels, buffs, colours and badges. Init must run first:
 * it loads the tables, then the owned costumes, then the clerk costumes; Setting then dresses the
 * floor's cats. The draws, the inventory and the upgrades work on the dictionaries and lists
 * filled here. The static row getters go through Instance and log a missing row, while instance
 * look-ups such as GetMaxLevelProfit fall back quietly.
 */
using System.Collections;

namespace Plumbrook.Costumes;

/// <summary>
/// Everything about costumes for the whole run: the costume tables and their look-ups, the owned costumes with the
/// save block behind them, the grade colours and badges, the clerk costumes and the draws.
/// </summary>
public sealed partial class CostumeManager : MonoSingleton<CostumeManager>
{
    public const string IconFolder = "CostumeIconFolder/";
    /// <summary>
    /// Serves twice in LoadTables: to test that a badge sprite exists, and as the front of the path
    /// stored for it.
    /// </summary>
    public const string EnforceFolder = "CostumeIconFolder/Enforce/";

    /// <summary>The alpha of a grade's background colour: 50 of 255.</summary>
    private const float BackgroundAlpha = 50f / 255f;

    /// <summary>
    /// Rows in table order. LoadTables replaces the row lists whole but clears and refills the
    /// dictionaries, so a dictionary reference held elsewhere stays current while a held row list
    /// does not.
    /// </summary>
    public List<CostumeData> costumeDataList = [];
    public string costumeTableName = "Costume";
    public string costumeGachaTableName = "CostumeGacha";
    public List<CostumeGachaData> costumeGachaDataList = [];
    public string costumeGradeGachaTableName = "CostumeGradeGacha";
    public List<CostumeGradeGachaData> costumeGradeGachaDataList = [];
    public string rewardAd_GachaTableName = "RewardAD_Gacha";
    public List<RewardAD_GachaData> rewardAd_GachaDataList = [];
    public string costumeGradeTableName = "CostumeGrade";
    public List<CostumeGradeData> costumeGradeDataList = [];
    public string costumeLevelTableName = "CostumeLevel";
    public List<CostumeLevelData> costumeLevelDataList = [];
    public string buffTypeTableName = "BuffType";
    public List<BuffTypeData> buffTypeDataList = [];
    public string clerkCostumeTableName = "NewCostume";
    public List<ClerkCostumeData> clerkCostumeDataList = [];
    public Dictionary<int, ClerkCostumeData> clerkCostumeDataDict = [];
    public ClerkCostumeUserSaveData clerkCostumeUserSaveData = new();
    public CostumeUserSaveData costumeUserSaveData = new();
    /// <summary>
    /// Kept in step with the records in costumeUserSaveData: CreateCostume and DeleteCostume change
    /// both, and a change made here alone would leave the save disagreeing with this list.
    /// </summary>
    public List<Costume> userCostumeList = [];
    /// <summary>
    /// One colour per grade row, read at position grade - 1, so the table must list its grades from
    /// 1 upwards without gaps.
    /// </summary>
    public List<Color> gradeColorList = [];
    public List<Color> gradeBgColorList = [];
    public Dictionary<string, string> costumeEnforceSpriteDict = [];
    public Dictionary<int, CostumeData> costumeDataDict = [];
    /// <summary>
    /// The designs' idx values in table order, so a draw can pick by position even when the values
    /// have gaps: with 1, 2 and 7, a roll of 2 gives design 7.
    /// </summary>
    public List<int> costumeIdxList = [];
    public Dictionary<int, CostumeGradeData> costumeGradeDataDict = [];
    public Dictionary<int, CostumeLevelData> costumeLevelDataDict = [];
    public Dictionary<int, BuffTypeData> buffTypeDataDict = [];
    public string hatSprite = "CostumeIconFolder/type_hat";
    public string clothSprite = "CostumeIconFolder/type_cloth";
    public string toolSprite = "CostumeIconFolder/type_tool";
    public Dictionary<CostumeType, string> costumeTypeSpriteDict = [];

    /// <summary>The clerk costumes' summed price bonus, in percent.</summary>
    public int ClerkCostumeTotalBuffValue { get; internal set; }

    public IEnumerator Init()
    {
        // The tables must come first: InitCostumeData deletes from the save each record whose
        // design is not in costumeDataDict, so with no tables loaded it would wipe out the
        // player's costumes.
        LoadTables();
        InitCostumeData();
        SetClerkCostumeSaveData();
        UIHandler.GetPanel<CostumePanel>()?.ClerkPage?.Init(this);
        yield return null;
    }

    /// <summary>
    /// Runs after Init, because the cats are dressed from the worn costumes that Init takes from
    /// the save.
    /// </summary>
    public IEnumerator Setting()
    {
        DressFloorCats();
        UIHandler.GetPanel<CostumePanel>()?.ClerkUIUpdate();
        yield return null;
    }

    /// <summary>Reads the eight tables and keys them; a second row of one key is a data error and stops here.</summary>
    public void LoadTables()
    {
        var tables = DataTableManager.Instance;
        costumeDataList = tables.DBLoad<CostumeData>(costumeTableName);
        costumeGachaDataList = tables.DBLoad<CostumeGachaData>(costumeGachaTableName);
        costumeGradeGachaDataList = tables.DBLoad<CostumeGradeGachaData>(costumeGradeGachaTableName);
        rewardAd_GachaDataList = tables.DBLoad<RewardAD_GachaData>(rewardAd_GachaTableName);
        costumeGradeDataList = tables.DBLoad<CostumeGradeData>(costumeGradeTableName);
        costumeLevelDataList = tables.DBLoad<CostumeLevelData>(costumeLevelTableName);
        buffTypeDataList = tables.DBLoad<BuffTypeData>(buffTypeTableName);
        clerkCostumeDataList = tables.DBLoad<ClerkCostumeData>(clerkCostumeTableName);

        // Each look-up is emptied before it is filled, so the tables can be loaded again: Add
        // throws on a key that is already there.
        clerkCostumeDataDict.Clear();
        foreach (var row in clerkCostumeDataList)
            clerkCostumeDataDict.Add(row.Idx, row);
        costumeDataDict.Clear();
        costumeIdxList.Clear();
        foreach (var row in costumeDataList)
        {
            costumeDataDict.Add(row.Idx, row);
            costumeIdxList.Add(row.Idx);
        }
        costumeGradeDataDict.Clear();
        gradeColorList.Clear();
        gradeBgColorList.Clear();
        costumeEnforceSpriteDict.Clear();
        foreach (var row in costumeGradeDataList)
        {
            costumeGradeDataDict.Add(row.Grade, row);
            var colour = MakeColor(row.Color);
            gradeColorList.Add(colour);
            gradeBgColorList.Add(colour.WithAlpha(BackgroundAlpha));
            // A row marked "0", or one whose sprite is missing, gets no entry, so
            // CheckCostumeEnforceKey answers false and GetCostumeEnforceSprite null. Grades may
            // share a badge, since the indexer overwrites where Add would throw.
            if (row.enforce != "0" && Sprites.Exists(EnforceFolder + row.enforce))
                costumeEnforceSpriteDict[row.enforce] = EnforceFolder + row.enforce;
        }
        costumeLevelDataDict.Clear();
        foreach (var row in costumeLevelDataList)
            costumeLevelDataDict.Add(row.Level, row);
        buffTypeDataDict.Clear();
        foreach (var row in buffTypeDataList)
            buffTypeDataDict.Add(row.Idx, row);
        costumeTypeSpriteDict[CostumeType.Hat] = hatSprite;
        costumeTypeSpriteDict[CostumeType.Clothing] = clothSprite;
        costumeTypeSpriteDict[CostumeType.Accessories] = toolSprite;
    }

    /// <summary>Takes the owned costumes from the save; a record whose design has no row any more is dropped.</summary>
    public void InitCostumeData() =>
        InitCostumeData(DataManager.GetSaveData()?.costumeUserSaveData ?? new CostumeUserSaveData());

    /// <summary>
    /// Makes the given save block the live one and rebuilds the owned list from it, one costume per
    /// record whose design is known. Needs costumeDataDict filled.
    /// </summary>
    public void InitCostumeData(CostumeUserSaveData saved)
    {
        costumeUserSaveData = saved;
        userCostumeList.Clear();
        var gone = new List<CostumeBaseData>();
        foreach (var record in costumeUserSaveData.costumeBaseDataList)
        {
            if (costumeDataDict.ContainsKey(record.idx))
                userCostumeList.Add(new Costume(record));
            else
                gone.Add(record);
        }
        // Deleted only now, because taking a record out of the list while the loop above walks it
        // would make the foreach throw.
        foreach (var record in gone)
            costumeUserSaveData.DeleteCostume(record);
        // The rule boxes depend on the grade rows and the top grade, so they are built again once
        // the tables are in; without the popup this is skipped.
        UIHandler.GetPopup<CostumeMix_Info_Popup>()?.UISet(costumeGradeDataList);
    }

    public static CostumeData? GetCostumeData(int idx) => Find(Instance.costumeDataDict, idx, "idx");

    public static CostumeGradeData? GetCostumeGradeData(int grade) =>
        Find(Instance.costumeGradeDataDict, grade, "grade");

    public static CostumeLevelData? GetCostumeLevelData(int level) =>
        Find(Instance.costumeLevelDataDict, level, "level");

    /// <summary>
    /// The enum's number is the key, so the BuffType values must match the table's Idx column.
    /// </summary>
    public static BuffTypeData? GetBuffTypeData(BuffType type) =>
        Find(Instance.buffTypeDataDict, (int)type, "buff type");

    /// <summary>
    /// A miss is logged with its kind and key and gives null, so callers must be ready for a
    /// missing row.
    /// </summary>
    private static T? Find<T>(Dictionary<int, T> rows, int key, string kind)
        where T : class
    {
        if (rows.TryGetValue(key, out var row))
            return row;
        Log.Debug($"코스튬 데이터가 없습니다. {kind} : {key}");
        return null;
    }

    /// <summary>The table's profit percent of a level row for a grade; 0 where the row or its entry is missing.</summary>
    public static int GoldUp(CostumeLevelData? level, int grade) => Entry(level?.Gold_Up, grade);

    /// <summary>
    /// The gems of one level step at a grade. RefundOf adds up the rows from level - 1 down to 1,
    /// so row n counts as the price from n to n + 1: a level 4 costume gets back rows 3, 2 and 1.
    /// </summary>
    public static int LevelUpGem(CostumeLevelData? level, int grade) => Entry(level?.Level_Up_Gem, grade);

    /// <summary>
    /// Grades count from 1 and array positions from 0: with five entries, grade 5 reads values[4],
    /// while grades 0 and 6 give 0, as does a missing array.
    /// </summary>
    private static int Entry(int[]? values, int grade) =>
        values != null && grade >= 1 && grade <= values.Length ? values[grade - 1] : 0;

    public Color GetGradeColor(int grade) =>
        grade >= 1 && grade <= gradeColorList.Count ? gradeColorList[grade - 1] : Theme.Bark;

    public Color GetGradeBgColor(int grade) =>
        grade >= 1 && grade <= gradeBgColorList.Count ? gradeBgColorList[grade - 1] : Theme.Sand;

    /// <summary>Six hex digits to an opaque colour; a text that does not parse is logged and gives transparent black.</summary>
    public static Color MakeColor(string text)
    {
        if (Color.TryFromHex("#" + text, out var colour))
            return colour.WithAlpha(1);
        Log.Debug("색상 변환 실패 : " + text);
        // A failed text still yields a colour, so LoadTables adds one per row and the later grades
        // keep their positions in the colour lists.
        return new Color(0, 0, 0, 0);
    }

    public int GetMaxLevelProfit(int level, int grade) => GoldUp(costumeLevelDataDict.GetValueOrDefault(level), grade);

    /// <summary>
    /// Takes the last row's grade rather than searching for the highest, so the table must be in
    /// rising grade order. With no rows it is 0, which makes CheckCostumeGradeMax and CheckGradeUp
    /// refuse ordinary grades.
    /// </summary>
    public short GetLastCosutmeGrade() => costumeGradeDataList.Count == 0 ? (short)0 : costumeGradeDataList[^1].Grade;

    /// <summary>True while the costume is below the top grade.</summary>
    public bool CheckCostumeGradeMax(Costume costume) => costume.Grade < GetLastCosutmeGrade();

    public string? GetCostumeTypeSprite(CostumeType type) => costumeTypeSpriteDict.GetValueOrDefault(type);

    public string? GetCostumeEnforceSprite(string key) => costumeEnforceSpriteDict.GetValueOrDefault(key);

    public bool CheckCostumeEnforceKey(string key) => costumeEnforceSpriteDict.ContainsKey(key);

    /// <summary>
    /// A copy, so a caller can sort or trim it without changing the pool that GetCostumeIdx draws
    /// from.
    /// </summary>
    public List<int> GetCostumeIdxList() => [.. costumeIdxList];

    /// <summary>The snack-bar upgrades' prices use the discount buffs, so their popup is filled again.</summary>
    public void AdjustCostumeBuff() => UIHandler.GetPopup<UpgradePopup>()?.UIInit();
}
