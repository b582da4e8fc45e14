namespace Plumbrook.Tools;

/// <summary>
/// The tutorial's steps run from the first to the last without a gap, each is started by a rule or follows a step
/// that is, they chain to steps that exist and end, the steps the game attaches hooks to or tests are there and are
/// full steps (not arrow-only), their texts exist; the guide quests cover every stage from the second on,
/// point at that stage's own tables and upgrades, open the second stage with the table goal and the trash quest the
/// tutorial teaches, and keep their rewards as tens that fit 32 bits.
/// </summary>
internal sealed class TutorialCheck : ICheck
{
    private const string TutorialTable = DataTableManager.BuiltInFolder + TutorialManager.TableName + ".json";
    private const string QuestTable = DataTableManager.BuiltInFolder + GuideQuestSystem.guideQuestTableName + ".json";
    private const string StageTable = DataTableManager.BuiltInFolder + "Stage.json";
    private const string CraftingTable = DataTableManager.BuiltInFolder + "CraftingTable.json";
    private const string BarTable = DataTableManager.BuiltInFolder + "BarUpgrade.json";

    /// <summary>
    /// The first table's steps, which the kitchen points at and hooks onto as the first table is built, outside the
    /// tutorial's own hooks: they must have rows.
    /// </summary>
    private static readonly short[] KitchenSteps = [1, 2, 3, 6];

    /// <summary>The table holds every step from the first to this one.</summary>
    private const short LastStep = 58;

    /// <summary>
    /// Steps a rule of the game starts on a new player's way: the first stage's counter and helper box, the second
    /// stage's booster, the upgrades that open the album, items and promotion, the first
    /// tip, the lobby gem, the shop's and the pass's stages, attendance and the guide quests.
    /// </summary>
    private static readonly short[] StartedSteps = [4, 7, 10, 12, 14, 16, 17, 20, 21, 25, 40, 43, 46, 47, 52, 54, 55];

    /// <summary>
    /// Steps whose rule is in the game but never fires: the steps the tutorial switches off (the staff cat, the first
    /// staff hire and the visiting cat), and the season event's, as no season event runs. The chains from them are
    /// kept whole for the day they open.
    /// </summary>
    private static readonly short[] IdleSteps =
    [
        .. new TutorialManager().disabledTutorialIDList,
        TutorialIDGroup.Tutorial_SeasonEventOpen,
    ];

    /// <summary>
    /// The first table's chain: nothing reserves it, and no step the game shows comes before the first table opens,
    /// so no row leads to it either. The first table's own hooks need its rows.
    /// </summary>
    private static readonly short[] UnstartedSteps = [1];

    /// <summary>Steps whose completion other rules test: an arrow-only step is never marked done, so these are full steps.</summary>
    private static readonly short[] TestedSteps = [10, 17, 20, 25, 40, 46, 52, 54, 55];

    public string Name => "tutorial steps and guide quests";

    public void Run(Workspace workspace, Findings findings)
    {
        var keys = TextTable.Keys(workspace);
        CheckSteps(workspace, findings, keys);
        CheckQuests(workspace, findings, keys);
    }

    private static void CheckSteps(Workspace workspace, Findings findings, HashSet<string> keys)
    {
        string table = Workspace.Shown(TutorialTable);
        var rows = Read<TutorialData>(workspace, TutorialTable);
        var byId = new Dictionary<short, TutorialData>();
        foreach (var row in rows)
            if (!byId.TryAdd(row.Id, row))
                findings.Add(table, $"step {row.Id} has two rows");
        foreach (short id in TutorialManager.HookedSteps().Where(id => !byId.ContainsKey(id)).Order())
            findings.Add(table, $"step {id} has no row; the tutorial hooks onto it");
        foreach (short id in KitchenSteps.Concat(TestedSteps).Where(id => !byId.ContainsKey(id)))
            findings.Add(table, $"step {id} has no row; the game hooks onto it or tests it");
        for (short id = 1; id <= LastStep; id++)
            if (!byId.ContainsKey(id))
                findings.Add(table, $"step {id} has no row; the steps run from 1 to {LastStep}");
        CheckReach(findings, table, byId);
        foreach (short id in TestedSteps.Where(id => byId.TryGetValue(id, out var row) && row.ShowArrow))
            findings.Add(table, $"step {id} is arrow-only, so it is never done, yet other rules test it");
        var funnels = new HashSet<string>();
        foreach (var row in rows)
        {
            string where = $"{table}, step {row.Id}";
            if (row.Desc.Length > 0 && !keys.Contains(row.Desc))
                findings.Add(where, $"the text key \"{row.Desc}\" has no row");
            if (row.Funnel.Length == 0 || !funnels.Add(row.Funnel))
                findings.Add(where, $"the funnel step \"{row.Funnel}\" is empty or used twice");
            if (row.NextTuto > 0 && !byId.ContainsKey(row.NextTuto))
                findings.Add(where, $"it chains to step {row.NextTuto}, which has no row");
            if (row.MaskSize.Length != 2 || row.TextBoxPosOffset.Length != 2)
                findings.Add(where, "its mask size and bubble offset are pairs of numbers");
            // A chain ends: following NextTuto from here comes back to no step twice.
            var seen = new HashSet<short> { row.Id };
            for (var at = row; at.NextTuto > 0 && byId.TryGetValue(at.NextTuto, out var next); at = next)
                if (!seen.Add(next.Id))
                {
                    findings.Add(where, $"its chain comes back to step {next.Id} and never ends");
                    break;
                }
        }
    }

