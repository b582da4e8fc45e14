using Plumbrook.Tests.Game.Shop;

namespace Plumbrook.Tests.Game.Costumes;

public sealed class SpecialGuestTests : IDisposable
{
    private readonly ShopGame game = new();

    public void Dispose() => game.Dispose();

    private static SpecialGuest_DB Guest(int idx) => GuestManager.Instance.GetSpecialGuestData(idx)!;

    private static CollectionGuestUI Card(int idx)
    {
        var popup = UIHandler.GetPopup<CollectionPopup>()!;
        popup.ShowCollectTab(true);
        return popup.guestcollectInitOnStart.guestUIList.Single(card => card.myData?.Idx == idx);
    }

    [Fact]
    public void An_island_guest_names_its_island_once_the_tables_hold_it_and_any_other_guest_tells_nothing()
    {
        // An island the tables do not hold gives no line, and nothing fails.
        var islands = StageManager.Instance.areaGameDataDict;
        var island = new AreaDataKey(eStageType.IslandTravel, Guest(1).UnlockValue);
        islands.Remove(island);
        Assert.Equal("", GuestManager.Instance.GetSpecialGuestUnlockText(1));
        Assert.Equal("", Card(1).lockdescTxt.Text);

        islands[island] = new AreaGameData { Idx = island.index, Name = "area_name_0" };
        string named = string.Format(
            Global.GetLocalData("Special_Guest_Unlock_Type_01"),
            Global.GetLocalData("area_name_0")
        );
        Assert.Equal(named, GuestManager.Instance.GetSpecialGuestUnlockText(1));
        Assert.Equal(named, Card(1).lockdescTxt.Text);

        Assert.Equal("", Card(9).lockdescTxt.Text);
    }

    [Fact]
    public void The_package_that_brings_two_guests_grants_both_once_and_their_cards_open()
    {
        Assert.True(Card(8).closeObj.ActiveSelf);
        BMManager.Instance.AutoShowPackagePopup("special_package");
        game.Host.Run(0.6f);
        Assert.True(ShopGame.Offers.GetPackageUI("special_package", out var offer));
        // The offer was filled before the guests' table was read, and still shows whom it brings.
        var cell = offer.itemUI[0].OfType<ShopSpecialGuestUI>().First();
        Assert.Equal(Global.GetLocalData(Guest(8).Name), cell.nameText.Text);
        Assert.NotNull(cell.iconImage.Sprite);
        game.Click(offer.buyButton[0]);
        offer.Take(0);
        Assert.Equal([8, 9], game.Save.specialGuestSaveData.mySpecialGuestList);
        var disk = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(game.Run.SavePath))!;
        Assert.Equal(
            [8, 9],
            disk["specialGuestSaveData"]!["mySpecialGuestList"]!.AsArray().Select(id => id!.GetValue<int>())
        );
        Assert.False(Card(8).closeObj.ActiveSelf);
        Assert.False(Card(9).closeObj.ActiveSelf);
        Assert.True(Card(7).closeObj.ActiveSelf);
    }
}
