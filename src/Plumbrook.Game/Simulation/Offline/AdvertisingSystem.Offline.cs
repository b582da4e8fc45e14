namespace Plumbrook.Simulation;

public sealed partial class AdvertisingSystem
{
    private const double SecondsPerHour = 60 * 60;

    public static double OfflineProfitFactor =>
        CollectionSystem.GetCollectionBuffValue(eCollectionType.OFFLINE_PROFIT_VALUE);

    public static double OfflineTimeFactor =>
        CollectionSystem.GetCollectionBuffValue(eCollectionType.OFFLINE_TIME_VALUE);

    public void OfflineInit()
    {
        passedTime = GameManager.Exists ? Math.Max(0, GameManager.Instance.passedTime) : 0;
        offlineMaxTime = OfflineMaxTime();
        passedTime = Math.Min(passedTime, offlineMaxTime);
        offline = passedTime >= LeastOfflineSeconds;
    }

    /// <summary>The longest time away that is paid, in seconds.</summary>
    public static double OfflineMaxTime() =>
        CollectionSystem.GetCollectionBuffValue(eCollectionType.OFFLINE_TIME_VALUE)
        * Global.GetDefineFloatValue("OFFLINE_MAX_TIME")
        * SecondsPerHour;

    /// <summary>At the first stage start of a run: the time the game was closed is paid, once.</summary>
    public void CheckOffline()
    {
        if (!offline)
            return;
        offline = false;
        if (FirstTableLocked())
            return;
        ShowOffline(OfflineProfit(passedTime), passedTime);
    }

    /// <summary>The coin the restaurant earns in that many seconds away, by the collection and the offline rate.</summary>
    public static BigInteger OfflineProfit(double seconds)
    {
        var profit = new BigInteger(
            Math.Truncate(
                CookingTableManager.Instance.GetRevenuePerSecond()
                    * seconds
                    * CollectionSystem.GetCollectionBuffValue(eCollectionType.OFFLINE_PROFIT_VALUE)
            )
        );
        return SUtil.Multiply(profit, Global.GetDefineDoubleValue("OFFLINE_RATE"));
    }

    // Minimised and restored, or a machine that slept and woke: the time in the background is paid on return.
    protected override void OnApplicationPause(bool paused)
    {
        if (AdManager.adPlaying)
            return;
        if (paused)
        {
            pauseTime = SaveTime.ToStamp(lastFrame == default ? Clock.UtcNow : lastFrame);
            return;
        }
        string since = pauseTime;
        // Cleared first, so that no later return can pay this time again.
        pauseTime = "";
        if (
            since.Length == 0
            || GameManager.GetGameState() == GameState.NotPlaying
            || !DataManager.Exists
            || !DataManager.Instance.loadedJson
        )
            return;
        offlineMaxTime = OfflineMaxTime();
        double seconds = Math.Min(SUtil.GetTimeInterval(SaveTime.Now, since).TotalSeconds, offlineMaxTime);
        if (seconds >= LeastOfflineSeconds)
            CheckBackgroundOffline(seconds);
    }

    /// <summary>Pays a return from the background, unless a card, a notice, the popup itself or a tutorial shows.</summary>
    public void CheckBackgroundOffline(double seconds)
    {
        var hud = Hud;
        if (
            FirstTableLocked()
            || hud?.IsClearCardShown == true
            || hud?.IsStartCardShown == true
            || UIHandler.GetPopup<UpdateNoticePopup>()?.IsShown == true
            || UIHandler.GetPopup<OfflinePopup>()?.IsShown == true
            || TutorialManager.OnTutorial
        )
            return;
        var profit = OfflineProfit(seconds);
        UIHandler.HideAllPopup();
        UIHandler.ShowPanel<InGamePanel>();
        ShowOffline(profit, seconds);
    }

    private void ShowOffline(BigInteger profit, double seconds)
    {
        if (UIHandler.GetPopup<OfflinePopup>() is not { } popup)
            return;
        popup.Set(profit, seconds, offlineMaxTime);
        UIHandler.ShowPopup(popup);
    }

    private static bool FirstTableLocked() =>
        !CookingTableManager.Exists
        || CookingTableManager.Instance.cookingTableList.Count == 0
        || CookingTableManager.Instance.cookingTableList[0].currentLevel == 0;
}
