namespace Plumbrook.Data;

/// <summary>The staff hire: the times left of a hire, a re-hire and the cool-down, and the candidates on offer.</summary>
public sealed class HireSystemSaveData
{
    public float remainHireTime;

    // The save format spells it this way.
    public float reaminExtendTime;
    public float remainHireCoolTime;
    public bool canExtend;
    public int myHireIdx = -1;
    public int myHireCount;
    public List<int> poolIdx = [];
}
