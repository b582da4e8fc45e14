/*
 * Sums up a saved island run and offers a button that switches back to it. Build lays out the card
 * once and fills the fields; each Show then reads the save afresh for the gauge, quest count,
 * remaining rewards and veterans, and ends with Localize for the texts that depend on the save.
 * The remaining rewards come from the current IslandTravelEvent, while the timer text changes only
 * when TimerUIUpdate is called.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Events;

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

    /// <summary>The five veterans, each in its own look: the ones owned at work, the rest asleep and dim.</summary>
    public List<UiFigure> veteranCrew = [];
    public Button continueButton = null!;
    public Label continueText = null!;
    public Button closeButton = null!;

    // Two guests and four items, with their gaps, make a row as wide as the card's column.
    private const float GuestCell = 180;
    /// <summary>
    /// A row of six with two guests and four items takes 2 x 180 + 4 x 100 = 760, which leaves 100
    /// of the 860 wide rewards box for its five gaps.
    /// </summary>
    private const float ItemCell = 100;

    /// <summary>
    /// Without a save this gives a new record on each read, so use it for reading only: a change
    /// made to that record would be lost.
    /// </summary>
    private static IslandTravelSaveData Island => DataManager.GetSaveData()?.islandTravelSaveData ?? new();

    public override void Init()
    {
        base.Init();
        // The analytics call is handed over as a callback, so the play count and stage id are read
        // when the switch runs it, not when the button is pressed.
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
        // Each crafting entry counts as full at level 1000: levels 200, 300 and 100 give 600 of
        // 3000, a fill of 0.2. An empty list gives a scale of 0, which is caught below to avoid
        // dividing by zero.
        int scale = save.myCraftingLevelList.Count * 1000;
        eventProgressFillImage.FillAmount = scale == 0 ? 0 : (float)sum / scale;
        eventProgressText.Text = string.Format(Global.GetLocalData("NewWorld_Follow_MenuLevel"), sum, scale);
        int step = DataManager.GetSaveData()?.islandTravelGuideQuestSaveData.curQuestIdx ?? 0;
        // The saved index names the quest in progress, so the finished ones are one fewer: index 5
        // shows 4. An index of 0 is held at 0 instead of showing -1.
        missionProgressText.Text = string.Format(
            "{0} / {1}",
            Math.Max(0, step - 1),
            GuideQuestSaveData.IslandTravelQuestCount
        );
        var remained = EventManager.islandTravelEvent?.GetAggredGatedRemainedRewardDataList() ?? [];
        // RewardRows removes the cells of the last showing first, so opening the panel again does
        // not pile them up; an empty list simply clears the rows.
        IslandScreens.RewardRows(content, remained, GuestCell, ItemCell, 6);
        VeteranPackagePanel.DressVeterans(veteranCrew, save.veteranCatsLevel);
        var key = new AreaDataKey(eStageType.IslandTravel, save.Area);
        if (StageManager.Instance.areaGameDataDict.TryGetValue(key, out var area))
            titleText.Text = Global.GetLocalData(area.Name);
        // Localize also picks the pass and veteran texts from the save, so it runs on every Show
        // and not only when the language changes.
        Localize();
    }

    public void TimerUIUpdate(double time) =>
        timerText.Text = Global.GetLocalData("Challenge_Event_2") + SUtil.GetDHMTimeText(time);

    public override void Localize()
    {
        descText.Text = Global.GetLocalData("NewWorld_Following_Desc");
        subTitleText_EventProgress.Text = Global.GetLocalData("NewWorld_FollowEvent");
        subTitleText_Mission.Text = Global.GetLocalData("NewWorld_Following_Mission");
        remainedRewardDescText.Text = Global.GetLocalData("NewWorld_RemainReward");
        // A missing save compares as not true and so shows the normal pass.
        bool premium = DataManager.GetSaveData()?.islandTravelPassSaveData.isPassPurchased == true;
        passText.Text = Global.GetLocalData(premium ? "Newworld_Event_02" : "Newworld_Event_01");
        passIcon.SpriteName = premium ? premiumPassSprite : normalPassSprite;
        subTitleText_VeteranCats.Text = Global.GetLocalData("NewWorld_VeteranCat");
        int level = Island.veteranCatsLevel;
        veteranCatsUpgradeDescText.Text =
            level == 0
                ? Global.GetLocalData("NewWorld_Veterancat_None")
                : string.Format(Global.GetLocalData("NewWorld_Veterancat_Remain"), level);
        continueText.Text = Global.GetLocalData("Challenge_Event_8");
    }

    /// <summary>Where each veteran stands in the row, side by side.</summary>
    private static readonly (float X, float Y, float Scale)[] CrewPlaces =
    [
        (-300, 40, 0.85f),
        (-150, 40, 0.85f),
        (0, 40, 0.85f),
        (150, 40, 0.85f),
        (300, 40, 0.85f),
    ];

    protected override void Build()
    {
        var card = IslandScreens.Card(Node, 1700, out titleText);
        CloseButton(out closeButton).Place(card, new Vector2(1, 1), new(-16, -16));
        // VeteranCrew gets the same veteranCrew list that Show later passes to DressVeterans, so
        // the list must not be replaced in between.
        var cats = VeteranPackagePanel.VeteranCrew(veteranCrew, CrewPlaces, new(760, 200));
        // The row under the guests leaves room for their names, which hang under their pictures.
        var rewards = Loose("Rewards");
        // The height fits one row of guests, the gap for their names and one row of items: 180 +
        // 84 + 100 = 364.
        Fixed(rewards, 860, GuestCell + IslandScreens.GuestNameRoom + ItemCell);
        content = Column(IslandScreens.GuestNameRoom).Fill(rewards);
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
        // With its pivot on the top edge the column hangs from 130 below the card's top and ends
        // at 1460, leaving 240 of the card's 1700 for the button. Anything added to the column has
        // to fit within its 1330.
        words.Place(card, new Vector2(0.5f, 1), new(0, -130)).Sized(820, 1330).GetComponent<RectTransform>()!.Pivot =
            new(0.5f, 1);
        Btn(ButtonKind.Buy, out continueButton, out continueText, 420, 130)
            .Place(card, new Vector2(0.5f, 0), new(0, 100));
    }
}
