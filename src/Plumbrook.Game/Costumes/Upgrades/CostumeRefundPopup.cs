/*
 * Previews a level refund and carries it out on confirmation. UISet asks the manager for the gem
 * amount and the resulting costume, fills both cells and shows the popup. Refund then has the
 * manager do the real refund and refreshes the views that may still show the old level or gem
 * count.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Costumes;

/// <summary>The level refund: the costume now and at level 1, and the gems its levels give back.</summary>
public sealed class CostumeRefundPopup : UIPopup
{
    public Costume? currentCostume;
    public Costume? resultCostume;
    /// <summary>
    /// For display; Refund does not pass it on, and the manager works from the costume.
    /// </summary>
    public int gemAmount;
    private Label titleText = null!;
    private Label infoText = null!;
    private CostumeInfoUI currentCostumeUI = null!;
    private CostumeInfoUI resultCostumeUI = null!;
    private Label gemAmountText = null!;
    internal Button refundButton = null!;
    private Label refundText = null!;

    public override void Init()
    {
        refundButton.OnClick.AddListener(Refund);
        base.Init();
    }

    /// <summary>Fills the popup for the costume as it is now, every time, and shows it.</summary>
    public void UISet(Costume costume)
    {
        currentCostume = costume;
        // Cleared first, so that a preview from an earlier costume cannot remain. If the manager
        // sets none, the right cell falls back to the costume itself.
        resultCostume = null;
        gemAmount = CostumeManager.Instance.TestRefundCostume(costume, ref resultCostume);
        currentCostumeUI.UISet(costume);
        resultCostumeUI.UISet(resultCostume ?? costume);
        gemAmountText.Text = CostumeText.Number(gemAmount);
        UIHandler.ShowPopup(this);
    }

    private void Refund()
    {
        // Nothing to refund until UISet has been called.
        if (currentCostume == null)
            return;
        CostumeManager.Instance.RefundCostumeLevels(currentCostume);
        MGSound.instance.PlayEff(eEffectName.Building_Complete);
        UIHandler.HidePopup(this);
        // The info popup and the wardrobe are refreshed after the refund, so they read the new
        // values. Either may be absent and is then skipped.
        UIHandler.GetPopup<CostumeInfoPopup>()?.UIUpdate();
        UIHandler.GetPanel<CostumePanel>()?.GemUIUpdate(GameManager.GetGemAmount());
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("CostumeUi_04");
        infoText.Text = Global.GetLocalData("costume_refund_info");
        refundText.Text = Global.GetLocalData("CostumeUi_04");
    }

    protected override void Build()
    {
        // Both cells keep their level label, unlike those of the grade-up popup, because the level
        // is what differs here.
        currentCostumeUI = CostumeKit.Cell<CostumeInfoUI>(out var now, 200);
        resultCostumeUI = CostumeKit.Cell<CostumeInfoUI>(out var after, 200);
        var cells = Row(Gap.Huge, now, Icon(CostumeKit.MixArrow, 90), after).Centred();
        var gems = Row(
                Gap.Small,
                Icon(Art.GemPile, 90),
                Text("Gems", Theme.AmountLarge, out gemAmountText, 90).Sized(220, 90)
            )
            .Centred();
        var button = DialogButtons(Btn(ButtonKind.Buy, out refundButton, out refundText, 380, 120));
        Dialog(out titleText, Column(Gap.Large, cells, BodyCentred(out infoText, 100), gems, button));
    }
}
