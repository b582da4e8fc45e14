using System.Numerics;
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Screens;

/// <summary>
/// The testers' panel: coin, gems and season currency at a choice, the end of the stage, a jump to any stage, the
/// game's speed and test analytics events. It exists only when the project settings switch testing logic on;
/// otherwise it stays hidden from the start and hears no key.
/// </summary>
public sealed class CheatUI : Component
{
    public const int MaxTimeScale = 20;
    public const int CheatGems = 100000;

    /// <summary>The coin of the "Money" command: a one and 186 zeros.</summary>
    public static readonly BigInteger CheatMoney = BigInteger.Pow(10, 186);

    public Node cheatPopup = null!;
    public Button popupController = null!;
    public Dropdown cheatDropDownUI = null!;
    public Dropdown stageSelectDropDownUI = null!;
    public Button shortcut = null!;
    public Label shortcutText = null!;
    public Label titleText = null!;
    public Label commandTitleText = null!;
    public Label stageTitleText = null!;
    public bool dataInitialized;
    public StageManager? sm;

    /// <summary>The commands by name, in the order the list shows them.</summary>
    public readonly List<KeyValuePair<string, Action?>> commands = [];

    private bool listening;

    public static bool IsTestingLogicOn => Global.ProjectSettigData.isTestingLogicEnabled;

    /// <summary>Makes the panel on a canvas of its own, over every screen and the tutorial's overlay.</summary>
    public static CheatUI Make()
    {
        var root = new Node("CheatCanvas");
        root.AddComponent<Canvas>().SortingOrder = 45;
        // Nothing of it shows before its first frame has put the popup away.
        root.AddComponent<CanvasGroup>().Alpha = 0;
        var node = new Node(nameof(CheatUI), root);
        node.AddComponent<RectTransform>().Stretch();
        var cheat = node.AddComponent<CheatUI>();
        cheat.Build();
        return cheat;
    }

    protected override void Start()
    {
        Node.SetActive(false);
        cheatPopup.SetActive(false);
        if (Node.Parent?.GetComponent<CanvasGroup>() is { } veil)
            veil.Alpha = 1;
        if (!IsTestingLogicOn)
            return;
        Node.SetActive(true);
        popupController.OnClick.AddListener(Toggle);
    }

    protected override void OnEnable()
    {
        if (listening || !IsTestingLogicOn)
            return;
        Input.KeyChanged += HearKey;
        listening = true;
    }

    protected override void OnDisable()
    {
        if (listening)
            Input.KeyChanged -= HearKey;
        listening = false;
        base.OnDisable();
    }

    /// <summary>Shows or hides the body; the first opening after the stages are loaded fills the two lists.</summary>
    public void Toggle()
    {
        cheatPopup.SetActive(!cheatPopup.ActiveSelf);
        titleText.Text = Global.GetLocalData("cheat_panel_1");
        commandTitleText.Text = Global.GetLocalData("cheat_panel_2");
        stageTitleText.Text = Global.GetLocalData("cheat_panel_3");
        sm ??= StageManager.Instance;
        if (dataInitialized || sm.totalStageCount <= 0)
            return;
        var stages = new List<string>();
        for (int area = 0; area <= sm.totalAreaCount; area++)
        for (int stage = 1; stage <= 7; stage++)
            stages.Add($"{area + 1}-{stage}");
        stageSelectDropDownUI.Options = stages;
        stageSelectDropDownUI.OnValueChanged.RemoveAllListeners();
        stageSelectDropDownUI.OnValueChanged.AddListener(JumpToStage);
        commands.Clear();
        commands.Add(new("Null", null));
        commands.Add(new("Money", GetCheatMoney));
        commands.Add(new("Gem", () => GameManager.GetGem_Cheat(CheatGems)));
        commands.Add(new("Clear", ClearStage));
        commands.Add(new("SeasonEventCurrency", GetSeasonEventCurrency));
        commands.Add(new(CheatCommands.SdkTest, CheatCommands.TestLog));
        commands.Add(new(CheatCommands.CrashTest, CheatCommands.CrashReportTest));
        commands.Add(new("Time Accel", AccelerateTimeScale));
        commands.Add(new("Time Decel", DecelerateTimeScale));
        cheatDropDownUI.Options = [.. commands.Select(command => command.Key)];
        cheatDropDownUI.OnValueChanged.RemoveAllListeners();
        cheatDropDownUI.OnValueChanged.AddListener(RunCommand);
        dataInitialized = true;
    }

    /// <summary>Runs command <paramref name="index"/>, sets the list back to "Null" and binds the shortcut to it.</summary>
    public void RunCommand(int index)
    {
        if (index < 0 || index >= commands.Count)
            return;
        var (name, action) = commands[index];
        action?.Invoke();
        cheatDropDownUI.SetValueWithoutNotify(0);
        shortcut.OnClick.RemoveAllListeners();
        if (action != null)
            shortcut.OnClick.AddListener(action);
        shortcutText.Text = name;
    }

