namespace Plumbrook.Data;

/// <summary>One saved staff cat: the job it has and the job it came onto the stage with.</summary>
public sealed class StaffData
{
    public StaffType currentType = StaffType.Sorting;
    public StaffType enterType = StaffType.None;
    public int staffIndex;

    public void ClearEnterType() => enterType = StaffType.None;

    /// <summary>A staff cat's job.</summary>
    public enum StaffType
    {
        None = 0,
        Sorting = 1,
        PartTime = 2,
        Chef = 3,
    }
}
