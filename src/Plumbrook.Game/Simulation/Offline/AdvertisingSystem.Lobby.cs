/*
 * Offers gems or coins in a lobby bubble, in a loop of two routines. The cool-down routine waits,
 * picks the reward, shows it and starts the show routine; that one runs the bar down and, through
 * LobbyAdRewardShowEnd, starts the next cool-down. Each routine's field is non-null while it is
 * pending, and the methods here use that to tell what is running. The tutorial steps into the loop
 * with an offer that practically does not time out.
 */
using System.Collections;

namespace Plumbrook.Simulation;

public sealed partial class AdvertisingSystem
{
    /// <summary>The bubble shown after the gem tutorial stays until it is taken.</summary>
    public const float UntilTaken = 9999999;

    /// <summary>The first offer on stage 0-2 comes after a minute.</summary>
    private const float FirstOfferSeconds = 60;

    private const short LobbyContent = ContentsIDGroup.Contents_LobbyAdUI;

    public void LobbyAdRewardsInit()
    {
        lobbyAdRewardCoolTime = Global.GetDefineFloatValue("AD_REWARD_COOLTIME") * 60;
        lobbyAdRewardShowTime = Global.GetDefineFloatValue("AD_REWARD_TIME");
    }

    public void StartLobbyAdRewardCoolTime()
    {
        // Does nothing while the content is still locked or a cool-down is already running, so
        // repeated calls neither restart the wait nor add a second one.
        if (TutorialManager.Instance.IsOpenContents(LobbyContent) && coLobbyAdRewardsCool == null)
            coLobbyAdRewardsCool = StartRoutine(CoLobbyAdRewardsCool());
    }

    public void LobbyAdRewardsSetting() => StartLobbyAdRewardCoolTime();

    public void LobbyAdRewardsOver()
    {
        StopRoutine(coLobbyAdRewardsCool);
        coLobbyAdRewardsCool = null;
        // The bubble is taken down here rather than through LobbyAdRewardShowEnd, which would
        // start a new cool-down just as the stage ends.
        if (coLobbyAdRewardsShow == null)
            return;
        StopRoutine(coLobbyAdRewardsShow);
        coLobbyAdRewardsShow = null;
        Hud?.LobbyAdRewardShowEnd();
    }

    /// <summary>
    /// A time below 1 stands for the configured show time; a show already running is replaced.
    /// </summary>
    public void StartLobbyAdRewardShowTime(float time)
    {
        StopRoutine(coLobbyAdRewardsShow);
        coLobbyAdRewardsShow = StartRoutine(CoLobbyAdRewardsShow(time));
    }

    /// <summary>The offer is over, taken or timed out: the bubble slides out and the cool-down starts again.</summary>
    public void LobbyAdRewardShowEnd()
    {
        StopRoutine(coLobbyAdRewardsShow);
        coLobbyAdRewardsShow = null;
        Hud?.LobbyAdRewardShowEnd();
        StartLobbyAdRewardCoolTime();
    }

    public void StartLobbyAdRewardAfterTuto()
    {
        // A cool-down left running could end later and replace the tutorial's bubble with an
        // ordinary offer.
        StopRoutine(coLobbyAdRewardsCool);
        coLobbyAdRewardsCool = null;
        if (coLobbyAdRewardsShow != null)
        {
            StopRoutine(coLobbyAdRewardsShow);
            coLobbyAdRewardsShow = null;
            Hud?.LobbyAdRewardShowEnd();
        }
        Hud?.LobbyAdRewardUISetting(true, Global.GetDefineIntValue("AD_REWARD_GEM_VALUE"));
        StartLobbyAdRewardShowTime(UntilTaken);
    }

    public void EndLobbyAdRewardTuto()
    {
        StopRoutine(coLobbyAdRewardsShow);
        coLobbyAdRewardsShow = null;
        StartLobbyAdRewardCoolTime();
    }

    private IEnumerator CoLobbyAdRewardsCool()
    {
        // A missing save counts as not viewed, so stage 0-2 then still gets the short first wait.
        bool first = StageManager.Instance.CheckStage(0, 2) && Root?.tutorialSaveData.viewLobbyAdReward != true;
        yield return Wait.Seconds(first ? FirstOfferSeconds : lobbyAdRewardCoolTime);
        // Cleared before the work below, because StartLobbyAdRewardCoolTime refuses to start while
        // this field is set and the zero-coin branch calls it.
        coLobbyAdRewardsCool = null;
        double gemPercent = CollectionSystem.GetCollectionBuffValue(eCollectionType.LOBBY_AD_GEM_PERCENT);
        int roll = Chance.Range(0, 100);
        int level = CollectionSystem.Instance.GetCollectionLevel(eCollectionType.LOBBY_AD_GEM_PERCENT);
        int gems = Global.GetDefineIntValue("AD_REWARD_GEM_VALUE");
        var coins = new BigInteger(
            Math.Truncate(
                CookingTableManager.Instance.GetRevenuePerSecond()
                    * Global.GetDefineLongValue("AD_REWARD_COIN_RATE")
                    * CollectionSystem.GetCollectionBuffValue(eCollectionType.LOBBY_AD_PROFIT_VALUE)
            )
        );
        // With a gem percentage of 30 the roll must be above 70 to give gems; at collection level
        // 0 the offer is never gems.
        if (100 - Math.Truncate(gemPercent) < roll && level != 0)
            Hud?.LobbyAdRewardUISetting(true, gems);
        else if (coins == 0)
        {
            Log.Debug("골드 0 예외처리");
            // Without revenue there is no coin to offer, so this round is skipped and another full
            // wait begins.
            StartLobbyAdRewardCoolTime();
            yield break;
        }
        else
            Hud?.LobbyAdRewardUISetting(false, coins);
        StartLobbyAdRewardShowTime(-1);
    }

    // The bar under the offer shrinks as its time runs out and turns red past half.
    private IEnumerator CoLobbyAdRewardsShow(float time)
    {
        VibrationUtil.Vibrate(100);
        float duration = time >= 1 ? time : lobbyAdRewardShowTime;
        float elapsed = 0;
        bool red = false;
        yield return null;
        while (true)
        {
            elapsed += Time.DeltaTime;
            // Falls from 1 to 0: with a duration of 120 seconds the bar turns red just after 60.
            // The last frame can overshoot below 0, hence the clamp on the scale.
            float left = 1 - elapsed / duration;
            if (Hud is { } hud)
            {
                hud.lobbyAdRewardRemainTimeFill.Node.LocalScale = new Vector3(Math.Max(0, left), 1, 1);
                if (!red && left < 0.5f)
                {
                    red = true;
                    hud.lobbyAdRewardRemainTimeFill.SpriteName = hud.lobbyAdRewardFillSpriteRed;
                }
            }
            if (elapsed >= duration)
                break;
            yield return null;
        }
        // Cleared first, so that LobbyAdRewardShowEnd does not try to stop the very routine that
        // is calling it.
        coLobbyAdRewardsShow = null;
        LobbyAdRewardShowEnd();
    }
}
