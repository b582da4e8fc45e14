/*
 * Draws a popup whose cards mirror the state held by VisitCatSystem, and sells a gem pack from a
 * strip beneath them. VisitCatSystem drives it: UIInit builds the cards from the slot table, then
 * UISet hands each card its drawn item, so UIInit has to come first. Show redraws everything,
 * while the system's TimeChecker refreshes only the countdown. The strip works through lackOffer,
 * which UpdateLackUI chooses and TakeLackOffer grants. Build creates the labels and buttons that
 * the other methods write to.
 */
using System.Globalization;
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Events;

/// <summary>The visiting cat's wares: a card per slot, the time to the next assortment, and a gem pack when gems run short.</summary>
public sealed class VisitCatPopup : UIPopup
{
    private const int GemIcons = 8;

    /// <summary>
    /// Null until UIInit runs; TimeUIUpdate then falls back to the singleton.
    /// </summary>
    public VisitCatSystem? visitCatSystem;
    public List<DoorToDoorData> doorToDoorDataList = [];
    public List<DoorToDoorListData?> doorToDoorListDataList = [];
    public Label titleText = null!;
    public Label nextRenewalText = null!;
    /// <summary>
    /// Takes hours as {0} and minutes as {1}; Localize replaces this default with the translated
    /// pattern.
    /// </summary>
    public string nextRenewalLocalText = "{0}:{1}";
    public Node contents = null!;
    public Func<Node, VisitCatItemUI> visitCatItemUIPrefab = VisitCatItemUI.Make;
    public List<VisitCatItemUI> visitCatItemUIList = [];
    public Label gemText = null!;
    public Button shopBtn = null!;
    public Node gemRect = null!;
    public Label lackText = null!;
    public Button lackGemBuyButton = null!;
    public Node lackGemIcon = null!;
    public Label lackGemAmount = null!;
    public Label lackGemOrgAmount = null!;
    public Node x2Obj = null!;
    public Label x2RemainCountText = null!;
    /// <summary>
    /// The pack a tap on the buy button grants, null when neither shop list has one. Only
    /// UpdateLackUI sets it, so the amount shown and the pack granted stay the same.
    /// </summary>
    private PackageData? lackOffer;

    public override void Init()
    {
        GameManager.Instance.GemChanged += UpdateGemUI;
        base.Init();
        // The tap is forwarded to the in-game panel's own gem button, so both share one behaviour;
        // without that panel nothing happens.
        shopBtn.OnClick.AddListener(() => UIHandler.GetPanel<InGamePanel>()?.gemAddButton.Click());
        lackGemBuyButton.OnClick.AddListener(TakeLackOffer);
    }

    public override void Show()
    {
        base.Show();
        // Fills the counter with the current balance, since UIUpdate does not touch it.
        UpdateGemUI(GameManager.GetGemAmount());
        UIUpdate();
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("door_to_door_sales_popup_1");
        // Only the pattern is stored here; the countdown label keeps its old text until the next
        // TimeUIUpdate.
        nextRenewalLocalText = Global.GetLocalData("door_to_door_sales_popup_5");
        lackText.Text = Global.GetLocalData("gem_lack_4");
        x2RemainCountText.Text = string.Format(CultureInfo.InvariantCulture, Global.GetLocalData("shop_5"), 1);
        foreach (var card in visitCatItemUIList)
            card.Localize();
    }

    /// <summary>One card per slot, in slot order.</summary>
    public void UIInit(List<DoorToDoorData> slots, VisitCatSystem system)
    {
        visitCatSystem = system;
        doorToDoorDataList = slots;
        // The old nodes are destroyed before the list is cleared, because the list is what leads
        // to them. A second call therefore replaces the cards instead of adding to them.
        foreach (var card in visitCatItemUIList)
            SceneManager.Destroy(card.Node);
        visitCatItemUIList.Clear();
        foreach (var slot in slots)
        {
            var card = visitCatItemUIPrefab(contents);
            card.UIInit(slot, system);
            visitCatItemUIList.Add(card);
        }
        CatManager.Instance.visitCat?.UpdateRedDot();
        // Must follow the rebuild: the tutorial's earlier target would be a button on a destroyed
        // card.
        VisitCatTutoSetting();
    }

