/*
 * Turns the text of a plan into a Plan object, line by line. Read is the way in: it sends each
 * line to the open grid through Row, or to ReadLine, which files legend entries and header values
 * by key. GridOf decides when a grid opens, and from then on lines are taken as grid rows, so
 * header and legend lines must come before the first grid. Check runs last, comparing the row
 * counts and setting Area and Stage. Int and Float also serve StageRow, so a malformed number
 * gives the same PlanException naming the plan's source.
 */
using System.Globalization;

namespace Plumbrook.Tools;

/// <summary>Reads a plan's text: header lines, legend lines and the grids that follow "floor:", "decor:" and the rest.</summary>
public static class PlanReader
{
    /// <summary>
    /// Row holds each grid line to this width, and StageRow scans the floor by it.
    /// </summary>
    public const int Columns = 9;

    public static Plan Read(string name, string text)
    {
        var plan = new Plan { Source = name };
        List<string>? grid = null;
        foreach (string raw in text.Replace("\r", "", StringComparison.Ordinal).Split('\n'))
        {
            // A '#' counts only in the first column, inside a grid too. Blank lines are dropped
            // here before any grid opens, and by the length test below afterwards.
            if (raw.StartsWith('#') || (grid == null && raw.Trim().Length == 0))
                continue;
            // GridOf hands back the plan's own list, so adding rows to it fills the plan directly.
            // A heading given twice adds to the same grid.
            if (GridOf(plan, raw.Trim()) is { } next)
            {
                grid = next;
                continue;
            }
            if (grid != null)
            {
                if (raw.Trim().Length > 0)
                    grid.Add(Row(name, raw));
                continue;
            }
            ReadLine(plan, raw);
        }
        Check(plan);
        return plan;
    }

    private static List<string>? GridOf(Plan plan, string line) =>
        line switch
        {
            "floor:" => plan.Floor,
            "decor:" => plan.Decor,
            "ground:" => plan.Ground,
            "zones:" => plan.Zones,
            _ => null,
        };

    // A grid line is drawn between bars so that its blanks stay visible: |  ~~~  |
    private static string Row(string name, string raw)
    {
        // Trimming is harmless to blank cells, because the bars shield them: the line must be 11
        // characters, and the slice keeps the 9 between.
        string line = raw.Trim();
        if (line.Length != Columns + 2 || line[0] != '|' || line[^1] != '|')
            throw new PlanException($"{name}: a grid line must be {Columns} cells between bars: \"{raw}\"");
        return line[1..^1];
    }

    private static void ReadLine(Plan plan, string raw)
    {
        // Splits at the first colon, so a value may hold colons of its own.
        int colon = raw.IndexOf(':', StringComparison.Ordinal);
        if (colon < 0)
            throw new PlanException($"{plan.Source}: not a \"key: value\" line: \"{raw}\"");
        string key = raw[..colon].Trim();
        string value = raw[(colon + 1)..].Trim();
        string[] words = key.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        switch (words[0])
        {
            case "cooking":
                plan.Cooking[words[1][0]] = Cooking(plan, value);
                break;
            case "group":
                // One line can set several seats: "group abc: 2" stores 2 under a, b and c.
                foreach (char seat in words[1])
                    plan.Groups[seat] = Int(plan, value);
                break;
            case "prop":
                plan.Props[Cell(words)] = Prop(value);
                break;
            case "picture":
                plan.Pictures[words[1]] = value;
                break;
            case "tile":
                plan.Tiles[Cell(words)] = Tile(plan, value);
                break;
            default:
                // Any other first word makes a header entry under the whole key, and a repeated
                // key keeps the last value.
                plan.Header[key] = value;
                break;
        }
    }

    // A legend's character may be a blank, written as the word "blank".
    private static char Cell(string[] words) => words[1] == "blank" ? ' ' : words[1][0];

    private static (string, StageAreaType) Cooking(Plan plan, string value)
    {
        string[] parts = value.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var area = parts[1] switch
        {
            "hall" => StageAreaType.PartTimeArea,
            "kitchen" => StageAreaType.ChefArea,
            _ => throw new PlanException($"{plan.Source}: a cooking table is in the hall or the kitchen: \"{value}\""),
        };
        return (parts[0], area);
    }

    private static PropLegend Prop(string value)
    {
        string[] parts = value.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // "glow=lamp,red" gives the glow "lamp" and the colour "red"; "glow=lamp" leaves the
        // colour null, and no glow word leaves both null.
        string? glow = parts.FirstOrDefault(part => part.StartsWith("glow=", StringComparison.Ordinal))?[5..];
        string? colour = glow?.Split(',') is [_, var second] ? second : null;
        return new PropLegend(
            parts[0],
            parts.Contains("night"),
            parts.Contains("night-only"),
            glow?.Split(',')[0],
            colour,
            parts.Contains("flip")
        );
    }

    private static TileLegend Tile(Plan plan, string value)
    {
        string[] parts = value.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The layer is read only from the second word, as in "grass layer=2 night"; otherwise it
        // is 0.
        int layer =
            parts.Length > 1 && parts[1].StartsWith("layer=", StringComparison.Ordinal) ? Int(plan, parts[1][6..]) : 0;
        return new TileLegend(parts[0], layer, parts.Contains("night"));
    }

    /// <summary>
    /// Signs and surrounding spaces are accepted; a fraction or a number beyond the range of int
    /// throws.
    /// </summary>
    public static int Int(Plan plan, string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)
            ? value
            : throw new PlanException($"{plan.Source}: \"{text}\" is not a whole number");

    public static float Float(Plan plan, string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
            ? value
            : throw new PlanException($"{plan.Source}: \"{text}\" is not a number");

    private static void Check(Plan plan)
    {
        if (plan.Floor.Count == 0)
            throw new PlanException($"{plan.Source}: no floor grid");
        foreach (var (grid, label) in new[] { (plan.Decor, "decor"), (plan.Ground, "ground") })
            if (grid.Count != plan.Floor.Count)
                throw new PlanException(
                    $"{plan.Source}: the {label} grid has {grid.Count} rows, the floor {plan.Floor.Count}"
                );
        // Zones may be left out altogether, unlike decor and ground, which must match the floor
        // row for row.
        if (plan.Zones.Count is not 0 && plan.Zones.Count != plan.Floor.Count)
            throw new PlanException(
                $"{plan.Source}: the zones grid has {plan.Zones.Count} rows, the floor {plan.Floor.Count}"
            );
        // "2-5" becomes area 2, stage 5. StageRow reads these two fields, not the header text.
        string[] stage = plan.Get("Stage").Split('-');
        plan.Area = Int(plan, stage[0]);
        plan.Stage = Int(plan, stage[1]);
    }
}
