/*
 * Rearranges the first offer's reward cells into a large one above a pair, below three lines of
 * text. Decorate runs inside Make, before there are cells, so it only prepares two empty rows. Set
 * lets the base class fill the ordinary cell row, then moves the cells into those rows and the
 * rows into the offer's block. The cells stay listed in itemUI, so the base Localize still reaches
 * them.
 */
namespace Plumbrook.Services;

/// <summary>The starter package's card: its first reward large on top, the next two under it.</summary>
public sealed class StarterPPU : PopupPackageUI
{
    public Label descriptionText_1 = null!;
    public Label descriptionText_2 = null!;
    public Label descriptionText_3 = null!;
    public Node type1Rect_Top = null!;
    public Node type1Rect_Bottom = null!;

    protected override void Decorate()
    {
        var words = WordsColumn(120);
        descriptionText_1 = Headline(words, "Title", 56);
        Kit.Text("Desc", Theme.BodyCentred, out descriptionText_2, 120).SetParent(words, false);
        Kit.Text(
                "Special",
                Theme.Caption with
                {
                    Horizontal = HorizontalAlignment.Center,
                    Wrap = false,
                },
                out descriptionText_3,
                58
            )
            .SetParent(words, false);
        // Both rows wait under offersRoot until Set moves them; that node is a column, so they are
        // taken out of its layout below.
        type1Rect_Top = Kit.Row(Gap.Large)
            .Centred()
            .Place(offersRoot, new Vector2(0.5f, 1), new(0, -60))
            .Sized(Width - 120, 190);
        type1Rect_Bottom = Kit.Row(Gap.Huge)
            .Centred()
            .Place(offersRoot, new Vector2(0.5f, 1), new(0, -60))
            .Sized(Width - 120, 150);
        foreach (var row in (Node[])[type1Rect_Top, type1Rect_Bottom])
            row.GetOrAddComponent<LayoutElement>().IgnoreLayout = true;
    }

    protected override float RewardCellSize => 150;

    public override void Set(List<PackageData> group)
    {
        base.Set(group);
        if (itemUI.Count == 0)
            return;
        var cells = itemUI[0];
        // The top cell stands over the pair under it, all within the first offer's block.
        itemRoot[0].Parent!.Find("Name")!.SetActive(false);
        // Cell 0 goes to the top row, cells 1 and 2 to the bottom one; a fourth or later cell
        // stays in the ordinary row.
        for (int i = 0; i < cells.Count && i < 3; i++)
            cells[i].Node.SetParent(i == 0 ? type1Rect_Top : type1Rect_Bottom, false);
        type1Rect_Top.SetParent(itemRoot[0].Parent, false);
        type1Rect_Bottom.SetParent(itemRoot[0].Parent, false);
        // Positions are measured from the parent, so they are set after the move. 84 and -112 lie
        // 196 apart, which clears the top row's height of 190.
        type1Rect_Top.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0, 84);
        type1Rect_Bottom.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0, -112);
        // At 1.15 a cell of 150 measures 172.5, still within the 190-high row.
        if (cells.Count > 0)
            cells[0].Node.LocalScale = new Vector3(1.15f, 1.15f, 1);
    }

    public override void Localize()
    {
        base.Localize();
        descriptionText_1.Text = Global.GetLocalData("starterpack_2_tile");
        descriptionText_2.Text = Global
            .GetLocalData("starterpack_2_desc")
            .Replace("\\n", "\n", StringComparison.Ordinal);
        descriptionText_3.Text = Global.GetLocalData("special_pack_1");
    }
}
