using System.Collections;
using System.Globalization;
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Screens;

/// <summary>
/// The game's own advertisement: a five-second interlude of a cat at the griddle over the title art, with a
/// countdown ring and a close button. Watched to its end it says so and closes; closed early it only closes.
/// </summary>
public sealed class AdInterlude : UIBase
{
    public const float Seconds = 5;

    private const string RingArt = "ui/tap_ring";

    private Image ring = null!;
    private Label countText = null!;
    private Label titleText = null!;
    private Label captionText = null!;
    private Button closeButton = null!;
    private UiFigure cat = null!;
    private Routine? countdown;
    private bool rewarded;
    private bool ended;

    /// <summary>The interlude reached its end; the reward, if any, is earned.</summary>
    public event Action? Watched;

    /// <summary>The interlude is gone, after its end or closed early.</summary>
    public event Action? Closed;

    public float Remaining { get; private set; }

    public Button CloseControl => closeButton;

    /// <summary>Whether this scene has a canvas of screens to show an interlude on.</summary>
    public static bool CanOpen => UIHandler.Exists && UIHandler.Instance.MainCanvas != null;

    /// <summary>Shows the scene's interlude from its start; none without a canvas of screens.</summary>
    public static AdInterlude? Open(bool rewarded)
    {
        if (!CanOpen)
            return null;
        var interlude = SceneManager.Find<AdInterlude>() ?? Make(UIHandler.Instance.MainCanvas!.Node);
        interlude.Begin(rewarded);
        return interlude;
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("ad_interlude_title");
        captionText.Text = Global.GetLocalData(rewarded ? "ad_interlude_reward" : "ad_interlude_plain");
    }

    private static AdInterlude Make(Node canvas)
    {
        var node = new Node(nameof(AdInterlude), canvas);
        node.AddComponent<RectTransform>();
        var interlude = node.AddComponent<AdInterlude>();
        interlude.closeButton.OnClick.AddListener(interlude.Close);
        return interlude;
    }

    private void Begin(bool reward)
    {
        rewarded = reward;
        Watched = null;
        Closed = null;
        Node.SetActive(true);
        Node.SetAsLastSibling();
        Localize();
        cat.SetAnimation(0, "cook", true);
        countdown?.Stop();
        ended = false;
        countdown = StartRoutine(Countdown());
        base.Show();
    }

    private IEnumerator Countdown()
    {
        Remaining = Seconds;
        while (Remaining > 0)
        {
            Draw();
            yield return null;
            Remaining -= Time.UnscaledDeltaTime;
        }
        Remaining = 0;
        Draw();
        ended = true;
    }

    // The end is taken here rather than in the countdown, which must not put out its own screen while it runs.
    protected override void Update()
    {
        if (!ended)
            return;
        ended = false;
        countdown = null;
        Watched?.Invoke();
        Finish();
    }

    private void Draw()
    {
        ring.FillAmount = Remaining / Seconds;
        countText.Text = Math.Ceiling(Remaining).ToString(CultureInfo.InvariantCulture);
    }

    private void Close()
    {
        ended = false;
        countdown?.Stop();
        countdown = null;
        Finish();
    }

    private void Finish()
    {
        Node.SetActive(false);
        base.Hide();
        var closed = Closed;
        Watched = null;
        Closed = null;
        closed?.Invoke();
    }

    protected override void Build()
    {
        Node.GetOrAddComponent<RectTransform>().Stretch();
        var veil = Node.AddComponent<Image>();
        veil.Color = Theme.Dim;
        var backdrop = Loose("Backdrop");
        backdrop.AddComponent<Image>().SpriteName = Art.TitleBackground;
        backdrop.Fill(Node);
        BuildStage();
        BuildTimer();
    }

    private void BuildStage()
    {
        var card = Sliced("Card", Art.Card).Place(Node, new Vector2(0.5f), new Vector2(0, -60)).Sized(900, 980);
        var title = Text("Title", Theme.InterludeTitle, out titleText);
        title.Place(card, new Vector2(0.5f, 1), new Vector2(0, -90)).Sized(820, 120);
        var griddle = Icon("StageResources/CookingTable/griddle_front_work", 360);
        griddle.Place(card, new Vector2(0.5f), new Vector2(150, 20));
        var pancakes = Icon("FoodIconFolder/pancakes", 150);
        pancakes.Place(card, new Vector2(0.5f), new Vector2(150, 210));
        var figure = Loose("Cat").Place(card, new Vector2(0.5f), new Vector2(-200, -30)).Sized(360, 420);
        cat = figure.AddComponent<UiFigure>();
        cat.SetRig("cat");
        cat.Scale = 2.6f;
        var caption = Text("Caption", Theme.BodyCentred, out captionText);
        caption.Place(card, new Vector2(0.5f, 0), new Vector2(0, 90)).Sized(800, 100);
    }

    private void BuildTimer()
    {
        var timer = Loose("Timer").Place(Node, new Vector2(1, 1), new Vector2(-250, -110)).Sized(130, 130);
        var track = Icon(RingArt, 130);
        track.Fill(timer);
        track.GetComponent<Image>()!.Color = Theme.Dim.WithAlpha(0.5f);
        var fill = Icon(out ring, RingArt, 130);
        fill.Fill(timer);
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.Color = Theme.Gold;
        Text("Count", Theme.CountdownTitle, out countText).Fill(timer);
        CloseButton(out closeButton, 110).Place(Node, new Vector2(1, 1), new Vector2(-100, -110));
    }
}
