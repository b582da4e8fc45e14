/*
 * Shows the relay reward's steps as two rows of cards, each with a gauge bar, and lets every
 * waiting reward be taken in one press. Build makes the cards, Set gives them their keys and
 * rewards, and UIUpdate asks each card whether it can be collected and gathers the keys that
 * Collect hands to the relay. Set has to run before UIUpdate has anything meaningful to draw,
 * because it picks each card's key and sprites. While the popup is shown, a routine keeps the
 * countdown text fresh. Relay state is read from EventManager each time and may be null, which
 * draws every step as unreached.
 */
using System.Collections;
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Events;

/// <summary>The relay reward's steps: each advertisement of the day lights one, and reached rewards are collected together.</summary>
public sealed class RelayAdRewardPopup : UIPopup
{
    /// <summary>The step cards the popup holds; the table must have as many rows.</summary>
    public const int Steps = 8;

    private const int StepsPerRow = 4;

    public Label titleText = null!;
    public Label timerText = null!;
    /// <summary>
    /// Despite its name this is a plain prefix with no placeholders: WriteTimer puts the time text
    /// straight after it.
    /// </summary>
    public string timerFormat = "";
    public Button getButton = null!;
    public Label getText = null!;
    public Button blockButton = null!;
    public Label blockGetText = null!;
    public List<RelayRewardUI> rewardUIList = [];
    public List<RelayRewardGaugeUI> rewardGaugeUIList = [];
    /// <summary>
    /// Keys of the steps whose reward waits; UIUpdate rebuilds it from scratch and Collect reads
    /// it.
    /// </summary>
    public List<int> rewardKeyList = [];
    public string basicSprite_Off = "ui/relay_step_basic_off";
    public string basicSprite_On = "ui/relay_step_basic_on";
    public string rewardSprite_Off = "ui/relay_step_reward_off";
    public string rewardSprite_On = "ui/relay_step_reward_on";
    public Routine? timer;

    private static RelayAdReward? Relay => EventManager.relayAdReward;

    public override void Init() => base.Init();

    public override void Show()
    {
        base.Show();
        // Stopping the old routine first keeps a second Show without a Hide from leaving two
        // timers running.
        timer?.Stop();
        timer = StartRoutine(Timer());
    }

    public override void Hide()
    {
        timer?.Stop();
        timer = null;
        base.Hide();
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("Relay_AD_Reward_1");
        timerFormat = Global.GetLocalData("Relay_AD_Reward_2");
        getText.Text = Global.GetLocalData("Relay_AD_Reward_3");
        blockGetText.Text = getText.Text;
        // The prefix has just changed, so the label is rewritten at once instead of waiting for
        // the timer routine.
        WriteTimer();
    }

    /// <summary>Sets each step card from the table's rewards, keyed 1, 2, 3 ... by place.</summary>
    public void Set(int totalCount, Dictionary<int, RewardData> rewards)
    {
        // A mismatch is logged but does not stop the setup: the loop below goes by the cards, so a
        // card with no table entry gets a null reward and table entries past the last card are not
        // shown.
        if (totalCount != rewardUIList.Count)
            Log.Error($"The relay popup holds {rewardUIList.Count} steps, the table {totalCount}.");
        // Cards are indexed from 0 and keys from 1, so the card at index 0 takes key 1 and the
        // eighth takes key 8.
        for (int i = 0; i < rewardUIList.Count; i++)
            rewardUIList[i].Set(i + 1, rewards.GetValueOrDefault(i + 1), this);
        // Clearing first means a repeated Set does not make one press run Collect twice.
        getButton.OnClick.RemoveAllListeners();
        getButton.OnClick.AddListener(Collect);
        blockButton.OnClick.RemoveAllListeners();
        blockButton.Interactable = false;
        UIUpdate();
    }

