/*
 * Tells the player that gems are short and offers two ways on: a quick offer for one pack, or the
 * shop scrolled to its gems. Set must come first, as it stores the manager and the pack lists that
 * Setting_UI picks from. The pick is kept in quickOffer, made anew on each Show, and is what Take
 * grants. Both the shop button and the quick offer depend on the gem shop having been opened to
 * the player.
 */
using System.Globalization;

namespace Plumbrook.Services;

/// <summary>Says gems are short, and once the gem shop is open offers the best gem pack still to be had, or the shop.</summary>
public sealed class GemLackPopup : UIPopup
{
    public Label titleText = null!;
    public Label infoText = null!;
    public Button shopButton = null!;
    public Label shopText = null!;
    public Node immediateObj = null!;
    public Label immediateTitleText = null!;
    public Label amountText = null!;
    public Button buyButton = null!;
    public Label buyText = null!;
    public Label lastOneText = null!;
    public Node lastOneObject = null!;
    public Image packImage = null!;
    /// <summary>
    /// Null until Set is called; until then Setting_UI and Take return without doing anything.
    /// </summary>
    public BMManager? bmManger;
    /// <summary>
    /// Each inner list is one pack's group, and only its first entry is used here, so no group may
    /// be empty.
    /// </summary>
    public List<List<PackageData>> basicGemDataList = [];
    public List<List<PackageData>> doubleGemDataList = [];

    /// <summary>The pack the quick offer takes, or none when every pack is used up.</summary>
    public PackageData? quickOffer;

    public override void Init()
    {
        shopButton.OnClick.AddListener(() =>
        {
            // The order matters: the shop's Show puts its list back at the top, so the scroll to
            // the gems is asked for only after the panel is up. When the shop is already current,
            // it just scrolls.
            if (UIHandler.GetCurrentPanel() is not ShopPanel)
                UIHandler.ShowPanel<ShopPanel>();
            UIHandler.GetPanel<ShopPanel>()?.ScrollSetting();
            UIHandler.HidePopup<GemLackPopup>();
        });
        buyButton.OnClick.AddListener(Take);
        base.Init();
    }

    public void Set(BMManager manager)
    {
        bmManger = manager;
        // The lists are fetched once here; later picks only test them again against the purchase
        // limits.
        basicGemDataList = manager.GetPackages(ShopType.Gem);
        doubleGemDataList = manager.GetPackages(ShopType.Double_Gem);
        Setting_UI();
    }

    /// <summary>Picks the quick offer: the first double pack still to be had, else the first plain pack still to be had.</summary>
    public void Setting_UI()
    {
        if (bmManger == null)
            return;
        bool doubled = true;
        // Table order decides, not price or amount. If the first double pack is used up and the
        // second is not, the second is offered, even though the first plain pack may also be
        // available.
        quickOffer = doubleGemDataList
            .Select(group => group[0])
            .FirstOrDefault(offer => bmManger.CheckGemCanBuy(offer.productId));
        // Reached only when no double pack is left. If the plain ones are used up too, quickOffer
        // stays null.
        if (quickOffer == null)
        {
            doubled = false;
            quickOffer = basicGemDataList
                .Select(group => group[0])
                .FirstOrDefault(offer => bmManger.CheckGemCanBuy(offer.productId));
        }
        // The "last one" sticker goes with a double pack only, never with a plain one.
        lastOneObject.SetActive(doubled && quickOffer != null);
        amountText.Text = (quickOffer?.FirstAmount ?? 0).ToString(CultureInfo.InvariantCulture);
        // Without an offer the picture keeps its former sprite, which is not seen because the
        // whole offer is hidden below.
        if (quickOffer != null)
            packImage.SpriteName = quickOffer.IconSprite;
        immediateObj.SetActive(ShopOpen && quickOffer != null);
    }

    public override void Show()
    {
        shopButton.Node.SetActive(ShopOpen);
        // Picked again on each showing, before the popup appears, because packs may have been
        // taken or the shop opened since the last time.
        Setting_UI();
        base.Show();
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("gem_lack_1");
        // The text can hold a backslash followed by an n as two plain characters; they are turned
        // into a real line break.
        infoText.Text = Global.GetLocalData("gem_lack_2").Replace("\\n", "\n", StringComparison.Ordinal);
        shopText.Text = Global.GetLocalData("gem_lack_3");
        immediateTitleText.Text = Global.GetLocalData("gem_lack_4");
        buyText.Text = Global.GetLocalData("shop_get");
        lastOneText.Text = string.Format(CultureInfo.InvariantCulture, Global.GetLocalData("shop_5"), 1);
    }

