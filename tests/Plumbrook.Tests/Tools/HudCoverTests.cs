/*
 * Checks that HudCover names a cooking table lying under a HUD element and stays silent once the
 * table is in the open. Each case starts its own game, moves an active table under the element and
 * then to the middle of the surface, and steps the host after each move before looking.
 */
using Plumbrook.Tests.Game;
using Plumbrook.Tools;

namespace Plumbrook.Tests.Tools;

public sealed class HudCoverTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    // A cooking table moved under a HUD element the first stage shows, then to the middle of the floor.
    [Theory]
    [InlineData("coin pill")]
    [InlineData("settings button")]
    public void A_cooking_table_under_a_hud_element_is_named_with_it_and_one_in_the_open_is_not(string element)
    {
        var hud = UIHandler.GetPanel<InGamePanel>()!;
        var cover = element == "coin pill" ? hud.moneyRect : hud.settingButton.Node;
        var table = CookingTableManager.Instance.cookingTableDictionary.Values.First(table =>
            table.Node.ActiveInHierarchy
        );
        string name = $"the {table.foodData.Name} cooking table lies under the {element}";
        table.Node.Position = WorldAt(HeadlessHost.SurfacePointOf(cover));
        run.Host.Step();
        Assert.Contains(name, HudCover.Find().Select(hidden => hidden.What));
        table.Node.Position = WorldAt(new Vector2(run.Host.Width / 2f, run.Host.Height / 2f));
        run.Host.Step();
        // Matches only the start of the text, so the table may not lie under any other element
        // either.
        Assert.DoesNotContain(HudCover.Find(), hidden => hidden.What.StartsWith($"the {table.foodData.Name}"));
    }

    /// <summary>
    /// Removes the screen's offset and flips the height: with no offset and a height of 960,
    /// surface y 100 becomes 860.
    /// </summary>
    private static Vector3 WorldAt(Vector2 surface) =>
        Camera.Main!.ScreenToWorldPoint(
            new Vector2(surface.X - Screen.Offset.X, Screen.Height - (surface.Y - Screen.Offset.Y))
        );
}
