namespace Plumbrook.Costumes;

/// <summary>What one cat has on: its hat, clothing and accessory, each possibly none.</summary>
public sealed class CostumeEntityData
{
    public Costume? hatCostume;
    public Costume? clothingCostume;
    public Costume? accessoriesCostume;
}
