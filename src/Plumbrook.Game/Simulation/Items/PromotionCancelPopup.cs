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

    /// <summary>The promotion's sign with a pause badge, swaying a little as if just turned round.</summary>
    private static Node SignPicture()
    {
        // The column lays out a still holder; the sign sways inside it, its corners free to swing past.
        var holder = Kit.Loose("Sign").Sized(270, 270);
        var sign = Kit.Icon(PromotionSign, 270).Place(holder, new Vector2(0.5f), Vector2.Zero);
        sign.LocalEuler = new Vector3(0, 0, -3);
        sign.LocalRotateTo(3, 1.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        return holder;
    }

    /// <summary>The cool-down line on a tag of its own, a clock in front.</summary>
    private Node WaitTag()
    {
        var line = Kit.Loose("WaitLine").Sized(0, 104);
        var tag = Kit.Sliced("WaitTag", Art.Counter).Sized(740, 104).Place(line, new Vector2(0.5f), Vector2.Zero);
        Kit.Icon(Art.Clock, 60).Place(tag, new Vector2(0, 0.5f), new(48, 0));
        Kit.Text(
                "Wait",
                Theme.Caption with
                {
                    Horizontal = HorizontalAlignment.Center,
                    Vertical = VerticalAlignment.Middle,
                },
                out waitDescText
            )
            .Fill(tag)
            .GetComponent<RectTransform>()!
            .Stretch(86, 6, 22, 6);
        return line;
    }

    protected override void Build() =>
        Dialog(
            out titleText,
            Kit.Column(
                Gap.Large,
                SignPicture(),
                Kit.BodyCentred(out descText),
                WaitTag(),
                Kit.Row(Gap.Medium, Kit.Btn(ButtonKind.Close, out cancelButton, out cancelText, 360)).Centred()
            ),
            860
        );

    private const string PromotionSign = "ui/promotion_sign";
}
