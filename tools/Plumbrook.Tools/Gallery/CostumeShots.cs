/*
 * Puts the running game's own singletons into a state worth photographing and describes the
 * pictures to take of it. Dress fills the wardrobe once, Prepare sets up a single screen chosen by
 * its class name, and Extra yields shots that need more steps than that. Each shot pairs a
 * delegate that builds the view and returns its node with one that undoes it; the gallery calls
 * the first, lets the game run for the shot's settle time, saves the picture and then calls the
 * second. Sheet and Figure build a view of their own instead of using a game screen.
 */
namespace Plumbrook.Tools;

/// <summary>
/// A lived-in wardrobe for the costume screens' pictures: costumes of every grade and kind, three of them worn, a
/// few levels bought, some gems, a collection begun and a guest met; and the state each costume screen opens on.
/// </summary>
internal static class CostumeShots
{
    /// <summary>
    /// Static because the wardrobe lives in the game's singletons: Dress is called by many shots,
    /// and a second run would create the costumes again.
    /// </summary>
    private static bool dressed;

    public static void Dress()
    {
        if (dressed)
            return;
        dressed = true;
        // Other shots rely on this table. First looks up Idx 2, 4 and 13, the mixing shot starts
        // from Idx 1, and the gacha shots index the owned list up to position 4, so removing rows
        // can make those shots throw.
        var manager = CostumeManager.Instance;
        (int Idx, int Grade, int Level, int Worn)[] owned =
        [
            (4, 3, 12, 1),
            (8, 2, 7, 1),
            (13, 4, 20, 1),
            (1, 1, 3, 0),
            (1, 1, 1, 0),
            (1, 1, 1, 0),
            (1, 1, 2, 0),
            (2, 2, 5, 0),
            (7, 1, 4, 0),
            (10, 5, 30, 0),
            (15, 3, 9, 0),
            (16, 1, 1, 0),
            (18, 2, 6, 0),
            (11, 1, 1, 0),
        ];
        foreach (var (idx, grade, level, worn) in owned)
            manager.CreateCostume(idx, grade, level, worn);
        GameManager.GetGem_Cheat(2480);
        var collections = CollectionSystem.Instance;
        collections.GetCollectionSaveData(1).Level = 6;
        collections.GetCollectionSaveData(2).Level = 2;
        collections.GetCollectionSaveData(3).Level = 20;
        // The results are dropped; the calls are made only for their effect on the guests' save
        // data.
        GuestManager.Instance.specialGuestSaveData.GetSpecialGuest(1);
        GuestManager.Instance.specialGuestSaveData.GetSpecialGuest(4);
        manager.SetClerkAdCount();
        manager.SetClerkAdCount();
        CatManager.Instance.CostumeCatUpdate();
        // Comes after the levels are set, so that the popup is handed the finished collection. If
        // the popup is not found, the step is skipped.
        UIHandler.GetPopup<CollectionPopup>()?.Setting(collections.collectionSaveDict);
    }

    /// <summary>Readies the screen of <paramref name="key"/> as a player would reach it; false for any other screen.</summary>
    public static bool Prepare(string key)
    {
        var manager = CostumeManager.Instance;
        // Reads the list when called, which is why the cases call Dress first. Of several copies
        // it takes the earliest in the list, and it throws if there is none.
        Costume First(int idx) => manager.userCostumeList.First(costume => costume.Idx == idx);
        switch (key)
        {
            case nameof(CostumePanel):
            case nameof(CollectionPopup):
                Dress();
                return true;
            // Only the costume is set here, on top of the opened wardrobe panel; this case does
            // not show the popup itself.
            case nameof(CostumeInfoPopup):
                Dress();
                UIHandler.ShowPanel<CostumePanel>();
                UIHandler.GetPopup<CostumeInfoPopup>()!.currentCostume = First(4);
                return true;
            case nameof(CostumeGradeUpPopup):
                Dress();
                UIHandler.GetPopup<CostumeGradeUpPopup>()!.UISet(First(2), 3, canUpgrade: true);
                return true;
            case nameof(CostumeRefundPopup):
                Dress();
                UIHandler.GetPopup<CostumeRefundPopup>()!.UISet(First(4));
                return true;
            case nameof(CostumeGradeUpResultPanel):
                Dress();
                UIHandler.GetPanel<CostumeGradeUpResultPanel>()!.ResultSet(First(13));
                return true;
            case nameof(GachaPanel):
                Dress();
                UIHandler.GetPanel<GachaPanel>()!.Setting(GachaPanel.CostumeBox, [.. manager.userCostumeList.Take(5)]);
                return true;
            // The data goes in before the popup is shown, so it opens with its costume already
            // chosen.
            case nameof(CostumeUpgradePopup):
                Dress();
                UIHandler.GetPopup<CostumeUpgradePopup>()!.DataSetting(First(2));
                UIHandler.ShowPopup<CostumeUpgradePopup>();
                return true;
            // Built on the spot instead of picked from the owned list, since Dress creates no
            // costume with Idx 14.
            case nameof(HireCostumeDetailPopup):
                Dress();
                UIHandler.GetPopup<HireCostumeDetailPopup>()!.Open(new Costume(new CostumeBaseData(14, 1, 5)));
                return true;
            // Needs no wardrobe: the popup is given its reward directly, so Dress is not called.
            case nameof(SpecialGuestRewardInfoPopup):
                SpecialGuestRewardInfoPopup.Show(new RewardData((int)e_RewardKind.SPECIAL_GUEST, 4, 1));
                return true;
            case nameof(CostumeItemInfoPopup):
                Dress();
                UIHandler.GetPopup<CostumeItemInfoPopup>()!.Show(new Costume(new CostumeBaseData(1, 1, 1)));
                return true;
            default:
                return false;
        }
    }

