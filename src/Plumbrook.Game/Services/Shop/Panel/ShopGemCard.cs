/*
 * Builds the node tree of one gem pack's card and returns its ShopGemUI with the labels, picture,
 * buttons and state objects filled in. Make attaches that component early, and the later builder
 * calls write their parts straight into its fields. Make sets no pack data, adds no click listener
 * and hides nothing, so which of the overlapping parts show has to be decided after it returns.
 * Bonus supplies the seal for the doubled amount.
 */
namespace Plumbrook.Services;

/// <summary>Lays out a gem pack's card: name, pile of gems, how many, the one-time double and the green button.</summary>
public static class ShopGemCard
{
    /// <summary>The gold "x2" seal beside a doubled amount; numbers and signs need no translation.</summary>
    private static Node Bonus()
    {
        var seal = Kit.Sliced("Bonus", Art.Counter).Sized(90, 62);
        seal.GetComponent<Image>()!.Color = Theme.Gold;
        Kit.Text("Text", Theme.StickerLabel, out var label).Fill(seal, 2);
        // Written here because no field of ShopGemUI receives this label.
        label.Text = "x2";
        return seal;
    }

    public static ShopGemUI Make(Node parent)
    {
        var card = Kit.Sliced("GemCard", Art.CardRow).Sized(ShopGemUI.Width, ShopGemUI.Height);
        card.SetParent(parent, false);
        // Must come before the calls below, whose out arguments are fields of this component.
        var ui = card.AddComponent<ShopGemUI>();
        Kit.Text("Name", Theme.Heading with { Horizontal = HorizontalAlignment.Center, Wrap = false }, out ui.nameText)
            .Place(card, new Vector2(0.5f, 1), new(0, -18))
            .Sized(ShopGemUI.Width - 40, 56);

        var glow = Kit.Icon(EffectArt.Rays, 230).Place(card, new Vector2(0.5f, 1), new(0, -60));
        glow.GetComponent<Image>()!.Color = Theme.Sky.WithAlpha(0.35f);
        Kit.Icon(out ui.gemImage, Art.GemPile, 170).Place(card, new Vector2(0.5f, 1), new(0, -76));

        var plain = Kit.Row(
                Gap.Tiny,
                Kit.Icon(Art.Gem, 50),
                Kit.Text("Amount", Theme.GemAmount, out ui.amountText, 60).Sized(150, 60)
            )
            .Centred();
        plain.Sized(ShopGemUI.Width, 60).Place(card, new Vector2(0.5f, 0), new(0, 134));

        // Shares the plain row's anchor and offset (0, 134), so the two overlap if both are
        // active. Its number label is 130 wide instead of 150, with the 90-wide seal beside it.
        ui.doubleObject = Kit.Row(
                Gap.Tiny,
                Kit.Icon(Art.Gem, 50),
                Kit.Text("Double", Theme.GemAmountDoubled, out ui.doubleAmountText, 60).Sized(130, 60),
                Bonus()
            )
            .Centred();
        ui.doubleObject.Sized(ShopGemUI.Width, 60).Place(card, new Vector2(0.5f, 0), new(0, 134));

        // The two stickers take opposite top corners, this one right and the sale left, so both
        // can show at once; their offsets push them past the card's edges.
        ui.lastOneObject = Kit.Sliced("LastOne", Art.Counter)
            .Sized(240, 72)
            .Place(card, new Vector2(1, 1), new(18, 34));
        ui.lastOneObject.GetComponent<Image>()!.Color = Theme.Gold;
        ui.lastOneObject.LocalEuler = new Vector3(0, 0, -8);
        Kit.Text("Text", Theme.StickerLabel, out ui.lastOneText).Fill(ui.lastOneObject, 6);

        ui.saleObject = Kit.Sliced("Sale", Art.Counter).Sized(140, 60).Place(card, new Vector2(0, 1), new(-14, 18));
        ui.saleObject.GetComponent<Image>()!.Color = Theme.Red;
        ui.saleObject.LocalEuler = new Vector3(0, 0, 8);
        Kit.Text("Text", Theme.SaleTag, out ui.saleText).Fill(ui.saleObject, 6);

        var buy = Kit.Btn(ButtonKind.Buy, out ui.buyButton, out ui.buyText, 300, 104);
        buy.Place(card, new Vector2(0.5f, 0), new(0, 20));
        // Has the buy button's size and place, so only one of the two should be active. Its Button
        // is discarded; just the node and the text are kept.
        ui.soldOutObject = Kit.Btn(ButtonKind.Off, out _, out ui.soldOutText, 300, 104);
        ui.soldOutObject.Place(card, new Vector2(0.5f, 0), new(0, 20));
        return ui;
    }
}
