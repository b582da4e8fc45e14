namespace Plumbrook.Data;

/// <summary>The operation items: wings, boosters and time warps owned, the times left, and the food promotion.</summary>
public sealed class EfficientSystemSaveData
{
    /// <summary>The promoted food of a save with no promotion running.</summary>
    public const int NoPublicity = -1;

    public int speedItemUseCount;
    public float speedBuffTime;
    public float speedBuffCooltime;
    public int boosterItemCount;
    public float boosterTime;
    public int bigBoosterCount;
    public float bigBoosterTime;
    public int timeWarpAmount;
    public int publicityIdx = NoPublicity;
    public float publicityRemainTime;
    public float publicityCooltime;
    public string pauseTime = "";
}
