/*
 * Starts the whole game through ShopGame, takes offers by their buttons, and compares what the
 * player holds before and after. Holdings flattens a save into one record, so the live save and
 * the file read back from disk can be compared by value. For packages, the offer's reward list is
 * folded onto the holdings taken beforehand to get the expected record. For gem cards, the button
 * is pressed until it disappears, and the gems and purchase counts are then checked against the
 * two packs' limits.
 */
namespace Plumbrook.Tests.Game.Shop;

/// <summary>Every offer of the shop taken by its button: it pays exactly what it lists, once, and the save on disk
/// holds it at once.</summary>
public sealed class PaysOnceTests : IDisposable
{
    private readonly ShopGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>What the player holds that a shop offer can add to, as a save records it.</summary>
    private sealed record Holdings(
        long Gems,
        int AdBoxes,
        int OutfitBoxes,
        int LuxuryBoxes,
        int TimeWarps,
        int Boosters,
        int BigBoosters,
        bool NoAds,
        bool DoubleCoin,
        string Outfits,
        string Guests
    )
    {
        /// <summary>
        /// Takes any SaveData, so the same reading serves the save in memory and one parsed from
        /// the file. The outfit and guest lists become text because a record compares list members
        /// by reference, and two equal lists would then count as different.
        /// </summary>
        public static Holdings Of(SaveData save)
        {
            var shop = save.bmSaveData.shop;
            var items = save.efficientSystemSaveData;
            return new(
                save.userSaveData.Gem,
                shop.basicBoxSaveData.holdCount,
                shop.specialBoxSaveData.holdCount,
                shop.luxuryBoxSaveData.holdCount,
                items.timeWarpAmount,
                items.boosterItemCount,
                items.bigBoosterCount,
                shop.adRemoveUser,
                shop.doubleCoinUser,
                Joined(save.costumeUserSaveData.costumeBaseDataList.Select(outfit => $"{outfit.idx}/{outfit.grade}")),
                Joined(save.specialGuestSaveData.mySpecialGuestList.Select(guest => $"{guest}"))
            );
        }

        /// <summary>
        /// Ordinal sorting makes the text independent of the order in which things were granted:
        /// 7/1 then 3/2 gives "3/2,7/1" either way round.
        /// </summary>
        private static string Joined(IEnumerable<string> parts) =>
            string.Join(",", parts.Order(StringComparer.Ordinal));

        /// <summary>These holdings once the reward is added, as the offer's list promises it.</summary>
        public Holdings With(RewardData reward) =>
            (reward.Kind, reward.Value) switch
            {
                (1001, ItemId.Gem) => this with { Gems = Gems + reward.Amount },
                (1001, ItemId.AdBox) => this with { AdBoxes = AdBoxes + reward.Amount },
                (1001, ItemId.CostumeBox) => this with { OutfitBoxes = OutfitBoxes + reward.Amount },
                (1001, ItemId.LuxuryBox) => this with { LuxuryBoxes = LuxuryBoxes + reward.Amount },
                (1001, ItemId.TimeWarp) => this with { TimeWarps = TimeWarps + reward.Amount },
                (1001, ItemId.Booster) => this with { Boosters = Boosters + reward.Amount },
                (1001, ItemId.BigBooster) => this with { BigBoosters = BigBoosters + reward.Amount },
                (1001, ItemId.AdRemoval) => this with { NoAds = true },
                (1001, ItemId.DoubleCoin) => this with { DoubleCoin = true },
                (1002, _) => this with { Outfits = Joined([.. Split(Outfits), $"{reward.Value}/{reward.Amount}"]) },
                (1004, _) => this with { Guests = Joined([.. Split(Guests), $"{reward.Value}"]) },
                _ => throw new ArgumentException($"the shop lists a reward {reward.Kind}/{reward.Value} it cannot pay"),
            };

        /// <summary>
        /// With nothing held the joined text is empty, and a plain split would return one empty
        /// entry. Dropping it keeps the first added outfit from being joined with a stray comma.
        /// </summary>
        private static string[] Split(string joined) => joined.Split(',', StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>
    /// Parses the file afresh on each call, so a grant made only in memory shows up as a difference
    /// from Holdings.Of(game.Save).
    /// </summary>
    private Holdings OnDisk() => Holdings.Of(Json.Parse<SaveData>(File.ReadAllText(game.Run.SavePath))!);

    /// <summary>
    /// The save keeps ids and counts in parallel arrays, so the position of the id in one gives its
    /// count in the other. An id with no row counts as 0. The count field is a parameter because
    /// its spelling differs by section: "buycounts" for packages, "buyCounts" for gems.
    /// </summary>
    private int TakenOnDisk(string section, string countField, string id)
    {
        var block = game.OnDisk()["shop"]![section]!;
        int at = block["ids"]!.AsArray().Select(node => node!.GetValue<string>()).ToList().IndexOf(id);
        return at < 0 ? 0 : block[countField]![at]!.GetValue<int>();
    }

    [Theory]
    [InlineData("x2_all_revenue")]
    [InlineData("remove_ads")]
    [InlineData("starter_package")]
    [InlineData("surprise_sales_package")]
    [InlineData("epic_package")]
    [InlineData("special_package")]
    public void Each_package_taken_by_its_button_pays_what_it_lists_once_and_is_on_disk_at_once(string name)
    {
        // Has to be read before the offer is taken, since the expected holdings are built up from
        // it.
        var before = Holdings.Of(game.Save);
        Assert.True(ShopGame.Offers.GetPackageUI(name, out var card));
        // Queued twice, as two rules can do before the queue runs.
        BMManager.Instance.AutoShowPackagePopup(name);
        BMManager.Instance.AutoShowPackagePopup(name);
        // Gives the queue time to bring up the first of the two requests. The second is still
        // waiting when the button is pressed.
        game.Host.Run(0.6f);
        Assert.Same(card, ShopGame.Offers.currentShowingPackageUI);
        var offer = card.package[0];
        Assert.NotEmpty(offer.itemList);
        // Adds the listed rewards one after another, so two rewards of the same kind add up: 100
        // gems and then 50 raise Gems by 150. A reward that With has no case for throws here,
        // before anything is bought.
        var expected = offer.itemList.Aggregate(before, (held, reward) => held.With(reward));

        game.Click(card.buyButton[0]);
        Assert.Equal(expected, Holdings.Of(game.Save));
        Assert.Equal(expected, OnDisk());
        Assert.Equal(1, TakenOnDisk("packageData", "buycounts", name));

        // Calls the card directly, past the pressable check in ShopGame.Click. Neither this second
        // take nor the second queued request may change the holdings or raise the count above 1.
        card.Take(0);
        game.Host.Run(1);
        Assert.False(UIHandler.CheckPanel<PackagePanel>(), "the offer queued again was taken, so it does not show");
        Assert.Equal(expected, Holdings.Of(game.Save));
        Assert.Equal(1, BMManager.Instance.GetPackageBuyCount(name));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_gem_card_pays_its_double_pack_then_its_plain_pack_up_to_their_limits_and_no_more(int at)
    {
        game.OpenShop();
        var card = ShopGame.Panel.gemUIList[at];
        var plain = card.basicData!;
        var doubled = card.doubleData!;
        long gems = GameManager.GetGemAmount();
        int clicks = 0;
        // Runs until the card hides its own button, so the number of sales comes from the card and
        // is compared with the limits only afterwards.
        while (card.buyButton.Node.ActiveInHierarchy)
        {
            // Read before the click, because a sale that uses up one pack can move Current on to
            // the other, and the amount paid must be that of the pack pressed.
            var pressed = card.Current!;
            long before = GameManager.GetGemAmount();
            game.Click(card.buyButton);
            clicks++;
            // The pack granted is the one shown when pressed, and the disk has it before anything else happens.
            Assert.Equal(before + pressed.FirstAmount, GameManager.GetGemAmount());
            Assert.Equal(GameManager.GetGemAmount(), OnDisk().Gems);
            // Also ends the test if the button never hides, which would otherwise loop forever.
            Assert.True(clicks <= doubled.limit + plain.limit, "the card sells past its limits");
        }
        Assert.Equal(doubled.limit + plain.limit, clicks);
        // For example, a double pack of 200 gems with limit 1 and a plain pack of 100 with limit 5
        // must add 1 * 200 + 5 * 100 = 700 gems over six clicks.
        Assert.Equal(gems + doubled.limit * doubled.FirstAmount + plain.limit * plain.FirstAmount, OnDisk().Gems);
        Assert.Equal(doubled.limit, TakenOnDisk("gemData", "buyCounts", doubled.productId));
        Assert.Equal(plain.limit, TakenOnDisk("gemData", "buyCounts", plain.productId));
        Assert.True(card.soldOutObject.ActiveSelf);
        // Pressed directly because ShopGame.Click would fail on a hidden button. The gem total
        // must stay as it was.
        card.buyButton.Click();
        Assert.Equal(
            gems + doubled.limit * doubled.FirstAmount + plain.limit * plain.FirstAmount,
            GameManager.GetGemAmount()
        );
    }
}
