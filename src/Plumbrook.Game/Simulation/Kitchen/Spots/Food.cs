using System.Numerics;

namespace Plumbrook.Simulation;

/// <summary>A finished dish on its way to a guest, with the price the guest will pay for it.</summary>
public sealed class Food : PoolableMono
{
    /// <summary>The golden glow of a perfect dish.</summary>
    public static readonly Color PerfectTint = new(1, 235 / 255f, 4 / 255f);

    public BigInteger price;
    public Node? priceObj;
    public Label? textPrice;
    public FoodData? foodData;
    public SpriteRenderer? sr;
    public bool perfect;

    public override void Init()
    {
        sr ??= Node.GetOrAddComponent<SpriteRenderer>();
        sr.DrawSize = new Vector2(0.55f, 0.55f);
        if (priceObj == null)
            BuildPriceLabel();
    }

    public void SetFood(BigInteger price, bool perfect)
    {
        this.perfect = perfect;
        if (perfect)
            price *= Global.GetDefineIntValue("PERFECT_FOOD_RATE");
        this.price = price;
        textPrice!.Text = SUtil.GetMoneyText(price, false);
        priceObj!.SetActive(false);
        sr!.Color = perfect ? PerfectTint : Color.White;
        if (foodData != null)
            sr.SpriteName = CookingTableManager.GetFoodIconFolderPath() + foodData.Icon;
    }

    /// <summary>Hands the dish to whoever holds it now: a cat's paws or a serving spot.</summary>
    public void ObjectSetting(Node parent, bool showPrice)
    {
        Node.SetParent(parent, false);
        Node.LocalPosition = Vector3.Zero;
        SettingSortingOrder(SUtil.GetSortingLayer(Node.Position.Y) + 1);
        priceObj!.SetActive(showPrice);
    }

    public void SettingSortingOrder(int order) => sr!.SortingOrder = order;

    public void UISetting(bool show) => priceObj!.SetActive(show);

    private void BuildPriceLabel()
    {
        priceObj = WorldCanvas.Create("Price", Node, new Vector2(160, 50), new Vector3(0, 0.45f, 0)).Node;
        Kit.Text("Price", Theme.FoodPrice, out var label).Fill(priceObj);
        textPrice = label;
    }

    public override void Setting() { }

    public override void Resetting() { }
}
