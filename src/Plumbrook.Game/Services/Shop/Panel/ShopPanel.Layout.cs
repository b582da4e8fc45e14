/*
 * Builds the shop's node tree and fills the fields and lists that the rest of the panel works
 * with. Build lays the background, then one long scroll holding the draw boxes, the package strip
 * and the gem grid from top to bottom, then the header. Cards and pages go into gachaUIList,
 * packageUIList and gemUIList in a fixed order, and Setting later pairs the data tables with them
 * by index. Changing the order in which they are added therefore changes which data each one gets,
 * and Build has to run before Setting.
 */
namespace Plumbrook.Services;

public sealed partial class ShopPanel
{
    private const float ContentWidth = 1000;
    private const float PageDot = 34;

    private static readonly Vector2 TopRight = new(1, 1);
    private static readonly Vector2 Top = new(0.5f, 1);

    public ScrollView shopScroll = null!;
    public Button exitButton = null!;
    public Node gemRect = null!;
    public Label gemText = null!;
    public Button settingButton = null!;
    public Label titleText = null!;
    public Label gachaTitleText = null!;
    public Node packageTitleObj = null!;
    public RollingRect rollingRect = null!;
    public Label packageTitleText = null!;
    public Label gemTitleText = null!;
    public Node gemTr = null!;

    protected override void Build()
    {
        Node.GetOrAddComponent<RectTransform>().Stretch();
        var back = Node.AddComponent<Image>();
        back.Color = Theme.Sand;
        BuildScroll();
        // The header follows the scroll so that it comes later among the panel's children and lies
        // over the scrolling content.
        BuildHeader();
    }

    private void BuildHeader()
    {
        var header = Kit.GemHeader(Node);
        titleText = header.Title;
        gemRect = header.Gems;
        gemTr = header.GemIcon;
        gemText = header.GemAmount;
        exitButton = header.Close;
        Kit.IconButton(Art.Gear, out settingButton, 100).Place(Node, TopRight, new(-150, -150));
    }

    private void BuildScroll()
    {
        // Scrolled down to the gem packs, the window's top edge falls in the gap above their heading, not
        // through the packages' heading.
        shopScroll = Kit.ScreenScroll(Node, ContentWidth, padding: new Padding(0, 0, 56, 110));
        var content = shopScroll.Content;

        Section(content.Node, Art.Gift, out gachaTitleText);
        var boxes = Kit.Row(Gap.Medium).Centred();
        boxes.Sized(ContentWidth, ShopGachaUI.Height);
        boxes.SetParent(content.Node, false);
        // Setting gives the first box of the table to the first card here, the second to the
        // second, and so on.
        gachaUIList.Add(BasicGachaUI.Make(boxes));
        gachaUIList.Add(SpecialGachaUI.Make(boxes));
        gachaUIList.Add(LuxuryGachaUI.Make(boxes));

        // This heading's node is kept, unlike the other two, because PackageUpdate hides it when
        // no package page shows.
        packageTitleObj = Section(content.Node, Art.Star, out packageTitleText);
        BuildPackages(content.Node);

        Section(content.Node, Art.Gem, out gemTitleText);
        // Two cards of 476 take 952 of the content's 1000, so a row has no room for a third.
        var gems = Kit.Grid(new Vector2(ShopGemUI.Width, ShopGemUI.Height), Gap.Medium);
        gems.Sized(ContentWidth, 0);
        gems.SetParent(content.Node, false);
        for (int i = 0; i < GemCards; i++)
            gemUIList.Add(ShopGemCard.Make(gems));
    }

    /// <summary>The number of gem cards, one for each pair of a plain and a double gem pack.</summary>
    private const int GemCards = 4;

