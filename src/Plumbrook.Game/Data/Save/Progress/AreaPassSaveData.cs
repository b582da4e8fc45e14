namespace Plumbrook.Data;

/// <summary>
/// The area passes, one record for each area in area order, made as the player reaches them. "normal" picks the free
/// track when true and the premium track when false; a step's amount is paid in gems.
/// </summary>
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

    public bool IsPassPurchased(int areaIndex) => GetBattlePassData(areaIndex).isPassPurchased;

    public bool OnPassPurchased(int areaIndex)
    {
        GetBattlePassData(areaIndex).isPassPurchased = true;
        return true;
    }

    /// <summary>Whether step <paramref name="giftIndex"/> (from 1) of the track was taken.</summary>
    public bool IsReceivedGift(int areaIndex, int giftIndex, bool normal) =>
        GetIsGiftReceivedDataList(areaIndex, normal).ElementAtOrDefault(giftIndex - 1);

    /// <summary>The gems of step <paramref name="rewardDataIndex"/> (from 1) of the track.</summary>
    public int GetPassRewardAmount(int areaIndex, int rewardDataIndex, bool normal) =>
        AreaPassManager.Instance.GetAreaPassRewardData(areaIndex, rewardDataIndex - 1) is { } row
            ? AreaPassManager.AmountOf(normal ? row.Free_Reward_Item : row.Pay_Reward_Item)
            : 0;

    public int GetPassBonusRewardAmount(int areaIndex) =>
        AreaPassManager.Instance.GetAreaPassBonusRewardData(areaIndex) is { } row
            ? AreaPassManager.AmountOf(row.Bonus_Reward_Item)
            : 0;

    /// <summary>The gems still waiting on the track among the stages reached.</summary>
    public int GetWholePassRewardAmount(int areaIndex, bool normal)
    {
        int count = Math.Max(0, AreaPassManager.ReachedStages(areaIndex));
        var taken = GetIsGiftReceivedDataList(areaIndex, normal);
        int total = 0;
        for (int step = 1; step <= count; step++)
            if (!taken.ElementAtOrDefault(step - 1))
                total += GetPassRewardAmount(areaIndex, step, normal);
        return total;
    }

    /// <summary>Takes every reached step of the track at once.</summary>
    public void OnReceivedGift(int areaIndex, bool normal)
    {
        int count = AreaPassManager.ReachedStages(areaIndex);
        var taken = GetIsGiftReceivedDataList(areaIndex, normal);
        for (int step = 1; step <= count && step <= taken.Count; step++)
            taken[step - 1] = true;
    }

    public bool IsReceivedWholeGift(int areaIndex, bool normal) =>
        GetIsGiftReceivedDataList(areaIndex, normal).TrueForAll(flag => flag);

    /// <summary>Whether a step of the track within the first <paramref name="progress"/> stages is still untaken.</summary>
    public bool CanReceiveAnyGift(int areaIndex, int progress, bool normal)
    {
        var taken = GetIsGiftReceivedDataList(areaIndex, normal);
        if (progress <= 0)
            return false;
        return taken.Take(progress).Any(flag => !flag);
    }

    /// <summary>The world map's red dot: a free step, or a step of a switched-on premium track, waits in a reached area.</summary>
    public bool CanReceiveAnyGift()
    {
        if (DataManager.GetSaveData()?.gameSaveData is not { } progress)
            return false;
        int last = Math.Min(progress.Area, AreaPassManager.Instance.LastPassArea);
        for (int area = 0; area <= last; area++)
            if (CanReceiveAnyGift(area, AreaPassManager.ReachedStages(area, progress), true))
                return true;
        for (int area = 0; area <= last; area++)
            if (IsPassPurchased(area) && CanReceiveAnyGift(area, AreaPassManager.ReachedStages(area, progress), false))
                return true;
        return false;
    }

    public bool IsReceivedBonusGift(int areaIndex) => GetBattlePassData(areaIndex).isBonusRewardReceiveCompleted;

    public void OnReceivedBonusGift(int areaIndex) => GetBattlePassData(areaIndex).isBonusRewardReceiveCompleted = true;

    public List<bool> GetIsGiftReceivedDataList(int areaIndex, bool normal)
    {
        var pass = GetBattlePassData(areaIndex);
        return normal ? pass.isNormalGiftReceivedDataList : pass.isPassGiftReceivedDataList;
    }
}
