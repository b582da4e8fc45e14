/*
 * Drives one food's row in the publicity list. Set binds the row to a food and rewires its
 * buttons, and should run first, since Localize, UpdateUI and UpdateRevenue all read foodData.
 * UpdateUI chooses between three button states from the saved publicity index, while UpdateRevenue
 * works out the predicted profit. The row keeps no promotion state of its own: starting goes
 * through EfficientSystem and stopping through a popup.
 */
namespace Plumbrook.Simulation;

/// <summary>One food's row of the publicity tab: what a promotion would earn, and its start or stop button.</summary>
public sealed class PromotionUI : Component
{
    public Label foodNameText = null!,
        profitPredictText = null!,
        profitText = null!,
        promotionText = null!;
    public Image foodIconImage = null!;
    public Button promotionButton = null!,
        stopButton = null!;
    public Label stopText = null!,
        timeText = null!;
    public Node promotionMark = null!;
    private BigInteger profit;

    public FoodData foodData { get; private set; } = new();

    public BigInteger Profit => profit;

    public void Set(FoodData food)
    {
        foodData = food;
        // A food without a sprite leaves the row's present picture in place.
        if (Sprites.Exists(CookingTableManager.GetFoodIconFolderPath() + food.Icon))
            foodIconImage.Sprite = Sprites.Get(CookingTableManager.GetFoodIconFolderPath() + food.Icon);
        // Set may bind the same row again; without clearing, one click would also promote the
        // foods bound earlier.
        promotionButton.OnClick.RemoveAllListeners();
        promotionButton.OnClick.AddListener(() =>
        {
            MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
            EfficientSystem.Instance.Promote(food.Idx);
        });
        stopButton.OnClick.RemoveAllListeners();
        stopButton.OnClick.AddListener(UIHandler.ShowPopup<PromotionCancelPopup>);
        Localize();
    }

    public void Localize()
    {
        foodNameText.Text = Global.GetLocalData(foodData.Name);
        promotionText.Text = Global.GetLocalData("operate_popup_12");
        profitPredictText.Text = Global.GetLocalData("operate_popup_15");
        stopText.Text = Global.GetLocalData("operate_popup_18");
    }

    public void UpdateUI()
    {
        var s = DataManager.GetSaveData()!.efficientSystemSaveData;
        promotionMark.SetActive(false);
        timeText.Node.Parent!.SetActive(false);
        if (s.publicityIdx == EfficientSystemSaveData.NoPublicity)
        {
            promotionButton.Node.SetActive(true);
            // With no promotion running the button shows, but it can't be pressed until the
            // cooldown has run down to 0.
            promotionButton.Interactable = s.publicityCooltime <= 0;
            stopButton.Node.SetActive(false);
        }
        else if (s.publicityIdx != foodData.Idx)
        {
            // Another food holds the single saved index, so this row can neither start nor stop
            // anything.
            promotionButton.Node.SetActive(false);
            stopButton.Node.SetActive(false);
        }
        else
        {
            promotionButton.Node.SetActive(false);
            promotionMark.SetActive(true);
            stopButton.Node.SetActive(true);
            timeText.Node.Parent!.SetActive(true);
            timeText.Text = SUtil.GetTimeText(s.publicityRemainTime);
        }
    }

    /// <summary>What a promotion of this food would earn over its whole time.</summary>
    public void UpdateRevenue()
    {
        var table = CookingTableManager.Instance.cookingTableList.FirstOrDefault(t => t.foodData.Idx == foodData.Idx);
        double minutes = Math.Truncate(EfficientSystem.Instance.dataGroup.PROMOTION_TIME);
        // The fraction of a minute is dropped first: 30.5 becomes 30, so 2.5 a second earns 2.5 *
        // 30 * 60 = 4500. A food with no table earns 0.
        profit = new BigInteger(Math.Truncate((table?.GetRevenuePerSecond() ?? 0) * minutes * 60));
        profitText.Text = SUtil.GetMoneyText(profit, false);
    }
}
