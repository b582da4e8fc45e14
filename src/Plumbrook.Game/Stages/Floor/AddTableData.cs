namespace Plumbrook.Stages;

/// <summary>Where a table group's unlock box stands, and what shows the group when the box opens.</summary>
public sealed class AddTableData(Vector3 centerPos, Action addTableAction)
{
    public Vector3 centerPos = centerPos;
    public Action addTableAction = addTableAction;
}
