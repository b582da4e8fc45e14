/*
 * Stands in for the native calls by logging an error with the method's name and handing back a
 * fixed empty value. Void calls go to the one-argument Refuse; calls with a result go through the
 * generic one, which logs by the same route.
 */
namespace Plumbrook.Frame;

/// <summary>The phone family's native bridge; none of it exists on a desktop, so each call says so and answers empty.</summary>
public sealed class iOSPlugin : Component
{
    private const string NotHere = "not supported on this platform";

    public static void ShowAlert(string title, string message) => Refuse("ShowAlert");

    /// <summary>
    /// The callback is dropped without being invoked, so a caller must not rely on it to continue.
    /// </summary>
    public static void ShowAlertConfirmation(string title, string message, Action callBack) =>
        Refuse("ShowAlertConfirmation");

    public static void ShareMessage(string title, string url) => Refuse("ShareMessage");

    public static string GetBatteryLevel() => Refuse("GetBatteryLevel", "");

    public static string iCloudGetValue(string key) => Refuse("iCloudGetValue", "");

    public static bool iCloudSaveValue(string key, string value) => Refuse("iCloudSaveValue", false);

    public static int iCloudGetIntValue(string key) => Refuse("iCloudGetIntValue", 0);

    public static bool iCloudSaveIntValue(string key, int value) => Refuse("iCloudSaveIntValue", false);

    public static bool iCloudGetBoolValue(string key) => Refuse("iCloudGetBoolValue", false);

    public static bool iCloudSaveBoolValue(string key, bool value) => Refuse("iCloudSaveBoolValue", false);

    public static string iCloudGetStringValue(string key) => Refuse("iCloudGetStringValue", "");

    public static bool iCloudSaveStringValue(string key, string value) => Refuse("iCloudSaveStringValue", false);

    private static void Refuse(string what) => Log.Error($"{what} {NotHere}");

    /// <summary>
    /// T comes from the fallback passed in: GetBatteryLevel passes "" and gets a string,
    /// iCloudGetIntValue passes 0 and gets an int.
    /// </summary>
    private static T Refuse<T>(string what, T empty)
    {
        Refuse(what);
        return empty;
    }
}
