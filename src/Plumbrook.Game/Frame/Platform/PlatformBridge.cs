namespace Plumbrook.Frame;

/// <summary>The bridge to a phone platform's own classes; a desktop has none, so every read answers nothing.</summary>
public static class PlatformBridge
{
    public static int? ReadStaticInt(string className, string fieldName) => null;

    /// <summary>Asks the platform for a permission; a desktop grants notices without asking.</summary>
    public static void RequestPermission(string permission) => Log.Debug("no permission to ask for: " + permission);
}
