using static Plumbrook.Frame.Kit;

namespace Plumbrook.Events;

/// <summary>The weekend challenge's opening screen: what it is, how long it runs, and the way in.</summary>
public sealed class ChallengeStartPanel : UIPanel
{
    public Label titleText = null!;
    public Label descriptionText_1 = null!;
    public Label descriptionText_2 = null!;
    public Label remainTimeText = null!;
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
        UISet(remainSeconds);
    }

    public void UISet(double remainTime)
    {
        remainSeconds = remainTime;
        remainTimeText.Text = remainTimeFormat + SUtil.GetDHMTimeText(remainTime);
    }

    protected override void Build()
    {
        Node.GetOrAddComponent<RectTransform>().Stretch();
        Node.AddComponent<Image>().Color = Theme.Dim.WithAlpha(0.85f);
        var card = Sliced("Card", Art.Card).Place(Node, new Vector2(0.5f), Vector2.Zero).Sized(940, 1180);
        var ribbon = Sliced("Ribbon", Art.Ribbon).Place(card, new Vector2(0.5f, 1), new(0, 50)).Sized(700, 140);
        Text("Title", Theme.Title, out titleText).Fill(ribbon).GetComponent<RectTransform>()!.Stretch(80, 28, 80, 16);
        Icon(Art.ChallengeCoin, 300)
            .Place(card, new Vector2(0.5f, 1), new(0, -140))
            .GetComponent<RectTransform>()!
            .Pivot = new(0.5f, 1);
        var words = Column(
            Gap.Large,
            BodyCentred(out descriptionText_1, 150),
            BodyCentred(out descriptionText_2, 150),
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
