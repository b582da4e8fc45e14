namespace Plumbrook.Services;

/// <summary>
/// The odds a box shows, read from the very rows the costume draw rolls on, so what it shows is what a box gives.
/// </summary>
public static class BoxDraw
{
    /// <summary>Each grade's share of the group in percent, from the same rows the draw walks.</summary>
    public static Dictionary<int, float> Percentages(IReadOnlyList<CostumeGradeGachaData> rows)
    {
        float total = rows.Sum(row => Math.Max(0, row.Probability));
        var shares = new Dictionary<int, float>();
        foreach (var row in rows)
            shares[row.Grade] =
                shares.GetValueOrDefault(row.Grade) + (total <= 0 ? 0 : Math.Max(0, row.Probability) / total * 100);
        return shares;
    }
}
