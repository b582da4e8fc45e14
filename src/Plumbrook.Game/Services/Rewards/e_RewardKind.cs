namespace Plumbrook.Services;

/// <summary>What a reward is: an item, a master costume, a clerk costume or a special guest.</summary>
public enum e_RewardKind
{
    NONE = 0,
    BASIC_ITEM = 1001,
    MASTER_COSTUME = 1002,
    CLERK_COSTUME = 1003,
    SPECIAL_GUEST = 1004,
}
