namespace Plumbrook.Data;

/// <summary>A draw box: how many draws were opened and how many are held.</summary>
public abstract class GachaBoxSaveData
{
    public int openCount;
    public int holdCount;
}
