namespace Plumbrook.Frame;

/// <summary>One row of a colour table: one coat, as a colour for each slot its skeleton row names.</summary>
public sealed class SpineSlotColorData
{
    public short Idx;

    /// <summary>"RRGGBB" codes separated by commas, one for each slot, in the skeleton row's order.</summary>
    public string Color = "";
    public List<Engine.Color> colorList = [];

    public void DataSet() => colorList = [.. Color.Split(',').Select(code => SUtil.GetColorByCode(code.Trim()))];
}
