/*
 * Drives the season screen, from spending currency on levels to showing the reward cards page by
 * page. Show loads the season's track, takes cards from the queues or makes new ones, borders the
 * next reward and fills in the level gauge; Hide and TurnPage return the cards to the queues.
 * Cards unlock by two routes, both ending in UnLockUI: a level gained through PressLevelUp, and
 * the previous card finishing its fold. The isAnyAnimPlaying flag, also set by the cards, holds
 * back level-ups, closing and card presses while something moves.
 */
using System.Collections;
using System.Globalization;
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Events;

/// <summary>
/// The season's screen: the season level and its gauge, the currency held, a hold-to-repeat level-up button, and the
/// level reward cards one page at a time, with an arrow between each card and the next.
/// </summary>
public sealed class SeasonEventMainPanel : UIPanel
{
    public const float RepeatInterval = 0.15f;
    public const int RepeatsBeforeFast = 7;
    public const float LevelChangeSeconds = 0.4f;
    public const float PageTurnSeconds = 0.15f;

    private const float HeaderHeight = 640;
    private const float ContentWidth = 1000;
    private static readonly Vector2 Top = new(0.5f, 1);
    private static readonly Vector2 TopLeft = new(0, 1);
    private static readonly Vector2 TopRight = new(1, 1);

    public Button changeTabButton = null!;
    public Button closeButton = null!;
    public Button guideButton = null!;
    public CCButton levelUpCCButton = null!;
    public Label titleText = null!;
    public Label perioidText = null!;
    public Label levelText = null!;
    public Label mainIconNameText = null!;
    public Label levelGaugeText = null!;
    public Label currencyAmountText = null!;
    public Label changeTabText = null!;
    public Label levelUpText = null!;
    public Image mainIcon = null!;
    public Image otherTabMainIcon = null!;
    public Image currencyIcon = null!;
    public Image currencyIconPurse = null!;
    public Image levelGaugeImage = null!;
    public Node rewardUIContent = null!;
    public Func<Node, SeasonEventLevelRewardUI> levelRewardUIPrefab = parent =>
        SeasonEventLevelRewardUI.Make(parent, false);
    public Func<Node, SeasonEventLevelRewardUI> specialLevelRewardUIPrefab = parent =>
        SeasonEventLevelRewardUI.Make(parent, true);
    public Func<Node, Node> arrowPrefab = parent => Icon(Art.HintArrow, 56).Place(parent, Top, Vector2.Zero);
    /// <summary>
    /// The cards on show, in track order: entry i is the level at GetTopUIIndex() + i.
    /// </summary>
    public List<SeasonEventLevelRewardUI> levelRewardUIList = [];
    public SeasonEventLevelRewardUI? currentHighlightedUI;
    public SeasonEventSaveData seasonEventSaveData = new();
    public SeasonEventLevelData? seasonEventLevelData;
    /// <summary>
    /// Plain and special cards wait in separate queues because they are built with different parts
    /// and heights, so one cannot stand in for the other.
    /// </summary>
    public Queue<SeasonEventLevelRewardUI> rewardUIQueue = new();
    public Queue<SeasonEventLevelRewardUI> specialRewardUIQueue = new();
    /// <summary>
    /// The arrows on show; the one after the page's last card is taken out again by SetRewardUIs.
    /// </summary>
    public List<Node> arrowObjList = [];
    public Queue<Node> arrowObjQueue = new();
    public SeasonEventManager seasonEventManager = null!;
    public bool isAnyAnimPlaying;
    /// <summary>
    /// Counted from 1. Show does not reset it, so the panel reopens on the page it was left on.
    /// </summary>
    public int curPage = 1;
    public ScrollView scroll = null!;
    public Node levelUpButtonObj = null!;
    private Routine? levelChange;

    private SeasonData? Season => seasonEventManager.CurrentSeasonData;

