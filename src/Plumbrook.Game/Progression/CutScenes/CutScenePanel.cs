namespace Plumbrook.Progression;

/// <summary>
/// The cut-scene screen between stages: a backdrop, a small cast acting on it, up to two speakers' portraits with
/// their name plates, and a line typed out page by page. A tap finishes the typing, the next tap turns the page;
/// pages without a line turn by themselves. After the last page the screen the scene covered comes back.
/// </summary>
public sealed partial class CutScenePanel : UIPanel
{
    public const string CharacterFolder = "CutScene/Character/";
    public const string BackgroundFolder = "CutScene/Background/";

    private static readonly Color ListenerTint = Color.FromHex("#E6DED9");

    /// <summary>Sign of a point reached: nearer than this, squared, is the same place.</summary>
    private const float SamePointSquared = 1e-10f;

    public List<CutScenePrefabData> prefabDataList = [];
    public List<CutSceneSettingData> settingDataList = [];
    public CutScenePrefabData? currentPrefabData;
    public CutSceneSettingData? currentSettingData;
    public readonly List<CutSceneSettingData> currentSettingDataList = [];
    public readonly Dictionary<string, CutSceneCharacterObject> animTargetPrefabDict = new(StringComparer.Ordinal);
    public string replaceScript = "";
    public int currentSceneCount;
    public int totalSceneCount;
    public bool isTyping;
    public float typingSpeed = 0.1f;
    public Action? callback;

    /// <summary>A cut scene is running.</summary>
    public bool isPlaying;

    /// <summary>The screen the scene was shown over, which it gives back at its end.</summary>
    private UIPanel? coveredPanel;
    private Tween? typingTween;
    private Tween? pageTimer;

    public static bool IsPlaying => UIHandler.Exists && (UIHandler.GetPanel<CutScenePanel>()?.isPlaying ?? false);

    /// <summary>The stage cut scene that opens stage row <paramref name="stageIdx"/>, played before its first play.</summary>
    public static int OpeningGroup(int stageIdx) => stageIdx * 2 - 1;

    /// <summary>The stage cut scene that closes stage row <paramref name="stageIdx"/>, played at each clear.</summary>
    public static int ClosingGroup(int stageIdx) => stageIdx * 2;

    /// <summary>A stage's opening scene, when the stage has one.</summary>
    private void PlayStageOpening(int group)
    {
        if (!IsCutSceneDataExist(group, eCutSceneType.Stage))
            return;
        Set(group, eCutSceneType.Stage, null);
        UIHandler.ShowPanel<CutScenePanel>();
    }

    public static bool IsCutSceneDataExist(int groupIndex, eCutSceneType cutSceneType) =>
        UIHandler.Exists
        && UIHandler.GetPanel<CutScenePanel>() is { } panel
        && panel.prefabDataList.Exists(row => row.Group == groupIndex && row.CutSceneType == cutSceneType);

    public override void Init()
    {
        var stages = StageManager.Instance;
        stages.FirstPlayOpening += PlayStageOpening;
        stages.OpeningShowing = static () => IsPlaying;
        prefabDataList = DataTableManager.Instance.DBLoad<CutScenePrefabData>(CutScenePrefabData.TableName);
        settingDataList = DataTableManager.Instance.DBLoad<CutSceneSettingData>(CutSceneSettingData.TableName);
        base.Init();
    }

    /// <summary>The lines are the table's own display texts; nothing here is translated.</summary>
    public override void Localize() { }

