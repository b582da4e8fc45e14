/*
 * Builds the popup's node tree and fills the fields that the rest of UpgradePopup writes to. Build
 * stacks the header, the instant offer, the scrolling list and the completion banner, and must run
 * before Init or UIInit touch those fields. The money rate, piggy bank, instant offer and banner
 * start hidden, and later calls decide when they show. Cards are not made here: UIInit asks
 * MakeRow for them once it knows how many the stage needs.
 */
namespace Plumbrook.Simulation;

public sealed partial class UpgradePopup
{
    private const float RowHeight = 178;
    /// <summary>
    /// Texts gives the description what is left of the card: 178 - 24 - 56 = 98, less Gap.Tiny.
    /// Raising this shrinks the description by the same amount.
    /// </summary>
    private const float NameHeight = 56;
    /// <summary>
    /// Six cards of 178 already need 1068, so a list of that length has to scroll.
    /// </summary>
    private const float ListHeight = 960;
    private const float ListWidth = 824;

    protected override void Build()
    {
        Dialog(out titleText, Kit.Column(Gap.Medium, Header(), InstantOffer(), List(), Complete()));
    }

    private Node Header()
    {
        var money = Kit.Amount(out moneyText, Art.Coin, 60);
        // Declared apart because it is assigned inside the row's arguments and needed again below,
        // to anchor the star and carry the second button.
        Node piggyGauge;
        var rate = Kit.Text("Rate", Theme.Amount with { Fill = Theme.Plum }, out moneyRateText, 60).Sized(120, 60);
        // MoneyRateUIUpdate shows it once the rate is above 1.
        rate.SetActive(false);
        var bank = Kit.Row(
            Gap.Small,
            piggyRect = Kit.Icon(out var piggyImage, Art.GemPile, 60),
            piggyGauge = Kit.Gauge(out piggyGaugeImage, out piggyGemText, 170, 44),
            Kit.Caption(out piggyOpenText).Sized(240, 56)
        );
        // A star on the gauge's end says the bank is full.
        piggyMaxGaugeImage = Kit.Icon(Art.Star, 40).Place(piggyGauge, new Vector2(1, 0.5f), new Vector2(-4, 0));
        piggyMaxGaugeImage.SetActive(false);
        piggyBankUI = Kit.Column(Gap.Tiny, bank, Kit.Caption(out piggyBankDescText).Sized(520, 52));
        // The bank's picture and its gauge both open the piggy bank.
        piggyImage.RaycastTarget = true;
        piggyBankBuyButton = piggyRect.AddComponent<Button>();
        piggyBankBuyButton2 = piggyGauge.AddComponent<Button>();
        // Stays hidden until Setting_PiggyBank finds the shop tutorial done.
        piggyBankUI.SetActive(false);
        return Kit.Row(Gap.Medium, money, rate, piggyBankUI);
    }

    private Node InstantOffer()
    {
        var node = Kit.Card(RowHeight);
        var offer = node.AddComponent<ImmediatelyUpgradeUI>();
        // Relies on Kit.Card naming its inner container "Row"; the same holds in BuildCard.
        var row = node.Find("Row")!;
        Kit.Picture(out offer.Icon_Image, null, 130).SetParent(row, false);
        // Children[0] is the picture parented just above, so the picture must go into the row
        // before anything else does.
        Kit.Icon(out offer.foodIcon, Art.Gift, 100).Place(row.Children[0], new Vector2(0.5f), Vector2.Zero);
        var texts = Texts(out offer.upgradeNameText, out offer.upgradeContentText);
        Kit.Text("Title", Theme.Caption with { Fill = Theme.Plum }, out offer.titleText, 40)
            .Place(node, new Vector2(0.5f, 1), new Vector2(0, -4));
        texts.SetParent(row, false);
        var buy = Kit.Btn(ButtonKind.Special, Art.Gem, out offer.upgradeButton, out offer.costText, 220, 110);
        buy.SetParent(row, false);
        // The grey button is laid over the buy button at the same size, and its own Button is
        // discarded because nothing here listens to it.
        offer.disableButton = Kit.Btn(ButtonKind.Off, Art.Gem, out _, out offer.diableText, 220, 110).Fill(buy);
        immediateltyUpgradeUI = offer;
        node.SetActive(false);
        return node;
    }

    private Node List()
    {
        var viewport = Kit.Loose("Rows").Sized(ListWidth, ListHeight);
        scroll = Kit.ScrollArea(viewport);
        upgradeRoot = scroll.Content.Node;
        var layout = upgradeRoot.AddComponent<ColumnLayout>();
        layout.Spacing = Gap.Medium;
        // The fitter sizes the content to the stacked cards, so the scroll range follows the list
        // without being set by hand.
        upgradeRoot.AddComponent<ContentSizeFitter>();
        return viewport;
    }

    private Node Complete()
    {
        completeObj = Kit.Card(RowHeight, Kit.Icon(Art.Check, 96), Kit.Heading(out completeText));
        completeObj.SetActive(false);
        return completeObj;
    }

    /// <summary>
    /// A row's name over what it does, in the room the picture and the price leave: the name is one line that shrinks
    /// to fit, what it does wraps to a second line when it is long and shrinks when two are not enough.
    /// </summary>
    private static Node Texts(out Label name, out Label description) =>
        Kit.Column(
                Gap.Tiny,
                Kit.Text("Name", Theme.Heading with { Wrap = false }, out name, NameHeight),
                Kit.Text(
                    "Effect",
                    Theme.Caption with
                    {
                        MinSize = 26,
                    },
                    out description,
                    RowHeight - 24 - NameHeight - Gap.Tiny
                )
            )
            .TakesRest();

    /// <summary>
    /// Needs upgradeRoot, so List must have run. Each new card goes under the same root, which
    /// keeps the cards on screen in the order of upgradeUiList.
    /// </summary>
    private UpgradeUI MakeRow() => BuildCard(upgradeRoot);

    /// <summary>One upgrade's card under <paramref name="parent"/>: picture, name and effect, and its buy button.</summary>
    public static UpgradeUI BuildCard(Node parent)
    {
        // The card comes back without data or a buy listener. The caller must call its Init with a
        // row, then Setting to choose between the green and grey price.
        var node = Kit.Card(RowHeight);
        node.SetParent(parent, false);
        var row = node.AddComponent<UpgradeUI>();
        var cells = node.Find("Row")!;
        var picture = Kit.Picture(out row.Icon_Image, null, 130);
        picture.SetParent(cells, false);
        Kit.Icon(out row.foodIcon, Art.Gift, 102).Place(picture, new Vector2(0.5f), Vector2.Zero);
        var texts = Texts(out row.Upgrade_NameText, out row.Upgrade_Text);
        texts.SetParent(cells, false);
        var buy = Kit.Btn(ButtonKind.Buy, Art.Coin, out row.UpgradeButton, out row.CostText, 240, 110);
        buy.SetParent(cells, false);
        row.disabledUI = Kit.Btn(ButtonKind.Off, Art.Coin, out _, out row.disabledCostText, 240, 110).Fill(buy);
        // The card starts out looking affordable until Setting says otherwise.
        row.disabledUI.SetActive(false);
        return row;
    }
}
