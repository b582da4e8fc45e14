using System.Collections;
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Progression;

/// <summary>One how-to card, a row of the "GuidePopupSettingData" table; its texts are shown as stored.</summary>
public sealed class ContentsGuidePopupSettingData
{
    public int Idx;
    public int Type;
    public string Title = "";
    public string Contents_Desc = "";
    public string Step_Image_01 = "";
    public string Step_Desc_01 = "";
    public string Step_Image_02 = "";
    public string Step_Desc_02 = "";
    public string Step_Image_03 = "";
    public string Step_Desc_03 = "";
    public string Button_Text = "";
}

/// <summary>Where each part of a how-to card lands, and when and how fast it pops in, for one layout.</summary>
public sealed class GuidePartUISettingData
{
    public List<Vector2> posList = [];
    public List<float> tweenDelayList = [];
    public List<float> tweenDuratoinList = [];
}

/// <summary>
/// A how-to card for a feature: a title, a line about it and three steps that pop in one after another; it holds
/// the reserved-action queue while it is open.
/// </summary>
public sealed class ContentsGuideUI : MonoSingleton<ContentsGuideUI>
{
    public const string TableName = "GuidePopupSettingData";
    private const float FadeIn = 0.45f;
    private const float FadeOut = 0.2f;
    private const float CardWidth = 920;
    private const float StepWidth = 270;

    public List<ContentsGuidePopupSettingData> wholeSettingDataList = [];
    public ContentsGuidePopupSettingData? curSettingData;
    public List<Node> uiList = [];
    public List<GuidePartUISettingData> partUISettingDataList = [];
    public Label titleText = null!;
    public Label contentsDescText = null!;
    public Label stepDesctText_01 = null!;
    public Label stepDesctText_02 = null!;
    public Label stepDesctText_03 = null!;
    public Image stepImage_01 = null!;
    public Image stepImage_02 = null!;
    public Image stepImage_03 = null!;
    public Label buttonText = null!;
    public Button exitButton = null!;
    public CanvasGroup cvsGroup = null!;
    public bool isInitialzed;

    private Routine? revealCo;

    /// <summary>The card is on show (not faded out).</summary>
    public bool IsActived => isInitialzed && cvsGroup.Alpha != 0;

    public void Init()
    {
        isInitialzed = true;
        Build();
        wholeSettingDataList = DataTableManager.Instance.DBLoad<ContentsGuidePopupSettingData>(TableName);
        foreach (var part in uiList)
        {
            part.LocalScale = Vector3.Zero;
            part.SetActive(false);
        }
        exitButton.OnClick.AddListener(Hide);
    }

    public ContentsGuideUI Set(int settingDataIndex)
    {
        if (!isInitialzed)
            Init();
        curSettingData = wholeSettingDataList.FirstOrDefault(row => row.Idx == settingDataIndex);
        if (curSettingData is { } row)
        {
            titleText.Text = row.Title;
            contentsDescText.Text = row.Contents_Desc;
            stepDesctText_01.Text = row.Step_Desc_01;
            stepDesctText_02.Text = row.Step_Desc_02;
            stepDesctText_03.Text = row.Step_Desc_03;
            buttonText.Text = row.Button_Text;
            foreach (var image in new[] { stepImage_01, stepImage_02, stepImage_03 })
                image.Sprite = null;
        }
        return this;
    }

    public void Show()
    {
        if (curSettingData is not { } row)
        {
            Log.Error("데이터가 없습니다.");
            return;
        }
        if (row.Type < 1 || row.Type > partUISettingDataList.Count)
        {
            Log.Error("해당 배치 타입이 없습니다.");
            return;
        }
        cvsGroup.Alpha = 0;
        cvsGroup.BlocksRaycasts = true;
        Tweens.Kill(cvsGroup);
        cvsGroup.FadeTo(1, FadeIn).SetEase(Ease.Linear).SetTarget(cvsGroup);
        revealCo?.Stop();
        revealCo = StartRoutine(CoReveal(partUISettingDataList[row.Type - 1]));
        ProceduralActionProcessSystem.AddFuncList(row.Title, () => !IsActived);
    }

    private IEnumerator CoReveal(GuidePartUISettingData layout)
    {
        exitButton.Interactable = false;
        yield return null;
        for (int i = 0; i < uiList.Count; i++)
        {
            float length = layout.tweenDuratoinList.ElementAtOrDefault(i);
            if (length <= 0)
                continue;
            yield return Wait.Seconds(layout.tweenDelayList.ElementAtOrDefault(i));
            var part = uiList[i];
            part.GetComponent<RectTransform>()!.AnchoredPosition = layout.posList.ElementAtOrDefault(i);
            part.LocalScale = Vector3.Zero;
            part.SetActive(true);
            part.ScaleTo(1, length).SetEase(Ease.InOutBack);
        }
        exitButton.Interactable = true;
        revealCo = null;
    }

