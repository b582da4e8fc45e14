using System.Text.Json.Nodes;
using Plumbrook.Tools;

namespace Plumbrook.Tests.Tools;

public sealed class SceneCheckTests : IDisposable
{
    private readonly string checkout = Directory.CreateTempSubdirectory("plumbrook-scene-check-").FullName;

    public void Dispose() => Directory.Delete(checkout, recursive: true);

    private Workspace Fixture =>
        new(Path.Combine(checkout, "content"), Path.Combine(checkout, "src", "Plumbrook.Game"));

    /// <summary>The real tables, cast, rigs and the pictures the two checks look at, copied so a test can break them.</summary>
    private void CopyRealContent()
    {
        var real = Workspace.Find();
        string[] folders =
        [
            "JsonDataFolder",
            "CutScene/Prefab",
            "figures",
            "art/CutScene/Background",
            "art/CutScene/Character",
            "art/StageResources/WorldPassAreaImage",
        ];
        foreach (string folder in folders)
        {
            Directory.CreateDirectory(Fixture.PathOf(folder));
            foreach (string file in Directory.EnumerateFiles(real.PathOf(folder)))
                File.Copy(file, Path.Combine(Fixture.PathOf(folder), Path.GetFileName(file)));
        }
    }

    private void Change(string table, Action<JsonArray> change)
    {
        string path = Fixture.PathOf($"JsonDataFolder/{table}.json");
        var rows = JsonNode.Parse(File.ReadAllText(path))!.AsArray();
        change(rows);
        File.WriteAllText(path, rows.ToJsonString());
    }

    private List<string> Run(ICheck check)
    {
        var findings = new Findings();
        check.Run(Fixture, findings);
        return [.. findings.Faults];
    }

    [Fact]
    public void The_real_scenes_and_passes_pass_and_a_broken_road_cast_page_or_pass_is_reported()
    {
        CopyRealContent();
        Assert.Empty(Run(new CutSceneCheck()));
        Assert.Empty(Run(new AreaPassCheck()));

        Change(
            CutScenePrefabData.TableName,
            rows =>
            {
                // The road of the first scene loses its middle column, cutting the left from the right.
                var road = rows[0]!["Move_Pos"]!.AsArray();
                foreach (var point in road.Where(point => point!["values"]![0]!.GetValue<float>() == 0).ToList())
                    road.Remove(point);
                rows[0]!["Ch_Prefab"]![2] = "nobody";
            }
        );
        Change(
            CutSceneSettingData.TableName,
            rows =>
            {
                rows[2]!["Animation"] = "cartwheel";
                rows[3]!["NextOrderTime"] = 0;
                rows[3]!["Script"] = "0";
            }
        );
        Change(AreaPassRewardData.TableName, rows => rows.RemoveAt(3));
        Change(AreaPassData.TableName, rows => rows[2]!["Bonus_Reward_Item"] = new JsonArray(1001, 1, 0));
        File.Delete(Fixture.PathOf("art/StageResources/WorldPassAreaImage/bg_area_3.svg"));

        var scenes = Run(new CutSceneCheck());
        Assert.Contains(scenes, fault => fault.Contains("mochi is sent off the road"));
        Assert.Contains(scenes, fault => fault.Contains("the road has no way from <-3, -1> to <2, 1>"));
        Assert.Contains(scenes, fault => fault.Contains("the cast member nobody has no file"));
        Assert.Contains(scenes, fault => fault.Contains("page 3") && fault.Contains("no animation \"cartwheel\""));
        Assert.Contains(scenes, fault => fault.Contains("page 4") && fault.Contains("turn by itself"));
        var passes = Run(new AreaPassCheck());
        Assert.Contains(passes, fault => fault.Contains("area 0: has 6 steps, not 7"));
        Assert.Contains(passes, fault => fault.Contains("area 2, bonus: the amount must be above 0"));
        Assert.Contains(passes, fault => fault.Contains("bg_area_3.svg is not drawn"));
    }
}
