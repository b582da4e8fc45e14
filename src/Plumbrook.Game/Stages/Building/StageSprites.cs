namespace Plumbrook.Stages;

/// <summary>The floor's pictures, found under the stage resource folders; a picture not yet drawn draws nothing.</summary>
public static class StageSprites
{
    public const string Root = "StageResources/";
    public const string StageIconFolder = Root + "StageIcon/";
    public const string AreaIconFolder = Root + "AreaIcon/";
    public const string AreaBackgroundFolder = Root + "AreaBackground/";
    public const string CookingTableFolder = Root + "CookingTable/";
    public const string GuestTableFolder = Root + "GuestTable/";
    public const string SeatFolder = Root + "Seat/";
    public const string ServingTableFolder = Root + "ServingTable/";
    public const string PropFolder = Root + "Prop/ETC/";
    public const string NightPropFolder = Root + "Prop/NightProp/";
    public const string TileFolder = Root + "Tile/";
    public const string LightFolder = Root + "Light/";

    private static readonly HashSet<string> Told = new(StringComparer.Ordinal);

    /// <summary>The picture of that path, or null for an empty name or a picture that is not there yet.</summary>
    public static Sprite? Load(string path)
    {
        if (path.EndsWith('/'))
            return null;
        if (Sprites.Exists(path))
            return Sprites.Get(path);
        // Floor art arrives piece by piece; a stage must still build and play without it.
        if (Told.Add(path))
            Log.Warning($"리소스가 없습니다 : {path}");
        return null;
    }
}
