using System.Globalization;

namespace Plumbrook.Simulation;

/// <summary>Asks before a promotion is stopped early, since stopping starts the same full cool-down.</summary>
public sealed class PromotionCancelPopup : UIPopup
{
    private Label titleText = null!,
        descText = null!,
        waitDescText = null!,
        cancelText = null!;
    private Button cancelButton = null!;

    public override void Init()
    {
        base.Init();
        cancelButton.OnClick.AddListener(() =>
        {
            if (DataManager.GetSaveData()?.efficientSystemSaveData.publicityRemainTime > 0)
                EfficientSystem.Instance.EndPublicity();
            PressExit();
        });
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("operate_popup_18");
        descText.Text = Global.GetLocalData("operate_popup_19");
        waitDescText.Text = string.Format(
            CultureInfo.InvariantCulture,
            Global.GetLocalData("operate_popup_20"),
            EfficientSystem.Instance.dataGroup.PROMOTION_COOLTIME
        );
        cancelText.Text = Global.GetLocalData("operate_popup_21");
    }

    protected override void Build() =>
        Dialog(
            out titleText,
            Kit.Column(
                Gap.Large,
                Kit.BodyCentred(out descText),
                Kit.Text("Wait", Theme.Caption with { Horizontal = HorizontalAlignment.Center }, out waitDescText),
                Kit.Row(Gap.Medium, Kit.Btn(ButtonKind.Close, out cancelButton, out cancelText, 360)).Centred()
            )
        );
}