    public override void Init()
    {
        base.Init();
        seasonEventManager = SeasonEventManager.Instance;
        seasonEventSaveData = seasonEventManager.seasonEventSaveData;
        changeTabButton.OnClick.AddListener(TurnPage);
        closeButton.OnClick.AddListener(() =>
        {
            if (!isAnyAnimPlaying)
                UIHandler.ShowPanel<InGamePanel>();
        });
        guideButton.OnClick.AddListener(() =>
        {
            // Whether the season is still running is asked first, so after its end the player gets
            // a message instead of the guide.
            if (!seasonEventManager.IsSeasonEventInProgress())
                GuideMessage.Show(0, "종료된 이벤트입니다!");
            else if (seasonEventManager.CurrentSeasonData is { } season)
                ContentsGuideUI.Instance.Set(season.Guide_Idx).Show();
        });
        levelUpCCButton.Init(RepeatInterval, RepeatsBeforeFast, PressLevelUp, null);
    }

    public override void Show()
    {
        base.Show();
        // Fetched again on each Show, so that a save object replaced in the manager since then is
        // not missed.
        seasonEventSaveData = seasonEventManager.seasonEventSaveData;
        // The order matters: SetDatas stores the track that SetRewardUIs needs, and SetHighlightUI
        // picks from the cards that SetRewardUIs has just listed.
        SetDatas();
        SetRewardUIs();
        SetHighlightUI();
        SetLevelUI();
        CheckTutorialCompleted();
    }

    public override void Hide()
    {
        base.Hide();
        // Empties the list of shown cards; otherwise the next Show would add a second set after
        // the first.
        InActivateUIs();
    }

    public override void Localize()
    {
        changeTabText.Text = Global.GetLocalData("season_event_5");
        levelUpText.Text = Global.GetLocalData("season_event_4");
        // The track is null until SetDatas has run, so a Localize before the first Show skips this
        // part, which needs the manager that Init assigns.
        if (seasonEventLevelData != null)
            SetDatas();
        // Cards waiting in the queues are not reached here; UpdateUI localizes them when they are
        // used again.
        foreach (var card in levelRewardUIList)
            card.Localize();
    }

    /// <summary>One press of the level-up button; false, with nothing spent, when no currency is held.</summary>
    public bool TrySeasonEventLvUp(out bool isLevelChanged) =>
        seasonEventManager.TrySeasonEventLvUp(out isLevelChanged);

    private void PressLevelUp()
    {
        if (isAnyAnimPlaying)
        {
            Log.Debug("레벨 변화 애니메이션 출력 중");
            return;
        }
        if (!TrySeasonEventLvUp(out bool changed))
        {
            // Ends the hold, so a button kept down does not go on repeating the message below.
            levelUpCCButton.ForceStop();
            GuideMessage.Show(0, Global.GetLocalData("season_event_8"));
            return;
        }
        // Runs on every paid press, as the gauge and the currency change even when the level does
        // not.
        SetLevelUI();
        UIHandler.GetPanel<InGamePanel>()?.SeasonEventCurrencyUIUpdate();
        if (changed)
        {
            levelChange?.Stop();
            levelChange = StartRoutine(LevelChanged());
        }
    }

    private IEnumerator LevelChanged()
    {
        isAnyAnimPlaying = true;
        levelText.Text = Number(seasonEventSaveData.level);
        SetLevelUI();
        int next = seasonEventManager.GetCurrenLevelRewardUIIndex();
        // Unlocks only at the moment the waiting card's level is reached: with next at 4 that is
        // level 5. At level 6 the card was already unlocked, so it is not animated again.
        if (next != -1 && seasonEventSaveData.level == next + 1)
            UnLockUI(next);
        yield return Wait.Seconds(LevelChangeSeconds);
        isAnyAnimPlaying = false;
    }

    private void TurnPage()
    {
        // The old cards must go back first, because SetRewardUIs adds to the list and draws on the
        // queues.
        InActivateUIs();
        // Steps forward and wraps round: with three pages the order is 1, 2, 3, 1. Without a
        // season it is page 1.
        curPage = Season is { } season && curPage < season.Pages ? curPage + 1 : 1;
        SetRewardUIs();
        SetHighlightUI();
        scroll.NormalizedPosition = new Vector2(0, 1);
    }

