namespace Plumbrook.Costumes;

/// <summary>The costume screens' own pieces, built from the kit: cells, buff rows and grade labels.</summary>
public static partial class CostumeKit
{
    public const string LevelPill = "ui/costume_level";
    public const string Worn = "ui/costume_worn";
    public const string Select = "ui/costume_select";
    public const string Rays = "fx/costume_rays";
    public const string Sparkle = "fx/costume_sparkle";

    /// <summary>The round stage a costumed cat stands on.</summary>
    public const string Stage = "ui/costume_stage";

    /// <summary>The arrow from what a costume is to what it becomes.</summary>
    public const string MixArrow = "icons/mix_arrow";

    /// <summary>A cell of <typeparamref name="T"/>: the grade frame, the icon over it, the badge and the level pill.</summary>
    public static T Cell<T>(out Node node, float size = 200, bool level = true)
        where T : CostumeUIBase, new()
    {
        node = Kit.Loose("Costume").Sized(size, size);
        var back = Kit.Loose("Back");
        back.Fill(node);
        var cell = node.AddComponent<T>();
        cell.backBtnImage = back.AddComponent<Image>();
        cell.backBtnImage.SpriteName = CostumePanel.GetGradeButton(1);
        cell.backBtnImage.Type = ImageType.Sliced;
        Kit.Icon(out cell.costumeIconImage, CostumePanel.GetGradeButton(1), size * 0.74f)
            .At(node, new Vector2(0.5f), new Vector2(0, level ? size * 0.06f : 0));
        Kit.Icon(out var badge, "CostumeIconFolder/Enforce/star_2", size * 0.3f)
            .At(node, new Vector2(0, 1), new Vector2(size * 0.16f, -size * 0.16f));
        cell.costumeEnforceImage = badge;
        badge.Node.SetActive(false);
        if (level)
        {
            // The level stays readable on small cells: never under the kit's 30 px.
            float textSize = MathF.Max(30, size * 0.16f);
            var pill = Kit.Sliced("Level", LevelPill).Sized(MathF.Max(size * 0.84f, 120), textSize + 14);
            pill.At(node, new Vector2(0.5f, 0), new Vector2(0, size * 0.08f + textSize / 2));
            var text = Kit.Text(
                "Text",
                Theme.ButtonLabel with
                {
                    Size = textSize,
                    MinSize = 26,
                    OutlineWidth = 4,
                },
                out var label
            );
            text.Fill(pill, 2);
            cell.costumeLevelText = label;
        }
        return cell;
    }

    /// <summary>A cell that is also a button, for the wardrobe and the slots.</summary>
    public static T ButtonCell<T>(out Node node, float size = 200)
        where T : UserCostumeUI, new()
    {
        var cell = Cell<T>(out node, size);
        cell.backBtnImage.RaycastTarget = true;
        cell.infoButton = node.AddComponent<Button>();
        // The ribbon may stand out past the cell's sides, so that every language's word fits; above the cell it
        // stands out only a little, clear of the cell in the row above.
        var worn = Kit.Sliced("Worn", Worn).Sized(size * 0.98f, 44);
        worn.At(node, new Vector2(0.5f, 1), new Vector2(0, -14));
        var mark = worn.AddComponent<Costume_WearingUI>();
        Kit.Text("Text", Theme.MarkLabel with { MinSize = 22, OutlineWidth = 4 }, out mark.wearingText).Fill(worn, 2);
        cell.wearingUI = mark;
        worn.SetActive(false);
        return cell;
    }

    /// <summary>The most cream a cover lays over a picture.</summary>
    public const float MostVeil = 0.6f;

    /// <summary>
    /// A cover over a cell: a cream wash that dims the picture under it, and a mark: a lock badge sits on the top
    /// right corner, any other mark in the middle.
    /// </summary>
    public static Node Cover(Node cell, string icon, float alpha = 0.55f)
    {
        var cover = Kit.Loose("Cover");
        cover.Fill(cell, 8);
        var veil = cover.AddComponent<Image>();
        veil.SpriteName = "ui/costume_cell_veil";
        veil.Type = ImageType.Sliced;
        // Enough cream to dim the picture, never enough to hide it.
        veil.Color = Color.White.WithAlpha(Math.Min(alpha, MostVeil));
        if (icon == Art.Lock)
            Kit.Icon(icon, 64).At(cover, new Vector2(1, 1), new Vector2(-30, -34));
        else
            Kit.Icon(icon, 70).At(cover, new Vector2(0.5f), Vector2.Zero);
        return cover;
    }
}

/// <summary>Placing by centre: the costume screens are laid out by where each thing's middle goes.</summary>
public static class CostumePlacing
{
    /// <summary>Puts a loose element under <paramref name="parent"/> with its centre at a point from the anchor.</summary>
    public static Node At(this Node element, Node parent, Vector2 anchor, Vector2 centre)
    {
        element.SetParent(parent, false);
        var rect = element.GetOrAddComponent<RectTransform>();
        rect.Anchor(anchor, anchor, new Vector2(0.5f));
        rect.AnchoredPosition = centre;
        return element;
    }
}
