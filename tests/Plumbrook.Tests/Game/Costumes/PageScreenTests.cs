/*
 * Each test starts a CostumeRun, then opens a panel or popup and acts through clicks or by calling
 * the same handlers directly. It then reads the labels, the active flags and the data behind them.
 * The usual pattern is to show one state, change it, and check that nothing of the first is left.
 * Costumes and prices come from the small costume tables, while uniforms and collections use the
 * game's own rows.
 */
namespace Plumbrook.Tests.Game.Costumes;

/// <summary>The mixing page, the uniforms page and the collection cards, by clicks, keeping nothing stale on show.</summary>
public sealed class PageScreenTests : IDisposable
{
    private readonly CostumeRun run = new();

    public void Dispose() => run.Dispose();

    private static CostumePanel Panel => UIHandler.GetPanel<CostumePanel>()!;

    [Fact]
    public void Taking_the_target_back_clears_its_result_its_buff_and_its_ingredients()
    {
        var target = CostumeRun.Own(1, 2, 1);
        var ingredient = CostumeRun.Own(2, 2, 1);
        UIHandler.ShowPanel<CostumePanel>();
        Panel.StartMix();
        var page = Panel.mixCostumeUIPage;
        // Roles follow the order of the clicks: with no target yet, the first costume becomes the
        // target and the next one an ingredient. Interacting again with a chosen costume takes it
        // back.
        page.InteractCostume(target);
        page.InteractCostume(ingredient);
        Assert.Equal([ingredient], page.mixIngredientCostumeList);
        Assert.True(page.buffUIObj.ActiveSelf);
        page.InteractCostume(ingredient);
        Assert.Empty(page.mixIngredientCostumeList);
        // Taking the target back must undo all that was worked out from it: the result, the buff
        // display and the mix button.
        page.InteractCostume(target);
        Assert.False(page.IsTarget);
        Assert.Null(page.mixResultCostume);
        Assert.False(page.buffUIObj.ActiveSelf);
        Assert.False(page.mixBtn.Interactable);
    }

    [Fact]
    public void The_next_level_shows_the_profit_it_will_really_make()
    {
        // Design 2 doubles its profit from grade 1: 20 now, and 12 doubled at the next level.
        var costume = CostumeRun.Own(2, 1, 1);
        UIHandler.ShowPanel<CostumePanel>();
        CostumeInfoPopup.Open(costume);
        run.Run.Host.Step();
        // Gathers the labels of the whole popup and keeps those really on show. Level 1 makes 10 ×
        // 2 = 20 and level 2 makes 12 × 2 = 24, so "+12%" would mean that the next level was shown
        // without its doubling.
        var labels = new List<Label>();
        UIHandler.GetPopup<CostumeInfoPopup>()!.Node.GetComponentsInChildren(labels);
        var texts = labels.Where(label => label.Node.ActiveInHierarchy).Select(label => label.Text).ToList();
        Assert.Contains("+20%", texts);
        Assert.Contains("+24%", texts);
        Assert.DoesNotContain("+12%", texts);
    }

    [Fact]
    public void A_uniform_without_a_bonus_shows_no_bonus_left_from_the_one_before()
    {
        var clerk = Panel.clerkCostumeUI;
        var manager = CostumeRun.Manager;
        // Rows are picked by whether Buff is 0, not by a fixed Idx, so the test holds as long as
        // the table has one of each kind.
        int withBonus = manager.clerkCostumeDataList.First(row => row.Buff != 0).Idx;
        int without = manager.clerkCostumeDataList.First(row => row.Buff == 0).Idx;
        // The uniform with a bonus must be selected first, otherwise there would be no old text
        // that could be left behind.
        clerk.SetSelectionIdx(withBonus);
        Assert.True(clerk.buffUIObj.ActiveSelf);
        Assert.NotEqual("", clerk.profitText.Text);
        clerk.SetSelectionIdx(without);
        Assert.False(clerk.buffUIObj.ActiveSelf);
        Assert.Equal("", clerk.profitText.Text);
    }

    [Fact]
    public void The_first_collection_is_free_and_opens_the_second_and_each_card_is_listed_once()
    {
        var system = CollectionSystem.Instance;
        var popup = UIHandler.GetPopup<CollectionPopup>()!;
        // Filled twice on purpose: the second call must reuse or replace the cards, not add
        // another set to the list.
        popup.Setting(system.collectionSaveDict);
        popup.Setting(system.collectionSaveDict);
        Assert.Equal(system.collectionData.Count, popup.collectionUIList.Count);
        Assert.Equal(popup.collectionUIList.Count, popup.collectionUIList.Distinct().Count());
        UIHandler.ShowPopup(popup);
        var first = popup.GetCollectionUI(1)!;
        var second = popup.GetCollectionUI(2)!;
        Assert.False(second.upgradeButtonNode.ActiveSelf);
        // With no gems at all, the first upgrade can only succeed if its price is 0.
        CostumeRun.SetGems(0);
        run.Click(first.upgradeButton);
        Assert.Equal(1, system.GetCollectionSaveData(1).Level);
        Assert.Equal(0, CostumeRun.Gems);
        // The second card's button appears as soon as the first collection has a level, without
        // the popup being opened again.
        Assert.True(second.upgradeButtonNode.ActiveSelf);
        Assert.Equal(
            system.GetCollectionBuffData(1, 1)!.Buff,
            CollectionSystem.GetCollectionBuffValue(eCollectionType.TIP_PERCENT)
        );
        // The second collection does cost gems, so with 0 held its level must stay at 0 and the
        // popup for missing gems must open.
        run.Click(second.upgradeButton);
        Assert.Equal(0, system.GetCollectionSaveData(2).Level);
        Assert.True(UIHandler.CheckPopup<GemLackPopup>());
    }

    [Fact]
    public void A_collection_at_the_top_level_takes_no_more_gems()
    {
        var system = CollectionSystem.Instance;
        var popup = UIHandler.GetPopup<CollectionPopup>()!;
        // The level is written straight into the save data, which does not redraw anything here,
        // so the cards are updated by hand next.
        system.GetCollectionSaveData(1).Level = CollectionSystem.MaxLevel;
        popup.UpdateCollectionCards();
        var card = popup.GetCollectionUI(1)!;
        Assert.True(card.upgradeMaxObj.ActiveSelf);
        Assert.False(card.upgradeButtonNode.ActiveSelf);
        CostumeRun.SetGems(10_000);
        // Calls the handler directly, past the hidden button, so the refusal must come from
        // Upgrade itself. Level and gems are compared together, because a charge without a level
        // would be as wrong as a level too many.
        card.Upgrade();
        Assert.Equal((CollectionSystem.MaxLevel, 10_000L), (system.GetCollectionSaveData(1).Level, CostumeRun.Gems));
    }
}
