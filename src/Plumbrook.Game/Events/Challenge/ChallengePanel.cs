/*
 * Draws the weekend challenge screen and passes its state to the cards and rows on it. Build makes
 * the labels, buttons and fixed reward cards, and must run before Init and Localize, which use
 * them. UISet then takes the table data, makes a mission row for each type and fills the cards.
 * Changes of money and purchases lead to ChallengeListUIUpdate, which has the rows redraw
 * themselves and gathers their answers into one flag for the HUD's dot. A press on a step card
 * comes back through ShowStepReward, which fills and opens the choice popup.
 */
using System.Globalization;
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Events;

/// <summary>
/// The weekend challenge's screen: its money and gems at the top, the step rewards and exchanges that money buys,
/// and one row per mission below them.
/// </summary>
public sealed class ChallengePanel : UIPanel
{
    /// <summary>The step-reward cards the screen holds; the table's step rewards must match them in number.</summary>
    public const int StepRewardRows = 5;

    /// <summary>The exchange cards the screen holds; the table's exchanges must match them in number.</summary>
    public const int BasicRewardRows = 4;

    private const float ContentWidth = 1000;
    /// <summary>
    /// An anchor with y at 1 stands on the top edge, so offsets that go down into the screen are
    /// negative, as in (380, -176).
    /// </summary>
    private static readonly Vector2 TopLeft = new(0, 1);

    public Label titleText = null!;
    public Label gemAmountText = null!;
    public Button gemShopButton = null!;
    public Label eventMoneyText = null!;
    public Node eventMoneyRect = null!;
    public Label timerText = null!;
    /// <summary>
    /// Localized text that TimerUIUpdate puts in front of the time left. It is joined on as it
    /// stands, so a placeholder in it would be shown, not filled.
    /// </summary>
    public string timerFormat = "";
    public Label rewardTitleText = null!;
    public List<ChallengeStepReward> stepRewardList = [];
    public List<ChallengeBasicReward> basicRewardList = [];
    public Label challengeListTitleText = null!;
    public Func<Node, ChallengeInfo> challengeInfoPrefab = ChallengeInfo.Make;
    public Node challengeListRect = null!;
    /// <summary>
    /// Rows in the order of the type table, not in their order on screen. UISet finds a row here by
    /// its idx - 1, so sorting this list would move the wrong rows.
    /// </summary>
    public List<ChallengeInfo> challengeInfoUIList = [];
    public Button exitButton = null!;
    public Dictionary<int, ChallengeTypeData> typeDict = [];
    public Dictionary<int, int> orderDict = [];
    public Dictionary<eChallengeRewardType, List<ChallengeRewardData>> rewardDict = [];
    public ChallengeRewardPopup? stepRewardPopup;
    public ScrollView scroll = null!;
    /// <summary>
    /// Turns true once UISet has made the mission rows; until then Localize sets only the panel's
    /// own labels.
    /// </summary>
    private bool initialized;

    /// <summary>
    /// Needs the buttons that Build assigns. Each run adds the subscription and the listeners
    /// again, so a second call would make one press or gem change act twice.
    /// </summary>
    public override void Init()
    {
        GameManager.Instance.GemChanged += GemUIUpdate;
        exitButton.OnClick.AddListener(UIHandler.ShowPanel<InGamePanel>);
        gemShopButton.OnClick.AddListener(() =>
        {
            UIHandler.ShowPanel<ShopPanel>();
            UIHandler.GetPanel<ShopPanel>()?.ScrollSetting();
        });
        stepRewardPopup = UIHandler.GetPopup<ChallengeRewardPopup>();
        base.Init();
    }

    public override void Show()
    {
        base.Show();
        // Reads the current amount on opening, so the counter does not depend on a GemChanged
        // event having come first.
        GemUIUpdate(GameManager.GetGemAmount());
    }

