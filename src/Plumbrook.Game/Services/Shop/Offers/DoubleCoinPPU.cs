/*
 * Scatters four coins and a description over the card and animates the coins' opacity. Decorate
 * makes the images and keeps them in coinSprs, which both fades walk. OnEnable starts the fade-in;
 * PackagePanel.Hide calls SpritesColorClear for the fade-out, but only while this card is active
 * and first in packageUIList.
 */
namespace Plumbrook.Services;

/// <summary>The double-coin package's card, whose coins glint in as it shows and fade as the panel closes.</summary>
public sealed class DoubleCoinPPU : PopupPackageUI
{
    private const float FadeInSeconds = 0.2f;
    private const float FadeOutSeconds = 0.14f;

    public Label descriptionText = null!;
    public readonly List<Image> coinSprs = [];

    protected override void Decorate()
    {
        Kit.Text("Description", Theme.OfferLine, out descriptionText)
            .Place(body, new Vector2(0.5f, 1), new(0, WordsTop))
            .Sized(Width - 120, 190);
        foreach (
            var (x, y, size) in (ReadOnlySpan<(float, float, float)>)
                [(-330, -230, 110), (330, -300, 130), (-270, -430, 90), (280, -440, 96)]
        )
        {
            Kit.Icon(out var coin, Art.Coin, size).Place(body, new Vector2(0.5f, 1), new(x, y));
            coinSprs.Add(coin);
        }
    }

    public override void Localize()
    {
        base.Localize();
        // A backslash followed by n, two plain characters in the text, becomes a real line break.
        descriptionText.Text = Global.GetLocalData("coin_double_pack_1").Replace("\\n", "\n", StringComparison.Ordinal);
    }

    protected override void OnEnable()
    {
        foreach (var coin in coinSprs)
        {
            // Stops a fade still running, which would go on changing the same colour.
            Tweens.Kill(coin);
            coin.Color = Color.White.WithAlpha(0);
            coin.ColorTo(Color.White, FadeInSeconds);
        }
    }

    public void SpritesColorClear()
    {
        foreach (var coin in coinSprs)
        {
            // The colour is not reset here, so a fade-in cut short fades out from the opacity it
            // had reached.
            Tweens.Kill(coin);
            coin.ColorTo(Color.White.WithAlpha(0), FadeOutSeconds);
        }
    }
}
