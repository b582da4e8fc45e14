using static Plumbrook.Frame.Kit;

namespace Plumbrook.Costumes;

/// <summary>One costume revealed by a draw: its cell, with a glow of its grade behind and its name under it.</summary>
public sealed class GachaResultCell : Component
{
    public const float Size = 210;
    private CostumeInfoUI cell = null!;
    private Image glow = null!;
    private Label nameText = null!;

    public static GachaResultCell Make(Node root)
    {
        var node = Loose("Drawn").Sized(Size, Size + 64);
        node.SetParent(root, false);
        var result = node.AddComponent<GachaResultCell>();
        Icon(out result.glow, CostumeKit.Sparkle, Size * 1.25f).At(node, new Vector2(0.5f, 1), new(0, -Size / 2));
        result.cell = CostumeKit.Cell<CostumeInfoUI>(out var costume, Size - 20, level: false);
        costume.At(node, new Vector2(0.5f, 1), new(0, -Size / 2));
        Text("Name", Theme.DrawnCellName with { MinSize = 22, OutlineWidth = 5, Wrap = true }, out result.nameText)
            .At(node, new Vector2(0.5f, 0), new(0, 30))
            .Sized(Size + 10, 60);
        return result;
    }

    /// <summary>Shows the costume; a lone one is <paramref name="named"/> on the ribbon instead, not twice.</summary>
    public void Init(Costume costume, bool named = true)
    {
        cell.UISet(costume);
        nameText.Text = costume.LocalName;
        nameText.Node.SetActive(named);
        glow.Color = CostumePanel.GetGradeColor(costume.Grade).WithAlpha(costume.Grade >= 3 ? 1 : 0.55f);
    }
}