    /// <summary>The further pictures of the costume screens: the mixing page, the clerk page, the album and a single draw.</summary>
    public static IEnumerable<Shot> Extra()
    {
        // The delegates below read the owned list only when a shot is shown. That matters because
        // the gallery lists its shots before showing the first, when Dress may not have run yet.
        var manager = CostumeManager.Instance;
        // Shared by the two delegates of the next shot: showing assigns the new node, and hiding
        // destroys that same node.
        Node? sheet = null;
        yield return new Shot("CostumeSheet", () => sheet = Sheet(), () => SceneManager.Destroy(sheet));
        yield return new Shot(
            "Floor_CostumedCat",
            () =>
            {
                Dress();
                UIHandler.ShowPanel<InGamePanel>();
                return UIHandler.GetPanel<InGamePanel>()!.Node;
            },
            () => { }
        );
        yield return new Shot(
            "CostumePanel_Mix",
            () =>
            {
                Dress();
                UIHandler.ShowPanel<CostumePanel>();
                var panel = UIHandler.GetPanel<CostumePanel>()!;
                panel.StartMix();
                // The target has to be chosen first, because the ingredients are worked out from
                // it. Taking element 0 requires at least one match among the owned costumes.
                var target = manager.userCostumeList.First(costume => costume.Idx == 1);
                panel.mixCostumeUIPage.InteractCostume(target);
                panel.mixCostumeUIPage.InteractCostume(manager.GetCombineIngredients(target)[0]);
                return panel.Node;
            },
            () =>
            {
                // Leaves mixing before the panel is put away, so that a later picture of the
                // wardrobe does not open in that mode.
                UIHandler.GetPanel<CostumePanel>()!.MixHide();
                UIHandler.ShowPanel<InGamePanel>();
            }
        );
        yield return new Shot(
            "CostumePanel_Clerk",
            () =>
            {
                Dress();
                UIHandler.ShowPanel<CostumePanel>();
                var panel = UIHandler.GetPanel<CostumePanel>()!;
                panel.ShowTab(1);
                panel.clerkCostumeUI.SetSelectionIdx(3);
                return panel.Node;
            },
            () =>
            {
                // Goes back to the first tab for the same reason: the panel is used again by other
                // shots.
                UIHandler.GetPanel<CostumePanel>()!.ShowTab(0);
                UIHandler.ShowPanel<InGamePanel>();
            }
        );
        yield return new Shot(
            "CollectionPopup_Album",
            () =>
            {
                Dress();
                UIHandler.ShowPopup<CollectionPopup>();
                var popup = UIHandler.GetPopup<CollectionPopup>()!;
                popup.ShowCollectTab(false);
                return popup.Node;
            },
            UIHandler.HideAllPopup
        );
        yield return new Shot(
            "GachaPanel_Single",
            () =>
            {
                Dress();
                UIHandler.GetPanel<GachaPanel>()!.Setting(GachaPanel.LuxuryBox, [manager.userCostumeList[2]]);
                return UIHandler.GetPanel<GachaPanel>()!.Node;
            },
            UIHandler.ShowPanel<InGamePanel>,
            Settle: 3.5f
        );
        // Uses the same panel as the shot before, but settles for 0.75 instead of 3.5, so the
        // picture is taken much earlier in the panel's run.
        yield return new Shot(
            "GachaPanel_Opening",
            () =>
            {
                Dress();
                UIHandler.GetPanel<GachaPanel>()!.Setting(GachaPanel.BasicBox, [manager.userCostumeList[4]]);
                return UIHandler.GetPanel<GachaPanel>()!.Node;
            },
            UIHandler.ShowPanel<InGamePanel>,
            Settle: 0.75f
        );
    }

