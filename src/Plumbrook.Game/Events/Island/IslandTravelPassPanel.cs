/*
 * Builds, refreshes and closes the island pass screen. Build makes the rows and the header and
 * fills the lists that Init then numbers and wires, so it must have run first. Show re-reads the
 * quest record, redraws rows and stars, and, once the step has passed the last quest, starts the
 * short wait that opens the reward popup. Rewards are granted and their taken flags set in that
 * popup, so the rows have to be drawn again after it has run. The remaining time comes from
 * outside, from the event's Tick.
 */
using System.Collections;
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Events;

/// <summary>
/// The island pass: sixteen steps, one per quest row, each with a free and a premium reward, the progress of the
/// quests, the window's remaining time and the button that switches the premium track on. It keeps no state of its
/// own: every <see cref="Show"/> reads the quest and pass records afresh.
/// </summary>
public sealed class IslandTravelPassPanel : UIPanel
{
    private const float ContentWidth = 1000;
    private const float HeaderHeight = 530;

    /// <summary>A star not earned yet: its own gold, faded into the cream row.</summary>
    private static readonly Color Faded = Color.White.WithAlpha(0.4f);

    public Image areaImage = null!;
    /// <summary>
    /// Runs parallel to starIcons and levelTexts: BuildSteps adds one entry to each per step, so
    /// one index means the same step, and the same quest row, in all three.
    /// </summary>
    public List<IslandTravelPassRewardReceiveUI> passRewardReceiveUIList = [];
    public Button closeButton = null!;
    public Label titleText = null!;
    public Label timerText = null!;
    public Label questProgressText = null!;
    public Label normalPassText = null!;
    public Label premiumPassText = null!;
    public Button passActivateButton = null!;
    public Label passActivateText = null!;
    public Node passPurchasedUI = null!;
    public Label passPurchasedText = null!;
    public List<Image> starIcons = [];
    public List<Label> levelTexts = [];
    public Image levelProgressImg = null!;
    /// <summary>
    /// Held between calls only as a shortcut for Step; Show takes it from the save again, so a
    /// record bound after Init is picked up.
    /// </summary>
    public GuideQuestSaveData? questSaveData;
    public int beforeValue;
    /// <summary>
    /// True only while FinalRewardCo waits; closing the panel and activating the pass are ignored
    /// meanwhile, so neither can get in before the final popup.
    /// </summary>
    public bool isAnimplaying;

    private static IslandTravelEvent? Island => EventManager.islandTravelEvent;

    /// <summary>
    /// Counts from 1 during a run: at 5, four quests are done and the fifth is current; one more
    /// than the quest count means all are done. Without a save it is 0, so callers subtracting 1
    /// must guard against -1.
    /// </summary>
    private int Step => (questSaveData ?? DataManager.GetSaveData()?.islandTravelGuideQuestSaveData)?.curQuestIdx ?? 0;

