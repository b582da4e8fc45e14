using System.Numerics;
using Plumbrook.Tests.Game;
using Plumbrook.Tools;

namespace Plumbrook.Tests.Tools;

public sealed class ShopperTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    // The fourth stage cooks in a kitchen that opens with no chef: coin spent on its tables' levels first would earn
    // nothing back, so the played game hires the chef before anything cheaper.
    [Fact]
    public void An_empty_kitchen_gets_its_chef_before_any_cheaper_table_level()
    {
        for (int i = 0; i < 3; i++)
            run.AdvanceStage();
        Assert.Equal("0-4", StageManager.Instance.GetStageIdStr());
        TutorialManager.Instance.OpenContentsBtn(ContentsIDGroup.Contents_SnackBarUpgrade);
        var kitchen = CookingTableManager.Instance;
        var table = kitchen.cookingTableList.First(table => table.stageAreaType == StageAreaType.ChefArea);
        GameManager.SetMoney(BigInteger.Pow(10, 6));
        Assert.True(table.UnLock());
        var chef = UpgradeManager.Instance.barUpgradeList.First(row => row.Kind == SnackBarType.Add_Chef);
        GameManager.SetMoney(UpgradeManager.GetPrice(chef));
        Assert.True(table.GetCurrentUpgradeCost() < UpgradeManager.GetPrice(chef));
        var shopper = new Shopper(new Hands(run.Host, 1));

        Assert.Equal(chef, shopper.CheapestAffordable()?.Upgrade);

        // With a chef at work the cheapest buy comes first again.
        UpgradeManager.Instance.Upgrade(chef, 0);
        foreach (var box in CatManager.Instance.catBoxList.ToArray())
            box.Interact();
        Assert.True(run.Host.RunUntil(() => CatManager.Instance.catTotalList.OfType<ChefCat>().Any(), 5));
        GameManager.SetMoney(UpgradeManager.GetPrice(chef));
        Assert.Equal(table, shopper.CheapestAffordable()?.Table);
    }
}
