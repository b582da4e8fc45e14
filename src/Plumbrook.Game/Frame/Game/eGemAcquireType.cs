namespace Plumbrook.Frame;

/// <summary>Why gems were gained, as the analytics event names it.</summary>
public enum eGemAcquireType
{
    NONE = 0,
    COSTUME_COMBINE = 1,
    COSTUME_GRADE_UP = 2,
    COSTUME_REFUND = 3,
    COOKING_OPEN_REWARD = 4,
    COOKING_UPGRADE = 5,
    BUY_PIGGYBANK = 6,
    LOBBY_AD_GEM_TUTO = 7,
    WORLD_PASS_BASIC = 8,
    WORLD_PASS_BONUS = 9,
    FRIEND_INVITE_REPEAT = 10,
    FRIEND_INVITE = 11,

    // The analytics events spell it so.
    lOBBY_AD_GEM = 12,
    RELAY_AD = 13,
    DOOR_TO_DOOR = 14,
    STAGE_CLEAR = 15,
    DAILY_MISSIONS = 16,
    OTHER_WORLD_PASS = 17,
    CHALLENGE_EVENT = 18,
    SEASON_EVENT = 19,
    COUPON = 20,
    IAP_SHOP_PURCHASE = 21,
    POST = 22,
}

/// <summary>Why gems were spent, as the analytics event names it.</summary>
public enum eGemConsumeType
{
    NONE = 0,
    COLLECTION_UPGRADE = 1,
    COSTUME_GRADE_UP = 2,
    COSTUME_LEVEL_UP = 3,
    BUY_GACHA_BOX = 4,
    IMMEDIATELY_UPGRADE = 5,
    OPERATION = 6,
    DOOR_TO_DOOR = 7,
}
