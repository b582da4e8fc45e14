namespace Plumbrook.Services;

/// <summary>Vibration, which a desktop has nothing to shake for; the switch of the settings is still honoured.</summary>
public static class VibrationUtil
{
    /// <summary>How many vibrations were asked for while the switch was on; there is no motor to drive.</summary>
    public static int Requested { get; private set; }

    public static void Init() => Requested = 0;

    public static void Vibrate() => Vibrate(0);

    public static void Vibrate(long milliseconds)
    {
        if (DataManager.GetSaveData()?.userSaveData.settingData.Vibration != true)
            return;
        Requested++;
    }

    public static void Vibrate(long[] pattern, int repeat) => Vibrate(pattern.Sum());

    public static void Cancel() { }

    public static bool HasVibrator() => false;
}
