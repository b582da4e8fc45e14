/*
 * Lays out the draw-opening panel and animates the box. Build makes the nodes once and hands their
 * images, labels and button to the fields; Setting then dresses the box pictures, and Reveal hides
 * the captions and calls PlayOpening. Reveal waits OpeningSeconds, about as long as the box
 * sequence lasts, before it shows the cells, so the two lengths have to change together. Results,
 * ribbons and cards lie over one another, and Reveal, Captions and Progress decide which are seen.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Costumes;

public sealed partial class GachaPanel
{
    private Image backGround = null!;
    private Node rays = null!;
    private Node boxNode = null!;
    private Image boxImage = null!;
    private Image lidImage = null!;
    private Node flash = null!;
    private Node costumeObject = null!;
    private Node gachaUIParent = null!;
    internal Node singleObject = null!;
    private Label singleItemNameText = null!;
    private Image singleItemClassImage = null!;
    private Label singleItemClassName = null!;
    internal Node multiObject = null!;
    private Label multiText = null!;
    private Node levelObject = null!;
    internal Label levelText = null!;
    internal Label levelgaugeText = null!;
    internal Image levelgaugeImage = null!;
    private Node openObject = null!;
    private Label openText = null!;
    internal Button confirmButton = null!;
    private Label confirmText = null!;
    private Label tapText = null!;

    protected override void Build()
    {
        Node.GetOrAddComponent<RectTransform>().Stretch();
        // The veil fills the panel and is a raycast target, so that taps beside the OK button end
        // here and not on what lies below.
        var veil = Loose("Veil").Fill(Node).AddComponent<Image>();
        veil.Color = Theme.Dim.WithAlpha(0.92f);
        veil.RaycastTarget = true;
        // backGround is the image of the turning rays, not of the veil; Setting tints it with the
        // glow of the box.
        rays = Icon(out backGround, CostumeKit.Rays, 1500).At(Node, new Vector2(0.5f), new(0, 380));
        boxNode = Loose("Box").At(Node, new Vector2(0.5f), new(0, 380)).Sized(460, 460);
        // The costume box is only a starting picture, replaced in Setting. The lid is an image of
        // its own under boxNode: it falls and shakes with the box, yet can fly off alone.
        Icon(out boxImage, "fx/gacha_box_costume", 460).At(boxNode, new Vector2(0.5f), Vector2.Zero);
        Icon(out lidImage, "fx/gacha_box_costume_lid", 460).At(boxNode, new Vector2(0.5f), Vector2.Zero);
        flash = Icon("fx/gacha_flash", 900).At(Node, new Vector2(0.5f), new(0, 380));
        Text("Tap", Theme.BodyCentred with { Fill = Theme.Cream }, out tapText)
            .At(Node, new Vector2(0.5f), new(0, 80))
            .Sized(800, 60);

        costumeObject = Loose("Results").Fill(Node);
        // The reveal places the cells itself, row by row, each row centred.
        var grid = Loose("Cells").At(costumeObject, new Vector2(0.5f), new(0, 180)).Sized(1000, 900);
        // Reveal resizes this node to fit the rows drawn, so the 1000 by 900 above holds only
        // until the first reveal.
        gachaUIParent = grid;

        singleObject = Sliced("Single", Art.Ribbon).At(Node, new Vector2(0.5f), new(0, -330)).Sized(760, 160);
        var grade = Row(
                Gap.Small,
                Icon(out singleItemClassImage, "ui/costume_grade_dot", 40),
                Text("Grade", Theme.GradeLabel, out singleItemClassName, 48)
            )
            .Centred();
        // The grade's word is as wide as it reads, so its dot stands beside it in the middle of the ribbon.
        singleItemClassName.Node.GetComponent<LayoutElement>()!.FlexibleWidth = 0;
        var single = Column(Gap.Tiny, Text("Name", Theme.DrawnName, out singleItemNameText, 66), grade);
        single.Fill(singleObject, 20);
        // Takes the same place as the single ribbon; Captions turns on one and turns off the
        // other.
        multiObject = Sliced("Multi", Art.Ribbon).At(Node, new Vector2(0.5f), new(0, -330)).Sized(760, 130);
        Text("Text", Theme.Title, out multiText).Fill(multiObject, 26);

        levelObject = Sliced("Level", Art.Card).At(Node, new Vector2(0.5f), new(0, -520)).Sized(760, 150);
        Row(
                Gap.Medium,
                Text("Level", Theme.Heading with { Wrap = false }, out levelText, 70).Sized(140, 70),
                Gauge(out levelgaugeImage, out levelgaugeText, 500, 60)
            )
            .Centred()
            .Fill(levelObject, 24);
        // Shares its place with the level card. Progress shows this one for a luxury box, the
        // level card for a basic box and neither for a costume box.
        openObject = Sliced("Open", Art.Card).At(Node, new Vector2(0.5f), new(0, -520)).Sized(820, 160);
        Text("Text", Theme.BodyCentred, out openText).Fill(openObject, 26);
        Btn(ButtonKind.Buy, out confirmButton, out confirmText, 400, 130).At(Node, new Vector2(0.5f, 0), new(0, 210));
    }

    /// <summary>The box falls in and shakes, the lid flies off in a flash, and the rays begin to turn.</summary>
    private void PlayOpening()
    {
        // A panel opened again may still have tweens from the last opening, the endless turn of
        // the rays among them; they are killed before the start pose is set, or they would go on
        // moving the nodes.
        foreach (var node in new[] { boxNode, lidImage.Node, rays, flash })
            Tweens.Kill(node);
        boxNode.SetActive(true);
        boxNode.LocalPosition = new Vector3(0, 1100, 0);
        boxNode.LocalScale = Vector3.One;
        boxNode.LocalEuler = Vector3.Zero;
        lidImage.Node.LocalPosition = Vector3.Zero;
        lidImage.Node.LocalEuler = Vector3.Zero;
        lidImage.Node.SetActive(true);
        flash.SetActive(false);
        rays.LocalScale = new Vector3(0.2f, 0.2f, 1);
        tapText.Node.SetActive(true);
        // The steps before the callback take 0.4 + 0.08 + 0.12 + 0.1 + 0.1 + 0.12 = 0.92 seconds,
        // and the two after it 0.4, so the box is gone at 1.32, close to the 1.3 that Reveal
        // waits.
        var drop = Tweens.Sequence(this);
        drop.Append(boxNode.LocalMoveY(380 - 380, 0.4f).SetEase(Ease.OutBounce));
        drop.Append(boxNode.LocalRotateTo(8, 0.08f));
        drop.Append(boxNode.LocalRotateTo(-8, 0.12f));
        drop.Append(boxNode.LocalRotateTo(6, 0.1f));
        drop.Append(boxNode.LocalRotateTo(0, 0.1f));
        drop.Append(boxNode.ScaleTo(new Vector3(1.15f, 0.85f, 1), 0.12f));
        // The lid and flash tweens start here, outside the sequence, and run beside the box's last
        // two steps: the lid is done at about 1.27 seconds and the flash at 1.22.
        drop.AppendCallback(() =>
        {
            lidImage.Node.LocalMoveY(520, 0.35f).SetEase(Ease.OutQuad);
            lidImage.Node.LocalRotateTo(-35, 0.35f);
            flash.SetActive(true);
            flash.LocalScale = new Vector3(0.2f, 0.2f, 1);
            flash.ScaleTo(1.4f, 0.3f).SetEase(Ease.OutQuad).OnComplete(() => flash.SetActive(false));
            MGSound.instance.PlayEff(eEffectName.UI_BoxItem);
        });
        drop.Append(boxNode.ScaleTo(1, 0.15f).SetEase(Ease.OutBack));
        drop.Append(boxNode.ScaleTo(0, 0.25f).SetEase(Ease.InBack));
        rays.ScaleTo(1, 1.1f).SetEase(Ease.OutQuad);
        rays.LocalRotateTo(360, 14).SetEase(Ease.Linear).SetLoops(-1);
    }
}
