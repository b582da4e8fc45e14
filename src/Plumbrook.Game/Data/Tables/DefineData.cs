namespace Plumbrook.Data;

/// <summary>One named tunable of the "Define" table, its value kept as text.</summary>
public sealed class DefineData
{
    public int idx;
    public string Key = "";
    public string Value = "";
}
