using System.Numerics;

namespace Plumbrook.Tools;

/// <summary>
/// A player who plays one stage the way people do: every half second or so it picks up tips, opens boxes, buys the
/// cheapest thing it can pay for and, once every table is at its top level, clears the stage from the world map.
/// Everything it does is a click on the real screen or floor; it reads the game only to decide what to click.
/// </summary>
internal sealed class Player(HeadlessHost host, int seed, TextWriter? trace)
{
    /// <summary>How long a player takes to look and act, at the least; each pause is drawn at random above it.</summary>
    private const float ThinkSeconds = 0.4f;

    /// <summary>How long a popup, panel or table view takes to open before its buttons are pressed.</summary>
    private const float OpenSeconds = 0.45f;

    /// <summary>The tallest spell of game time a stage change may take, from the clear card to the next floor.</summary>
    private const float StageChangeSeconds = 60;

    private readonly Random chance = new(seed);
    private readonly List<Tip> tips = [];
    private readonly List<AddBox> boxes = [];

    /// <summary>Who watches the cut scenes that come up between stages.</summary>
    public CutSceneViewer? CutScenes { get; init; }

    /// <summary>
    /// While set, the coin is topped up before each purchase, so that a stage is bought through in a few minutes; it
    /// takes a run quickly to a later stage whose pace is being tuned.
    /// </summary>
    public bool BuysThrough { get; set; }

    /// <summary>Game seconds played since the player started.</summary>
    public double Clock { get; private set; }

    /// <summary>
    /// Plays the stage on the floor until it is cleared, or until <paramref name="done"/> says so; what it took, or
    /// why it could not.
    /// </summary>
    public StageRecord PlayStage(TimeSpan cap, Func<bool>? done = null)
    {
        var stages = StageManager.Instance;
        var record = new StageRecord(stages.GetStageIdStr());
        double start = Clock;
        double waitingSince = -1;
        while (Clock - start < cap.TotalSeconds)
        {
            Think();
            if (!FollowTutorial(record))
                return record;
            CloseStrayScreens(record);
            if (record.Failure != null)
                return record;
            record.Tips += PickUpTips();
            record.Boxes += OpenBoxes();
            record.Trash += SweepTrash();
            if (StartFever())
                record.Fevers++;
            if (done?.Invoke() ?? StageDone())
            {
                record.Seconds = Clock - start;
                record.Gems = GameManager.GetGemAmount();
                record.LongestWait = Math.Max(record.LongestWait, waitingSince < 0 ? 0 : Clock - waitingSince);
                return record;
            }
            if (BuysThrough)
                GameManager.SetMoney(BigInteger.Pow(10, 40));
            var buy = CheapestAffordable();
            if (buy == null)
            {
                if (waitingSince < 0)
                    waitingSince = Clock;
                continue;
            }
            if (waitingSince >= 0)
                record.LongestWait = Math.Max(record.LongestWait, Clock - waitingSince);
            waitingSince = -1;
            if (buy.Value.Table is { } table ? BuyTableLevel(table) : BuyUpgrade(buy.Value.Upgrade!))
            {
                record.Purchases++;
                trace?.WriteLine($"  {Playthrough.Minutes(Clock - start)} bought {Describe(buy.Value)}");
            }
            else
            {
                record.Misses++;
                trace?.WriteLine($"  {Playthrough.Minutes(Clock - start)} could not buy {Describe(buy.Value)}");
            }
        }
        record.Seconds = Clock - start;
        // A wait still going when the time runs out is the longest of all, and the likeliest reason for it.
        if (waitingSince >= 0)
            record.LongestWait = Math.Max(record.LongestWait, Clock - waitingSince);
        record.Failure = $"not cleared within {cap.TotalHours:0.#} game hours: {DescribeFloor()}";
        return record;
    }

    /// <summary>Clears a finished stage from its world-map card and the clear card, and waits for the next floor.</summary>
    public string? ClearStage()
    {
        var hud = UIHandler.GetPanel<InGamePanel>()!;
        string from = StageManager.Instance.GetStageIdStr();
        // The first stage's last step presses the map card's button itself: its clear card is up already.
        if (!hud.clearUI.IsShown)
        {
            if (!Press(hud.expandButton.Node))
                return "the map button could not be pressed";
            Wait(OpenSeconds);
            if (UIHandler.GetPanel<WorldPanel>()?.CurrentCard is not { } card || !Press(card.nextButton.Node))
                return "the world map offered no way on from a finished stage";
            Wait(OpenSeconds);
        }
        if (!hud.clearUI.IsShown || !Press(hud.clearUI.nextButton.Node))
            return "no clear card came up";
        if (StageManager.Instance.CheckLastStage())
        {
            // The last clear plays the ending over the floor, which must come back as it was once it is watched.
            bool back = RunUntil(
                () =>
                    !CutScenePanel.IsPlaying
                    && GameManager.GetGameState() == GameState.Playing
                    && UIHandler.CheckPanel<InGamePanel>(),
                StageChangeSeconds
            );
            return back && StageManager.Instance.GetStageIdStr() == from
                ? null
                : $"the floor of {from} did not come back after the last clear";
        }
        bool moved = RunUntil(
            () => GameManager.GetGameState() == GameState.Playing && StageManager.Instance.GetStageIdStr() != from,
            StageChangeSeconds
        );
        return moved ? null : $"the game did not move on from {from}";
    }

