namespace Plumbrook.Tools;

/// <summary>The shots of every screen the registry holds, with the words a player would see in each.</summary>
internal static class ScreenShots
{
    /// <summary>Where the toast sits when the game shows one after a damaged save.</summary>
    private const int ToastHeight = 200;

    public static IEnumerable<Shot> All()
    {
        var handler = UIHandler.Instance;
        foreach (var panel in handler.Panels)
            yield return Panel(panel);
        yield return ShopShots.Gems();
        foreach (var offer in ShopShots.OtherOffers())
            yield return offer;
        foreach (var popup in handler.Popups)
            yield return Popup(popup);
        yield return ShopShots.GemOffer();
        if (handler.LoadingOverlay is { } overlay)
            yield return new Shot(
                overlay.Key,
                () =>
                {
                    handler.Loading();
                    return overlay.Node;
                },
                handler.StopLoading
            );
        yield return Toast();
        yield return FeverTime();
        yield return AdsRemoved();
        foreach (var shot in CostumeShots.Extra())
            yield return shot;
        foreach (var shot in EventShots.Extra())
            yield return shot;
        foreach (var shot in TutorialShots.Extra())
            yield return shot;
        foreach (var shot in IslandShots.Extra())
            yield return shot;
        foreach (var shot in SystemShots.Extra())
            yield return shot;
    }

    /// <summary>The in-game screen of a player who removed advertisements: the booster runs for good.</summary>
    private static Shot AdsRemoved()
    {
        var hud = UIHandler.GetPanel<InGamePanel>()!;
        // The first stage has not opened the booster and the bottom bar yet; they are shown for the picture.
        Node[] shown = [hud.boosterAdUI, hud.menuBar, hud.upgradeButton.Node, hud.gameGaugeContents];
        var before = shown.Select(node => node.ActiveSelf).ToArray();
        void Set(bool removed)
        {
            DataManager.GetSaveData()!.bmSaveData.shop.adRemoveUser = removed;
            hud.BoosterAdRewardUIUpdate(0);
            for (int i = 0; i < shown.Length; i++)
                shown[i].SetActive(removed || before[i]);
        }
        return new Shot(
            "InGamePanel_AdsRemoved",
            () =>
            {
                Set(true);
                return hud.Node;
            },
            () => Set(false)
        );
    }

    /// <summary>The in-game screen in fever time: the banner, its line and the burning edges over the floor.</summary>
    private static Shot FeverTime()
    {
        var fever = UIHandler.GetPanel<InGamePanel>()!.feverUI;
        return new Shot(
            "InGamePanel_FeverTime",
            () =>
            {
                fever.UIOn(true);
                fever.UISet(true, 0);
                return fever.feverInfoObj;
            },
            () =>
            {
                fever.UISet(false, 0);
                fever.UIOn(false);
            }
        );
    }

    private static Shot Panel(UIPanel panel)
    {
        if (panel is RewardPanel reward)
            return ShopShots.Reward(reward);
        Routine? opening = null;
        Func<Node?> show = panel switch
        {
            // The game is on this one already.
            InGamePanel => () => panel.Node,
            // Its stage name is written as it opens, so it opens the game's way; that way also goes back by itself
            // later, which must not close the next shot's panel.
            PackagePanel queue => ShopShots.Offers(queue),
            ShopPanel shop => ShopShots.Shop(shop),
            LoadingPanel loading => () =>
            {
                opening = UIHandler.Instance.StartRoutine(loading.ShowLoadingUI());
                return panel.Node;
            },
            // The draw screen and the result screen show themselves once they are given what to show.
            GachaPanel or CostumeGradeUpResultPanel => () =>
            {
                CostumeShots.Prepare(panel.Key);
                if (panel is CostumeGradeUpResultPanel)
                    UIHandler.ShowPanel(panel.Key);
                return panel.Node;
            },
            _ => () =>
            {
                CostumeShots.Prepare(panel.Key);
                EventShots.Prepare(panel.Key);
                SceneShots.Prepare(panel.Key);
                UIHandler.ShowPanel(panel.Key);
                if (panel is CutScenePanel)
                    SceneShots.Settle();
                return panel.Node;
            },
        };
        return new Shot(
            panel.Key,
            show,
            () =>
            {
                opening?.Stop();
                SceneShots.Release();
                UIHandler.ShowPanel<InGamePanel>();
                EventShots.Release();
            },
            // A draw's opening and reveal take longer than a panel's fade; the cut scene's cast walks into place.
            Settle: panel is GachaPanel or CutScenePanel ? 3.5f : Shot.DefaultSettle
        )
        {
            Variants = panel is CutScenePanel ? SceneShots.Lines() : [],
        };
    }

    private static Shot Popup(UIPopup popup)
    {
        var shot = new Shot(
            popup.Key,
            () =>
            {
                if (popup is ConfirmPopup confirm)
                    confirm.Set(null, null, onlyConfirm: false, eConfirmSubject.Overwrite);
                // Back after an hour and a half of the two hours paid, with a restaurant's worth of coin.
                if (popup is OfflinePopup offline)
                    offline.Set(new BigInteger(1_234_567), 90 * 60, 2 * 60 * 60);
                ShopShots.Prepare(popup);
                SystemShots.Prepare(popup.Key);
                EventShots.Prepare(popup.Key);
                SceneShots.Prepare(popup.Key);
                // Some costume popups show themselves once filled; the rest open the ordinary way.
                if (!CostumeShots.Prepare(popup.Key) || popup is CostumeInfoPopup or CollectionPopup)
                    UIHandler.ShowPopup(popup.Key);
                return popup.Node;
            },
            () =>
            {
                UIHandler.HideAllPopup();
                ShopShots.Release();
                SceneShots.Release();
                EventShots.Release();
                // A popup that wanted its own panel under it leaves the restaurant under the next one.
                if (!UIHandler.CheckPanel<InGamePanel>())
                    UIHandler.ShowPanel<InGamePanel>();
            }
        );
        if (ShopShots.Variants(popup) is { Count: > 0 } variants)
            return shot with { Variants = variants };
        if (popup is not ConfirmPopup asking)
            return shot;
        // The one dialog has many subjects; each one's words must fit the same box.
        return shot with
        {
            Variants =
            [
                .. Enum.GetValues<eConfirmSubject>()
                    .Select(subject =>
                        (subject.ToString(), (Action)(() => asking.Set(null, null, onlyConfirm: false, subject)))
                    ),
            ],
        };
    }

    private static Shot Toast() =>
        new(
            nameof(GuideUI),
            () =>
            {
                GuideMessage.Show(ToastHeight, Global.GetLocalData("save_restored"));
                return GuideMessage.View?.Node;
            },
            () => { },
            // It rises for 0.8 s and rests for 0.5 s; a second one is dropped until it has gone, 2.1 s in all.
            Settle: 1.0f,
            Leave: 1.2f
        )
        {
            Variants =
            [
                ("save_damaged", () => GuideMessage.View!.guideText.Text = Global.GetLocalData("save_damaged")),
            ],
        };
}
