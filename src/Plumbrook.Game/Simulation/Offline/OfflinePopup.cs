namespace Plumbrook.Simulation;

/// <summary>The welcome-back popup that pays what the restaurant earned while the player was away.</summary>
public sealed class OfflinePopup : UIPopup
{
    private Label title = null!;

    public override void Localize() => title.Text = Global.GetLocalData("offline_1");

    // TODO(offline): the earnings, the advertisement for double and the collect button.
    protected override void Build() => Dialog(out title, Kit.Spacer(200));
}
