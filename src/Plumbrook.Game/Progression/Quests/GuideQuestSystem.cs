/*
 * Runs the guide quests of the current stage. Init loads the table, scales the rewards and groups
 * the rows by stage; Play then picks one stage's list and the quest to resume. Game events reach
 * UpdateQuestAmount, and the strip's button reaches GuideQuestComplete, which pays and moves on.
 * Play and GuideQuestComplete both end in UpdateCurrentQuestData, which turns the saved quest
 * number into currentQuestData and refreshes the strip. The saved number, count and stageClear
 * flag are the lasting state, and the other fields are derived from them and the table.
 */
using System.Globalization;
using System.Numerics;

namespace Plumbrook.Progression;

/// <summary>The guide quests of each stage: one small goal after another, each paid in coin.</summary>
public sealed partial class GuideQuestSystem : Component
{
    public const string guideQuestTableName = "GuideQuest";

    /// <summary>The quest the guide-quest tutorial points at: the first of the second stage.</summary>
    public const int FirstMissionIdx = 4;

    /// <summary>The table stores rewards ten times over; this turns them into coin.</summary>
    private const float RewardFactor = 0.1f;

    public List<GuideQuestData> guideQuestDatas = [];
    public readonly Dictionary<int, List<GuideQuestData>> guideQuestStageDict = [];
    public GuideQuestSaveData guideQuestUserSaveData = new();
    public GuideQuestData? currentQuestData;
    public List<GuideQuestData> currentStageQuestDataList = [];
    /// <summary>
    /// The quest numbers of currentStageQuestDataList in the same order; an index found in one list
    /// is used in the other, so they must be replaced together.
    /// </summary>
    public List<int> currentStageIdxList = [];
    public InGamePanel? inGamePanel;
    public GuideQuestData? firstMissionData;

    /// <summary>Set only while the guide-quest tutorial forces the quests open.</summary>
    public bool isTutoStart;

    private static StageManager Stages => StageManager.Instance;

    private GuideQuestUI? Strip => inGamePanel?.guideQuestUI;

    public void Init()
    {
        guideQuestDatas = DataTableManager.Instance.DBLoad<GuideQuestData>(guideQuestTableName);
        guideQuestStageDict.Clear();
        foreach (var row in guideQuestDatas)
        {
            // Overwrites the loaded row, so a row must pass here once: 255 becomes 25, the
            // fraction being cut off, and a second pass would make it 2.
            row.RewardAmount = (int)(row.RewardAmount * RewardFactor);
            int key = Stages.GetStageIdx(row.Area, row.Stage);
            // The first stage teaches by its tutorial alone.
            if (key == 1)
                continue;
            if (!guideQuestStageDict.TryGetValue(key, out var list))
                guideQuestStageDict[key] = list = [];
            list.Add(row);
        }
        guideQuestUserSaveData = DataManager.GetSaveData()?.guideQuestSaveData ?? new GuideQuestSaveData();
        inGamePanel = UIHandler.GetPanel<InGamePanel>();
        inGamePanel?.GuideQuestUIInit(this);
    }

    /// <summary>The quests show from the third stage on, and on the second once their tutorial has come.</summary>
    public bool IsContentsOpen()
    {
        // This question can change state: TutorialCheck may mark the tutorials as done, which then
        // makes the answer below true. While the tutorial forces the quests open, that step is
        // skipped.
        if (!isTutoStart)
            TutorialCheck();
        if (Stages.CheckMoreStage(0, 3))
            return true;
        return TutorialManager.Instance.CheckSucceedTutorial(TutorialIDGroup.Tutorial_GuideQuest) || isTutoStart;
    }

    /// <summary>A player who got the first quest's table that far without the tutorial never sees it.</summary>
    private void TutorialCheck()
    {
        if (!Stages.CheckStage(0, 2))
            return;
        firstMissionData = guideQuestDatas.FirstOrDefault(row => row.Idx == FirstMissionIdx);
        if (firstMissionData == null)
            return;
        var table = CookingTableManager.Instance.GetCookingTableByIdx(firstMissionData.MatchIdx);
        // One level short of the goal is enough: for a goal of 10, a table at level 9 or more
        // marks the three tutorials as done.
        if (table != null && table.currentLevel >= firstMissionData.QuestAmount - 1)
            TutorialManager.Instance.SucceedTutorial(
                TutorialIDGroup.Tutorial_GuideQuest,
                TutorialIDGroup.Tutorial_GuideQuest_Fisrt_Mission,
                TutorialIDGroup.Tutorial_GuideQuest_Tarsh_Mission
            );
    }

