namespace Plumbrook.Frame;

/// <summary>One row of the "SpineResource" table: a skeleton, its colour table and the slots its colour rows tint.</summary>
public sealed class SpineResourceData
{
    public short Idx;
    public string Skeleton = "";
    public string ColorTable = "";
    public string Slot = "";
    public List<string> slotList = [];

    public void DataSet() => slotList = [.. Slot.Split(',')];
}
