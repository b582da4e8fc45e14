namespace Plumbrook.Data;

/// <summary>Everything the player has built up, one block for each part of the game, kept in one save file.</summary>
public sealed class SaveData
{
    public UserSaveData userSaveData = new();
    public TutorialSaveData tutorialSaveData = new();
    public CatSaveData catSaveData = new();
    public CostumeUserSaveData costumeUserSaveData = new();
    public GameSaveData gameSaveData = new();
    public IslandTravelSaveData islandTravelSaveData = new();
    public HireSystemSaveData hireSystemSaveData = new();
    public CollectionSystemSaveData collectionSystemSaveData = new();

    // The save format spells it this way.
    public AdvertisingSystemSaveData advertisingSystemDaveData = new();
    public EfficientSystemSaveData efficientSystemSaveData = new();
    public VisitCatSystemSaveData visitCatSystemSaveData = new();
    public FriendInviteSaveData friendInviteSaveData = new();
    public AttendanceSaveData attendanceSaveData = new();
    public RelayAdRewardSaveData relayAdRewardSaveData = new();
    public ChallengeSaveData challengeSaveData = new();
    public BMSaveData bmSaveData = new();
    public AreaPassSaveData worldBattlePassSaveData = new();
    public BattlePassData islandTravelPassSaveData = new(BattlePassData.IslandTravelSteps);
    public SeasonEventSaveData seasonEventSaveData = new();
    public ClerkCostumeUserSaveData clerkCostumeUserSaveData = new();
    public SpecialGuestSaveData specialGuestSaveData = new();
    public GuideQuestSaveData guideQuestSaveData = new();
    public GuideQuestSaveData islandTravelGuideQuestSaveData = new();
    public FeverUserSaveData feverUserSaveData = new();

    /// <summary>The progress block of the stage type being played, or null (logged) for a type there is none of.</summary>
    public GameSaveData? GetCurrentPlayingGameSaveData(eStageType stageType)
    {
        switch (stageType)
        {
            case eStageType.Default:
                return gameSaveData;
            case eStageType.IslandTravel:
                return islandTravelSaveData;
            default:
                Log.Error("잘못된 데이터");
                return null;
        }
    }
}