    public void Hide()
    {
        if (!isInitialzed)
            return;
        cvsGroup.BlocksRaycasts = false;
        Tweens.Kill(cvsGroup);
        cvsGroup
            .FadeTo(0, FadeOut)
            .SetTarget(cvsGroup)
            .OnComplete(() =>
            {
                foreach (var part in uiList)
                {
                    part.LocalScale = Vector3.Zero;
                    part.SetActive(false);
                }
                ProceduralActionProcessSystem.CheckExcuteNextActionAvaliable();
            });
    }

    /// <summary>The card on a dimmed screen of its own, over the HUD and under the tutorial's overlay; see-through until shown.</summary>
    private void Build()
    {
        var canvas = Node.GetOrAddComponent<Canvas>();
        canvas.SortingOrder = 30;
        Node.GetOrAddComponent<RectTransform>().Stretch();
        cvsGroup = Node.GetOrAddComponent<CanvasGroup>();
        cvsGroup.Alpha = 0;
        cvsGroup.BlocksRaycasts = false;
        var dim = new Node("Dim", Node);
        dim.AddComponent<RectTransform>().Stretch();
        dim.AddComponent<Image>().Color = Theme.Dim with { A = 0.6f };
        var card = Sliced("Card", Art.Card).Place(Node, new Vector2(0.5f), Vector2.Zero).Sized(CardWidth, 1080);

        var ribbon = Sliced("Ribbon", Art.Ribbon).Sized(640, 130);
        Text("Title", Theme.Title, out titleText).Fill(ribbon).GetComponent<RectTransform>()!.Stretch(70, 14, 70, 26);
        var desc = BodyCentred(out contentsDescText).Sized(780, 150);
        var steps = new List<Node>();
        steps.Add(Step(card, 1, out stepImage_01, out stepDesctText_01));
        steps.Add(Step(card, 2, out stepImage_02, out stepDesctText_02));
        steps.Add(Step(card, 3, out stepImage_03, out stepDesctText_03));
        var button = Btn(ButtonKind.Buy, out exitButton, out buttonText, 420, 130);
        foreach (var part in new[] { ribbon, desc })
            part.SetParent(card, false);
        button.SetParent(card, false);
        uiList = [ribbon, desc, .. steps, button];
        foreach (var part in uiList)
            part.GetComponent<RectTransform>()!.Anchor(new(0.5f), new(0.5f), new(0.5f));
        // One layout: the title and its line at the top, the steps across the middle, the button right under
        // them at the card's foot.
        partUISettingDataList =
        [
            new()
            {
                posList = [new(0, 510), new(0, 330), new(-290, -10), new(0, -10), new(290, -10), new(0, -400)],
                tweenDelayList = [0, 0.1f, 0.25f, 0.25f, 0.25f, 0.2f],
                tweenDuratoinList = [0.3f, 0.3f, 0.35f, 0.35f, 0.35f, 0.3f],
            },
        ];
    }

    private static Node Step(Node card, int number, out Image image, out Label label)
    {
        var frame = Sliced("Step", Art.CardRow).Sized(StepWidth, 520);
        frame.SetParent(card, false);
        // The row's own picture is cleared, so each step is drawn as a numbered plate with what the step is about.
        var plate = Icon("ui/guide_step_plate", 210).Place(frame, new Vector2(0.5f, 1), new(0, -24));
        plate.GetComponent<RectTransform>()!.Pivot = new Vector2(0.5f, 1);
        Icon(out var subject, StepIcons[number - 1], 112).Place(plate, new Vector2(0.5f), Vector2.Zero);
        // The upgrade arrow is drawn white for the green button; on the pale plate it takes the button's green.
        if (number == 1)
            subject.Color = Theme.Green;
        Icon(out image, Art.Gift, 170).Place(plate, new Vector2(0.5f), Vector2.Zero);
        image.DrawsPlainColour = false;
        var badge = Icon("ui/guide_step_badge", 76).Place(plate, new Vector2(0, 1), new(28, -28));
        badge.GetComponent<RectTransform>()!.Pivot = new Vector2(0.5f);
        Text("Number", Theme.NumeralTitle with { OutlineWidth = 6 }, out var numeral).Fill(badge);
        numeral.Text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // An arrow leads into every step but the first, so the three read as one path.
        if (number > 1)
            Icon("ui/guide_arrow", 60)
                .Place(frame, new Vector2(0, 1), new(-10, -129))
                .GetComponent<RectTransform>()!
                .Pivot = new Vector2(0.5f);
        Caption(out label).Fill(frame).GetComponent<RectTransform>()!.Stretch(16, 20, 16, 250);
        label.Style = Theme.Caption with { Horizontal = HorizontalAlignment.Center };
        return frame;
    }

    /// <summary>What each step's plate shows: do the thing, watch it grow, take the prize.</summary>
    private static readonly string[] StepIcons = [Art.UpgradeArrow, Art.Star, Art.Gift];
}
