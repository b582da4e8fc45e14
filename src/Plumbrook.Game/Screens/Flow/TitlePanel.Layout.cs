/*
 * Builds the title screen's background, pulsing logo and two labels, and has to finish before Init
 * and Localize write to the labels it stores in loadingText and buildVersionText.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Screens;

public sealed partial class TitlePanel
{
    protected override void Build()
    {
        Node.GetOrAddComponent<RectTransform>().Stretch();
        var background = Icon(Art.TitleBackground, 1920).Fill(Node);
        background.GetComponent<Image>()!.PreserveAspect = false;
        var logo = Icon(Art.TitleLogo, 880).Place(Node, new Vector2(0.5f, 1), new Vector2(0, -420));
        logo.Sized(900, 360);
        // One pass grows the logo by 3% in 1.4 seconds and Yoyo plays the next one backwards, so
        // the endless loop has no jump.
        logo.ScaleTo(1.03f, 1.4f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        Text("Loading", Theme.LoadingBanner, out loadingText)
            .Place(Node, new Vector2(0.5f, 0), new Vector2(0, 230))
            .Sized(900, 90);
        var version = Text(
                "Version",
                Theme.Caption with
                {
                    Fill = Theme.Cream,
                    Horizontal = HorizontalAlignment.Right,
                },
                out buildVersionText
            )
            .Place(Node, new Vector2(1, 0), new Vector2(-30, 40))
            .Sized(400, 50);
        version.GetComponent<RectTransform>()!.Pivot = new Vector2(1, 0);
    }
}
