namespace Plumbrook.Stages;

/// <summary>The rule both kinds of guest follow in a light zone.</summary>
public static class LightSwitch
{
    public const float LitRate = 1f;
    public const float DarkRate = 0.5f;

    /// <summary>Moves to the zone's state; false when nothing is to be painted.</summary>
    public static bool Next(ref bool isLight, ref float rate, bool flag, bool update, bool toggle)
    {
        bool next = toggle && !update ? !isLight : flag;
        if (next == isLight && !update)
            return false;
        isLight = next;
        rate = next ? LitRate : DarkRate;
        return true;
    }

    public static Color Dim(Color baseColor, float rate) =>
        new(baseColor.R * rate, baseColor.G * rate, baseColor.B * rate, baseColor.A);
}
