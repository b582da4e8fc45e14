/*
 * Builds and fills an information popup about the wing shoes. Build lays out the dialog and
 * assigns the label and button fields, the counter among them through ShoesPicture. Init then
 * wires the button to PressExit, and Localize writes the texts from EfficientSystem's item data.
 * Both need Build to have run, because the fields start out null.
 */
using System.Globalization;

namespace Plumbrook.Simulation;

/// <summary>Tells how the wing shoes work: watch advertisements, and every few uses a longer pair comes free.</summary>
public sealed class SpeedItemInfoPopup : UIPopup
{
    private Label itemNameText = null!,
        descText = null!,
        confirmText = null!,
        adCountText = null!;
    private Button confirmBtn = null!;

    public override void Init()
    {
        base.Init();
        // The listener is added without clearing, so a second Init would call PressExit twice for
        // each press.
        confirmBtn.OnClick.AddListener(PressExit);
    }

    public override void Localize()
    {
        var items = EfficientSystem.Instance.dataGroup;
        itemNameText.Text = Global.GetLocalData(items.wingItemData.Name);
        // The translation receives FREE_SHOES_NUM as {0} and the golden pair's Type_Value as {1};
        // a higher placeholder in the text would throw.
        descText.Text = string.Format(
            CultureInfo.InvariantCulture,
            Global.GetLocalData("operate_popup_14"),
            items.FREE_SHOES_NUM,
            items.priorWingItemData.Type_Value
        );
        confirmText.Text = Global.GetLocalData("option_17");
        adCountText.Text = "x" + items.FREE_SHOES_NUM.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The deal in one picture: the wing shoes and the advertisements they take, an arrow, and the golden pair that
    /// comes free, turning in its rays.
    /// </summary>
    private Node ShoesPicture()
    {
        var holder = Kit.Loose("Shoes").Sized(720, 300);
        var wing = Kit.Picture(out _, ItemArt.Wing, 200).Place(holder, new Vector2(0.5f), new(-220, 24));
        var ads = Kit.Sliced("Ads", Art.Counter).Sized(170, 70).Place(wing, new Vector2(0.5f, 0), new(0, -18));
        Kit.Icon(Art.AdTv, 54).Place(ads, new Vector2(0, 0.5f), new(36, 2));
        Kit.Text("Count", Theme.AmountCentred, out adCountText)
            .Fill(ads)
            .GetComponent<RectTransform>()!
            .Stretch(66, 4, 12, 4);
        // The holder takes the placement, which leaves the arrow free to slide its own local x to
        // 14 and back.
        var arrowHolder = Kit.Loose("Arrow").Place(holder, new Vector2(0.5f), new(-24, 10)).Sized(96, 96);
        var arrow = Kit.Icon("ui/guide_arrow", 96).Fill(arrowHolder);
        arrow.LocalMoveX(14, 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        // Rays and golden pair share the offset 196, 10, so moving one means moving the other.
        var rays = Kit.Icon(EffectArt.Rays, 360).Place(holder, new Vector2(0.5f), new(196, 10));
        // A full turn at even speed ends at the angle it began with, so the loops join without a
        // jump.
        rays.LocalRotateTo(-360, 14).SetEase(Ease.Linear).SetLoops(-1);
        Kit.Picture(out _, ItemArt.PriorWing, 210).Place(holder, new Vector2(0.5f), new(196, 10));
        var big = Kit.Icon(EffectArt.Sparkle, 56).Place(holder, new Vector2(0.5f), new(304, 112));
        big.ScaleTo(0.5f, 0.8f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        Kit.Icon(EffectArt.Sparkle, 38).Place(holder, new Vector2(0.5f), new(96, -92));
        return holder;
    }

    protected override void Build() =>
        Dialog(
            out itemNameText,
            Kit.Column(
                Gap.Large,
                ShoesPicture(),
                Kit.BodyCentred(out descText),
                Kit.Row(Gap.Medium, Kit.Btn(ButtonKind.Buy, out confirmBtn, out confirmText, 340)).Centred()
            ),
            860
        );
}
