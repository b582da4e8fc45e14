/*
 * Builds two costume pieces, a buff row and a grade pill, handing back the component and, through
 * the out parameter, its node. Building sets only shapes, places and the component's fields; words
 * and grade colours arrive later through UISet. A UserBuffUI row also needs its UIInit, as its
 * buttons have no listeners until then. The pill's component keeps its costume, so UIUpdate can
 * redraw it without being given one again.
 */
namespace Plumbrook.Costumes;

public static partial class CostumeKit
{
    public const string BuffBack = "ui/costume_buff_back";
    public const string BuffLine = "ui/costume_buff_line";
    public const string BuffArrow = "icons/buff_arrow";

    /// <summary>A buff row: the grade it needs at the left, its text, and a lock, a plus or an info button at the right.</summary>
    public static T BuffRow<T>(out Node node, float width = 800, float height = 96)
        where T : BuffUI, new()
    {
        node = Kit.Loose("Buff").Sized(width, height);
        var row = node.AddComponent<T>();
        var back = Kit.Loose("Back");
        back.Fill(node);
        row.bgImage = back.AddComponent<Image>();
        row.bgImage.SpriteName = BuffBack;
        row.bgImage.Type = ImageType.Sliced;
        var line = Kit.Loose("Line");
        line.Fill(node);
        row.bgLineImage = line.AddComponent<Image>();
        row.bgLineImage.SpriteName = BuffLine;
        row.bgLineImage.Type = ImageType.Sliced;
        Kit.Icon(out row.arrowIconImage, BuffArrow, height * 0.5f).At(node, new Vector2(0, 0.5f), new Vector2(38, 0));
        Kit.Text(
                "Grade",
                Theme.GradeCaption with
                {
                    Wrap = false,
                    Vertical = VerticalAlignment.Middle,
                },
                out row.levelText
            )
            .At(node, new Vector2(0, 0.5f), new Vector2(160, 0))
            .Sized(190, height - 12);
        // The text takes the space between the grade caption and the right-hand button: its left
        // edge stays at 262 and its right edge at width - 110. At the default width of 800 it is
        // 428 wide and centred at 476, so it runs from 262 to 690, while the caption ends at 160 +
        // 95 = 255.
        Kit.Text("Text", Theme.RowExplain with { Vertical = VerticalAlignment.Middle }, out row.explainText)
            .At(node, new Vector2(0, 0.5f), new Vector2(262 + (width - 372) / 2, 0))
            .Sized(width - 372, height - 4);
        row.lockObject = Kit.Icon(Art.Lock, height * 0.55f).At(node, new Vector2(1, 0.5f), new Vector2(-50, 0));
        // Lock, plus and info share one spot, centred 50 in from the right edge, so no two may be
        // active together. UserBuffUI.UISet keeps to that: it turns the lock off and shows plus or
        // info, one of them, only while the buff is off.
        if (row is UserBuffUI user)
        {
            Kit.IconButton(Art.Plus, out user.plusBtn, height * 0.8f)
                .At(node, new Vector2(1, 0.5f), new Vector2(-50, 0));
            Kit.IconButton(Art.Info, out user.infoBtn, height * 0.8f)
                .At(node, new Vector2(1, 0.5f), new Vector2(-50, 0));
        }
        return row;
    }

    /// <summary>A grade label: a tinted pill with the grade's name.</summary>
    public static CostumeGradeInfoUI GradeLabel(out Node node, float width = 260, float height = 64)
    {
        node = Kit.Sliced("Grade", BuffBack).Sized(width, height);
        var label = node.AddComponent<CostumeGradeInfoUI>();
        label.backgroundBoxImage = node.GetComponent<Image>()!;
        var line = Kit.Sliced("Line", BuffLine);
        line.Fill(node);
        label.lineImage = line.GetComponent<Image>()!;
        Kit.Text(
                "Name",
                Theme.HeadingSmall with
                {
                    Wrap = false,
                    Horizontal = HorizontalAlignment.Center,
                    Vertical = VerticalAlignment.Middle,
                },
                out label.gradeText
            )
            .Fill(node, 6);
        return label;
    }
}

/// <summary>The grade's name on a pill of its colour.</summary>
public sealed class CostumeGradeInfoUI : Component
{
    public Costume? costume;
    public Image backgroundBoxImage = null!;
    public Label gradeText = null!;
    public Image lineImage = null!;

    public void UISet(Costume? costume)
    {
        this.costume = costume;
        UIUpdate();
    }

    /// <summary>
    /// With no costume the last colours and text stay as they were. A costume without grade data
    /// gets an empty name, but its colours still follow its grade number.
    /// </summary>
    public void UIUpdate()
    {
        if (costume == null)
            return;
        var manager = CostumeManager.Instance;
        backgroundBoxImage.Color = manager.GetGradeBgColor(costume.Grade).WithAlpha(0.4f);
        lineImage.Color = manager.GetGradeColor(costume.Grade);
        gradeText.Text = costume.costumeGradeData is { } grade ? Global.GetLocalData(grade.Name) : "";
        gradeText.Color = CostumePanel.GradeInk(costume.Grade);
    }
}
