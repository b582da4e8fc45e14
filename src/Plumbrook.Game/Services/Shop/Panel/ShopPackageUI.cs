namespace Plumbrook.Services;

/// <summary>
/// A package's page in the shop's strip: its title, badge, its first three rewards, and a button that opens the
/// package's offer. A taken package's page stays hidden.
/// </summary>
public class ShopPackageUI : Component
{
    public const float Width = 960;
    public const float Height = 540;
    public const int ShownRewards = 3;

    public Label titleText = null!;
    public Button buyButton = null!;
    public Label buyText = null!;
    public Node saleObject = null!;
    public Label saleText = null!;
    public Node itemRoot = null!;
    public List<ShopItemUIBase> itemUI = [];
    public PackageData? package;
    public Image picture = null!;

    public virtual void Set(List<PackageData> group)
    {
        package = group[^1];
        titleText.Text = Global.GetLocalData(package.nameKey);
        picture.SpriteName = package.IconSprite;
        if (buyButton.Node.GetComponent<OnPointerLink>() is { } link)
            link.rollingRt = Node.GetComponentInParent<RollingRect>();
        saleObject.SetActive(package.sale != 0);
        saleText.Text = SaleText(package.sale);
        itemUI = RewardCells.Fill(itemRoot, package.itemList.Take(ShownRewards), 140);
        buyButton.OnClick.RemoveAllListeners();
        buyButton.OnClick.AddListener(Take);
        UpdateUI();
    }

    /// <summary>Shows the page exactly while its package has not been taken; answers whether it shows.</summary>
    public virtual bool UpdateUI()
    {
        bool shown = package != null && BMManager.Instance.PackageCanBuyCheck(package.Product_Name);
        Node.SetActive(shown);
        return shown;
    }

    public virtual void Localize()
    {
        buyText.Text = Global.GetLocalData("shop_look");
        foreach (var cell in itemUI)
            cell.Localize();
        if (package == null)
            return;
        titleText.Text = Global.GetLocalData(package.nameKey);
        UpdateUI();
    }

    public static string SaleText(int sale) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, Global.GetLocalData("shop_sale"), sale);

    /// <summary>Opens the package's offer over the shop, queued behind what is already waiting; or takes it at once.</summary>
    private void Take()
    {
        MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
        if (package == null)
            return;
        string name = package.Product_Name;
        if (UIHandler.GetPanel<PackagePanel>() is { } panel && panel.GetPackageUI(name, out var widget))
        {
            var back = UIHandler.GetCurrentPanel();
            ProceduralActionProcessSystem.AddActionDict(
                eReservedActionType.Package,
                () => panel.OpenSetting(widget, back),
                checkExecutable: true
            );
            return;
        }
        var shop = BMManager.Instance;
        if (!shop.PackageCanBuyCheck(name))
            return;
        shop.SetPackageBuyCount(name);
        BMManager.GetPackageItems(package, eGemAcquireType.IAP_SHOP_PURCHASE)?.Invoke();
        DataManager.Instance.SaveDuringPlay();
    }
}

/// <summary>The double-coin package's page, which says what doubling the income means.</summary>
public sealed class DoubleCoinSPU : ShopPackageUI
{
    public Label descriptionText = null!;

    public override void Set(List<PackageData> group)
    {
        base.Set(group);
        descriptionText.Text = Global.GetLocalData("shop_6");
    }

    public override void Localize()
    {
        base.Localize();
        descriptionText.Text = Global.GetLocalData("shop_6");
    }
}

/// <summary>The surprise sale's page, which shows only in the languages the sale is run for.</summary>
public sealed class SpecialSalesSPU : ShopPackageUI
{
    public override bool UpdateUI()
    {
        bool shown =
            package != null
            && BMManager.Instance.PackageCanBuyCheck(package.Product_Name)
            && BMManager.SurpriseSaleSpoken;
        Node.SetActive(shown);
        return shown;
    }
}

/// <summary>The starter package's page.</summary>
public sealed class StarterSPU : ShopPackageUI;
