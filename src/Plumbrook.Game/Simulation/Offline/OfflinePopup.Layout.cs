/*
 * Lays out the offline earnings popup and keeps references to the widgets that the rest of the
 * class fills and listens to. Build has to run before Init, Set or Localize, since the fields hold
 * null until its out arguments assign them. The texts stay unset here: Localize supplies the
 * captions, and Set the amount, the time and the gauge.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Simulation;

public sealed partial class OfflinePopup
{
    private Label titleText = null!;
    private Label infoText = null!;
    private Label profitTxt = null!;
    private Button doubleProfitBtn = null!;
    private Label doubleText = null!;
    private Button collectButton = null!;
    private Label collectText = null!;
    private Image profitRateCollectionImg = null!;
    private Label profitRateCollectionTxt = null!;
    private Label timeTxt = null!;
    private Image timeGaugeFillImg = null!;
    private Image maxTimeRateCollectionImg = null!;
    private Label maxTimeRateCollectionTxt = null!;

    protected override void Build()
    {
        var sleeping = Icon(OfflineArt.SleepingShop, 300);
        // Creating the row also assigns profitTxt, the label that Set writes the offer into.
        var amount = Row(Gap.Small, Icon(Art.CoinPile, 110), Text("Amount", Theme.BigAmount, out profitTxt, 110))
            .Centred();
        // The nested rows are evaluated before Dialog is entered, so their out fields are already
        // assigned by then; titleText is assigned by Dialog itself.
        Dialog(
            out titleText,
            Column(
                Gap.Medium,
                Row(Gap.Medium, sleeping).Centred(),
                BodyCentred(out infoText, 100),
                amount,
                Row(Gap.Small, Icon(Art.Clock, 64), Gauge(out timeGaugeFillImg, out timeTxt, 640, 60)).Centred(),
                Row(
                        Gap.Large,
                        Factor(out profitRateCollectionImg, Art.Coin, out profitRateCollectionTxt),
                        Factor(out maxTimeRateCollectionImg, Art.Clock, out maxTimeRateCollectionTxt)
                    )
                    .Centred(),
                Row(
                        Gap.Medium,
                        Btn(ButtonKind.Buy, out collectButton, out collectText, 330),
                        AdButton(out doubleProfitBtn, out doubleText, 400)
                    )
                    .Centred()
            )
        );
    }

    private static Node Factor(out Image icon, string sprite, out Label text)
    {
        var card = Sliced("Factor", Art.CardRow).Sized(380, 84);
        Icon(out icon, sprite, 60).Place(card, new Vector2(0, 0.5f), new(18, 0));
        // The with expression makes a changed copy, leaving the shared theme style as it was.
        var style = Theme.BodyNote with { Wrap = false, Horizontal = HorizontalAlignment.Left };
        Text("Text", style, out text).Fill(card);
        // Replaces the full-card fill with insets; the 86 clears the icon, whose offset of 18 and
        // size of 60 come to 78.
        text.Node.GetComponent<RectTransform>()!.Stretch(86, 8, 16, 8);
        return card;
    }
}
