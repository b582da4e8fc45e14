/*
 * Introduces the current stage and, when the player presses start, opens the features and
 * tutorials tied to it. Awake builds the nodes, Init hides the card and wires the button, and Set
 * fills the card from StageManager, so the current stage must be chosen before Set is called.
 * StartStage then hides the card, checks the stage against configured opening values and lets the
 * queued procedural actions go on.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Screens;

/// <summary>
/// The card that greets a stage's first play: its picture and name, the foods it serves, and the start button that
/// opens whatever content this stage brings.
/// </summary>
public sealed class StageStartUI : Component
{
    /// <summary>
    /// The Tutorial ids go to ReserveTutorial and the Content ids to OpenContentsBtn or
    /// OpenContentsID, so one kind can't stand in for the other.
    /// </summary>
    private const short ShopTutorial = 25;
    private const short VisitCatTutorial = 38;
    private const short WorldPassTutorial = 47;
    private const short WorldPassContent = 42;
    private const short IslandTravelContent = 44;

    public Label titleText = null!;
    public Label title_Desc_Text = null!;
    public Image stageIconImage = null!;
    public Label stageNameText = null!;
    public Label infoText = null!;
    public List<Image> foodUIList = [];
    public Button startButton = null!;
    public Label startText = null!;
    public UiParticles particle = null!;
    public Node content = null!;
    private Node card = null!;

    public bool IsShown => Node.ActiveSelf;

    public void Init()
    {
        Node.SetActive(false);
        startButton.OnClick.RemoveAllListeners();
        startButton.OnClick.AddListener(StartStage);
    }

    public void Set()
    {
        // The content node carries the picture, sparkles and middle text, which move as one;
        // foods, button and ribbon hang on the card and stay put.
        content.GetComponent<RectTransform>()!.AnchoredPosition = Vector2.Zero;
        Node.SetActive(true);
        StageCardLayout.PopIn(card);
        Localize();
        var stages = StageManager.Instance;
        stageIconImage.Sprite = stages.currentStageData?.GetStageIcon();
        StageCardLayout.ShowFoods(foodUIList, stages.currentAreaCount, stages.currentStageCount);
        particle.Particles.Play();
    }

    public void Localize()
    {
        titleText.Text = Global.GetLocalData("stage_open_3");
        title_Desc_Text.Text = Global.GetLocalData("stage_open_1");
        // The name depends on the stage as well as the language, and is blank while there is no
        // stage data.
        stageNameText.Text = StageManager.Instance.currentStageData is { } row
            ? Global.GetLocalData(row.Stage_Name)
            : "";
        infoText.Text = Global.GetLocalData("food_open_1");
        startText.Text = Global.GetLocalData("stage_open_2");
    }

    private void StartStage()
    {
        particle.Particles.Stop();
        Node.SetActive(false);
        EventManager.challengeEvent?.OpenSet();
        var stages = StageManager.Instance;
        var tutorial = TutorialManager.Instance;
        // Stands apart from the chain below, so island travel can open on the same press as one of
        // the other features.
        if (stages.CheckStage(0, Global.GetDefineIntValue("NEWWORLD_EVENT_OPEN")))
        {
            tutorial.OpenContentsID(IslandTravelContent);
            EventManager.islandTravelEvent?.OpenSet(runAtOnce: true);
        }
        // At most one tutorial is reserved for a press, and the shop wins if several conditions
        // hold. The middle branch compares the stage row's Idx instead of calling CheckStage, and
        // without stage data it simply does not match.
        if (stages.CheckStage(0, Global.GetDefineIntValue("SHOP_OPEN")))
            tutorial.ReserveTutorial(ShopTutorial, 0);
        else if (stages.currentStageData?.Idx == Global.GetDefineIntValue("DOOR_TO_DOOR_OPEN"))
            tutorial.ReserveTutorial(VisitCatTutorial, 0);
        else if (stages.CheckStage(0, Global.GetDefineIntValue("AREA_PASS_OPEN")))
        {
            tutorial.OpenContentsBtn(WorldPassContent);
            tutorial.ReserveTutorial(WorldPassTutorial, 0);
        }
        // Clearing comes before the check, so that the next action is not picked from data kept
        // for the previous stage.
        ProceduralActionProcessSystem.ClearDataOnStageChanged();
        ProceduralActionProcessSystem.CheckExcuteNextActionAvaliable();
    }

    protected override void Awake()
    {
        var middle = Column(
            Gap.Small,
            BodyCentred(out title_Desc_Text, 50),
            Text("Name", Theme.StageName, out stageNameText, 90),
            BodyCentred(out infoText, 50)
        );
        // The three lines are 50, 90 and 50 high, 190 together, which leaves 20 for the two gaps.
        middle.Sized(780, 210);
        // The height of 140 is counted in the layout's FoodRowY; a taller button would reach into
        // the food row.
        var button = Btn(ButtonKind.Buy, out startButton, out startText, 460, 140);
        var parts = StageCardLayout.Build(Node, middle, button);
        (card, titleText, stageIconImage, particle, content, foodUIList) = (
            parts.Card,
            parts.Title,
            parts.StageIcon,
            parts.Particle,
            parts.Content,
            parts.Foods
        );
    }
}
