namespace Plumbrook.Services;

/// <summary>Tells the player that gems are missing, and points to the shop.</summary>
public sealed class GemLackPopup : UIPopup
{
    private Label title = null!;

    public override void Localize() => title.Text = Global.GetLocalData("gem_lack_1");

    // TODO(shop): the message and the way to the shop.
    protected override void Build() => Dialog(out title, Kit.Spacer(200));
}
