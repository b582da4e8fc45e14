namespace Plumbrook.Services;

/// <summary>
/// A package's offer card on the package panel: for each offer of its group a title, the rewards, a badge and a
/// button that takes it. A package pays once: a press on a taken one, or a second press, does nothing.
/// </summary>
public class PopupPackageUI : Component
{
    public const float Width = 940;
    public const float Height = 1340;

    public List<PackageData> package = [];
    public List<Label> titleText = [];
    public List<Button> buyButton = [];
    public List<Label> buyText = [];
    public List<Node> saleObject = [];
    public List<Label> saleText = [];
    public List<Node> itemRoot = [];
    public List<List<ShopItemUIBase>> itemUI = [];
    public Action? rewardAction;

    /// <summary>Where the card's picture and its glow sit; subclasses add their own words around it.</summary>
    public Image picture = null!;
    public Node body = null!;
    public Node offersRoot = null!;
    public Label ribbonTitle = null!;

    /// <summary>The package this card offers, by its name in the counters.</summary>
    public string PackageName => package.Count > 0 ? package[0].Product_Name : "";

    public virtual void Set(List<PackageData> group)
    {
        package = group;
        itemUI.Clear();
        picture.SpriteName = group[0].IconSprite;
        for (int i = 0; i < group.Count; i++)
        {
            if (i >= offerBlocks)
                AddOfferBlock();
            var offer = group[i];
            int index = i;
            titleText[i].Text = Global.GetLocalData(offer.nameKey);
            buyButton[i].OnClick.RemoveAllListeners();
            buyButton[i].OnClick.AddListener(() => Take(index));
            saleObject[i].SetActive(offer.sale != 0);
            saleText[i].Text = ShopPackageUI.SaleText(offer.sale);
            itemUI.Add(RewardCells.Fill(itemRoot[i], offer.itemList, RewardCellSize));
        }
        Localize();
    }

    public virtual void Localize()
    {
        for (int i = 0; i < package.Count && i < titleText.Count; i++)
            titleText[i].Text = Global.GetLocalData(package[i].nameKey);
        ribbonTitle.Text = titleText.Count > 0 ? titleText[0].Text : "";
        foreach (var label in buyText)
            label.Text = Global.GetLocalData("shop_take");
        if (noteText != null)
            noteText.Text = Global.GetLocalData("special_pack_1");
        foreach (var cell in itemUI.SelectMany(cells => cells))
            cell.Localize();
    }

    /// <summary>Whether the card's package has been taken, so that it is never shown or paid again.</summary>
    public bool Taken => package.Count == 0 || !BMManager.Instance.PackageCanBuyCheck(PackageName);

    protected virtual float RewardCellSize => 170;

    /// <summary>Takes offer <paramref name="index"/>: counts it first, then leaves, then grants and saves at once,
    /// and shows what it gave on rays.</summary>
    public void Take(int index)
    {
        MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
        if (index >= package.Count || Taken)
            return;
        var offer = package[index];
        BMManager.Instance.SetPackageBuyCount(offer.Product_Name);
        UIHandler.GetPanel<PackagePanel>()?.OffPackagePopup();
        rewardAction?.Invoke();
        BMManager.GetPackageItems(offer, eGemAcquireType.IAP_SHOP_PURCHASE)?.Invoke();
        DataManager.Instance.SaveDuringPlay();
        RewardBurst.Show(offer.itemList);
    }

    private int offerBlocks;

