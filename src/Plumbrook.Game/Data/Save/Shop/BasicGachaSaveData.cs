namespace Plumbrook.Data;

/// <summary>The basic draw box, which also counts today's advertisement views and when the next one may be seen.</summary>
public sealed class BasicGachaSaveData : GachaBoxSaveData
{
    public int todayViewCount;
    public float remainTimeToView;
    public string viewData = SaveTime.Now;
}
