namespace Plumbrook.Simulation;

public sealed partial class CookingTableManager
{
    /// <summary>A table already owed this share of the guests' capacity in open dishes is skipped.</summary>
    private const float CrowdingShare = 0.65f;

    /// <summary>
    /// The order lines of a new guest: <paramref name="foodCnt"/> different foods drawn by the tables' weights, the
    /// crowded tables skipped and the promoted food favoured.
    /// </summary>
    public List<Order> GetOrderTable(int foodCnt, List<Guest> guestList)
    {
        var candidates = canOrderTableList.ToList();
        int promoted =
            DataManager.GetSaveData()?.efficientSystemSaveData.publicityIdx ?? EfficientSystemSaveData.NoPublicity;
        if (foodCnt == 1 && candidates.Count > 1)
            SkipCrowded(candidates, guestList, promoted);
        CookingTable? promotion = null;
        bool promoting = promoted != EfficientSystemSaveData.NoPublicity && candidates.Count > 1;
        if (promoting)
        {
            promotion = candidates.FirstOrDefault(table => table.foodData.Idx == promoted);
            if (promotion != null)
                candidates.Remove(promotion);
        }
        var lines = new List<Order>();
        for (int n = 0; n < foodCnt; n++)
        {
            var table = promoting ? PromotedPick(candidates, promotion) : WeightedPick(candidates);
            if (table == null)
            {
                Log.Debug("예외처리 입니다.");
                if (lines.Count > 0)
                    lines.Add(lines[^1]);
                continue;
            }
            lines.Add(new Order(table, table.GetFoodCount()));
        }
        return lines;
    }

    /// <summary>When crowding skips every table, the full list is kept, so that a guest never orders nothing.</summary>
    private void SkipCrowded(List<CookingTable> candidates, List<Guest> guestList, int promoted)
    {
        float limit = CrowdingShare * GuestManager.Instance.totalGuestCount;
        var owed = new Dictionary<CookingTable, int>();
        foreach (var line in guestList.SelectMany(guest => guest.myOrderList))
            if (line.GetCount() > 0 && line.CookingInfo is { } table)
                owed[table] = owed.GetValueOrDefault(table) + 1;
        var kept = new List<CookingTable>();
        foreach (var table in candidates)
        {
            if (owed.GetValueOrDefault(table) > limit && table.foodData.Idx != promoted)
                Log.Debug("기준치 초과로 예외처리 진행됩니다. : " + Global.GetLocalData(table.foodData.Name));
            else
                kept.Add(table);
        }
        if (kept.Count == 0)
            return;
        candidates.Clear();
        candidates.AddRange(kept);
    }

    private CookingTable? PromotedPick(List<CookingTable> candidates, CookingTable? promotion)
    {
        float roll = Chance.Range(1f, 100f);
        if (roll <= Global.GetDefineFloatValue("PROMOTION_MENU_RATE") && promotion != null)
            return promotion;
        if (candidates.Count > 0)
            return WeightedPick(candidates);
        if (promotion != null)
            Log.Debug("예외로 프로모션을 뽑아용.");
        return promotion;
    }

    /// <summary>A table drawn by weight and taken out of the candidates, so one guest never orders a food twice.</summary>
    private static CookingTable? WeightedPick(List<CookingTable> candidates)
    {
        if (candidates.Count == 0)
            return null;
        int total = candidates.Sum(table => table.orderPercent);
        int draw = Chance.Range(0, Math.Max(total, 1));
        int running = 0;
        foreach (var table in candidates)
        {
            running += table.orderPercent;
            if (running > draw)
            {
                candidates.Remove(table);
                return table;
            }
        }
        var last = candidates[^1];
        candidates.Remove(last);
        return last;
    }
}
