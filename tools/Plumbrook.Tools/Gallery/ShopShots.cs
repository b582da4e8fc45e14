namespace Plumbrook.Tools;

/// <summary>The shop's screens as a player who has shopped a little sees them: boxes on the way, a half-full bank.</summary>
internal static class ShopShots
{
    /// <summary>Seconds into a reward's showing when it stands at full size, before it shrinks away.</summary>
    private const float RewardAtRest = 1.7f;

    public static Func<Node?> Shop(ShopPanel shop) =>
        () =>
        {
            LiveIn();
            UIHandler.ShowPanel<ShopPanel>();
            HoldPages(shop);
            return shop.Node;
        };

    /// <summary>The package strip turns its pages by itself; a still picture shows its first page whole.</summary>
    private static void HoldPages(ShopPanel shop)
    {
        shop.rollingRect.autoRolling = false;
        shop.rollingRect.Resize();
    }

    /// <summary>The shop scrolled down to its gem packs, one double pack already taken.</summary>
    public static Shot Gems()
    {
        var shop = UIHandler.GetPanel<ShopPanel>()!;
        return new Shot(
            "ShopPanel_Gems",
            () =>
            {
                LiveIn();
                UIHandler.ShowPanel<ShopPanel>();
                HoldPages(shop);
                shop.shopScroll.NormalizedPosition = shop.shopScroll.NormalizedPosition with { Y = 0 };
                return shop.Node;
            },
            UIHandler.ShowPanel<InGamePanel>
        );
    }

    /// <summary>The package panel on its first offer; every other offer is checked for fit.</summary>
    public static Func<Node?> Offers(PackagePanel panel) =>
        () =>
        {
            panel.OpenSetting(panel.packageUIList[0], UIHandler.GetCurrentPanel());
            return panel.Node;
        };

    /// <summary>A picture of each further offer card, shown over the in-game screen as a player meets it.</summary>
    public static IEnumerable<Shot> OtherOffers()
    {
        var panel = UIHandler.GetPanel<PackagePanel>()!;
        foreach (var card in panel.packageUIList.Skip(1))
            yield return new Shot(
                "PackagePanel_" + card.PackageName,
                () =>
                {
                    panel.OpenSetting(card, UIHandler.GetCurrentPanel());
                    return panel.Node;
                },
                UIHandler.ShowPanel<InGamePanel>
            );
    }

    /// <summary>The gem-short popup of a player whose gem shop is open: the quick offer of a gem pack and the shop.</summary>
    public static Shot GemOffer()
    {
        var opened = DataManager.GetSaveData()!.tutorialSaveData.contentsIdList;
        bool wasOpen = opened.Contains(ContentsIDGroup.Contents_AddGemShopBtn);
        return new Shot(
            "GemLackPopup_Offer",
            () =>
            {
                if (!wasOpen)
                    opened.Add(ContentsIDGroup.Contents_AddGemShopBtn);
                UIHandler.ShowPopup<GemLackPopup>();
                return UIHandler.GetPopup<GemLackPopup>()!.Node;
            },
            () =>
            {
                UIHandler.HideAllPopup();
                if (!wasOpen)
                    opened.Remove(ContentsIDGroup.Contents_AddGemShopBtn);
            }
        );
    }

    public static Shot Reward(RewardPanel panel) =>
        new(
            panel.Key,
            () =>
            {
                RewardPanel.ShowAll([new RewardData((int)e_RewardKind.MASTER_COSTUME, 7, 4)]);
                return panel.Node;
            },
            UIHandler.ShowPanel<InGamePanel>,
            Settle: RewardAtRest,
            Leave: 1.2f
        );

    private static bool shopStepShown;

    /// <summary>Takes back what <see cref="Prepare"/> marked done only for its shot.</summary>
    public static void Release()
    {
        if (shopStepShown)
            DataManager.GetSaveData()?.tutorialSaveData.completedTutorialList.Remove(TutorialIDGroup.Tutorial_ShopBtn);
        shopStepShown = false;
    }

    public static void Prepare(UIPopup popup)
    {
        switch (popup)
        {
            case PiggyBankPopup:
                BMManager.Instance.bmSaveData.piggyBank.gem = 340;
                break;
            // The list's piggy bank shows once the shop's step is done; the shot shows it part filled.
            case UpgradePopup when DataManager.GetSaveData() is { } save:
                BMManager.Instance.bmSaveData.piggyBank.gem = 340;
                shopStepShown = !save.tutorialSaveData.completedTutorialList.Contains(TutorialIDGroup.Tutorial_ShopBtn);
                if (shopStepShown)
                    save.tutorialSaveData.completedTutorialList.Add(TutorialIDGroup.Tutorial_ShopBtn);
                break;
            case GemBoxPopup odds:
                odds.Set(ItemId.LuxuryBox);
                break;
            case ItemInfoPopup info:
                info.Set(BMManager.Instance.GetBasicItemData(ItemId.LuxuryBox));
                break;
        }
    }

    public static IReadOnlyList<(string Name, Action Apply)> Variants(UIPopup popup) =>
        popup switch
        {
            PiggyBankPopup bank =>
            [
                (
                    "full",
                    () =>
                    {
                        BMManager.Instance.bmSaveData.piggyBank.gem = BMManager.GetPiggyBankMaxData()!.Max_Gem;
                        bank.Setting();
                    }
                ),
            ],
            GemBoxPopup odds => [("costume box", () => odds.Set(ItemId.CostumeBox))],
            ItemInfoPopup info =>
            [
                .. BMManager.Instance.itemData.Select(item => (item.Name, (Action)(() => info.Set(item)))),
            ],
            _ => [],
        };

    /// <summary>A few boxes opened, one view of the ad box waiting, and the first double gem pack taken.</summary>
    private static void LiveIn()
    {
        var shop = BMManager.Instance;
        var boxes = shop.bmSaveData.shop;
        boxes.basicBoxSaveData.openCount = 7;
        boxes.basicBoxSaveData.todayViewCount = 2;
        boxes.basicBoxSaveData.remainTimeToView = 312;
        boxes.specialBoxSaveData.holdCount = 2;
        boxes.luxuryBoxSaveData.currentOpenCount = 7;
        if (GameManager.GetGemAmount() == 0)
            GameManager.GetGem_Cheat(240);
        if (shop.GetPackages(ShopType.Double_Gem) is [var first, ..] && shop.GetGemBuyCount(first[0].productId) == 0)
            shop.SetGemBuyCount(first[0].productId);
        UIHandler.GetPanel<ShopPanel>()?.GachaUpdate();
    }
}
