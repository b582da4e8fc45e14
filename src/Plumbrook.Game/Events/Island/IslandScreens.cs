using static Plumbrook.Frame.Kit;

namespace Plumbrook.Events;

/// <summary>What the island screens share: the card they stand on, the island's picture and the rows of rewards.</summary>
internal static class IslandScreens
{
    /// <summary>
    /// Lays the rewards out in centred rows under <paramref name="column"/>, a special guest larger than the items;
    /// the cells made, in order.
    /// </summary>
    public static List<ShopItemUIBase> RewardRows(
        Node column,
        List<RewardData> rewards,
        float guest,
        float item,
        int perRow
    )
    {
        foreach (var old in column.Children.ToList())
        {
            old.SetActive(false);
            SceneManager.Destroy(old);
        }
        var cells = new List<ShopItemUIBase>();
        Node? row = null;
        foreach (var reward in rewards)
        {
            if (BMManager.Instance.GetRewardUIPrefab(reward) is not { } make)
                continue;
            if (row == null || row.Children.Count >= perRow)
            {
                row = Row(Gap.Small).Centred();
                row.SetParent(column, false);
            }
            var cell = make(row, reward.Kind == (int)e_RewardKind.SPECIAL_GUEST ? guest : item);
            cell.Set(reward);
            // Guests stand a small gap apart here; their names keep within it so that two never run together.
            if (cell is ShopSpecialGuestUI named)
                named.FitName(guest + Gap.Small - 2);
            cells.Add(cell);
        }
        return cells;
    }

    /// <summary>The height a special guest's name takes under its picture, up to two lines.</summary>
    public const float GuestNameRoom = 84;

    public const string IslandPicture = "ChallengeEventData/island_travel";

    public static Node Card(Node screen, float height, out Label title)
    {
        screen.GetOrAddComponent<RectTransform>().Stretch();
        screen.AddComponent<Image>().Color = Theme.Dim.WithAlpha(0.85f);
        var card = Sliced("Card", Art.Card).Place(screen, new Vector2(0.5f), Vector2.Zero).Sized(940, height);
        var ribbon = Sliced("Ribbon", Art.Ribbon).Place(card, new Vector2(0.5f, 1), new(0, 50)).Sized(700, 140);
        Text("Title", Theme.Title, out title).Fill(ribbon).GetComponent<RectTransform>()!.Stretch(80, 28, 80, 16);
        return card;
    }
}
