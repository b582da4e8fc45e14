namespace Plumbrook.Services;

/// <summary>One shop offer built from a "Shop" row: its title, picture, section, limit, badge and rewards.</summary>
public sealed class PackageData
{
    public const string IconFolder = "ShopIconFolder/";

    public string nameKey = "";
    public string iconName = "";
    public ShopType shopType;
    public string Product_Name = "";
    public string productId = "";
    public List<RewardData> itemList = [];
    public List<int> kinds = [];
    public List<int> values = [];
    public List<int> amounts = [];
    public int limit;
    public int sale;

    public PackageData() { }

    public PackageData(ShopData row)
    {
        nameKey = row.Local_Key;
        iconName = row.Image;
        shopType = (ShopType)row.Shop_Type;
        Product_Name = row.Product_Name;
        productId = row.Product_ID;
        kinds = [.. row.Reward_Kind];
        values = [.. row.Reward_Value];
        amounts = [.. row.Reward_Amount];
        int count = Math.Min(kinds.Count, Math.Min(values.Count, amounts.Count));
        for (int i = 0; i < count; i++)
            itemList.Add(new RewardData(kinds[i], values[i], amounts[i]));
        limit = row.Limit;
        sale = row.sale;
    }

    /// <summary>The offer's picture in the shop's icon folder.</summary>
    public string IconSprite => IconFolder + iconName;

    /// <summary>The amount of the offer's first reward, which a gem pack's card shows.</summary>
    public int FirstAmount => itemList.Count > 0 ? itemList[0].Amount : 0;
}
