namespace Plumbrook.Screens;

public sealed partial class InGamePanel
{
    public Node boosterEffect = null!;
    public Node moneyRect = null!;
    public Label moneyText = null!;
    public Label moneyRateText = null!;

    public GuideQuestUI guideQuestUI = null!;

    /// <summary>The weekend challenge's button, shown only while the challenge is open.</summary>
    public ChallengeInGameButton challengeUI = null!;

    /// <summary>The relay reward's button, shown only while the relay reward is offered.</summary>
    public RelayRewardInGameUI relayRewardUI = null!;

    /// <summary>The island quest strip, shown only in island travel.</summary>
    public IslandTravelQuestUI islandTravelQuestUI = null!;

    /// <summary>The card that greets an island's first play.</summary>
    public IslandTravelStageStartUI islandTravelStageStartUI = null!;

    public Button settingButton = null!;
    public Button friendInviteButton = null!;
    public Node gemUIObj = null!;

    /// <summary>Where flying gems go.</summary>
    public Node gemRect = null!;

    /// <summary>Where flying coins go.</summary>
    public Node coinRect = null!;
    public Label gemText = null!;
    public Button gemAddButton = null!;
    public Button shopButton = null!;
    public InGameGachaUI gachaUI = null!;
    public Button piggyBankButton = null!;
    public Label piggyAmountText = null!;
    public Button starterPackButton = null!;
    public Button doubleCoinButton = null!;
    public Button removeAdButton = null!;
    public Label removeAdText = null!;

    public Button staffButton = null!;
    public Label staffHireTimeText = null!;
    public Node staffCanHireIcon = null!;

    public Button attendanceButton = null!;
    public Node attendanceDot = null!;

    public Button seasonEventButton = null!;
    public Label seasonEventCurrencyAmountText = null!;
    public Node seasonEventDot = null!;
    public Node seasonEventIconRect = null!;

    public Node lobbyAdRewardUIObject = null!;
    public Label lobbyAdRewardWatchText = null!;
    public Button lobbyAdRewardButton = null!;
    public Node lobbyAdRewardArea_Gem = null!;
    public Node lobbyAdRewardArea_Coin = null!;
    public Label lobbyAdRewardAmountText_Gem = null!;
    public Label lobbyAdRewardAmountText_Coin = null!;
    public Image lobbyAdRewardRemainTimeFill = null!;
    public string lobbyAdRewardFillSpriteGreen = Art.GaugeFill;
    public string lobbyAdRewardFillSpriteRed = Art.GaugeFill;
    public BoxArrow lobbyAdRewardArrow = null!;
    public Action? lobbyAdsRewardCallback;
    public Vector2 lobbyAdRewardUIPos;

    public Node boosterAdUI = null!;
    public Button boosterButton = null!;
    public Node boosterButtonObject = null!;
    public Node boosterUnderObject = null!;
    public Node boosterRemainTimeObject = null!;
    public Node boosterInfinityObject = null!;
    public Label boosterRemainTimeTxt = null!;
    public Node boosterEnableIcon = null!;
    public Label boosterTimeTxt = null!;
    public Label boosterRateTxt = null!;
    public Label boosterInfinityRateText = null!;

    public Button costumeButton = null!;
    public Node costumeRect = null!;
    public Button upgradeButton = null!;
    public Node canUpgradeIcon = null!;

    /// <summary>The single upgrade offered over the menu bar in the first stages.</summary>
    public Node upgradeBoxRt = null!;
    public UpgradeUI bottomUpgradeUI = null!;

    /// <summary>The upgrade popup's cards; the popup hands them over when it builds them.</summary>
    public Node? upgradeUIParent;

    public Button collectionBtn = null!;
    public Node canCollect = null!;
    public bool collectionCheck;

    public Node gameGaugeUI = null!;
    public Image gameGaugeImage = null!;

    // A cream bar, so that the gauge's tint gives its own warm orange.
    public string gameGaugeSprite_Basic = Art.CardRow;
    public string gameGaugeSprite_Full = Art.GaugeFill;
    public Button expandButton = null!;

    /// <summary>The holders the tutorial shows and hides: the bottom bar, the map button's and the gauge's.</summary>
    public Node menuBar = null!;

    public Node expandButtonContents = null!;
    public Node gameGaugeContents = null!;
    public Image expandButtonImage = null!;
    public string expandButtonSprite_Truck = Art.Map;

    // There is no aeroplane picture yet; the truck stands in on an area's last stage.
    public string expandButtonSprite_Airplane = Art.Map;
    public Node canExpandImg = null!;
    public BoxArrow canExpandArrow = null!;
    public bool canExpandCheck;

    public StageStartUI startUI = null!;
    public StageClearUI clearUI = null!;

    public Button islandTravelButton = null!;
    public Button islandTravelExitButton = null!;
    public Node islandTravelRedDot = null!;
    public Label islandTravelTimerText = null!;

    public Node efficientUIObject = null!;
    public Node efficientNotice = null!;
    public Button efficientButton = null!;

    public BuffTimerUI x2Timer = null!;
    public BuffTimerUI x5Timer = null!;
    public BuffTimerUI wingShoeTimer = null!;
    public BuffTimerUI promTimer = null!;

    /// <summary>The side groups that fever time fades away.</summary>
    public List<Node> mainObjList = [];

    public FeverUI feverUI = null!;
}
