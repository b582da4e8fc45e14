using System.Collections;

namespace Plumbrook.Events;

/// <summary>
/// The visiting sales cat: every six hours each of its slots draws an item from its group, sold once for an
/// advertisement, as a package or for gems. It is closed, so the visit never starts and nothing is drawn.
/// </summary>
public sealed class VisitCatSystem : MonoSingleton<VisitCatSystem>
{
    /// <summary>Hours an assortment lasts.</summary>
    public const int RenewalHours = 6;

    public List<DoorToDoorData> doorToDoorDataList = [];
    public Dictionary<int, DoorToDoorData> doorToDoorDataDict = [];
    public string doorToDoorDataTableName = "DoorToDoor";
    public List<DoorToDoorListData> doorToDoorListDataList = [];
    public Dictionary<int, DoorToDoorListData> doorToDoorListDataDict = [];
    public Dictionary<int, List<DoorToDoorListData>> doorToDoorListDataGroupDict = [];
    public string doorToDoorListDataTableName = "DoorToDoorList";
    public VisitCatSystemSaveData systemSaveData = new();
    public List<int> doorToDoorTypeList = [];
    public List<DoorToDoorListData?> pickDoorToDoorListDataList = [];
    public List<int> pickCurrentCostumes = [];
    public VisitCatPopup? visitCatPopup;

    /// <summary>The visiting sales cat is not offered.</summary>
    public static bool IsOpenContents() => false;

    public IEnumerator Init()
    {
        var tables = DataTableManager.Instance;
        SetTables(
            tables.DBLoad<DoorToDoorData>(doorToDoorDataTableName),
            tables.DBLoad<DoorToDoorListData>(doorToDoorListDataTableName)
        );
        systemSaveData = DataManager.GetSaveData()?.visitCatSystemSaveData ?? new VisitCatSystemSaveData();
        visitCatPopup = UIHandler.GetPopup<VisitCatPopup>();
        visitCatPopup?.UIInit(doorToDoorDataList, this);
        if (systemSaveData.contentsOpen)
        {
            pickDoorToDoorListDataList = [.. systemSaveData.currentIdxList.Select(GetDoorToDoorListData)];
            pickCurrentCostumes =
            [
                .. pickDoorToDoorListDataList
                    .OfType<DoorToDoorListData>()
                    .Where(item => item.IsCostume)
                    .Select(item => item.Reward_Value),
            ];
            visitCatPopup?.UISet(pickDoorToDoorListDataList);
        }
        yield return null;
    }

    /// <summary>Indexes the slots and the items by id and the items by group; the tutorial needs an advertisement slot.</summary>
    public void SetTables(List<DoorToDoorData> slots, List<DoorToDoorListData> items)
    {
        doorToDoorDataList = slots;
        doorToDoorListDataList = items;
        doorToDoorDataDict = [];
        doorToDoorTypeList = [];
        doorToDoorListDataDict = [];
        doorToDoorListDataGroupDict = [];
        foreach (var slot in slots)
        {
            if (!doorToDoorDataDict.TryAdd(slot.Idx, slot))
                Log.Error($"DoorToDoor lists the slot {slot.Idx} twice.");
            doorToDoorTypeList.Add(slot.Type);
        }
        if (slots.Count > 0 && !slots.Any(slot => slot.Type == DoorToDoorData.AdType))
            Log.Error("DoorToDoor has no advertisement slot for the visiting cat's first free item.");
        foreach (var item in items)
        {
            if (!doorToDoorListDataDict.TryAdd(item.Idx, item))
                Log.Error($"DoorToDoorList lists the item {item.Idx} twice.");
            if (!doorToDoorListDataGroupDict.TryGetValue(item.Group, out var group))
                doorToDoorListDataGroupDict[item.Group] = group = [];
            group.Add(item);
        }
    }

    /// <summary>The stage set's step; the cat itself is placed by the cat manager.</summary>
    public IEnumerator Setting()
    {
        yield break;
    }

    /// <summary>The stage end's step.</summary>
    public IEnumerator Over()
    {
        yield break;
    }

    /// <summary>The visit begins for good, with its first assortment.</summary>
    public void StartVisit()
    {
        Log.Debug("The visiting sales cat arrives.");
        systemSaveData.contentsOpen = true;
        PickItem();
    }

