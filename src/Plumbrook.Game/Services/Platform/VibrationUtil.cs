namespace Plumbrook.Services;

/// <summary>Vibration, which a desktop has nothing to shake for.</summary>
public static class VibrationUtil
{
    // TODO(services): nothing to obtain on a desktop; kept for the start-up order.
    public static void Init() { }

    // TODO(services): nothing to shake on a desktop.
    public static void Vibrate(long milliseconds) { }
}
