/*
 * Tells the player that the season is over and clears the season's data when the popup is left.
 * Init ties the exit and background buttons to ClearSeasonData on the season manager, while the
 * confirm button goes through the inherited PressExit. Build must have created the controls before
 * Init, Show or Localize touch them.
 */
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
        // The exit and background buttons may be null, so each is hooked up only if it exists.
        exitButton?.OnClick.AddListener(SeasonEventManager.Instance.ClearSeasonData);
        backgroundButton?.OnClick.AddListener(SeasonEventManager.Instance.ClearSeasonData);
        okButton.OnClick.AddListener(PressExit);
    }

    public override void Show()
    {
        // Without a current season the icon keeps the picture it already has, at first the star
        // from Build.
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

    /// <summary>The festival's sign in its rays, under the bunting still strung up for it.</summary>
    private static Node Farewell(out Image icon)
    {
        var holder = Loose("Festival").Sized(600, 330);
        var rays = Icon(EffectArt.Rays, 340).Place(holder, new Vector2(0.5f), new(0, -50));
        // One turn takes 16 seconds and repeats without end; linear easing hides the join between
        // turns.
        rays.LocalRotateTo(-360, 16).SetEase(Ease.Linear).SetLoops(-1);
        Icon("ui/festival_bunting", 600).Sized(600, 118).Place(holder, new Vector2(0.5f, 1), new(0, -14));
        Icon(out icon, Art.Star, 200).Place(holder, new Vector2(0.5f), new(0, -50));
        var sparkle = Icon(EffectArt.Sparkle, 52).Place(holder, new Vector2(0.5f), new(140, -130));
        sparkle.ScaleTo(0.45f, 0.8f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        Icon(EffectArt.Sparkle, 40).Place(holder, new Vector2(0.5f), new(-150, -60));
        return holder;
    }

    protected override void Build()
    {
        var body = Column(
            Gap.Large,
            Farewell(out seasonIcon),
            BodyCentred(out descText, 170),
            DialogButtons(Btn(ButtonKind.Buy, out okButton, out exitText, 360, 124))
        );
        Dialog(out titleText, body, 860);
    }
}