    /// <summary>Lights the reached steps and offers the ones not yet collected.</summary>
    public void UIUpdate()
    {
        rewardKeyList.Clear();
        // The call both redraws the card and reports whether its reward waits, so it must be made
        // on every card, not just until one answers true.
        foreach (var step in rewardUIList)
            if (step.UIUpdate())
                rewardKeyList.Add(step.key);
        // Gauge i belongs to the card with key i + 1, because Build adds each pair to the two
        // lists in the same pass.
        for (int i = 0; i < rewardGaugeUIList.Count; i++)
            rewardGaugeUIList[i].UISet(Relay?.IsArrive(i + 1) ?? false);
        bool any = rewardKeyList.Count > 0;
        // The two buttons share one place: the blocked one is shown exactly when nothing waits,
        // and the other stays active but cannot be pressed.
        getButton.Interactable = any;
        blockButton.Node.SetActive(!any);
        UIHandler.GetPanel<InGamePanel>()?.relayRewardUI?.UIUpdate(any);
    }

    private void Collect()
    {
        if (Relay is not { } relay || rewardKeyList.Count == 0)
            return;
        // The relay gets a copy of the keys, so a UIUpdate that clears the list during the call
        // cannot change what was asked for.
        var rewards = relay.GetReward([.. rewardKeyList]);
        UIHandler.GetPanel<RelayAdRewardPanel>()?.UISet(rewards);
        UIHandler.ShowPanel<RelayAdRewardPanel>();
    }

    private IEnumerator Timer()
    {
        while (true)
        {
            WriteTimer();
            yield return null;
        }
    }

    private void WriteTimer()
    {
        // Seconds from now until the moment GetUTCDay(1) gives, worked out anew on each write, so
        // the countdown cannot drift.
        double left = (EventManager.GetUTCDay(1) - Clock.UtcNow).TotalSeconds;
        timerText.Text = timerFormat + SUtil.GetHMTimeText(left);
    }

    protected override void Build()
    {
        var rows = new List<Node>();
        // Whole-number division: 8 / 4 gives two rows. A step count that is not a multiple of four
        // would lose its remainder, as 10 would still give two rows and eight cards.
        for (int row = 0; row < Steps / StepsPerRow; row++)
        {
            var line = Row(Gap.Small).Centred();
            for (int i = 0; i < StepsPerRow; i++)
            {
                var (step, gauge) = RelayRewardUI.Make(line);
                rewardUIList.Add(step);
                rewardGaugeUIList.Add(gauge);
            }
            rows.Add(line);
        }
        var clock = Row(
                Gap.Small,
                Icon(Art.Clock, 56),
                Text("Timer", Theme.Body with { Wrap = false }, out timerText, 56)
            )
            .Centred();
        var buttons = Loose("Get").Sized(380, 124);
        Btn(ButtonKind.Buy, out getButton, out getText, 380, 124).Fill(buttons);
        Btn(ButtonKind.Off, out blockButton, out blockGetText, 380, 124).Fill(buttons);
        Dialog(out titleText, Column(Gap.Medium, [clock, .. rows, Row(0, buttons).Centred()]), 920);
    }
}

/// <summary>One step of the relay: its number, its reward if it has one, and the mark once collected.</summary>
public sealed class RelayRewardUI : Component
{
    public const float Width = 190;
    public const float Height = 214;

    public int key;
    public bool isReward;
    public RewardData? rewardData;
    public Image backImage = null!;
    public Button infoButton = null!;
    public Label stepText = null!;
    public Image iconImage = null!;
    public Label amountText = null!;
    public Node checkImage = null!;
    public RelayAdRewardPopup? popup;
    public string onSprite = "";
    public string offSprite = "";

    /// <summary>The little screen a step without a reward shows, so that its card still says what it counts.</summary>
    private Image watchImage = null!;

