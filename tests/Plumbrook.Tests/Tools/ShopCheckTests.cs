using System.Text.Json.Nodes;
using Plumbrook.Tools;

namespace Plumbrook.Tests.Tools;

public sealed class ShopCheckTests : IDisposable
{
    private readonly string checkout = Directory.CreateTempSubdirectory("plumbrook-shop-check-").FullName;

    public void Dispose() => Directory.Delete(checkout, recursive: true);

    private Workspace Fixture =>
        new(Path.Combine(checkout, "content"), Path.Combine(checkout, "src", "Plumbrook.Game"));

    /// <summary>The real shop tables, texts and pictures, copied so that a test can break them.</summary>
    private void CopyRealContent()
    {
        var real = Workspace.Find();
        foreach (string folder in (string[])["JsonDataFolder", "art/ShopIconFolder", "art/ItemIconFolder"])
        {
            string from = real.PathOf(folder);
            string to = Fixture.PathOf(folder);
            Directory.CreateDirectory(to);
            foreach (string file in Directory.EnumerateFiles(from))
                File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        }
    }

    private void Change(string table, Action<JsonArray> change)
    {
        string path = Fixture.PathOf($"JsonDataFolder/{table}.json");
        var rows = JsonNode.Parse(File.ReadAllText(path))!.AsArray();
        change(rows);
        File.WriteAllText(path, rows.ToJsonString());
    }

    private List<string> Run()
    {
        var findings = new Findings();
        new ShopCheck().Run(Fixture, findings);
        return [.. findings.Faults];
    }

    [Fact]
    public void The_real_shop_tables_pass_and_each_broken_promise_is_reported_where_it_is()
    {
        CopyRealContent();
        Assert.Empty(Run());

        Change(
            "Shop",
            rows =>
            {
                var first = rows[0]!.DeepClone();
                rows.RemoveAt(0);
                rows.Insert(1, first);
                var gem = rows.First(row => row!["Shop_Type"]!.GetValue<int>() == (int)ShopType.Double_Gem)!;
                gem["Limit"] = 0;
                gem["Reward_Value"] = new JsonArray(34);
            }
        );
        Change("PiggyBank", rows => rows[1]!["Min_Gem"] = 120);
        Change("Item", rows => rows[0]!["Icon"] = "no_such_picture");

        var faults = Run();
        Assert.Contains(faults, fault => fault.Contains("the packages must be x2_all_revenue, remove_ads"));
        Assert.Contains(faults, fault => fault.Contains("a gem pack needs a limit"));
        Assert.Contains(faults, fault => fault.Contains("reward 1 (1001, 34) grants nothing"));
        Assert.Contains(faults, fault => fault.Contains("level 2") && fault.Contains("run on from 100"));
        Assert.Contains(faults, fault => fault.Contains("Item.json, row 1") && fault.Contains("no_such_picture"));
        Assert.Equal(5, faults.Count);
    }
}
