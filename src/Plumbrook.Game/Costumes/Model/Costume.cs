namespace Plumbrook.Costumes;

/// <summary>
/// A costume as the game reckons with it: a saved record of design, grade and level joined with its table rows. The
/// record is held by reference, so for an owned costume every change made here is a change of the save. A costume
/// built on a fresh record is only a preview and is never saved.
/// </summary>
public class Costume
{
    private const float Percent = 0.01f;

    public CostumeBaseData costumeBaseData;
    public CostumeData? costumeData;
    public CostumeGradeData? costumeGradeData;
    public CostumeLevelData? costumeLevelData;
    public BuffGameData buffData = new();
    public CostumeType costumeType;
    public Sprite? costumeIcon;
    public string costumeIconName = "";
    public string costumeResource = "";
    public CostumeGrade costumeGrade;
    public int max_Level;
    public float myProfit;
    public Dictionary<BuffType, int> buffValueDictionary = [];

    public Costume(CostumeBaseData costumeBaseData)
    {
        this.costumeBaseData = costumeBaseData;
        costumeData = CostumeManager.GetCostumeData(costumeBaseData.idx);
        if (costumeData == null)
            return;
        buffData = new BuffGameData(costumeData.Buff1, costumeData.Buff2, costumeData.Buff3, costumeData.Buff4);
        costumeType = (CostumeType)costumeData.Type;
        costumeIconName = CostumeManager.IconFolder + costumeData.Icon;
        costumeIcon = Sprites.Exists(costumeIconName) ? Sprites.Get(costumeIconName) : null;
        costumeResource = costumeData.Resource;
        DataUpdate();
    }

    public int Idx => costumeBaseData.idx;

    public int Grade => costumeBaseData.grade;

    public int Level => costumeBaseData.level;

    public void DataUpdate()
    {
        costumeGradeData = CostumeManager.GetCostumeGradeData(costumeBaseData.grade);
        costumeLevelData = CostumeManager.GetCostumeLevelData(costumeBaseData.level);
        costumeGrade = (CostumeGrade)costumeBaseData.grade;
        max_Level = costumeGradeData?.Max_Level ?? 0;
        BuffDataUpdate();
    }

    public void BuffDataUpdate()
    {
        buffValueDictionary.Clear();
        for (int i = 0; i < buffData.buffIdList.Count; i++)
            if (costumeBaseData.grade >= buffData.buffRareList[i])
                buffValueDictionary[(BuffType)buffData.buffIdList[i]] = buffData.buffValueList[i];
        myProfit = GetProfitValue();
    }

    public void LevelUp()
    {
        costumeBaseData.level++;
        DataUpdate();
    }

    public void GradeUp()
    {
        costumeBaseData.grade++;
        DataUpdate();
    }

    public void SetGrade(int grade)
    {
        costumeBaseData.grade = grade;
        DataUpdate();
    }

    public short GetWearingIdx() => CostumeManager.Instance.GetCostumeWearingIdx(costumeBaseData);

    public void SetWearingIdx(int wearingIdx) =>
        CostumeManager.Instance.SetCostumeWearingIdx(costumeBaseData, wearingIdx);

    /// <summary>The profit percent: the level's table value, times the whole part of a double-profit buff.</summary>
    public virtual int GetProfitValue()
    {
        int profit = CostumeManager.GoldUp(costumeLevelData, costumeBaseData.grade);
        if (!CheckBuffValue(BuffType.DoubleProfit))
            return profit;
        // Whole hundreds only: 250 doubles and below 100 gives nothing, by integer division rather than a float.
        return profit * (GetBuffValue(BuffType.DoubleProfit) / 100);
    }

    public virtual float GetProfitApplyValue() => GetProfitValue() * Percent;

    public virtual bool CheckBuffValue(BuffType type) => buffValueDictionary.ContainsKey(type);

    public virtual int GetBuffValue(BuffType type) => buffValueDictionary.GetValueOrDefault(type);

    public virtual float GetBuffApplyValue(BuffType type) => GetBuffValue(type) * Percent;

    public bool CheckUpgrade() => costumeBaseData.level < max_Level;

    public int GetLevelUpGem() =>
        CheckUpgrade() ? CostumeManager.LevelUpGem(costumeLevelData, costumeBaseData.grade) : 0;

    /// <summary>The name in the player's language.</summary>
    public string LocalName => costumeData == null ? "" : Global.GetLocalData(costumeData.Name);
}
