namespace Plumbrook.Services;

/// <summary>The two kinds of full-screen advertisement the game shows.</summary>
public enum AdFormat
{
    Interstitial,
    Rewarded,
}