    /// <summary>Readies cut scene <paramref name="groupIndex"/> for the panel's show; <paramref name="callback"/> runs at its end.</summary>
    public void Set(int groupIndex, eCutSceneType cutSceneType, Action? callback)
    {
        Clear();
        var scene = prefabDataList.Find(row => row.Group == groupIndex && row.CutSceneType == cutSceneType);
        currentSettingDataList.AddRange(
            settingDataList
                .Where(row => row.Group == groupIndex && row.CutSceneType == cutSceneType)
                .OrderBy(row => row.Order)
        );
        totalSceneCount = currentSettingDataList.Count;
        // A scene without pages would hold the stage's sequence for ever; it is not played.
        if (scene == null || totalSceneCount == 0)
        {
            Log.Error($"컷씬 데이터가 없습니다: {groupIndex} {cutSceneType}");
            currentSettingDataList.Clear();
            totalSceneCount = 0;
            return;
        }
        this.callback = callback;
        isPlaying = true;
        currentPrefabData = scene;
        currentSceneCount = 0;
        currentSettingData = currentSettingDataList[0];
        backgroundImage.SpriteName = BackgroundFolder + scene.AreaBackground;
        CutSceneHandler.Instance.Init([.. scene.Move_Pos.Select(point => CutScenePrefabData.PointOf(point.values))]);
        for (int i = 0; i < scene.Ch_Prefab.Count; i++)
        {
            string name = scene.Ch_Prefab[i];
            if (animTargetPrefabDict.ContainsKey(name) || CutSceneCast.Load(name) is not { } cast)
                continue;
            var start = scene.StartOf(i);
            var character = CutSceneCharacterObject.Make(stage, name, cast, start, CutSceneHandler.UnitPixels);
            CutSceneHandler.Cha_Init(character, start.X, start.Y);
            character.PlayAnim(scene.IdleOf(i), true);
            animTargetPrefabDict[name] = character;
        }
        SortCast();
    }

    public override void Show()
    {
        var current = UIHandler.GetCurrentPanel();
        coveredPanel = current == this ? coveredPanel : current;
        base.Show();
        nextButton.Interactable = true;
        if (isPlaying)
            UpdateCutScene();
        else
            // Shown with nothing to play: the screen goes back at once rather than hold a tap-less page.
            Finish();
    }

    /// <summary>Plays the current page: portraits, names, the line and what the cast does.</summary>
    public void UpdateCutScene()
    {
        if (currentSettingData is not { } page || currentPrefabData is not { } scene)
            return;
        bool leftSpeaks = page.Cha1_Name != CutSceneSettingData.None;
        bool rightSpeaks = page.Cha2_Name != CutSceneSettingData.None;
        ShowPortrait(cha1_Image, page.Cha1_Img, leftSpeaks || !rightSpeaks);
        ShowPortrait(cha2_Image, page.Cha2_Img, rightSpeaks || !leftSpeaks);
        cha1_Nameobj.SetActive(leftSpeaks);
        cha2_Nameobj.SetActive(rightSpeaks);
        cha1_NameText.Text = page.Cha1_Name;
        cha2_NameText.Text = page.Cha2_Name;
        pageTimer?.Kill();
        pageTimer = null;
        if (!page.HasScript)
        {
            nextButton.Node.SetActive(false);
            scriptBox.SetActive(false);
            int at = currentSceneCount;
            pageTimer = Tweens
                .Delay(
                    page.NextOrderTime,
                    () =>
                    {
                        if (isPlaying && currentSceneCount == at)
                            TurnPage();
                    },
                    this
                )
                .SetUpdate(false);
        }
        else
        {
            nextButton.Node.SetActive(true);
            scriptBox.SetActive(true);
            replaceScript = page.Script;
            if (scriptText.Text != replaceScript)
                TypeScript();
        }
        nextMark.SetActive(page.HasScript && !isTyping);
        Act(page, scene);
    }

    private void Act(CutSceneSettingData page, CutScenePrefabData scene)
    {
        for (int i = 0; i < scene.Ch_Prefab.Count; i++)
        {
            if (!animTargetPrefabDict.TryGetValue(scene.Ch_Prefab[i], out var character))
                continue;
            string idle = scene.IdleOf(i);
            if (page.Prefab != scene.Ch_Prefab[i])
            {
                if (character.GetCurrentAnim() != idle)
                    character.PlayAnim(idle, true);
                continue;
            }
            if (page.HasDestination)
            {
                var to = CutScenePrefabData.PointOf(page.Destination);
                // A page that sends a character to where it first stood leaves it be, wherever it is now.
                if (Vector2.DistanceSquared(to, scene.StartOf(i)) < SamePointSquared)
                    continue;
                character.PlayAnim(page.Animation, true);
                CutSceneHandler.Cha_Move(character, to.X, to.Y, character.SetIdle, SortCast);
            }
            else
            {
                character.PlayAnim(page.Animation, false);
                character.AddAnim(idle, true);
            }
        }
    }