    public static (RelayRewardUI Step, RelayRewardGaugeUI Gauge) Make(Node row)
    {
        // The holder is 34 units taller than the card, which leaves room beneath the card for the
        // 24-unit gauge.
        var holder = Loose("Step").Sized(Width, Height + 34);
        holder.SetParent(row, false);
        var back = Sliced("Card", "ui/relay_step_basic_off")
            .Place(holder, new Vector2(0.5f, 1), Vector2.Zero)
            .Sized(Width, Height);
        // With its pivot on the top edge the card hangs down from the holder's top, leaving the
        // spare height at the bottom.
        back.GetComponent<RectTransform>()!.Pivot = new Vector2(0.5f, 1);
        var step = back.AddComponent<RelayRewardUI>();
        step.backImage = back.GetComponent<Image>()!;
        step.infoButton = back.AddComponent<Button>();
        // A step without a reward has no info to open; its card keeps its own colours rather than greying out.
        step.infoButton.TintTransition = false;
        Text(
                "Step",
                Theme.StepHeading with
                {
                    Horizontal = HorizontalAlignment.Center,
                    Wrap = false,
                },
                out step.stepText
            )
            .Place(back, new Vector2(0.5f, 1), new(0, -10))
            .Sized(Width - 20, 54)
            .GetComponent<RectTransform>()!
            .Pivot = new Vector2(0.5f, 1);
        // This picture and the gift icon below sit almost on the same spot; Set shows one and
        // hides the other.
        Icon(out step.watchImage, Art.AdTv, 92).Place(back, new Vector2(0.5f), new(0, -14));
        Icon(out step.iconImage, Art.Gift, 110).Place(back, new Vector2(0.5f), new(0, -10));
        Text("Amount", Theme.RewardAmount with { OutlineWidth = 4 }, out step.amountText)
            .Place(back, new Vector2(0.5f, 0), new(0, 34))
            .Sized(Width - 20, 46);
        step.checkImage = Icon(Art.Check, 72).Place(back, new Vector2(1, 1), new(-34, -34));
        var gauge = Sliced("Gauge", Art.GaugeBack)
            .Place(holder, new Vector2(0.5f, 0), new(0, 14))
            .Sized(Width - 16, 24);
        var on = Sliced("On", Art.GaugeFill).Fill(gauge, 4);
        var segment = gauge.AddComponent<RelayRewardGaugeUI>();
        segment.gaugeOnImage = on.GetComponent<Image>()!;
        return (step, segment);
    }

    public void Set(int stepKey, RewardData? reward, RelayAdRewardPopup owner)
    {
        key = stepKey;
        popup = owner;
        rewardData = reward;
        isReward = reward != null;
        infoButton.Interactable = isReward;
        infoButton.OnClick.RemoveAllListeners();
        stepText.Text = ChallengeKit.Text(stepKey);
        // The amount appears for a basic item of two or more; a null reward, another kind or an
        // amount of 1 fails the pattern and hides it.
        amountText.Node.SetActive(reward is { Kind: (int)e_RewardKind.BASIC_ITEM, Amount: > 1 });
        // Both sprites are chosen once here, and UIUpdate later switches between them as the step
        // is reached.
        onSprite = isReward ? owner.rewardSprite_On : owner.basicSprite_On;
        offSprite = isReward ? owner.rewardSprite_Off : owner.basicSprite_Off;
        iconImage.Node.SetActive(isReward);
        watchImage.Node.SetActive(!isReward);
        if (reward == null)
            return;
        iconImage.Sprite = BMManager.Instance.GetRewardImage(reward);
        amountText.Text = "x" + ChallengeKit.Text(reward.Amount);
        infoButton.OnClick.AddListener(() => UIHandler.Instance.ShowItemInfo(reward));
    }

    /// <summary>Lit once reached, marked once collected; true while its reward waits to be collected.</summary>
    public bool UIUpdate()
    {
        var relay = EventManager.relayAdReward;
        // Comparing with true turns the null of a missing relay into false, here and in the two
        // checks below.
        bool reached = relay?.IsArrive(key) == true;
        backImage.SpriteName = reached ? onSprite : offSprite;
        watchImage.Color = reached ? Color.White : Color.White.WithAlpha(0.45f);
        checkImage.SetActive(relay?.CheckReceive(key) == true);
        return relay?.CanReceive(key) == true;
    }
}

/// <summary>The bar under a relay step, filled once the day's advertisements reach it.</summary>
public sealed class RelayRewardGaugeUI : Component
{
    public Image gaugeOnImage = null!;

    /// <summary>
    /// Switches the inner fill alone; the empty bar behind it stays visible.
    /// </summary>
    public void UISet(bool on) => gaugeOnImage.Node.SetActive(on);
}
