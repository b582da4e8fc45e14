/*
 * Lists the area passes and shows the message that follows a claim. WorldPassPopup makes its
 * WorldPassSelectUI rows at the first Show and runs Set on them at each Show, so they re-read the
 * save data before they appear. A tap on a row runs Open, which either explains the lock or closes
 * the popup and hands the area and its progress to WorldPassPanel. WorldPassRewardPopup is
 * separate from that path: the code that pays the gems calls its Set with the amount and the
 * track, then shows it.
 */
using System.Globalization;
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Progression;

/// <summary>The area passes at a glance: each area's picture, how far the player is in it and the gems waiting.</summary>
public sealed class WorldPassPopup : UIPopup
{
    public Label titleText = null!;
    public Node content = null!;
    public readonly List<WorldPassSelectUI> worldPassSelectUIList = [];
    public bool isInitialized;

    protected override void Build()
    {
        content = Column(Gap.Small);
        Dialog(out titleText, content, 960);
    }

    public override void Show()
    {
        if (!isInitialized)
        {
            // The bound is inclusive: a totalAreaCount of 3 gives four rows, for areas 0 to 3. The
            // list index serves as the area number in the loop below, so rows must be added in
            // area order.
            for (int area = 0; area <= StageManager.Instance.totalAreaCount; area++)
                worldPassSelectUIList.Add(WorldPassSelectUI.Make(content));
            // The tutorial's focus target is the button of area 0's row. It does not exist until
            // the rows are made, so it is registered here and not in Build.
            if (worldPassSelectUIList.Count > 0)
                TutorialManager.Instance.OverrideTargetObjDict(
                    FocusTargetObjIDGroup.TargetObjID_WorldPassPanelBtn,
                    worldPassSelectUIList[0].passPanelOpenButton.Node
                );
            isInitialized = true;
        }
        // Progress, locks and claims may have changed while the popup was hidden, so the rows are
        // refilled at each opening, before base.Show brings them up.
        for (int area = 0; area < worldPassSelectUIList.Count; area++)
        {
            Log.Debug($"월드 패스 {area}");
            worldPassSelectUIList[area].Set(area);
        }
        base.Show();
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("Area_Pass_1");
        foreach (var row in worldPassSelectUIList)
            row.Localize();
    }
}

/// <summary>One area's row of the pass popup; a tap opens that area's pass once the area is reached.</summary>
public sealed class WorldPassSelectUI : Component
{
    public RectTransform tweenTargetRect = null!;
    public Image areaIcon = null!;
    public Label titleText = null!;
    public Label progressText = null!;
    public Image progressImage = null!;
    public Button passPanelOpenButton = null!;
    public Node lockUI = null!;
    public Node normalRewardUI = null!;
    public Node passRewardUI = null!;
    public Label normalRewardText = null!;
    public Label passRewardText = null!;
    public Node normalUIRedDot = null!;
    public Node passUIRedDot = null!;
    public Node passLockedIcon = null!;

    private int areaIndex;
    private int progress;

    private static AreaPassSaveData? Save => DataManager.GetSaveData()?.worldBattlePassSaveData;

    public static WorldPassSelectUI Make(Node parent)
    {
        var node = Sliced("Area", Art.CardRow).Sized(860, 190);
        node.SetParent(parent, false);
        var row = node.AddComponent<WorldPassSelectUI>();
        row.tweenTargetRect = node.GetComponent<RectTransform>()!;
        row.passPanelOpenButton = node.AddComponent<Button>();
        var frame = Sliced("Picture", Art.IconFrame)
            .Sized(300, 150)
            .Place(node, new Vector2(0, 0.5f), new Vector2(24, 0));
        Icon(out row.areaIcon, WorldPassPanel.PicturePath.Replace("{0}", "0"), 280)
            .Place(frame, new Vector2(0.5f), Vector2.Zero);
        row.areaIcon.Node.GetComponent<RectTransform>()!.SizeDelta = new Vector2(280, 120);
        Text("Name", Theme.PassRowTitle, out row.titleText)
            .Place(node, new Vector2(0, 1), new Vector2(350, -16))
            .Sized(480, 56);
        Gauge(out row.progressImage, out row.progressText, 380, 48)
            .Place(node, new Vector2(0, 0.5f), new Vector2(350, -2));
        row.normalRewardUI = Amount(out row.normalRewardText, WorldPassRewardReceiveUI.FreeIcon, 50)
            .Place(node, new Vector2(0, 0), new Vector2(350, 18));
        row.passRewardUI = Amount(out row.passRewardText, WorldPassRewardReceiveUI.PremiumIcon, 50)
            .Place(node, new Vector2(0, 0), new Vector2(560, 18));
        row.normalUIRedDot = Badge(row.normalRewardUI, 30);
        row.passUIRedDot = Badge(row.passRewardUI, 30);
        row.passLockedIcon = Icon(Art.Lock, 40).Place(row.passRewardUI, new Vector2(0, 1), new Vector2(0, -6));
        row.lockUI = new Node("Lock", node);
        row.lockUI.AddComponent<RectTransform>().Stretch(6, 6, 6, 6);
        var veil = row.lockUI.AddComponent<Image>();
        veil.Color = Theme.Dim.WithAlpha(0.45f);
        // The veil covers the row's button. As a raycast target it would catch the taps, and a
        // locked row could no longer say why it is locked.
        veil.RaycastTarget = false;
        Icon(Art.Lock, 96).Place(row.lockUI, new Vector2(1, 0.5f), new Vector2(-24, 0));
        return row;
    }

