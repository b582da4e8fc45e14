namespace Plumbrook.Services;

/// <summary>One draw box of the shop: its item id, name, gem price, and for the ad box its daily views and wait.</summary>
public sealed class GachaData
{
    public int Idx;
    public int Item_Type;
    public string Local_Key = "";
    public int purchase_type;
    public int purchase_Value;
    public int Day_Limit;
    public int Timer;
}