    public void Wait(float seconds)
    {
        host.Run(seconds);
        Clock += seconds;
    }

    private bool RunUntil(Func<bool> condition, float timeout)
    {
        float spent = 0;
        while (!condition())
        {
            // A cut scene's pages are watched through; its time is the scene's, not the wait's.
            if (CutScenes?.Step(HeadlessHost.FrameSeconds * 6) == true)
                spent -= HeadlessHost.FrameSeconds * 6;
            if (spent >= timeout)
                return false;
            Wait(HeadlessHost.FrameSeconds * 6);
            spent += HeadlessHost.FrameSeconds * 6;
        }
        return true;
    }

    private void Think() => Wait(ThinkSeconds + (float)chance.NextDouble() * ThinkSeconds);

    private static bool StageDone() =>
        GameManager.GetGameState() == GameState.Playing && CookingTableManager.Instance.GetGameGaugeValue() >= 1;

    /// <summary>Offers and notices that come up on their own are closed, the way a player in a hurry would.</summary>
    private void CloseStrayScreens(StageRecord record)
    {
        if (SceneManager.Find<AdInterlude>() is { Node.ActiveInHierarchy: true } advert)
        {
            // An advertisement the player chose to watch is watched to its end.
            record.Adverts++;
            if (!RunUntil(() => !advert.Node.ActiveInHierarchy, AdInterlude.Seconds + 3))
            {
                record.Failure ??= "an advertisement did not end on its own";
                Press(advert.CloseControl.Node);
            }
            return;
        }
        // The welcome-back popup does not go with the back key: its earnings are taken.
        if (UIHandler.GetPopup<OfflinePopup>() is { IsShown: true } welcome)
        {
            Press(welcome.CollectButton.Node);
            Wait(OpenSeconds);
        }
        var hud = UIHandler.GetPanel<InGamePanel>();
        if (hud?.startUI is { IsShown: true } start)
        {
            Press(start.startButton.Node);
            Wait(OpenSeconds);
        }
        for (int i = 0; i < 3 && UIHandler.GetCurrentPopup() != null; i++)
        {
            record.PopupsClosed++;
            host.Back();
            Wait(OpenSeconds);
        }
        if (!UIHandler.CheckPanel<InGamePanel>() && GameManager.GetGameState() == GameState.Playing)
        {
            host.Back();
            Wait(OpenSeconds);
        }
    }

    /// <summary>The longest a tutorial step may keep the player waiting before its highlight takes a tap.</summary>
    private const float StepWaitSeconds = 20;

    /// <summary>Where a picture of each tutorial step goes before it is tapped, as this prefix and the step's id.</summary>
    public string? StepPictures { get; init; }

    /// <summary>Steps the player has been shown, by id, in the order it tapped them.</summary>
    public List<short> TutorialSteps { get; } = [];

    /// <summary>
    /// When set, the game is closed and started again from its save the first time each tutorial step shows,
    /// before the step is tapped; it hands back the new host, or null when the game did not come back to the floor.
    /// </summary>
    public Func<HeadlessHost?>? RestartAtSteps { get; init; }

    private readonly HashSet<short> restartedAt = [];

