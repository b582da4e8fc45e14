using static Plumbrook.Frame.Kit;

namespace Plumbrook.Events;

/// <summary>The season's opening screen, shown after its first currency: what it is, how long it runs, and the way in.</summary>
public sealed class SeasonEventStartPanel : UIPanel
{
    public Label titleText = null!;
    public Label descText = null!;
    public Label remainTimeText = null!;
    public string remainTimeFormat = "";
    public Button startButton = null!;
    public Label startText = null!;
    public Image seasonIcon = null!;

    public override void Init()
    {
        startButton.OnClick.AddListener(UIHandler.ShowPanel<SeasonEventMainPanel>);
        base.Init();
    }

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
        double left = season == null ? 0 : Math.Max(0, (season.EndDateTime - Clock.UtcNow).TotalSeconds);
        remainTimeText.Text = remainTimeFormat + SUtil.GetDHMTimeText(left);
    }

    protected override void Build()
    {
        Node.GetOrAddComponent<RectTransform>().Stretch();
        Node.AddComponent<Image>().Color = Theme.Dim.WithAlpha(0.85f);
        var card = Sliced("Card", Art.Card).Place(Node, new Vector2(0.5f), Vector2.Zero).Sized(940, 1180);
        var ribbon = Sliced("Ribbon", Art.Ribbon).Place(card, new Vector2(0.5f, 1), new(0, 50)).Sized(760, 140);
        Text("Title", Theme.Title, out titleText).Fill(ribbon).GetComponent<RectTransform>()!.Stretch(80, 28, 80, 16);
        Icon(out seasonIcon, Art.Star, 300)
            .Place(card, new Vector2(0.5f, 1), new(0, -140))
            .GetComponent<RectTransform>()!
            .Pivot = new(0.5f, 1);
        var words = Column(
            Gap.Large,
            BodyCentred(out descText, 250),
            Text(
                "Time",
                Theme.Heading with
                {
                    Horizontal = HorizontalAlignment.Center,
                    Fill = Theme.Plum,
                },
                out remainTimeText,
                60
            )
        );
        words.Place(card, new Vector2(0.5f, 1), new(0, -480)).Sized(820, 420).GetComponent<RectTransform>()!.Pivot =
            new(0.5f, 1);
        Btn(ButtonKind.Buy, out startButton, out startText, 420, 130).Place(card, new Vector2(0.5f, 0), new(0, 120));
    }
}
