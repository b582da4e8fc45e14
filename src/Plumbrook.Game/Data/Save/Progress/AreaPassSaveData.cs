namespace Plumbrook.Data;

/// <summary>The area passes, one record for each area in area order, made as the player reaches them.</summary>
public sealed class AreaPassSaveData
{
    public List<BattlePassData> battlePassDataList = [];

    /// <summary>The area's pass, after making seven-step records for every area up to it that had none.</summary>
    public BattlePassData GetBattlePassData(int areaIndex)
    {
        areaIndex = Math.Max(0, areaIndex);
        while (battlePassDataList.Count <= areaIndex)
        {
            Log.Debug($"Made the pass record of area {battlePassDataList.Count}");
            battlePassDataList.Add(new BattlePassData(BattlePassData.AreaSteps));
        }
        return battlePassDataList[areaIndex];
    }

    // TODO(passes): a pass reward waits to be collected.
    public bool CanReceiveAnyGift() => false;
}
