/*
 * Presents a costume after its grade has changed, on a dark full-screen veil that leads back to
 * the wardrobe when touched. ResultSet fills the texts and cells, while Show only starts the
 * animation, so ResultSet should be called before the panel is shown. The costume is kept in
 * resultCostume so that Localize can fill the panel again in the new language. Build makes the
 * nodes that these methods write to.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Costumes;

/// <summary>The costume that has just graded up or been mixed, under rays, with its new profit and the buff it gained.</summary>
public sealed class CostumeGradeUpResultPanel : UIPanel
{
    /// <summary>
    /// Null until the first result; Localize then leaves the costume texts alone.
    /// </summary>
    public Costume? resultCostume;
    private Label titleText = null!;
    private CostumeGradeInfoUI gradeInfoUI = null!;
    private Label costumeNameText = null!;
    private CostumeInfoUI costumeInfoUI = null!;
    private Label profitUpInfoText = null!;
    private Label profitAmountText = null!;
    private Node buffUIRoot = null!;
    private Label newBuffInfoText = null!;
    private BuffUI buffUI = null!;
    private Label touchText = null!;
    private Button exitButton = null!;
    private Node rays = null!;
    private Node cellNode = null!;

    public override void Init()
    {
        exitButton.OnClick.AddListener(UIHandler.ShowPanel<CostumePanel>);
        base.Init();
    }

    public override void Show()
    {
        base.Show();
        // The turn below never ends by itself, so a second Show would otherwise add another one to
        // the same node.
        Tweens.Kill(rays);
        rays.LocalEuler = Vector3.Zero;
        // One turn in 12 s is 30 degrees a second. Linear easing keeps the speed even where one
        // loop meets the next.
        rays.LocalRotateTo(360, 12).SetEase(Ease.Linear).SetLoops(-1);
        // Starts the cell at a fifth of its size; OutBack carries it slightly past full size
        // before it settles.
        cellNode.LocalScale = new Vector3(0.2f, 0.2f, 1);
        cellNode.ScaleTo(1, 0.6f).SetEase(Ease.OutBack);
    }

    /// <summary>
    /// Reads grade, profit and buffs from the costume as it stands, so it must run after the change
    /// has been made.
    /// </summary>
    public void ResultSet(Costume costume)
    {
        resultCostume = costume;
        gradeInfoUI.UISet(costume);
        costumeNameText.Text = costume.LocalName;
        costumeNameText.Color = CostumePanel.GradeInk(costume.Grade);
        costumeInfoUI.UISet(costume);
        profitAmountText.Text = CostumeText.Percent(costume.GetProfitValue());
        // Looks for the buff whose element 1 equals the new grade exactly. Buffs of lower grades
        // are not presented as new, and without a match the heading and row disappear together.
        int[]? gained = costume.buffData.buffList.FirstOrDefault(buff => buff[1] == costume.Grade);
        buffUIRoot.SetActive(gained != null);
        if (gained != null)
            buffUI.UISet(costume, gained);
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("CostumeUi_05");
        newBuffInfoText.Text = Global.GetLocalData("CostumeUi_11");
        touchText.Text = Global.GetLocalData("CostumeUi_12");
        profitUpInfoText.Text = Global.GetLocalData("CostumeUi_10");
        // The name and buff texts depend on the language too, so the whole result is filled again.
        if (resultCostume != null)
            ResultSet(resultCostume);
    }

    protected override void Build()
    {
        Node.GetOrAddComponent<RectTransform>().Stretch();
        var veil = Loose("Veil").Fill(Node).AddComponent<Image>();
        veil.Color = Theme.Dim.WithAlpha(0.86f);
        // The veil has to catch touches, because it carries the exit button and covers what lies
        // behind.
        veil.RaycastTarget = true;
        exitButton = veil.Node.AddComponent<Button>();
        // A press scale of 1 keeps the full-screen veil from shrinking under the finger.
        exitButton.PressScale = 1;
        // Sits at the same point as the costume cell, 260 above the centre, so the rays turn
        // around the costume. Move both together.
        rays = Icon(CostumeKit.Rays, 1300).At(Node, new Vector2(0.5f), new(0, 260));
        var ribbon = Sliced("Ribbon", Art.Ribbon).At(Node, new Vector2(0.5f), new(0, 720)).Sized(700, 140);
        Text("Title", Theme.Title, out titleText).Fill(ribbon);
        titleText.Node.GetComponent<RectTransform>()!.Stretch(70, 28, 70, 14);
        costumeInfoUI = CostumeKit.Cell<CostumeInfoUI>(out cellNode, 380, level: false);
        cellNode.At(Node, new Vector2(0.5f), new(0, 260));
        Icon(CostumeKit.Sparkle, 120).At(Node, new Vector2(0.5f), new(-230, 420));
        Icon(CostumeKit.Sparkle, 90).At(Node, new Vector2(0.5f), new(240, 110));
        // The parts of the card are anchored to its top edge, at 70, 150, 250 and 420 below it.
        // The buff section is the lowest, so hiding it leaves no hole between the others.
        var card = Sliced("Card", Art.Card).At(Node, new Vector2(0.5f), new(0, -330)).Sized(920, 600);
        gradeInfoUI = CostumeKit.GradeLabel(out var grade, 280, 66);
        grade.At(card, new Vector2(0.5f, 1), new(0, -70));
        Text(
                "Name",
                Theme.HeadingHuge with
                {
                    Horizontal = HorizontalAlignment.Center,
                    Wrap = false,
                },
                out costumeNameText
            )
            .At(card, new Vector2(0.5f, 1), new(0, -150))
            .Sized(820, 70);
        Card(
                100,
                Text("Caption", Theme.Body with { Wrap = false }, out profitUpInfoText).Sized(450, 76),
                Text("Profit", Theme.ProfitLarge with { Fill = Theme.Plum }, out profitAmountText).Sized(220, 76)
            )
            .At(card, new Vector2(0.5f, 1), new(0, -250))
            .Sized(820, 100);
        buffUI = CostumeKit.BuffRow<BuffUI>(out var buffRow, 820, 100);
        var heading = Text(
            "Heading",
            Theme.Heading with
            {
                Horizontal = HorizontalAlignment.Center,
            },
            out newBuffInfoText,
            52
        );
        // Of the height of 160, the heading takes 52 and the row 100, which leaves 8 for the gap.
        buffUIRoot = Column(Gap.Small, heading.Sized(820, 52), buffRow)
            .At(card, new Vector2(0.5f, 1), new(0, -420))
            .Sized(820, 160);
        Text("Touch", Theme.BodyCentred with { Fill = Theme.Cream }, out touchText)
            .At(Node, new Vector2(0.5f, 0), new(0, 130))
            .Sized(900, 70);
    }
}
