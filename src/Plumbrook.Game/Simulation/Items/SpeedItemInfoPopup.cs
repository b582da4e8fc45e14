using System.Globalization;

namespace Plumbrook.Simulation;

/// <summary>Tells how the wing shoes work: watch advertisements, and every few uses a longer pair comes free.</summary>
public sealed class SpeedItemInfoPopup : UIPopup
{
    private Label itemNameText = null!,
        descText = null!,
        confirmText = null!;
    private Button confirmBtn = null!;

    public override void Init()
    {
        base.Init();
        confirmBtn.OnClick.AddListener(PressExit);
    }

    public override void Localize()
    {
        var items = EfficientSystem.Instance.dataGroup;
        itemNameText.Text = Global.GetLocalData(items.wingItemData.Name);
        descText.Text = string.Format(
            CultureInfo.InvariantCulture,
            Global.GetLocalData("operate_popup_14"),
            items.FREE_SHOES_NUM,
            items.priorWingItemData.Type_Value
        );
        confirmText.Text = Global.GetLocalData("option_17");
    }

    protected override void Build() =>
        Dialog(
            out itemNameText,
            Kit.Column(
                Gap.Large,
                Kit.Row(Gap.Medium, Kit.Picture(out _, ItemArt.Wing, 180), Kit.Picture(out _, ItemArt.PriorWing, 180))
                    .Centred(),
                Kit.BodyCentred(out descText),
                Kit.Row(Gap.Medium, Kit.Btn(ButtonKind.Buy, out confirmBtn, out confirmText, 340)).Centred()
            )
        );
}
