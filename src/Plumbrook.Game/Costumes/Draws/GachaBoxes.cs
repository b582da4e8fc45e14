namespace Plumbrook.Costumes;

/// <summary>Each draw box's picture, opening and glow, by its item type.</summary>
internal static class GachaBoxes
{
    public static (string Sprite, string Animation, Color Glow)? Of(int box) =>
        box switch
        {
            GachaPanel.BasicBox => ("fx/gacha_box_basic", "basic_box", Color.FromHex("#6DBBE8")),
            GachaPanel.CostumeBox => ("fx/gacha_box_costume", "Costume_box", Color.FromHex("#C78BF2")),
            GachaPanel.LuxuryBox => ("fx/gacha_box_luxury", "luxuryl_box", Color.FromHex("#FFCD35")),
            _ => null,
        };
}
