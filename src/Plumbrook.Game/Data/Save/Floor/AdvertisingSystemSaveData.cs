namespace Plumbrook.Data;

/// <summary>The seconds left of the advertising booster.</summary>
public sealed class AdvertisingSystemSaveData
{
    public float boosterTime;
}
