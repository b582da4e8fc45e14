using System.Collections;

namespace Plumbrook.Simulation;

/// <summary>
/// Three earnings beside the restaurant: the advertising booster that raises the income rate for a while, the
/// lobby bubble that offers gems or coin for an advertisement, and the coin earned while the player was away.
/// </summary>
public sealed partial class AdvertisingSystem : MonoSingleton<AdvertisingSystem>
{
    /// <summary>Time away shorter than this pays nothing.</summary>
    public const double LeastOfflineSeconds = 60;

    public float lobbyAdRewardCoolTime;
    public Routine? coLobbyAdRewardsCool;
    public float lobbyAdRewardShowTime;
    public Routine? coLobbyAdRewardsShow;
    public double boosterCoinRate = 1;
    public double collectionRate = 1;
    public double currentBoosterRate = 1;
    public float boosterTime;
    public Routine? coBoosterAd;
    public bool offline;
    public double offlineMaxTime;
    public double passedTime;

    /// <summary>When the game last went to the background, as a save stamp; empty while it is in front.</summary>
    public string pauseTime = "";

    // Pauses are dated at the last frame drawn: a machine that slept is only told so when it wakes.
    private DateTime lastFrame;

    public IEnumerator Init()
    {
        LobbyAdRewardsInit();
        BoosterAdRewardsInit();
        OfflineInit();
        yield return null;
    }

    public IEnumerator Setting()
    {
        StartLobbyAdRewardCoolTime();
        BoosterAdRewardsSetting();
        CheckOffline();
        yield return null;
    }

    public IEnumerator Over()
    {
        LobbyAdRewardsOver();
        BoosterAdRewardsOver();
        yield return null;
    }

    protected override void Update() => lastFrame = Clock.UtcNow;

    private static InGamePanel? Hud => UIHandler.Exists ? UIHandler.GetPanel<InGamePanel>() : null;

    private static SaveData? Root => DataManager.GetSaveData();
}
