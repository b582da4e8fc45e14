namespace Plumbrook.Progression;

/// <summary>
/// A row of a pass: one step's free reward and premium reward, each receivable once the step is reached, the premium
/// one only while the pass's premium track is on.
/// </summary>
public abstract class PassRewardReceivedUI : Component
{
    public string conditionTextKey = "";
    public bool canReceiveReward;
    public bool isPassPurchased;
    public bool isNormalGiftReceiveCompleted;
    public bool isPassGiftReceiveCompleted;
    public Label conditionText = null!;
    public Node blinder = null!;
    public Node normalRewardInfoUI = null!;
    public Button normalRewardReceiveButton = null!;
    public Image normalRewardItemIcon = null!;
    public Label normalRewardAmountText = null!;
    public Node normalRewardRedDot = null!;
    public Node normalRewardReceivedUI = null!;
    public Node passRewardInfoUI = null!;
    public Button passRewardReceiveButton = null!;
    public Image passRewardItemIcon = null!;
    public Label passRewardAmountText = null!;
    public Node passRewardRedDot = null!;
    public Node passRewardLockUI = null!;
    public Node passRewardReceivedUI = null!;
    public string canReceiveNotice_DefaultCondition = "";
    public string canReceiveNotice_PassNotPurchased = "";
    public RewardData? freeRewardData;
    public RewardData? payRewardData;

    public abstract void Init();

    public abstract void OnReceiveGift(bool isNormal);
}
