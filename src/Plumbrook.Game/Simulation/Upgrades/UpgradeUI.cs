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

    /// <summary>
    /// Each dish upgrade's own scene, and where in it the dish is set (centre and size as fractions of the picture,
    /// from its top left): cooking faster puts the dish in a pan over a flame, selling dearer on a gold plate by a
    /// price tag. tools/art/draw_upgrades.py draws them to these places.
    /// </summary>
    internal static readonly Dictionary<SnackBarType, (string Scene, float X, float Y, float Size)> DishScenes = new()
    {
        [SnackBarType.Cook_MakingTime] = ("SnackBarImageFolder/dish_faster", 0.44f, 0.36f, 0.7f),
        [SnackBarType.Cook_SellCoin] = ("SnackBarImageFolder/dish_price", 0.42f, 0.44f, 0.7f),
    };

    /// <summary>The dish set into a scene's picture, made the first time it is asked for.</summary>
    private static Image DishIn(Image scene, (string Scene, float X, float Y, float Size) place)
    {
        var made = scene.Node.Children.FirstOrDefault(child => child.Name == DishName)?.GetComponent<Image>();
        var image = made ?? MakeDish(scene);
        float half = place.Size / 2;
        image
            .Node.GetComponent<RectTransform>()!
            .Anchor(new Vector2(place.X - half, 1 - place.Y - half), new Vector2(place.X + half, 1 - place.Y + half));
        return image;
    }

    private static Image MakeDish(Image scene)
    {
        var dish = new Node(DishName, scene.Node);
        dish.AddComponent<RectTransform>().SizeDelta = Vector2.Zero;
        var image = dish.AddComponent<Image>();
        image.PreserveAspect = true;
        return image;
    }

    private const string DishName = "Dish";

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
            // Two upgrades of one dish are two pictures: the kind's own scene with the dish set into it.
            var place = DishScenes[row.Kind];
            food.SpriteName = place.Scene;
            DishIn(food, place).SpriteName = CookingTableManager.GetFoodIconFolderPath() + dish.Icon;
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
