using System.Globalization;

namespace Plumbrook.Services;

/// <summary>A list of one row per outfit grade, each with its colour, name and chance, filled from a draw group.</summary>
public sealed class OddsRows
{
    private readonly List<(Node Row, Image Plate, Label Name, Label Chance)> rows = [];

    public OddsRows(Node parent, float width, float height = 64)
    {
        for (int grade = 1; grade <= BoxGrades.Count; grade++)
        {
            var plate = Kit.Icon(out var tint, BoxGrades.Back, height - 8);
            // An outfit on the grade's own plate: every row of the table has its picture.
            Kit.Icon(Art.Outfits, (height - 8) * 0.72f).Place(plate, new Vector2(0.5f), Vector2.Zero);
            var row = Kit.Row(
                Gap.Small,
                plate,
                Kit.Text(
                    "Grade",
                    Theme.Body with
                    {
                        Wrap = false,
                        Vertical = VerticalAlignment.Middle,
                    },
                    out var name,
                    height
                ),
                Kit.Text(
                        "Chance",
                        Theme.OddsChance with
                        {
                            Horizontal = HorizontalAlignment.Right,
                        },
                        out var chance,
                        height
                    )
                    .Sized(200, height)
            );
            row.Sized(width, height);
            row.GetComponent<ContentSizeFitter>()!.FitWidth = false;
            row.SetParent(parent, false);
            rows.Add((row, tint, name, chance));
        }
    }

    /// <summary>Shows the group's grades with their share of every row the draw uses; grades it lacks are hidden.</summary>
    public void Set(IReadOnlyList<CostumeGradeGachaData> odds)
    {
        var shares = BoxDraw.Percentages(odds);
        for (int i = 0; i < rows.Count; i++)
        {
            int grade = i + 1;
            float share = shares.GetValueOrDefault(grade);
            rows[i].Row.SetActive(share > 0);
            rows[i].Plate.Color = BoxGrades.ColorOf(grade);
            rows[i].Name.Text = BoxGrades.Name(grade);
            rows[i].Chance.Text = share.ToString("0.##", CultureInfo.InvariantCulture) + "%";
        }
    }

    /// <summary>The chance each shown grade's row reads, by grade.</summary>
    public Dictionary<int, string> Shown =>
        rows.Select((row, i) => (Grade: i + 1, row))
            .Where(pair => pair.row.Row.ActiveSelf)
            .ToDictionary(pair => pair.Grade, pair => pair.row.Chance.Text);
}
