/*
 * Builds the operation popup's node tree and hands its parts to the fields that the refresh and
 * event code works on. Build runs the helpers, which fill those fields through out parameters, so
 * nothing here may be read before Build has run. Several controls share one spot, such as a price
 * and a count or the wing's four buttons, and the refresh code switches between them by activating
 * nodes. Promotion rows are not part of Build: MakePromotionRow adds them later, one per cooking
 * table, to the scroll content that PromotionList prepared.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Simulation;

public sealed partial class PromotionPackagePopup
{
    /// <summary>
    /// Shared by the item cards, the wing card and the promotion rows, and it also sets the scroll
    /// list's height: three rows take 528 plus two gaps, so a change here resizes the list too.
    /// </summary>
    private const float RowHeight = 176;
    private const float ListWidth = 824;

    // Three rows show at once; a stage's other tables scroll into view.
    private const float PromotionListHeight = 3 * RowHeight + 2 * Gap.Medium;

    // The advertisement button's picture takes room from its word, so the wing's buttons are wider.
    private const float WingButtonWidth = 270;

    private Label titleText = null!,
        infoText = null!,
        itemText = null!,
        publicityText = null!;
    private Node itemArea = null!,
        publicityArea = null!,
        itemRedDot = null!,
        publicityRedDot = null!;
    private Button itemButton = null!,
        publicityButton = null!;
    private ScrollView promosiScroll = null!;
    private Node promotionUIParent = null!;
    private Label operateBuff1Txt = null!,
        operateBuff2Txt = null!,
        operateBuff3Txt = null!;
    /// <summary>
    /// Shown in place of the wing's use buttons while the cool-down runs; its label carries the
    /// time left.
    /// </summary>
    private Node speedBuffDisableBtn = null!;
    private Label speedBuffTimeText = null!,
        speedBuffCoolTimeText = null!,
        freeText = null!,
        freeText2 = null!;
    /// <summary>
    /// Label of the tutorial's own wing button, a separate button so that the tutorial can point at
    /// it and Init can hide it once that tutorial is done.
    /// </summary>
    private Label tutoFreeText = null!;
    private Image speedItemUseGauge = null!;
    private Button speedItemButton = null!,
        speedItemButton2 = null!,
        tutoSpeedItemButton = null!;
    private Button speedItemInfoButton = null!;
    private Label boosterText = null!,
        boosterDescText = null!,
        bigBoosterText = null!,
        bigBoosterDescText = null!;
    private Label timewarpText = null!,
        timewarpDescText = null!;
    private Label boosterGemText = null!,
        bigBoosterGemText = null!,
        timewarpItemGemText = null!;
    private Label boosterCountText = null!,
        bigBoosterCountText = null!,
        timewarpItemCountText = null!;
    private Button boosterButton = null!,
        bigBoosterButton = null!,
        timewarpButton = null!;
    /// <summary>
    /// Covers that ItemRow lays over the buy buttons; UpdateUI keeps them off, because a booster
    /// may be used again while it runs and simply gains time.
    /// </summary>
    private Node boosterDisableButton = null!,
        bigBoosterDisableButton = null!;
    private Label boosterTimeText = null!,
        bigBoosterTimeText = null!;
    private Image boosterImg = null!,
        bigBoosterImg = null!,
        timewarpImg = null!,
        smallWingImg = null!;

    /// <summary>The wing shoes' icon, which the HUD's wing timer copies.</summary>
    public Image? wingImg;

    protected override void Build()
    {
        // The tab fields must exist before the first UpdateUI, which reads the buttons' state even
        // while the popup is hidden.
        var tabs = Row(
                Gap.Small,
                Tab(out itemButton, out itemText, out itemRedDot),
                Tab(out publicityButton, out publicityText, out publicityRedDot)
            )
            .Centred();
        // The three bought items share ItemRow. The time warp pays at once and has no running
        // time, so it discards the timer and cover outputs, and both stay hidden as ItemRow leaves
        // them.
        itemArea = Column(
            Gap.Small,
            ItemRow(
                ItemArt.Booster,
                out boosterImg,
                out boosterText,
                out boosterDescText,
                out boosterButton,
                out boosterGemText,
                out boosterCountText,
                out boosterTimeText,
                out boosterDisableButton
            ),
            ItemRow(
                ItemArt.BigBooster,
                out bigBoosterImg,
                out bigBoosterText,
                out bigBoosterDescText,
                out bigBoosterButton,
                out bigBoosterGemText,
                out bigBoosterCountText,
                out bigBoosterTimeText,
                out bigBoosterDisableButton
            ),
            ItemRow(
                ItemArt.TimeWarp,
                out timewarpImg,
                out timewarpText,
                out timewarpDescText,
                out timewarpButton,
                out timewarpItemGemText,
                out timewarpItemCountText,
                out _,
                out _
            ),
            WingRow()
        );
        // Starts with an empty list; its rows arrive when PromotionUIInit runs for a stage.
        publicityArea = Column(Gap.Small, Buffs(), PromotionList());
        // Both areas sit in the same column, and ChangeArea activates one and deactivates the
        // other, so the open one takes the space below the info line.
        Dialog(out titleText, Column(Gap.Medium, tabs, BodyCentred(out infoText, 80), itemArea, publicityArea));
    }

    /// <summary>
    /// Makes one tab as a sliced picture with a button on it. The picture is created in its open
    /// look, and ChangeArea swaps the sprite afterwards.
    /// </summary>
    private static Node Tab(out Button button, out Label label, out Node dot)
    {
        var tab = Sliced("Tab", Art.TabOn).Sized(360, 96);
        button = tab.AddComponent<Button>();
        // The open tab is the one that cannot be pressed; it must not look switched off.
        button.DisabledColor = Color.White;
        var style = Theme.PromotionHeading with
        {
            Horizontal = HorizontalAlignment.Center,
            Vertical = VerticalAlignment.Middle,
        };
        Text("Label", style, out label).Fill(tab, 12);
        // The notice dot belongs to the tab's node, so it disappears with the tab when that is
        // deactivated.
        dot = Badge(tab, 36);
        return tab;
    }

    /// <summary>
    /// Builds one card and returns it, passing out the parts that change. The buy button holds two
    /// alternatives, the count on its own label and a gem price row above it. The refresh code
    /// reaches the price row and the timer tag as the parents of the gem and time labels, so
    /// wrapping either label in another node would make it toggle the wrong one.
    /// </summary>
    private static Node ItemRow(
        string icon,
        out Image image,
        out Label name,
        out Label desc,
        out Button buy,
        out Label gem,
        out Label count,
        out Label time,
        out Node disabled
    )
    {
        var picture = Picture(out image, icon, 130);
        var texts = Column(
                Gap.Tiny,
                Text("Name", Theme.Heading with { Wrap = false }, out name, 52),
                Text("Desc", Theme.Caption with { Wrap = false, MinSize = 26 }, out desc, 52)
            )
            .TakesRest();
        // The button's own label serves as the owned count, such as "3/1", rather than as a
        // caption.
        var button = Btn(ButtonKind.Special, out buy, out count, 230, 110);
        // Icon and number share this row so that hiding the label's parent removes both together.
        var price = Row(Gap.Tiny, Icon(Art.Gem, 56), Text("Gem", Theme.ButtonLabel, out gem, 56)).Centred();
        price.Fill(button, 10);
        // Fills the whole button and starts inactive, so the button shows until something turns
        // the cover on.
        disabled = Sliced("Off", Art.ButtonOf(ButtonKind.Off)).Fill(button);
        disabled.SetActive(false);
        var card = Card(RowHeight, picture, texts, button);
        // Hangs on the picture rather than in the card's columns, so showing or hiding it does not
        // shift the texts.
        var timer = Sliced("Time", Art.Counter).Place(picture, new Vector2(0.5f, 0), new(0, 4)).Sized(140, 44);
        Text("Text", Theme.PromotionTimer, out time).Fill(timer, 2);
        timer.SetActive(false);
        return card;
    }

    /// <summary>
    /// Builds the wing card, where a gauge takes the place of the description and a slot holds all
    /// the button variants.
    /// </summary>
    private Node WingRow()
    {
        var picture = Picture(out var wing, ItemArt.Wing, 130);
        wingImg = wing;
        var texts = Column(
            Gap.Tiny,
            Row(
                Gap.Small,
                Icon(out smallWingImg, ItemArt.Wing, 48),
                Text("Time", Theme.Heading with { Wrap = false }, out speedBuffTimeText, 52)
            ),
            Gauge(out speedItemUseGauge, out _, 300, 36)
        );
        texts.TakesRest();
        // The four variants fill this one slot, so at any time the card relies on active states to
        // show the right one. UpdateWing picks between the advertisement, premium and cool-down
        // buttons; the tutorial button is governed by Init and TutorialWing.
        var slot = Loose("Buttons").Sized(WingButtonWidth, 110);
        AdButton(out speedItemButton, out freeText, WingButtonWidth, 110).Fill(slot);
        Btn(ButtonKind.Special, out speedItemButton2, out freeText2, 230, 110).Fill(slot);
        Btn(ButtonKind.Buy, out tutoSpeedItemButton, out tutoFreeText, 230, 110).Fill(slot);
        speedBuffDisableBtn = Btn(ButtonKind.Off, Art.Clock, out _, out speedBuffCoolTimeText, 230, 110).Fill(slot);
        var card = Card(RowHeight, picture, texts, slot);
        IconButton(Art.Info, out speedItemInfoButton, 64).Place(picture, new Vector2(1, 1), new(-6, -6));
        return card;
    }

    private Node Buffs() =>
        Column(
            Gap.Tiny,
            Text("Buff", Theme.Caption with { Wrap = false }, out operateBuff1Txt, 44),
            Text("Buff", Theme.Caption with { Wrap = false }, out operateBuff2Txt, 44),
            Text("Buff", Theme.Caption with { Wrap = false }, out operateBuff3Txt, 44)
        );

    /// <summary>
    /// Makes the fixed viewport and keeps its content node as the parent for promotion rows. The
    /// column layout stacks the rows, and the size fitter lets the content grow with them so that
    /// it can scroll.
    /// </summary>
    private Node PromotionList()
    {
        var viewport = Loose("Rows").Sized(ListWidth, PromotionListHeight);
        promosiScroll = ScrollArea(viewport);
        promotionUIParent = promosiScroll.Content.Node;
        promotionUIParent.AddComponent<ColumnLayout>().Spacing = Gap.Medium;
        promotionUIParent.AddComponent<ContentSizeFitter>();
        return viewport;
    }

    /// <summary>
    /// Creates one row under the scroll content and wires its parts into a PromotionUI component.
    /// The row holds no food yet: the caller must pass one to Set, and decides whether the row is
    /// visible. Build must have run first, since it sets the parent.
    /// </summary>
    private PromotionUI MakePromotionRow()
    {
        var picture = Picture(out var food, null, 130);
        var texts = Column(
            Gap.Tiny,
            Text("Name", Theme.Heading with { Wrap = false }, out var name, 50),
            Row(
                Gap.Tiny,
                Text("Predict", Theme.Caption with { Wrap = false }, out var predict, 40),
                Icon(Art.Coin, 40),
                Text("Profit", Theme.PromotionProfit, out var profit, 40)
            )
        );
        texts.TakesRest();
        // Promote and stop lie on top of each other in this slot; the stop button is switched off
        // below, so a new row offers promotion.
        var slot = Loose("Buttons").Sized(230, 110);
        Btn(ButtonKind.Buy, out var promote, out var promoteText, 230, 110).Fill(slot);
        var stopNode = Btn(ButtonKind.Close, out var stop, out var stopText, 230, 110).Fill(slot);
        var card = Card(RowHeight, picture, texts, slot);
        card.SetParent(promotionUIParent, false);
        var timer = Sliced("Time", Art.Counter).Place(picture, new Vector2(0.5f, 0), new(0, 4)).Sized(140, 44);
        Text("Text", Theme.PromotionTimer, out var time).Fill(timer, 2);
        var mark = Icon(ItemArt.Promotion, 64).Place(picture, new Vector2(0, 1), new(8, -8));
        // The component is added only once the parts exist, and gets each of them here, before the
        // caller can use the row.
        var row = card.AddComponent<PromotionUI>();
        row.foodNameText = name;
        row.profitPredictText = predict;
        row.profitText = profit;
        row.promotionText = promoteText;
        row.foodIconImage = food;
        row.promotionButton = promote;
        row.stopButton = stop;
        row.stopText = stopText;
        row.timeText = time;
        row.promotionMark = mark;
        stopNode.SetActive(false);
        return row;
    }
}
