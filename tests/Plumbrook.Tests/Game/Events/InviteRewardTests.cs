/*
 * Checks the invite rewards from two sides. The panel's static rules, PadFlags, ApplyReply and
 * StartNextCycle, are fed save data directly, while milestones and repeat rewards are taken
 * through the panel's own rows. ShowWith puts the invite count into the save before the panel
 * opens. A test that changes the count afterwards has to call UpdateUI, or the rows keep showing
 * the old state.
 */
namespace Plumbrook.Tests.Game.Events;

/// <summary>The friend-invite reward screen's rules: the count from the service, milestones and repeat cycles.</summary>
public sealed class InviteRewardTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    private FriendInviteSaveData Save => run.Save.friendInviteSaveData;

    private static InviteFriendPanel Panel => UIHandler.GetPanel<InviteFriendPanel>()!;

    private static FriendInviteData Row(
        int type,
        int order,
        int need,
        int kind = 1001,
        int value = 1,
        int amount = 10
    ) =>
        new()
        {
            Type = type,
            Order = order,
            Need_Invite = need,
            Reward_Kind = kind,
            Reward_Value = value,
            Reward_Amount = amount,
        };

    /// <summary>
    /// The count is stored first so that the panel already finds it when it is shown.
    /// </summary>
    private void ShowWith(int total)
    {
        Save.totalInviteCount = total;
        UIHandler.ShowPanel<InviteFriendPanel>();
        run.Host.Run(0.5f);
    }

    [Fact]
    public void Flags_are_padded_to_the_table_and_longer_lists_are_kept()
    {
        // Three rows of type 1 and two of type 2 must give three milestone flags and two repeat
        // flags.
        var rows = new[] { Row(1, 1, 1), Row(1, 2, 2), Row(1, 3, 3), Row(2, 1, 1), Row(2, 2, 2) };
        var fresh = new FriendInviteSaveData();
        InviteFriendPanel.PadFlags(fresh, rows);
        Assert.Equal((3, 2), (fresh.gainedInviteReward.Count, fresh.gainedInviteRepeatReward.Count));
        // Five flags against three type 1 rows: none is cut off, so rewards already taken stay
        // recorded when the table is shorter than the save.
        var longer = new FriendInviteSaveData { gainedInviteReward = [true, true, true, true, true] };
        InviteFriendPanel.PadFlags(longer, rows);
        Assert.Equal(5, longer.gainedInviteReward.Count);
    }

    [Theory]
    [InlineData(0, new[] { "ok", "12" }, 12)]
    [InlineData(1, new[] { "fail", "12" }, 4)] // a failure code
    [InlineData(0, new[] { "ok" }, 4)] // no number
    [InlineData(0, new[] { "ok", "twelve" }, 4)]
    [InlineData(0, new[] { "ok", "-3" }, 4)]
    [InlineData(0, new[] { "ok", "99999999999" }, 4)] // past a whole number's reach
    [InlineData(0, new[] { "ok", "1.5" }, 4)]
    public void Only_a_sound_reply_sets_the_invite_count(int code, string[] msg, int expected)
    {
        // Starting from 4 tells the cases apart: 4 afterwards means the reply was ignored, 12 that
        // it was accepted. Acceptance takes code 0 and a second entry that is a whole number, not
        // negative and within int.
        Save.totalInviteCount = 4;
        InviteFriendPanel.ApplyReply(Save, new InviteCountData { code = code, msg = [.. msg] });
        Assert.Equal(expected, Save.totalInviteCount);
        // A missing reply must change nothing, whichever count the first reply left behind.
        InviteFriendPanel.ApplyReply(Save, null);
        Assert.Equal(expected, Save.totalInviteCount);
    }

    [Fact]
    public void A_milestone_waits_for_its_invites_and_is_taken_once()
    {
        ShowWith(3);
        // With three invites, a need above 3 picks a row still out of reach. Costume rows are
        // skipped because the reward is measured in gems below.
        var gems = Panel.rewardUIList.First(row =>
            row.friendInviteData!.Need_Invite > 3 && !row.friendInviteData.IsCostume
        );
        var need = gems.friendInviteData!.Need_Invite;
        Assert.Equal($"3/{need}", gems.requirementText.Text);
        Assert.True(gems.infoUI.ActiveSelf);
        Assert.False(gems.gainButton.Node.ActiveSelf);

        // The count is set to the need exactly: reaching it is enough, it need not be passed.
        Save.totalInviteCount = need;
        Panel.UpdateUI();
        Assert.Equal($"{need}/{need}", gems.requirementText.Text);
        Assert.True(gems.gainButton.Interactable);
        long before = GameManager.GetGemAmount();
        // Both calls go past the button, so Gain itself has to refuse the second; the balance may
        // rise by one reward only.
        gems.Gain();
        gems.Gain();
        Assert.Equal(before + gems.friendInviteData.Reward_Amount, GameManager.GetGemAmount());
        Assert.False(gems.gainButton.Interactable);
    }

    [Fact]
    public void A_costume_milestone_gives_that_costume_at_grade_one()
    {
        var costume = Panel.friendInviteData.First(row => row.IsCostume);
        ShowWith(costume.Need_Invite);
        var row = Panel.rewardUIList.Single(ui => ui.friendInviteData == costume);
        int owned = CostumeManager.Instance.userCostumeList.Count;
        row.gainButton.Click();
        var made = CostumeManager.Instance.userCostumeList.Last();
        Assert.Equal(owned + 1, CostumeManager.Instance.userCostumeList.Count);
        // In a costume row Reward_Amount holds the idx of the costume, not a number of pieces.
        Assert.Equal((costume.Reward_Amount, 1, 1), ((int)made.Idx, (int)made.Grade, made.Level));
        // Numbers below ten are padded to two digits, so 7 becomes 07 while 100 stays as it is.
        Assert.Equal("ItemIconFolder/Icon_cos_07", InviteFriendRewardUI.CostumeSpriteName(7));
        Assert.Equal("ItemIconFolder/Icon_cos_100", InviteFriendRewardUI.CostumeSpriteName(100));
    }

    [Fact]
    public void Taking_every_repeat_reward_starts_the_next_cycle_from_the_count()
    {
        ShowWith(0);
        var repeats = Panel.repeatRewardUIList.Where(row => row.friendInviteData != null).ToList();
        // The largest need meets all the repeat rows at once, so they can be taken in a single
        // pass.
        int most = repeats.Max(row => row.friendInviteData!.Need_Invite);
        Save.totalInviteCount = most;
        Panel.UpdateUI();
        Assert.All(repeats, row => Assert.True(row.gainButton.Interactable));

        foreach (var row in repeats)
            row.gainButton.Click();

        // Taking the last reward closes the cycle: the flags are cleared and the start moves up to
        // the total. If the largest need were 20, the start would become 20 and progress 20 - 20 =
        // 0, which is why the buttons disappear.
        Assert.Equal(most, Save.repeatInviteRewardCount);
        Assert.All(Save.gainedInviteRepeatReward, taken => Assert.False(taken));
        Assert.All(repeats, row => Assert.False(row.gainButton.Node.ActiveSelf));

        // With no repeat rows, each refresh moves the cycle's start to the count.
        var none = new FriendInviteSaveData { totalInviteCount = 9 };
        Assert.True(InviteFriendPanel.StartNextCycle(none));
        Assert.Equal(9, none.repeatInviteRewardCount);
    }
}
