using System.Collections;

namespace Plumbrook.Services;

public sealed partial class BMManager
{
    public const string GuaranteeIntervalKey = "HIGH_BOX_REWARD_NUM";
    public const string GuaranteeGradeKey = "HIGH_BOX_REWARD_GRADE";

    /// <summary>The ad box's level row and how many boxes have been opened inside it.</summary>
    public RewardAD_GachaData GetCurrentRewardData(out int remainCount)
    {
        remainCount = bmSaveData.shop.basicBoxSaveData.openCount;
        foreach (var row in rewardAdGachaData)
        {
            if (remainCount < row.Count)
                return row;
            remainCount -= row.Count;
        }
        return rewardAdGachaData.Count > 0 ? rewardAdGachaData[^1] : new RewardAD_GachaData();
    }

    /// <summary>
    /// A new local day clears the ad box's views and wait. It runs at start-up and again before a view is allowed or
    /// counted, so that a game left running over midnight does not keep yesterday's count.
    /// </summary>
    public bool BasicBoxDayChange(DateTime today)
    {
        var box = bmSaveData.shop.basicBoxSaveData;
        if (LocalDate(SaveTime.ParseOrNow(box.viewData)) == today.Date)
            return false;
        Log.Debug("광고 상자의 날짜가 바뀌었습니다.");
        box.viewData = SUtil.GetCurrentSaveTime();
        box.todayViewCount = 0;
        box.remainTimeToView = 0;
        return true;
    }

    /// <summary>Today's local date, for the ad box's day change while the game runs.</summary>
    public static DateTime Today() => LocalDate(Clock.UtcNow);

    public void BasicBoxAwayTime(double seconds)
    {
        var box = bmSaveData.shop.basicBoxSaveData;
        box.remainTimeToView = (float)Math.Max(0, box.remainTimeToView - seconds);
    }

    /// <summary>Counts the ad box's wait down while the game runs, refreshing its card each frame.</summary>
    public IEnumerator BasicGachaTimer()
    {
        while (true)
        {
            var box = bmSaveData.shop.basicBoxSaveData;
            if (box.remainTimeToView > 0)
            {
                int shown = (int)MathF.Ceiling(box.remainTimeToView);
                box.remainTimeToView = Math.Max(0, box.remainTimeToView - Time.DeltaTime);
                // The card shows whole seconds, so it is written again only when the second changes.
                if ((int)MathF.Ceiling(box.remainTimeToView) != shown)
                    UIHandler.GetPanel<ShopPanel>()?.GachaUpdate(ItemId.AdBox);
            }
            yield return null;
        }
    }

    /// <summary>The draw weights of a group: the costume draw's own rows, in the order the draw walks them.</summary>
    public static List<CostumeGradeGachaData> GetOdds(int group) =>
        [.. CostumeManager.Instance.costumeGradeGachaDataList.Where(row => row.Group == group).OrderBy(row => row.Idx)];

    private DateTime EnterDate()
    {
        string? enter = DataManager.GetSaveData()?.userSaveData.accessData.EnterTime;
        return LocalDate(SaveTime.ParseOrNow(enter));
    }

    private static DateTime LocalDate(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Clock.LocalZone).Date;
}
