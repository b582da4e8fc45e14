using System.Numerics;

namespace Plumbrook.Tools;

/// <summary>
/// A player who plays one stage the way people do: every half second or so it picks up tips, opens boxes, buys the
/// cheapest thing it can pay for and, once every table is at its top level, clears the stage from the world map.
/// Everything it does is a click on the real screen or floor (<see cref="Hands"/>); it reads the game only to decide
/// what to click. The floor's chores, the shopping and the tutorial are each a collaborator's job.
/// </summary>
internal sealed class Player
{
    /// <summary>The tallest spell of game time a stage change may take, from the clear card to the next floor.</summary>
    private const float StageChangeSeconds = 60;

    private readonly Hands hands;
    private readonly FloorChores chores;
    private readonly Shopper shopper;
    private readonly TutorialFollower tutorial;
    private readonly TextWriter? trace;

    public Player(HeadlessHost host, int seed, TextWriter? trace)
    {
        this.trace = trace;
        hands = new Hands(host, seed);
        chores = new FloorChores(hands);
        shopper = new Shopper(hands);
        tutorial = new TutorialFollower(hands, trace);
    }

    /// <summary>Who watches the cut scenes that come up between stages.</summary>
    public CutSceneViewer? CutScenes
    {
        get => hands.CutScenes;
        init => hands.CutScenes = value;
    }

    /// <inheritdoc cref="TutorialFollower.Written"/>
    public PlayPictures Written
    {
        get => tutorial.Written;
        init => tutorial.Written = value;
    }

    /// <inheritdoc cref="TutorialFollower.StepPictures"/>
    public string? StepPictures
    {
        get => tutorial.StepPictures;
        init => tutorial.StepPictures = value;
    }

    /// <inheritdoc cref="TutorialFollower.RestartAtSteps"/>
    public Func<HeadlessHost?>? RestartAtSteps
    {
        get => tutorial.RestartAtSteps;
        init => tutorial.RestartAtSteps = value;
    }

    /// <summary>
    /// While set, the coin is topped up before each purchase, so that a stage is bought through in a few minutes; it
    /// takes a run quickly to a later stage whose pace is being tuned.
    /// </summary>
    public bool BuysThrough { get; set; }

    /// <summary>Game seconds played since the player started.</summary>
    public double Clock => hands.Clock;

    /// <summary>
    /// Plays the stage on the floor until it is cleared, or until <paramref name="done"/> says so; what it took, or
    /// why it could not.
    /// </summary>
    public StageRecord PlayStage(TimeSpan cap, Func<bool>? done = null)
    {
        var before = new Dictionary<string, int>(hands.HudTaps, StringComparer.Ordinal);
        var record = PlayUntilCleared(cap, done);
        foreach (var (element, taps) in hands.HudTaps)
            if (taps > before.GetValueOrDefault(element))
                record.HudTaps[element] = taps - before.GetValueOrDefault(element);
        return record;
    }

    private StageRecord PlayUntilCleared(TimeSpan cap, Func<bool>? done)
    {
        var stages = StageManager.Instance;
        var record = new StageRecord(stages.GetStageIdStr());
        double start = Clock;
        double waitingSince = -1;
        double lookedAt = double.MinValue;
        stageStart = Clock;
        float rest = Camera.Main?.Node.Position.Y ?? 0;
        while (Clock - start < cap.TotalSeconds)
        {
            hands.Think();
            if (Clock - lookedAt >= HudLookSeconds)
            {
                lookedAt = Clock;
                LookUnderHud(record, rest);
            }
            if (!tutorial.Follow(record))
                return record;
            CloseStrayScreens(record);
            if (record.Failure != null)
                return record;
            if (record.Stage == NoAdsPackStage && BuyNoAdsPack())
                trace?.WriteLine($"  {Playthrough.Minutes(Clock - start)} bought the no-ads pack");
            record.Tips += chores.PickUpTips();
            record.Boxes += chores.OpenBoxes();
            record.Trash += chores.SweepTrash();
            if (chores.StartFever())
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
            var buy = shopper.CheapestAffordable();
            if (buy == null)
            {
                if (waitingSince < 0)
                    waitingSince = Clock;
                continue;
            }
            if (waitingSince >= 0)
                record.LongestWait = Math.Max(record.LongestWait, Clock - waitingSince);
            waitingSince = -1;
            if (shopper.Buy(buy.Value))
            {
                record.Purchases++;
                trace?.WriteLine($"  {Playthrough.Minutes(Clock - start)} bought {Shopper.Describe(buy.Value)}");
            }
            else
            {
                record.Misses++;
                trace?.WriteLine($"  {Playthrough.Minutes(Clock - start)} could not buy {Shopper.Describe(buy.Value)}");
            }
        }
        record.Seconds = Clock - start;
        // A wait still going when the time runs out is the longest of all, and the likeliest reason for it.
        if (waitingSince >= 0)
            record.LongestWait = Math.Max(record.LongestWait, Clock - waitingSince);
        record.Failure = $"not cleared within {cap.TotalHours:0.#} game hours: {DescribeFloor()}";
        return record;
    }

    /// <summary>Game seconds between looks at what the HUD hides of the floor.</summary>
    private const float HudLookSeconds = 5;

