namespace Plumbrook.Services;

/// <summary>An item of the catalogue: its type, strength, name, description and icon.</summary>
public sealed class ItemData
{
    public int Idx;
    public int Type;
    public int Type_Value;
    public string Name = "";
    public string Desc = "";
    public string Icon = "";
}