    /// <summary>
    /// While a tutorial chain runs, taps its highlight and nothing else, as a new player does; false when a step
    /// never offers a highlight to tap.
    /// </summary>
    private bool FollowTutorial(StageRecord record)
    {
        var panel = TutorialPanel.Current;
        while (TutorialManager.OnTutorial && panel != null)
        {
            if (!RunUntil(() => !TutorialManager.OnTutorial || panel.AcceptsTap, StepWaitSeconds))
            {
                record.Failure = $"tutorial step {TutorialManager.Instance.currentTutoID} showed no highlight to tap";
                return false;
            }
            if (!TutorialManager.OnTutorial)
                break;
            var step = panel.focusData!;
            if (RestartAtSteps != null && restartedAt.Add(step.Id))
            {
                trace?.WriteLine($"  closed and restarted at tutorial step {step.Id}");
                if (RestartAtSteps() is not { } fresh)
                {
                    record.Failure =
                        $"the game did not come back to the floor after a restart at tutorial step {step.Id}";
                    return false;
                }
                host = fresh;
                tips.Clear();
                boxes.Clear();
                // The step shows again after the restart, or its chain goes on from the next one.
                panel = TutorialPanel.Current;
                continue;
            }
            trace?.WriteLine($"  tutorial step {step.Id}: {Global.GetLocalData(step.Desc)}");
            if (StepPictures != null)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(StepPictures)!);
                host.SavePng($"{StepPictures}{step.Id}.png");
            }
            Press(panel.maskBtn.Node);
            if (panel.focusData == step)
            {
                record.Failure = $"tutorial step {step.Id} did not take the tap on its highlight";
                return false;
            }
            TutorialSteps.Add(step.Id);
            record.TutorialSteps++;
        }
        return true;
    }

    private int PickUpTips()
    {
        tips.Clear();
        foreach (var root in SceneManager.AllRoots())
            root.GetComponentsInChildren(tips);
        int picked = 0;
        foreach (var tip in tips.ToArray())
        {
            if (!tip.Node.ActiveInHierarchy || !TapFloor(tip.Node.Position))
                continue;
            if (!tip.Node.ActiveInHierarchy)
                picked++;
        }
        return picked;
    }

    private int OpenBoxes()
    {
        boxes.Clear();
        foreach (var root in SceneManager.AllRoots())
            root.GetComponentsInChildren(boxes);
        int opened = 0;
        foreach (var box in boxes.ToArray())
        {
            // A box plays its opening for a moment after the tap; it is tapped once.
            if (box.isOpen || !box.Node.ActiveInHierarchy || !TapFloor(box.Node.Position))
                continue;
            Wait(ThinkSeconds);
            if (box.isOpen)
                opened++;
        }
        return opened;
    }

    /// <summary>Taps each piece of trash on the floor and waits for the sweep; the pieces feed the fever gauge.</summary>
    private int SweepTrash()
    {
        if (EventManager.suddenBreak is not { } trash)
            return 0;
        int swept = 0;
        foreach (var piece in trash.currentTrashList.ToArray())
        {
            if (!piece.Node.ActiveInHierarchy || !TapFloor(piece.Node.Position))
                continue;
            RunUntil(() => !trash.IsCleaning(), 3);
            if (!trash.currentTrashList.Contains(piece))
                swept++;
        }
        return swept;
    }

    /// <summary>Presses the fever button as soon as the gauge is full.</summary>
    private bool StartFever()
    {
        if (EventManager.feverSystem is not { CanStartFever: true, feverUI: { } widget } fever)
            return false;
        Press(widget.feverButton.Node);
        return fever.IsFeverTime;
    }

    /// <summary>Where on a table the player taps, from its middle outwards, until its view opens.</summary>
    private static readonly Vector3[] TapOffsets = [Vector3.Zero, new(0.3f, 0.3f, 0), new(-0.3f, -0.2f, 0)];

    /// <summary>How long a table whose view would not open is passed over for the next cheapest buy.</summary>
    private const double PassOverSeconds = 20;

    private readonly Dictionary<CookingTable, double> passedOver = [];

    /// <summary>Where each table's view was last opened by a tap, and the floor's last tapped point.</summary>
    private readonly Dictionary<CookingTable, Vector2> openedAt = [];

    private Vector2 lastTap;

    private readonly record struct Purchase(BigInteger Price, CookingTable? Table, BarUpgradeData? Upgrade);

    /// <summary>The cheapest table level or upgrade on offer that the coin pays for now, if any.</summary>
    private Purchase? CheapestAffordable()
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
            if (passedOver.TryGetValue(table, out double until) && Clock < until)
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
                Consider(new(UpgradeManager.GetPrice(row), null, row));
        return best;
    }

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
            if (view.isShow || !TapFloor(table.Node.Position + offset))
                break;
            Wait(OpenSeconds);
        }
        if (!view.isShow)
        {
            passedOver[table] = Clock + PassOverSeconds;
            return false;
        }
        openedAt[table] = lastTap;
        var button = table.currentLevel == 0 ? view.unlockButton : view.upgradeButton;
        for (int presses = 0; presses < 50; presses++)
        {
            if (!button.IsInteractable() || !Press(button.Node))
                break;
            Wait(0.12f + (float)chance.NextDouble() * 0.1f);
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
        RunUntil(() => !view.Tween, OpenSeconds * 2);
        // The view closes where it opened: the floor has not moved since, and a second drag could land on the view.
        if (openedAt.TryGetValue(table, out var at))
        {
            host.Click(at);
            Clock += HeadlessHost.FrameSeconds * 2;
            Wait(OpenSeconds);
        }
        foreach (var offset in TapOffsets)
        {
            if (!view.isShow)
                return;
            RunUntil(() => !view.Tween, OpenSeconds * 2);
            TapFloor(table.Node.Position + offset);
            Wait(OpenSeconds);
        }
    }

    /// <summary>Opens the upgrade list, scrolls to the row and presses its buy button, then closes the list.</summary>
    private bool BuyUpgrade(BarUpgradeData row)
    {
        var upgrades = UpgradeManager.Instance;
        var hud = UIHandler.GetPanel<InGamePanel>()!;
        if (!Press(hud.upgradeButton.Node))
            return false;
        Wait(OpenSeconds);
        var popup = UIHandler.GetPopup<UpgradePopup>();
        var card = popup?.Cards.FirstOrDefault(card => card.Node.ActiveInHierarchy && card.snackBar.Idx == row.Idx);
        bool bought = false;
        if (card != null)
        {
            // Scrolling by hand, in one step: the list moves just enough to show the whole card.
            card.Node.GetComponentInParent<ScrollView>()?.ScrollTo(card.Node.GetComponent<RectTransform>()!);
            Press(card.UpgradeButton.Node);
            Wait(ThinkSeconds);
            bought = upgrades.IsBought(row);
        }
        if (UIHandler.GetCurrentPopup() != null)
        {
            host.Back();
            Wait(OpenSeconds);
        }
        return bought;
    }

    /// <summary>Clicks a screen element; false when it is not on show.</summary>
    private bool Press(Node element)
    {
        if (!element.ActiveInHierarchy)
            return false;
        UIHandler.Instance.MainCanvas?.Layout();
        host.Click(element);
        Clock += HeadlessHost.FrameSeconds * 2;
        return true;
    }

    /// <summary>Taps a point of the floor, scrolling the view to it first when it is off the screen.</summary>
    private bool TapFloor(Vector3 world)
    {
        var at = HeadlessHost.SurfacePointOfWorld(new Vector2(world.X, world.Y));
        float top = host.Height * 0.16f;
        float bottom = host.Height * 0.78f;
        if (at.Y < top || at.Y > bottom)
        {
            float middle = host.Height * 0.5f;
            host.Drag(new Vector2(host.Width / 2f, middle), new Vector2(host.Width / 2f, middle - (at.Y - middle)));
            Clock += HeadlessHost.FrameSeconds * 12;
            Wait(0.5f);
            at = HeadlessHost.SurfacePointOfWorld(new Vector2(world.X, world.Y));
        }
        if (at.X < 0 || at.X > host.Width || at.Y < 0 || at.Y > host.Height)
            return false;
        lastTap = at;
        host.Click(at);
        Clock += HeadlessHost.FrameSeconds * 2;
        return true;
    }

    private static string Describe(Purchase buy)
    {
        if (buy.Upgrade is { } row)
            return $"upgrade {row.Idx} for {buy.Price}";
        var table = buy.Table!;
        var at = HeadlessHost.SurfacePointOfWorld(new Vector2(table.Node.Position.X, table.Node.Position.Y));
        return $"table {table.GetCraftingData().Idx} level {table.currentLevel + 1} for {buy.Price}, tapped at {at}";
    }

    private static string DescribeFloor()
    {
        var tables = CookingTableManager.Instance.cookingTableList.Select(table =>
            $"{table.GetCraftingData().Idx}:{table.currentLevel}/{table.maxLevel}"
        );
        return $"coin {SUtil.GetMoneyText(GameManager.GetMoneyAmount(), true)}, tables {string.Join(' ', tables)}";
    }
}

/// <summary>What one stage took the player.</summary>
internal sealed class StageRecord(string stage)
{
    public string Stage { get; } = stage;
    public double Seconds { get; set; }
    public double LongestWait { get; set; }
    public int Purchases { get; set; }
    public int Misses { get; set; }
    public int Tips { get; set; }
    public int Boxes { get; set; }
    public int PopupsClosed { get; set; }
    public int Adverts { get; set; }
    public int Trash { get; set; }
    public int Fevers { get; set; }
    public int TutorialSteps { get; set; }
    public long Gems { get; set; }

    /// <summary>Whether the stage was bought through with free coin on the way to a later one: not a stage's pace.</summary>
    public bool BoughtThrough { get; set; }

    public string? Failure { get; set; }
}
