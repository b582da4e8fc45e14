namespace Plumbrook.Progression;

/// <summary>One stage's step of an area pass: the free reward and the premium reward, as kind, value and amount.</summary>
public sealed class AreaPassRewardData
{
    public const string TableName = "AreaPassReward";

    public int Area;
    public int Stage;
    public short[] Free_Reward_Item = [];
    public short[] Pay_Reward_Item = [];

    public RewardData FreeReward => AreaPassManager.RewardOf(Free_Reward_Item);

    public RewardData PayReward => AreaPassManager.RewardOf(Pay_Reward_Item);
}

/// <summary>An area's pass: the product of its premium track and the bonus for two premium tracks in a row.</summary>
public sealed class AreaPassData
{
    public const string TableName = "Area_Pass_Data";

    public int Area;
    public string Product_ID = "";
    public short[] Bonus_Reward_Item = [];
}

/// <summary>The area passes' tables: each area's seven steps in table order and its bonus.</summary>
public sealed class AreaPassManager : MonoSingleton<AreaPassManager>
{
    public readonly Dictionary<int, List<AreaPassRewardData>> passRewardDataDict = [];
    public readonly Dictionary<int, AreaPassData> passBonusRewardDataDict = [];

    public void Init()
    {
        passRewardDataDict.Clear();
        passBonusRewardDataDict.Clear();
        foreach (var row in DataTableManager.Instance.DBLoad<AreaPassRewardData>(AreaPassRewardData.TableName))
        {
            if (!passRewardDataDict.TryGetValue(row.Area, out var steps))
                passRewardDataDict[row.Area] = steps = [];
            steps.Add(row);
        }
        foreach (var row in DataTableManager.Instance.DBLoad<AreaPassData>(AreaPassData.TableName))
            if (!passBonusRewardDataDict.TryAdd(row.Area, row))
                Log.Error($"패스 데이터의 지역이 중복됩니다: {row.Area}");
    }

    /// <summary>Step <paramref name="index"/> (from 0) of the area's pass; null, and logged, when the table lacks it.</summary>
    public AreaPassRewardData? GetAreaPassRewardData(int areaIndex, int index)
    {
        if (passRewardDataDict.TryGetValue(areaIndex, out var steps) && index >= 0 && index < steps.Count)
            return steps[index];
        Log.Error($"패스 보상 데이터가 없습니다: {areaIndex} {index}");
        return null;
    }

    public AreaPassData? GetAreaPassBonusRewardData(int areaIndex)
    {
        if (passBonusRewardDataDict.TryGetValue(areaIndex, out var row))
            return row;
        Log.Error($"패스 보너스 데이터가 없습니다: {areaIndex}");
        return null;
    }

    /// <summary>The last area that has a pass; -1 with none.</summary>
    public int LastPassArea => passRewardDataDict.Count == 0 ? -1 : passRewardDataDict.Keys.Max();

    /// <summary>
    /// How many of an area's stages count as reached, from the normal stages' progress whatever is being played:
    /// all seven before the current area, the stage being played in it, none after it.
    /// </summary>
    public static int ReachedStages(int areaIndex) =>
        DataManager.GetSaveData()?.gameSaveData is { } progress ? ReachedStages(areaIndex, progress) : 0;

    public static int ReachedStages(int areaIndex, GameSaveData progress)
    {
        if (areaIndex < progress.Area)
            return BattlePassData.AreaSteps;
        return areaIndex == progress.Area ? Math.Clamp(progress.Stage, 0, BattlePassData.AreaSteps) : 0;
    }

    /// <summary>A table's three numbers as a reward: kind, value, amount.</summary>
    public static RewardData RewardOf(short[] item) =>
        new(item.ElementAtOrDefault(0), item.ElementAtOrDefault(1), item.ElementAtOrDefault(2));

    public static int AmountOf(short[] item) => item.ElementAtOrDefault(2);
}