    public override void Hide() => base.Hide();

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("Challenge_Event_1");
        timerFormat = Global.GetLocalData("Challenge_Event_2");
        rewardTitleText.Text = Global.GetLocalData("common_15");
        challengeListTitleText.Text = Global.GetLocalData("Challenge_Event_4");
        if (!initialized)
            return;
        foreach (var row in challengeInfoUIList)
            row.Localize();
        foreach (var row in stepRewardList)
            row.Localize();
        foreach (var row in basicRewardList)
            row.Localize();
    }

    /// <summary>Makes the mission rows in the table's order of places and sets the reward cards from the table.</summary>
    public void UISet(
        Dictionary<int, ChallengeTypeData> types,
        Dictionary<int, int> orders,
        Dictionary<eChallengeRewardType, List<ChallengeRewardData>> rewards
    )
    {
        typeDict = types;
        orderDict = orders;
        rewardDict = rewards;
        // Clears the rows of an earlier call. If they stayed in the list, idx - 1 below would
        // point at old rows instead of the new ones.
        foreach (var row in challengeInfoUIList)
            SceneManager.Destroy(row.Node);
        challengeInfoUIList.Clear();
        foreach (var type in types.Values)
        {
            var row = challengeInfoPrefab(challengeListRect);
            row.Set(type, this);
            challengeInfoUIList.Add(row);
        }
        // Places and idx both count from 1. With orders {1: 3, 2: 1}, the third row made goes to
        // sibling 0, then the first row to sibling 1. Going through the places in ascending order
        // matters, because a later move to an earlier place would push rows already set. An idx
        // outside the list is skipped. This relies on the types being enumerated in idx order from
        // 1 without gaps.
        foreach (var (order, idx) in orders.OrderBy(pair => pair.Key))
            if (idx - 1 >= 0 && idx - 1 < challengeInfoUIList.Count)
                challengeInfoUIList[idx - 1].Node.SetSiblingIndex(order - 1);
        // Set before the count checks, so that Localize still reaches the rows when a mismatch
        // ends the method early.
        initialized = true;
        var steps = rewards.GetValueOrDefault(eChallengeRewardType.Step) ?? [];
        // Cards and table rows are paired by position, so unequal counts are logged and no step
        // card is filled. A missing group counts as an empty list.
        if (steps.Count != stepRewardList.Count)
        {
            Log.Error($"The challenge screen holds {stepRewardList.Count} step rewards, the table {steps.Count}.");
            return;
        }
        for (int i = 0; i < steps.Count; i++)
            stepRewardList[i].UISet(steps[i], this);
        var basics = rewards.GetValueOrDefault(eChallengeRewardType.Normal) ?? [];
        if (basics.Count != basicRewardList.Count)
        {
            Log.Error($"The challenge screen holds {basicRewardList.Count} exchanges, the table {basics.Count}.");
            return;
        }
        for (int i = 0; i < basics.Count; i++)
            basicRewardList[i].UISet(basics[i], this);
        ChallengeListUIUpdate();
    }

    /// <summary>Refreshes every row; the HUD button's dot shows when anything can be taken or bought.</summary>
    public void ChallengeListUIUpdate()
    {
        // The |= operator runs UIUpdate even when goal is already true. A short-circuiting ||
        // would leave the rows after the first hit without a redraw.
        bool goal = false;
        foreach (var row in challengeInfoUIList)
            goal |= row.UIUpdate();
        foreach (var row in basicRewardList.Where(row => row.c_RewardData != null))
            goal |= row.UIUpdate();
        foreach (var row in stepRewardList.Where(row => row.challengeRewardData != null))
            goal |= row.UIUpdate();
        UIHandler.GetPanel<InGamePanel>()?.challengeUI?.UpdateRedDotUI(goal);
    }

    public void ChallengeStepRewardUIUpdate() => ChallengeListUIUpdate();

    public void ChallengeBasicRewardUIUpdate() => ChallengeListUIUpdate();

    public void CoinUIUpdate(long coin)
    {
        // The rows are redrawn as well, since a new balance can make a price affordable or put it
        // out of reach.
        eventMoneyText.Text = Number(coin);
        ChallengeListUIUpdate();
    }

    public void GemUIUpdate(long gem) => gemAmountText.Text = Number(gem);

    public void TimerUIUpdate(double seconds) => timerText.Text = timerFormat + SUtil.GetDHMTimeText(seconds);

    /// <summary>A count with its thousands grouped.</summary>
    public static string Number(long amount) => amount.ToString("N0", CultureInfo.InvariantCulture);

    public static string GetChallengeIcon(ChallengeTypeData type) => "ChallengeEventData/" + type.Icon;

    public void ShowStepReward(ChallengeRewardData row)
    {
        // Looks the popup up again if Init found none; without one the press does nothing.
        stepRewardPopup ??= UIHandler.GetPopup<ChallengeRewardPopup>();
        if (stepRewardPopup == null)
            return;
        // Filled before it is shown, so the popup opens with this step's grade and cards.
        stepRewardPopup.UISet(row);
        UIHandler.ShowPopup<ChallengeRewardPopup>();
    }

    /// <summary>A challenge coin landed on the counter.</summary>
    public void GainEventMoney()
    {
        // Stops a punch still running and restores the scale. Otherwise coins landing in quick
        // succession would start each punch from a half-scaled counter.
        Tweens.Kill(eventMoneyRect);
        eventMoneyRect.LocalScale = Vector3.One;
        eventMoneyRect.PunchScale(new Vector3(0.5f, 0.5f, 0), 0.2f, vibrato: 10, elasticity: 1);
    }

    protected override void Build()
    {
        Node.GetOrAddComponent<RectTransform>().Stretch();
        Node.AddComponent<Image>().Color = Theme.Sand;
        BuildScroll();
        BuildHeader();
    }

    private void BuildHeader()
    {
        // The header's gem counter itself gets the button that Init links to the shop.
        var header = GemHeader(Node);
        titleText = header.Title;
        gemAmountText = header.GemAmount;
        gemShopButton = header.Gems.AddComponent<Button>();
        exitButton = header.Close;
        eventMoneyRect = Counter(Art.ChallengeCoin, out _, out eventMoneyText).Place(Node, TopLeft, new(380, -176));
    }

    private void BuildScroll()
    {
        scroll = ScreenScroll(Node, ContentWidth);
        var content = scroll.Content;

        Text("Timer", Theme.Timer, out timerText, 60).Sized(ContentWidth, 60).SetParent(content.Node, false);
        Section(content.Node, Art.Gift, out rewardTitleText);
        var steps = Row(Gap.Small).Centred().Sized(ContentWidth, ChallengeStepReward.Height);
        steps.SetParent(content.Node, false);
        // The reward cards are made once, here, and UISet only fills them: card i takes row i of
        // its group.
        for (int i = 0; i < StepRewardRows; i++)
            stepRewardList.Add(ChallengeStepReward.Make(steps));
        var basics = Grid(new Vector2(ChallengeBasicReward.Width, ChallengeBasicReward.Height), Gap.Medium);
        basics.Sized(ContentWidth, 0);
        basics.SetParent(content.Node, false);
        for (int i = 0; i < BasicRewardRows; i++)
            basicRewardList.Add(ChallengeBasicReward.Make(basics));

        Section(content.Node, Art.ChallengeCoin, out challengeListTitleText);
        challengeListRect = Column(Gap.Small).Sized(ContentWidth, 0);
        challengeListRect.SetParent(content.Node, false);
        challengeListRect.GetComponent<ColumnLayout>()!.ChildAlignment = Alignment.Top;
    }

    private static void Section(Node content, string icon, out Label title)
    {
        var band = Sliced("Section", Art.Ribbon).Sized(640, 110);
        band.SetParent(content, false);
        // The pivot sits on the icon's left edge, so the 40 is measured from the band's side to
        // that edge and not to the icon's centre.
        Icon(icon, 76).Place(band, new Vector2(0, 0.5f), new(40, 6)).GetComponent<RectTransform>()!.Pivot = new(
            0,
            0.5f
        );
        Text("Title", Theme.TitleSmall, out title).Fill(band).GetComponent<RectTransform>()!.Stretch(120, 22, 60, 12);
    }
}
