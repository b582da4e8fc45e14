/*
 * Shows rewarded and interstitial advertisements and deals with what the network reports about
 * them. A request either runs its callback at once or stores it in adCallback, sets adPlaying and
 * shows the advertisement; adPlaying keeps a second one from starting meanwhile. The handlers
 * count views, send events, load the next advertisement and retry failed loads, with separate
 * readiness flags and failure counters for the two formats. A refused rewarded request drops its
 * callback, whereas a refused interstitial still runs it.
 */
using System.Globalization;

namespace Plumbrook.Services;

public sealed partial class AdManager
{
    /// <summary>The ad-removal package's name, under which its offers are counted.</summary>
    private const PackageType RemoveAds = PackageType.remove_ads;

    private void ShowRewardAd(eRewardAdType type, Action callback, bool offerAfter)
    {
        // A player who has removed advertisements gets the reward straight away. The request event
        // and the other reward counters still run, but the view count and the completion event do
        // not, as nothing was watched.
        if (AdRemoveUser)
        {
            currentRewardAdType = type;
            packageShow = offerAfter;
            callback();
            SendAdEvent("ad_reward", type);
            CountTowardsOtherRewards();
            return;
        }
        if (Network.IsReady(AdFormat.Rewarded) && !adPlaying)
        {
            // Only a request that is shown takes the callback: a refused one must not replace the running ad's.
            Remember(type, callback, offerAfter);
            canShowReward = false;
            // Set before Network.Show, so that a failure reported during that call can clear it
            // again. Set afterwards, it would overwrite the handler's false and block later
            // requests.
            adPlaying = true;
            Network.Show(AdFormat.Rewarded);
            SendAdEvent("ad_reward", type);
            return;
        }
        // The callback is not run here, because no advertisement was seen and so no reward is due.
        Log.Debug($"rewarded advertisement not ready : {rewardAdUnitId} / {type} / playing {adPlaying}");
    }

    private void ShowInterstitialAd(string type, Action callback)
    {
        interType = type;
        if (AdRemoveUser)
        {
            callback();
            Log.Debug("interstitial skipped for an ad-removal player");
            return;
        }
        if (Network.IsReady(AdFormat.Interstitial) && !adPlaying)
        {
            adCallback = callback;
            adPlaying = true;
            canShowInter = false;
            Network.Show(AdFormat.Interstitial);
            return;
        }
        Log.Debug($"interstitial not ready : playing {adPlaying} / {interType}");
        // An interstitial only stands between two steps of the game, so the next step goes ahead
        // when none can be shown.
        callback();
    }

    private void Remember(eRewardAdType type, Action callback, bool offerAfter)
    {
        adCallback = callback;
        currentRewardAdType = type;
        packageShow = offerAfter;
    }

    private void OnRewardReceived()
    {
        if (DataManager.GetSaveData() is not { } save)
            return;
        // Counting up first gives the new total: a stored 4 becomes 5 and sends reward_count_5.
        // Totals other than 5 and 10 send no count event.
        int count = ++save.bmSaveData.bmUserData.rewardAdViewCount;
        sessionCount_RewardAd++;
        SendAdEvent("ad_reward_complete", currentRewardAdType);
        if (count is 5 or 10)
            SendCountEvent("reward_count_" + count.ToString(CultureInfo.InvariantCulture));
        AdReset();
        if (UIHandler.GetPanel<InGamePanel>() is { } hud)
            hud.PackageUpdate();
        CountTowardsOtherRewards();
        OfferAdRemoval();
    }

    private void OfferAdRemoval()
    {
        // The offer is made only if the request asked for it and the stage check passes. The
        // automatic offer is tried only when CheckPackage_First returns false, so one view does
        // not lead to both.
        if (!packageShow || !StageManager.Instance.CheckMoreStage(0, 3))
            return;
        if (!BMManager.CheckPackage_First(RemoveAds, true))
            BMManager.CheckPackage_AutoShow(RemoveAds, true, 1);
    }

