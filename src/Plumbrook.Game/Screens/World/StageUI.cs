/*
 * Fills and switches a stage card on the world map. Set must come first: it stores the row, fills
 * the pictures, reward and texts, and resets the information line. Complete, Open or Lock then
 * puts the card in its state, while SetGauge and SetExpand follow the progress of the stage being
 * played. A tap on the uncovered button hands over to the in-game panel, which does the clearing.
 */
using System.Globalization;

namespace Plumbrook.Screens;

/// <summary>
/// One stage's card on the world map: done, open with its progress and the button that clears it, or locked. The
/// covers of a locked card and of an unmet goal take the taps, so nothing clears a stage early.
/// </summary>
public sealed partial class StageUI : Component
{
    /// <summary>A locked stage's icon is drawn in this grey.</summary>
    public static readonly Color LockedTint = new(0.44313726f, 0.44313726f, 0.44313726f, 1);

    public StageData? stageData;
    public RewardData? rewardData;
    public Image stageIconImage = null!;
    public Label stageNameText = null!;
    public Label infoText = null!;
    /// <summary>
    /// The text key of the information line, not the text itself. Localize looks it up again, so a
    /// language change keeps the line that suits the card's state.
    /// </summary>
    public string infoFormat = "area_map_6";
    public Node lockObj = null!;
    public Button nextButton = null!;
    public Node nextLockObj = null!;
    public Label nextText = null!;
    public Image rewardImage = null!;
    public Label rewardCountText = null!;
    public Label lock_NextText = null!;
    public Image lock_RewardImage = null!;
    public Label lock_RewardCountText = null!;
    public List<StageFoodUI> stageFoodUIList = [];
    public Node gaugeObj = null!;
    public Image gaugeImage = null!;
    public Node maxGaugeImage = null!;
    public Label goalLevelText = null!;
    public string goalLevelForamt = "";
    public Node completeObj = null!;
    public Label completeText = null!;
    public Label updateText = null!;

    public void Set(StageData row)
    {
        stageData = row;
        rewardData = new RewardData(row.Reward_Kind, row.Reward_Value, row.Reward_Amount);
        stageIconImage.Sprite = row.GetStageIcon();
        SetFoods(row);
        SetReward(rewardData);
        // The same card is filled again for another stage, so the old listener is removed first;
        // otherwise one tap would call ClearStage once for each earlier Set.
        nextButton.OnClick.RemoveAllListeners();
        nextButton.OnClick.AddListener(ClearStage);
        infoFormat = "area_map_6";
        updateText.Node.SetActive(false);
        Localize();
    }

    public void Complete()
    {
        completeObj.SetActive(true);
        SetGauge(1);
        lockObj.SetActive(false);
        gaugeObj.SetActive(false);
        nextButton.Node.SetActive(false);
        nextLockObj.SetActive(false);
        stageIconImage.Color = Color.White;
        infoFormat = "area_map_7";
        // Set has already written the line for an unfinished stage, so the new key needs its text
        // looked up here.
        infoText.Text = Global.GetLocalData(infoFormat);
    }

    /// <summary>
    /// Leaves the gauge's amount and the button's cover alone. A card that was locked keeps its
    /// cover until SetExpand(true) lifts it.
    /// </summary>
    public void Open()
    {
        gaugeObj.SetActive(true);
        nextButton.Node.SetActive(true);
        completeObj.SetActive(false);
        lockObj.SetActive(false);
        stageIconImage.Color = Color.White;
    }

    public void Lock()
    {
        lockObj.SetActive(true);
        nextLockObj.SetActive(true);
        SetGauge(0);
        completeObj.SetActive(false);
        gaugeObj.SetActive(false);
        stageIconImage.Color = LockedTint;
    }

    public void SetGauge(float amount)
    {
        gaugeImage.FillAmount = amount;
        // The star needs exactly 1: an amount of 0.99 leaves it hidden. Callers must pass a full
        // gauge as 1.
        maxGaugeImage.SetActive(amount == 1);
    }

    /// <summary>Uncovers the next button once the goal is met; after the last stage's reward, says more is coming.</summary>
    public void SetExpand(bool on)
    {
        nextLockObj.SetActive(!on);
        if (stageData == null)
            return;
        // A missing save or a missing stage block compares as false here, so the reward counts as
        // not yet taken.
        bool rewarded =
            DataManager.GetSaveData()?.GetCurrentPlayingGameSaveData(eStageType.Default)?.isGetReward == true;
        // Both conditions are needed: the reward has been taken and no stage follows this one. The
        // button and gauge then give way to the text; Open shows them again, and Set hides the
        // text.
        if (rewarded && StageManager.Instance.CheckLastStage(stageData.Area, stageData.Stage))
        {
            nextButton.Node.SetActive(false);
            gaugeObj.SetActive(false);
            updateText.Node.SetActive(true);
        }
    }

    public void Localize()
    {
        if (stageData == null)
            return;
        stageNameText.Text = Global.GetLocalData(stageData.Stage_Name);
        goalLevelForamt = Global.GetLocalData("area_map_4");
        goalLevelText.Text = string.Format(CultureInfo.InvariantCulture, goalLevelForamt, stageData.Max_FLevel);
        completeText.Text = Global.GetLocalData("area_map_3");
        nextText.Text = Global.GetLocalData("stage_clear_3");
        lock_NextText.Text = nextText.Text;
        infoText.Text = Global.GetLocalData(infoFormat);
        // The table's text holds a backslash followed by the letter n, which is turned into a real
        // line break here.
        updateText.Text = Global.GetLocalData("area_map_8").Replace("\\n", "\n", StringComparison.Ordinal);
    }

    private void SetFoods(StageData row)
    {
        var rows = CookingTableManager.Instance.GetCraftingData(row.Area, row.Stage);
        for (int i = 0; i < stageFoodUIList.Count; i++)
        {
            // With three dishes, slots 0 to 2 are shown and slots 3 and 4 are hidden. Hiding the
            // rest clears what an earlier stage left behind. Dishes beyond the number of slots are
            // not shown.
            bool shown = i < rows.Count;
            stageFoodUIList[i].Node.SetActive(shown);
            if (shown)
                stageFoodUIList[i].Set(CookingTableManager.GetFoodSprite(rows[i].Food));
        }
    }

    private void SetReward(RewardData reward)
    {
        // The button carries either its words or a reward, never both. An amount of 30 shows the
        // icon with "x30"; 0 or less shows the words alone. The greyed copy is set alongside, so
        // covering the button does not change what it says.
        bool hasReward = reward.Amount > 0;
        nextText.Node.SetActive(!hasReward);
        lock_NextText.Node.SetActive(!hasReward);
        rewardCountText.Node.SetActive(hasReward);
        lock_RewardCountText.Node.SetActive(hasReward);
        rewardImage.Node.SetActive(hasReward);
        lock_RewardImage.Node.SetActive(hasReward);
        if (!hasReward)
            return;
        rewardCountText.Text = "x" + reward.Amount.ToString(CultureInfo.InvariantCulture);
        lock_RewardCountText.Text = rewardCountText.Text;
        rewardImage.Sprite = BMManager.Instance.GetRewardImage(reward);
        lock_RewardImage.Sprite = rewardImage.Sprite;
    }

    /// <summary>
    /// Takes no stage from the card: the in-game panel clears the one being played. The panel is
    /// shown before it is fetched and asked to clear.
    /// </summary>
    private static void ClearStage()
    {
        MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
        StageManager.Instance.LogNextStageFunnel();
        UIHandler.ShowPanel<InGamePanel>();
        UIHandler.GetPanel<InGamePanel>()?.ClearStage();
    }
}
