namespace Plumbrook.Services;

public sealed partial class ShopPanel
{
    private const float HeaderHeight = 250;
    private const float ContentWidth = 1000;
    private const float PageDot = 34;

    private static readonly Vector2 TopLeft = new(0, 1);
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
        BuildHeader();
    }

    private void BuildHeader()
    {
        var bar = Kit.Sliced("Header", Art.CardRow).Place(Node, Top, new(0, 24)).Sized(1120, HeaderHeight);
        bar.GetComponent<Image>()!.Color = Theme.Cream;
        var ribbon = Kit.Sliced("Ribbon", Art.Ribbon).Place(Node, Top, new(0, -30)).Sized(620, 130);
        Kit.Text("Title", Theme.Title, out titleText)
            .Fill(ribbon)
            .GetComponent<RectTransform>()!
            .Stretch(70, 26, 70, 14);

        var counter = Kit.Sliced("Gems", Art.Counter).Place(Node, new Vector2(0, 1), new(90, -176)).Sized(250, 80);
        gemTr = Kit.Icon(Art.Gem, 92).Place(counter, new Vector2(0, 0.5f), new(-30, 0));
        gemRect = counter;
        var amount = Kit.Text("Amount", Theme.Amount with { Horizontal = HorizontalAlignment.Center }, out gemText);
        amount.Place(counter, new Vector2(0, 0.5f), new(64, 0)).Sized(170, 66);
        amount.GetComponent<RectTransform>()!.Pivot = new Vector2(0, 0.5f);

        Kit.IconButton(Art.Gear, out settingButton, 100).Place(Node, TopRight, new(-150, -150));
        Kit.CloseButton(out exitButton, 104).Place(Node, TopRight, new(-30, -148));
    }

    private void BuildScroll()
    {
        var viewport = Kit.Loose("Scroll");
        viewport.SetParent(Node, false);
        viewport.GetComponent<RectTransform>()!.Stretch(0, 0, 0, HeaderHeight - 30);
        viewport.AddComponent<Mask>();
        viewport.AddComponent<Image>().Color = Color.White.WithAlpha(0);
        shopScroll = viewport.AddComponent<ScrollView>();
        shopScroll.Vertical = true;
        shopScroll.Horizontal = false;
        var content = shopScroll.Content;
        content.Anchor(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        content.SizeDelta = new Vector2(ContentWidth, 0);
        var column = content.Node.AddComponent<ColumnLayout>();
        column.Spacing = Gap.Medium;
        column.Padding = new Padding(0, 0, 56, 80);
        column.ChildAlignment = Alignment.Top;
        content.Node.AddComponent<ContentSizeFitter>();

        Section(content.Node, Art.Gift, out gachaTitleText);
        var boxes = Kit.Row(Gap.Medium).Centred();
        boxes.Sized(ContentWidth, ShopGachaUI.Height);
        boxes.SetParent(content.Node, false);
        gachaUIList.Add(BasicGachaUI.Make(boxes));
        gachaUIList.Add(SpecialGachaUI.Make(boxes));
        gachaUIList.Add(LuxuryGachaUI.Make(boxes));

        packageTitleObj = Section(content.Node, Art.Star, out packageTitleText);
        BuildPackages(content.Node);

        Section(content.Node, Art.Gem, out gemTitleText);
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
        var strip = Kit.Loose("Packages").Sized(ContentWidth, ShopPackageUI.Height + 70);
        strip.SetParent(content, false);
        var viewport = Kit.Loose("Pages")
            .Place(strip, Top, Vector2.Zero)
            .Sized(ShopPackageUI.Width, ShopPackageUI.Height);
        viewport.AddComponent<Mask>();
        viewport.AddComponent<Image>().Color = Color.White.WithAlpha(0);
        var scroll = viewport.AddComponent<ScrollView>();
        scroll.Horizontal = true;
        scroll.Vertical = false;
        var row = scroll.Content.Node.AddComponent<RowLayout>();
        row.Spacing = 0;
        row.StretchAcross = false;
        scroll.Content.SizeDelta = new Vector2(ShopPackageUI.Width, ShopPackageUI.Height);
        var dots = Kit.Row(Gap.Small).Centred().Place(strip, new Vector2(0.5f, 0), new(0, 8));
        packageUIList.Add(ShopPackagePage.Make<DoubleCoinSPU>(scroll.Content.Node, withDescription: true));
        packageUIList.Add(ShopPackagePage.Make<ShopPackageUI>(scroll.Content.Node));
        packageUIList.Add(ShopPackagePage.Make<StarterSPU>(scroll.Content.Node));
        packageUIList.Add(ShopPackagePage.Make<SpecialSalesSPU>(scroll.Content.Node));
        packageUIList.Add(ShopPackagePage.Make<ShopPackageUI>(scroll.Content.Node));
        packageUIList.Add(ShopPackagePage.Make<ShopPackageUI>(scroll.Content.Node));
        foreach (var _ in packageUIList)
            Dot(dots);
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
            Kit.Text("Section", Theme.Heading with { Size = 48, Wrap = false }, out title, 70)
        );
        row.Sized(ContentWidth - 40, 76);
        row.GetComponent<ContentSizeFitter>()!.FitWidth = false;
        row.SetParent(content, false);
        return row;
    }
}