    /// <summary>
    /// Ends the stage so that play goes on at stage option <paramref name="option"/>. Refused on an island, whose
    /// stage end would write the island's progress into the normal stages, for an area with no stages, and between
    /// stages.
    /// </summary>
    public void JumpToStage(int option)
    {
        sm ??= StageManager.Instance;
        if (OnIsland("stage jump"))
            return;
        // Between stages the stage end would not run, and the counters set here would name a stage never built.
        if (GameManager.GetGameState() != GameState.Playing)
        {
            Log.Debug("The developer panel's stage jump waits for a stage in play.");
            return;
        }
        int area = option / 7;
        int stage = option % 7;
        var type = DataManager.CurrentStageType;
        if (!sm.areaGameDataDict.ContainsKey(new AreaDataKey(type, area)))
        {
            Log.Debug($"The developer panel has no area {area + 1} to jump to.");
            return;
        }
        if (area != sm.currentAreaCount)
            sm.SetCurrentAreaData(area, type);
        sm.currentAreaCount = area;
        sm.currentStageCount = stage;
        if (sm.stageDataDict.TryGetValue(new StageDataKey(type, area, stage), out var data))
            sm.currentStageData = data;
        GameManager.Instance.GameEnd();
    }

    public void ClearStage()
    {
        if (OnIsland("Clear"))
            return;
        GameManager.Instance.GameEnd();
    }

    private static bool OnIsland(string command)
    {
        if (DataManager.CurrentStageType != eStageType.IslandTravel)
            return false;
        Log.Debug($"The developer panel's {command} is refused on an island stage.");
        GuideMessage.Show(0, Global.GetLocalData("cheat_panel_4"));
        return true;
    }

    private static void GetCheatMoney() => GameManager.GetMoney(CheatMoney, true);

    public static void GetSeasonEventCurrency() => SeasonEventManager.Instance.GetSeasonEventCurrency();

    public static void AccelerateTimeScale() => Time.TimeScale = Math.Clamp(Time.TimeScale + 1, 0, MaxTimeScale);

    public static void DecelerateTimeScale() => Time.TimeScale = Math.Clamp(Time.TimeScale - 1, 0, MaxTimeScale);

    private void HearKey(KeyEvent key)
    {
        if (!key.Down || !Node.ActiveInHierarchy || !IsTestingLogicOn)
            return;
        switch (key.Name)
        {
            case "T":
                sm ??= StageManager.Instance;
                Log.Debug($"{StageManager.IslandAreaOffset}-1");
                Log.Debug("1-1");
                Log.Debug("1-7");
                Log.Debug($"{StageManager.IslandAreaOffset}");
                Log.Debug("1");
                Log.Debug("1");
                break;
            case "F3":
                GetCheatMoney();
                break;
            case "1":
                AccelerateTimeScale();
                break;
            case "2":
                DecelerateTimeScale();
                break;
            case "4":
                GetSeasonEventCurrency();
                break;
        }
    }

    private void Build()
    {
        var toggle = Sliced("Toggle", Art.RoundButton).Place(Node, new Vector2(0, 0.5f), new(70, 260)).Sized(110, 110);
        popupController = toggle.AddComponent<Button>();
        Text("Dev", Theme.CheatHeading with { Horizontal = HorizontalAlignment.Center, Wrap = false }, out var dev)
            .Fill(toggle, 8);
        dev.Text = "DEV";

        cheatPopup = Sliced("Body", Art.PanelDark).Place(Node, new Vector2(0, 0.5f), new(200, 0)).Sized(760, 700);
        var column = Column(
            Gap.Medium,
            Text("Title", Theme.CheatTitle, out titleText, 70),
            Text("Commands", Theme.Toast with { Horizontal = HorizontalAlignment.Left }, out commandTitleText, 50),
            DropBox(out cheatDropDownUI),
            Text("Stages", Theme.Toast with { Horizontal = HorizontalAlignment.Left }, out stageTitleText, 50),
            DropBox(out stageSelectDropDownUI),
            Row(0, Btn(ButtonKind.Special, out shortcut, out shortcutText, 420, 110)).Centred()
        );
        column.Fill(cheatPopup, 40);
        shortcutText.Text = "Null";
    }

    private static Node DropBox(out Dropdown dropdown)
    {
        var box = Loose("Dropdown").Sized(680, 92);
        dropdown = box.AddComponent<Dropdown>();
        dropdown.RowHeight = 84;
        dropdown.VisibleRows = 6;
        return box;
    }
}
