/*
 * Shows one decoration's sprite at a local position and remembers the resource index it came from.
 * It is filled from saved JSON or from setting data, and can be written back in either form.
 */
namespace Plumbrook.Simulation;

/// <summary>A decoration on a cooking table, a cooking spot or the serving table.</summary>
public sealed class SpriteParts : Component
{
    public int resIdx;
    public SpriteRenderer? sr;

    public void Load(PartsJson json, Sprite? sprite)
    {
        CheckSpriteRender();
        resIdx = json.sprite.idx;
        Node.LocalPosition = new Vector3(json.localPosition, 0);
        sr!.Sprite = sprite;
        sr.SortingOrder = json.sprite.sortingOrder;
    }

    public void Setting(PartsSettingData data, Sprite? sprite)
    {
        CheckSpriteRender();
        Node.LocalPosition = new Vector3(data.localPos, 0);
        resIdx = data.resIdx;
        sr!.Sprite = sprite;
        // The order comes from the node's world height, so the position has to be set first; Load
        // restores the stored order instead.
        sr.SortingOrder = SUtil.GetSortingLayer(Node.Position.Y);
    }

    public PartsJson Save()
    {
        CheckSpriteRender();
        return new PartsJson
        {
            sprite = new SpriteRenderJson
            {
                idx = resIdx,
                name = sr!.SpriteName ?? "",
                sortingOrder = sr.SortingOrder,
            },
            localPosition = Node.LocalPosition.AsVector2(),
        };
    }

    public PartsSettingData GetSettingData() => new() { localPos = Node.LocalPosition.AsVector2(), resIdx = resIdx };

    /// <summary>
    /// Finds or adds the renderer on first use, which lets Load, Setting and Save run in any order.
    /// </summary>
    public void CheckSpriteRender() => sr ??= Node.GetOrAddComponent<SpriteRenderer>();
}