    /// <summary>Makes the stage's quests current, keeping a saved quest of this stage and its progress.</summary>
    public void Play(int stageIdx)
    {
        // Clearing the current quest also makes UpdateQuestAmount and GuideQuestComplete ignore
        // calls until a stage with quests is played.
        if (!guideQuestStageDict.TryGetValue(stageIdx, out var rows) || !IsContentsOpen())
        {
            currentQuestData = null;
            currentStageQuestDataList = [];
            currentStageIdxList = [];
            Strip?.UISet(null);
            return;
        }
        currentStageQuestDataList = [.. rows.OrderBy(row => row.Order)];
        currentStageIdxList = [.. currentStageQuestDataList.Select(row => (int)row.Idx)];
        // A saved quest of another stage is replaced by this stage's first one. The list has an
        // entry 0, since Init creates a stage's list together with its first row. If the saved
        // quest belongs here, stageClear is kept too, so a finished stage stays finished.
        if (!currentStageIdxList.Contains(guideQuestUserSaveData.curQuestIdx))
        {
            guideQuestUserSaveData.SetQuestIdx(currentStageIdxList[0]);
            guideQuestUserSaveData.stageClear = false;
        }
        UpdateCurrentQuestData();
    }

    private void UpdateCurrentQuestData()
    {
        var save = guideQuestUserSaveData;
        int at = currentStageIdxList.IndexOf(save.curQuestIdx);
        currentQuestData = at >= 0 && !save.stageClear ? currentStageQuestDataList[at] : null;
        if (currentQuestData is { } quest)
        {
            // Goals about a level or a finished upgrade may have been met before the quest came
            // up, so their count is read from the game's present state. The other kinds keep the
            // saved count.
            switch (quest.Type)
            {
                case eGuideQuestType.COOKINGTABLE_UPGRADE:
                case eGuideQuestType.COOKINGTABLE_OPEN:
                    save.curQuestAmount =
                        CookingTableManager.Instance.GetCookingTableByIdx(quest.MatchIdx)?.currentLevel ?? 0;
                    break;
                case eGuideQuestType.SNACKBAR_UPGRADE:
                    save.curQuestAmount = UpgradeManager.Instance.CheckBarComplete(quest.MatchIdx) ? 1 : 0;
                    break;
            }
            var tutorial = TutorialManager.Instance;
            if (
                quest.Type == eGuideQuestType.SUDDEN_BREAK_TRASH
                && !tutorial.CheckSucceedTutorial(TutorialIDGroup.Tutorial_GuideQuest_Tarsh_Mission)
            )
            {
                CookingTableManager.Instance.SetCurrentCookingTable(null);
                EventManager.suddenBreak?.MakeTutoTrash();
                tutorial.ReserveTutorial(TutorialIDGroup.Tutorial_GuideQuest_Tarsh_Mission, 1.5f);
            }
        }
        // Comes last because UISet also draws the count, which the switch above may just have
        // changed.
        Strip?.UISet(currentQuestData);
    }

    /// <summary>A deed of the game: the current quest counts it when it is of its kind.</summary>
    public void UpdateQuestAmount(eGuideQuestType questType, int matchIdx, int amount)
    {
        if (currentQuestData is not { } quest || quest.Type != questType)
            return;
        var save = guideQuestUserSaveData;
        // Table and snack bar quests take amount as the new total, so reporting level 7 sets the
        // count to 7. The other kinds add one for each call, whatever the amount, and stop at the
        // goal; a MatchIdx of 0 accepts any source.
        switch (questType)
        {
            case eGuideQuestType.COOKINGTABLE_UPGRADE:
            case eGuideQuestType.SNACKBAR_UPGRADE:
            case eGuideQuestType.COOKINGTABLE_OPEN:
                if (matchIdx == quest.MatchIdx)
                    save.curQuestAmount = amount;
                break;
            default:
                if ((quest.MatchIdx == 0 || quest.MatchIdx == matchIdx) && save.curQuestAmount < quest.QuestAmount)
                    save.curQuestAmount++;
                break;
        }
        if (
            quest.Idx == FirstMissionIdx
            && save.curQuestAmount >= quest.QuestAmount
            && !TutorialManager.Instance.CheckSucceedTutorial(TutorialIDGroup.Tutorial_GuideQuest_Fisrt_Mission)
        )
            TutorialManager.Instance.ReserveTutorial(TutorialIDGroup.Tutorial_GuideQuest_Fisrt_Mission, 0.5f);
        Strip?.UIUpdate();
    }