    /// <summary>
    /// Shared by watched rewards and those given to ad-removal players, so both advance the same
    /// counters. An event that is not present is skipped.
    /// </summary>
    private static void CountTowardsOtherRewards()
    {
        EventManager.relayAdReward?.AddRelayRewardCount();
        EventManager.challengeEvent?.SetValue(eChallengeType.RewardVideo, 1);
        CostumeManager.Instance.SetClerkAdCount();
    }

    private void OnHidden(AdFormat format)
    {
        // The next advertisement is requested first, whichever format has closed and whether or
        // not a save is loaded.
        Network.Load(format);
        if (format == AdFormat.Rewarded)
        {
            // Closing a rewarded advertisement gives nothing by itself; the reward is handled in
            // OnRewardReceived. Only the way for another one is opened here.
            adPlaying = false;
            return;
        }
        if (DataManager.GetSaveData() is { } save)
            save.bmSaveData.bmUserData.interAdViewCount++;
        AdReset();
    }

    private void OnDisplayFailed(AdFormat format, string error)
    {
        Log.Debug($"{format} advertisement could not be shown: {error}");
        Network.Load(format);
        // A failed rewarded advertisement just frees the way, with no reward. A failed
        // interstitial goes through AdReset, as a closed one does, but is not counted as viewed.
        if (format == AdFormat.Rewarded)
            adPlaying = false;
        else
            AdReset();
    }

    private void OnLoaded(AdFormat format)
    {
        if (format == AdFormat.Rewarded)
        {
            // A successful load ends the run of failures, so the next failure passes 1 to
            // RetryDelay again.
            rewardRetryAttempt = 0;
            canShowReward = true;
        }
        else
        {
            interRetryAttempt = 0;
            canShowInter = true;
        }
    }

    private void OnLoadFailed(AdFormat format, string error)
    {
        Log.Debug($"{format} advertisement failed to load");
        Log.Debug(error);
        // Counted before use, so the first failure passes 1 and the second 2. Each format has its
        // own counter, and trouble with one does not affect the other's delay.
        int failures = format == AdFormat.Rewarded ? ++rewardRetryAttempt : ++interRetryAttempt;
        if (format == AdFormat.Rewarded)
            canShowReward = false;
        else
            canShowInter = false;
        StartRoutine(LoadAfter(format, RetryDelay(failures)));
    }

    private void OnAdRevenuePaid(AdFormat format, double revenue)
    {
        if (!Global.ProjectSettigData.isEventLogEnabled)
            return;
        string unit = format == AdFormat.Rewarded ? rewardAdUnitId : interstitialAdUnitId;
        SFirebaseSystem.LogImpression(
            "ad_impression",
            [
                new("ad_platform", ServiceSettings.Get(ServiceSettings.AdPlatform)),
                new("ad_source", "plumbrook"),
                new("ad_unit_name", unit),
                new("ad_format", format == AdFormat.Rewarded ? "REWARDED" : "INTER"),
                new("value", revenue.ToString(CultureInfo.InvariantCulture)),
                new("currency", "USD"),
            ]
        );
    }

    private static void SendAdEvent(string name, eRewardAdType type)
    {
        // Names and values alternate, as in "stage", "2-3", "type" and the reward's type. Both
        // loggers get the same list, so a new entry must be added as a pair.
        List<string> param = ["stage", StageText(), "type", type.ToString()];
        SFirebaseSystem.EventLog(name, param);
        TDLogger.LogTDEvent(name, param);
    }

    private static void SendCountEvent(string name)
    {
        SFirebaseSystem.EventLog(name, Array.Empty<string>());
        AppsFlyerLogger.Instance.LogEvent(name);
        TDLogger.LogTDEvent(name, null);
    }

    /// <summary>The current area and stage as the events write them.</summary>
    public static string StageText()
    {
        var block = DataManager.GetSaveData()?.gameSaveData;
        // Area 2 and stage 3 give "2-3"; with no save loaded the result is "0-0".
        return string.Format(CultureInfo.InvariantCulture, "{0}-{1}", block?.Area ?? 0, block?.Stage ?? 0);
    }
}
