/*
 * Builds and drives the panel of one cooking table, from set-up through opening, buying and
 * upgrading to closing. Init binds the table, places the windows, prepares stars and tweens, and
 * then fills the texts. UIClick toggles the view that fits the level, using UIObjectOn and
 * UIObjectOff, which show and hide by scale: zero is closed and one is open. The tween flag holds
 * off taps while a view is moving, and isShow records which way the next tap goes.
 * CookingTableManager is told which table is current as the panel is opened or closed by a tap.
 */
using System.Globalization;

namespace Plumbrook.Simulation;

/// <summary>
/// The small panel beside a cooking table: the unlock view of a locked table and the upgrade view of a bought one,
/// with its level, making time, revenue, stars and an upgrade button that repeats while held.
/// </summary>
public sealed partial class CookingUI : Component
{
    private const float HoldInterval = 0.176f;
    private const int FastRepeatAfter = 6;
    /// <summary>
    /// Compared with the hold button's count on release: 19 repeats do not make the offer due, 20
    /// do.
    /// </summary>
    private const int OfferAfterRepeats = 20;
    private const float FitShift = 140;

    /// <summary>The panel draws over the floor's furniture and staff, which share layer 0.</summary>
    private const int ObjectLayer = 1;

    public bool isShow;
    public Node upgradeObject = null!;
    public Node upgradeWindow = null!;
    public Label foodNameText = null!;
    public Label currentLevelText = null!;
    public Label makingTimeText = null!;
    public Label revenueText = null!;
    public Label upgradeCostText = null!;
    public Button upgradeButton = null!;
    public Sequence? buttonTween;
    public Node starRoot = null!;
    public List<CookingStar> starList = [];
    public int starUiMaxCount;
    public int starUiCurCount;
    public Image gaugeFillObject = null!;
    public Node bonusUI = null!;
    public Label bonusText = null!;
    public Node gemRect = null!;
    public Node eventCurrencyIcon = null!;
    private Image eventCurrencyImage = null!;
    public Node priceTextArea = null!;
    public Node unlockObject = null!;
    public Node unlockWindow = null!;
    public Button unlockButton = null!;
    public Label unlockFoodText = null!;
    public Image unlockFoodImage = null!;
    public Label unlockCostText = null!;
    public CookingTable cookingTable = null!;
    /// <summary>
    /// True from the start of a view's opening or closing until its last step; UIClick and
    /// UnlockClick do nothing meanwhile.
    /// </summary>
    public bool tween;
    private CCButton holdButton = null!;

    public bool Tween => tween;

    protected override void Awake() => Build();

    /// <summary>
    /// The table must be assigned first, since the steps below read it, and Localize must come
    /// last, since it writes into the stars and uses the hold button made ready here.
    /// </summary>
    public void Init(CookingTable table)
    {
        cookingTable = table;
        FitScreen();
        canvas.SortingLayer = ObjectLayer;
        canvas.SortingOrder = SUtil.GetSortingLayer(table.Node.Position.Y);
        isShow = false;
        // Both views stay active and are hidden by zero scale, the exact value UIObjectOn looks
        // for before it opens one.
        unlockObject.SetActive(true);
        unlockObject.LocalScale = Vector3.Zero;
        unlockFoodImage.SpriteName = CookingTableManager.GetFoodIconFolderPath() + table.foodData.Icon;
        // Clears earlier listeners so that a repeated Init does not make one tap call UnlockClick
        // twice.
        unlockButton.OnClick.RemoveAllListeners();
        unlockButton.OnClick.AddListener(UnlockClick);
        upgradeObject.SetActive(true);
        upgradeObject.LocalScale = Vector3.Zero;
        bonusUI.LocalScale = Vector3.Zero;
        BuildStars();
        BuildButtonTween();
        holdButton.Init(HoldInterval, FastRepeatAfter, UpgradeOnClick, UpgradeReleased);
        Localize();
    }

