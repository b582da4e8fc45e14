/*
 * Picks an assortment through VisitCatSystem and checks how the popup's cards follow it. The slot
 * rows, the picked items and the cards are parallel lists, so one index serves for all three. Two
 * tests run the game on its own instead, to show that a closed visit neither renews its wares nor
 * appears.
 */
namespace Plumbrook.Tests.Game.Events;

/// <summary>The visiting cat's cards on the whole game, with an assortment drawn by hand.</summary>
public sealed class VisitCatScreenTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    private static VisitCatSystem Visit => VisitCatSystem.Instance;

    private static VisitCatPopup Popup => UIHandler.GetPopup<VisitCatPopup>()!;

    private static DoorToDoorListData ItemOf(int slot) => Visit.pickDoorToDoorListDataList[slot]!;

    [Fact]
    public void A_bought_gem_item_takes_no_more_gems_and_an_unbought_one_is_granted_once()
    {
        Visit.PickItem();
        // Finds the first slot paid in gems; the same index then picks the card and its item.
        int slot = Visit.doorToDoorDataList.FindIndex(row => row.Type == DoorToDoorData.GemType);
        var card = Popup.visitCatItemUIList[slot];
        var item = ItemOf(slot);
        // Adds gems so that the price can be paid; the amount is read after this, so the
        // comparison sees only the purchase.
        GameManager.GetGem_Cheat(1000);
        long gems = GameManager.GetGemAmount();

        card.gemBtnUI.uiBtn.OnClick.Invoke();
        Assert.Equal(gems - item.Gem_Price, GameManager.GetGemAmount());
        Assert.True(Visit.CheckPurchase(item));
        Assert.True(card.offBtnUI.uiObj.ActiveSelf);
        Assert.False(card.gemBtnUI.uiObj.ActiveSelf);

        // A press that still reaches the hidden button spends nothing.
        card.gemBtnUI.uiBtn.OnClick.Invoke();
        Assert.Equal(gems - item.Gem_Price, GameManager.GetGemAmount());
    }

    [Fact]
    public void A_card_makes_its_cell_anew_when_the_kind_of_reward_changes()
    {
        var card = Popup.visitCatItemUIList[0];
        var gems = Visit.doorToDoorListDataList.First(item => !item.IsCostume);
        var costume = Visit.doorToDoorListDataList.First(item => item.IsCostume);
        card.UISet(gems);
        var first = card.shopItemUIBase;
        // Setting a reward of the same kind must keep the existing cell, which is checked by
        // reference.
        card.UISet(gems);
        Assert.Same(first, card.shopItemUIBase);
        card.UISet(costume);
        Assert.IsType<ShopCostumeUI>(card.shopItemUIBase);
        Assert.Equal(costume.Reward_Kind, card.shopItemUIBase!.rewardData!.Kind);
        // One step lets the replaced cell be cleared away before the live children are counted.
        run.Host.Step();
        Assert.Single(card.itemUIRoot.Children, child => !child.IsDestroyed);
    }

    [Fact]
    public void The_closed_visit_never_renews_its_wares_nor_moves_its_countdown()
    {
        Visit.PickItem();
        // A copy, because a renewal could change the saved list itself and the comparison would
        // then be of the list with itself.
        var picks = Visit.systemSaveData.currentIdxList.ToList();
        Visit.systemSaveData.contentsOpen = true;
        // Five seconds in the past, so a working countdown would be due at once, even with the
        // saved state marked open.
        Visit.systemSaveData.renewalTime = EventDate.Format(Clock.UtcNow.AddSeconds(-5));
        // A text the countdown would overwrite, so any update shows.
        Popup.nextRenewalText.Text = "untouched";
        run.Host.Run(3);
        Assert.Equal(picks, Visit.systemSaveData.currentIdxList);
        Assert.Equal("untouched", Popup.nextRenewalText.Text);
    }

    [Fact]
    public void A_month_of_play_never_brings_the_cat()
    {
        // A day is added and the game run thirty times, so each day gets a chance to open the
        // visit.
        for (int day = 0; day < 30; day++)
        {
            run.Host.Clock.Advance(TimeSpan.FromDays(1));
            run.Host.Run(1.5f);
        }
        var save = run.Save.visitCatSystemSaveData;
        Assert.False(save.contentsOpen);
        Assert.Equal("", save.renewalTime);
        Assert.Empty(save.currentIdxList);
        Assert.All(Popup.visitCatItemUIList, card => Assert.Null(card.doorToDoorListData));
        // Either no cat was made or his node is inactive; both count as absent.
        Assert.True(CatManager.Instance.visitCat == null || !CatManager.Instance.visitCat.Node.ActiveSelf);
    }
}
