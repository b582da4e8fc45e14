using System.Collections;

namespace Plumbrook.Progression;

/// <summary>
/// The actions steps take on the game beyond pointing: opening a table's panel, handing over a gift, topping gems up,
/// the booster's bubbles, the cooking-table preview and the first tip; other subsystems call some of them directly.
/// </summary>
public sealed partial class TutorialManager
{
    /// <summary>The guide quest's first goal is a table's level: its panel opens, ready for the upgrade.</summary>
    private static void OpenFirstMissionTable()
    {
        if (
            EventManager.guideQuestSystem?.firstMissionData is not { } quest
            || CookingTableManager.Instance.GetCookingTableByIdx(quest.MatchIdx) is not { } table
        )
            return;
        var kitchen = CookingTableManager.Instance;
        if (kitchen.currentCookingTable is { } other && other != table)
            kitchen.SetCurrentCookingTable(null);
        table.OpenCookingUI();
    }

    /// <summary>The visiting cat's step hands the first advertised item over free, while the visit is open.</summary>
    private static void OpenVisitCatGift()
    {
        if (!VisitCatSystem.IsOpenContents())
            return;
        UIHandler.GetPopup<VisitCatPopup>()?.GemUIFreeOpen();
        UIHandler.ShowPopup<VisitCatPopup>();
    }

    private static void LookAtVisitingCat()
    {
        if (CatManager.Instance.visitCat is not { } cat || Camera.Main is not { } camera)
            return;
        var at = camera.Node.Position;
        camera.Node.Position = at with { Y = cat.Node.Position.Y };
    }

    private IEnumerator CoCloseCookingUI()
    {
        yield return null;
        if (CookingTableManager.Instance.currentCookingTable is not { } table)
            yield break;
        while (table.GetCookingUI().Tween)
            yield return null;
        table.Interact();
        yield return null;
    }

    private static int LobbyGemCardIndex() =>
        UIHandler
            .GetPopup<CollectionPopup>()
            ?.collectionUIList.FindIndex(card => card.myData?.Idx == (int)eCollectionType.LOBBY_AD_GEM_PERCENT)
        ?? -1;

    /// <summary>Tops the gems up to the price of the lobby gem buff's first level.</summary>
    public void TutorialAddGem()
    {
        long gems = GameManager.GetGemAmount();
        long price =
            CollectionSystem.Instance.GetCollectionBuffData(eCollectionType.LOBBY_AD_GEM_PERCENT, 0)?.Upgrade_Gem ?? 0;
        if (gems < price)
            GameManager.GetGem(price - gems, eGemAcquireType.NONE);
    }

    /// <summary>Presses the upgrade of the collection card at the index while it is still at level 0.</summary>
    public void OpenCollection(int index) => UIHandler.GetPopup<CollectionPopup>()?.OpenUnopenedCard(index);

    /// <summary>Shows the stage's cooking-table preview, where it has one, filling as the first table climbs to 10.</summary>
    public void ShowCookingTablePreview()
    {
        if (StageManager.Instance.tempStage?.cookingTablePreviewUI is not { } preview)
            return;
        preview.Node.SetActive(true);
        StopRoutine(previewRoutine);
        previewRoutine = StartRoutine(CoCookingTablePreview(preview));
    }

    private Routine? previewRoutine;

    private static IEnumerator CoCookingTablePreview(CookingTablePreviewUI preview)
    {
        while (!preview.IsDestroyed && preview.Node.ActiveInHierarchy)
        {
            if (CookingTableManager.Instance.cookingTableList.FirstOrDefault() is { } first)
            {
                preview.nextTableFill.FillAmount = first.currentLevel / 10f;
                if (preview.nextTableFill.FillAmount > 0.99f)
                {
                    preview.Node.SetActive(false);
                    yield break;
                }
            }
            yield return Wait.Seconds(0.05f);
        }
    }

    /// <summary>Closes the cooking panel at once.</summary>
    public void InactiveCookingUI() => StartRoutine(CoCloseCookingUI());

    /// <summary>
    /// Where the upgrade button's bubble stands from the button's middle: beside it on the bottom row, clear of the
    /// booster's button above it and of the tables on the floor, whose locks the player must see and tap.
    /// </summary>
    public static readonly Vector2 UpgradeBubbleOffset = new(-330, -95);

    /// <summary>The booster's step on the second stage, once its third table opens.</summary>
    public void ShowBoosterAndDialog()
    {
        OnTap(TutorialIDGroup.Tutorial_BoosterUI, BoosterDialogs);
        ReserveTutorial(TutorialIDGroup.Tutorial_BoosterUI, 5);
    }

    /// <summary>After the booster's step: the first cat cheers, and a bubble by the upgrade button stays until it is pressed.</summary>
    private void BoosterDialogs()
    {
        if (CatManager.Instance.catTotalList.FirstOrDefault() is { } cat)
            SetDialog("tutorial_14", cat.Node, 0.25f, 0.65f, 1, 3);
        if (UIHandler.GetPanel<InGamePanel>() is not { } hud)
            return;
        var box = SetDialog(
            "tutorial_16",
            hud.upgradeButton.Node.GetComponent<RectTransform>()!,
            UpgradeBubbleOffset.X,
            UpgradeBubbleOffset.Y,
            3,
            999999
        );
        box.SetCanvas(true, true, "Default", 10);
        void Pressed()
        {
            if (box.IsDestroyed || box.Node.IsDestroyed)
            {
                hud.upgradeButton.OnClick.RemoveListener(Pressed);
                return;
            }
            if (!box.Node.ActiveSelf)
                return;
            SceneManager.Destroy(box.Node);
            hud.upgradeButton.OnClick.RemoveListener(Pressed);
        }
        hud.upgradeButton.OnClick.AddListener(Pressed);
    }

    /// <summary>
    /// The first tip of the second stage, once the album's tip page is bought: a tip is laid at once, a bubble points at
    /// it until it is taken, and the lobby reward opens. True when the rule took the tip.
    /// </summary>
    public bool FirstTipRule(Func<Tip?> spawn)
    {
        if (
            !Stages.CheckStage(0, 2)
            || !CheckSucceedTutorial(TutorialIDGroup.Tutorial_CollectionBtn)
            || CheckSucceedTutorial(TutorialIDGroup.Tutorial_Tip)
            || OnTutorial
            || CollectionSystem.Instance.GetCollectionLevel(eCollectionType.TIP_PERCENT) <= 0
        )
            return false;
        var tip = spawn();
        if (Row(TutorialIDGroup.Tutorial_Tip) is { } row)
            FunnelLogger.LogPlayerFunnel(row.Funnel);
        DelayFunc(
            () =>
            {
                if (tip == null || tip.IsDestroyed || !tip.Node.ActiveInHierarchy)
                    return;
                // Above the pile, which stays in sight and takes the tap the bubble asks for.
                var box = SetDialog("tutorial_17", tip.Node, 0.25f, 0.55f, -1, 9999);
                WaitUntilFunc(
                    () => tip.IsDestroyed || !tip.Node.ActiveInHierarchy,
                    () =>
                    {
                        if (!box.IsDestroyed && !box.Node.IsDestroyed)
                            SceneManager.Destroy(box.Node);
                    },
                    0
                );
            },
            3
        );
        SucceedTutorial(TutorialIDGroup.Tutorial_Tip);
        OpenLobbyAdReward();
        return true;
    }

    public void ActiveObj(Node obj) => obj.SetActive(true);

    public void InactiveObj(Node obj) => obj.SetActive(false);
}
