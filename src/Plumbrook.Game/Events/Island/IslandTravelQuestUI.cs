using static Plumbrook.Frame.Kit;

namespace Plumbrook.Events;

/// <summary>
/// The HUD's island strip, shown only on an island: one mark per quest step, the current quest's text, the window's
/// remaining time, the working veterans and the buttons to the veterans and the pass.
/// </summary>
public sealed class IslandTravelQuestUI : Component
{
    /// <summary>As wide as the room between the HUD's two side columns, so that no side button is covered.</summary>
    public const float Width = 800;
    public const float Height = 180;

    /// <summary>How far below the top of the screen the strip begins, under the coin counter.</summary>
    public const float Top = 160;

    private const float ButtonSize = 84;

    // Placed by their lower right corners, clear of the marks above them.
    private const float ButtonRise = 30;

    public Label timerText = null!;
    public Label questText = null!;
    public Label workingVeteranCatCountText = null!;
    public Button veteranPopupOpenButton = null!;
    public Button passPanelOpenButton = null!;
    public List<IslandTravelQuestPartUI> partUIList = [];
    public List<IslandTravelQuestData>? questDataList;

    private static IslandTravelEvent? Island => EventManager.islandTravelEvent;

    /// <summary>
    /// The strip on the HUD, under the coin counter, hidden until an island is built: the step marks across its top,
    /// under them the quest and the time on the left and the two buttons on the right.
    /// </summary>
    public static IslandTravelQuestUI Make(Node hud)
    {
        var strip = Sliced("IslandQuest", Art.Counter)
            .Place(hud, new Vector2(0.5f, 1), new(0, -Top))
            .Sized(Width, Height);
        var ui = strip.AddComponent<IslandTravelQuestUI>();
        var marks = Row(Gap.Tiny).Place(strip, new Vector2(0.5f, 1), new(0, -12));
        marks.GetComponent<RectTransform>()!.Pivot = new Vector2(0.5f, 1);
        marks.GetComponent<RowLayout>()!.ChildAlignment = Alignment.Center;
        for (int i = 0; i < BattlePassData.IslandTravelSteps; i++)
            ui.partUIList.Add(IslandTravelQuestPartUI.Make(marks, i == BattlePassData.IslandTravelSteps - 1));
        // The words stop short of the veterans' button.
        float words = Width - 24 - (2 * ButtonSize + 104);
        Text("Quest", Theme.QuestLine with { MinSize = 20, Wrap = false }, out ui.questText)
            .Place(strip, new Vector2(0, 0), new(24, 62))
            .Sized(words, 48)
            .GetComponent<RectTransform>()!
            .Pivot = new Vector2(0, 0);
        Text("Timer", Theme.QuestTimer with { MinSize = 20 }, out ui.timerText)
            .Place(strip, new Vector2(0, 0), new(24, 12))
            .Sized(words, 46)
            .GetComponent<RectTransform>()!
            .Pivot = new Vector2(0, 0);
        var veterans = IconButton(Art.Outfits, out ui.veteranPopupOpenButton, ButtonSize)
            .Place(strip, new Vector2(1, 0), new(-(24 + ButtonSize + 20), ButtonRise));
        // The count sits on the button's lower edge, as the side buttons' captions do.
        Text(
                "Working",
                Theme.WorkingLabel with
                {
                    Horizontal = HorizontalAlignment.Center,
                },
                out ui.workingVeteranCatCountText
            )
            .Place(veterans, new Vector2(0.5f, 0), new(0, -6))
            .Sized(ButtonSize + 46, 46);
        IconButton(Art.Star, out ui.passPanelOpenButton, ButtonSize)
            .Place(strip, new Vector2(1, 0), new(-24, ButtonRise));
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
