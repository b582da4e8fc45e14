using System.Numerics;

namespace Plumbrook.Tools;

/// <summary>
/// How the player spends its coin: on the cheapest table level or upgrade it can pay for, bought through the table's
/// own view or the upgrade list, the way a person taps them.
/// </summary>
internal sealed class Shopper(Hands hands)
{
    /// <summary>Where on a table the player taps, from its middle outwards, until its view opens.</summary>
    private static readonly Vector3[] TapOffsets = [Vector3.Zero, new(0.3f, 0.3f, 0), new(-0.3f, -0.2f, 0)];

    /// <summary>How long a table whose view would not open is passed over for the next cheapest buy.</summary>
    private const double PassOverSeconds = 20;

    private readonly Dictionary<CookingTable, double> passedOver = [];

    /// <summary>Where each table's view was last opened by a tap.</summary>
    private readonly Dictionary<CookingTable, Vector2> openedAt = [];

    /// <summary>A table level or an upgrade row on offer, at its price.</summary>
    public readonly record struct Purchase(BigInteger Price, CookingTable? Table, BarUpgradeData? Upgrade);

    /// <summary>The cheapest table level or upgrade on offer that the coin pays for now, if any.</summary>
    public Purchase? CheapestAffordable()
    {
        Purchase? best = null;
        void Consider(Purchase offer)
        {
            if (GameManager.CheckMoney(offer.Price) && (best == null || offer.Price < best.Value.Price))
                best = offer;
        }
        var kitchen = CookingTableManager.Instance;
        foreach (var table in kitchen.cookingTableList)
        {
            if (!table.Node.ActiveInHierarchy || table.currentLevel >= table.maxLevel)
                continue;
            if (passedOver.TryGetValue(table, out double until) && hands.Clock < until)
                continue;
            if (table.currentLevel == 0)
            {
                if (table.GetCraftingData().Order == 1 && !kitchen.GetFirstOrder)
                    continue;
                Consider(new(SUtil.ToBigInteger(table.GetCraftingData().Open_Coin), table, null));
            }
            else
                Consider(new(table.GetCurrentUpgradeCost(), table, null));
        }
        // The upgrade list is bought from only once the tutorial has put its button on the screen.
        var upgrades = UpgradeManager.Instance;
        if (UIHandler.GetPanel<InGamePanel>()?.upgradeButton.Node.ActiveInHierarchy != true)
            return best;
        foreach (var row in upgrades.barUpgradeList)
            if (row.Idx != -1 && !upgrades.IsBought(row))
            {
                var offer = new Purchase(UpgradeManager.GetPrice(row), null, row);
                // A kitchen or hall with tables and no cat to work them earns nothing, so its first cat comes before
                // any table level: a player who spent the stage's coin on levels first would wait for ever.
                if (HiresForIdleArea(row) && GameManager.CheckMoney(offer.Price))
                    return offer;
                Consider(offer);
            }
        return best;
    }

    /// <summary>The row brings a cat to an area that has tables of its own but no cat yet, nor one in a box.</summary>
    private static bool HiresForIdleArea(BarUpgradeData row)
    {
        StageAreaType area;
        if (row.Kind == SnackBarType.Add_Chef)
            area = StageAreaType.ChefArea;
        else if (row.Kind == SnackBarType.Add_Staff)
            area = StageAreaType.PartTimeArea;
        else
            return false;
        var cats = CatManager.Instance;
        return cats.catBoxList.Count == 0
            && !cats.catTotalList.Any(cat => cat.areaType == area)
            && CookingTableManager.Instance.cookingTableList.Any(table => table.stageAreaType == area);
    }

    /// <summary>Buys the offer through the screen; false when the purchase did not go through.</summary>
    public bool Buy(Purchase offer) => offer.Table is { } table ? BuyTableLevel(table) : BuyUpgrade(offer.Upgrade!);

    /// <summary>Taps the table, presses its buy button as long as the next level stays the cheapest buy, and closes it.</summary>
    private bool BuyTableLevel(CookingTable table)
    {
        int before = table.currentLevel;
        foreach (var other in CookingTableManager.Instance.cookingTableList)
            if (other != table && other.GetCookingUI().isShow)
                CloseView(other);
        var view = table.GetCookingUI();
        // Something standing on the table's middle (a cat, a guest, a tip) takes the tap; a player taps beside it.
        foreach (var offset in TapOffsets)
        {
            if (view.isShow || !hands.TapFloor(table.Node.Position + offset))
                break;
            hands.Wait(Hands.OpenSeconds);
        }
        if (!view.isShow)
        {
            passedOver[table] = hands.Clock + PassOverSeconds;
            return false;
        }
        openedAt[table] = hands.LastTap;
        var button = table.currentLevel == 0 ? view.unlockButton : view.upgradeButton;
        for (int presses = 0; presses < 50; presses++)
        {
            if (!button.IsInteractable() || !hands.Press(button.Node))
                break;
            hands.PressAgainPause();
            if (table.currentLevel == 0 || CheapestAffordable() is not { Table: { } next } || next != table)
                break;
            button = view.upgradeButton;
        }
        CloseView(table);
        return table.currentLevel > before;
    }

    /// <summary>Taps a table again to put its view away, waiting out the view's own animation first.</summary>
    private void CloseView(CookingTable table)
    {
        var view = table.GetCookingUI();
        if (!view.isShow)
            return;
        hands.RunUntil(() => !view.Tween, Hands.OpenSeconds * 2);
        // The view closes where it opened: the floor has not moved since, and a second drag could land on the view.
        if (openedAt.TryGetValue(table, out var at))
        {
            hands.Click(at);
            hands.Wait(Hands.OpenSeconds);
        }
        foreach (var offset in TapOffsets)
        {
            if (!view.isShow)
                return;
            hands.RunUntil(() => !view.Tween, Hands.OpenSeconds * 2);
            hands.TapFloor(table.Node.Position + offset);
            hands.Wait(Hands.OpenSeconds);
        }
    }

    /// <summary>Opens the upgrade list, scrolls to the row and presses its buy button, then closes the list.</summary>
    private bool BuyUpgrade(BarUpgradeData row)
    {
        var upgrades = UpgradeManager.Instance;
        var hud = UIHandler.GetPanel<InGamePanel>()!;
        if (!hands.Press(hud.upgradeButton.Node))
            return false;
        hands.Wait(Hands.OpenSeconds);
        var popup = UIHandler.GetPopup<UpgradePopup>();
        var card = popup?.Cards.FirstOrDefault(card => card.Node.ActiveInHierarchy && card.snackBar.Idx == row.Idx);
        bool bought = false;
        if (card != null)
        {
            // Scrolling by hand, in one step: the list moves just enough to show the whole card.
            card.Node.GetComponentInParent<ScrollView>()?.ScrollTo(card.Node.GetComponent<RectTransform>()!);
            hands.Press(card.UpgradeButton.Node);
            hands.Wait(Hands.ThinkSeconds);
            bought = upgrades.IsBought(row);
        }
        if (UIHandler.GetCurrentPopup() != null)
            hands.Back();
        return bought;
    }

    /// <summary>The offer in words, for the trace.</summary>
    public static string Describe(Purchase buy)
    {
        if (buy.Upgrade is { } row)
            return $"upgrade {row.Idx} for {buy.Price}";
        var table = buy.Table!;
        var at = HeadlessHost.SurfacePointOfWorld(new Vector2(table.Node.Position.X, table.Node.Position.Y));
        return $"table {table.GetCraftingData().Idx} level {table.currentLevel + 1} for {buy.Price}, tapped at {at}";
    }
}
