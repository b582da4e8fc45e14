/*
 * Turns each island milestone into a named event with key and value strings, which Send passes
 * unchanged to both SFirebaseSystem and TDLogger. The stage id is read from StageManager as the
 * event is sent.
 */
using System.Globalization;

namespace Plumbrook.Events;

/// <summary>Island travel's analytics: the way in, each quest, the whole island and its special guest.</summary>
internal static class IslandAnalytics
{
    public static void Start() => Send("other_world_start", "stage", Stage);

    public static void Continue(int count) => Send("other_world_continue", "stage", Stage, "count", Text(count));

    public static void Quest(int step) => Send("other_world_quest", "stage", Stage, "step", Text(step));

    public static void Clear() => Send("other_world_clear", "stage", Stage);

    public static void SpecialGuest(int guest) =>
        Send("other_world_special_guest", "stage", Stage, "special_guest_id", Text(guest));

    private static string Stage => StageManager.Instance.GetStageIdStr();

    /// <summary>
    /// Parameters run key, value, key, value, so a new event must add them in pairs.
    /// </summary>
    private static void Send(string name, params string[] parameters)
    {
        SFirebaseSystem.EventLog(name, parameters);
        TDLogger.LogTDEvent(name, [.. parameters]);
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
