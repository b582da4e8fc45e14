/*
 * Lays out the entry card of the challenge event and keeps its remaining-time line current. Build
 * assigns the label and button fields, so it has to run before Init wires the start button to open
 * ChallengePanel and before Localize or UISet write any text. UISet takes the time from a caller
 * and remembers it, which lets Localize redraw the line by itself.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Events;

/// <summary>The weekend challenge's opening screen: what it is, how long it runs, and the way in.</summary>
public sealed class ChallengeStartPanel : UIPanel
{
    public Label titleText = null!;
    public Label descriptionText_1 = null!;
    public Label descriptionText_2 = null!;
    public Label remainTimeText = null!;
    /// <summary>
    /// Put in front of the time as plain text, not filled in as a pattern; it stays empty until
    /// Localize has run.
    /// </summary>
    public string remainTimeFormat = "";
    public Button startButton = null!;
    public Label startText = null!;
    private double remainSeconds;

    public override void Init()
    {
        startButton.OnClick.AddListener(UIHandler.ShowPanel<ChallengePanel>);
        base.Init();
    }

    public override void Show() => base.Show();

    public override void Hide() => base.Hide();

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("Challenge_Event_5");
        descriptionText_1.Text = Global.GetLocalData("Challenge_Event_6");
        descriptionText_2.Text = Global.GetLocalData("Challenge_Event_7");
        remainTimeFormat = Global.GetLocalData("Challenge_Event_2");
        startText.Text = Global.GetLocalData("Challenge_Event_8");
        // The prefix has just changed, so the stored time is drawn again; before the first UISet
        // call that time is 0.
        UISet(remainSeconds);
    }

    public void UISet(double remainTime)
    {
        remainSeconds = remainTime;
        remainTimeText.Text = remainTimeFormat + SUtil.GetDHMTimeText(remainTime);
    }

    protected override void Build()
    {
        var words = Column(
            Gap.Large,
            BodyCentred(out descriptionText_1, 150),
            BodyCentred(out descriptionText_2, 150),
            EventTimeText(out remainTimeText)
        );
        EventStartCard(
            Node,
            Icon(Art.ChallengeCoin, 300),
            words,
            out titleText,
            out startButton,
            out startText,
            ribbonWidth: 700
        );
    }
}
