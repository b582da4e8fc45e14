/*
 * Builds and drives the three kinds of entry on the challenge panel: missions, exchanges and step
 * rewards. Each has a static Make that lays out its nodes and hooks up its button, a Set or UISet
 * that binds it to a table row, and a UIUpdate that reads the challenge event, redraws and returns
 * whether there is something to take or buy. On a press, a mission moves its step on and an
 * exchange is paid for and granted here, while a step reward only opens the choice popup, where
 * the payment happens.
 */
using System.Globalization;
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Events;

/// <summary>Pieces the challenge's rows share: a price button with its grey, untouchable twin laid over it.</summary>
internal static class ChallengeKit
{
    /// <summary>
    /// Both buttons share one anchor and centre, so callers show or hide only the grey one to
    /// change the state. Both labels are handed out because the price has to be written into each.
    /// The returned node is the live button's.
    /// </summary>
    public static Node PriceButtons(
        Node parent,
        Vector2 anchor,
        Vector2 centre,
        float width,
        float height,
        out Button button,
        out Label amount,
        out Button disabled,
        out Label disabledAmount
    )
    {
        var on = Btn(ButtonKind.Buy, Art.ChallengeCoin, out button, out amount, width, height)
            .At(parent, anchor, centre);
        Btn(ButtonKind.Off, Art.ChallengeCoin, out disabled, out disabledAmount, width, height)
            .At(parent, anchor, centre);
        // Clears any listeners the button came with, so that the twin has no action of its own.
        disabled.OnClick.RemoveAllListeners();
        disabled.Interactable = false;
        return on;
    }

    /// <summary>
    /// Depends on a direct child named "Icon": First throws when there is none, so this suits only
    /// buttons made with an icon.
    /// </summary>
    public static Image PriceIcon(Button button) =>
        button.Node.Children.First(child => child.Name == "Icon").GetComponent<Image>()!;

    /// <summary>Puts the number into a text's "{0}"; a text without one gets the number after it.</summary>
    public static string Fill(string format, int number) =>
        format.Contains("{0}", StringComparison.Ordinal)
            ? format.Replace("{0}", Text(number), StringComparison.Ordinal)
            : format + " " + Text(number);

    /// <summary>
    /// The invariant culture keeps the number's form the same whatever the device's language.
    /// </summary>
    public static string Text(int amount) => amount.ToString(CultureInfo.InvariantCulture);
}

/// <summary>One mission's row: its icon, title, progress to the current step and the button that takes the step.</summary>
public sealed class ChallengeInfo : Component
{
    public const float Height = 190;

    public Image challengeIcon = null!;
    public Label challengeTitleText = null!;
    public Image challengeGauge = null!;
    public Label challengeGaugeText = null!;
    public Button getButton = null!;
    public Label getAmountText = null!;
    public Button disableButton = null!;
    public Label disableAmountText = null!;
    public Node redDot = null!;
    public eChallengeType myType;
    public ChallengeTypeData? typeData;
    public ChallengePanel? panel;
    public ChallengeEvent? challengeEvnet;

    /// <summary>
    /// The new row is not bound to a mission yet. Until Set runs, myType is 0, which is no mission
    /// kind, and panel is null, so Take does nothing.
    /// </summary>
    public static ChallengeInfo Make(Node root)
    {
        var node = Sliced("Mission", Art.CardRow).Sized(960, Height);
        node.SetParent(root, false);
        var row = node.AddComponent<ChallengeInfo>();
        Picture(out row.challengeIcon, null, 140).At(node, new Vector2(0, 0.5f), new(96, 0));
        Text(
                "Title",
                Theme.HeadingSmall with
                {
                    MinSize = 30,
                    Wrap = true,
                    Vertical = VerticalAlignment.Middle,
                },
                out row.challengeTitleText
            )
            .At(node, new Vector2(0, 0.5f), new(430, 28))
            .Sized(440, 96);
        Gauge(out row.challengeGauge, out row.challengeGaugeText, 440, 46)
            .At(node, new Vector2(0, 0.5f), new(430, -52));
        ChallengeKit.PriceButtons(
            node,
            new Vector2(1, 0.5f),
            new(-140, 0),
            230,
            112,
            out row.getButton,
            out row.getAmountText,
            out row.disableButton,
            out row.disableAmountText
        );
        row.redDot = Badge(row.getButton.Node, 36);
        row.getButton.OnClick.AddListener(row.Take);
        return row;
    }

