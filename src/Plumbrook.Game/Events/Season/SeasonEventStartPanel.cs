/*
 * Shows a season's title, description, icon and remaining time, with a button that leads to the
 * season's main panel. Build makes the widgets that Init, Localize and WriteRemainTime then fill.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Events;

/// <summary>The season's opening screen, shown after its first currency: what it is, how long it runs, and the way in.</summary>
public sealed class SeasonEventStartPanel : UIPanel
{
    public Label titleText = null!;
    public Label descText = null!;
    public Label remainTimeText = null!;
    /// <summary>
    /// A localized prefix rather than a format string: the time is appended to its end.
    /// </summary>
    public string remainTimeFormat = "";
    public Button startButton = null!;
    public Label startText = null!;
    public Image seasonIcon = null!;

    public override void Init()
    {
        startButton.OnClick.AddListener(UIHandler.ShowPanel<SeasonEventMainPanel>);
        base.Init();
    }

    /// <summary>
    /// The time is written when the panel is shown or localized, and this class has no tick to
    /// count it down.
    /// </summary>
    public override void Show()
    {
        base.Show();
        WriteRemainTime();
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("season_event_start_1");
        descText.Text = Global.GetLocalData("season_event_start_2");
        remainTimeFormat = Global.GetLocalData("season_event_start_3");
        startText.Text = Global.GetLocalData("season_event_start_4");
        WriteRemainTime();
    }

    private void WriteRemainTime()
    {
        var season = SeasonEventManager.Instance.CurrentSeasonData;
        if (season != null)
            seasonIcon.SpriteName = season.EventSprite;
        // With 90 minutes left this gives 5400; after the end, or with no season, it gives 0,
        // never a negative time.
        double left = season == null ? 0 : Math.Max(0, (season.EndDateTime - Clock.UtcNow).TotalSeconds);
        remainTimeText.Text = remainTimeFormat + SUtil.GetDHMTimeText(left);
    }

    protected override void Build()
    {
        var words = Column(Gap.Large, BodyCentred(out descText, 250), EventTimeText(out remainTimeText));
        EventStartCard(Node, Icon(out seasonIcon, Art.Star, 300), words, out titleText, out startButton, out startText);
    }
}
