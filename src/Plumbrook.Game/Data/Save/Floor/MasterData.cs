namespace Plumbrook.Data;

/// <summary>The master cat's saved name.</summary>
public sealed class MasterData
{
    public string myCatName = "";
}
