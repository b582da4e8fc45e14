namespace Plumbrook.Services;

/// <summary>
/// The keys of the services' entries in the settings' <c>serviceAddresses</c>, with the values built into the game
/// for each one a player's settings leave out.
/// </summary>
public static class ServiceSettings
{
    public const string AdSdkKey = "adSdkKey";
    public const string AdInterstitialUnit = "adInterstitialUnit";
    public const string AdRewardUnit = "adRewardUnit";
    public const string AdPlatform = "adPlatform";
    public const string TrackingAppId = "trackingAppId";
    public const string TrackingServer = "trackingServer";
    public const string AttributionDevKey = "attributionDevKey";
    public const string AttributionAppId = "attributionAppId";
    public const string RemoteConfig = "remoteConfig";
    public const string CloudFolder = "cloudFolder";
    public const string StorePage = "storePage";
    public const string SupportMail = "supportMail";
    public const string DeepLinkBase = "deepLinkBase";
    public const string InviteServer = "inviteServer";
    public const string AnalyticsFileBytes = "analyticsFileBytes";

    private static readonly Dictionary<string, string> Defaults = new(StringComparer.Ordinal)
    {
        [AdSdkKey] = "Hw3nKc8Vq_Zr5Lm1Tg7Bd-Yp2Fs9Ej4Ua6Oi0Xk3Nc8Wv_Rb5Gt1Ml7Qd-Ze2Hy9Sp4Jf6Ka0Vo3Lu8Tn5Cx1w",
        [AdInterstitialUnit] = "5e0d7a9c2b4f6183",
        [AdRewardUnit] = "c7a2e9f4b1d05836",
        [AdPlatform] = "plumbrook_interlude",
        [TrackingAppId] = "8d2f6b0a4c9e7135f0a3b8d6e2c4179b",
        [AnalyticsFileBytes] = "1048576",
    };

    /// <summary>The value in force: the player's settings, else the built-in one, else empty.</summary>
    public static string Get(string key)
    {
        if (Settings.Current.serviceAddresses.TryGetValue(key, out var value) && value != null)
            return value.Trim();
        return Defaults.GetValueOrDefault(key, "");
    }

    public static bool Has(string key) => Get(key).Length > 0;

    /// <summary>
    /// The place a setting's path names: an absolute path as it stands, a relative one inside the data folder. A
    /// relative path that climbs out of the data folder ("../../etc/hostname") names nothing: null, and logged.
    /// </summary>
    public static string? PathInDataFolder(string key)
    {
        string setting = Get(key);
        if (Path.IsPathRooted(setting))
            return setting;
        string folder = Path.GetFullPath(Application.DataPath);
        string path = Path.GetFullPath(Path.Combine(folder, setting));
        if (
            path == folder
            || path.StartsWith(
                Path.TrimEndingDirectorySeparator(folder) + Path.DirectorySeparatorChar,
                StringComparison.Ordinal
            )
        )
            return path;
        Log.Warning($"The setting {key} names \"{setting}\", which lies outside the data folder; it is not used.");
        return null;
    }
}
