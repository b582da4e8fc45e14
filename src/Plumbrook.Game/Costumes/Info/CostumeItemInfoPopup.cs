namespace Plumbrook.Costumes;

/// <summary>What a costume is: its picture on a cat, its grade, level and buffs.</summary>
public sealed class CostumeItemInfoPopup : UIPopup
{
    private Label title = null!;

    // TODO(costumes): lay out the costume's information and show it.
    public void Show(CostumeBaseData costume) => UIHandler.ShowPopup(this);

    public override void Localize() => title.Text = Global.GetLocalData("costume_info_1");

    protected override void Build() => Dialog(out title, Kit.Spacer(300));
}
