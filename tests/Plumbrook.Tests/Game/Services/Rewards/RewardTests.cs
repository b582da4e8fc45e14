/*
 * Checks how rewards turn into changes of the player's money, gems, boxes, shop flags and
 * costumes. BMManager.GetReward and GetPackageItems grant nothing themselves: they return an
 * action that does so when called, or null when there is nothing to grant. Tests therefore read
 * the state, invoke the action and compare, on a fresh GameRun per test.
 */
using System.Numerics;

namespace Plumbrook.Tests.Game.Services.Rewards;

public sealed class RewardTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Gems_and_coin_are_granted_only_when_the_action_runs_with_the_amount_of_that_moment()
    {
        GameManager.SetMoney(0);
        GameManager.SetMoneyRate(2);
        long gems = GameManager.GetGemAmount();
        var coin = new RewardData(1001, ItemId.Coin, 100);
        var grant = BMManager.GetReward(coin, eGemAcquireType.STAGE_CLEAR)!;
        var gem = BMManager.GetReward(1001, ItemId.Gem, 50, eGemAcquireType.NONE)!;
        Assert.Equal(BigInteger.Zero, GameManager.GetMoneyAmount());
        // The amount is changed after the action was made and before it runs. With the money rate
        // of 2 the result is 150 * 2 = 300; an amount captured early would give 200.
        coin.Amount = 150;
        grant();
        gem();
        Assert.Equal(new BigInteger(300), GameManager.GetMoneyAmount());
        Assert.Equal(gems + 50, GameManager.GetGemAmount());
    }

    [Theory]
    [InlineData(ItemId.AdBox, 2)]
    [InlineData(ItemId.CostumeBox, 3)]
    [InlineData(ItemId.LuxuryBox, 1)]
    public void A_box_reward_raises_that_boxs_held_count(int item, int amount)
    {
        var shop = run.Save.bmSaveData.shop;
        BMManager.GetReward(1001, item, amount, eGemAcquireType.IAP_SHOP_PURCHASE)!();
        var held = new[]
        {
            shop.basicBoxSaveData.holdCount,
            shop.specialBoxSaveData.holdCount,
            shop.luxuryBoxSaveData.holdCount,
        };
        // The box ids follow one another from AdBox, so the difference is the index into held: 0,
        // 1 or 2. The sum then shows that the other two boxes stayed at zero.
        Assert.Equal(amount, held[item - ItemId.AdBox]);
        Assert.Equal(amount, held.Sum());
    }

    [Fact]
    public void The_two_shop_flags_stay_set_however_often_granted()
    {
        for (int k = 0; k < 2; k++)
        {
            BMManager.GetReward(1001, ItemId.AdRemoval, 1, eGemAcquireType.NONE)!();
            // The amount of 0 is deliberate: the flag is set whatever the amount.
            BMManager.GetReward(1001, ItemId.DoubleCoin, 0, eGemAcquireType.NONE)!();
        }
        Assert.True(run.Save.bmSaveData.shop.adRemoveUser);
        Assert.True(run.Save.bmSaveData.shop.doubleCoinUser);
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1001, 99, 1)]
    [InlineData(1001, 34, 1)]
    [InlineData(1003, 2, 1)]
    [InlineData(1004, 99, 1)]
    [InlineData(77, 1, 1)]
    public void Nothing_to_grant_is_an_empty_result(int kind, int value, int amount) =>
        Assert.Null(BMManager.GetReward(kind, value, amount, eGemAcquireType.NONE));

    [Fact]
    public void A_costume_beyond_the_last_grants_the_first_and_says_so_in_the_record()
    {
        // Value 25 lies past the last costume, so the grant falls back to costume 1 and writes
        // that into reward.Value. The 3 is the grade and not a count, which is why a single
        // costume is added.
        var reward = new RewardData(1002, 25, 3);
        var owned = CostumeManager.Instance.userCostumeList;
        int before = owned.Count;
        BMManager.GetReward(reward, eGemAcquireType.NONE)!();
        Assert.Equal(1, reward.Value);
        var granted = Assert.Single(owned.Skip(before));
        Assert.Equal((1, 3, 1, 0), (granted.Idx, granted.Grade, granted.Level, (int)granted.GetWearingIdx()));
        // The owned list and the save must share one object, or later changes to the costume would
        // not be saved.
        Assert.Same(granted.costumeBaseData, run.Save.costumeUserSaveData.costumeBaseDataList[^1]);
    }

    [Fact]
    public void A_package_grants_its_rewards_in_order_and_skips_what_grants_nothing()
    {
        GameManager.SetMoney(0);
        GameManager.SetMoneyRate(1);
        long gems = GameManager.GetGemAmount();
        var package = new PackageData
        {
            itemList = [new(1001, ItemId.Gem, 50), new(1001, 99, 1), new(1001, ItemId.Coin, 10)],
        };
        BMManager.GetPackageItems(package, eGemAcquireType.IAP_SHOP_PURCHASE)!();
        Assert.Equal(gems + 50, GameManager.GetGemAmount());
        Assert.Equal(new BigInteger(10), GameManager.GetMoneyAmount());
        Assert.Null(
            BMManager.GetPackageItems(
                new PackageData { itemList = [new(1003, 1, 1)] },
                eGemAcquireType.IAP_SHOP_PURCHASE
            )
        );
    }
}