    private void TypeScript()
    {
        typingTween?.Kill();
        scriptText.Text = replaceScript;
        int length = replaceScript.Length;
        scriptText.VisibleCharacters = 0;
        isTyping = true;
        skipButton.Node.SetActive(true);
        float shown = 0;
        typingTween = Tweens
            .To(
                () => shown,
                value =>
                {
                    shown = value;
                    scriptText.VisibleCharacters = (int)MathF.Round(value);
                },
                length,
                typingSpeed * length
            )
            .SetEase(Ease.OutQuad)
            .SetUpdate(false)
            .SetTarget(scriptText)
            .OnComplete(TypingDone);
    }

    private void TypingDone()
    {
        isTyping = false;
        skipButton.Node.SetActive(false);
        scriptText.VisibleCharacters = int.MaxValue;
        typingTween = null;
        nextMark.SetActive(isPlaying);
    }

    /// <summary>A tap: finishes the line while it types, otherwise turns the page.</summary>
    public void OnClickNext()
    {
        if (isTyping)
            OnClickSkip();
        else
            TurnPage();
    }

    /// <summary>Shows the whole line at once while it types.</summary>
    public void OnClickSkip()
    {
        if (!isTyping || currentSceneCount >= totalSceneCount)
            return;
        typingTween?.Kill();
        TypingDone();
    }

    /// <summary>Moves to the next page, or ends the scene after the last.</summary>
    public void TurnPage()
    {
        if (!isPlaying)
            return;
        MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
        if (currentSceneCount < totalSceneCount - 1)
        {
            currentSceneCount++;
            currentSettingData = currentSettingDataList[currentSceneCount];
            UpdateCutScene();
            return;
        }
        Finish();
    }

    private void Finish()
    {
        bool played = isPlaying;
        isPlaying = false;
        if (played)
            CutSceneHandler.Instance.Over();
        var done = callback;
        callback = null;
        done?.Invoke();
        nextButton.Interactable = false;
        Clear();
        if (UIHandler.GetCurrentPanel() == this && coveredPanel is { } covered && covered != this)
            UIHandler.ShowPanel(covered.Key);
        coveredPanel = null;
    }

    private void Clear()
    {
        typingTween?.Kill();
        typingTween = null;
        pageTimer?.Kill();
        pageTimer = null;
        isTyping = false;
        skipButton.Node.SetActive(false);
        replaceScript = "";
        scriptText.Text = "";
        scriptText.VisibleCharacters = int.MaxValue;
        currentSceneCount = 0;
        totalSceneCount = 0;
        foreach (var character in animTargetPrefabDict.Values)
        {
            character.Over();
            SceneManager.Destroy(character.Node);
        }
        animTargetPrefabDict.Clear();
        currentPrefabData = null;
        currentSettingData = null;
        currentSettingDataList.Clear();
    }

    // The one who listens stands a shade darker than the one who speaks.
    private static void ShowPortrait(Image image, string name, bool speaking)
    {
        bool exists = !string.IsNullOrEmpty(name) && Sprites.Exists(CharacterFolder + name);
        image.Node.SetActive(exists);
        if (exists)
            image.SpriteName = CharacterFolder + name;
        image.Color = speaking ? Color.White : ListenerTint;
    }

    /// <summary>Who stands nearer the bottom is drawn in front.</summary>
    private void SortCast()
    {
        var order = animTargetPrefabDict.Values.OrderByDescending(character => character.Position.Y).ToList();
        for (int i = 0; i < order.Count; i++)
            order[i].Node.SetSiblingIndex(i);
    }
}
