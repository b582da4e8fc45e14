using static Plumbrook.Frame.Kit;

namespace Plumbrook.Events;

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

    public bool IsShown => Node.ActiveSelf;

    public void Init()
    {
        Node.SetActive(false);
        startButton.OnClick.RemoveAllListeners();
        startButton.OnClick.AddListener(() =>
        {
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
        ShowIsland();
        var rewards = EventManager.islandTravelEvent?.GetAggredGatedWholeRewardDataList() ?? [];
        rewardUIList = IslandScreens.RewardRows(content, rewards, GuestCell, ItemCell, Columns);
    }

    public void Localize()
    {
        titleText.Text = Global.GetLocalData("NewWorld_Welcome_01");
        title_Desc_Text.Text = Global.GetLocalData("NewWorld_Welcome_02");
        stageNameText.Text = IslandArea is { } island ? Global.GetLocalData(island.Name) : "";
        infoText.Text = Global.GetLocalData("NewWorld_StartPanel_Reward");
        startText.Text = Global.GetLocalData("stage_open_2");
    }

    /// <summary>The island the trip goes to, whatever stage is being played as the card comes up.</summary>
    private static AreaGameData? IslandArea =>
        EventManager.islandTravelEvent is { } trip
        && StageManager.Instance.areaGameDataDict.TryGetValue(
            new AreaDataKey(eStageType.IslandTravel, trip.saveData.Area),
            out var area
        )
            ? area
            : null;

    // The island's own stage picture once it is played, else the island itself: never a home stage's medallion
    // under the island's welcome.
    private void ShowIsland()
    {
        var stage = StageManager.Instance.currentStageData;
        if (stage is { StageType: eStageType.IslandTravel } && stage.GetStageIcon() is { } icon)
            stageIconImage.Sprite = icon;
        else
            stageIconImage.SpriteName = IslandScreens.IslandPicture;
    }

    protected override void Awake()
    {
        var rewards = Loose("Rewards");
        Fixed(rewards, 860, GuestCell + IslandScreens.GuestNameRoom + ItemCell);
        content = Column(IslandScreens.GuestNameRoom).Fill(rewards);
        content.GetComponent<ColumnLayout>()!.ChildAlignment = Alignment.Top;
        // The welcome's words keep clear of the card's sides, as the rewards below them do.
        var about = Loose("About");
        Fixed(about, height: 110);
        Text("Body", Theme.BodyCentred with { MinSize = 26 }, out title_Desc_Text)
            .Fill(about)
            .GetComponent<RectTransform>()!
            .Stretch(24, 0, 24, 0);
        var middle = Column(
            Gap.Small,
            about,
            Text("Name", Theme.StageName, out stageNameText, 90),
            BodyCentred(out infoText, 64),
            rewards
        );
        middle.Sized(860, 704);
        var button = Btn(ButtonKind.Buy, out startButton, out startText, 460, 140);
        var parts = StageCardLayout.Build(Node, middle, button);
        (card, titleText, stageIconImage) = (parts.Card, parts.Title, parts.StageIcon);
        // Two rows of rewards take the room of the food row and some more, with air above the start button.
        card.Sized(900, 1490);
        // An island's card lists its rewards in place of the foods.
        parts.Foods[0].Node.Parent?.Parent?.SetActive(false);
    }
}
