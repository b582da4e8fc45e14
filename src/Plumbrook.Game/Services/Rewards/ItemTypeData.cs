namespace Plumbrook.Services;

/// <summary>A kind of item, with the label the item-information popup shows.</summary>
public sealed class ItemTypeData
{
    public int Idx;
    public int Type_Value;
    public string Desc = "";
}
