/*
 * Follows the special guests from the tables to their album cards and to the package that brings
 * two of them. Each test starts a ShopGame, and Card opens the guest tab of the collection popup
 * and scrolls to one guest, as the list makes cards only for rows in view. Card must be called
 * again after a change, since a card object can pass to another guest. The save's
 * mySpecialGuestList decides which cards are open.
 */
using Plumbrook.Tests.Game.Shop;

namespace Plumbrook.Tests.Game.Costumes;

public sealed class SpecialGuestTests : IDisposable
{
    private readonly ShopGame game = new();

    public void Dispose() => game.Dispose();

    private static SpecialGuest_DB Guest(int idx) => GuestManager.Instance.GetSpecialGuestData(idx)!;

    /// <summary>The album card showing that guest, scrolled into view.</summary>
    private static CollectionGuestUI Card(int idx)
    {
        var popup = UIHandler.GetPopup<CollectionPopup>()!;
        popup.ShowCollectTab(true);
        var list = popup.guestcollectInitOnStart.loopScrollRect;
        // The list goes by position and not by guest number, so the Idx is turned into its place
        // in the table first. The scroll must come before RowAt, which gives null for a row
        // without a live card.
        int index = GuestManager.Instance.specialGuest_DB_List.FindIndex(row => row.Idx == idx);
        list.ScrollToIndex(index);
        return list.RowAt(index)!.GetComponent<CollectionGuestUI>()!;
    }

    [Fact]
    public void The_album_makes_only_the_cards_in_view_and_a_recycled_card_shows_its_new_guest_whole()
    {
        var rows = GuestManager.Instance.specialGuest_DB_List;
        // Only the last guest is owned. Its card must lose the lock that the earlier guest's card
        // showed, so a lock left over from recycling would be seen.
        game.Save.specialGuestSaveData.mySpecialGuestList.Add(rows[^1].Idx);
        var popup = UIHandler.GetPopup<CollectionPopup>()!;
        popup.ShowCollectTab(true);
        var album = popup.guestcollectInitOnStart;
        Assert.Equal(rows.Count, album.loopScrollRect.Count);
        Assert.True(album.loopScrollRect.LiveRowCount < rows.Count);
        // Remembers which guest each card object showed before the scroll, to be compared by
        // object afterwards.
        var shownBefore = album.guestUIList.ToDictionary(card => card, card => card.myData);

        // Scrolled to the end, cards of the first guests have gone to the pool and come back as the later ones.
        album.loopScrollRect.ScrollToIndex(rows.Count - 1);
        var last = album.loopScrollRect.RowAt(rows.Count - 1)!.GetComponent<CollectionGuestUI>()!;
        Assert.Null(album.loopScrollRect.RowAt(0));
        Assert.Equal(rows[^1], last.myData);
        Assert.Equal(Global.GetLocalData(rows[^1].Name), last.nameTxt.Text);
        Assert.Equal(GuestManager.Instance.GetSpecialGuestBuffExplain(rows[^1].Idx), last.descTxt.Text);
        Assert.False(last.closeObj.ActiveSelf);
        // The card of the last guest must be one that showed someone else before. Together with
        // the unchanged count below, this proves that cards are reused and not added.
        Assert.True(shownBefore.TryGetValue(last, out var earlier) && earlier != rows[^1]);
        Assert.Equal(shownBefore.Count, album.guestUIList.Count);
        Assert.Equal(album.guestUIList.Count, album.guestUIList.Distinct().Count());

        // Opened again, the album starts from the first guest in table order.
        popup.ShowCollectTab(true);
        Assert.Equal(rows[0], album.loopScrollRect.RowAt(0)!.GetComponent<CollectionGuestUI>()!.myData);
        Assert.Equal(0, album.loopScrollRect.Scroll.Offset.Y);
    }

