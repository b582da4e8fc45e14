/*
 * Shows the result of a finished stage and ends that stage once the player leaves the card. Awake
 * builds the nodes and fills the fields, so it must have run before Init, which hides the card and
 * wires its buttons, and before Set, which fills and shows it. Both buttons lead to Clear, which
 * hands control to GameManager.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Screens;

/// <summary>The card that closes a finished stage: its picture and foods, and the button that moves on.</summary>
public sealed class StageClearUI : Component
{
    public Label titleText = null!;
    public Image stageIconImage = null!;
    public Label infoText = null!;
    public List<Image> foodUIList = [];
    public Button backButton = null!;
    public Button nextButton = null!;
    public Label nextText = null!;
    public UiParticles particle = null!;
    private Node card = null!;

    public bool IsShown => Node.ActiveSelf;

    public void Init()
    {
        Node.SetActive(false);
        // Emptying the list first keeps a repeated Init from making one press call GameEnd twice.
        nextButton.OnClick.RemoveAllListeners();
        nextButton.OnClick.AddListener(Clear);
        backButton.OnClick.RemoveAllListeners();
        backButton.OnClick.AddListener(Clear);
    }

    public void Set()
    {
        Node.SetActive(true);
        StageCardLayout.PopIn(card);
        titleText.Text = Global.GetLocalData("stage_clear_1");
        infoText.Text = Global.GetLocalData("area_map_7");
        var stages = StageManager.Instance;
        // Without current stage data the sprite becomes null and the card still opens.
        stageIconImage.Sprite = stages.currentStageData?.GetStageIcon();
        StageCardLayout.ShowFoods(foodUIList, stages.currentAreaCount, stages.currentStageCount);
        particle.Particles.Play();
        bool last = stages.CheckLastStage();
        // The close button works only on the last stage; on other stages the next button is the
        // one way out.
        backButton.Interactable = last;
        nextText.Text = Global.GetLocalData(last ? "common_14" : "stage_clear_3");
    }

    public void Localize()
    {
        titleText.Text = Global.GetLocalData("stage_clear_1");
        infoText.Text = Global.GetLocalData("area_map_7");
        nextText.Text = Global.GetLocalData("stage_clear_3");
    }

    private void Clear()
    {
        // The card is stopped and hidden before GameEnd, so IsShown is already false for whatever
        // that call sets off.
        particle.Particles.Stop();
        Node.SetActive(false);
        GameManager.Instance.GameEnd();
    }

    protected override void Awake()
    {
        var middle = BodyCentred(out infoText).Sized(780, 180);
        var button = Btn(ButtonKind.Special, out nextButton, out nextText, 460, 140);
        var parts = StageCardLayout.Build(Node, middle, button);
        (card, titleText, stageIconImage, particle, foodUIList) = (
            parts.Card,
            parts.Title,
            parts.StageIcon,
            parts.Particle,
            parts.Foods
        );
        // Needs the card node, so it can only follow the assignment from Build's parts.
        CloseButton(out backButton).Place(card, new Vector2(1, 1), new(-16, -16));
    }
}
