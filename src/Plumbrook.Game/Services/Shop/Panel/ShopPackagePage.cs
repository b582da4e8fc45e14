/*
 * Builds the node tree of one package page and fills the fields of the component on it, so that
 * the component's Set, UpdateUI and Localize have parts to write to. The component is attached
 * before the parts are made, because the Kit calls put their labels, picture and button straight
 * into its fields. No package is read here: the page that Make returns stays blank until its Set
 * is called.
 */
namespace Plumbrook.Services;

/// <summary>Lays out a package's page of the shop's strip: title, picture, rewards, badge and the gold button.</summary>
public static class ShopPackagePage
{
    private const float Picture = 230;

    public static T Make<T>(Node parent, bool withDescription = false)
        where T : ShopPackageUI, new()
    {
        var page = Kit.Loose("Package").Sized(ShopPackageUI.Width, ShopPackageUI.Height);
        page.SetParent(parent, false);
        var card = Kit.Sliced("Card", Art.Card).Sized(ShopPackageUI.Width - 20, ShopPackageUI.Height - 20);
        card.Place(page, new Vector2(0.5f), Vector2.Zero);
        var ui = page.AddComponent<T>();

        var title = Kit.Text(
            "Title",
            Theme.PackageTitle with
            {
                Horizontal = HorizontalAlignment.Center,
                Wrap = false,
            },
            out ui.titleText
        );
        title.Place(card, new Vector2(0.5f, 1), new(0, -26)).Sized(700, 66);

        var frame = Kit.Picture(out ui.picture, null, Picture).Place(card, new Vector2(0, 0.5f), new(40, -10));
        // With the pivot on the left edge, the picture's x position names that edge instead of its
        // centre.
        frame.GetComponent<RectTransform>()!.Pivot = new Vector2(0, 0.5f);
        var rays = Kit.Icon(EffectArt.Rays, Picture * 1.2f);
        rays.SetParent(frame, false);
        // The rays go first among the frame's children; at 230 * 1.2 = 276 they reach 23 past the
        // picture's size on each side.
        rays.SetSiblingIndex(0);
        rays.GetComponent<RectTransform>()!.Anchor(new(0.5f), new(0.5f));
        rays.GetComponent<Image>()!.Color = Theme.Gold.WithAlpha(0.55f);

        ui.itemRoot = Kit.Row(Gap.Medium).Place(card, new Vector2(0, 1), new(300, -124));
        // The description label is a field of DoubleCoinSPU alone, so the flag has no effect for
        // other page types. The rewards start 76 lower here to leave room for the text above them.
        if (withDescription && ui is DoubleCoinSPU doubled)
        {
            ui.itemRoot.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(300, -200);
            Kit.Text("Description", Theme.Body with { Wrap = true, MinSize = 30 }, out doubled.descriptionText)
                .Place(card, new Vector2(0, 1), new(300, -100))
                .Sized(600, 86);
        }

        var button = Kit.Btn(ButtonKind.Special, out ui.buyButton, out ui.buyText, 330, 116);
        button.Place(card, new Vector2(1, 0), new(-34, 30));
        // ShopPackageUI.Set looks for this component on the button and hands it the RollingRect
        // above the page.
        button.AddComponent<OnPointerLink>();

        ui.saleObject = Kit.Sliced("Sale", Art.Counter).Sized(170, 70).Place(card, new Vector2(0, 1), new(-10, 20));
        ui.saleObject.GetComponent<Image>()!.Color = Theme.Red;
        ui.saleObject.LocalEuler = new Vector3(0, 0, 8);
        Kit.Text("Text", Theme.SaleTagLarge, out ui.saleText).Fill(ui.saleObject, 6);
        return ui;
    }
}