    /// <summary>Unlocks the card at <paramref name="index"/> once its level is reached, turning the page if it lies on the next.</summary>
    public void UnLockUI(int index)
    {
        // The card at an index needs the level one above it, so index 4 needs level 5. An index
        // past the end of the track, as after the last card is received, is ignored too.
        if (
            index == -1
            || seasonEventSaveData.level < index + 1
            || seasonEventLevelData == null
            || index >= seasonEventLevelData.Pass_Data.Count
        )
            return;
        // Turns a track position into a place on this page: with the page starting at 10, index 12
        // is the third card, at place 2.
        int shown = index - GetTopUIIndex();
        if (shown >= 0 && shown < levelRewardUIList.Count)
        {
            var card = levelRewardUIList[shown];
            card.UnLock();
            currentHighlightedUI = card.Highlight(true);
            return;
        }
        // There is a following page while the current number does not exceed the count of page
        // ends: with two ends this holds on pages 1 and 2 but not on 3.
        if (Season is { } season && season.Last_Level.Length >= curPage)
            StartRoutine(TurnPageSoon());
    }

    private IEnumerator TurnPageSoon()
    {
        isAnyAnimPlaying = true;
        yield return Wait.Seconds(PageTurnSeconds);
        // Goes through the button's own event, so the automatic turn does just what a press does.
        changeTabButton.OnClick.Invoke();
        isAnyAnimPlaying = false;
    }

    /// <summary>
    /// Zero-based track position of the page's first card. With page ends 10 and 25, page 2 starts
    /// at 10 and page 3 at 25.
    /// </summary>
    public int GetTopUIIndex() => Season?.PageTop(curPage) ?? 0;

    /// <summary>
    /// With page ends 10 and 25 and a top level of 40, the pages hold 10, 15 and 15 cards.
    /// </summary>
    public int GetCurrentPageUICount() => Season?.PageSize(curPage) ?? 0;

    /// <summary>A hidden card of the kind asked for, or a new one, placed last with a new arrow after it.</summary>
    public SeasonEventLevelRewardUI GetRewardUI(bool isIncludeSpecialReward)
    {
        var queue = isIncludeSpecialReward ? specialRewardUIQueue : rewardUIQueue;
        if (!queue.TryDequeue(out var card))
        {
            card = (isIncludeSpecialReward ? specialLevelRewardUIPrefab : levelRewardUIPrefab)(rewardUIContent);
            // For newly made cards only, since Init adds press listeners that a reused card
            // already has.
            card.Init(this);
        }
        card.Node.SetActive(true);
        if (!arrowObjQueue.TryDequeue(out var arrow))
            arrow = arrowPrefab(rewardUIContent);
        arrow.SetActive(true);
        arrowObjList.Add(arrow);
        // Reused nodes still sit at their old places among the siblings, so the card and then its
        // arrow are moved to the end to keep the column in track order.
        card.Node.SetAsLastSibling();
        arrow.SetAsLastSibling();
        return card;
    }

    public void SetDatas()
    {
        seasonEventLevelData = seasonEventManager.CurSeasonEventLevelData;
        titleText.Text = Global.GetLocalData("season_event_1");
        mainIconNameText.Text = Global.GetLocalData("season_event_3");
        // The time left is worked out when this method runs and does not tick while the panel
        // stays open.
        perioidText.Text = Season is { } season
            ? Global
                .GetLocalData("season_event_2")
                .Fill(SUtil.GetDHMTimeText((season.EndDateTime - Clock.UtcNow).TotalSeconds))
            : "";
        if (Season is { } current)
        {
            mainIcon.SpriteName = current.EventSprite;
            otherTabMainIcon.SpriteName = current.CurrencySprite;
            currencyIcon.SpriteName = current.CurrencySprite;
            currencyIconPurse.SpriteName = current.CurrencySprite;
        }
        levelText.Text = Number(seasonEventSaveData.level);
    }

    public void SetRewardUIs()
    {
        if (seasonEventLevelData is not { } track)
            return;
        int top = GetTopUIIndex();
        int count = GetCurrentPageUICount();
        for (int i = 0; i < count; i++)
        {
            int position = top + i;
            // The track may have fewer rows than the page's size asks for, so filling stops at its
            // end.
            if (position >= track.Pass_Data.Count)
                break;
            var entry = track.Pass_Data[position];
            var card = GetRewardUI(entry.HasSpecial);
            // Must come before UpdateUI, which looks up the lock by the index stored here.
            card.UpdateItemUI(position, entry);
            card.UpdateUI(seasonEventManager.IsReceived(position), false);
            levelRewardUIList.Add(card);
        }
        // GetRewardUI puts an arrow after every card, so the last one points at nothing and is
        // returned to its queue.
        if (arrowObjList.Count > 0)
        {
            var last = arrowObjList[^1];
            arrowObjList.RemoveAt(arrowObjList.Count - 1);
            last.SetActive(false);
            arrowObjQueue.Enqueue(last);
        }
        changeTabButton.Node.SetActive(Season is { Pages: > 1 });
    }