    public void Set(ChallengeTypeData type, ChallengePanel owner)
    {
        typeData = type;
        panel = owner;
        // The table's Idx must match the enum's numbers: an Idx of 3 makes this the FreeEmployment
        // row, and the controller is asked for that mission's value and step.
        myType = (eChallengeType)type.Idx;
        challengeEvnet = EventManager.challengeEvent;
        challengeIcon.SpriteName = ChallengePanel.GetChallengeIcon(type);
        Localize();
    }

    public void Localize()
    {
        if (typeData != null)
            challengeTitleText.Text = Global.GetLocalData(typeData.Desc);
    }

    /// <summary>Shows the current step; true when its target is reached. A finished mission's row goes away.</summary>
    public bool UIUpdate()
    {
        // The event is kept from Set, but may have been null then, so the current one is asked for
        // as a fallback. The other rows here do the same.
        var controller = challengeEvnet ?? EventManager.challengeEvent;
        if (controller == null)
            return false;
        // Two cases hide the row: the mission is at its maximum, or the controller has no data for
        // its current step. Returning false keeps a hidden row from lighting the HUD's dot.
        if (controller.CheckMax(myType) || controller.GetListData(myType) is not { } step)
        {
            Node.SetActive(false);
            Log.Debug($"The challenge mission {myType} is finished.");
            return false;
        }
        // Brings back a row that an earlier refresh hid, should the mission have a step to show
        // again.
        Node.SetActive(true);
        int value = controller.GetValue(myType);
        challengeGaugeText.Text = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", value, step.Mission_Num);
        // A value of 3 with a target of 4 fills 0.75; without the cast to float, whole-number
        // division would give 0. A value of 6 is held at 1, though the text reads "6 / 4". A
        // target of 0 or less shows a full gauge and avoids dividing by zero, and counts as
        // reached for any value from 0 up.
        challengeGauge.FillAmount = step.Mission_Num <= 0 ? 1 : Math.Clamp(value / (float)step.Mission_Num, 0, 1);
        getAmountText.Text = ChallengeKit.Text(step.Reward_Amount);
        disableAmountText.Text = ChallengeKit.Text(step.Reward_Amount);
        bool reached = value >= step.Mission_Num;
        disableButton.Node.SetActive(!reached);
        redDot.SetActive(reached);
        return reached;
    }

    private void Take()
    {
        var controller = challengeEvnet ?? EventManager.challengeEvent;
        if (controller == null || panel == null)
            return;
        // The step is moved on first and does not depend on the effect: if UIPop returns null,
        // only the animation is missing.
        controller.SetStep(myType);
        // The effect starts at the pressed button, whose local zero point is turned into a screen
        // position.
        var start = SUtil.GetScreenPos(new Vector3(getButton.Node.TransformPoint(Vector2.Zero), 0));
        EffectManager
            .Instance.UIPop<ChallengeIconEffect>(start, EffectManager.Instance.effectCanvas.Node)
            ?.Set(panel.eventMoneyRect, 0, eGemAcquireType.CHALLENGE_EVENT);
    }
}

/// <summary>An exchange card: a reward that challenge money buys a few times in each weekend.</summary>
public sealed class ChallengeBasicReward : Component
{
    public const float Width = 230;
    public const float Height = 340;

    /// <summary>
    /// Null until UISet binds the card; the panel leaves such cards out of its refresh, and Buy
    /// does nothing.
    /// </summary>
    public ChallengeRewardData? c_RewardData;
    public RewardData? rewardData;
    public ChallengeEvent? system;
    public ChallengePanel? challengePanel;
    public Image rewardIcon = null!;
    public Button rewardIconButton = null!;
    public Label rewardAmountText = null!;
    public Label remainCountText = null!;
    /// <summary>
    /// Shows the bare number until Localize brings the translated text.
    /// </summary>
    public string remainCountFormat = "{0}";
    public Button rewardButton = null!;
    public Label costAmountText = null!;
    public Image costIconImage = null!;
    public Button disableButton = null!;
    public Label disableCostAmountText = null!;
    public Image disableCostIconImage = null!;

