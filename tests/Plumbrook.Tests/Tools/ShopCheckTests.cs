/*
 * Runs the shop check on a copy of the real tables and pictures, which must pass, and then on the
 * same copy with five faults put in. The edits touch the Shop, PiggyBank and Item tables, and
 * every one must be reported once, with nothing else beside it.
 */
using System.Text.Json.Nodes;
using Plumbrook.Tools;

namespace Plumbrook.Tests.Tools;

public sealed class ShopCheckTests : IDisposable
{
    private readonly CheckCheckout checkout = new("shop-check");

    public void Dispose() => checkout.Dispose();

    /// <summary>The real shop tables, texts and pictures, copied so that a test can break them.</summary>
    private void CopyRealContent() => checkout.CopyReal("JsonDataFolder", "art/ShopIconFolder", "art/ItemIconFolder");

    private void Change(string table, Action<JsonArray> change) => checkout.Change(table, change);

    private List<string> Run() => checkout.Run(new ShopCheck());

    [Fact]
    public void The_real_shop_tables_pass_and_each_broken_promise_is_reported_where_it_is()
    {
        CopyRealContent();
        Assert.Empty(Run());

        Change(
            "Shop",
            rows =>
            {
                // A JSON node can belong to only one parent, so a parentless clone is what goes
                // back in. Removing row 0 and inserting at 1 swaps the first two rows, which
                // breaks the package order.
                var first = rows[0]!.DeepClone();
                rows.RemoveAt(0);
                rows.Insert(1, first);
                var gem = rows.First(row => row!["Shop_Type"]!.GetValue<int>() == (int)ShopType.Double_Gem)!;
                gem["Limit"] = 0;
                gem["Reward_Value"] = new JsonArray(34);
            }
        );
        // Row 1 is level 2, which has to start from 100, so 120 leaves a gap.
        Change("PiggyBank", rows => rows[1]!["Min_Gem"] = 120);
        Change("Item", rows => rows[0]!["Icon"] = "no_such_picture");

        var faults = Run();
        Assert.Contains(faults, fault => fault.Contains("the packages must be x2_all_revenue, remove_ads"));
        Assert.Contains(faults, fault => fault.Contains("a gem pack needs a limit"));
        Assert.Contains(faults, fault => fault.Contains("reward 1 (1001, 34) grants nothing"));
        Assert.Contains(faults, fault => fault.Contains("level 2") && fault.Contains("run on from 100"));
        Assert.Contains(faults, fault => fault.Contains("Item.json, row 1") && fault.Contains("no_such_picture"));
        // Five edits, five faults: the count shows that no edit sets off a second report and that
        // the two on the gem pack are told apart.
        Assert.Equal(5, faults.Count);
    }
}