    /// <summary>
    /// Replaces the old star nodes with five new ones, the number UpdateStars indexes, so a
    /// repeated Init leaves no doubles in the row.
    /// </summary>
    private void BuildStars()
    {
        foreach (var star in starList)
            SceneManager.Destroy(star.Node);
        starList = [.. Enumerable.Range(0, 5).Select(_ => MakeStar(starRoot))];
        foreach (var star in starList)
            star.Off();
    }

    /// <summary>
    /// Builds the button's 0.15 s bounce once and leaves it paused. Auto-kill is off because
    /// UpgradeOnClick restarts the same sequence after each successful upgrade.
    /// </summary>
    private void BuildButtonTween()
    {
        buttonTween?.Kill();
        var node = upgradeButton.Node;
        buttonTween = Tweens.Sequence(node);
        buttonTween.Append(node.ScaleTo(0.9f, 0.03f));
        buttonTween.Append(node.ScaleTo(1.05f, 0.1f));
        buttonTween.Append(node.ScaleTo(0.95f, 0.01f));
        buttonTween.Append(node.ScaleTo(1f, 0.01f));
        buttonTween.SetAutoKill(false).Pause();
    }

    /// <summary>Moves both windows in from a screen edge that would cut them; once, at set-up.</summary>
    public void FitScreen()
    {
        // A closed view is shrunk to nothing; the window is measured at its open size.
        var scale = upgradeObject.LocalScale;
        upgradeObject.LocalScale = Vector3.One;
        // Both windows return to their base place first, so a repeated call measures from there
        // and not from an earlier shift.
        upgradeWindow.GetComponent<RectTransform>()!.AnchoredPosition = Vector2.Zero;
        unlockWindow.GetComponent<RectTransform>()!.AnchoredPosition = Vector2.Zero;
        ShiftInsideScreen();
        upgradeObject.LocalScale = scale;
    }

    /// <summary>
    /// Tests the upgrade window's corners in viewport units, where 0 to 1 is on screen, and only
    /// sideways. The first corner outside decides: x = -0.05 moves both windows 140 to the right, x
    /// = 1.05 moves them 140 to the left. The step is fixed, however far the corner sticks out.
    /// </summary>
    private void ShiftInsideScreen()
    {
        var rect = upgradeWindow.GetComponent<RectTransform>()!;
        var (min, size) = rect.Rect;
        // The two left corners come first, then the two right ones.
        Vector2[] corners = [min, min + size with { X = 0 }, min + size, min + size with { Y = 0 }];
        foreach (var corner in corners)
        {
            float x = SUtil.GetViewPortPos(new Vector3(upgradeWindow.TransformPoint(corner), 0)).X;
            if (x is >= 0 and <= 1)
                continue;
            var shift = new Vector2(x < 0 ? FitShift : -FitShift, 0);
            rect.AnchoredPosition = shift;
            unlockWindow.GetComponent<RectTransform>()!.AnchoredPosition = shift;
            return;
        }
    }

    /// <summary>A tap on the table: opens the right view, or closes the open one.</summary>
    public void UIClick(int level)
    {
        if (tween)
            return;
        var manager = CookingTableManager.Instance;
        if (isShow)
        {
            // Both views can be passed because UIObjectOff ignores one that is not at full scale,
            // so only the open view shrinks.
            UIObjectOff(upgradeObject);
            UIObjectOff(unlockObject);
            isShow = false;
            manager.SetCurrentCookingTable(null);
            return;
        }
        // Money may have changed while the panel was closed, so both views are refreshed before
        // one is shown.
        UpdateUnLockUI();
        UpdateUpgradeUI();
        UIObjectOn(level > 0 ? upgradeObject : unlockObject);
        isShow = true;
        manager.SetCurrentCookingTable(cookingTable);
    }

    /// <summary>While the season runs, and once its opening step is done, a star also pays season currency.</summary>
    private void ShowSeasonCurrency()
    {
        var season = SeasonEventManager.Instance;
        bool running = season.IsSeasonEventInProgress();
        if (running && season.GetCurrentSeasonData() is { } current)
            eventCurrencyImage.SpriteName = current.CurrencySprite;
        eventCurrencyIcon.SetActive(
            running && TutorialManager.Instance.CheckSucceedTutorial(TutorialIDGroup.Tutorial_SeasonEventOpen)
        );
    }

