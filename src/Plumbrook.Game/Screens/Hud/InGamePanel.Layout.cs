/*
 * Builds the play screen's node tree in code and stores its parts in the fields that the rest of
 * InGamePanel binds and updates. Build lays the groups out one after another, from the counters at
 * the top to the stretched overlays, and small helpers such as Counter, Pill, SmallButton and
 * NavButton make the repeated pieces. Two lists are filled on the way: mainObjList takes the
 * groups that fade in fever time, and fixedTexts takes labels with their text keys. Many parts are
 * made hidden and wait for other code to show them.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Screens;

public sealed partial class InGamePanel
{
    private const float Edge = 24;

    /// <summary>
    /// The side columns hug the screen's edges, over the floor's outermost column of tiles and none of the next,
    /// where the floors keep their tables and boxes.
    /// </summary>
    private const float ColumnEdge = 10;
    private const float SideButton = 100;
    private const float GaugeHeight = 44;
    private const float MenuBarHeight = 196;
    private const float UpgradeBarWidth = 900;
    private const float UpgradeBarHeight = 178;

    /// <summary>How far below the top the guide quest strip hangs.</summary>
    private const float QuestStripTop = 164;

    /// <summary>Where the side columns and the fever widget begin, below the top.</summary>
    private const float SideColumnsTop = 150;

    /// <summary>The stage gauge and the booster widget rest this high, just over the menu bar.</summary>
    private const float OverMenuBar = MenuBarHeight + 14;

    /// <summary>A side button's caption is this wide until its text asks for more.</summary>
    private const float CaptionWidth = SideButton + 20;

    /// <summary>
    /// This comes to 164 + 52 + 16 + 89 = 321 below the top, and it follows QuestStripTop and
    /// UpgradeBarHeight when either of them changes.
    /// </summary>
    private const float UpgradeBarDrop = QuestStripTop + 104 / 2 + 16 + UpgradeBarHeight / 2;

    /// <summary>The booster widget is wide enough for its minutes and its rate side by side in every language.</summary>
    private const float BoosterWidth = 330;

    private static readonly Vector2 TopLeft = new(0, 1);
    private static readonly Vector2 TopRight = new(1, 1);
    private static readonly Vector2 Top = new(0.5f, 1);
    private static readonly Vector2 BottomLeft = new(0, 0);
    private static readonly Vector2 BottomRight = new(1, 0);

    /// <summary>How far below the top the booster timers sit: under the quest strip, or under the island's taller one.</summary>
    private const float BuffTimersY = 300;
    private const float IslandBuffTimersY = IslandTravelQuestUI.Top + IslandTravelQuestUI.Height + 44;

    /// <summary>
    /// Labels whose text depends on nothing but a key. Building only records the pair, such as the
    /// map button's label with "hud_map", and sets no text, so a label missing from this list stays
    /// without its words.
    /// </summary>
    private readonly List<(Label Label, string Key)> fixedTexts = [];
    private Node buffTimers = null!;

    /// <summary>
    /// The order of these calls is also the order of the children under Node. The overlays come
    /// last so that they lie above everything built before them; a new group belongs before them
    /// unless it should cover them.
    /// </summary>
    protected override void Build()
    {
        Node.GetOrAddComponent<RectTransform>().Stretch();
        BuildCounters();
        BuildQuestRow();
        BuildSideButtons();
        BuildOffers();
        BuildMenuBar();
        BuildGauge();
        BuildUpgradeBar();
        BuildBooster();
        islandTravelQuestUI = IslandTravelQuestUI.Make(Node);
        startUI = Overlay<StageStartUI>("StageStart");
        islandTravelStageStartUI = Overlay<IslandTravelStageStartUI>("IslandStart");
        clearUI = Overlay<StageClearUI>("StageClear");
    }

    private void BuildCounters()
    {
        gemUIObj = Counter(out gemText, Art.Gem, 270, out gemRect).Place(Node, TopLeft, new(Edge + 20, -30));
        // The + button sits past the digits' box, so that six of them show whole.
        IconButton(Art.Plus, out gemAddButton, 76)
            .Place(gemUIObj, new Vector2(1, 0.5f), new(34, 0))
            .GetComponent<Image>()!
            .SpriteName = Art.ButtonOf(ButtonKind.Buy);

        moneyRect = Counter(out moneyText, Art.Coin, 380, out coinRect, iconSize: 110).Place(Node, Top, new(40, -24));
        moneyText.Style = Theme.Amount with { Size = 58 };
        boosterEffect = Icon(Art.Star, 56).Place(moneyRect, TopLeft, new(-6, 18));
        // The linear ease keeps the turning speed even where one four-second turn meets the next;
        // an easing curve would make the star slow down and start again at each loop.
        boosterEffect.LocalRotateTo(360, 4).SetEase(Ease.Linear).SetLoops(-1);
        Pill(out moneyRateText, Theme.Gold, 130, 60).Place(moneyRect, new Vector2(1, 0), new(10, -30));
        // The label's parent is the pill that Pill wrapped around it, so this hides the coloured
        // plate together with the text. Switching off the label alone would leave an empty plate.
        moneyRateText.Node.Parent!.SetActive(false);
        boosterEffect.SetActive(false);

        IconButton(Art.Gear, out settingButton, 112).Place(Node, TopRight, new(-Edge, -22));
    }

    private void BuildQuestRow()
    {
        var strip = Loose("GuideQuest")
            .Place(Node, Top, new(0, -QuestStripTop))
            .Sized(GuideQuestUI.Width, GuideQuestUI.Height);
        guideQuestUI = GuideQuestUI.Make(strip);
    }

    private void BuildSideButtons()
    {
        // The column stacks its children, so the order of creation here decides the order of the
        // buttons on screen.
        var left = Column(Gap.Small).Place(Node, TopLeft, new(ColumnEdge, -SideColumnsTop));
        left.GetComponent<ColumnLayout>()!.ChildAlignment = Alignment.TopLeft;
        attendanceButton = SmallButton(left, Art.Gift, out attendanceDot);
        starterPackButton = SmallButton(left, Art.Gift, out _);
        doubleCoinButton = SmallButton(left, Art.CoinPile, out _);
        removeAdButton = SmallButton(left, Art.AdTv, out _);
        removeAdText = ButtonCaption(removeAdButton.Node);
        friendInviteButton = SmallButton(left, Art.Heart, out _);
        friendInviteButton.Node.SetActive(false);
        gachaUI = InGameGachaUI.Make(left);
        gachaUI.Node.SetActive(false);
        var challenge = SmallButton(left, Art.ChallengeCoin, out var challengeDot);
        // The component lives on the button's own node and gets its references by hand here.
        // Switching that node on or off therefore shows or hides the button, its dot and its
        // caption together.
        challengeUI = challenge.Node.AddComponent<ChallengeInGameButton>();
        challengeUI.challengeButton = challenge;
        challengeUI.redDot = challengeDot;
        challengeUI.timeText = ButtonCaption(challenge.Node);
        challenge.Node.SetActive(false);
        var relay = SmallButton(left, Art.AdTv, out var relayDot);
        relayRewardUI = relay.Node.AddComponent<RelayRewardInGameUI>();
        relayRewardUI.openButton = relay;
        relayRewardUI.redDot = relayDot;
        relayRewardUI.freeText = ButtonCaption(relay.Node);
        relay.Node.SetActive(false);

        var right = Column(Gap.Small).Place(Node, TopRight, new(-ColumnEdge, -SideColumnsTop));
        right.GetComponent<ColumnLayout>()!.ChildAlignment = Alignment.TopRight;
        piggyBankButton = SmallButton(right, Art.GemPile, out _);
        piggyAmountText = ButtonCaption(piggyBankButton.Node);
        efficientButton = SmallButton(right, Art.Clock, out efficientNotice);
        // This field and efficientButton lead to the same node, as seasonEventIconRect and
        // seasonEventButton do below, so switching one of a pair off hides the other as well.
        efficientUIObject = efficientButton.Node;
        efficientNotice.SetActive(false);
        islandTravelButton = SmallButton(right, Art.Map, out islandTravelRedDot);
        islandTravelTimerText = ButtonCaption(islandTravelButton.Node);
        islandTravelExitButton = SmallButton(right, Art.Close, out _);
        staffButton = SmallButton(right, Art.Outfits, out staffCanHireIcon);
        staffHireTimeText = ButtonCaption(staffButton.Node);
        seasonEventButton = SmallButton(right, Art.Star, out seasonEventDot);
        seasonEventIconRect = seasonEventButton.Node;
        seasonEventCurrencyAmountText = ButtonCaption(seasonEventButton.Node);
        mainObjList.Add(left);
        mainObjList.Add(right);

        // Under the quest strip and the fever widget, clear of both.
        var timers = buffTimers = Row(Gap.Small).Place(Node, Top, new(0, -BuffTimersY));
        x2Timer = Timer(timers, ItemArt.Booster);
        x5Timer = Timer(timers, ItemArt.BigBooster);
        wingShoeTimer = Timer(timers, ItemArt.Wing);
        promTimer = Timer(timers, ItemArt.Promotion);
        mainObjList.Add(timers);

        // The fever widget stays through fever time: it shows the time left while the side groups fade away.
        var fever = Loose("Fever")
            .Place(Node, TopRight, new(-ColumnEdge - SideButton - Gap.Small, -SideColumnsTop))
            .Sized(FeverUI.WidgetWidth, FeverUI.WidgetHeight);
        feverUI = FeverUI.Build(Node, fever);
    }

    private void BuildOffers()
    {
        // Under the fever widget and clear of the island's taller quest strip, above the floor's tables.
        lobbyAdRewardUIObject = Sliced("LobbyReward", Art.Bubble)
            .Place(Node, TopRight, new(-ColumnEdge - SideButton - Gap.Small, -350))
            .Sized(250, 240);
        lobbyAdRewardButton = lobbyAdRewardUIObject.AddComponent<Button>();
        // The gem amount and the coin amount sit at the same spot inside the bubble, so they would
        // overlap if both were visible. An offer should show just one of them.
        lobbyAdRewardArea_Gem = Amount(out lobbyAdRewardAmountText_Gem, Art.Gem, 60)
            .Centred()
            .Place(lobbyAdRewardUIObject, Top, new(0, -16));
        lobbyAdRewardArea_Coin = Amount(out lobbyAdRewardAmountText_Coin, Art.Coin, 60)
            .Centred()
            .Place(lobbyAdRewardUIObject, Top, new(0, -16));
        var watch = Btn(ButtonKind.Watch, Art.AdTv, out var watchButton, out lobbyAdRewardWatchText, 210, 78);
        watch.Place(lobbyAdRewardUIObject, Top, new(0, -84));
        // The whole bubble is the button; its watch face only shows what a tap does.
        watch.GetComponent<Image>()!.RaycastTarget = false;
        watchButton.Interactable = false;
        Gauge(out lobbyAdRewardRemainTimeFill, out _, 200, 26).Place(lobbyAdRewardUIObject, Top, new(0, -172));
        // The arrow is a child of the bubble, so it goes wherever the bubble goes and disappears
        // with it; it starts hidden.
        var arrow = Icon(Art.HintArrow, 70).Place(lobbyAdRewardUIObject, Top, new(0, 70));
        lobbyAdRewardArrow = arrow.AddComponent<BoxArrow>();
        arrow.SetActive(false);
        mainObjList.Add(lobbyAdRewardUIObject);
    }

    private void BuildMenuBar()
    {
        // The row holds the map, shop, outfits and album buttons in the order in which they are
        // added below.
        var bar = Row(Gap.Small).Place(Node, BottomLeft, new(Edge - 6, 14));
        menuBar = bar;
        // The map button sits in a holder of its own, which the tutorial shows once the map is open.
        expandButtonContents = Loose("ExpandContents").Sized(170, 180);
        expandButtonContents.SetParent(bar, false);
        expandButton = NavButton(expandButtonContents, Art.Map, "hud_map", out expandButtonImage, out canExpandImg);
        var arrow = Icon(Art.HintArrow, 80).Place(expandButton.Node, Top, new(0, 80));
        canExpandArrow = arrow.AddComponent<BoxArrow>();
        shopButton = NavButton(bar, Art.Shop, "hud_shop", out _, out _);
        costumeButton = NavButton(bar, Art.Outfits, "hud_outfits", out _, out _);
        costumeRect = costumeButton.Node;
        collectionBtn = NavButton(bar, Art.Album, "hud_album", out _, out canCollect);

        // The upgrade button hangs on the screen's own node and not in the bar, so hiding menuBar
        // leaves it visible.
        var upgrade = Sliced("Upgrade", Art.UpgradeButton).Place(Node, BottomRight, new(-Edge + 6, 12)).Sized(300, 200);
        upgradeButton = upgrade.AddComponent<Button>();
        Icon(Art.UpgradeArrow, 96).Place(upgrade, Top, new(0, -18));
        var label = Text("Label", Theme.ButtonLabel with { Size = 54 }, out var upgradeLabel);
        label.Place(upgrade, new Vector2(0.5f, 0), new(0, 22)).Sized(260, 70);
        fixedTexts.Add((upgradeLabel, "hud_upgrade"));
        // This badge is not switched off here, unlike those made by NavButton; BindBottomButtons
        // does that.
        canUpgradeIcon = Badge(upgrade, 48);
    }

    private void BuildGauge()
    {
        // The holder fills the whole screen, so the gauge's offsets are still measured from the
        // screen's corner, while one switch on the holder hides the gauge and its star together.
        gameGaugeContents = Loose("StageGaugeContents").Fill(Node);
        gameGaugeUI = Loose("StageGauge")
            .Place(gameGaugeContents, BottomLeft, new(Edge + 60, OverMenuBar))
            .Sized(560, GaugeHeight);
        Gauge(out gameGaugeImage, out _, 560, GaugeHeight).Fill(gameGaugeUI);
        // The bar starts empty, so no progress is seen before the first update sets the real
        // amount.
        gameGaugeImage.FillAmount = 0;
        Icon(Art.Star, 84).Place(gameGaugeUI, new Vector2(0, 0.5f), new(-44, 4));
    }

    private void BuildUpgradeBar()
    {
        // Under the quest strip, over the restaurant's back wall: low on the screen it would hide the kitchen.
        upgradeBoxRt = Loose("UpgradeBar")
            .Place(Node, Top, new(0, -UpgradeBarDrop))
            .Sized(UpgradeBarWidth, UpgradeBarHeight);
        // The card is built by the same method that UpgradePopup offers for its own cards, so a
        // change to that method shows here too. The card then fills the bar, whose size the
        // constants above decide.
        bottomUpgradeUI = UpgradePopup.BuildCard(upgradeBoxRt);
        bottomUpgradeUI.Node.Fill(upgradeBoxRt);
        upgradeBoxRt.SetActive(false);
    }

    private void BuildBooster()
    {
        // The outer holder only fixes the place and the size. The inner node, boosterAdUI, carries
        // all the visible parts and is the one handed to mainObjList for fading.
        var holder = Loose("BoosterRow").Place(Node, BottomRight, new(-Edge, OverMenuBar)).Sized(BoosterWidth, 96);
        boosterAdUI = Loose("Booster").Place(holder, BottomLeft, Vector2.Zero).Sized(BoosterWidth, 96);
        boosterButtonObject = Btn(ButtonKind.Watch, Art.AdTv, out boosterButton, out boosterTimeTxt, BoosterWidth, 96)
            .Fill(boosterAdUI);
        // The third inset keeps the minutes clear of the rate pill, which is 96 wide and stands 10
        // in from the right: 106 in all, so 112 leaves a gap of 6.
        boosterTimeTxt.Node.GetComponent<RectTransform>()!.Stretch(76, 14, 112, 8);
        var rate = Pill(out boosterRateTxt, Theme.Gold, 96, 60)
            .Place(boosterButtonObject, new Vector2(1, 0.5f), new(-10, 0));
        // The enable icon is the rate pill itself, so hiding it also hides boosterRateTxt, which
        // sits inside.
        boosterEnableIcon = rate;
        boosterUnderObject = Sliced("Under", Art.Counter)
            .Place(boosterAdUI, new Vector2(0.5f, 1), new(0, 4))
            .Sized(220, 50);
        // With its pivot on its own bottom edge and its anchor on the widget's top edge, the plate
        // for the remaining time stands on top of the button and would grow upwards if made
        // taller.
        boosterUnderObject.GetComponent<RectTransform>()!.Pivot = new Vector2(0.5f, 0);
        boosterRemainTimeObject = Text(
                "Remain",
                Theme.Amount with
                {
                    Size = 34,
                    Horizontal = HorizontalAlignment.Center,
                },
                out boosterRemainTimeTxt
            )
            .Fill(boosterUnderObject, 4);
        // With advertisements removed the booster runs for good: in the button's place a gold plaque with the
        // booster's picture and its rate, which takes no taps.
        boosterInfinityObject = Sliced("Endless", Art.ButtonOf(ButtonKind.Special)).Fill(boosterAdUI);
        Icon(ItemArt.Booster, 84).Place(boosterInfinityObject, new Vector2(0, 0.5f), new(56, 4));
        Text(
                "Rate",
                Theme.ButtonLabel with
                {
                    Size = 52,
                    Horizontal = HorizontalAlignment.Center,
                },
                out boosterInfinityRateText
            )
            .Fill(boosterInfinityObject)
            .GetComponent<RectTransform>()!
            .Stretch(104, 10, 24, 8);
        // The widget starts as the plain button. The time plate and the endless plaque lie hidden;
        // the plaque fills the same area as the button, so it covers the button once it is shown.
        boosterUnderObject.SetActive(false);
        boosterInfinityObject.SetActive(false);
        mainObjList.Add(boosterAdUI);
    }

    /// <summary>
    /// Makes a child stretched over the whole screen and puts a new T on it. The rectangle is
    /// stretched before T is added, so T starts out on a node of full size.
    /// </summary>
    private T Overlay<T>(string name)
        where T : Component, new()
    {
        var node = new Node(name, Node);
        node.AddComponent<RectTransform>().Stretch();
        return node.AddComponent<T>();
    }

    /// <summary>
    /// Icon and digits are both placed from iconSize. The icon is shifted left by 0.3 of its size,
    /// so it overhangs the plate, and the digits begin at 0.72 of it and stop 44 short of the
    /// plate's right edge. For the gems, 270 wide with an icon of 96, the digits start at about 69
    /// and have about 157 of width; for the money, 380 and 110, they start at about 79 and have
    /// about 257.
    /// </summary>
    private static Node Counter(out Label text, string icon, float width, out Node iconNode, float iconSize = 96)
    {
        var counter = Sliced("Counter", Art.Counter).Sized(width, 84);
        iconNode = Icon(icon, iconSize).Place(counter, new Vector2(0, 0.5f), new(-iconSize * 0.3f, 0));
        Text("Amount", Theme.Amount, out text)
            .Place(counter, new Vector2(0, 0.5f), new(iconSize * 0.72f, 0))
            .Sized(width - iconSize * 0.72f - 44, 70);
        // The pivot on the left edge makes the offset above the start of the text box; with a
        // centred pivot half of the box would reach back under the icon.
        text.Node.GetComponent<RectTransform>()!.Pivot = new Vector2(0, 0.5f);
        text.Style = text.Style with { Horizontal = HorizontalAlignment.Center };
        return counter;
    }

    /// <summary>
    /// The label is a direct child of the plate. BuildCounters relies on this when it hides the
    /// pill through the label's parent, so another node must not be put between them.
    /// </summary>
    private static Node Pill(out Label text, Color colour, float width, float height = 52)
    {
        var pill = Sliced("Pill", Art.Counter).Sized(width, height);
        pill.GetComponent<Image>()!.Color = colour;
        Text("Text", Theme.ButtonLabel with { Size = 34 }, out text).Fill(pill, 4);
        return pill;
    }

    /// <summary>
    /// The badge is always made and starts hidden. Callers that have no use for it discard it, and
    /// it then simply stays off.
    /// </summary>
    private static Button SmallButton(Node column, string icon, out Node badge)
    {
        var node = IconButton(icon, out var button, SideButton);
        node.SetParent(column, false);
        badge = Badge(node, 36);
        badge.SetActive(false);
        return button;
    }

    /// <summary>
    /// The caption is anchored to the middle of the button's bottom edge, so an x offset of zero
    /// means centred under the button. FitLeftCaption counts on that when it moves a caption
    /// sideways.
    /// </summary>
    private static Label ButtonCaption(Node button)
    {
        Text("Caption", Theme.ButtonLabel with { Size = 30 }, out var label)
            .Place(button, new Vector2(0.5f, 0), new(0, -6))
            .Sized(CaptionWidth, 40);
        return label;
    }

    /// <summary>The least room between a caption of the left column and the window's left edge.</summary>
    private const float CaptionMargin = 8;

    /// <summary>
    /// Widens a caption of the left column to its text, which keeps its readable size, and moves it right as far as
    /// the window's edge asks: a long word is not cut by the edge.
    /// </summary>
    private static void FitLeftCaption(Label caption)
    {
        // The caption is measured as it stands, so this has to run again after its text changes.
        // It never gets narrower than CaptionWidth, and a label without a preferred size counts as
        // zero and takes that width.
        float width = Math.Max(CaptionWidth, caption.PreferredSize?.X ?? 0);
        var rect = caption.Node.GetComponent<RectTransform>()!;
        rect.SizeDelta = rect.SizeDelta with { X = width };
        // This is the distance from the button's middle to the nearest allowed point on the left:
        // 10 + 50 - 8 = 52. A caption 160 wide reaches 80 to each side, so it moves right by 80 -
        // 52 = 28, and its left edge lands at 60 + 28 - 80 = 8, exactly the margin. The least
        // width, 120, already moves by 8.
        float room = ColumnEdge + SideButton / 2 - CaptionMargin;
        rect.AnchoredPosition = rect.AnchoredPosition with { X = Math.Max(0, width / 2 - room) };
    }

    private static BuffTimerUI Timer(Node row, string icon)
    {
        var pill = Pill(out var time, Theme.Cream, 176);
        pill.SetParent(row, false);
        time.Style = Theme.Amount with { Size = 32 };
        time.Color = Theme.Ink;
        // The first inset, 62, is the picture's size of 60 plus its offset of 2, so the time
        // starts where the picture ends. Change the three numbers together.
        time.Node.GetComponent<RectTransform>()!.Stretch(62, 4, 10, 4);
        var picture = Icon(out var image, icon, 60).Place(pill, new Vector2(0, 0.5f), new(2, 0));
        picture.SetAsLastSibling();
        var timer = pill.AddComponent<BuffTimerUI>();
        timer.icon = image;
        timer.timerText = time;
        // The timer starts hidden, so its row stays empty until a buff is shown.
        pill.SetActive(false);
        return timer;
    }

    /// <summary>
    /// Unlike the other small helpers this one is not static, because it adds the label and its key
    /// to fixedTexts. The picture and the badge are handed back for callers that change them later,
    /// and the badge starts hidden.
    /// </summary>
    private Button NavButton(Node bar, string icon, string key, out Image picture, out Node badge)
    {
        var node = Sliced("Nav", Art.NavButton).Sized(170, 180);
        node.SetParent(bar, false);
        var button = node.AddComponent<Button>();
        Icon(out picture, icon, 110).Place(node, Top, new(0, -16));
        Text("Label", Theme.ButtonLabel with { Size = 38 }, out var label)
            .Place(node, new Vector2(0.5f, 0), new(0, 12))
            .Sized(160, 52);
        fixedTexts.Add((label, key));
        badge = Badge(node, 44);
        badge.SetActive(false);
        return button;
    }
}
