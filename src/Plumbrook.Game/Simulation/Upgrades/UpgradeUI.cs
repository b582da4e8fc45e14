using System.Globalization;

namespace Plumbrook.Simulation;

/// <summary>One row of the upgrade list: picture, name, what it does and a green price button, grey when unaffordable.</summary>
public sealed class UpgradeUI : Component
{
    public const string IconFolder = "SnackBarImageFolder/";

    public BarUpgradeData snackBar = new();
    public Image foodIcon = null!;
    public Image Icon_Image = null!;
    public Label Upgrade_NameText = null!;
    public Label Upgrade_Text = null!;
    public Button UpgradeButton = null!;
    public Label CostText = null!;
    public Node disabledUI = null!;
    public Label disabledCostText = null!;

    public void Init(BarUpgradeData row)
    {
        snackBar = row;
        Localize();
        UpgradeButton.OnClick.RemoveAllListeners();
        UpgradeButton.OnClick.AddListener(Buy);
    }

    public void Setting(bool affordable) => disabledUI.SetActive(!affordable);

    public void Localize()
    {
        Describe(snackBar, Icon_Image, foodIcon, Upgrade_NameText, Upgrade_Text);
        string price = SUtil.GetMoneyText(UpgradeManager.GetPrice(snackBar), true);
        CostText.Text = price;
        disabledCostText.Text = price;
    }

    private void Buy()
    {
        if (UpgradeManager.Instance.Upgrade(snackBar, 0))
            UpgradePopup.SendPiggyGems(UpgradeButton.Node);
    }

    /// <summary>The small picture of an upgrade's kind on the corner of its dish, made the first time it is asked for.</summary>
    private static Image KindBadge(Image food)
    {
        if (food.Node.Children.FirstOrDefault(child => child.Name == KindBadgeName)?.GetComponent<Image>() is { } made)
            return made;
        var badge = new Node(KindBadgeName, food.Node);
        var rect = badge.AddComponent<RectTransform>();
        rect.Anchor(new Vector2(1, 0), new Vector2(1, 0), new Vector2(0.5f));
        rect.AnchoredPosition = new Vector2(-8, 12);
        rect.SizeDelta = new Vector2(KindBadgeSize, KindBadgeSize);
        var image = badge.AddComponent<Image>();
        image.PreserveAspect = true;
        return image;
    }

    private const string KindBadgeName = "Kind";
    private const float KindBadgeSize = 54;

    /// <summary>Fills a row's picture, name and description; the instant offer shares it.</summary>
    public static void Describe(BarUpgradeData row, Image icon, Image food, Label name, Label description)
    {
        var type = UpgradeManager.Instance.GetTypeData(row.Type);
        icon.SpriteName = IconFolder + (type?.Icon ?? "");
        name.Text = Global.GetLocalData(row.Title);
        string format = Global.GetLocalData(type?.Desc ?? "");
        var dish = row.Kind is SnackBarType.Cook_MakingTime or SnackBarType.Cook_SellCoin
            ? CookingTableManager.Instance.cookingTableOrderDictionary.GetValueOrDefault(row.Value1)?.foodData
            : null;
        food.Node.SetActive(dish != null);
        icon.Node.SetActive(dish == null);
        if (dish != null)
        {
            food.SpriteName = CookingTableManager.GetFoodIconFolderPath() + dish.Icon;
            // Two upgrades of one dish show one dish; the badge on its corner tells cooking faster from selling
            // dearer.
            KindBadge(food).SpriteName = IconFolder + (type?.Icon ?? "");
        }
        string dishName = dish == null ? "" : Global.GetLocalData(dish.Name);
        switch (row.Kind)
        {
            case SnackBarType.Cook_MakingTime:
                description.Text = string.Format(CultureInfo.InvariantCulture, format, dishName);
                break;
            case SnackBarType.Cook_SellCoin:
                description.Text = string.Format(CultureInfo.InvariantCulture, format, dishName, row.Value2);
                break;
            case SnackBarType.StaffMoving or SnackBarType.ChefMoving:
                description.Text = format;
                break;
            case >= SnackBarType.Add_Staff and <= SnackBarType.Add_Car:
                description.Text = string.Format(CultureInfo.InvariantCulture, format, row.Value2);
                break;
            default:
                Log.Error("일치하는 스낵바 타입이 없음.");
                break;
        }
    }
}
