using System.Globalization;

namespace Plumbrook.Services;

/// <summary>
/// A gem pack's card. While the pack's one-time double offer stands the card offers that, marked as the last one;
/// after it the plain pack, until the plain pack's own limit is used up too.
/// </summary>
public sealed class ShopGemUI : Component
{
    public const float Width = 476;
    public const float Height = 420;

    public Label nameText = null!;
    public Label amountText = null!;
    public Image gemImage = null!;
    public Button buyButton = null!;
    public Label buyText = null!;
    public Node soldOutObject = null!;
    public Label soldOutText = null!;
    public Node doubleObject = null!;
    public Label doubleAmountText = null!;
    public Node lastOneObject = null!;
    public Label lastOneText = null!;
    public Node saleObject = null!;
    public Label saleText = null!;
    public PackageData? basicData;
    public PackageData? doubleData;

    /// <summary>The offer the card shows now, or none when both are used up.</summary>
    public PackageData? Current
    {
        get
        {
            if (basicData == null)
                return null;
            var shop = BMManager.Instance;
            if (doubleData != null && shop.CheckGemCanBuy(doubleData.productId))
                return doubleData;
            return shop.CheckGemCanBuy(basicData.productId) ? basicData : null;
        }
    }

    public void Set(List<PackageData> basic, List<PackageData>? doubled)
    {
        basicData = basic[0];
        doubleData = doubled?[0];
        buyButton.OnClick.RemoveAllListeners();
        buyButton.OnClick.AddListener(Take);
        UpdateGemUI();
        lastOneText.Text = string.Format(CultureInfo.InvariantCulture, Global.GetLocalData("shop_5"), 1);
    }

    public void UpdateGemUI()
    {
        if (basicData == null)
            return;
        var current = Current;
        bool doubleOn = current != null && current == doubleData;
        var shown = current ?? basicData;
        nameText.Text = Global.GetLocalData(shown.nameKey);
        gemImage.SpriteName = shown.IconSprite;
        amountText.Text = basicData.FirstAmount.ToString(CultureInfo.InvariantCulture);
        saleObject.SetActive(current != null && current.sale != 0);
        saleText.Text = ShopPackageUI.SaleText(shown.sale);
        doubleObject.SetActive(doubleOn);
        doubleAmountText.Text = (doubleData?.FirstAmount ?? 0).ToString(CultureInfo.InvariantCulture);
        lastOneObject.SetActive(doubleOn);
        amountText.Node.Parent!.SetActive(!doubleOn);
        buyButton.Node.SetActive(current != null);
        soldOutObject.SetActive(current == null);
    }

    public void Localize()
    {
        lastOneText.Text = string.Format(CultureInfo.InvariantCulture, Global.GetLocalData("shop_5"), 1);
        buyText.Text = Global.GetLocalData("shop_get");
        soldOutText.Text = Global.GetLocalData("shop_sold_out");
        if (basicData != null)
            UpdateGemUI();
    }

    /// <summary>Takes the pack the card showed when pressed, once, and writes the save at once.</summary>
    private void Take()
    {
        MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
        if (Current is not { } pressed)
            return;
        BMManager.Instance.SetGemBuyCount(pressed.productId);
        UIHandler.GetPanel<ShopPanel>()?.StartGemEffect(Node);
        BMManager.GetPackageItems(pressed, eGemAcquireType.IAP_SHOP_PURCHASE)?.Invoke();
        DataManager.Instance.SaveDuringPlay();
    }
}