    /// <summary>Every row is shown: a rule starts it, or it follows a step that is shown.</summary>
    private static void CheckReach(Findings findings, string table, Dictionary<short, TutorialData> byId)
    {
        HashSet<short> Follow(IEnumerable<short> starts)
        {
            var reached = new HashSet<short>();
            var open = new Stack<short>(starts);
            while (open.TryPop(out short id))
                if (reached.Add(id) && byId.TryGetValue(id, out var row) && row.NextTuto > 0)
                    open.Push(row.NextTuto);
            return reached;
        }
        var shown = Follow(StartedSteps.Concat(IdleSteps));
        foreach (short id in StartedSteps.Concat(IdleSteps).Where(id => !byId.ContainsKey(id)))
            findings.Add(table, $"step {id} is started by the game but has no row");
        foreach (short id in UnstartedSteps.Where(shown.Contains))
            findings.Add(table, $"step {id} now follows a shown step; it is no longer one that nothing starts");
        shown.UnionWith(Follow(UnstartedSteps));
        foreach (short id in byId.Keys.Where(id => !shown.Contains(id)).Order())
            findings.Add(table, $"step {id} is started by no rule and follows no step, so no player sees it");
    }

    private static void CheckQuests(Workspace workspace, Findings findings, HashSet<string> keys)
    {
        string table = Workspace.Shown(QuestTable);
        var quests = Read<GuideQuestData>(workspace, QuestTable);
        var stages = Read<StageData>(workspace, StageTable);
        var tables = Read<CraftingTableData>(workspace, CraftingTable);
        var bars = Read<BarUpgradeData>(workspace, BarTable);
        foreach (var type in Enum.GetValues<eGuideQuestType>())
        {
            string key = $"Quest_Format_{(int)type:D2}";
            if (!keys.Contains(key))
                findings.Add(table, $"the text key \"{key}\" of quest type {type} has no row");
        }
        var ids = new HashSet<int>();
        foreach (var quest in quests)
        {
            string where = $"{table}, quest {quest.Idx}";
            if (!ids.Add(quest.Idx))
                findings.Add(where, "the quest id is used twice");
            if (!Enum.IsDefined(quest.Type))
                findings.Add(where, $"the quest type {quest.QuestType} is unknown");
            // Stored times ten: a reward under ten, or not a whole ten, pays other than it says.
            if (quest.RewardAmount < 10 || quest.RewardAmount % 10 != 0)
                findings.Add(where, $"the reward {quest.RewardAmount} is not a whole number of tens of coin");
            if (quest.QuestAmount <= 0)
                findings.Add(where, "the goal must be above 0");
            var stage = stages.FirstOrDefault(row => row.Area == quest.Area && row.Stage == quest.Stage);
            if (stage == null)
            {
                findings.Add(where, $"the stage {quest.Area}-{quest.Stage} is not in {Workspace.Shown(StageTable)}");
                continue;
            }
            bool OnStage(int area, int stageNumber) => area == quest.Area && stageNumber == quest.Stage;
            switch (quest.Type)
            {
                case eGuideQuestType.COOKINGTABLE_UPGRADE or eGuideQuestType.COOKINGTABLE_OPEN:
                    if (!tables.Any(row => row.Idx == quest.MatchIdx && OnStage(row.Area, row.Stage)))
                        findings.Add(where, $"the cooking table {quest.MatchIdx} is not one of its stage's");
                    if (quest.QuestAmount > stage.Max_FLevel)
                        findings.Add(where, $"the level {quest.QuestAmount} is past the stage's top level");
                    break;
                case eGuideQuestType.SNACKBAR_UPGRADE:
                    if (!bars.Any(row => row.Idx == quest.MatchIdx && OnStage(row.Area, row.Stage)))
                        findings.Add(where, $"the upgrade {quest.MatchIdx} is not one of its stage's");
                    if (quest.QuestAmount != 1)
                        findings.Add(where, "an upgrade is bought once: its goal is 1");
                    break;
            }
        }
        foreach (var stage in stages.Where(row => row.Area > 0 || row.Stage >= 2))
            if (!quests.Any(quest => quest.Area == stage.Area && quest.Stage == stage.Stage))
                findings.Add(table, $"the stage {stage.Area}-{stage.Stage} has no guide quest");
        CheckSecondStage(findings, table, quests, tables);
    }

    /// <summary>The second stage's first quest is the one the guide-quest tutorial points at; the trash one follows.</summary>
    private static void CheckSecondStage(
        Findings findings,
        string table,
        List<GuideQuestData> quests,
        List<CraftingTableData> tables
    )
    {
        var second = quests.Where(quest => quest.Area == 0 && quest.Stage == 2).OrderBy(quest => quest.Order).ToList();
        var firstTable = tables.FirstOrDefault(row => row.Area == 0 && row.Stage == 2 && row.Order == 1);
        if (
            second.Count < 2
            || second[0].Idx != GuideQuestSystem.FirstMissionIdx
            || second[0].Type != eGuideQuestType.COOKINGTABLE_UPGRADE
            || second[0].MatchIdx != firstTable?.Idx
        )
            findings.Add(
                table,
                $"the first quest of 0-2 must be quest {GuideQuestSystem.FirstMissionIdx}, a level of its first table"
            );
        else if (second[1].Type != eGuideQuestType.SUDDEN_BREAK_TRASH || second[1].QuestAmount != 2)
            findings.Add(table, "the second quest of 0-2 must be the trash quest of two pieces the tutorial lays");
    }

    private static List<T> Read<T>(Workspace workspace, string table)
    {
        string path = workspace.PathOf(table);
        return File.Exists(path) ? DataTableManager.JsonToList<T>(File.ReadAllText(path)) : [];
    }
}
