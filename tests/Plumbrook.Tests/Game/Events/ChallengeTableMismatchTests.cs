/*
 * Builds a second challenge panel by hand, feeds it a reward table one exchange short, and checks
 * that a refresh gets past the unset cards and still fills the step cards.
 */
namespace Plumbrook.Tests.Game.Events;

/// <summary>A challenge screen whose table has fewer exchanges than the screen holds cards.</summary>
public sealed class ChallengeTableMismatchTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Cards_the_table_leaves_unset_are_skipped_and_the_rest_still_refresh()
    {
        var challenge = EventManager.challengeEvent!;
        var node = new Node("SparePanel", UIHandler.Instance.Node);
        node.AddComponent<RectTransform>();
        var panel = node.AddComponent<ChallengePanel>();
        // ToList copies the rows, so removing one below leaves the event's own table whole.
        var rewards = challenge.challengeRewardDict.ToDictionary(pair => pair.Key, pair => pair.Value.ToList());
        rewards[eChallengeRewardType.Normal].RemoveAt(0);

        panel.UISet(challenge.challengeTypeDict, challenge.challengeListOrderDict, rewards);
        challenge.GetEventMoney(1000);
        panel.ChallengeListUIUpdate();

        // One missing row leaves the whole basic list unset, not just one card. The step cards
        // have their own list and are still filled.
        Assert.All(panel.basicRewardList, card => Assert.Null(card.c_RewardData));
        Assert.All(panel.basicRewardList, card => Assert.Equal("", card.costAmountText.Text));
        Assert.All(panel.stepRewardList, card => Assert.NotNull(card.challengeRewardData));
        Assert.All(panel.stepRewardList, card => Assert.NotEqual("", card.getAmountText.Text));
    }
}
