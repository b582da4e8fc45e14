namespace Plumbrook.Tools;

/// <summary>Turns every plan into its map file, and all of them into the stage, funnel and resource tables.</summary>
public static class MapsTool
{
    public const string PlanFolder = "plans";
    public const string TableFolder = "JsonDataFolder";

    private static readonly (e_MapObjectType Kind, string Table)[] ResourceTables =
    [
        (e_MapObjectType.COOKING_TABLE, "CookingTableResource"),
        (e_MapObjectType.SERVING_TABLE, "ServingTableResource"),
        (e_MapObjectType.GUEST_TABLE, "GusetTableResource"),
        (e_MapObjectType.GUEST_SEAT, "GuestSeatResource"),
        (e_MapObjectType.PROP, "PropResource"),
        (e_MapObjectType.TILE, "TileResource"),
        (e_MapObjectType.LIGHT, "LightResource"),
        (e_MapObjectType.LIGHT_COLOR, "LightColorResource"),
    ];

    /// <summary>The content folder of the checkout that holds <paramref name="start"/>, where plans and maps are kept.</summary>
    public static string CheckoutContent(string start)
    {
        for (var folder = new DirectoryInfo(start); folder != null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Plumbrook.slnx")))
                return Path.Combine(folder.FullName, "content");
        return Content.Root;
    }

    /// <summary>The plans of a content folder, in stage order.</summary>
    public static List<Plan> ReadPlans(string contentRoot) =>
        [
            .. Directory
                .GetFiles(Path.Combine(contentRoot, PlanFolder), "*.txt")
                .Select(path => PlanReader.Read(Path.GetFileName(path), WithLegend(path)))
                .OrderBy(plan => plan.Area)
                .ThenBy(plan => plan.Stage),
        ];

    // A plan may start from a shared legend ("legend: orchard" reads orchard.legend beside it).
    private static string WithLegend(string path)
    {
        string text = File.ReadAllText(path);
        var line = text.Split('\n').FirstOrDefault(row => row.StartsWith("legend:", StringComparison.Ordinal));
        if (line == null)
            return text;
        string legend = Path.Combine(Path.GetDirectoryName(path)!, line[7..].Trim() + ".legend");
        return File.ReadAllText(legend) + "\n" + text.Replace(line, "", StringComparison.Ordinal);
    }

    /// <summary>Every file the plans make, by its path under the content folder, with its text.</summary>
    public static SortedDictionary<string, string> Generate(IReadOnlyList<Plan> plans)
    {
        var catalogue = new ResourceCatalogue();
        foreach (var plan in plans)
            MapBuilder.Build(plan, catalogue);
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal);
        var stages = new List<StageData>();
        var islands = new List<StageData>();
        foreach (var plan in plans)
        {
            var map = MapBuilder.Build(plan, catalogue);
            files[MapSaverUtility.Folder + MapSaverUtility.MapName(plan.Area, plan.Stage) + ".json"] = Text(map);
            (StageRow.IsIsland(plan) ? islands : stages).Add(StageRow.Build(plan, map));
        }
        files[$"{TableFolder}/Stage.json"] = Text(stages);
        files[$"{TableFolder}/NW_Stage.json"] = Text(islands);
        files[$"{TableFolder}/StageFunnel.json"] = Text(
            plans.Where(plan => !StageRow.IsIsland(plan)).Select(StageRow.Funnel).ToList()
        );
        foreach (var (kind, table) in ResourceTables)
            files[$"{TableFolder}/{table}.json"] = Text(catalogue.Rows(kind));
        return files;
    }

    private static string Text<T>(T value) => Json.Write(value, indented: true) + "\n";

    /// <summary>The generated files that differ from what the content folder holds.</summary>
    public static List<string> Drifted(string contentRoot, SortedDictionary<string, string> files) =>
        [
            .. files
                .Where(file =>
                    !File.Exists(Path.Combine(contentRoot, file.Key))
                    || File.ReadAllText(Path.Combine(contentRoot, file.Key)) != file.Value
                )
                .Select(file => file.Key),
        ];
}
