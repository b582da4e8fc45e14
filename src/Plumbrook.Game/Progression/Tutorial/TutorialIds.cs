/*
 * Keeps the numbers by which tutorial steps, lockable HUD contents and highlight targets are
 * addressed, with the enums for a step's tap rule and bubble corner. The three id groups are
 * separate number spaces that share one type, so the compiler cannot catch a mix-up: 7 is
 * Tutorial_FirstUpgrade, Contents_ShopBtn and TargetObjID_SnackBarUpgradePopupBtn. Step ids pick
 * table rows, and a row names its target through FocusTargetId. Content ids are written into the
 * save's contentsIdList, so renumbering one changes what an existing save counts as open.
 */
namespace Plumbrook.Progression;

/// <summary>The tutorial steps the game names; each is the <c>Id</c> of a row of the "Tutorial" table.</summary>
public static class TutorialIDGroup
{
    /// <summary>
    /// Numbers have gaps and do not set the order of play: a row carries its successor in NextTuto,
    /// so neighbouring ids here need not follow one another.
    /// </summary>
    public const short Tutorial_CookingTableOpen = 1;
    public const short Tutorial_CookingTableUpgrade = 4;
    public const short Tutorial_FirstUpgrade = 7;
    public const short Tutorial_Stage1UpgradeUI = 8;
    public const short Tutorial_CloseUpgradeList = 9;
    public const short Tutorial_AlbaBox = 10;
    public const short Tutorial_AddCraftingTable = 12;
    public const short Tutorial_StageGauge = 13;
    public const short Tutorial_MoveNextStage = 14;
    public const short Tutorial_StageClearButton = 15;
    /// <summary>
    /// ShowBoosterAndDialog attaches the cat's and the upgrade button's bubbles to this step's tap
    /// before reserving the step.
    /// </summary>
    public const short Tutorial_BoosterUI = 16;
    /// <summary>
    /// FirstTipRule refuses to lay the first tip until this step counts as succeeded.
    /// </summary>
    public const short Tutorial_CollectionBtn = 17;
    public const short Tutorial_FirstAlbumCard = 18;
    public const short Tutorial_CloseAlbum = 19;
    /// <summary>
    /// FirstTipRule marks this step succeeded itself, without starting it, and reads its row for
    /// the funnel name alone. The mark also makes the rule one-time, since a later call finds it
    /// and returns false.
    /// </summary>
    public const short Tutorial_Tip = 20;
    public const short Tutorial_RobbyGemAdvertisement = 21;
    public const short Tutorial_GemPouchCard = 22;
    public const short Tutorial_CloseAlbumAfterPouch = 23;
    public const short Tutorial_LobbyAdReward = 24;
    public const short Tutorial_ShopBtn = 25;
    public const short Tutorial_BasicGachaBuy = 26;
    public const short Tutorial_OutfitReveal = 27;
    public const short Tutorial_CloseShop = 28;
    public const short Tutorial_CostumeBtn = 29;
    public const short Tutorial_FirstCostumeBtn = 30;
    public const short Tutorial_WearFirstOutfit = 31;
    public const short Tutorial_StaffObj = 32;
    public const short Tutorial_StaffButton = 33;
    public const short Tutorial_FirstHireCandidate = 34;
    public const short Tutorial_FirstStaffHireEnd = 35;
    public const short Tutorial_CloseHireList = 36;
    public const short Tutorial_VisitCatObj = 38;
    public const short Tutorial_VisitCatGemAd = 39;
    public const short Tutorial_Operation_Open = 40;
    public const short Tutorial_WingShoes = 42;
    public const short Tutorial_Promotion_Open = 43;
    public const short Tutorial_FirstPromotionStart = 45;
    public const short Tutorial_Attendance = 46;
    public const short Tutorial_WorldPass = 47;
    public const short Tutorial_WorldPassPopupBtn = 48;
    public const short Tutorial_SeasonEventOpen = 51;
    public const short Tutorial_GuideQuest = 52;
    public const short Tutorial_GuideQuest_Fisrt_Mission = 54;
    public const short Tutorial_GuideQuest_Tarsh_Mission = 55;
    public const short Tutorial_GuideQuest_Trash_Second = 56;
    public const short Tutorial_GuideQuest_Trash_Last = 57;

    /// <summary>The first staff hire; its step is switched off.</summary>
    public static short Tutorial_FirstStaffHire = 37;
}

