/*
 * Builds and fills the screens that lead a player into, through and out of the island event: two
 * invitation panels, the closing notice, two lesser screens and the HUD's welcome card. The panels
 * and popups create their nodes in Build, which assigns the label and button fields through out
 * parameters; the welcome card does the same in Awake. Init then wires buttons, Show or Set copies
 * the save and event state into the widgets, and Localize rewrites the translated texts, so the
 * fields must be assigned before these run. Entering or leaving the island goes through
 * GameManager.SwitchPlayingStageType. The static helper at the end supplies the dimmed card and
 * the reward rows, and it clears the old rows whenever it fills a column.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Events;

/// <summary>The invitation to the first island, with the window's remaining time and its way in.</summary>
public sealed class IslandTravelStartPanel : UIPanel
{
    public Label titleText = null!;
    public Label descriptionText_2 = null!;
    public Label remainTimeText = null!;
    public Button startButton = null!;
    public Label startText = null!;
    public Button closeButton = null!;
    /// <summary>
    /// Seconds last given to UISet, kept unformatted so that Localize can write the line again in
    /// another language; 0 until the first call.
    /// </summary>
    private double remainSeconds;

    public override void Init()
    {
        // Listeners are added here without clearing earlier ones, so this relies on Init running
        // once for each built panel.
        startButton.OnClick.AddListener(() =>
            GameManager.Instance.SwitchPlayingStageType(eStageType.IslandTravel, IslandAnalytics.Start)
        );
        closeButton.OnClick.AddListener(UIHandler.ShowPanel<InGamePanel>);
        base.Init();
    }

    public override void Show()
    {
        base.Show();
        MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
    }

    /// <summary>Writes the remaining time once for this offer; it is not counted down.</summary>
    public void UISet(double remainTime)
    {
        remainSeconds = remainTime;
        remainTimeText.Text = Global.GetLocalData("Challenge_Event_2") + SUtil.GetDHMTimeText(remainTime);
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("NewWorld_EventMap_01");
        descriptionText_2.Text = Global.GetLocalData("NewWorld_Welcome_02");
        startText.Text = Global.GetLocalData("Challenge_Event_8");
        // The time line joins a translated prefix to the formatted time, so it is rebuilt whole
        // from the stored seconds. A change of language therefore leaves the time shown as it was.
        UISet(remainSeconds);
    }

    protected override void Build()
    {
        var card = IslandScreens.Card(Node, 1180, out titleText);
        CloseButton(out closeButton).Place(card, new Vector2(1, 1), new(-16, -16));
        Icon(IslandScreens.IslandPicture, 400).Place(card, new Vector2(0.5f, 1), new(0, -300));
        var words = Column(Gap.Large, BodyCentred(out descriptionText_2, 150), EventTimeText(out remainTimeText));
        // With the pivot on its top edge, the column hangs down from 600 below the card's top
        // instead of being centred on that point. It covers 600 to 860 of the card's 1180, and the
        // button takes the room beneath.
        words.Place(card, new Vector2(0.5f, 1), new(0, -600)).Sized(820, 260).GetComponent<RectTransform>()!.Pivot =
            new(0.5f, 1);
        Btn(ButtonKind.Buy, out startButton, out startText, 420, 130).Place(card, new Vector2(0.5f, 0), new(0, 120));
    }
}

/// <summary>The invitation back to an island begun in an earlier window: how far it got, what is left, the veterans.</summary>
public sealed class IslandTravelContinuePanel : UIPanel
{
    public Label titleText = null!;
    public Label timerText = null!;
    public Label descText = null!;
    public Label subTitleText_EventProgress = null!;
    public Label eventProgressText = null!;
    public Image eventProgressFillImage = null!;
    public Label subTitleText_Mission = null!;
    public Label remainedRewardDescText = null!;
    public Label passText = null!;
    public Label missionProgressText = null!;
    public Node content = null!;
    public Image passIcon = null!;
    public string normalPassSprite = Art.Gift;
    public string premiumPassSprite = Art.Star;
    public Label subTitleText_VeteranCats = null!;
    public Label veteranCatsUpgradeDescText = null!;
    public List<Image> veteranCatImgs = [];
    public Button continueButton = null!;
    public Label continueText = null!;
    public Button closeButton = null!;
    /// <summary>
    /// Despite the name this is a tint, not a sprite: Show puts it on the images of the veteran
    /// levels already reached, and the next colour on the rest.
    /// </summary>
    public Color activatedCatSprite = Color.White;
    public Color disabledCatSprite = new(0.3f, 0.3f, 0.3f, 0.6f);

    // Two guests and four items, with their gaps, make a row as wide as the card's column.
    private const float GuestCell = 180;
    /// <summary>
    /// Two guests at 180 and four items at 100 take 760 of the 860 wide reward box, which leaves
    /// 100 for the five gaps between six cells. Changing either size means checking that sum again.
    /// </summary>
    private const float ItemCell = 100;

    /// <summary>
    /// Looks the save up again on each access, so a caller that needs several values from one state
    /// should hold the result, as Show does. Without save data it yields a new, empty object, which
    /// spares callers a null check but keeps nothing written to it.
    /// </summary>
    private static IslandTravelSaveData Island => DataManager.GetSaveData()?.islandTravelSaveData ?? new();

    public override void Init()
    {
        base.Init();
        // The inner lambda reads the play count when the callback runs, not when the button is
        // wired, so the value reported is the one current at that moment.
        continueButton.OnClick.AddListener(() =>
            GameManager.Instance.SwitchPlayingStageType(
                eStageType.IslandTravel,
                () => IslandAnalytics.Continue(Island.currentPlayCount)
            )
        );
        closeButton.OnClick.AddListener(UIHandler.ShowPanel<InGamePanel>);
    }

    public override void Show()
    {
        base.Show();
        var save = Island;
        int sum = save.myCraftingLevelList.Sum();
        // The full mark is 1000 for each entry in the crafting list. Three entries at 200, 300 and
        // 100 give a sum of 600 on a scale of 3000, so the gauge fills to 0.2.
        int scale = save.myCraftingLevelList.Count * 1000;
        // An empty list gives a scale of 0, and dividing by it would put NaN into the fill. The
        // cast keeps the division from being done in whole numbers, which would drop the fraction.
        eventProgressFillImage.FillAmount = scale == 0 ? 0 : (float)sum / scale;
        eventProgressText.Text = string.Format(Global.GetLocalData("NewWorld_Follow_MenuLevel"), sum, scale);
        int step = DataManager.GetSaveData()?.islandTravelGuideQuestSaveData.curQuestIdx ?? 0;
        // The current quest index counts from 1 and names the step in progress, so the finished
        // steps are one fewer: index 4 shows 3. Index 0, also used when there is no save, would
        // give -1 and is held at 0.
        missionProgressText.Text = string.Format(
            "{0} / {1}",
            Math.Max(0, step - 1),
            GuideQuestSaveData.IslandTravelQuestCount
        );
        // Without a running event the list is empty, and RewardRows then just clears what an
        // earlier showing left in the column.
        var remained = EventManager.islandTravelEvent?.GetAggredGatedRemainedRewardDataList() ?? [];
        IslandScreens.RewardRows(content, remained, GuestCell, ItemCell, 6);
        // The images are lit from the left up to the saved level: at level 2, images 0 and 1 get
        // the active tint and the others the dim one.
        for (int i = 0; i < veteranCatImgs.Count; i++)
            veteranCatImgs[i].Color = i < save.veteranCatsLevel ? activatedCatSprite : disabledCatSprite;
        // The title is the name of the saved area, looked up by stage type and area together. If
        // there is no such entry, the title keeps its previous text.
        var key = new AreaDataKey(eStageType.IslandTravel, save.Area);
        if (StageManager.Instance.areaGameDataDict.TryGetValue(key, out var area))
            titleText.Text = Global.GetLocalData(area.Name);
        // Localize also reads the pass and veteran level from the save, so running it here brings
        // those lines up to date at each showing, not only when the language changes.
        Localize();
    }

    /// <summary>
    /// Keeps no copy of the time, and Localize does not touch this label, so the prefix takes on a
    /// new language with the next update.
    /// </summary>
    public void TimerUIUpdate(double time) =>
        timerText.Text = Global.GetLocalData("Challenge_Event_2") + SUtil.GetDHMTimeText(time);

    public override void Localize()
    {
        descText.Text = Global.GetLocalData("NewWorld_Following_Desc");
        subTitleText_EventProgress.Text = Global.GetLocalData("NewWorld_FollowEvent");
        subTitleText_Mission.Text = Global.GetLocalData("NewWorld_Following_Mission");
        remainedRewardDescText.Text = Global.GetLocalData("NewWorld_RemainReward");
        // With no save the left side is null, and null == true is false, so the normal pass text
        // and icon are used.
        bool premium = DataManager.GetSaveData()?.islandTravelPassSaveData.isPassPurchased == true;
        passText.Text = Global.GetLocalData(premium ? "Newworld_Event_02" : "Newworld_Event_01");
        passIcon.SpriteName = premium ? premiumPassSprite : normalPassSprite;
        subTitleText_VeteranCats.Text = Global.GetLocalData("NewWorld_VeteranCat");
        int level = Island.veteranCatsLevel;
        // Level 0 has a sentence of its own; from level 1 on, the number is put into the
        // translated text's placeholder.
        veteranCatsUpgradeDescText.Text =
            level == 0
                ? Global.GetLocalData("NewWorld_Veterancat_None")
                : string.Format(Global.GetLocalData("NewWorld_Veterancat_Remain"), level);
        continueText.Text = Global.GetLocalData("Challenge_Event_8");
    }

    protected override void Build()
    {
        var card = IslandScreens.Card(Node, 1700, out titleText);
        CloseButton(out closeButton).Place(card, new Vector2(1, 1), new(-16, -16));
        var cats = Row(Gap.Small);
        // One image per possible level, added in order, because Show compares the list position
        // with the saved level.
        for (int i = 0; i < IslandTravelSaveData.upgradeMaxLevel; i++)
        {
            Icon(out var cat, Art.Outfits, 80).SetParent(cats, false);
            veteranCatImgs.Add(cat);
        }
        // The row under the guests leaves room for their names, which hang under their pictures.
        var rewards = Loose("Rewards");
        // The height is one row of guests, the room for their names and one row of items: 180 + 84
        // + 100 = 364.
        Fixed(rewards, 860, GuestCell + IslandScreens.GuestNameRoom + ItemCell);
        content = Column(IslandScreens.GuestNameRoom).Fill(rewards);
        // Rows start at the top of the box, so a single row does not drift to the middle.
        content.GetComponent<ColumnLayout>()!.ChildAlignment = Alignment.Top;
        var words = Column(
            Gap.Medium,
            Text("Timer", Theme.Timer, out timerText, 56),
            BodyCentred(out descText, 90),
            Heading(out subTitleText_EventProgress, 50),
            Gauge(out eventProgressFillImage, out eventProgressText, 780, 56),
            Row(
                Gap.Medium,
                Heading(out subTitleText_Mission, 64).Sized(420, 64),
                Text("Steps", Theme.Amount, out missionProgressText, 50).Sized(200, 50)
            ),
            Row(Gap.Small, Icon(out passIcon, Art.Gift, 64), Body(out passText, 50).Sized(600, 50)),
            Caption(out remainedRewardDescText, 60),
            rewards,
            Heading(out subTitleText_VeteranCats, 50),
            cats,
            Caption(out veteranCatsUpgradeDescText, 60)
        );
        // Hung from its top edge, the column covers 130 to 1460 of the card's 1700, leaving 240 at
        // the bottom for the continue button. A taller entry in the column has to be paid for here
        // and in the card's height.
        words.Place(card, new Vector2(0.5f, 1), new(0, -130)).Sized(820, 1330).GetComponent<RectTransform>()!.Pivot =
            new(0.5f, 1);
        Btn(ButtonKind.Buy, out continueButton, out continueText, 420, 130)
            .Place(card, new Vector2(0.5f, 0), new(0, 100));
    }
}

/// <summary>The notice that the window has closed; pressed on an island, it brings the player home.</summary>
public sealed class IslandTravelClosePopup : UIPopup
{
    public Label titleText = null!;
    public Label eventCloseNotice = null!;
    public Label confirmText = null!;
    public Button confirmButton = null!;

    public override void Init()
    {
        base.Init();
        // Shared by the exit and confirm buttons, so that closing the notice either way has the
        // same result. On an island it first switches back to the default stage; elsewhere it only
        // hides the popup.
        void Leave()
        {
            if (IslandTravelEvent.IsIsland)
                GameManager.Instance.SwitchPlayingStageType(eStageType.Default, null);
            UIHandler.HidePopup(this);
        }
        if (exitButton != null)
        {
            // Runs after base.Init so that any listeners already on the exit button are dropped
            // and Leave is the one left. Otherwise the popup could be closed without the trip
            // home.
            exitButton.OnClick.RemoveAllListeners();
            exitButton.OnClick.AddListener(Leave);
        }
        confirmButton.OnClick.AddListener(Leave);
    }

    public override void Show()
    {
        base.Show();
        // The title needs both a loaded stage and a save. If either is missing, the popup still
        // opens and the title keeps the text it had.
        if (StageManager.Instance.currentStageData == null || DataManager.GetSaveData() is not { } save)
            return;
        try
        {
            // The name comes from the row of stage 1 in the saved area. A lookup that throws
            // KeyNotFoundException is logged and leaves the title alone, so the notice and its way
            // home stay usable; other exceptions pass through.
            var row = StageManager.Instance.GetStageData(save.islandTravelSaveData.Area, 1, eStageType.IslandTravel);
            titleText.Text = Global.GetLocalData(row.Stage_Name);
        }
        catch (KeyNotFoundException)
        {
            Log.Warning("detect crash");
        }
    }

    public override void Localize()
    {
        eventCloseNotice.Text = string.Format(Global.GetLocalData("NewWorld_Eventday_End"), "");
        confirmText.Text = Global.GetLocalData("common_14");
    }

    /// <summary>The trip home: a cat waving from a sailing boat as the island and its sun drop behind.</summary>
    private static Node Farewell()
    {
        var picture = Icon("ui/island_farewell", 640).Sized(640, 343);
        var sparkle = Icon(EffectArt.Sparkle, 44).Place(picture, new Vector2(0.5f), new(250, -10));
        // A loop count of -1 repeats without end, and Yoyo plays each second pass backwards, so
        // the sparkle shrinks and grows smoothly instead of jumping back to full size.
        sparkle.ScaleTo(0.4f, 0.9f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        return picture;
    }

    protected override void Build() =>
        Dialog(
            out titleText,
            Column(
                Gap.Large,
                Farewell(),
                BodyCentred(out eventCloseNotice, 160),
                DialogButtons(Btn(ButtonKind.Buy, out confirmButton, out confirmText, 360, 120))
            ),
            860
        );
}

/// <summary>Asks whether the player goes on with an island; nothing opens it.</summary>
public sealed class IslandTravelContinueInfoPopup : UIPopup
{
    public Label titleText = null!;
    public Label continueTryingNoticeText = null!;
    public Label descText = null!;
    public Image continueImg = null!;

    public override void Show()
    {
        base.Show();
        int count = DataManager.GetSaveData()?.islandTravelSaveData.continueCount ?? 0;
        // White leaves the picture in its own colours, while black turns it into a silhouette. A
        // missing save counts as 0 and so shows the silhouette.
        continueImg.Color = count > 0 ? Color.White : Color.Black;
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("NewWorld_Name_01");
        continueTryingNoticeText.Text = Global.GetLocalData("NewWorld_Continue_Question");
        descText.Text = Global.GetLocalData("NewWorld_Continue_Desc");
    }

    protected override void Build() =>
        Dialog(
            out titleText,
            Column(
                Gap.Medium,
                KeptIsland(out continueImg),
                BodyCentred(out continueTryingNoticeText, 80),
                BodyCentred(out descText, 100)
            ),
            860
        );

    /// <summary>The island as the player left it, on a plate of sea light, with a clock for the week it waits.</summary>
    private static Node KeptIsland(out Image island)
    {
        var holder = Loose("Island").Sized(560, 280);
        var glow = Icon(EffectArt.Rays, 340).Place(holder, new Vector2(0.5f), Vector2.Zero);
        // A full turn ends at the angle where it began, and linear easing keeps the speed even, so
        // the endless loop shows no seam.
        glow.LocalRotateTo(-360, 18).SetEase(Ease.Linear).SetLoops(-1);
        Icon(out island, IslandScreens.IslandPicture, 380)
            .Sized(380, 238)
            .Place(holder, new Vector2(0.5f), Vector2.Zero);
        // The plate is placed before the clock at the same point because later siblings are drawn
        // over earlier ones; swapped, the plate would cover the clock.
        Icon("ui/guide_step_plate", 110).Place(holder, new Vector2(0.5f), new(200, 80));
        Icon(Art.Clock, 70).Place(holder, new Vector2(0.5f), new(200, 80));
        var sparkle = Icon(EffectArt.Sparkle, 46).Place(holder, new Vector2(0.5f), new(-210, 90));
        sparkle.ScaleTo(0.45f, 0.9f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        return holder;
    }
}

/// <summary>A panel with the window's remaining time; nothing shows it.</summary>
public sealed class IslandTravelWorldPanel : UIPanel
{
    public Label timerText = null!;

    /// <summary>
    /// The last time received, so that Localize can replay it through TimerUIUpdate; 0 until the
    /// first update.
    /// </summary>
    private double remaining;

    public void TimerUIUpdate(double time)
    {
        remaining = time;
        timerText.Text = Global.GetLocalData("Challenge_Event_2") + SUtil.GetDHMTimeText(time);
    }

    public override void Localize() => TimerUIUpdate(remaining);

    protected override void Build()
    {
        Node.GetOrAddComponent<RectTransform>().Stretch();
        Text("Timer", Theme.Heading, out timerText).Place(Node, new Vector2(0.5f, 1), new(0, -200)).Sized(600, 60);
    }
}

/// <summary>The island welcome card of the HUD, shown on an island's first play with every reward it holds.</summary>
public sealed class IslandTravelStageStartUI : Component
{
    private const float GuestCell = 190;
    private const float ItemCell = 130;
    private const int Columns = 5;

    public Label titleText = null!;
    public Label title_Desc_Text = null!;
    public Image stageIconImage = null!;
    public Label stageNameText = null!;
    public Label infoText = null!;
    public Button startButton = null!;
    public Label startText = null!;
    public Node content = null!;
    public List<ShopItemUIBase> rewardUIList = [];
    private Node card = null!;

    /// <summary>
    /// Reads the card's own active flag, so it stays true when a parent node is hidden.
    /// </summary>
    public bool IsShown => Node.ActiveSelf;

    public void Init()
    {
        // Puts the card into its hidden starting state. The button's listeners are cleared before
        // one is added, so Init can be repeated without a press acting twice.
        Node.SetActive(false);
        startButton.OnClick.RemoveAllListeners();
        startButton.OnClick.AddListener(() =>
        {
            // The card is hidden before the procedural actions are cleared and the next one is
            // looked for, so code run by those calls already finds IsShown false.
            Node.SetActive(false);
            ProceduralActionProcessSystem.ClearDataOnStageChanged();
            ProceduralActionProcessSystem.CheckExcuteNextActionAvaliable();
        });
    }

    public void Set()
    {
        Localize();
        Node.SetActive(true);
        StageCardLayout.PopIn(card);
        stageIconImage.Sprite = StageManager.Instance.currentStageData?.GetStageIcon();
        var rewards = EventManager.islandTravelEvent?.GetAggredGatedWholeRewardDataList() ?? [];
        // RewardRows destroys the cells of the previous showing, so the list is replaced with the
        // new cells rather than added to.
        rewardUIList = IslandScreens.RewardRows(content, rewards, GuestCell, ItemCell, Columns);
    }

    public void Localize()
    {
        titleText.Text = Global.GetLocalData("NewWorld_Welcome_01");
        title_Desc_Text.Text = Global.GetLocalData("NewWorld_Welcome_02");
        stageNameText.Text = Global.GetLocalData(StageManager.Instance.currentAreaData?.Name ?? "");
        infoText.Text = Global.GetLocalData("NewWorld_StartPanel_Reward");
        startText.Text = Global.GetLocalData("stage_open_2");
    }

    /// <summary>
    /// The card is a plain Component with no Build step, so its nodes are made here. Init and Set
    /// use the button, the labels and the reward column, and need this to have run first.
    /// </summary>
    protected override void Awake()
    {
        var rewards = Loose("Rewards");
        // Room for one row of guests, their names and one row of items: 190 + 84 + 130 = 404.
        Fixed(rewards, 860, GuestCell + IslandScreens.GuestNameRoom + ItemCell);
        content = Column(IslandScreens.GuestNameRoom).Fill(rewards);
        content.GetComponent<ColumnLayout>()!.ChildAlignment = Alignment.Top;
        var middle = Column(
            Gap.Small,
            BodyCentred(out title_Desc_Text, 110),
            Text("Name", Theme.Banner with { Size = 64 }, out stageNameText, 90),
            BodyCentred(out infoText, 64),
            rewards
        );
        // The entries are 110, 90, 64 and 404 high, 668 together, so 704 leaves 36 for the three
        // gaps between them.
        middle.Sized(860, 704);
        var button = Btn(ButtonKind.Buy, out startButton, out startText, 460, 140);
        var parts = StageCardLayout.Build(Node, middle, button);
        (card, titleText, stageIconImage) = (parts.Card, parts.Title, parts.StageIcon);
        // Two rows of rewards take the room of the food row and some more.
        card.Sized(900, 1444);
        // An island's card lists its rewards in place of the foods.
        parts.Foods[0].Node.Parent?.Parent?.SetActive(false);
    }
}

/// <summary>What the island screens share: the card they stand on, the island's picture and the rows of rewards.</summary>
internal static class IslandScreens
{
    /// <summary>
    /// Lays the rewards out in centred rows under <paramref name="column"/>, a special guest larger than the items;
    /// the cells made, in order.
    /// </summary>
    public static List<ShopItemUIBase> RewardRows(
        Node column,
        List<RewardData> rewards,
        float guest,
        float item,
        int perRow
    )
    {
        // Walks a copy of the children, since destroying a node may change the list being walked.
        // Each old row is hidden first, so it is out of sight even if its destruction comes later.
        foreach (var old in column.Children.ToList())
        {
            old.SetActive(false);
            SceneManager.Destroy(old);
        }
        var cells = new List<ShopItemUIBase>();
        // A row is made only when a cell needs one, so an empty reward list leaves no empty row
        // behind.
        Node? row = null;
        foreach (var reward in rewards)
        {
            // A reward with no cell to show it is passed over before any row is made, so it takes
            // up no place. The returned list can then be shorter than the rewards, and positions
            // in the two need not match.
            if (BMManager.Instance.GetRewardUIPrefab(reward) is not { } make)
                continue;
            // Counts the cells already in the row, so 8 rewards at 6 per row make rows of 6 and 2.
            // Size plays no part in the count, and a row of large guests is wider than one of
            // items.
            if (row == null || row.Children.Count >= perRow)
            {
                row = Row(Gap.Small).Centred();
                row.SetParent(column, false);
            }
            var cell = make(row, reward.Kind == (int)e_RewardKind.SPECIAL_GUEST ? guest : item);
            cell.Set(reward);
            cells.Add(cell);
        }
        return cells;
    }

    /// <summary>The height a special guest's name takes under its picture, up to two lines.</summary>
    public const float GuestNameRoom = 84;

    public const string IslandPicture = "ChallengeEventData/island_travel";

    /// <summary>
    /// Turns the screen node itself into the dim backdrop and puts the card in its middle, 940 wide
    /// and as high as asked. It adds an Image to that node, so it is meant to be called once per
    /// screen, from Build.
    /// </summary>
    public static Node Card(Node screen, float height, out Label title)
    {
        screen.GetOrAddComponent<RectTransform>().Stretch();
        screen.AddComponent<Image>().Color = Theme.Dim.WithAlpha(0.85f);
        var card = Sliced("Card", Art.Card).Place(screen, new Vector2(0.5f), Vector2.Zero).Sized(940, height);
        var ribbon = Sliced("Ribbon", Art.Ribbon).Place(card, new Vector2(0.5f, 1), new(0, 50)).Sized(700, 140);
        Text("Title", Theme.Title, out title).Fill(ribbon).GetComponent<RectTransform>()!.Stretch(80, 28, 80, 16);
        return card;
    }
}
