using static Plumbrook.Frame.Kit;

namespace Plumbrook.Events;

/// <summary>Shown when a season ends: its exit starts the season's record afresh.</summary>
public sealed class SeasonEventClosePopup : UIPopup
{
    public Label titleText = null!;
    public Label descText = null!;
    public Label exitText = null!;
    public Button okButton = null!;
    public Image seasonIcon = null!;

    public override void Init()
    {
        base.Init();
        exitButton?.OnClick.AddListener(SeasonEventManager.Instance.ClearSeasonData);
        backgroundButton?.OnClick.AddListener(SeasonEventManager.Instance.ClearSeasonData);
        okButton.OnClick.AddListener(PressExit);
    }

    public override void Show()
    {
        if (SeasonEventManager.Instance.CurrentSeasonData is { } season)
            seasonIcon.SpriteName = season.EventSprite;
        base.Show();
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("season_event_close_1");
        descText.Text = Global.GetLocalData("season_event_close_2");
        exitText.Text = Global.GetLocalData("season_event_close_3");
    }

    protected override void Build()
    {
        var body = Column(
            Gap.Large,
            Row(0, Icon(out seasonIcon, Art.Star, 220)).Centred(),
            BodyCentred(out descText, 170),
            DialogButtons(Btn(ButtonKind.Buy, out okButton, out exitText, 360, 124))
        );
        Dialog(out titleText, body, 860);
    }
}
