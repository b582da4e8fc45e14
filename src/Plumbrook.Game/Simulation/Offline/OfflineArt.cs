namespace Plumbrook.Simulation;

/// <summary>The welcome-back popup's pictures.</summary>
public static class OfflineArt
{
    /// <summary>The snack bar with its shutter half down and a cat asleep on the step.</summary>
    public const string SleepingShop = "fx/offline_shop";
}
