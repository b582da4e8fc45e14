/*
 * Checks what the draw screens show: the reveal after a box opens, the odds lines and the HUD
 * button. The reveal test goes through the real GachaPanel and lets game time pass, while the
 * other two build a single element on a bare node and read its fields right after setting it.
 */
namespace Plumbrook.Tests.Game.Costumes;

public sealed class DrawScreenTests : IDisposable
{
    private readonly CostumeRun run = new();

    public void Dispose() => run.Dispose();

    private static GachaPanel Panel => UIHandler.GetPanel<GachaPanel>()!;

    [Fact]
    public void The_reveal_waits_for_the_box_then_shows_the_best_first_and_reuses_its_cells()
    {
        // Grades run 1, 2, 3, 1 and so on, so the best is not first in the input, and a 3 in front
        // later proves the sorting.
        var drawn = Enumerable.Range(0, 10).Select(i => CostumeRun.Own(1 + i % 2, 1 + i % 3, 1)).ToList();
        Panel.Setting(GachaPanel.CostumeBox, drawn);
        run.Run.Host.Run(1.0f);
        Assert.False(Panel.confirmButton.Node.ActiveSelf);
        run.Run.Host.Run(2.5f);
        Assert.True(Panel.confirmButton.Node.ActiveSelf);
        Assert.True(Panel.multiObject.ActiveSelf);
        Assert.Equal(3, Panel.gachaCostumeList[0].Grade);
        Assert.Equal(10, Panel.gachaUIList.Count(cell => cell.Node.ActiveSelf));

        // The second draw holds one costume: the ten cells stay, nine of them switched off, and
        // the single view replaces the multi view.
        Panel.Setting(GachaPanel.LuxuryBox, drawn.Take(1).ToList());
        run.Run.Host.Run(3.5f);
        Assert.Equal(10, Panel.gachaUIList.Count);
        Assert.Equal(1, Panel.gachaUIList.Count(cell => cell.Node.ActiveSelf));
        Assert.True(Panel.singleObject.ActiveSelf);
        Assert.False(Panel.multiObject.ActiveSelf);
    }

    /// <summary>
    /// The share is weight / total, so 1 of 4 is 25%. At weight 0 the text is still set, but the
    /// row is hidden.
    /// </summary>
    [Theory]
    [InlineData(1, 4, "25%")]
    [InlineData(2, 4, "50%")]
    [InlineData(0, 4, "0%")]
    public void An_odds_line_shows_its_share_and_hides_at_weight_0(int weight, float total, string text)
    {
        var row = GachaProbabilityUI.Make(new Node("Odds"));
        row.Set(new CostumeGradeGachaData { Grade = 2, Probability = weight }, total);
        Assert.Equal(text, row.probabilityText.Text);
        Assert.Equal(weight != 0, row.Node.ActiveSelf);
    }

    /// <summary>
    /// The free badge needs view to be true and no held boxes. With any held, the count takes its
    /// place.
    /// </summary>
    [Theory]
    [InlineData(true, 0, true, false)]
    [InlineData(false, 3, false, true)]
    [InlineData(true, 2, false, true)]
    public void The_hud_box_shows_a_free_badge_only_without_held_boxes(bool view, int held, bool free, bool count)
    {
        var button = InGameGachaUI.Make(new Node("Hud"));
        button.Init();
        button.Setting(view, held);
        Assert.Equal(free, button.rewardObject.ActiveSelf);
        Assert.Equal(count, button.holdInfoImage.ActiveSelf);
        // The shop is not open yet in a fresh game, so the button itself waits.
        Assert.False(button.Node.ActiveSelf);
    }
}