    /// <summary>
    /// A contact sheet: every costume on a cat from the front and the back, every clerk uniform on the hall cat, the
    /// cook and the server, and every special guest from the front and the back.
    /// </summary>
    private static Node Sheet()
    {
        var root = new Node("CostumeSheet", UIHandler.Instance.Node);
        root.AddComponent<RectTransform>().Stretch();
        root.AddComponent<Image>().Color = Theme.Cream;
        var costumes = CostumeManager.Instance.costumeDataList;
        // Six costumes to a row, 180 apart, with rows 230 apart. Costume 7 falls in column 1 of
        // row 1, so x is 270 and y is -340, with its front at 230 and its back at 310. Three rows,
        // or 18 costumes, end at -570; a fourth would start at -800, almost on the clerks' first
        // row at -820.
        for (int i = 0; i < costumes.Count; i++)
        {
            float x = 90 + (i % 6) * 180;
            float y = -110 - (i / 6) * 230;
            Figure(root, "cat", [costumes[i].Resource], "idle", new Vector2(x - 40, y), 1.05f);
            Figure(root, "cat", [costumes[i].Resource], "idle_back", new Vector2(x + 40, y), 1.05f);
        }
        var clerks = CostumeManager.Instance.clerkCostumeDataList;
        // Four clerks to a row, each with three figures 80 apart. Clerk 5 is centred on x 405, y
        // -1040. A third row would come at -1260, close to the guests, who start at -1300.
        for (int i = 0; i < clerks.Count; i++)
        {
            float x = 135 + (i % 4) * 270;
            float y = -820 - (i / 4) * 220;
            Figure(root, "cat", [clerks[i].Staff_Resource], "idle", new Vector2(x - 80, y), 0.95f);
            Figure(root, "cat", [clerks[i].Chef_Resource], "idle", new Vector2(x, y), 0.95f);
            Figure(root, "cat", [clerks[i].Serving_Resource], "idle", new Vector2(x + 80, y), 0.95f);
        }
        var guests = GuestManager.Instance.specialGuest_DB_List;
        // Five guests to a row: guest 6 is centred on x 330, y -1550, with its front at 285 and
        // its back at 375.
        for (int i = 0; i < guests.Count; i++)
        {
            float x = 120 + (i % 5) * 210;
            float y = -1300 - (i / 5) * 250;
            var front = Figure(root, "guest", [guests[i].Skin], "idle", new Vector2(x - 45, y), 1.0f);
            var back = Figure(root, "guest", [guests[i].Skin], "idle_back", new Vector2(x + 45, y), 1.0f);
            SpineManager.Instance.SetSpine(front, guests[i].Spine, guests[i].Color);
            SpineManager.Instance.SetSpine(back, guests[i].Spine, guests[i].Color);
            // Figure has already set this skin, but it is applied again once SetSpine has changed
            // the figure's kind.
            SSkeleton.SetMixMatchSkin(front, [guests[i].Skin]);
            SSkeleton.SetMixMatchSkin(back, [guests[i].Skin]);
            // Dressing a figure for its kind starts it again from its first pose, so the turn comes last.
            front.SetAnimation(0, "idle", true);
            back.SetAnimation(0, "idle_back", true);
        }
        return root;
    }

    /// <summary>
    /// Places one figure by the centre of its box, measured from the parent's top left corner,
    /// which is why the callers' y values are negative and grow more so down the sheet.
    /// </summary>
    private static UiFigure Figure(Node root, string rig, string[] skins, string animation, Vector2 at, float scale)
    {
        var node = new Node("Figure", root);
        var rect = node.AddComponent<RectTransform>();
        rect.Anchor(new Vector2(0, 1), new Vector2(0, 1), new Vector2(0.5f));
        rect.AnchoredPosition = at;
        rect.SizeDelta = new Vector2(160, 200);
        var figure = node.AddComponent<UiFigure>();
        // The rig comes before the skins and the animation, since both are named within it.
        figure.SetRig(rig);
        figure.Scale = scale;
        SSkeleton.SetMixMatchSkin(figure, skins);
        figure.SetAnimation(0, animation, true);
        return figure;
    }
}
