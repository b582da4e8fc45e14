namespace Plumbrook.Data;

/// <summary>When the player last came in and left, which stage type they were playing, and the daily notice count.</summary>
public sealed class GameAccessData
{
    public eStageType CurrentPlayingStageType = eStageType.Default;
    public string EnterTime = SaveTime.Now;
    public string QuitTime = SaveTime.Now;
    public short dailyAppNoticeCount;
    public int day;
    public int month;
    public int year;

    public GameAccessData() => StampToday();

    /// <summary>Marks the moment the player leaves: the quit time and today's local date.</summary>
    public void Save()
    {
        QuitTime = SaveTime.Now;
        StampToday();
    }

    private void StampToday()
    {
        var today = Clock.Now;
        day = today.Day;
        month = today.Month;
        year = today.Year;
    }
}
