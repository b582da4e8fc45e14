namespace Plumbrook.Simulation;

/// <summary>The pictures of fever time and trash breaks.</summary>
public static class FeverArt
{
    public const string Flame = "fx/fever_flame";
    public const string Glow = "fx/fever_glow";
    public const string GaugeFever = "fx/fever_gauge_fill";
    public const string Cleaner = "fx/trash_cleaner";

    /// <summary>The pictures a piece of trash may show.</summary>
    public static readonly string[] Trash = ["Floor/trash_paper", "Floor/trash_can", "Floor/trash_peel"];
}
