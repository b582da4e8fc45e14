namespace Plumbrook.Data;

/// <summary>The player's device settings: vibration and the low-quality look.</summary>
public sealed class SettingData
{
    public bool Vibration = true;
    public bool LowQuality;
}
