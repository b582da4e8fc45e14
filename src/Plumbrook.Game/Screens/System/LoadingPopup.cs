/*
 * Covers the screen with a dimmed veil and a card on which two animations run, the dots after the
 * word and the hopping lid. Show starts both and Hide stops both, so the two calls belong in
 * pairs. Localize stores the bare word in loadingStr and Dots reads it once as it starts, so the
 * word must be there before Show.
 */
using System.Collections;
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Screens;

/// <summary>The loading overlay over everything, with dots that come and go without the word moving.</summary>
public sealed class LoadingPopup : UIBase
{
    private Label loadingText = null!;
    private Routine? dots;
    private string loadingStr = "";
    private Node lid = null!;

    /// <summary>How high the pot's lid hops while something loads, and how long a hop takes.</summary>
    private const float LidHop = 18;
    private const float LidHopTime = 0.3f;

    public override void Show()
    {
        Node.SetActive(true);
        Node.SetAsLastSibling();
        base.Show();
        dots = StartRoutine(Dots());
        Tweens.Kill(lid);
        // A tween killed in mid-hop leaves the lid where it was; without this reset the next hops
        // would start from that height.
        lid.LocalPosition = lid.LocalPosition with { Y = 0 };
        // The lid is named as the target so that Tweens.Kill(lid) finds this endless tween.
        lid.LocalMoveY(LidHop, LidHopTime).SetEase(Ease.OutQuad).SetLoops(-1, LoopType.Yoyo).SetTarget(lid);
    }

    public override void Hide()
    {
        Node.SetActive(false);
        dots?.Stop();
        dots = null;
        Tweens.Kill(lid);
        base.Hide();
    }

    public override void Localize()
    {
        loadingStr = Global.GetLocalData("common_5");
        loadingText.Text = loadingStr;
    }

    private IEnumerator Dots()
    {
        loadingText.Text = loadingStr + "...";
        int length = loadingText.Text.Length;
        int visible = length - 3;
        while (true)
        {
            // Only the count of visible characters changes, never the text. A word of 7 letters
            // gives length 10: visible starts at 7, then goes 8, 9, 10 and back to 7, a round of
            // four steps in one second.
            visible = visible >= length ? length - 3 : visible + 1;
            loadingText.VisibleCharacters = visible;
            yield return Wait.Seconds(0.25f);
        }
    }

    protected override void Build()
    {
        Node.GetOrAddComponent<RectTransform>().Stretch();
        var veil = Node.AddComponent<Image>();
        veil.Color = Theme.Dim.WithAlpha(0.6f);
        // A cream card with a pot on the boil: its lid hops while the dots come and go.
        var card = Sliced("Card", Art.Card).Place(Node, new Vector2(0.5f), Vector2.Zero).Sized(560, 440);
        var pot = Loose("Pot").Place(card, new Vector2(0.5f, 1), new(0, -30)).Sized(220, 240);
        Icon("ui/loading_pot", 220).Place(pot, new Vector2(0.5f, 0), Vector2.Zero).Sized(220, 160);
        var lidHolder = Loose("Lid").Place(pot, new Vector2(0.5f, 1), new(0, -4)).Sized(200, 100);
        lid = Icon("ui/loading_lid", 200).Sized(200, 100).Fill(lidHolder);
        var text = Text(
            "Loading",
            Theme.Heading with
            {
                Horizontal = HorizontalAlignment.Center,
                Vertical = VerticalAlignment.Middle,
                Wrap = false,
            },
            out loadingText
        );
        text.Place(card, new Vector2(0.5f, 0), new(0, 70)).Sized(480, 90);
    }
}
