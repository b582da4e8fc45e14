/*
 * Builds one row of a draw box's odds under a given root and fills it from a grade's weight. Make
 * must come first, since Set writes to the labels and badge made there; Set may run again on the
 * same row, as it renews the texts, the badge and the row's visibility.
 */
using System.Globalization;
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Costumes;

/// <summary>One line of a draw box's odds: a grade, its badge and its chance, hidden when it cannot come.</summary>
public sealed class GachaProbabilityUI : Component
{
    public CostumeGradeGachaData? costumeGradeGachaData;
    public CostumeGradeData? costumeGradeData;
    public Label probabilityText = null!;
    public Label gradeText = null!;
    public Image enforceImage = null!;

    public static GachaProbabilityUI Make(Node root)
    {
        var node = Sliced("Odds", Art.CardRow).Sized(760, 80);
        node.SetParent(root, false);
        var row = node.AddComponent<GachaProbabilityUI>();
        Icon(out row.enforceImage, "CostumeIconFolder/Enforce/star_2", 56).At(node, new Vector2(0, 0.5f), new(60, 0));
        Text("Grade", Theme.Heading with { Wrap = false, Vertical = VerticalAlignment.Middle }, out row.gradeText)
            .At(node, new Vector2(0, 0.5f), new(290, 0))
            .Sized(360, 64);
        Text("Chance", Theme.Amount with { Horizontal = HorizontalAlignment.Right }, out row.probabilityText)
            .At(node, new Vector2(1, 0.5f), new(-130, 0))
            .Sized(220, 64);
        return row;
    }

    /// <summary>Shows the row's weight as its share of <paramref name="total"/>, in percent.</summary>
    public void Set(CostumeGradeGachaData row, float total)
    {
        costumeGradeGachaData = row;
        costumeGradeData = CostumeManager.GetCostumeGradeData(row.Grade);
        // A weight of 1 in a total of 4 gives 0.25 * 100, shown as "25%". A total of zero or less
        // gives 0 instead of a division by zero. The number is not rounded, and the invariant
        // culture keeps its decimal point the same in every language.
        float chance = total > 0 ? row.Probability / total * 100 : 0;
        probabilityText.Text = chance.ToString(CultureInfo.InvariantCulture) + "%";
        Node.SetActive(row.Probability != 0);
        var manager = CostumeManager.Instance;
        gradeText.Text = costumeGradeData is { } grade ? Global.GetLocalData(grade.Name) : "";
        gradeText.Color = CostumePanel.GradeInk(row.Grade);
        // The sprite is looked up only when the grade has data and its enforce key passes the
        // check; otherwise the badge is hidden and keeps its former picture.
        bool badge = costumeGradeData != null && manager.CheckCostumeEnforceKey(costumeGradeData.enforce);
        enforceImage.Node.SetActive(badge);
        if (badge)
            enforceImage.SpriteName = manager.GetCostumeEnforceSprite(costumeGradeData!.enforce)!;
    }
}
