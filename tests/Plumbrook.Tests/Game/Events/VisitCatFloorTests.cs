/*
 * Follows the cat's node through the running game, first with the visit closed and then with wares
 * picked by hand. Spawn places him and the visit system holds the wares, so a purchase made there
 * must reach his dot without a new Spawn.
 */
namespace Plumbrook.Tests.Game.Events;

/// <summary>The salesman cat on the floor: hidden while the visit is closed, and his dot and tap when he stands.</summary>
public sealed class VisitCatFloorTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    private static VisitCat Cat => CatManager.Instance.visitCat!;

    [Fact]
    public void The_closed_visit_keeps_him_off_the_floor_at_every_stage_set()
    {
        Assert.False(Cat.Node.ActiveSelf);
        // Even a direct Spawn followed by a change of stage must leave him hidden.
        Cat.Spawn(new Vector3(7.5f, 4.5f, 0));
        run.Host.RunUntil(() => GameManager.GetGameState() == GameState.Playing);
        GameManager.Instance.GameEnd();
        // Ending the stage starts the next one, where the floor is set up again; the wait fails
        // the test if stage 2 isn't playing in time.
        Assert.True(
            run.Host.RunUntil(
                () => GameManager.GetGameState() == GameState.Playing && StageManager.Instance.currentStageCount == 2,
                timeout: 60
            )
        );
        Assert.False(Cat.Node.ActiveSelf);
        Assert.False(run.Save.visitCatSystemSaveData.contentsOpen);
    }

    [Fact]
    public void His_dot_goes_once_the_first_ware_is_bought_and_a_tap_opens_his_wares()
    {
        var visit = VisitCatSystem.Instance;
        // Wares must be picked first, as the purchase below takes the one in slot 0.
        visit.PickItem();
        Cat.Spawn(new Vector3(7.5f, 4.5f, 0));
        Assert.True(Cat.redDot.Node.ActiveSelf);
        // The drawing order comes from his height on the floor, 4.5, which is the y given to
        // Spawn.
        Assert.Equal(SUtil.GetSortingLayer(4.5f), Cat.skeleton.SortingOrder);

        visit.Purchase(visit.pickDoorToDoorListDataList[0]!);
        Assert.False(Cat.redDot.Node.ActiveSelf);

        Cat.Interact();
        Assert.True(UIHandler.CheckPopup<VisitCatPopup>());
    }
}
