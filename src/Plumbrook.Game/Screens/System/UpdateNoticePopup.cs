namespace Plumbrook.Screens;

/// <summary>Tells the player that a newer version is offered, or required.</summary>
public sealed class UpdateNoticePopup : UIPopup
{
    private Label title = null!;

    // TODO(services): the update and cancel buttons, the store link, and the close that clears the flag.
    public void Show(bool forced) => UIHandler.ShowPopup(this);

    public override void Localize() => title.Text = Global.GetLocalData("update_1");

    protected override void Build() => Dialog(out title, Kit.Spacer(300));
}
