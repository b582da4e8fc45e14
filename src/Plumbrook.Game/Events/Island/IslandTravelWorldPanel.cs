using static Plumbrook.Frame.Kit;

namespace Plumbrook.Events;

/// <summary>A panel with the window's remaining time; nothing shows it.</summary>
public sealed class IslandTravelWorldPanel : UIPanel
{
    public Label timerText = null!;

    private double remaining;

    public void TimerUIUpdate(double time)
    {
        remaining = time;
        timerText.Text = Global.GetLocalData("Challenge_Event_2") + SUtil.GetDHMTimeText(time);
    }

    public override void Localize() => TimerUIUpdate(remaining);

    protected override void Build()
    {
        Node.GetOrAddComponent<RectTransform>().Stretch();
        Text("Timer", Theme.Heading, out timerText).Place(Node, new Vector2(0.5f, 1), new(0, -200)).Sized(600, 60);
    }
}
