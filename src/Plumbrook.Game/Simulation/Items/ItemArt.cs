namespace Plumbrook.Simulation;

/// <summary>The operation items' pictures, by the icon names of their catalogue rows.</summary>
public static class ItemArt
{
    public const string Folder = "ItemIconFolder/";
    public const string TimeWarp = Folder + "icon_timewarp";
    public const string Booster = Folder + "icon_booster_x2";
    public const string BigBooster = Folder + "icon_booster_x5";
    public const string Wing = Folder + "icon_wing";
    public const string PriorWing = Folder + "icon_wing_gold";
    public const string Promotion = Folder + "icon_hot";

    /// <summary>The row's icon, or none when the row names a picture the game does not have.</summary>
    public static Sprite? IconOf(ItemData? item) =>
        item != null && Sprites.Exists(Folder + item.Icon) ? Sprites.Get(Folder + item.Icon) : null;
}
