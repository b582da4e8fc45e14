namespace Plumbrook.Costumes;

/// <summary>Each draw box's picture and glow, by its item type.</summary>
internal static class GachaBoxes
{
    public static (string Sprite, Color Glow)? Of(int box) =>
        box switch
        {
            GachaPanel.BasicBox => ("fx/gacha_box_basic", Color.FromHex("#6DBBE8")),
            GachaPanel.CostumeBox => ("fx/gacha_box_costume", Color.FromHex("#C78BF2")),
            GachaPanel.LuxuryBox => ("fx/gacha_box_luxury", Color.FromHex("#FFCD35")),
            _ => null,
        };
}
