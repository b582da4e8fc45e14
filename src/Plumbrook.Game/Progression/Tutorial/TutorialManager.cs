using System.Collections;
using System.Globalization;

namespace Plumbrook.Progression;

/// <summary>Leads a new player through the game a step at a time and opens its contents stage by stage.</summary>
public sealed partial class TutorialManager : MonoSingleton<TutorialManager>
{
    public const string TableName = "Tutorial";

    /// <summary>Delays at or below this start a step at once.</summary>
    private const float NoDelay = 0.04f;

    /// <summary>Steps that are switched off: reserving one only logs.</summary>
    public readonly List<short> disabledTutorialIDList =
    [
        TutorialIDGroup.Tutorial_FirstStaffHire,
        TutorialIDGroup.Tutorial_StaffObj,
        TutorialIDGroup.Tutorial_VisitCatObj,
    ];

    public List<TutorialData> tutoFD = [];
    public List<ContentsButton> contentsButtons = [];
    public Dictionary<short, ContentsButton> contentsBtnDic = [];
    public Dictionary<short, TutorialFocusTargetIdentifier> focusTargetObjDict = [];
    public List<BoxArrow> boxArrowList = [];
    public List<BoxArrow> activedBoxList = [];

    /// <summary>The step on show whose completion is pending.</summary>
    public short? tutoStartedID;

    /// <summary>The last step that began to show.</summary>
    public short currentTutoID;

    public float tutorialCanvasScale = 1;
    public float currentTutoCanvasScaleRatio = 1;

    private readonly Dictionary<short, TutorialData> tutoFDDict = [];

    /// <summary>Raised when the overlay shows a step.</summary>
    public event Action<short>? TutoStartEvent;

    /// <summary>Raised when the step on show is tapped.</summary>
    public event Action<short>? TutoEndEvent;

    /// <summary>A step is starting or on show, from the first ask until the last step of its chain is tapped.</summary>
    public static bool OnTutorial { get; set; }

    /// <summary>Cleared by the staff cat; nothing sets it.</summary>
    public static bool OnStaffTutorial { get; set; }

    /// <summary>A reservation is waiting out its own delay; the queue holds until it has run.</summary>
    private int reservationsWaiting;

    public IReadOnlyDictionary<short, TutorialData> TutoFDDict => tutoFDDict;

    public TutorialPanel? tutoPanel => TutorialPanel.Current is { IsDestroyed: false } panel ? panel : null;

    private static TutorialSaveData? Save => DataManager.GetSaveData()?.tutorialSaveData;

    /// <summary>Logs the funnel step of a tutorial row, for screens that mark a step of their own.</summary>
    public void LogFunnelOf(short id)
    {
        if (tutoFDDict.TryGetValue(id, out var row))
            FunnelLogger.LogPlayerFunnel(row.Funnel);
    }

    /// <summary>The funnel steps the save has logged.</summary>
    public IReadOnlyList<string> LoggedFunnelSteps => Save?.loggedFunnelList ?? [];

    /// <summary>Loads the "Tutorial" table, registers the HUD's content buttons and installs the step hooks.</summary>
    public IEnumerator Init()
    {
        yield return null;
        OnTutorial = false;
        tutoStartedID = null;
        reservationsWaiting = 0;
        TutoStartEvent = null;
        TutoEndEvent = null;
        TutoStartEvent += id => tutoStartedID ??= id;
        TutoEndEvent += id =>
        {
            // The tap completes the step on show, whatever was remembered before it.
            SucceedTutorial(id);
            tutoStartedID = null;
        };
        tutoFD = DataTableManager.Instance.DBLoad<TutorialData>(TableName);
        tutoFDDict.Clear();
        foreach (var row in tutoFD)
            tutoFDDict[row.Id] = row;
        RegisterContentsButtons();
        InitOnClickActions();
        InitStartActions();
        ClearDialogs();
    }

    /// <summary>Restores the purpose line, the hint arrow and the content buttons of the save.</summary>
    public IEnumerator Load()
    {
        yield return null;
        var save = Save;
        if (save?.showPurpose == true)
            SetPurpose(save.purposeText);
        else
            SucceedPurpose();
        if (save is { arrowTutoId: > 0 } && tutoPanel is { } panel)
        {
            if (tutoFDDict.TryGetValue(save.arrowTutoId, out var row) && row.FocusBtn is { } button)
                panel.SetArrow(button.Node.GetComponent<RectTransform>());
            else
                Log.Warning(string.Format(CultureInfo.InvariantCulture, "Arrow Tuto Error : {0}", save.arrowTutoId));
        }
        SetContentsVisibility();
    }

    public bool CheckSucceedTutorial(short id) => Save?.completedTutorialList.Contains(id) == true;

    /// <summary>Marks steps completed, each once.</summary>
    public void SucceedTutorial(params short[] ids)
    {
        if (Save is not { } save)
            return;
        foreach (short id in ids)
            if (!save.completedTutorialList.Contains(id))
                save.completedTutorialList.Add(id);
    }

