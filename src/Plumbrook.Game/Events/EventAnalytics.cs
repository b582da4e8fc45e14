/*
 * Reports event progress as named analytics events whose parameters are a flat list of alternating
 * names and values. Numbers pass through Text first. Send gives the same list to both
 * SFirebaseSystem and TDLogger, while RelayRewards calls SFirebaseSystem directly and so reaches
 * only that one.
 */
using System.Globalization;

namespace Plumbrook.Events;

/// <summary>The timed events' analytics: a challenge step taken, a challenge reward bought, a relay step collected.</summary>
internal static class EventAnalytics
{
    public static void ChallengeSupport(int type, int step) =>
        Send("challenge_event_support", "challenge_id", Text(type), "challenge_step", Text(step));

    public static void ChallengeRewards(int rewardType, int rewardStep) =>
        Send("challenge_event_rewards", "reward_type", Text(rewardType), "reward_step", Text(rewardStep));

    public static void RelayRewards(int step) =>
        SFirebaseSystem.EventLog("relay_ad_rewards", "rewards_step", Text(step));

    public static void SalesCat(int item) => Send("sales_cat", "item_id", Text(item));

    /// <summary>
    /// The parameters must come in name, value order, as nothing here checks the pairing.
    /// </summary>
    private static void Send(string name, params string[] parameters)
    {
        SFirebaseSystem.EventLog(name, parameters);
        TDLogger.LogTDEvent(name, [.. parameters]);
    }

    /// <summary>
    /// The invariant culture keeps the device's language from altering the logged number.
    /// </summary>
    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