    /// <summary>
    /// Fills the row from the save data and can be repeated. Without save data it returns after
    /// setting the lock, and the reward nodes keep the state they had.
    /// </summary>
    public void Set(int areaIndex)
    {
        this.areaIndex = areaIndex;
        areaIcon.SpriteName = string.Format(CultureInfo.InvariantCulture, WorldPassPanel.PicturePath, areaIndex);
        progress = AreaPassManager.ReachedStages(areaIndex);
        bool locked = IsLocked(areaIndex);
        // Localize words the row from areaIndex and progress, so it has to follow both
        // assignments.
        Localize();
        progressImage.FillAmount = progress / (float)BattlePassData.AreaSteps;
        // Set runs at each opening. Without the clearing, a third opening would leave three
        // listeners and one tap would run Open three times.
        passPanelOpenButton.OnClick.RemoveAllListeners();
        passPanelOpenButton.OnClick.AddListener(Open);
        lockUI.SetActive(locked);
        if (Save is not { } save)
            return;
        int free = save.GetWholePassRewardAmount(areaIndex, true);
        int premium = save.GetWholePassRewardAmount(areaIndex, false);
        // A track's gems show when the area is reached, the amount is not 0 and the whole gift is
        // not yet taken; the premium track follows the same rule.
        bool freeShown = !locked && free != 0 && !save.IsReceivedWholeGift(areaIndex, true);
        bool premiumShown = !locked && premium != 0 && !save.IsReceivedWholeGift(areaIndex, false);
        normalRewardUI.SetActive(freeShown);
        passRewardUI.SetActive(premiumShown);
        normalRewardText.Text = free.ToString(CultureInfo.InvariantCulture);
        passRewardText.Text = premium.ToString(CultureInfo.InvariantCulture);
        normalUIRedDot.SetActive(freeShown);
        // An unbought pass still shows its premium gems, but with the lock and without the red
        // dot, as there is nothing to collect yet. Once it is bought, the next Set swaps the two.
        passUIRedDot.SetActive(premiumShown && save.IsPassPurchased(areaIndex));
        passLockedIcon.SetActive(!save.IsPassPurchased(areaIndex));
    }

    public void Localize()
    {
        titleText.Text = WorldPassPanel.AreaName(areaIndex);
        progressText.Text = string.Format(
            CultureInfo.InvariantCulture,
            Global.GetLocalData("Area_Pass_11"),
            progress,
            BattlePassData.AreaSteps
        );
    }

    /// <summary>An area after the one the player has reached in the normal stages.</summary>
    public static bool IsLocked(int areaIndex) => areaIndex > (DataManager.GetSaveData()?.gameSaveData.Area ?? 0);

    public void PlayScaleTween()
    {
        // A punch still running is first brought to its end. Otherwise quick taps would start from
        // a half-punched scale and could leave the row at the wrong size.
        Tweens.Kill(tweenTargetRect.Node, complete: true);
        tweenTargetRect.Node.PunchScale(new Vector3(0.2f, 0.2f, 0), 0.2f, 10, 1);
    }

    private void Open()
    {
        // Checked afresh at the tap. With a saved Area of 1, areas 0 and 1 open, while area 2 gets
        // the message naming area 1, the one before it. Area 0 is open for a saved Area of 0 or
        // more, so areaIndex - 1 does not drop below 0.
        if (IsLocked(areaIndex))
        {
            GuideMessage.Show(
                200,
                string.Format(
                    CultureInfo.InvariantCulture,
                    Global.GetLocalData("Area_Pass_3"),
                    WorldPassPanel.AreaName(areaIndex - 1)
                )
            );
            return;
        }
        PlayScaleTween();
        MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
        UIHandler.HidePopup<WorldPassPopup>();
        // The panel receives its area before it is shown, so it does not come up with the previous
        // one. The progress is the value from the last Set.
        UIHandler.GetPanel<WorldPassPanel>()?.Set(areaIndex, progress);
        UIHandler.ShowPanel<WorldPassPanel>();
    }
}

