namespace Plumbrook.Screens;

/// <summary>The notice the remote configuration can ask for at start.</summary>
public sealed class NoticePopup : UIPopup
{
    private Label title = null!;

    public override void Localize() => title.Text = Global.GetLocalData("notice_1");

    // TODO(services): the notice's pictures from the remote configuration.
    protected override void Build() => Dialog(out title, Kit.Spacer(300));
}
