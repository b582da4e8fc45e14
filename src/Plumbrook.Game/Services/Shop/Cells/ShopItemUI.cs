using System.Globalization;

namespace Plumbrook.Services;

/// <summary>The cell of an item reward: its icon and how many.</summary>
public sealed class ShopItemUI : ShopItemUIBase
{
    public Label amountText = null!;
    public ItemData? itemData;

    public static ShopItemUI Make(Node parent, float size = Size)
    {
        var frame = Frame<ShopItemUI>(parent, size, out var cell);
        cell.amountText = Corner(frame, size);
        return cell;
    }

    public override void Set(RewardData reward)
    {
        itemData = BMManager.Instance.GetBasicItemData(reward.Value);
        amountText.Text = "x" + reward.Amount.ToString(CultureInfo.InvariantCulture);
        // Flags such as the ad removal are had once; a count says nothing there.
        amountText.Node.SetActive(reward.Value is not (ItemId.AdRemoval or ItemId.DoubleCoin));
        base.Set(reward);
    }
}