    /// <summary>
    /// Opens a view only from exactly zero scale, so one already open or moving is not started
    /// again. The pop takes 0.24 s, and its last callback lets taps through again.
    /// </summary>
    public void UIObjectOn(Node view)
    {
        if (view.LocalScale != Vector3.Zero)
            return;
        ShowSeasonCurrency();
        tween = true;
        var pop = Tweens.Sequence(view);
        pop.Append(view.ScaleTo(new Vector3(0.9f, 1.1f, 1), 0.08f));
        pop.Append(view.ScaleTo(new Vector3(1.05f, 0.95f, 1), 0.08f));
        pop.Append(view.ScaleTo(Vector3.One, 0.08f));
        pop.AppendCallback(() => tween = false);
    }

    /// <summary>
    /// Closes a view only from exactly full scale. It squashes for 0.1 s and then snaps to zero,
    /// which is the state UIObjectOn needs for the next opening.
    /// </summary>
    public void UIObjectOff(Node view)
    {
        if (view.LocalScale != Vector3.One)
            return;
        tween = true;
        view.ScaleTo(new Vector3(1.1f, 0.8f, 1), 0.1f)
            .OnComplete(() =>
            {
                view.LocalScale = Vector3.Zero;
                tween = false;
            });
    }

    /// <summary>
    /// Closes the panel without touching the manager's current table, unlike a closing tap in
    /// UIClick.
    /// </summary>
    public void OffUI()
    {
        UIObjectOff(upgradeObject);
        UIObjectOff(unlockObject);
        isShow = false;
    }

    /// <summary>
    /// The tween test comes first, so no purchase is tried while a view is moving; when UnLock
    /// returns false the panel stays open.
    /// </summary>
    private void UnlockClick()
    {
        if (tween || !cookingTable.UnLock())
            return;
        UIObjectOff(unlockObject);
        // Fills the upgrade view, which UpdateUpgradeUI skips as long as the level is 0.
        UpdateUpgradeUI();
        isShow = false;
        CookingTableManager.Instance.SetCurrentCookingTable(null);
        CookingTableManager.Instance.UpdateGameGaugeValues();
        if (DataManager.CurrentStageType == eStageType.IslandTravel)
            LogIslandMenu();
    }

    private void LogIslandMenu()
    {
        // The list alternates parameter names and values, so entries must be added in pairs.
        List<string> parameters =
        [
            "stage",
            StageManager.Instance.GetStageIdStr(),
            "menu_id",
            cookingTable.foodData.Idx.ToString(CultureInfo.InvariantCulture),
        ];
        SFirebaseSystem.EventLog("other_world_menu_create", parameters);
        TDLogger.LogTDEvent("other_world_menu_create", parameters);
    }

    /// <summary>
    /// Handed to the hold button as its repeat action. A refused upgrade ends here without bounce
    /// or sound; after a successful one the refresh may stop the hold at the top level.
    /// </summary>
    public void UpgradeOnClick()
    {
        if (!cookingTable.Upgrade())
            return;
        buttonTween?.Restart();
        UpdateUpgradeUI();
        CookingTableManager.Instance.UpdateGameGaugeValues();
        MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
    }

    /// <summary>
    /// Both package checks receive the due flag even when it is false. The automatic one is asked
    /// only if the first returns false, so a single release does not trigger both.
    /// </summary>
    private void UpgradeReleased()
    {
        bool due = StageManager.Instance.CheckMoreStage(0, 6) && holdButton.GetCheckCount() >= OfferAfterRepeats;
        if (!BMManager.CheckPackage_First(PackageType.x2_all_revenue, due))
            BMManager.CheckPackage_AutoShow(PackageType.x2_all_revenue, due, 1);
    }
}