    /// <summary>Whether the gem shop has been opened to the player.</summary>
    private static bool ShopOpen => TutorialManager.Instance.IsOpenContents(ContentsIDGroup.Contents_AddGemShopBtn);

    /// <summary>Takes the pack the offer showed when pressed, once, and writes the save at once.</summary>
    private void Take()
    {
        // The limit is tested again at the press, since the pack may have been used up after it
        // was picked. Holding it in pressed means the pack that is counted is also the one
        // granted, even if quickOffer changes on the way.
        if (bmManger == null || quickOffer is not { } pressed || !bmManger.CheckGemCanBuy(pressed.productId))
            return;
        bmManger.SetGemBuyCount(pressed.productId);
        UIHandler.HidePopup<GemLackPopup>();
        BMManager.GetPackageItems(pressed, eGemAcquireType.IAP_SHOP_PURCHASE)?.Invoke();
        // Saved last, so that the save is asked for after both the purchase count and the rewards
        // have been dealt with.
        DataManager.Instance.SaveDuringPlay();
    }

    /// <summary>An empty gem jar, its lid rolled off and one last gem at the bottom, with a sparkle that fades in and out.</summary>
    private static Node EmptyJar()
    {
        var jar = Kit.Icon("ui/gem_jar_empty", 300).Sized(300, 244);
        var glint = Kit.Icon(EffectArt.Sparkle, 44).Place(jar, new Vector2(0.5f), new(-22, -66));
        // The sparkle changes size, not opacity: it goes to a scale of 0.4 in 0.9 seconds and back
        // in the same time, without end.
        glint.ScaleTo(0.4f, 0.9f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        return jar;
    }

    protected override void Build()
    {
        var offer = Kit.Sliced("Offer", Art.CardRow).Sized(820, 300);
        Kit.Text(
                "Title",
                Theme.Heading with
                {
                    Horizontal = HorizontalAlignment.Center,
                    Fill = Theme.Plum,
                    Wrap = false,
                },
                out immediateTitleText
            )
            .Place(offer, new Vector2(0.5f, 1), new(0, -14))
            .Sized(760, 56);
        Kit.Picture(out packImage, Art.GemPile, 180).Place(offer, new Vector2(0, 0), new(30, 30));
        var amount = Kit.Row(
            Gap.Tiny,
            Kit.Icon(Art.Gem, 56),
            Kit.Text("Amount", Theme.AmountLarge, out amountText, 70).Sized(200, 70)
        );
        amount.Place(offer, new Vector2(0, 0), new(240, 150));
        Kit.Btn(ButtonKind.Buy, out buyButton, out buyText, 300, 110).Place(offer, new Vector2(1, 0), new(-28, 28));
        // Offset 10 and 14 beyond the card's top right corner and tilted, so it sits over the edge
        // like a sticker.
        lastOneObject = Kit.Sliced("LastOne", Art.Counter).Sized(240, 72).Place(offer, new Vector2(1, 1), new(10, 14));
        lastOneObject.GetComponent<Image>()!.Color = Theme.Gold;
        lastOneObject.LocalEuler = new Vector3(0, 0, -8);
        Kit.Text("Text", Theme.StickerLabel, out lastOneText).Fill(lastOneObject, 6);
        // The whole card is the switchable part, so hiding it removes the title, picture, amount
        // and buy button at once.
        immediateObj = offer;
        // Kept outside the offer card, so the way to the shop remains when no pack is left to
        // offer.
        var shop = Kit.Btn(ButtonKind.Plain, Art.Shop, out shopButton, out shopText, 420, 120);
        var content = Kit.Column(
            Gap.Medium,
            EmptyJar(),
            Kit.BodyCentred(out infoText, 120),
            offer,
            Kit.Row(Gap.Small, shop).Centred()
        );
        Dialog(out titleText, content);
    }
}