    /// <summary>Points the visiting cat's tutorial at the first card's advertisement button.</summary>
    public void VisitCatTutoSetting()
    {
        if (visitCatItemUIList.Count > 0)
            TutorialManager.Instance.OverrideTargetObjDict(
                TutorialIDGroup.Tutorial_VisitCatGemAd,
                visitCatItemUIList[0].adBtnUI.uiBtn.Node
            );
    }

    public void UISet(List<DoorToDoorListData?> items)
    {
        doorToDoorListDataList = items;
        // Items pair with cards by position. With three cards and two items the third card gets
        // null; items beyond the last card are ignored.
        for (int i = 0; i < visitCatItemUIList.Count; i++)
            visitCatItemUIList[i].UISet(i < items.Count ? items[i] : null);
        CatManager.Instance.visitCat?.UpdateRedDot();
    }

    public void UIUpdate()
    {
        ItemUIUpdate();
        TimeUIUpdate();
        UpdateLackUI();
    }

    public void ItemUIUpdate()
    {
        foreach (var card in visitCatItemUIList)
            card.UIUpdate();
    }

    public void TimeUIUpdate()
    {
        var save = (visitCatSystem ?? VisitCatSystem.Instance).systemSaveData;
        // A renewal time that cannot be parsed counts as no time left, and the check below does
        // the same for one already past.
        var left = EventDate.TryParse(save.renewalTime, out var renewal) ? renewal - Clock.UtcNow : TimeSpan.Zero;
        if (left < TimeSpan.Zero)
            left = TimeSpan.Zero;
        // Seconds are dropped: 5 h 59 min 30 s gives 5 and 59. Hours is the part below a whole
        // day, which is enough for an assortment lasting six hours.
        nextRenewalText.Text = string.Format(
            CultureInfo.InvariantCulture,
            nextRenewalLocalText,
            left.Hours,
            left.Minutes
        );
    }

    /// <summary>Offers the first double gem pack still on sale, else the first plain one.</summary>
    public void UpdateLackUI()
    {
        var shop = BMManager.Instance;
        var doubled = shop.GetPackages(ShopType.Double_Gem);
        var basic = shop.GetPackages(ShopType.Gem);
        lackOffer = null;
        // The two lists are matched by index: if the double pack at index 2 is the first that can
        // be bought, the struck-out amount comes from the plain pack at index 2, or is 0 if there
        // is none.
        for (int i = 0; i < doubled.Count; i++)
            if (doubled[i].Count > 0 && shop.CheckGemCanBuy(doubled[i][0].productId))
            {
                lackOffer = doubled[i][0];
                lackGemOrgAmount.Text = Number(i < basic.Count && basic[i].Count > 0 ? basic[i][0].FirstAmount : 0);
                break;
            }
        // Read before the fallback below fills lackOffer, or a plain pack would also show the
        // double badge and the struck-out amount.
        bool isDouble = lackOffer != null;
        if (lackOffer == null && basic.Count > 0 && basic[0].Count > 0)
            lackOffer = basic[0][0];
        lackGemAmount.Text = Number(lackOffer?.FirstAmount ?? 0);
        x2Obj.SetActive(isDouble);
        lackGemOrgAmount.Node.SetActive(isDouble);
    }

    public void UpdateGemUI(long gem) => gemText.Text = Number(gem);

    /// <summary>The tutorial's gift: the first card's next advertisement purchase needs no advertisement.</summary>
    public void GemUIFreeOpen()
    {
        if (visitCatItemUIList.Count > 0)
            visitCatItemUIList[0].FreeOpen();
    }

