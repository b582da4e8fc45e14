/*
 * Places one decoration from its JSON record. Awake gets or adds the renderer, and Load needs it
 * in place, because the sorting order, tint, sprite and flips are written to it.
 */
namespace Plumbrook.Stages;

/// <summary>A decoration of the floor, drawn by its height and tinted at night when marked.</summary>
public sealed class Prop : Component
{
    public SpriteRenderer sr = null!;
    public int resIdx;
    public bool night;

    protected override void Awake() => sr = Node.GetOrAddComponent<SpriteRenderer>();

    public void Load(PropJson json)
    {
        Node.Position = new Vector3(json.pos, 0);
        // Sorting reads the Y just given to Node, so the position has to be set first.
        sr.SortingOrder = SUtil.GetSortingLayer(Node.Position.Y);
        resIdx = json.idx;
        night = json.night;
        NightSetting(night);
        sr.Sprite = GetPropSprite(resIdx);
        sr.FlipX = json.xFilp;
        sr.FlipY = json.yFilp;
    }

    public void NightSetting(bool isNight) => sr.Color = isNight ? MapManager.Instance.nightColor : Color.White;

    public static Sprite? GetPropSprite(int resIdx) =>
        MapResManager.LoadSprite(e_MapObjectType.PROP, resIdx, StageSprites.PropFolder);
}
