namespace Plumbrook.Tests.Game.Costumes;

/// <summary>What the wardrobe's model does by itself when a costume goes on or comes off, whoever asks it.</summary>
public sealed class WearingTests : IDisposable
{
    private readonly CostumeRun run = new();

    public void Dispose() => run.Dispose();

    private static List<CostumeSlotUI> Slots => UIHandler.GetPanel<CostumePanel>()!.wearingCostumeUIList;

    private static MasterCat Master => CatManager.Instance.costumeCatList.OfType<MasterCat>().Single();

    [Fact]
    public void Putting_on_and_taking_off_dresses_the_floors_cat_at_once_and_tells_the_listeners()
    {
        var hat = CostumeRun.Own(1, 1, 1);
        var apron = CostumeRun.Own(7, 1, 1);
        var told = new List<Costume>();
        CostumeRun.Manager.WornChanged += told.Add;

        CostumeRun.Manager.Wear(hat, (int)e_CostumeWearingIdx.MASTER);
        CostumeRun.Manager.Wear(apron, (int)e_CostumeWearingIdx.MASTER);
        Assert.Equal([hat, apron], Master.costumeList.OrderBy(costume => costume.Idx));
        float dressed = CatManager.Instance.costumeProfit;
        // The wardrobe's picture of the cat follows without being asked.
        Assert.Contains(Slots, slot => slot.costume == hat);

        CostumeRun.Manager.TakeOff(hat);
        Assert.Equal([apron], Master.costumeList);
        Assert.True(CatManager.Instance.costumeProfit < dressed);
        Assert.Equal([hat, apron, hat], told);
        Assert.DoesNotContain(Slots, slot => slot.costume == hat);
    }
}
