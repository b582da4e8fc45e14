/*
 * Checks where tip piles land on real stages. OnStage starts a game on the given stage, the guest
 * tables are loaded, and each table spawns a tip. The piles are then compared, in world units,
 * with the pictures of furniture and props and with one another. On the stage marked for tapping,
 * a click through the host must also collect a pile and raise the money.
 */
namespace Plumbrook.Tests.Game.Simulation.Tips;

using static Plumbrook.Tests.Game.Simulation.Fever.FeverRun;

public sealed class TipFloorTests
{
    /// <summary>
    /// Gives the picture's world rectangle. The pivot is a fraction of the size: a 2 by 1 picture
    /// with pivot (0.5, 0) at (4, 3) spans (3, 3) to (5, 4). The sprite must not be null, so
    /// callers filter first.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Box(SpriteRenderer renderer)
    {
        var sprite = renderer.Sprite!;
        var size = renderer.DrawSize ?? sprite.WorldSize;
        var foot = renderer.Node.Position.AsVector2();
        return (foot - sprite.Pivot * size, foot + (Vector2.One - sprite.Pivot) * size);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(7, false)]
    public void Every_tables_tip_pile_lies_whole_on_open_floor_and_a_tap_on_its_top_collects_it(int stage, bool tap)
    {
        using var run = OnStage(stage);
        var furniture = GuestTableManager.Instance.guestTableList;
        // Tables are loaded before the boxes are measured, so the boxes describe the furniture as
        // loaded.
        foreach (var table in furniture.SelectMany(piece => piece.tableList))
            table.guestTable.LoadTable(table.tableIndex);
        var boxes = furniture
            .Select(piece => piece.sr)
            .Concat(MapManager.Instance.propList.Select(prop => prop.sr))
            .Where(renderer => renderer.Sprite != null)
            .Select(Box)
            .ToList();
        var piles = furniture.SelectMany(piece => piece.tableList).Select(table => table.SpawnTip(10)!).ToList();
        // Makes sure the stage has a piece with several tables, where piles are most likely to
        // crowd each other.
        Assert.Contains(furniture, piece => piece.tableList.Count > 1);
        foreach (var pile in piles)
        {
            // The pile's picture, all of it, clear of every table's and prop's picture.
            var at = pile.Node.Position.AsVector2();
            var half = pile.Node.GetComponent<SpriteRenderer>()!.DrawSize!.Value / 2;
            // Two boxes overlap only if they do so on both axes. The comparisons are strict, so
            // edges that merely touch are allowed.
            Assert.DoesNotContain(
                boxes,
                box =>
                    at.X + half.X > box.Min.X
                    && at.X - half.X < box.Max.X
                    && at.Y + half.Y > box.Min.Y
                    && at.Y - half.Y < box.Max.Y
            );
            Assert.DoesNotContain(
                piles,
                other => other != pile && Vector2.Distance(other.Node.Position.AsVector2(), at) < 0.5f
            );
            // Off the screen's side columns, where the buttons stand.
            Assert.InRange(at.X, 1.5f, 7.5f);
        }
        if (!tap)
            return;
        // A pile in sight, tapped near the top of its coins, not on its middle.
        var top = new Vector2(0, 0.25f);
        // A click on a point under the interface would not reach the pile, so the search tests the
        // very point that is clicked below.
        var first = piles.First(pile =>
            !EventSystem.IsPointerOverUi(HeadlessHost.SurfacePointOfWorld(pile.Node.Position.AsVector2() + top))
        );
        var coin = GameManager.GetMoneyAmount();
        run.Host.Click(HeadlessHost.SurfacePointOfWorld(first.Node.Position.AsVector2() + top));
        Assert.False(first.Node.ActiveSelf, "a tap on the top of the pile did not collect it");
        Assert.True(GameManager.GetMoneyAmount() > coin);
    }
}
