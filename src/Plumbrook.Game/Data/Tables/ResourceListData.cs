namespace Plumbrook.Data;

/// <summary>One row of a map resource table: an index and the resource it names.</summary>
public sealed class ResourceListData
{
    public int Index;
    public string Resource = "";
}
