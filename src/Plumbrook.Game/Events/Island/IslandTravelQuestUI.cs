using static Plumbrook.Frame.Kit;

namespace Plumbrook.Events;

/// <summary>
/// The HUD's island strip, shown only on an island: one mark per quest step, the current quest's text, the window's
/// remaining time, the working veterans and the buttons to the veterans and the pass.
/// </summary>
public sealed class IslandTravelQuestUI : Component
{
    public const float Width = 960;
    public const float Height = 150;

    public Label timerText = null!;
    public Label questText = null!;
    public Label workingVeteranCatCountText = null!;
    public Button veteranPopupOpenButton = null!;
    public Button passPanelOpenButton = null!;
    public List<IslandTravelQuestPartUI> partUIList = [];
    public List<IslandTravelQuestData>? questDataList;

    private static IslandTravelEvent? Island => EventManager.islandTravelEvent;

    /// <summary>The strip on the HUD, under the coin counter, hidden until an island is built.</summary>
    public static IslandTravelQuestUI Make(Node hud)
    {
        var strip = Sliced("IslandQuest", Art.Counter)
            .Place(hud, new Vector2(0.5f, 1), new(0, -160))
            .Sized(Width, Height);
        var ui = strip.AddComponent<IslandTravelQuestUI>();
        var marks = Row(Gap.Tiny).Place(strip, new Vector2(0, 1), new(24, -12));
        marks.GetComponent<RectTransform>()!.Pivot = new Vector2(0, 1);
        marks.GetComponent<RowLayout>()!.ChildAlignment = Alignment.Center;
        for (int i = 0; i < BattlePassData.IslandTravelSteps; i++)
            ui.partUIList.Add(IslandTravelQuestPartUI.Make(marks, i == BattlePassData.IslandTravelSteps - 1));
        Text("Quest", Theme.Body with { Size = 32, MinSize = 20, Wrap = false }, out ui.questText)
            .Place(strip, new Vector2(0, 0), new(28, 46))
            .Sized(560, 50)
            .GetComponent<RectTransform>()!
            .Pivot = new Vector2(0, 0);
        Text("Timer", Theme.Caption with { Size = 30, MinSize = 20, Fill = Theme.Plum }, out ui.timerText)
            .Place(strip, new Vector2(0, 0), new(28, 6))
            .Sized(380, 46)
            .GetComponent<RectTransform>()!
            .Pivot = new Vector2(0, 0);
        var veterans = IconButton(Art.Outfits, out ui.veteranPopupOpenButton, 84)
            .Place(strip, new Vector2(1, 0), new(-200, 58));
        Text(
                "Working",
                Theme.Caption with
                {
                    Size = 28,
                    Horizontal = HorizontalAlignment.Center,
                },
                out ui.workingVeteranCatCountText
            )
            .Place(veterans, new Vector2(0.5f, 0), new(0, -30))
            .Sized(130, 46);
        IconButton(Art.Star, out ui.passPanelOpenButton, 84).Place(strip, new Vector2(1, 0), new(-76, 58));
        strip.SetActive(false);
        return ui;
    }

    public void Init()
    {
        if (Island is not { } island || !island.IsCurrentTargetAreaExist())
            return;
        questDataList = island.GetCurrentDataList(island.saveData.Area);
        veteranPopupOpenButton.OnClick.RemoveAllListeners();
        veteranPopupOpenButton.OnClick.AddListener(UIHandler.ShowPopup<IslandTravelVeteranPopup>);
        passPanelOpenButton.OnClick.RemoveAllListeners();
        passPanelOpenButton.OnClick.AddListener(() =>
        {
            MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
            UIHandler.ShowPanel<IslandTravelPassPanel>();
        });
    }

    public void UIUpdate()
    {
        if (Island is not { } island)
            return;
        island.CheckGuideQuestComplted();
        // The rows are those of the island being played, also after a run ended and the next one began.
        questDataList = island.GetCurrentDataList(island.saveData.Area);
        for (int i = 0; i < partUIList.Count; i++)
        {
            bool used = i < questDataList.Count;
            partUIList[i].Node.SetActive(used);
            if (used)
                partUIList[i].Set(questDataList[i]);
        }
        int step = island.islandTravelGuideQuestSaveData.curQuestIdx;
        if (questDataList.Count > 0 && step >= 1 && step <= questDataList.Count)
            questText.Text = island.GetQuestText(questDataList[step - 1]);
        UpdateVeteranCatCountUI();
    }

    public void Localize()
    {
        if (Island is not { } island || !island.IsCurrentTargetAreaExist() || questDataList == null)
            return;
        int step = island.islandTravelGuideQuestSaveData.curQuestIdx;
        if (step >= 1 && step <= questDataList.Count - 1)
            questText.Text = island.GetQuestText(questDataList[step - 1]);
    }

    public void TimerUIUpdate(double seconds) => timerText.Text = SUtil.GetDHMTimeText(seconds);

    public void UpdateVeteranCatCountUI()
    {
        int working = Island?.WorkingVeteranCount ?? 0;
        workingVeteranCatCountText.Text = string.Format("{0} / {1}", working, IslandTravelSaveData.upgradeMaxLevel);
    }
}

/// <summary>One step mark of the island strip: done, current or still ahead, with the step's reward.</summary>
public sealed class IslandTravelQuestPartUI : Component
{
    private const float CurrentSize = 44;
    private const float OtherSize = 34;
    private const float SpecialSize = 52;

    public RectTransform? myRTrm;
    public Node completeUI = null!;
    public Node currentUI = null!;
    public Node disabledUI = null!;
    public Image rewardImg = null!;
    public bool isSpeicalUI;

    public static IslandTravelQuestPartUI Make(Node row, bool special)
    {
        float size = special ? SpecialSize : OtherSize;
        var node = Loose(special ? "Final" : "Step");
        Fixed(node, size, size);
        node.SetParent(row, false);
        var part = node.AddComponent<IslandTravelQuestPartUI>();
        part.isSpeicalUI = special;
        part.disabledUI = State(node, Theme.Sand);
        part.completeUI = State(node, Theme.Green);
        part.currentUI = State(node, Theme.Gold);
        Icon(out part.rewardImg, Art.Gift, size * 0.72f).Place(node, new Vector2(0.5f), Vector2.Zero);
        return part;
    }

    private static Node State(Node parent, Color colour)
    {
        var block = Sliced("State", Art.IconFrame);
        block.SetParent(parent, false);
        block.GetComponent<RectTransform>()!.Stretch();
        block.GetComponent<Image>()!.Color = colour;
        return block;
    }

    public void Set(IslandTravelQuestData row)
    {
        var island = EventManager.islandTravelEvent;
        bool premium = island?.passSaveData.isPassPurchased == true;
        var reward = !isSpeicalUI && premium ? row.Pay ?? row.Free : row.Free;
        rewardImg.Sprite = reward == null ? null : BMManager.Instance.GetRewardImage(reward);
        int step = island?.islandTravelGuideQuestSaveData.curQuestIdx ?? 0;
        completeUI.SetActive(row.Idx < step);
        currentUI.SetActive(row.Idx == step);
        disabledUI.SetActive(row.Idx > step);
        if (isSpeicalUI)
            return;
        myRTrm ??= Node.GetComponent<RectTransform>();
        float size = row.Idx == step ? CurrentSize : OtherSize;
        Fixed(Node, size, size);
    }
}
