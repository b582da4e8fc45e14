namespace Plumbrook.Costumes;

/// <summary>One candidate of "StaffList": a visiting cat and the three costumes it comes dressed in.</summary>
public sealed class StaffListData
{
    public int Idx;
    public int Tier;
    public int Cat;
    public string Name = "";
    public int Costume1;
    public int Costume1_Level;
    public int Costume2;
    public int Costume2_Level;
    public int Costume3;
    public int Costume3_Level;
}

/// <summary>A hire candidate with previews of its hat, clothing and accessory at grade 1.</summary>
public sealed class HireStaff
{
    public int Idx;
    public int Tier;
    public int Cat;
    public string Name;
    public Costume hatCostume;
    public Costume clothCostume;
    public Costume handCostume;

    public HireStaff(StaffListData row)
    {
        Idx = row.Idx;
        Tier = row.Tier;
        Cat = row.Cat;
        Name = row.Name;
        hatCostume = new Costume(new CostumeBaseData(row.Costume1, 1, row.Costume1_Level));
        clothCostume = new Costume(new CostumeBaseData(row.Costume2, 1, row.Costume2_Level));
        handCostume = new Costume(new CostumeBaseData(row.Costume3, 1, row.Costume3_Level));
    }

    public IEnumerable<Costume> Costumes => [hatCostume, clothCostume, handCostume];
}

/// <summary>The role a staff cat is set to on the costume screen's staff tabs.</summary>
public enum StaffType
{
    None = 0,
    Sorting = 1,
    PartTime = 2,
    Chef = 3,
}