    /// <summary>Borders the first card not yet received, when it is shown and unlocked; never the page's last card.</summary>
    public void SetHighlightUI()
    {
        int next = seasonEventManager.GetCurrenLevelRewardUIIndex();
        if (next == -1)
            return;
        int top = GetTopUIIndex();
        // The upper bound leaves out the last card: a page starting at 10 with 15 cards allows 10
        // to 23, not 24. The check against the list covers a page cut short by the track.
        if (next >= top && next < top + GetCurrentPageUICount() - 1 && next - top < levelRewardUIList.Count)
        {
            var card = levelRewardUIList[next - top];
            if (!card.isLockedRewardUI)
                currentHighlightedUI = card.Highlight(true);
        }
    }

    public void SetLevelUI()
    {
        var save = seasonEventSaveData;
        int levels = seasonEventManager.LevelCount;
        // At the top level there is no next cost to show, so the button goes away and the gauge
        // stands full.
        if (save.level >= levels)
        {
            levelUpButtonObj.SetActive(false);
            levelGaugeImage.FillAmount = 1;
            levelGaugeText.Text = "MAX";
            currencyAmountText.Text = Number(save.currencyAmount);
            return;
        }
        levelUpButtonObj.SetActive(true);
        // Shows the amount held against a price of one, so 12 held reads 12/1.
        currencyAmountText.Text = "{0}/1".Fill(Number(save.currencyAmount));
        int cost = seasonEventManager.LevelCost(save.level);
        levelGaugeText.Text = "{0}/{1}".Fill(Number(save.usedCurrencyAmountForLvUp), Number(cost));
        // The cast keeps the fraction, so 3 of 4 gives 0.75 instead of 0; a cost of zero gives an
        // empty gauge rather than a division by zero.
        levelGaugeImage.FillAmount = cost > 0 ? (float)save.usedCurrencyAmountForLvUp / cost : 0;
    }

    /// <summary>Every card and arrow is hidden and kept for the next page.</summary>
    public void InActivateUIs()
    {
        Log.Debug(string.Format("InActivateUIs : {0}", levelRewardUIList.Count));
        foreach (var card in levelRewardUIList)
        {
            // The border is removed before queueing, because neither UpdateItemUI nor UpdateUI
            // clears it on a reused card.
            card.Highlight(false);
            card.Node.SetActive(false);
            (card.isSpecialRewardUI ? specialRewardUIQueue : rewardUIQueue).Enqueue(card);
        }
        foreach (var arrow in arrowObjList)
        {
            arrow.SetActive(false);
            arrowObjQueue.Enqueue(arrow);
        }
        levelRewardUIList.Clear();
        arrowObjList.Clear();
        currentHighlightedUI = null;
    }

    public void CheckTutorialCompleted()
    {
        var tutorial = TutorialManager.Instance;
        // Started on every Show until the tutorial manager reports it as done.
        if (!tutorial.CheckSucceedTutorial(TutorialIDGroup.Tutorial_SeasonEventOpen))
            tutorial.StartFocusTuto(TutorialIDGroup.Tutorial_SeasonEventOpen, 0);
    }

    public static string Number(int amount) => amount.ToString("N0", CultureInfo.InvariantCulture);

    protected override void Build()
    {
        Node.GetOrAddComponent<RectTransform>().Stretch();
        Node.AddComponent<Image>().Color = Theme.Sand;
        // The cards are built before the header, so the header lies over the list as it scrolls
        // beneath.
        BuildCards();
        BuildHeader();
    }