    public override void Init()
    {
        base.Init();
        questSaveData = DataManager.GetSaveData()?.islandTravelGuideQuestSaveData;
        closeButton.OnClick.AddListener(() =>
        {
            if (isAnimplaying)
                return;
            MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
            Island?.CheckGuideQuestComplted();
            UIHandler.ShowPanel<InGamePanel>();
        });
        passActivateButton.OnClick.AddListener(ActivatePass);
        for (int j = 0; j < passRewardReceiveUIList.Count; j++)
        {
            levelTexts[j].Text = (j + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            passRewardReceiveUIList[j].Init();
        }
        StepMarks();
        // These two labels are also set here because Localize returns early when the island is not
        // being played.
        passActivateText.Text = Global.GetLocalData("Area_Pass_8");
        passPurchasedText.Text = Global.GetLocalData("door_to_door_sales_popup_2");
        passPurchasedUI.SetActive(Island?.passSaveData.isPassPurchased == true);
    }

    /// <summary>Switches the premium track on and grants the premium rewards of the quests already done.</summary>
    public void ActivatePass()
    {
        if (isAnimplaying || Island is not { } island)
            return;
        MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
        // Must be set before the popup's Set, which marks premium rewards as taken only when it
        // finds this flag on.
        island.passSaveData.isPassPurchased = true;
        // At step 1 no quest is done, so there is nothing to grant. At step 5 Set(true) leaves out
        // the current quest and goes through indexes 0 to 3; once all quests are done it leaves
        // none out.
        if (Step != 1 && UIHandler.GetPopup<IslandTravelPassRewardPopup>() is { } popup)
        {
            popup.Set(true);
            UIHandler.ShowPopup(popup);
        }
        // Comes after the popup's Set, so the redrawn rows already carry the taken marks it has
        // just made.
        OnPassPurchased();
    }

    public override void Show()
    {
        base.Show();
        questSaveData = DataManager.GetSaveData()?.islandTravelGuideQuestSaveData;
        SetRows();
        StepMarks();
        passPurchasedUI.SetActive(Island?.passSaveData.isPassPurchased == true);
        // The step stays past the count until the run is ended, so each opening of the panel
        // before then offers the final reward again.
        if (Step > GuideQuestSaveData.IslandTravelQuestCount)
        {
            IslandAnalytics.Clear();
            StartRoutine(FinalRewardCo());
        }
        Localize();
    }

    private IEnumerator FinalRewardCo()
    {
        isAnimplaying = true;
        yield return Wait.Seconds(0.6f);
        isAnimplaying = false;
        // Set(false) leaves no quest out, and with the step past the last quest the popup shows
        // the button that ends the run.
        if (UIHandler.GetPopup<IslandTravelPassRewardPopup>() is { } popup)
        {
            popup.Set(false);
            UIHandler.ShowPopup(popup);
        }
    }

    private void SetRows()
    {
        int area = Island?.saveData.Area ?? IslandTravelSaveData.FirstArea;
        for (int q = 0; q < passRewardReceiveUIList.Count; q++)
            passRewardReceiveUIList[q].Set(area, q);
    }

    /// <summary>
    /// Turns gold the stars of finished quests only. With sixteen stars, step 5 lights indexes 0 to
    /// 3 and fills 4/15 of the gauge; step 16 already fills it, and the clamp holds step 0 at empty
    /// and step 17 at full.
    /// </summary>
    private void StepMarks()
    {
        int step = Step;
        for (int j = 0; j < starIcons.Count; j++)
        {
            bool done = j < step - 1;
            starIcons[j].Color = done ? Color.White : Faded;
        }
        levelProgressImg.FillAmount = Math.Clamp((step - 1f) / (starIcons.Count - 1), 0, 1);
    }

    public override void Localize()
    {
        if (!IslandTravelEvent.IsIsland)
            return;
        titleText.Text = Global.GetLocalData("NewWorld_Name_01");
        passActivateText.Text = Global.GetLocalData("Area_Pass_8");
        passPurchasedText.Text = Global.GetLocalData("door_to_door_sales_popup_2");
        if (questSaveData != null)
            questProgressText.Text = string.Format(
                Global.GetLocalData("NewWorld_Quest_Misson"),
                Math.Max(0, Step - 1),
                GuideQuestSaveData.IslandTravelQuestCount
            );
        normalPassText.Text = Global.GetLocalData("Newworld_Event_01");
        premiumPassText.Text = Global.GetLocalData("Newworld_Event_02");
    }

    /// <summary>
    /// Called by the event's Tick each second while the window is open; nothing counts down here,
    /// so after the window closes the last text stays.
    /// </summary>
    public void TimerUIUpdate(double seconds) =>
        timerText.Text = Global.GetLocalData("Challenge_Event_2") + SUtil.GetDHMTimeText(seconds);

    public void OnPassPurchased()
    {
        passPurchasedUI.SetActive(true);
        SetRows();
    }

    protected override void Build()
    {
        Node.GetOrAddComponent<RectTransform>().Stretch();
        Node.AddComponent<Image>().Color = Theme.Sand;
        BuildSteps();
        BuildHeader();
    }

    private void BuildHeader()
    {
        var header = Sliced("Header", Art.CardRow)
            .Place(Node, new Vector2(0.5f, 1), new(0, 24))
            .Sized(1120, HeaderHeight);
        header.GetComponent<Image>()!.Color = Theme.Cream;
        Icon(out areaImage, IslandScreens.IslandPicture, 200).Place(header, new Vector2(0, 1), new(170, -180));
        var ribbon = Sliced("Ribbon", Art.Ribbon).Place(Node, new Vector2(0.5f, 1), new(0, -30)).Sized(640, 130);
        Text("Title", Theme.Title, out titleText).Fill(ribbon).GetComponent<RectTransform>()!.Stretch(70, 26, 70, 14);
        CloseButton(out closeButton, 104).Place(Node, new Vector2(1, 1), new(-30, -148));
        Text("Timer", Theme.Timer, out timerText).Place(header, new Vector2(0.5f, 1), new(90, -190)).Sized(560, 56);
        Text("Progress", Theme.Body with { Horizontal = HorizontalAlignment.Center }, out questProgressText)
            .Place(header, new Vector2(0.5f, 1), new(90, -250))
            .Sized(560, 50);
        var pass = Btn(ButtonKind.Special, out passActivateButton, out passActivateText, 340, 100)
            .Place(header, new Vector2(0, 0), new(220, 36));
        passPurchasedUI = Sliced("Held", Art.CardRow).Place(pass, new Vector2(0.5f), Vector2.Zero).Sized(340, 100);
        passPurchasedUI.GetComponent<Image>()!.Color = Theme.Gold;
        Text("Held", Theme.Heading with { Horizontal = HorizontalAlignment.Center }, out passPurchasedText)
            .Fill(passPurchasedUI, 10);
        var column = Theme.PassColumn with { MinSize = 18, Horizontal = HorizontalAlignment.Center };
        // Each heading stands over its column of rewards, the rows' two frames at their right end.
        float rowRight = (1120 + IslandTravelPassRewardReceiveUI.Width) / 2;
        // rowRight is (1120 + 980) / 2 = 1050, the right edge of a row centred under the header.
        // The free frame starts at 1050 - 150 - 120 = 780, and the last 3 lets the 126 wide
        // heading overhang the 120 wide frame on both sides. The 150 here and the 20 below must
        // match the offsets the rows give their two frames.
        Text("Free", column, out normalPassText)
            .Place(header, new Vector2(0, 0), new(rowRight - 150 - 120 - 3, 40))
            .Sized(126, 90);
        Text("Premium", column with { Fill = Theme.Violet }, out premiumPassText)
            .Place(header, new Vector2(0, 0), new(rowRight - 20 - 120 - 3, 40))
            .Sized(126, 90);
    }

    private void BuildSteps()
    {
        var scroll = ScreenScroll(
            Node,
            ContentWidth,
            top: HeaderHeight + 10,
            spacing: Gap.Small,
            // The window's foot falls on the top of the ninth row, above its words.
            padding: new Padding(0, 0, 78, 80)
        );
        var content = scroll.Content;
        // The gauge is switched off but still has to be built, since StepMarks writes to its
        // image.
        var bar = Gauge(out levelProgressImg, out _, 40, 10);
        bar.SetActive(false);
        bar.SetParent(Node, false);
        for (int j = 0; j < BattlePassData.IslandTravelSteps; j++)
        {
            // Only the last step gets the taller guest row, so it must line up with the island's
            // last quest row.
            bool special = j == BattlePassData.IslandTravelSteps - 1;
            var row = IslandTravelPassRewardReceiveUI.Make(content.Node, special, out var star, out var level);
            passRewardReceiveUIList.Add(row);
            starIcons.Add(star);
            levelTexts.Add(level);
        }
    }
}
