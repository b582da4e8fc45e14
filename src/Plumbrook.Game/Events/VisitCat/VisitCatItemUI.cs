/*
 * Draws one card of the visiting cat's wares and sells its item by gems, an ad or a package, as
 * the slot's type decides. Make builds the nodes, UIInit binds the slot and the system and wires
 * the buttons, and UISet gives the card its item. UIUpdate then picks the button to show from the
 * slot type and from whether the system counts the item as bought. The purchase handlers all end
 * in Grant, which records the purchase and redraws the card.
 */
using System.Globalization;
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Events;

/// <summary>One button of a visiting cat's card, with its label.</summary>
public sealed class VisitCat_ItemBtn
{
    public Node uiObj = null!;
    public Button uiBtn = null!;
    public Label uiText = null!;

    public static VisitCat_ItemBtn Of(Node node, Button button, Label label) =>
        new()
        {
            uiObj = node,
            uiBtn = button,
            uiText = label,
        };

    public void SetBtnAction(Action action) => uiBtn.OnClick.AddListener(action);

    public void SetBtnActive(bool on) => uiObj.SetActive(on);

    public void SetText(string text) => uiText.Text = text;
}

/// <summary>One of the visiting cat's cards: the item, its sale badge, and the way its slot sells it.</summary>
public sealed class VisitCatItemUI : Component
{
    public const float Width = 260;
    public const float Height = 400;
    private const float ButtonHeight = 100;

    public VisitCatSystem? visitCatSystem;
    public DoorToDoorData? doorToDoorData;
    public DoorToDoorListData? doorToDoorListData;
    public RewardData? rewardData;
    public Costume? costumeData;
    /// <summary>
    /// Lets one press of the ad button grant the item without an ad; BuyWithAd clears it as it is
    /// used.
    /// </summary>
    public bool tutoFreeOpen;
    public Node itemUIRoot = null!;
    public ShopItemUIBase? shopItemUIBase;
    public Button infoBtn = null!;
    public Node saleUiObj = null!;
    public Label saleText = null!;
    public Node combineUIObj = null!;
    public Label combineText = null!;
    public VisitCat_ItemBtn gemBtnUI = null!;
    public VisitCat_ItemBtn freeBtnUI = null!;
    public VisitCat_ItemBtn packageBtnUI = null!;
    public VisitCat_ItemBtn adBtnUI = null!;
    public VisitCat_ItemBtn offBtnUI = null!;
    public Label originPriceText = null!;
    public Color adColor = Theme.Ice;
    public Image bgImage = null!;
    /// <summary>
    /// The reward kind the present cell was made for, compared in UISet to decide whether the cell
    /// can be reused. It starts at -1, before there is a cell.
    /// </summary>
    private int cellKind = -1;

