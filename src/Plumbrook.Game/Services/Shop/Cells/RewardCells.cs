namespace Plumbrook.Services;

/// <summary>Makes the cells of a list of rewards under a parent, each of its kind's template.</summary>
public static class RewardCells
{
    /// <summary>The cells for <paramref name="rewards"/>, in order; a reward of a kind no cell shows is skipped.</summary>
    public static List<ShopItemUIBase> Fill(Node parent, IEnumerable<RewardData> rewards, float size)
    {
        foreach (var old in parent.Children.ToList())
        {
            old.SetActive(false);
            SceneManager.Destroy(old);
        }
        var cells = new List<ShopItemUIBase>();
        foreach (var reward in rewards)
        {
            if (BMManager.Instance.GetRewardUIPrefab(reward) is not { } make)
                continue;
            var cell = make(parent, size);
            cell.Set(reward);
            cells.Add(cell);
        }
        return cells;
    }
}
