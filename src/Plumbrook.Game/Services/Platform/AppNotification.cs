namespace Plumbrook.Services;

/// <summary>The local push notices scheduled when the game goes to the background.</summary>
public static class AppNotification
{
    // TODO(services): count the day for the daily notice.
    public static void CheckNextDays() { }

    /// <summary>On a pause stamps the quit time and schedules notices; on a resume cancels them.</summary>
    public static void OnPause(bool pause)
    {
        if (AdManager.adPlaying || !DataManager.Instance.loadedJson)
            return;
        if (pause)
            DataManager.GetSaveData()?.userSaveData.accessData.Save();
        // TODO(services): schedule and cancel the notices.
    }
}