    public static VisitCatItemUI Make(Node root)
    {
        var node = Sliced("Item", Art.Card).Sized(Width, Height);
        node.SetParent(root, false);
        var card = node.AddComponent<VisitCatItemUI>();
        card.bgImage = node.GetComponent<Image>()!;
        card.itemUIRoot = Loose("Cell").At(node, new Vector2(0.5f, 1), new(0, -120)).Sized(180, 180);
        // The button sits on the cell's own root, so switching infoBtn.Node on or off also shows
        // or hides the item drawn inside it.
        card.infoBtn = card.itemUIRoot.AddComponent<Button>();
        card.saleUiObj = Icon(Art.Badge, 118).At(node, new Vector2(0, 1), new(48, -40));
        Text("Sale", Theme.SaleTagSmall with { MinSize = 24, OutlineWidth = 3 }, out card.saleText)
            .Fill(card.saleUiObj, 6);
        card.combineUIObj = Sliced("Combine", Art.Counter)
            .At(node, new Vector2(0.5f, 1), new(0, -236))
            .Sized(Width - 30, 48);
        card.combineUIObj.GetComponent<Image>()!.Color = Theme.Violet;
        Text("Combine", Theme.SmallButtonLabel, out card.combineText).Fill(card.combineUIObj, 4);
        Text(
                "Was",
                Theme.Caption with
                {
                    Horizontal = HorizontalAlignment.Center,
                    Wrap = false,
                },
                out card.originPriceText
            )
            .At(node, new Vector2(0.5f, 0), new(0, 142))
            .Sized(Width - 30, 54);
        VisitCatPopup.StrikeThrough(card.originPriceText, 80);
        var anchor = new Vector2(0.5f, 0);
        var at = new Vector2(0, 72);
        float width = Width - 30;
        card.gemBtnUI = Button(
            Btn(ButtonKind.Special, Art.Gem, out var gem, out var gemLabel, width, ButtonHeight),
            gem,
            gemLabel
        );
        card.freeBtnUI = Button(
            Btn(ButtonKind.Buy, out var free, out var freeLabel, width, ButtonHeight),
            free,
            freeLabel
        );
        card.adBtnUI = Button(AdButton(out var ad, out var adLabel, width, ButtonHeight), ad, adLabel);
        card.packageBtnUI = Button(
            Btn(ButtonKind.Buy, out var package, out var packageLabel, width, ButtonHeight),
            package,
            packageLabel
        );
        card.offBtnUI = Button(Btn(ButtonKind.Off, out var off, out var offLabel, width, ButtonHeight), off, offLabel);
        // This button only displays the sold state, so it takes no presses.
        off.Interactable = false;
        // The five buttons share one spot at the card's foot, which works because UIUpdate shows
        // them by slot type and purchase state instead of side by side.
        foreach (
            var button in (VisitCat_ItemBtn[])
                [card.gemBtnUI, card.freeBtnUI, card.adBtnUI, card.packageBtnUI, card.offBtnUI]
        )
            button.uiObj.At(node, anchor, at);
        return card;

        // In a call within Make, the name Button means this local function; as a type argument, as
        // in AddComponent, it still means the component.
        static VisitCat_ItemBtn Button(Node node, Button button, Label label) =>
            VisitCat_ItemBtn.Of(node, button, label);
    }

    /// <summary>
    /// Meant to run once for a card, before UISet: it adds listeners without removing earlier ones,
    /// so a second run would make one press act twice.
    /// </summary>
    public void UIInit(DoorToDoorData slot, VisitCatSystem system)
    {
        doorToDoorData = slot;
        visitCatSystem = system;
        // The slot and system are set first because Localize ends in UIUpdate, which reads them.
        // With no item yet, that pass hides the buttons and the old price.
        Localize();
        bgImage.Color = slot.Type == DoorToDoorData.AdType ? adColor : Color.White;
        gemBtnUI.SetBtnAction(BuyWithGems);
        adBtnUI.SetBtnAction(BuyWithAd);
        packageBtnUI.SetBtnAction(Grant);
        infoBtn.Node.SetActive(false);
        // The handler reads rewardData at the press, so it follows later UISet calls without being
        // wired again.
        infoBtn.OnClick.AddListener(() =>
        {
            if (rewardData != null)
                UIHandler.Instance.ShowItemInfo(rewardData);
        });
    }

    public void Localize()
    {
        freeBtnUI.SetText(Global.GetLocalData("common_2"));
        adBtnUI.SetText(Global.GetLocalData("common_2"));
        packageBtnUI.SetText(Global.GetLocalData("common_2"));
        offBtnUI.SetText(Global.GetLocalData("door_to_door_sales_popup_2"));
        combineText.Text = Global.GetLocalData("door_to_door_sales_popup_4");
        UIUpdate();
    }