/// <summary>Says how many gems a pass has just paid, and from which track.</summary>
public sealed class WorldPassRewardPopup : UIPopup
{
    public Label titleText = null!;
    public Label descText = null!;
    public Label amountText = null!;
    public Image rewardTypeIcon = null!;
    public Button confirmButton = null!;
    public string normalGiftIcon = WorldPassRewardReceiveUI.FreeIcon;
    public string passGiftIcon = WorldPassRewardReceiveUI.PremiumIcon;

    private Label confirmText = null!;

    protected override void Build()
    {
        var body = Column(
            Gap.Medium,
            BodyCentred(out descText, 100),
            Gift(out rewardTypeIcon, normalGiftIcon),
            AmountTag(out amountText),
            DialogButtons(Btn(ButtonKind.Buy, out confirmButton, out confirmText, 360, 120))
        );
        Dialog(out titleText, body, 800);
    }

    public override void Init()
    {
        base.Init();
        // Added without clearing older listeners, so Init is meant to run once, after Build has
        // made the button.
        confirmButton.OnClick.AddListener(() => UIHandler.HidePopup<WorldPassRewardPopup>());
    }

    public override void Show()
    {
        base.Show();
        MGSound.instance.PlayEff(eEffectName.Building_Complete);
    }

    /// <summary>The gems rise out of an open chest in slowly turning rays, sparkles around them.</summary>
    private static Node Gift(out Image icon, string sprite)
    {
        var holder = Loose("Gift").Sized(640, 380);
        var rays = Icon(EffectArt.Rays, 440).Place(holder, new Vector2(0.5f), new(0, 40));
        // One full turn takes 12 seconds and repeats without end; the linear ease keeps the speed
        // even where one turn meets the next.
        rays.LocalRotateTo(-360, 12).SetEase(Ease.Linear).SetLoops(-1);
        Icon(PassChest, 300).Place(holder, new Vector2(0.5f), new(0, -60));
        var lift = Loose("Lift").Place(holder, new Vector2(0.5f), new(0, 64)).Sized(170, 170);
        var gem = Icon(out icon, sprite, 170).Fill(lift);
        gem.LocalMoveY(12, 0.9f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        foreach (var (x, y, size) in Sparkles)
        {
            var sparkle = Icon(EffectArt.Sparkle, size).Place(holder, new Vector2(0.5f), new(x, y));
            // The time grows with the size: 64 gives 1.02 seconds and 40 gives 0.9, so the
            // sparkles do not pulse in step.
            sparkle.ScaleTo(0.45f, 0.7f + size / 200f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        }
        return holder;
    }

    /// <summary>How many gems, big, on a butter tag under the chest.</summary>
    private static Node AmountTag(out Label amount)
    {
        var line = Loose("AmountLine").Sized(0, 100);
        var tag = Sliced("Amount", Art.Counter).Sized(300, 100).Place(line, new Vector2(0.5f), Vector2.Zero);
        tag.GetComponent<Image>()!.Color = Theme.Butter;
        Icon(Art.Gem, 70).Place(tag, new Vector2(0, 0.5f), new(56, 0));
        Text("Amount", Theme.PassAmount with { Horizontal = HorizontalAlignment.Center }, out amount)
            .Fill(tag)
            .GetComponent<RectTransform>()!
            .Stretch(100, 6, 24, 6);
        return line;
    }

    private const string PassChest = "ui/pass_chest";

    private static readonly (float X, float Y, float Size)[] Sparkles =
    [
        (-210, 120, 64),
        (220, 60, 52),
        (-170, -80, 40),
        (190, -110, 46),
    ];

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("Area_Pass_12");
        descText.Text = Global.GetLocalData("Area_Pass_4");
        confirmText.Text = Global.GetLocalData("Area_Pass_13");
    }

    /// <summary>
    /// Writes the amount as given and pays nothing itself. Call it before the popup is shown, or
    /// the last claim's figures appear.
    /// </summary>
    public void Set(int rewardAmount, bool isNormalGift)
    {
        amountText.Text = rewardAmount.ToString(CultureInfo.InvariantCulture);
        rewardTypeIcon.SpriteName = isNormalGift ? normalGiftIcon : passGiftIcon;
    }
}
