namespace Plumbrook.Simulation;

/// <summary>One order bubble over a guest: the dish it waits for and how many are still to come.</summary>
public sealed class GuestUI : Component
{
    private const float PopSeconds = 0.3f;

    public Node orderInfoUI = null!;
    public Image? foodIconImage;
    public Label? foodCountText;

    public void Init()
    {
        Tweens.Kill(orderInfoUI);
        orderInfoUI.LocalScale = Vector3.Zero;
    }

    public void DataSet(Order order)
    {
        if (foodIconImage != null)
            foodIconImage.SpriteName = CookingTableManager.GetFoodIconFolderPath() + order.CookingInfo.foodData.Icon;
        if (foodCountText != null)
            foodCountText.Text = (order.OrderCount - order.DeliverCount).ToString();
        OrderUISet(order.DeliverCount < order.OrderCount);
    }

    public void OrderUISet(bool on)
    {
        Tweens.Kill(orderInfoUI);
        orderInfoUI.ScaleTo(on ? Vector3.One : Vector3.Zero, PopSeconds);
    }
}