    /// <summary>Shows the item; a cell of another kind than the last item's is made anew.</summary>
    public void UISet(DoorToDoorListData? item)
    {
        doorToDoorListData = item;
        rewardData = item?.Reward;
        costumeData = null;
        // The badges are cleared before the early return, so an empty slot can't keep the marks of
        // the item shown before it.
        combineUIObj.SetActive(false);
        saleUiObj.SetActive(false);
        infoBtn.Node.SetActive(item != null);
        if (item == null || rewardData == null)
        {
            shopItemUIBase?.Node.SetActive(false);
            UIUpdate();
            return;
        }
        if (item.IsCostume)
        {
            costumeData = new Costume(new CostumeBaseData(item.Reward_Value, item.Reward_Amount, 1));
            combineUIObj.SetActive(CostumeManager.Instance.CheckCombineTarget(costumeData));
        }
        // A cell is built for one kind of reward. Going from kind 2 to kind 2 keeps it and only
        // sets new content; going from 2 to 5 destroys it, and the next step makes another.
        if (shopItemUIBase != null && cellKind != rewardData.Kind)
        {
            SceneManager.Destroy(shopItemUIBase.Node);
            shopItemUIBase = null;
        }
        // When no maker exists for the reward, the cell stays null and the null-conditional calls
        // below skip it, while the badge and buttons are still updated.
        if (shopItemUIBase == null && BMManager.Instance.GetRewardUIPrefab(rewardData) is { } make)
        {
            shopItemUIBase = make(itemUIRoot, 180);
            shopItemUIBase.Node.LocalPosition = new Vector3(0, -12, 0);
            cellKind = rewardData.Kind;
        }
        shopItemUIBase?.Node.SetActive(true);
        shopItemUIBase?.Set(rewardData);
        saleUiObj.SetActive(item.Discount_Rate > 0);
        // A rate of 30 reads "30%" with "off" on the line below; the invariant culture keeps the
        // number's form the same in every locale.
        saleText.Text = string.Format(CultureInfo.InvariantCulture, "{0}%\noff", item.Discount_Rate);
        UIUpdate();
    }

    /// <summary>
    /// Safe to repeat, as it derives the buttons from the current slot, item and purchase state.
    /// Without any one of these it hides them all.
    /// </summary>
    public void UIUpdate()
    {
        if (doorToDoorListData is not { } item || doorToDoorData is not { } slot || visitCatSystem is not { } system)
        {
            foreach (var button in (VisitCat_ItemBtn[])[gemBtnUI, freeBtnUI, adBtnUI, packageBtnUI, offBtnUI])
                button.SetBtnActive(false);
            originPriceText.Node.SetActive(false);
            return;
        }
        // Being bought outranks the slot type: a bought gem item shows only the off button, an
        // unbought one only the gem button.
        bool bought = system.CheckPurchase(item);
        gemBtnUI.SetBtnActive(!bought && slot.Type == DoorToDoorData.GemType);
        freeBtnUI.SetBtnActive(false);
        adBtnUI.SetBtnActive(!bought && slot.Type == DoorToDoorData.AdType);
        packageBtnUI.SetBtnActive(!bought && slot.Type == DoorToDoorData.PackageType);
        offBtnUI.SetBtnActive(bought);
        originPriceText.Node.SetActive(system.CheckOriginPriceText(slot, item));
        // Prices are written only for an unbought item in a gem slot, the one case where the gem
        // button is visible.
        if (bought || slot.Type != DoorToDoorData.GemType)
            return;
        gemBtnUI.SetText(VisitCatSystem.GetPriceText(slot, item));
        if (item.Discount_Rate > 0)
            originPriceText.Text = VisitCatSystem.GetOriginPriceText(slot, item);
    }

    public void FreeOpen() => tutoFreeOpen = true;

    /// <summary>Gems are spent only on an item still for sale.</summary>
    private void BuyWithGems()
    {
        if (doorToDoorListData is not { } item || visitCatSystem is not { } system || system.CheckPurchase(item))
            return;
        // Payment comes before the grant, so a false from UseGem leaves the item unsold and the
        // card unchanged.
        if (!GameManager.UseGem(item.Gem_Price, eGemConsumeType.DOOR_TO_DOOR))
            return;
        Grant();
    }

    private void BuyWithAd()
    {
        // Comparing with false also covers a missing system: the call then yields null, which is
        // not false, so the method returns just as it does for a bought item.
        if (doorToDoorListData is not { } item || visitCatSystem?.CheckPurchase(item) != false)
            return;
        if (tutoFreeOpen)
        {
            // Cleared before granting, so the next press goes through an ad again.
            tutoFreeOpen = false;
            Grant();
            return;
        }
        // Grant is handed over as the ad's callback, so nothing is recorded here when the ad is
        // merely requested.
        AdManager.ShowReward(eRewardAdType.DoorToDoor, Grant, true);
    }

    private void Grant()
    {
        if (doorToDoorListData is not { } item || visitCatSystem is not { } system)
            return;
        system.Purchase(item);
        // Redrawn after the purchase because UIUpdate asks the system again, and its answer is
        // what swaps the buying button for the off button.
        UIUpdate();
    }
}