    private void BuildHeader()
    {
        var bar = Sliced("Header", Art.CardRow).Place(Node, Top, new(0, 24)).Sized(1120, HeaderHeight);
        bar.GetComponent<Image>()!.Color = Theme.Cream;
        var ribbon = Sliced("Ribbon", Art.Ribbon).Place(Node, Top, new(0, -30)).Sized(660, 130);
        Text("Title", Theme.Title, out titleText).Fill(ribbon).GetComponent<RectTransform>()!.Stretch(70, 26, 70, 14);
        IconButton(Art.Info, out guideButton, 96).Place(Node, TopRight, new(-150, -152));
        CloseButton(out closeButton, 104).Place(Node, TopRight, new(-30, -148));

        // The season's picture with its level on a badge, the time left and the currency's name beside it.
        var emblem = Sliced("Emblem", Art.IconFrame).Place(Node, TopLeft, new(70, -190)).Sized(230, 230);
        emblem.GetComponent<RectTransform>()!.Pivot = new Vector2(0, 1);
        Icon(out mainIcon, Art.Star, 190).Place(emblem, new Vector2(0.5f), Vector2.Zero);
        var badge = Sliced("Level", Art.Counter).Place(emblem, new Vector2(0.5f, 0), new(0, -4)).Sized(150, 66);
        badge.GetComponent<Image>()!.Color = Theme.Plum;
        Text("Level", Theme.BadgeNumberLarge, out levelText).Fill(badge, 4);

        Text("Period", Theme.Heading with { Fill = Theme.Plum, Wrap = false }, out perioidText, 56)
            .Place(Node, TopLeft, new(330, -200))
            .Sized(560, 56);
        Row(
                Gap.Small,
                Icon(out currencyIcon, Art.Star, 64),
                Text("Name", Theme.Body with { Wrap = false }, out mainIconNameText, 60)
            )
            .Place(Node, TopLeft, new(330, -270))
            .Sized(680, 64);
        Gauge(out levelGaugeImage, out levelGaugeText, 680, 62)
            .Place(Node, TopLeft, new(330, -372))
            .GetComponent<RectTransform>()!
            .Pivot = new(0, 1);

        // The hold-to-repeat level-up button, with the currency it spends.
        levelUpButtonObj = Btn(ButtonKind.Buy, out var levelUp, out levelUpText, 420, 124)
            .Place(Node, TopLeft, new(330, -460));
        levelUpButtonObj.GetComponent<RectTransform>()!.Pivot = new(0, 1);
        levelUpCCButton = levelUpButtonObj.AddComponent<CCButton>();
        // The repeating control sits on the same node as the button and is given it here; Init
        // later supplies the timing and the press handler.
        levelUpCCButton.button = levelUp;
        var purse = Sliced("Purse", Art.Counter).Place(Node, TopLeft, new(780, -490)).Sized(230, 72);
        purse.GetComponent<RectTransform>()!.Pivot = new(0, 1);
        Icon(out currencyIconPurse, Art.Star, 70).Place(purse, new Vector2(0, 0.5f), new(-16, 0));
        Text("Amount", Theme.AmountCentred, out currencyAmountText)
            .Place(purse, new Vector2(0, 0.5f), new(50, 0))
            .Sized(170, 60)
            .GetComponent<RectTransform>()!
            .Pivot = new Vector2(0, 0.5f);
    }

    private void BuildCards()
    {
        scroll = ScreenScroll(
            Node,
            ContentWidth,
            top: HeaderHeight - 20,
            // Opened at the top, the window holds the first page's cards down to the special one whole, its foot
            // falling in the gap after it rather than through its words.
            bottom: 160,
            spacing: Gap.Small,
            padding: new Padding(0, 0, 30, 60)
        );
        var content = scroll.Content;
        // Cards and arrows are direct children of this one node, so their sibling order is their
        // order down the column.
        rewardUIContent = content.Node;

        var page = Btn(ButtonKind.Plain, out changeTabButton, out changeTabText, 420, 120)
            .Place(Node, new Vector2(0.5f, 0), new(0, 30));
        Icon(out otherTabMainIcon, Art.Star, 70)
            .Place(page, new Vector2(0, 0.5f), new(24, 4))
            .GetComponent<RectTransform>()!
            .Pivot = new(0, 0.5f);
        // The wide left margin of 100 keeps the text clear of the currency icon.
        changeTabText.Node.GetComponent<RectTransform>()!.Stretch(100, 18, 22, 10);
    }
}
