namespace Plumbrook.Services;

/// <summary>
/// Turns one box into one outfit: a grade rolled on its group's weights, then any design with equal chance. The
/// odds popup reads the very same rows, so what it shows is what a box gives.
/// </summary>
public static class BoxDraw
{
    /// <summary>A weighted roll over every row of the group, walked in the rows' own order; no rows give grade 1.</summary>
    public static int RollGrade(IReadOnlyList<BoxOddsData> rows)
    {
        if (rows.Count == 0)
            return 1;
        int total = rows.Sum(row => Math.Max(0, row.Probability));
        int roll = Chance.Range(0, total);
        int before = 0;
        foreach (var row in rows)
        {
            int weight = Math.Max(0, row.Probability);
            if (roll < before + weight)
                return row.Grade;
            before += weight;
        }
        return rows[0].Grade;
    }

    public static int RollDesign() => Chance.Range(1, BMManager.MasterCostumeCount + 1);

    /// <summary>Draws one outfit from the group and makes it the player's.</summary>
    public static RewardData Draw(int group) => Give(RollGrade(BMManager.Instance.GetOdds(group)));

    /// <summary>Draws one outfit of a set grade, as the luxury box's guarantee does, and makes it the player's.</summary>
    public static RewardData Give(int grade)
    {
        var outfit = new RewardData((int)e_RewardKind.MASTER_COSTUME, RollDesign(), grade);
        CostumeManager.Instance.GetRewardMasterCostume(outfit.Value, outfit.Amount)();
        return outfit;
    }

    /// <summary>Each grade's share of the group in percent, from the same rows the draw walks.</summary>
    public static Dictionary<int, float> Percentages(IReadOnlyList<BoxOddsData> rows)
    {
        float total = rows.Sum(row => Math.Max(0, row.Probability));
        var shares = new Dictionary<int, float>();
        foreach (var row in rows)
            shares[row.Grade] =
                shares.GetValueOrDefault(row.Grade) + (total <= 0 ? 0 : Math.Max(0, row.Probability) / total * 100);
        return shares;
    }
}