    public static ChallengeBasicReward Make(Node root)
    {
        var node = Sliced("Exchange", Art.Card).Sized(Width, Height);
        node.SetParent(root, false);
        var card = node.AddComponent<ChallengeBasicReward>();
        var picture = Picture(out card.rewardIcon, null, 150).At(node, Top, new(0, -96));
        card.rewardIconButton = picture.AddComponent<Button>();
        Text("Amount", Theme.RewardAmount with { OutlineWidth = 4 }, out card.rewardAmountText)
            .At(picture, new Vector2(0.5f, 0), new(0, 32))
            .Sized(140, 46);
        Text(
                "Left",
                Theme.Caption with
                {
                    Horizontal = HorizontalAlignment.Center,
                    Wrap = false,
                },
                out card.remainCountText
            )
            .At(node, Top, new(0, -200))
            .Sized(Width - 16, 54);
        ChallengeKit.PriceButtons(
            node,
            new Vector2(0.5f, 0),
            new(0, 62),
            Width - 30,
            96,
            out card.rewardButton,
            out card.costAmountText,
            out card.disableButton,
            out card.disableCostAmountText
        );
        card.costIconImage = ChallengeKit.PriceIcon(card.rewardButton);
        card.disableCostIconImage = ChallengeKit.PriceIcon(card.disableButton);
        card.rewardButton.OnClick.AddListener(card.Buy);
        return card;
    }

    /// <summary>
    /// The middle of the card's top edge; Make hangs the picture and the remaining count from it
    /// with negative y offsets.
    /// </summary>
    private static Vector2 Top => new(0.5f, 1);

    public void UISet(ChallengeRewardData row, ChallengePanel panel)
    {
        c_RewardData = row;
        challengePanel = panel;
        system = EventManager.challengeEvent;
        rewardData = row.Reward;
        rewardIcon.Sprite = BMManager.Instance.GetRewardImage(rewardData);
        var reward = rewardData;
        // Drops the listener of an earlier UISet; otherwise one press would open the old reward's
        // info as well as the new one's.
        rewardIconButton.OnClick.RemoveAllListeners();
        rewardIconButton.OnClick.AddListener(() => UIHandler.Instance.ShowItemInfo(reward));
        rewardAmountText.Text = "x" + ChallengeKit.Text(row.Reward_Amount);
        Localize();
        UIUpdate();
    }

    public void Localize()
    {
        // The format has to be replaced before the redraw, which writes the remaining count with
        // it.
        remainCountFormat = Global.GetLocalData("Challenge_Event_3");
        if (c_RewardData != null)
            UIUpdate();
    }

    /// <summary>Shows how many are left and the price; true when the player can buy one now.</summary>
    public bool UIUpdate()
    {
        var controller = system ?? EventManager.challengeEvent;
        if (c_RewardData is not { } row || controller == null)
            return false;
        int count = controller.GetRewardCount(row.Idx);
        // With a Max of 3 and 1 bought, 2 are left; a count above Max shows 0 and not a negative
        // number. The format "Left {0}" gives "Left 2", and so does plain "Left".
        remainCountText.Text = ChallengeKit.Fill(remainCountFormat, Math.Max(row.Max - count, 0));
        costAmountText.Text = ChallengeKit.Text(row.Cost_Num);
        disableCostAmountText.Text = ChallengeKit.Text(row.Cost_Num);
        // Both conditions are needed: with 3 of 3 bought the card stays grey however much money
        // there is.
        bool can = controller.CheckEventMoney(row.Cost_Num) && count < row.Max;
        rewardButton.Interactable = can;
        disableButton.Node.SetActive(!can);
        return can;
    }

    public void Buy()
    {
        var controller = system ?? EventManager.challengeEvent;
        if (c_RewardData is not { } row || rewardData == null || controller == null)
            return;
        // The limit is tested before the payment, and || stops at the first true part, so a
        // sold-out exchange never takes money. When the payment fails, nothing is granted or
        // counted.
        if (controller.GetRewardCount(row.Idx) >= row.Max || !controller.UseEventMoney(row.Cost_Num))
            return;
        BMManager.GetReward(rewardData, eGemAcquireType.CHALLENGE_EVENT)?.Invoke();
        controller.SetRewardCount(row.Idx, 1);
        // Read again after SetRewardCount, so the log carries the count with this purchase in it.
        ChallengeEvent.ChallengeEventRewardLog(0, controller.GetRewardCount(row.Idx));
        // Goes through the panel rather than this card alone, because the money spent can also put
        // other cards out of reach.
        challengePanel?.ChallengeBasicRewardUIUpdate();
    }
}