    [Fact]
    public void An_island_guest_names_its_island_once_the_tables_hold_it_and_a_shop_guest_points_to_the_shop()
    {
        // An island the tables do not hold gives no line, and nothing fails.
        var islands = StageManager.Instance.areaGameDataDict;
        // The key joins the island stage type with the island number that guest 1 asks for.
        // Removing the entry sets up the missing case whether or not the game's tables hold it.
        var island = new AreaDataKey(eStageType.IslandTravel, Guest(1).UnlockValue);
        islands.Remove(island);
        Assert.Equal("", GuestManager.Instance.GetSpecialGuestUnlockText(1));
        Assert.Equal("", Card(1).lockdescTxt.Text);

        // Put back under the same key, the island must be named at the next request, so neither
        // the text nor the card may hold on to the earlier empty answer.
        islands[island] = new AreaGameData { Idx = island.index, Name = "area_name_0" };
        string named = string.Format(
            Global.GetLocalData("Special_Guest_Unlock_Type_01"),
            Global.GetLocalData("area_name_0")
        );
        Assert.Equal(named, GuestManager.Instance.GetSpecialGuestUnlockText(1));
        Assert.Equal(named, Card(1).lockdescTxt.Text);

        // For guest 9 the manager gives no unlock text, and the card itself puts the pointer to
        // the shop in its place.
        Assert.Equal("", GuestManager.Instance.GetSpecialGuestUnlockText(9));
        Assert.Equal(Global.GetLocalData("collection_guest_shop"), Card(9).lockdescTxt.Text);
    }

    [Fact]
    public void The_package_that_brings_two_guests_grants_both_once_and_their_cards_open()
    {
        Assert.True(Card(8).closeObj.ActiveSelf);
        BMManager.Instance.AutoShowPackagePopup("special_package");
        // Lets game time pass so that the package popup is up before the offer is looked up and
        // clicked.
        game.Host.Run(0.6f);
        Assert.True(ShopGame.Offers.GetPackageUI("special_package", out var offer));
        // The offer was filled before the guests' table was read, and still shows whom it brings.
        var cell = offer.itemUI[0].OfType<ShopSpecialGuestUI>().First();
        Assert.Equal(Global.GetLocalData(Guest(8).Name), cell.nameText.Text);
        Assert.NotNull(cell.iconImage.Sprite);
        // The click buys and Take collects. The list must then be exactly 8 and 9, so a guest
        // granted by both steps would show up as a duplicate and fail.
        game.Click(offer.buyButton[0]);
        offer.Take(0);
        Assert.Equal([8, 9], game.Save.specialGuestSaveData.mySpecialGuestList);
        // Reads the save file itself: the grant must have reached the disk without the test asking
        // for a save.
        var disk = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(game.Run.SavePath))!;
        Assert.Equal(
            [8, 9],
            disk["specialGuestSaveData"]!["mySpecialGuestList"]!.AsArray().Select(id => id!.GetValue<int>())
        );
        Assert.False(Card(8).closeObj.ActiveSelf);
        Assert.False(Card(9).closeObj.ActiveSelf);
        // Guest 7 is not part of the package, so its card must stay closed.
        Assert.True(Card(7).closeObj.ActiveSelf);
    }

    [Fact]
    public void An_offers_guest_is_named_again_in_the_language_chosen_later()
    {
        BMManager.Instance.AutoShowPackagePopup("special_package");
        game.Host.Run(0.6f);
        Assert.True(ShopGame.Offers.GetPackageUI("special_package", out var offer));
        var cell = offer.itemUI[0].OfType<ShopSpecialGuestUI>().First();
        Assert.Equal(Global.GetLocalData(Guest(8).Name), cell.nameText.Text);
        string english = cell.nameText.Text;
        // The offer stays open during the change, and the same cell object is read again, so its
        // name must be refreshed in place.
        GameManager.Instance.UpdateCountryCode(SystemLanguage.Japanese);
        Assert.NotEqual(english, cell.nameText.Text);
        Assert.Equal(Global.GetLocalData(Guest(8).Name), cell.nameText.Text);
        // Puts the language back to English, so that texts read after this test are not left in
        // Japanese.
        GameManager.Instance.UpdateCountryCode(SystemLanguage.English);
    }
}
