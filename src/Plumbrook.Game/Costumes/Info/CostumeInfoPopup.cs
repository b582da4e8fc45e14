/*
 * Shows one owned costume and lets the player wear it, take it off or go on to the refund popup.
 * Open stores the costume and asks for the popup to be shown, and Show runs UIUpdate, which
 * redraws everything from currentCostume. Wearing and taking off change the costume first, then
 * refresh and close the popup. Hide has the costume panel refresh its inventory, so the list
 * behind reflects the change.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Costumes;

/// <summary>An owned costume: its facts and buffs, the wear or take-off button and the level refund.</summary>
public sealed class CostumeInfoPopup : UIPopup
{
    public Costume? currentCostume;
    private Label titleText = null!;
    private CostumeFacts facts = null!;
    internal Button costumeInteractButton = null!;
    private Label costumeInteractText = null!;
    internal Button refundBtn = null!;
    private Label refundText = null!;

    public static void Open(Costume costume)
    {
        if (UIHandler.GetPopup<CostumeInfoPopup>() is not { } popup)
            return;
        // Set before the popup is shown, because Show draws from this field.
        popup.currentCostume = costume;
        UIHandler.ShowPopup(popup);
    }

    public override void Init()
    {
        // Added once and reads currentCostume at the click, so it serves whichever costume is open
        // by then.
        refundBtn.OnClick.AddListener(() =>
        {
            if (currentCostume != null)
                UIHandler.GetPopup<CostumeRefundPopup>()?.UISet(currentCostume);
        });
        base.Init();
    }

    public override void Show()
    {
        UIUpdate();
        base.Show();
    }

    public override void Hide()
    {
        UIHandler.GetPanel<CostumePanel>()?.InventoryUpdate();
        base.Hide();
    }

    public void UIUpdate()
    {
        // Localize can come here before a costume has been opened; there is nothing to draw then.
        if (currentCostume is not { } costume)
            return;
        facts.Fill(costume);
        bool refundable = CostumeManager.Instance.CheckRefundCostumeUpgrade(costume);
        refundBtn.Interactable = refundable;
        refundBtn.Node.GetComponent<Image>()!.SpriteName = Art.ButtonOf(refundable ? ButtonKind.Plain : ButtonKind.Off);
        // UIUpdate runs many times on the same button. Without this, old handlers would pile up
        // and one click could both wear and take off.
        costumeInteractButton.OnClick.RemoveAllListeners();
        // A wearing index of 0 means that no cat wears the costume.
        bool worn = costume.GetWearingIdx() != 0;
        costumeInteractText.Text = Global.GetLocalData(worn ? "staff_manage_9" : "staff_manage_12");
        costumeInteractButton.Node.GetComponent<Image>()!.SpriteName = Art.ButtonOf(
            worn ? ButtonKind.Close : ButtonKind.Buy
        );
        costumeInteractButton.OnClick.AddListener(worn ? TakeOff : Wear);
        UIHandler.GetPanel<CostumePanel>()?.CatUIUpdate();
    }

    private void TakeOff()
    {
        if (currentCostume == null)
            return;
        CostumeManager.Instance.TakeOff(currentCostume);
        UIUpdate();
        UIHandler.HidePopup(this);
    }

    private void Wear()
    {
        if (currentCostume == null)
            return;
        MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
        // Wearing goes through the panel, whereas TakeOff calls the manager directly.
        UIHandler.GetPanel<CostumePanel>()?.WearCostume(currentCostume);
        UIUpdate();
        UIHandler.HidePopup(this);
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("costume_info_1");
        facts.Localize();
        refundText.Text = Global.GetLocalData("CostumeUi_04");
        UIUpdate();
    }

    protected override void Build()
    {
        var content = CostumeFacts.Build<UserBuffUI>(out facts);
        var buttons = Row(
                Gap.Large,
                Btn(ButtonKind.Plain, Art.GemPile, out refundBtn, out refundText, 400, 120),
                Btn(ButtonKind.Buy, out costumeInteractButton, out costumeInteractText, 360, 120)
            )
            .Centred();
        Dialog(out titleText, Column(Gap.Large, content, buttons));
    }
}
