namespace Plumbrook.Services;

/// <summary>One row of the "Shop" table: an offer of one section, its picture, its limit and its rewards.</summary>
public sealed class ShopData
{
    public int Idx;
    public int Shop_Type;
    public string Product_Name = "";
    public string Local_Key = "";
    public string Image = "";
    public string Product_ID = "";
    public int Limit;
    public int sale;
    public List<int> Reward_Kind = [];
    public List<int> Reward_Value = [];
    public List<int> Reward_Amount = [];
}