/// <summary>The HUD elements and feature flags that stay locked until a rule opens them.</summary>
public static class ContentsIDGroup
{
    public const short Contents_SnackBarUpgrade = 1;
    public const short Contents_ExpandBtn = 2;
    public const short Contents_BoosterAdUI = 3;
    public const short Contents_Collection = 4;
    /// <summary>
    /// Being open and being visible differ for this id: SetContentsVisibility hides its element
    /// even when the save lists it as open.
    /// </summary>
    public const short Contents_LobbyAdUI = 5;
    public const short Contents_AddGemShopBtn = 6;
    public const short Contents_ShopBtn = 7;
    public const short Contents_Costume = 8;
    /// <summary>
    /// Stays hidden whatever the save says: SetContentsVisibility excludes this id and both opening
    /// methods turn it away.
    /// </summary>
    public const short Contents_StaffBtn = 9;
    public const short Contents_BottomUI = 15;
    public const short Contents_StageGaugeUI = 16;
    public const short Contents_StaffUI = 20;
    public const short Contents_Efficient = 25;
    /// <summary>
    /// Works as a flag rather than a visible element: its mark sits on a child node of the
    /// operation items' object, so opening it reveals no icon of its own.
    /// </summary>
    public const short Contents_Promotion = 30;
    public const short Contents_FreePromotion = 31;
    public const short Contents_Invite = 40;
    public const short Contents_Attendance = 41;
    public const short Contents_WorldPass = 42;
    public const short Contents_SeasonEvent = 43;
    public const short Contents_AnotherWorldEvent = 44;
}

/// <summary>The ids under which screen elements and world objects can be highlighted by a step.</summary>
public static class FocusTargetObjIDGroup
{
    /// <summary>
    /// A TutorialFocusTargetIdentifier carrying one of these ids registers its node at Start, and
    /// TutorialData.TargetObj looks the node up by the row's FocusTargetId. The component's default
    /// of -1 is never registered.
    /// </summary>
    public const short TargetObjID_SnackBarUpgradePopupBtn = 7;
    public const short TargetObjID_CloseSnackBarUpgradePopup = 9;
    public const short TargetObjID_ExpandBtn = 14;
    public const short TargetObjID_LobbyGoldBoosterBtn = 16;
    public const short TargetObjID_CollectionPopupBtn = 17;
    public const short TargetObjID_FirstCollectionOpenBtn = 18;
    public const short TargetObjID_CollectionPopupCloseBtn = 19;
    public const short TargetObjID_SecondCollectionOpenBtn = 22;
    public const short TargetObjID_LobbyAd_GainGold = 24;
    public const short TargetObjID_MoveShopIcon = 25;
    public const short TargetObjID_BasicGachaBuyBtn = 26;
    public const short TargetObjID_CloseGachaPanel = 27;
    public const short TargetObjID_CloseShopPanel = 28;
    public const short TargetObjID_CostumePopupBtn = 29;
    public const short TargetObjID_CostumeInfoPopupDisableBtn = 31;
    /// <summary>
    /// Equality with a step number is no link. This target is 40 while Tutorial_Promotion_Open is
    /// 43, whereas TargetObjID_FirstCollectionOpenBtn and Tutorial_FirstAlbumCard are both 18; the
    /// row's FocusTargetId makes the match.
    /// </summary>
    public const short TargetObjID_PromotionPopupBtn = 40;
    public const short TargetObjID_Promotion_FreeSpeedUpBtn = 41;
    public const short TargetObjID_Promotion_SpeedUpBtn = 42;
    public const short TargetObjID_Promotion_publicity = 44;
    public const short TargetObjID_AttendanceCheckPopupBtn = 46;
    public const short TargetObjID_WorldPassPopupBtn = 48;
    public const short TargetObjID_WorldPassPanelBtn = 49;
    public const short TargetObjID_WorldPassReceiveRewardBtn = 50;
    public const short TargetObjID_Seasonal_LvUpBtn = 51;
    public const short TargetObjID_GuideQuest = 52;
    public const short TargetObjID_GuideQuest_First_Mission = 53;
    public const short TargetObjID_SuddenBreak_Trash_1 = 56;
    public const short TargetObjID_SuddenBreak_Trash_2 = 57;
    public const short TargetObjID_FeverTime = 58;
}

/// <summary>How a tap completes a step.</summary>
public enum TutorialScrTouchType
{
    /// <summary>A tap on the highlight completes the step and presses the button under it.</summary>
    Masking = 1,

    /// <summary>A tap anywhere completes the step.</summary>
    Screen = 2,

    /// <summary>Only a tap on the highlight completes the step; nothing under it is pressed.</summary>
    None = 3,
}

/// <summary>The corner of the highlight at which the speech bubble sits.</summary>
public enum DirType
{
    /// <summary>
    /// Zero is what TutorialData.DescBoxDir holds when a row sets no corner. TutorialScrTouchType
    /// has no zero member, which is why TutorialData starts its TouchType at Masking.
    /// </summary>
    None = 0,
    TopLeft = 1,
    TopRight = 2,
    BottomLeft = 3,
    BottomRight = 4,
}
