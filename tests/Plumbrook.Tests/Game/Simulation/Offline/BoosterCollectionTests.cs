/*
 * Checks that the ad booster's rate and duration rise as soon as the collection popup runs
 * ValueUpdate, with no stage change in between.
 */
namespace Plumbrook.Tests.Game.Simulation;

public sealed class BoosterCollectionTests
{
    [Fact]
    public void Raising_a_booster_collection_changes_the_booster_at_once_not_at_the_next_stage()
    {
        using var run = new GameRun();
        var ads = AdvertisingSystem.Instance;
        var collection = CollectionSystem.Instance;
        (double rate, float seconds) Booster() => (ads.TotalBoosterRate, ads.boosterTime);
        var before = Booster();
        // Levels are written straight into the save data, so the booster is read again only after
        // ValueUpdate below has run.
        collection.GetCollectionSaveData(eCollectionType.BOOSTER_AD_VALUE).Level = 3;
        collection.GetCollectionSaveData(eCollectionType.BOOSTER_AD_TIME).Level = 3;
        UIHandler.GetPopup<CollectionPopup>()!.ValueUpdate();
        var after = Booster();
        Assert.True(after.rate > before.rate, $"rate {before.rate} -> {after.rate}");
        Assert.True(after.seconds > before.seconds, $"seconds {before.seconds} -> {after.seconds}");
    }
}