    /// <summary>Builds the card's frame: ribbon, picture with rays, and room for the offers under it.</summary>
    public static T Make<T>(Node parent)
        where T : PopupPackageUI, new()
    {
        var root = Kit.Loose(typeof(T).Name).Sized(Width, Height);
        root.SetParent(parent, false);
        root.GetComponent<RectTransform>()!.Anchor(new(0.5f), new(0.5f));
        var ui = root.AddComponent<T>();
        var card = Kit.Sliced("Card", Art.Card);
        card.SetParent(root, false);
        card.GetComponent<RectTransform>()!.Stretch();
        ui.body = card;
        var ribbon = Kit.Sliced("Ribbon", Art.Ribbon)
            .Sized(Width * 0.8f, 140)
            .Place(card, new Vector2(0.5f, 1), new(0, 56));
        Kit.Text("Title", Theme.Title, out ui.ribbonTitle)
            .Fill(ribbon)
            .GetComponent<RectTransform>()!
            .Stretch(80, 28, 80, 16);

        // The rays turn about the picture's middle, so they are pinned by their own middle.
        var rays = Kit.Icon(EffectArt.Rays, 520).Place(card, new Vector2(0.5f, 1), new(0, -310));
        rays.GetComponent<RectTransform>()!.Pivot = new Vector2(0.5f);
        rays.GetComponent<Image>()!.Color = Theme.Gold.WithAlpha(0.6f);
        rays.LocalRotateTo(360, 24).SetEase(Ease.Linear).SetLoops(-1);
        Kit.Icon(out ui.picture, Art.Gift, 360).Place(card, new Vector2(0.5f, 1), new(0, -130));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-300, -200), (290, -260), (-250, -420), (320, -450)])
            Kit.Icon("fx/sparkle", 70).Place(card, new Vector2(0.5f, 1), new(x, y));

        ui.offersRoot = Kit.Column(Gap.Medium).Place(card, new Vector2(0.5f, 0), new(0, 40)).Sized(Width - 80, 0);
        ui.offersRoot.GetComponent<ColumnLayout>()!.ChildAlignment = Alignment.Bottom;
        ui.AddOfferBlock();
        ui.Decorate();
        return ui;
    }

    /// <summary>A subclass's own words and pictures, laid over the card once it is built; a plain card says the
    /// package is had once.</summary>
    protected virtual void Decorate() =>
        noteText = Kit.Text(
                "Note",
                Theme.Heading with
                {
                    Horizontal = HorizontalAlignment.Center,
                    Fill = Theme.Plum,
                },
                out _
            )
            .Place(body, new Vector2(0.5f, 1), new(0, WordsTop))
            .Sized(Width - 120, 120)
            .GetComponent<Label>();

    /// <summary>Where a card's own words begin, under its picture.</summary>
    protected const float WordsTop = -560;

    /// <summary>The column of a card's own words under its picture, <paramref name="margin"/> narrower than the card.</summary>
    protected Node WordsColumn(float margin)
    {
        var words = Kit.Column(Gap.Tiny).Place(body, new Vector2(0.5f, 1), new(0, WordsTop + 55));
        words.Sized(Width - margin, 0);
        return words;
    }

    /// <summary>A card's headline in plum on one line, added to its words.</summary>
    protected static Label Headline(Node words, string name, float height)
    {
        Kit.Text(
                name,
                Theme.Heading with
                {
                    Horizontal = HorizontalAlignment.Center,
                    Fill = Theme.Plum,
                    Wrap = false,
                },
                out var label,
                height
            )
            .SetParent(words, false);
        return label;
    }

    private Label? noteText;

    private void AddOfferBlock()
    {
        // Room under the rewards for a guest's name, between them and the take button.
        var block = Kit.Loose("Offer").Sized(Width - 80, 470);
        block.SetParent(offersRoot, false);
        var name = Kit.Text(
            "Name",
            Theme.Heading with
            {
                Horizontal = HorizontalAlignment.Center,
                Wrap = false,
            },
            out var title
        );
        name.Place(block, new Vector2(0.5f, 1), new(0, 0)).Sized(Width - 120, 56);
        // The first offer's name is the ribbon's; further offers show theirs above their rewards.
        name.SetActive(offerBlocks > 0);
        titleText.Add(title);
        var cells = Kit.Row(Gap.Large)
            .Centred()
            .Place(block, new Vector2(0.5f, 1), new(0, -64))
            .Sized(Width - 120, 190);
        itemRoot.Add(cells);
        var take = Kit.Btn(ButtonKind.Special, out var button, out var label, 460, 136)
            .Place(block, new Vector2(0.5f, 0), new(0, -20));
        var breathe = take.AddComponent<UIScaleTween>();
        breathe.duration = 0.7f;
        breathe.target = new Vector3(1.05f, 1.05f, 1);
        buyButton.Add(button);
        buyText.Add(label);
        var sale = Kit.Sliced("Sale", Art.Counter).Sized(190, 76).Place(block, new Vector2(1, 1), new(-6, 40));
        sale.GetComponent<Image>()!.Color = Theme.Red;
        sale.LocalEuler = new Vector3(0, 0, -10);
        Kit.Text("Text", Theme.SaleTagLarger, out var saleLabel).Fill(sale, 6);
        saleObject.Add(sale);
        saleText.Add(saleLabel);
        offerBlocks++;
    }
}
