using static Plumbrook.Frame.Kit;

namespace Plumbrook.Events;

/// <summary>
/// Grants and shows the island pass rewards earned: after a quest, after the premium track is switched on, and at
/// the end for the final reward, whose button ends the island run.
/// </summary>
public sealed class IslandTravelPassRewardPopup : UIPopup
{
    public Label titleText = null!;
    public Label missionText = null!;
    public Label descText = null!;
    public Button receiveButton = null!;
    public Label receiveText = null!;
    public Button receiveLastRewardButton = null!;
    public Label receiveLastRewardText = null!;
    public Node content = null!;

    /// <summary>The rewards granted by the last <see cref="Set"/>, in the order shown.</summary>
    public List<RewardData> grantedRewards = [];

    private static IslandTravelEvent? Island => EventManager.islandTravelEvent;

    public override void Init()
    {
        base.Init();
        receiveButton.OnClick.AddListener(() =>
        {
            UIHandler.HidePopup(this);
            UIHandler.ShowPanel<IslandTravelPassPanel>();
        });
        receiveLastRewardButton.OnClick.AddListener(ReceiveLastReward);
    }

    // A quest fulfilled before it became current waits only for this popup to go: no deed of its kind may follow.
    public override void Hide()
    {
        base.Hide();
        Island?.CheckQuestsSoon();
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("PlayMission_UI_01");
        descText.Text = Global.GetLocalData("PlayMission_UI_02");
        receiveText.Text = Global.GetLocalData("common_14");
        receiveLastRewardText.Text = Global.GetLocalData("common_14");
    }

    /// <summary>
    /// Grants the earned rewards not yet taken and lists the quests they came from. Right after the premium track
    /// is switched on the current, unfinished quest is left out; once every quest is done there is none to leave.
    /// </summary>
    public UIPopup Set(bool isCalledAfterPassPurchase)
    {
        grantedRewards = [];
        if (Island is not { } island)
            return this;
        var record = island.islandTravelGuideQuestSaveData;
        int step = record.curQuestIdx;
        int whole = record.WholeQuestCount;
        int n = isCalledAfterPassPurchase && step <= whole ? 1 : 0;
        var rows = island.GetCurrentDataList(island.saveData.Area).Take(step).ToList();
        receiveButton.Node.SetActive(step <= whole);
        exitButton?.Node.SetActive(step <= whole);
        receiveLastRewardButton.Node.SetActive(step > whole);
        var rewards = island.GetAggredGatedReceiveAvaliableRewardDataList(n);
        missionText.Text = MissionText(island, rows, n);
        if (missionText.Text.Length == 0)
            missionText.Text = string.Format(
                Global.GetLocalData("Customer_Unlock_Explain_01"),
                Global.GetLocalData(StageManager.Instance.currentAreaData?.Name ?? "")
            );
        RewardCells.Fill(content, rewards, ShopItemUIBase.Size);
        foreach (var reward in rewards)
        {
            Log.Warning(string.Format("Data -> {0} / {1} / {2}", reward.Kind, reward.Value, reward.Amount));
            BMManager.GetReward(reward, eGemAcquireType.OTHER_WORLD_PASS)?.Invoke();
        }
        grantedRewards = rewards;
        IslandAnalytics.Quest(step);
        return this;
    }

    // Sets the taken flags of the steps granted now and names their quests, one to a line.
    private static string MissionText(IslandTravelEvent island, List<IslandTravelQuestData> rows, int n)
    {
        var pass = island.passSaveData;
        string text = "";
        int last = rows.Count - n - 1;
        for (int i = 0; i <= last && i < pass.isNormalGiftReceivedDataList.Count; i++)
        {
            bool freeWasTaken = pass.isNormalGiftReceivedDataList[i];
            if (!freeWasTaken)
            {
                text = island.GetQuestText(rows[i]);
                pass.isNormalGiftReceivedDataList[i] = true;
            }
            if (!pass.isPassGiftReceivedDataList[i] && pass.isPassPurchased)
            {
                if (freeWasTaken)
                    text += island.GetQuestText(rows[i]) + (i < last ? "\n" : "");
                pass.isPassGiftReceivedDataList[i] = true;
            }
        }
        return text;
    }

    /// <summary>The final reward taken: the run ends and the player goes home, the next island ahead.</summary>
    public void ReceiveLastReward()
    {
        if (Island is not { } island)
            return;
        IslandAnalytics.SpecialGuest(island.GetSpecialGuestIdx(island.saveData.Area));
        island.EndRun();
        UIHandler.HidePopup(this);
    }

    protected override void Build()
    {
        var cells = Loose("Rewards");
        Fixed(cells, 820, ShopItemUIBase.Size);
        content = Row(Gap.Medium).Place(cells, new Vector2(0.5f), Vector2.Zero);
        var buttons = Row(
                Gap.Medium,
                Btn(ButtonKind.Buy, out receiveButton, out receiveText, 380, 120),
                Btn(ButtonKind.Special, out receiveLastRewardButton, out receiveLastRewardText, 380, 120)
            )
            .Centred();
        Dialog(
            out titleText,
            Column(Gap.Medium, BodyCentred(out descText, 60), BodyCentred(out missionText, 150), cells, buttons),
            920
        );
    }
}
