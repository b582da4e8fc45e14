using System.Globalization;

namespace Plumbrook.Stages;

/// <summary>A lamp's glow on the floor, in a colour from the light colour table.</summary>
public sealed class MapLight : Component
{
    public SpriteRenderer sr = null!;
    public int resIdx;
    public int colorIdx;

    protected override void Awake() => sr = Node.GetOrAddComponent<SpriteRenderer>();

    public void Load(LightJson json)
    {
        json.trm.Load(Node);
        resIdx = json.idx;
        sr.Sprite = GetLightSprite(resIdx);
        colorIdx = json.colorIdx;
        sr.Color = GetLightColor(colorIdx);
    }

    public static Sprite? GetLightSprite(int resIdx) =>
        MapResManager.LoadSprite(e_MapObjectType.LIGHT, resIdx, StageSprites.LightFolder);

    public static Color GetLightColor(int colorIdx) =>
        ParseColor(MapManager.Instance.resManager.GetResource(e_MapObjectType.LIGHT_COLOR, colorIdx));

    /// <summary>"FFE0A0,128": six hex digits, then an alpha of 0 to 255; anything else is no light at all.</summary>
    public static Color ParseColor(string text)
    {
        var parts = text.Trim().Split(',');
        if (
            parts.Length == 2
            && parts[0].Trim().Length == 6
            && Color.TryFromHex("#" + parts[0].Trim(), out var color)
            && int.TryParse(parts[1].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int alpha)
        )
            return color with { A = alpha / 255f };
        Log.Debug("안불러와졍");
        return Color.Clear;
    }
}
