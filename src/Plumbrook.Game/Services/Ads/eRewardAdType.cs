namespace Plumbrook.Services;

/// <summary>Why a rewarded advertisement is asked for: the button that offers it.</summary>
public enum eRewardAdType
{
    NONE = 0,
    COOKING_OPEN = 1,
    Shop_GachaBox = 2,
    Veteran_Cat = 3,
    DoorToDoor = 4,
    DoubleCoin = 5,
    Staff_ReHire = 6,
    Offline_Reward = 7,
    Operation_Wing = 8,
    Lobby_Ad_Gem = 9,
    Lobby_Ad_Gold = 10,
}
