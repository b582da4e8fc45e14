/*
 * Builds the cut-scene screen's node tree in code and fills the fields that the panel's paging
 * logic then drives. Children are added from back to front: backdrop, cast stage, tap catcher,
 * portraits, script box, finish button. Set puts the cast on the stage, and UpdateCutScene
 * switches portraits, plates and box page by page. Build has to run before Set, whose first step,
 * Clear, already touches the finish button and the line's label.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Progression;

public sealed partial class CutScenePanel
{
    /// <summary>The button that shows the rest of the line being typed.</summary>
    public const string FinishLineIcon = "CutScene/UI/finish_line";
    public const string NamePlate = "CutScene/UI/name_plate";

    private const float PortraitSize = 520;
    /// <summary>
    /// The box spans 40 to 440 above the bottom edge, while portraits stand at 400 - 40 = 360, so
    /// the box, added later, covers their lowest 80 units.
    /// </summary>
    private const float BoxHeight = 400;

    public Image backgroundImage = null!;
    public Label scriptText = null!;
    public Image cha1_Image = null!;
    public Node cha1_Nameobj = null!;
    public Label cha1_NameText = null!;
    public Image cha2_Image = null!;
    public Node cha2_Nameobj = null!;
    public Label cha2_NameText = null!;
    public Button nextButton = null!;
    public Button skipButton = null!;

    /// <summary>The ground the cast stands on, one road tile to <see cref="CutSceneHandler.UnitPixels"/>.</summary>
    private Node stage = null!;
    /// <summary>
    /// Parent of the line, the arrow and both name plates, so hiding it on a page without a line
    /// hides them too.
    /// </summary>
    private Node scriptBox = null!;
    private Node nextMark = null!;

    protected override void Build()
    {
        Node.GetOrAddComponent<RectTransform>().Stretch();
        var back = new Node("Background", Node);
        back.AddComponent<RectTransform>().Stretch();
        backgroundImage = back.AddComponent<Image>();
        backgroundImage.RaycastTarget = false;

        // Holds the cast alone, since SortCast numbers their sibling indices from 0. Road point
        // (2, -1) puts a figure's feet at (300, -150) from its centre.
        stage = Loose("Stage").Place(Node, new Vector2(0.5f), new Vector2(0, 120));

        // A tap anywhere turns the page; its catcher lies under the buttons.
        var catcher = new Node("Next", Node);
        catcher.AddComponent<RectTransform>().Stretch();
        // Fully transparent, yet still an image, so the button has a full-screen surface to catch
        // taps on.
        catcher.AddComponent<Image>().Color = Color.White.WithAlpha(0);
        nextButton = catcher.AddComponent<Button>();
        nextButton.PressScale = 1;
        nextButton.TintTransition = false;
        nextButton.OnClick.AddListener(OnClickNext);

        cha1_Image = Portrait("Left", new Vector2(0, 0), new Vector2(250, BoxHeight - 40));
        cha2_Image = Portrait("Right", new Vector2(1, 0), new Vector2(-250, BoxHeight - 40));

        scriptBox = Sliced("Script", Art.Card);
        var boxRect = scriptBox.GetComponent<RectTransform>()!;
        scriptBox.SetParent(Node, false);
        boxRect.Anchor(new(0, 0), new(1, 0), new(0.5f, 0));
        // The anchors span the full width, so -60 leaves a margin of 30 on each side.
        boxRect.SizeDelta = new Vector2(-60, BoxHeight);
        boxRect.AnchoredPosition = new Vector2(0, 40);
        // The box is part of the page: a tap on it, where its arrow is, reaches the catcher below like any other.
        scriptBox.GetComponent<Image>()!.RaycastTarget = false;
        Text("Line", Theme.ScriptLine with { MinSize = 32 }, out scriptText).Fill(scriptBox, 0);
        scriptText.Node.GetComponent<RectTransform>()!.Stretch(64, 70, 64, 56);
        nextMark = Icon(Art.HintArrow, 64).Place(scriptBox, new Vector2(1, 0), new Vector2(-70, 56));
        nextMark.PunchPosition(new Vector3(0, 10, 0), 0.8f, vibrato: 2).SetLoops(-1);

        cha1_Nameobj = Plate(new Vector2(0, 1), new Vector2(260, 10), out cha1_NameText);
        cha2_Nameobj = Plate(new Vector2(1, 1), new Vector2(-260, 10), out cha2_NameText);

        IconButton(FinishLineIcon, out skipButton, 120).Place(Node, new Vector2(1, 1), new Vector2(-90, -110));
        skipButton.OnClick.AddListener(OnClickSkip);
        // Hidden until TypeScript starts a line; TypingDone and Clear hide it again.
        skipButton.Node.SetActive(false);
    }

    private Image Portrait(string name, Vector2 anchor, Vector2 at)
    {
        var node = Icon(out var image, CharacterFolder + "mochi", PortraitSize);
        node.Name = name;
        node.SetParent(Node, false);
        var rect = node.GetComponent<RectTransform>()!;
        rect.Anchor(anchor, anchor, new Vector2(0.5f, 0));
        rect.AnchoredPosition = at;
        // The icon is made with a sprite, which is dropped here so the portrait stays empty until
        // ShowPortrait names one.
        image.Sprite = null;
        return image;
    }

    private Node Plate(Vector2 anchor, Vector2 at, out Label name)
    {
        var plate = Sliced("Name", NamePlate).Sized(340, 96);
        plate.GetComponent<Image>()!.RaycastTarget = false;
        plate.SetParent(scriptBox, false);
        var rect = plate.GetComponent<RectTransform>()!;
        // With its pivot at the bottom and its anchor on the box's top edge, a plate at y 10
        // stands just above the box.
        rect.Anchor(anchor, anchor, new Vector2(0.5f, 0));
        rect.AnchoredPosition = at;
        Text("Text", Theme.TitleSmall, out name).Fill(plate, 0);
        name.Node.GetComponent<RectTransform>()!.Stretch(28, 14, 28, 10);
        return plate;
    }
}