    private void BuildPackages(Node content)
    {
        // The strip is 70 taller than a page; the dots sit in that band, raised 8 from the strip's
        // bottom and 34 high.
        var strip = Kit.Loose("Packages").Sized(ContentWidth, ShopPackageUI.Height + 70);
        strip.SetParent(content, false);
        var viewport = Kit.Loose("Pages")
            .Place(strip, Top, Vector2.Zero)
            .Sized(ShopPackageUI.Width, ShopPackageUI.Height);
        var scroll = Kit.ScrollArea(viewport);
        scroll.Horizontal = true;
        scroll.Vertical = false;
        var row = scroll.Content.Node.AddComponent<RowLayout>();
        // Without spacing the pages lie exactly one page width, 960, apart, which is also the
        // viewport's width, so one page fills the view.
        row.Spacing = 0;
        row.StretchAcross = false;
        scroll.Content.SizeDelta = new Vector2(ShopPackageUI.Width, ShopPackageUI.Height);
        // The page dots are centred across the strip's whole width.
        var dots = Kit.Row(Gap.Small)
            .Centred()
            .Place(strip, new Vector2(0.5f, 0), new(0, 8))
            .Sized(ContentWidth, PageDot);
        // The order must match the package table: Setting gives group 0 to the double-coin page,
        // group 2 to the starter page and group 3 to the surprise sale. Out of step, a package
        // would land on a page with the wrong rules, such as the language check in
        // SpecialSalesSPU.
        packageUIList.Add(ShopPackagePage.Make<DoubleCoinSPU>(scroll.Content.Node, withDescription: true));
        packageUIList.Add(ShopPackagePage.Make<ShopPackageUI>(scroll.Content.Node));
        packageUIList.Add(ShopPackagePage.Make<StarterSPU>(scroll.Content.Node));
        packageUIList.Add(ShopPackagePage.Make<SpecialSalesSPU>(scroll.Content.Node));
        packageUIList.Add(ShopPackagePage.Make<ShopPackageUI>(scroll.Content.Node));
        packageUIList.Add(ShopPackagePage.Make<ShopPackageUI>(scroll.Content.Node));
        // One dot is made for each page, those that may later be hidden included, so there are
        // six.
        foreach (var _ in packageUIList)
            Dot(dots);
        // Made last, as it is handed the finished content, scroll area and dots. PackageUpdate
        // reaches the viewport through this component's Node.
        rollingRect = viewport.Add(
            new RollingRect
            {
                contents = scroll.Content,
                scrollBar = scroll,
                rollingBtnParent = dots,
                autoRolling = true,
                autoRollingInterval = 4,
            }
        );
    }

    /// <summary>
    /// A dot is a button whose own image is fully transparent, with two badges centred on it: a dim
    /// one of 34 * 0.7 = 23.8, then a gold one of 34 that covers it when both are visible.
    /// </summary>
    private static void Dot(Node dots)
    {
        var dot = Kit.Loose("Dot").Sized(PageDot, PageDot);
        dot.SetParent(dots, false);
        dot.AddComponent<Image>().Color = Color.White.WithAlpha(0);
        dot.AddComponent<Button>();
        var off = Kit.Icon(out var offImage, Art.Badge, PageDot * 0.7f);
        offImage.Color = Theme.Bark.WithAlpha(0.45f);
        off.Place(dot, new Vector2(0.5f), Vector2.Zero);
        var on = Kit.Icon(out var onImage, Art.Badge, PageDot);
        onImage.Color = Theme.Gold;
        on.Place(dot, new Vector2(0.5f), Vector2.Zero);
    }

    private static Node Section(Node content, string icon, out Label title)
    {
        var row = Kit.Row(
            Gap.Small,
            Kit.Icon(icon, 64),
            Kit.Text("Section", Theme.HeadingLarge with { Wrap = false }, out title, 70)
        );
        row.Sized(ContentWidth - 40, 76);
        // The row has a set width of 960; with FitWidth left on, the fitter would size it to its
        // icon and text instead.
        row.GetComponent<ContentSizeFitter>()!.FitWidth = false;
        row.SetParent(content, false);
        return row;
    }
}
