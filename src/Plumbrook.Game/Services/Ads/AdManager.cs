namespace Plumbrook.Services;

/// <summary>Rewarded and full-screen advertisements.</summary>
public sealed class AdManager : MonoSingleton<AdManager>
{
    /// <summary>True once the advertisements are ready.</summary>
    // TODO(services): set by the advertisement service's ready answer.
    public static bool initialize = true;

    public static bool adPlaying;

    // TODO(services): start the advertisement service, whose ready answer starts the analytics.
    public static void Init() { }

    // TODO(services): a rewarded advertisement; the reward runs only when it is granted.
    public static void ShowReward(eRewardAdType type, Action reward, bool showLoading) => reward();
}