    // While the view is where the stage set it (the player scrolls only to reach something), with no screen over the
    // floor, what lies under the HUD is noted.
    private void LookUnderHud(StageRecord record, float rest)
    {
        if (
            Camera.Main is not { } camera
            || MathF.Abs(camera.Node.Position.Y - rest) > 0.01f
            || UIHandler.GetCurrentPopup() != null
            || TutorialManager.OnTutorial
        )
            return;
        var hidden = HudCover.Find().ToList();
        foreach (var (what, where) in hidden)
            record.Hidden.TryAdd(what, where);
        // The floor at its rest camera is drawn once a stage, when the HUD first hides something or the stage is a
        // minute in.
        if (
            RestPictures != null
            && !restDrawn.Contains(record.Stage)
            && (hidden.Count > 0 || hands.Clock - stageStart > 60)
        )
        {
            restDrawn.Add(record.Stage);
            Written.Save(hands.Host, $"{RestPictures}{record.Stage}_rest.png");
        }
    }

    private readonly HashSet<string> restDrawn = [];
    private double stageStart;

    /// <summary>Where each stage's floor at its rest camera is drawn, as a path to which the stage is added.</summary>
    public string? RestPictures { get; init; }

    /// <summary>Clears a finished stage from its world-map card and the clear card, and waits for the next floor.</summary>
    public string? ClearStage()
    {
        var hud = UIHandler.GetPanel<InGamePanel>()!;
        string from = StageManager.Instance.GetStageIdStr();
        // The first stage's last step presses the map card's button itself: its clear card is up already.
        if (!hud.clearUI.IsShown)
        {
            if (!hands.Press(hud.expandButton.Node))
                return "the map button could not be pressed";
            hands.Wait(Hands.OpenSeconds);
            if (UIHandler.GetPanel<WorldPanel>()?.CurrentCard is not { } card || !hands.Press(card.nextButton.Node))
                return "the world map offered no way on from a finished stage";
            hands.Wait(Hands.OpenSeconds);
        }
        if (!hud.clearUI.IsShown || !hands.Press(hud.clearUI.nextButton.Node))
            return "no clear card came up";
        if (StageManager.Instance.CheckLastStage())
        {
            // The last clear plays the ending over the floor, which must come back as it was once it is watched.
            bool back = hands.RunUntil(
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
        bool moved = hands.RunUntil(
            () => GameManager.GetGameState() == GameState.Playing && StageManager.Instance.GetStageIdStr() != from,
            StageChangeSeconds
        );
        return moved ? null : $"the game did not move on from {from}";
    }

    /// <summary>Lets the game run on for a while without a tap.</summary>
    public void Wait(float seconds) => hands.Wait(seconds);

    private static bool StageDone() =>
        GameManager.GetGameState() == GameState.Playing && CookingTableManager.Instance.GetGameGaugeValue() >= 1;

    /// <summary>Offers and notices that come up on their own are closed, the way a player in a hurry would.</summary>
    private void CloseStrayScreens(StageRecord record)
    {
        if (SceneManager.Find<AdInterlude>() is { Node.ActiveInHierarchy: true } advert)
        {
            // An advertisement the player chose to watch is watched to its end.
            record.Adverts++;
            if (!hands.RunUntil(() => !advert.Node.ActiveInHierarchy, AdInterlude.Seconds + 3))
            {
                record.Failure ??= "an advertisement did not end on its own";
                hands.Press(advert.CloseControl.Node);
            }
            return;
        }
        // The welcome-back popup does not go with the back key: its earnings are taken.
        if (UIHandler.GetPopup<OfflinePopup>() is { IsShown: true } welcome)
        {
            hands.Press(welcome.CollectButton.Node);
            hands.Wait(Hands.OpenSeconds);
        }
        var hud = UIHandler.GetPanel<InGamePanel>();
        if (hud?.startUI is { IsShown: true } start)
        {
            hands.Press(start.startButton.Node);
            hands.Wait(Hands.OpenSeconds);
        }
        for (int i = 0; i < 3 && UIHandler.GetCurrentPopup() != null; i++)
        {
            record.PopupsClosed++;
            hands.Back();
        }
        if (!UIHandler.CheckPanel<InGamePanel>() && GameManager.GetGameState() == GameState.Playing)
            hands.Back();
    }

    /// <summary>
    /// The stage on whose floor the measured player pays for the no-ads pack (its 200 gems, no more advertisements
    /// and the booster's endless x2): the pace of areas 1 to 3 is measured with it bought there. Its offer comes up
    /// first in 1-3 and is closed, like every offer that comes up on its own.
    /// </summary>
    private const string NoAdsPackStage = "1-7";

    /// <summary>Opens the no-ads offer from its HUD button and takes it; true when it was bought now.</summary>
    private bool BuyNoAdsPack()
    {
        const string pack = nameof(PackageType.remove_ads);
        var hud = UIHandler.GetPanel<InGamePanel>();
        if (
            BMManager.Instance.GetPackageBuyCount(pack) != 0
            || hud == null
            || !Hands.FloorInFront()
            || !hands.Press(hud.removeAdButton.Node)
        )
            return false;
        hands.Wait(Hands.OpenSeconds);
        if (
            UIHandler.GetPanel<PackagePanel>() is { isShowing: true, currentShowingPackageUI: { } offer }
            && offer.PackageName == pack
            && offer.buyButton.Count > 0
        )
        {
            hands.Press(offer.buyButton[0].Node);
            hands.Wait(Hands.OpenSeconds);
        }
        return BMManager.Instance.GetPackageBuyCount(pack) != 0;
    }

    private static string DescribeFloor()
    {
        var tables = CookingTableManager.Instance.cookingTableList.Select(table =>
            $"{table.GetCraftingData().Idx}:{table.currentLevel}/{table.maxLevel}"
        );
        return $"coin {SUtil.GetMoneyText(GameManager.GetMoneyAmount(), true)}, tables {string.Join(' ', tables)}";
    }
}
