namespace Plumbrook.Data;

/// <summary>The friend invites: the invites counted and which milestone and repeat rewards were taken.</summary>
public sealed class FriendInviteSaveData
{
    public int totalInviteCount;
    public int todayInviteCount;
    public int repeatInviteRewardCount;
    public List<bool> gainedInviteReward = [];
    public List<bool> gainedInviteRepeatReward = [];
}
