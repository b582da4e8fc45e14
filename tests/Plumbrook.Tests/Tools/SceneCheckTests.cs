/*
 * Runs the cut-scene check and the area-pass check on a copy of the real content, first untouched
 * and then with several things broken at once. The untouched run must find nothing, which ties the
 * later faults to the edits. The edits go through the shared checkout, which is disposed after the
 * test.
 */
using System.Text.Json.Nodes;
using Plumbrook.Tools;

namespace Plumbrook.Tests.Tools;

public sealed class SceneCheckTests : IDisposable
{
    private readonly CheckCheckout checkout = new("scene-check");

    public void Dispose() => checkout.Dispose();

    /// <summary>The real tables, cast, rigs and the pictures the two checks look at, copied so a test can break them.</summary>
    private void CopyRealContent() =>
        checkout.CopyReal(
            "JsonDataFolder",
            "CutScene/Prefab",
            "figures",
            "art/CutScene/Background",
            "art/CutScene/Character",
            "art/StageResources/WorldPassAreaImage"
        );

    private void Change(string table, Action<JsonArray> change) => checkout.Change(table, change);

    private List<string> Run(ICheck check) => checkout.Run(check);

    [Fact]
    public void The_real_scenes_and_passes_pass_and_a_broken_road_cast_page_or_pass_is_reported()
    {
        CopyRealContent();
        // Both checks must start without faults, or a fault found below might have been in the
        // content already.
        Assert.Empty(Run(new CutSceneCheck()));
        Assert.Empty(Run(new AreaPassCheck()));

        Change(
            CutScenePrefabData.TableName,
            rows =>
            {
                // The road of the first scene loses its middle column, cutting the left from the right.
                var road = rows[0]!["Move_Pos"]!.AsArray();
                // The matches are gathered into a list first, because removing from the array
                // while the query still walks it would throw.
                foreach (var point in road.Where(point => point!["values"]![0]!.GetValue<float>() == 0).ToList())
                    road.Remove(point);
                rows[0]!["Ch_Prefab"]![2] = "nobody";
            }
        );
        Change(
            CutSceneSettingData.TableName,
            rows =>
            {
                // Row indexes count from 0 while the faults count pages from 1, so rows 2 and 3
                // are reported as pages 3 and 4.
                rows[2]!["Animation"] = "cartwheel";
                rows[3]!["NextOrderTime"] = 0;
                rows[3]!["Script"] = "0";
            }
        );
        // Dropping one row of area 0 leaves it 6 steps where the check wants 7.
        Change(AreaPassRewardData.TableName, rows => rows.RemoveAt(3));
        // The last number is the amount, and 0 is the first value the check refuses.
        Change(AreaPassData.TableName, rows => rows[2]!["Bonus_Reward_Item"] = new JsonArray(1001, 1, 0));
        File.Delete(checkout.Workspace.PathOf("art/StageResources/WorldPassAreaImage/bg_area_3.svg"));

        var scenes = Run(new CutSceneCheck());
        // Each fault is looked for on its own and no total is asserted, since one edit can cause
        // more than one: the cut road both strands mochi and parts the two sides.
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
