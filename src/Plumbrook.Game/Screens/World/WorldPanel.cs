using System.Collections;
using System.Globalization;

namespace Plumbrook.Screens;

/// <summary>
/// The world map of the normal stages: the area's picture and name, and a card for each of its seven stages along
/// the road, done, open or locked, from which a finished stage is cleared.
/// </summary>
public sealed partial class WorldPanel : UIPanel
{
    public const int StagesPerArea = 7;
    public const float GlideSeconds = 0.35f;

    public AreaGameData? areaData;
    public List<StageData> stageData = [];
    public Button exitButton = null!;
    public Image areaBackgroundImage = null!;
    public Label areaNameText = null!;
    public Label stageProgressText = null!;
    public List<StageUI> stageUIList = [];
    public ScrollView stageScroll = null!;
    public int currentStageCount = 1;
    public Button battlePassPopupOpenButton = null!;
    public Node redDot = null!;

    public override void Init()
    {
        StageManager.Instance.StageEntered += ShowEnteredStage;
        exitButton.OnClick.AddListener(() =>
        {
            MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
            UIHandler.ShowPanel<InGamePanel>();
        });
        battlePassPopupOpenButton.OnClick.AddListener(UIHandler.ShowPopup<WorldPassPopup>);
        base.Init();
    }

    private void ShowEnteredStage()
    {
        var stages = StageManager.Instance;
        if (!stages.OnIsland)
            Set(stages.currentAreaData, stages.currentAreaStageDataList, stages.currentStageCount);
    }

    public void Set(AreaGameData area, List<StageData> stages, int currentStage)
    {
        areaData = area;
        stageData = stages;
        currentStageCount = currentStage;
        if (area.Background != null)
            areaBackgroundImage.Sprite = area.Background;
        LocalizeAreaName();
        for (int i = 0; i < stageUIList.Count; i++)
        {
            if (i < stages.Count)
                stageUIList[i].Set(stages[i]);
            else
                WarnMissingRow();
            SetState(stageUIList[i], i + 1);
        }
    }

    public override void Show()
    {
        base.Show();
        StartRoutine(Glide(GlideTarget(currentStageCount)));
        stageProgressText.Text = string.Format(
            CultureInfo.InvariantCulture,
            "{0}/7",
            StageManager.Instance.currentStageCount
        );
        redDot.SetActive(DataManager.GetSaveData()?.worldBattlePassSaveData.CanReceiveAnyGift() == true);
    }

    public override void Localize()
    {
        LocalizeAreaName();
        foreach (var card in stageUIList)
            card.Localize();
    }

    public void UpdateGaugeValue(float amount) => CurrentCard?.SetGauge(amount);

    public void UpdateExpandButton(bool on) => CurrentCard?.SetExpand(on);

    /// <summary>
    /// Where the list glides to, 0 at its bottom: the current stage's card a little below the middle. The list
    /// scrolls three cards from end to end and rests only a whole card (and its gap) apart, so the gaps between
    /// the cards always fall on the same places of the map, where its landmarks stand.
    /// </summary>
    public static float GlideTarget(int stage) => Math.Clamp(stage - 2, 0, RestSteps) / (float)RestSteps;

    public StageUI? CurrentCard =>
        currentStageCount >= 1 && currentStageCount <= stageUIList.Count ? stageUIList[currentStageCount - 1] : null;

    // A position's card follows the stage being played: done before it, open at it, locked after it.
    private void SetState(StageUI card, int position)
    {
        if (position < currentStageCount)
            card.Complete();
        else if (position == currentStageCount)
            card.Open();
        else
            card.Lock();
    }

    private IEnumerator Glide(float target)
    {
        // The list's height is known only once its canvas has laid it out, and a glide needs it from the first step.
        Node.GetComponentInParent<Canvas>()?.Layout();
        float start = stageScroll.NormalizedPosition.Y;
        float elapsed = 0;
        float t = 0;
        // The last step lands on the target itself, so the cards come to rest on the map's gaps.
        while (t < 1)
        {
            yield return null;
            elapsed += Time.DeltaTime;
            t = Math.Clamp(elapsed / GlideSeconds, 0, 1);
            stageScroll.NormalizedPosition = new Vector2(0, start + (target - start) * t);
        }
    }

    private void WarnMissingRow()
    {
        foreach (var row in stageData)
            Log.Warning(
                string.Format(CultureInfo.InvariantCulture, "{0} / {1} / {2}", row.Area, row.Stage, row.Stage_Name)
            );
        Log.Warning(string.Format(CultureInfo.InvariantCulture, "{0} / {1}", areaData?.Name, currentStageCount));
    }

    private void LocalizeAreaName() =>
        areaNameText.Text = areaData is { Name.Length: > 0 } area ? Global.GetLocalData(area.Name) : "";
}
