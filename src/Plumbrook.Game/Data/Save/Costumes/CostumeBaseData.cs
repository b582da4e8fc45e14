namespace Plumbrook.Data;

/// <summary>One costume the player owns: which costume, its grade and its level.</summary>
public sealed class CostumeBaseData
{
    public int idx;
    public int grade;
    public int level;

    public CostumeBaseData() { }

    public CostumeBaseData(int idx, int grade, int level)
    {
        this.idx = idx;
        this.grade = grade;
        this.level = level;
    }
}
