using System.Globalization;
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Progression;

/// <summary>
/// Tells the player that a day's outfit can be taken once the wardrobe is open, at the shop's stage; its one button
/// closes it.
/// </summary>
public sealed class AttendanceNoticePopup : UIPopup
{
    public Label titleText = null!;
    public Label descText = null!;
    public Label cancelText = null!;
    public Button cancelButton = null!;

    public override void Init()
    {
        base.Init();
        cancelButton.OnClick.RemoveAllListeners();
        cancelButton.OnClick.AddListener(PressExit);
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("common_18");
        descText.Text = string.Format(
            CultureInfo.InvariantCulture,
            Global.GetLocalData("common_19"),
            string.Format(CultureInfo.InvariantCulture, "1-{0}", Global.GetDefineIntValue("SHOP_OPEN"))
        );
        cancelText.Text = Global.GetLocalData("common_14");
    }

    protected override void Build() =>
        Dialog(
            out titleText,
            Column(
                Gap.Large,
                // The day's outfit waits in the wardrobe, locked until the wardrobe opens.
                Icon("ui/wardrobe_locked", 320).Sized(320, 264),
                BodyCentred(out descText, 160),
                DialogButtons(Btn(ButtonKind.Plain, out cancelButton, out cancelText, 340))
            ),
            width: 860
        );
}