    /// <summary>Draws a new assortment, one item a slot, lasting six hours; nothing of it is bought yet.</summary>
    public void PickItem()
    {
        systemSaveData.renewalTime = EventDate.Format(Clock.UtcNow.AddHours(RenewalHours));
        pickDoorToDoorListDataList = [];
        pickCurrentCostumes = [];
        systemSaveData.Clear();
        foreach (var slot in doorToDoorDataList)
        {
            var item = PickDoorToDoorListData(slot.Group);
            pickDoorToDoorListDataList.Add(item);
            if (item != null)
                systemSaveData.AddIdx(item.Idx);
        }
        visitCatPopup?.UISet(pickDoorToDoorListDataList);
    }

    public DoorToDoorListData? PickDoorToDoorListData(int group) => PickDoorToDoorListData(group, Chance.Range(0f, 1f));

    /// <summary>
    /// Draws one item of the group by weight, leaving out what this assortment already offers; <paramref name="roll"/>
    /// is the draw from 0 to 1. A group with nothing left gives any item of the list.
    /// </summary>
    public DoorToDoorListData? PickDoorToDoorListData(int group, float roll)
    {
        var candidates = (doorToDoorListDataGroupDict.GetValueOrDefault(group) ?? [])
            .Where(item => !systemSaveData.CheckIdx(item.Idx))
            .Where(item => !item.IsCostume || !pickCurrentCostumes.Contains(item.Reward_Value))
            .ToList();
        if (candidates.Count == 0)
        {
            Log.Debug($"The visiting cat's group {group} has nothing left to offer.");
            return doorToDoorListDataList.Count == 0
                ? null
                : doorToDoorListDataList[Chance.Range(0, doorToDoorListDataList.Count)];
        }
        float total = candidates.Sum(item => item.Probability);
        float r = total * roll;
        float sum = 0;
        var drawn = candidates[0];
        foreach (var item in candidates)
        {
            sum += item.Probability;
            if (sum > r)
            {
                drawn = item;
                break;
            }
        }
        if (drawn.IsCostume)
            pickCurrentCostumes.Add(drawn.Reward_Value);
        return drawn;
    }

    /// <summary>The event hub's second: a started visit renews when due, and its countdown moves on.</summary>
    public void TimeChecker()
    {
        if (!systemSaveData.contentsOpen || !IsOpenContents())
            return;
        if (
            EventDate.TryParse(systemSaveData.renewalTime, out var renewal)
            && (renewal - Clock.UtcNow).TotalSeconds < 0
        )
            PickItem();
        visitCatPopup?.TimeUIUpdate();
    }

    public bool CheckPurchase(DoorToDoorListData item) => systemSaveData.CheckPurchase(item.Idx);

    /// <summary>Grants an item of the assortment once.</summary>
    public void Purchase(DoorToDoorListData item)
    {
        if (CheckPurchase(item) || !systemSaveData.CheckIdx(item.Idx))
            return;
        BMManager.GetReward(item.Reward, eGemAcquireType.DOOR_TO_DOOR)?.Invoke();
        systemSaveData.SetPurchase(item.Idx);
        EventAnalytics.SalesCat(item.Idx);
        CatManager.Instance.visitCat?.UpdateRedDot();
    }

    public static string GetPriceText(DoorToDoorData slot, DoorToDoorListData item) =>
        slot.Type == DoorToDoorData.GemType ? SUtil.GetGemText(item.Gem_Price, true) : "";

    /// <summary>Whether a gem item shows its price before the discount; a full discount has none to show.</summary>
    public bool CheckOriginPriceText(DoorToDoorData slot, DoorToDoorListData item) =>
        !CheckPurchase(item)
        && slot.Type == DoorToDoorData.GemType
        && item.Discount_Rate > 0
        && OriginPrice(item) != null;

    public static string GetOriginPriceText(DoorToDoorData slot, DoorToDoorListData item) =>
        slot.Type == DoorToDoorData.GemType && OriginPrice(item) is { } price ? SUtil.GetGemText(price, true) : "";

    /// <summary>The gem price before the discount, truncated; none for a discount of 100% or more.</summary>
    public static long? OriginPrice(DoorToDoorListData item)
    {
        int discount = (int)item.Discount_Rate;
        if (discount >= 100)
            return null;
        return (long)decimal.Truncate(item.Gem_Price / ((100 - discount) * 0.01m));
    }

    public DoorToDoorData? GetDoorToDoorData(int idx) => doorToDoorDataDict.GetValueOrDefault(idx);

    public DoorToDoorListData? GetDoorToDoorListData(int idx) => doorToDoorListDataDict.GetValueOrDefault(idx);

    public void UIUpdate() => visitCatPopup?.UIUpdate();
}
