namespace Plumbrook.Costumes;

/// <summary>Each draw box's picture and glow, by its item type.</summary>
internal static class GachaBoxes
{
    public static (string Sprite, Color Glow)? Of(int box) =>
        box switch
        {
            GachaPanel.BasicBox => ("fx/gacha_box_basic", Theme.Sky),
            GachaPanel.CostumeBox => ("fx/gacha_box_costume", Theme.Lilac),
            GachaPanel.LuxuryBox => ("fx/gacha_box_luxury", Theme.Gold),
            _ => null,
        };
}