    /// <summary>The complete button: pays the quest's coin and moves on to the stage's next quest.</summary>
    public void GuideQuestComplete(GuideQuestData? quest)
    {
        // A quest that is no longer the current one, or has not met its goal, is refused before
        // any coin is paid.
        if (quest == null || currentQuestData == null || quest.Idx != currentQuestData.Idx || !CheckQuestAmount())
            return;
        GameManager.GetMoney(new BigInteger(quest.RewardAmount), false);
        var save = guideQuestUserSaveData;
        int at = currentStageIdxList.IndexOf(quest.Idx);
        int next = quest.Idx;
        // With quests 4, 5 and 6, finishing 5 moves on to 6. Finishing 6 keeps 6 as the saved
        // number and sets stageClear; Play then still finds it in the stage's list and does not
        // start over.
        if (at >= 0 && at + 1 < currentStageIdxList.Count)
            next = currentStageIdxList[at + 1];
        else
            save.stageClear = true;
        save.SetQuestIdx(next);
        UpdateCurrentQuestData();
        // Reports the finished quest from the parameter, since currentQuestData has already moved
        // on.
        GameEvents.Send(
            "guide_quest_complete",
            "stage",
            Stages.GetStageIdStr(),
            "quest_id",
            quest.Idx.ToString(CultureInfo.InvariantCulture),
            "step",
            quest.Order.ToString(CultureInfo.InvariantCulture)
        );
    }

    /// <summary>The guide-quest tutorial on the second stage, once its first table reaches the level before the goal.</summary>
    public void OpenTutoSet()
    {
        // The flag makes IsContentsOpen answer true during this one Play call and is dropped
        // straight after, so later calls follow the normal conditions.
        isTutoStart = true;
        Play(Stages.CurrentStageIdx);
        isTutoStart = false;
        var tutorial = TutorialManager.Instance;
        if (Strip is { } strip)
            tutorial.AddToTargetObjDict(FocusTargetObjIDGroup.TargetObjID_GuideQuest, strip.infoObj);
        // With the flag set, Play skipped TutorialCheck, which is the other place that fills this
        // field, so it may still be null.
        firstMissionData ??= guideQuestDatas.FirstOrDefault(row => row.Idx == FirstMissionIdx);
        if (
            firstMissionData != null
            && CookingTableManager.Instance.GetCookingTableByIdx(firstMissionData.MatchIdx) is { } table
        )
            tutorial.AddToTargetObjDict(
                FocusTargetObjIDGroup.TargetObjID_GuideQuest_First_Mission,
                table.GetCookingUI().upgradeButton.Node
            );
        tutorial.ReserveTutorial(TutorialIDGroup.Tutorial_GuideQuest, 0.5f);
    }

    public bool CheckQuestAmount() =>
        currentQuestData != null && guideQuestUserSaveData.curQuestAmount >= currentQuestData.QuestAmount;

    public int GetCurrentQuestAmount() => guideQuestUserSaveData.curQuestAmount;

    /// <summary>
    /// Gives -1 when no quest is on; the strip draws an empty gauge for a target of 0 or less.
    /// </summary>
    public int GetTargetQuestAmount() => currentQuestData?.QuestAmount ?? -1;

    /// <summary>The quest's progress as "3/10"; empty when no quest is on.</summary>
    public string GetQuestAmountText() =>
        currentQuestData == null
            ? ""
            : string.Format(CultureInfo.InvariantCulture, "{0}/{1}", GetCurrentQuestAmount(), GetTargetQuestAmount());
}