/// <summary>A step reward: a costume of the player's choice, bought strictly one after another.</summary>
public sealed class ChallengeStepReward : Component
{
    public const float Width = 188;
    public const float Height = 300;

    public ChallengeRewardData? challengeRewardData;
    public ChallengeEvent? challengeEvent;
    public RewardData? rewardData;
    public ChallengePanel? challengePanel;
    public Image rewardIcon = null!;
    public Button rewardInfoBtn = null!;
    public Button getButton = null!;
    public Label getAmountText = null!;
    public Button disableButton = null!;
    public Label disableAmountText = null!;
    public Node checkObject = null!;
    public Label checkText = null!;
    public Node lockObject = null!;

    /// <summary>
    /// Both covers are made here and UIUpdate switches them; the card needs UISet before it can
    /// show a price or answer a press.
    /// </summary>
    public static ChallengeStepReward Make(Node root)
    {
        var node = Sliced("Step", Art.Card).Sized(Width, Height);
        node.SetParent(root, false);
        var card = node.AddComponent<ChallengeStepReward>();
        var picture = Picture(out card.rewardIcon, null, 140).At(node, new Vector2(0.5f, 1), new(0, -92));
        card.rewardInfoBtn = picture.AddComponent<Button>();
        ChallengeKit.PriceButtons(
            node,
            new Vector2(0.5f, 0),
            new(0, 58),
            Width - 24,
            88,
            out card.getButton,
            out card.getAmountText,
            out card.disableButton,
            out card.disableAmountText
        );
        card.lockObject = CostumeKit.Cover(node, Art.Lock, 0.5f);
        // The "Done" band is placed under this cover, so it appears and disappears with it.
        card.checkObject = CostumeKit.Cover(node, Art.Check, 0.6f);
        // The bought card's word covers its price button whole.
        var done = Sliced("Done", Art.Counter)
            .At(card.checkObject, new Vector2(0.5f, 0), new(0, 50))
            .Sized(Width - 24, 88);
        done.GetComponent<Image>()!.Color = Theme.Mint;
        Text("Label", Theme.DoneLabel, out card.checkText).Fill(done, 8);
        card.getButton.OnClick.AddListener(card.Get);
        return card;
    }

    /// <summary>
    /// The fields are set before the redraw because UIUpdate returns early without a row. Unlike on
    /// the exchange card, Localize sets only the word for a bought step, so UIUpdate has to be
    /// called here.
    /// </summary>
    public void UISet(ChallengeRewardData row, ChallengePanel panel)
    {
        challengeRewardData = row;
        challengePanel = panel;
        challengeEvent = EventManager.challengeEvent;
        rewardData = row.Reward;
        rewardIcon.Sprite = BMManager.Instance.GetRewardImage(rewardData);
        Localize();
        UIUpdate();
    }

    public void Localize() => checkText.Text = Global.GetLocalData("common_10");

    /// <summary>Shows bought, buyable or locked; true when this is the next step and the money is there.</summary>
    public bool UIUpdate()
    {
        var controller = challengeEvent ?? EventManager.challengeEvent;
        if (challengeRewardData is not { } row || controller == null)
            return false;
        // With next at 3, cards 1 and 2 show the check, card 3 is open and cards from 4 up show
        // the lock.
        int next = controller.GetRewardStepCount();
        // The next step without enough money gets neither cover, only the grey price button.
        bool can = controller.CheckEventMoney(row.Cost_Num) && row.Idx == next;
        getAmountText.Text = ChallengeKit.Text(row.Cost_Num);
        disableAmountText.Text = ChallengeKit.Text(row.Cost_Num);
        getButton.Interactable = can;
        disableButton.Node.SetActive(!can);
        checkObject.SetActive(row.Idx < next);
        lockObject.SetActive(next < row.Idx);
        return can;
    }

    /// <summary>
    /// Only checks that this is the next step and that the money is there. Nothing is spent yet, so
    /// closing the popup costs nothing; the popup's own Get checks again and pays.
    /// </summary>
    private void Get()
    {
        var controller = challengeEvent ?? EventManager.challengeEvent;
        if (challengeRewardData is not { } row || controller == null || row.Idx != controller.GetRewardStepCount())
            return;
        if (controller.CheckEventMoney(row.Cost_Num))
            challengePanel?.ShowStepReward(row);
    }
}