    /// <summary>Queues the step; it starts when the reserved-action queue reaches it, unless it is done by then.</summary>
    public void ReserveTutorial(short id, float delay)
    {
        if (disabledTutorialIDList.Contains(id))
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "비활성화된 튜토리얼 입니다. : {0} / {1}", id, id));
            return;
        }
        ProceduralActionProcessSystem.AddActionDict(eReservedActionType.Tutorial, () => RunReserved(id, delay), true);
    }

    private void RunReserved(short id, float delay)
    {
        ProceduralActionProcessSystem.AddFuncList(
            id.ToString(CultureInfo.InvariantCulture),
            () => !OnTutorial && reservationsWaiting == 0
        );
        var gate = StartGate(id);
        if (delay < NoDelay && gate())
        {
            if (!CheckSucceedTutorial(id))
                StartFocusTuto(id, 0);
            return;
        }
        reservationsWaiting++;
        StartRoutine(CoReserved(id, delay, gate));
    }

    /// <summary>
    /// What a reserved step waits for before it shows, while the player plays on: the guide quest's chain ends on the
    /// first goal's upgrade button, so it starts once that level can be bought and the tap on the button buys it.
    /// </summary>
    private static Func<bool> StartGate(short id) =>
        id == TutorialIDGroup.Tutorial_GuideQuest ? FirstMissionLevelAffordable : () => true;

    /// <summary>The first guide quest's table can buy its next level, or there is nothing left to wait for.</summary>
    private static bool FirstMissionLevelAffordable()
    {
        if (
            EventManager.guideQuestSystem?.firstMissionData is not { } quest
            || !CookingTableManager.Exists
            || CookingTableManager.Instance.GetCookingTableByIdx(quest.MatchIdx) is not { } table
            || table.IsDestroyed
            || table.currentLevel == 0
            || table.currentLevel >= quest.QuestAmount
            || table.currentLevel >= table.maxLevel
        )
            return true;
        return GameManager.CheckMoney(table.GetCurrentUpgradeCost());
    }

    private IEnumerator CoReserved(short id, float delay, Func<bool> gate)
    {
        while (!gate() && !CheckSucceedTutorial(id))
            yield return null;
        yield return Wait.Seconds(delay);
        reservationsWaiting = Math.Max(0, reservationsWaiting - 1);
        if (!CheckSucceedTutorial(id))
            StartFocusTuto(id, 0);
        else
            ProceduralActionProcessSystem.CheckExcuteNextActionAvaliable();
    }

    /// <summary>Shows the step now, or after the delay with the overlay transparent meanwhile.</summary>
    public void StartFocusTuto(short id, float delay)
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "튜토 실행 시도 : {0}", id));
        bool wasRunning = OnTutorial;
        OnTutorial = true;
        var panel = tutoPanel;
        if (delay > NoDelay)
        {
            panel?.Hide();
            DelayFunc(() => StartFocusTuto(id, 0), delay);
            return;
        }
        if (!tutoFDDict.TryGetValue(id, out var row) || panel == null)
        {
            Log.Warning(
                panel == null
                    ? "The tutorial has no overlay."
                    : "존재하지 않는 id : " + id.ToString(CultureInfo.InvariantCulture)
            );
            EndTutorial();
            return;
        }
        FunnelLogger.LogPlayerFunnel(row.Funnel);
        currentTutoID = id;
        row.ResetFocus();
        if (row.ShowArrow)
        {
            panel.Node.SetActive(false);
            row.StartEvent?.Invoke();
            if (row.FocusBtn is { } arrowButton && Save is { } save)
            {
                save.arrowTutoId = id;
                panel.SetArrow(arrowButton.Node.GetComponent<RectTransform>());
            }
            OnTutorial = false;
            ProceduralActionProcessSystem.CheckExcuteNextActionAvaliable();
            return;
        }
        UIManager.Instance.ForceStopPressingCCButtonTimer();
        if (!wasRunning)
        {
            ActivateDialogUIs(false);
            UIHandler.HideAllPopup();
            UIHandler.ShowPanel<InGamePanel>();
        }
        row.StartEvent?.Invoke();
        if (TargetReady(row))
        {
            ShowFocus(row, panel);
            return;
        }
        if (!wasRunning)
        {
            // Never a highlight on nothing: the step waits for a later chance, when its target is on show.
            Log.Warning(string.Format(CultureInfo.InvariantCulture, "튜토 : FocusTarget Null -> {0}", id));
            panel.Node.SetActive(false);
            EndTutorial();
            return;
        }
        // Within a chain the tap may have opened a screen that is still on its way in: the step waits for it.
        panel.Hide();
        StartRoutine(CoShowWhenReady(row, panel));
    }

    /// <summary>The longest a chained step waits for its target to come on show (an advertisement, a draw).</summary>
    public const float ChainTargetWaitSeconds = 9;

    private IEnumerator CoShowWhenReady(TutorialData row, TutorialPanel panel)
    {
        float waited = 0;
        // A target nobody registered belongs to a feature that is not there: no wait for it.
        while (
            !TargetReady(row) && waited < ChainTargetWaitSeconds && focusTargetObjDict.ContainsKey(row.FocusTargetId)
        )
        {
            yield return null;
            waited += Time.DeltaTime;
        }
        if (TargetReady(row))
        {
            ShowFocus(row, panel);
            yield break;
        }
        // A target that never came (a screen of a closed feature): the chain goes on without this step.
        Log.Warning(string.Format(CultureInfo.InvariantCulture, "튜토 : FocusTarget Null -> {0}", row.Id));
        if (row.NextTuto > 0)
            StartFocusTuto(row.NextTuto, 0);
        else
        {
            panel.Node.SetActive(false);
            EndTutorial();
        }
    }

    /// <summary>The step's target is on show: a button that is drawn, or a world object.</summary>
    private bool TargetReady(TutorialData row)
    {
        if (
            !focusTargetObjDict.TryGetValue(row.FocusTargetId, out var identifier)
            || identifier.IsDestroyed
            || identifier.Node.IsDestroyed
        )
            return false;
        var target = identifier.Node;
        return target.GetComponent<RectTransform>() == null || target.ActiveInHierarchy;
    }

    private void ShowFocus(TutorialData row, TutorialPanel panel)
    {
        row.ResetFocus();
        var target = row.TargetObj!;
        bool onScreen = target.GetComponent<RectTransform>() != null;
        if (row.FocusBtn is not { Node.ActiveInHierarchy: true } || !onScreen)
        {
            // A world object, or a screen element without a button of its own: the overlay's highlight takes the tap.
            row.FocusBtn = panel.maskBtn;
            row.objTr = target;
            if (!onScreen)
                BringIntoView(target);
        }
        panel.Node.SetActive(true);
        ShowPurposeAgain(false);
        row.screenMaskSize = MaskSizeOf(row, panel);
        panel.OnFocus(row);
        if (row.objTr != null && Save is { } worldSave)
        {
            worldSave.arrowTutoId = row.Id;
            panel.SetArrow(panel.maskBtn.Node.GetComponent<RectTransform>());
            ActivateBoxArrows(false);
        }
    }

    /// <summary>Moves the camera up or down so that a world target is on the screen.</summary>
    private static void BringIntoView(Node target)
    {
        if (Camera.Main is not { } camera || CameraController.Instance is not { } controller)
            return;
        float half = camera.OrthographicSize * 0.6f;
        var at = camera.Node.Position;
        float y = target.Position.Y;
        if (Math.Abs(y - at.Y) <= half)
            return;
        float to = Math.Clamp(y, controller.MinY, controller.MaxY);
        camera.Node.Position = at with { Y = to };
    }

    private Vector2 MaskSizeOf(TutorialData row, TutorialPanel panel)
    {
        var size = row.MaskSizeVector;
        if (size.LengthSquared() < 9.99999944e-11f)
        {
            tutorialCanvasScale = panel.Node.GetComponentInParent<Canvas>()?.Node.LocalScale.X ?? 1;
            float own = row.FocusBtn?.Node.GetComponentInParent<Canvas>()?.Node.LocalScale.X ?? 1;
            currentTutoCanvasScaleRatio = tutorialCanvasScale == 0 ? 1 : own / tutorialCanvasScale;
            var measured = row.FocusBtn == panel.maskBtn ? row.objTr : row.FocusBtn?.Node;
            if (measured?.GetComponent<RectTransform>() == null)
                return new Vector2(200);
            // A button of a canvas in the world (a cooking table's panel) is measured where the camera shows it.
            if (measured.GetComponentInParent<Canvas>() is { RenderMode: CanvasRenderMode.World })
                return TutorialPanel.SizeOf(measured);
            return measured.GetComponent<RectTransform>()!.Size * currentTutoCanvasScaleRatio;
        }
        // Table sizes are canvas units on a screen of the design's shape, where the floor's camera is 8 tall.
        return MaskSizeOf(size, CameraController.Instance?.CamSize ?? 8);
    }

    /// <summary>A table highlight size in canvas units for the floor's camera size.</summary>
    public static Vector2 MaskSizeOf(Vector2 tableSize, float camSize) => tableSize * (8 / camSize);

    /// <summary>The overlay's tap: the step on show is completed, its handlers run and its chain goes on or ends.</summary>
    internal void OnStepTapped(TutorialData? row)
    {
        if (row == null)
        {
            Log.Error("data 없음");
            EndTutorial();
            return;
        }
        TutoEndEvent?.Invoke(row.Id);
    }

    internal void RaiseStart(short id) => TutoStartEvent?.Invoke(id);

    /// <summary>The chain is over: the queue may go on, and the box arrows come back.</summary>
    internal void EndTutorial()
    {
        OnTutorial = false;
        tutoStartedID = null;
        ActivateDialogUIs(true);
        ShowPurposeAgain(true);
        if (tutoPanel is { } panel && panel.Node.ActiveSelf && panel.focusData == null)
            panel.Node.SetActive(false);
        ActivateBoxArrows(true);
        ProceduralActionProcessSystem.CheckExcuteNextActionAvaliable();
    }
}
