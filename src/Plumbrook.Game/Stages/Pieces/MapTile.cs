/*
 * Draws one floor tile from its map record, using the renderer that Awake prepares before Load can
 * fill it. The sprite comes from the resource index, and the drawing order from the layer passed
 * in.
 */
namespace Plumbrook.Stages;

/// <summary>One tile of a floor layer: ground, street, wall or rug.</summary>
public sealed class MapTile : Component
{
    public TilemapJson.TileJson tileJson = new();
    public SpriteRenderer sr = null!;
    public int resIdx;
    public bool night;

    protected override void Awake()
    {
        sr = Node.GetOrAddComponent<SpriteRenderer>();
        sr.OnWholePixels = true;
    }

    public void Load(TilemapJson.TileJson tile, int layer)
    {
        tileJson = tile;
        resIdx = tile.idx;
        night = tile.night;
        sr.Sprite = GetSprite(resIdx);
        NightSetting(night);
        Node.LocalPosition = new Vector3(tile.pos, 0);
        sr.SortingOrder = layer;
        SetRotationZ(tile.rot);
    }

    /// <summary>
    /// White leaves the sprite's own colours unchanged. Only the tint changes here; the night field
    /// keeps what Load stored.
    /// </summary>
    public void NightSetting(bool isNight) => sr.Color = isNight ? MapManager.Instance.nightColor : Color.White;

    public void SetRotationZ(float degrees) => Node.LocalEuler = new Vector3(0, 0, degrees);

    public static Sprite? GetSprite(int resIdx) =>
        MapResManager.LoadSprite(e_MapObjectType.TILE, resIdx, StageSprites.TileFolder);
}