    private void TakeLackOffer()
    {
        // The pack is held in a local because UpdateLackUI below may put another in lackOffer; the
        // reward must still be the one tapped.
        if (lackOffer is not { } pack)
            return;
        BMManager.Instance.SetGemBuyCount(pack.productId);
        UpdateLackUI();
        UIHandler.GetPanel<ShopPanel>()?.StartGemEffect(GemIcons, lackGemIcon, gemRect);
        BMManager.GetPackageItems(pack, eGemAcquireType.IAP_SHOP_PURCHASE)?.Invoke();
        // Saved last, so that the purchase count and the reward are written together.
        DataManager.Instance.JsonSave();
    }

    /// <summary>
    /// Groups thousands with commas whatever the device's language: 12500 becomes "12,500".
    /// </summary>
    private static string Number(long amount) => amount.ToString("N0", CultureInfo.InvariantCulture);

    protected override void Build()
    {
        var top = Row(
            Gap.Medium,
            Icon(Art.Clock, 56),
            Text("Renewal", Theme.Body with { Wrap = false }, out nextRenewalText, 56)
        );
        gemRect = Sliced("Gems", Art.Counter).Sized(230, 72);
        Icon(Art.Gem, 76).Place(gemRect, new Vector2(0, 0.5f), new(-20, 0));
        Text("Amount", Theme.AmountCentred, out gemText)
            .Place(gemRect, new Vector2(0, 0.5f), new(56, 0))
            .Sized(160, 60)
            .GetComponent<RectTransform>()!
            .Pivot = new Vector2(0, 0.5f);
        // The whole counter is the button, not just its icon.
        shopBtn = gemRect.AddComponent<Button>();
        var header = Row(Gap.Large, top, gemRect).Centred();
        contents = Row(Gap.Medium).Centred().Sized(840, VisitCatItemUI.Height);
        Dialog(out titleText, Column(Gap.Medium, header, contents, BuildLackStrip()), 920);
    }

    private Node BuildLackStrip()
    {
        var strip = Sliced("GemLack", Art.CardRow).Sized(840, 160);
        Text("Lack", Theme.BodyNote, out lackText)
            .Place(strip, new Vector2(0, 0.5f), new(30, 0))
            .Sized(330, 130)
            .GetComponent<RectTransform>()!
            .Pivot = new Vector2(0, 0.5f);
        var buy = Btn(ButtonKind.Buy, out lackGemBuyButton, out lackGemAmount, 300, 104)
            .Place(strip, new Vector2(1, 0.5f), new(-180, -10));
        // Kept in a field because TakeLackOffer passes it to the gem effect along with gemRect.
        lackGemIcon = Icon(Art.GemPile, 80).Place(buy, new Vector2(0, 0.5f), new(10, 4));
        lackGemIcon.GetComponent<RectTransform>()!.Pivot = new Vector2(0, 0.5f);
        lackGemAmount.Node.GetComponent<RectTransform>()!.Stretch(96, 18, 22, 10);
        Text("Was", Theme.Caption with { Horizontal = HorizontalAlignment.Center, Wrap = false }, out lackGemOrgAmount)
            .At(buy, new Vector2(0, 0.5f), new(-64, 0))
            .Sized(110, 46);
        StrikeThrough(lackGemOrgAmount, 70);
        x2Obj = Sliced("Double", Art.Counter).Place(strip, new Vector2(1, 1), new(-180, 2)).Sized(280, 62);
        x2Obj.GetComponent<Image>()!.Color = Theme.Red;
        Text("Count", Theme.BadgeLabel, out x2RemainCountText).Fill(x2Obj, 4);
        return strip;
    }

    /// <summary>A line through a price that no longer holds.</summary>
    public static void StrikeThrough(Label label, float width)
    {
        // Placed on the label's own node, so hiding the label in UpdateLackUI hides the line too.
        var line = Loose("Strike").Place(label.Node, new Vector2(0.5f), Vector2.Zero).Sized(width, 5);
        var image = line.AddComponent<Image>();
        image.Color = Theme.Red;
        // Keeps the line from catching taps meant for what lies beneath it.
        image.RaycastTarget = false;
    }
}
