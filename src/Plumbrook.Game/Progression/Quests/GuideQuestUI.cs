/*
 * Shows the current guide quest as a strip with two faces, a progress face and a green button, of
 * which at most one is meant to be open. GuideQuestSystem pushes changes in through UISet for a
 * new quest and UIUpdate for a new count, and UIUpdate reads the numbers back from the system to
 * choose the face. A tap on the green button starts CoReward, which completes the quest, hides
 * both faces during the star burst and then brings in the next quest. UIInit must run before that,
 * as it supplies the system and wires the button.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Progression;

/// <summary>
/// The guide quest strip under the coin counter: the quest, its progress bar and its coin; once the goal is met the
/// strip turns into a green button that pays the coin with a burst of stars and brings the next quest.
/// </summary>
public sealed class GuideQuestUI : Component
{
    public const float Width = 600;
    public const float Height = 108;
    private const float ShowSeconds = 0.25f;
    private const float BurstSeconds = 0.7f;
    private const int BurstStars = 8;

    public GuideQuestSystem? guideQuestSystem;
    public InGamePanel? inGamePanel;
    public GuideQuestData? guideQuestData;

    public Node infoObj = null!;
    public Label infoQuestText = null!;
    public Label infoAmountText = null!;
    public Image infoRewardIconImage = null!;
    public Label infoRewardAmountText = null!;
    public Image infoQuestImage = null!;
    public Image infoGaugeFill = null!;

    public Button completeButton = null!;
    public Label completeQuestText = null!;
    public Label completeAmountText = null!;
    public Image completeRewardIconImage = null!;
    public Label completeRewardAmountText = null!;

    public Node rewardFx = null!;
    /// <summary>
    /// Not null while a reward is being paid out; the button's listener tests it to ignore further
    /// taps.
    /// </summary>
    public Routine? rewardCo;
    public bool isFxPlaying;
    public bool isNullData = true;

    /// <summary>The strip's two faces, built under <paramref name="strip"/> (a loose node of the strip's size).</summary>
    public static GuideQuestUI Make(Node strip)
    {
        var ui = strip.AddComponent<GuideQuestUI>();
        ui.Build();
        return ui;
    }

    private void Build()
    {
        infoObj = Sliced("Info", Art.Counter).Fill(Node);
        var picture = Picture(out infoQuestImage, null, 88).Place(infoObj, new Vector2(0, 0.5f), new(10, 0));
        picture.GetComponent<RectTransform>()!.Pivot = new Vector2(0, 0.5f);
        Text(
                "Quest",
                Theme.QuestLine with
                {
                    MinSize = 22,
                    Wrap = false,
                    Horizontal = HorizontalAlignment.Left,
                },
                out infoQuestText
            )
            .Place(infoObj, TopLeftCorner, new(108, -10))
            .Sized(330, 46)
            .GetComponent<RectTransform>()!
            .Pivot = TopLeftCorner;
        var gauge = Gauge(out infoGaugeFill, out infoAmountText, 330, 34)
            .Place(infoObj, BottomLeftCorner, new(108, 14));
        gauge.GetComponent<RectTransform>()!.Pivot = BottomLeftCorner;
        infoAmountText.Style = Theme.HintLabel with { MinSize = 18 };
        var reward = Reward(infoObj, out infoRewardIconImage, out infoRewardAmountText, Theme.Amount);
        reward.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(-14, 0);

        var face = Btn(ButtonKind.Buy, out completeButton, out completeQuestText, Width, Height).Fill(Node);
        completeQuestText.Style = Theme.QuestDoneLabel with
        {
            MinSize = 22,
            Wrap = false,
            Horizontal = HorizontalAlignment.Left,
        };
        // The quest on the upper line, its count under it; the check on the left and the coin on the right.
        completeQuestText.Node.GetComponent<RectTransform>()!.Stretch(100, 50, 160, 10);
        Icon(Art.Check, 64).Place(face, new Vector2(0, 0.5f), new(22, 4));
        Text(
                "Amount",
                Theme.QuestRewardLabel with
                {
                    MinSize = 18,
                    Horizontal = HorizontalAlignment.Left,
                },
                out completeAmountText
            )
            .Fill(face)
            .GetComponent<RectTransform>()!
            .Stretch(100, 14, 160, 58);
        var paid = Reward(face, out completeRewardIconImage, out completeRewardAmountText, Theme.ButtonLabel);
        paid.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(-18, 4);
        rewardFx = Loose("RewardFx").Fill(Node);
        // The stars are made once and reused by each burst. PlayBurst spreads them by dividing the
        // circle by BurstStars, so the number of children must match it.
        for (int i = 0; i < BurstStars; i++)
            Icon(Art.Star, 44).Place(rewardFx, new Vector2(0.5f), Vector2.Zero).SetActive(false);
        // Both faces start at scale zero, the state Show takes for hidden, so nothing is seen
        // until a quest arrives.
        infoObj.LocalScale = Vector3.Zero;
        face.LocalScale = Vector3.Zero;
    }

    private static readonly Vector2 TopLeftCorner = new(0, 1);
    private static readonly Vector2 BottomLeftCorner = new(0, 0);

    /// <summary>The coin and its amount at the strip's right end.</summary>
    private static Node Reward(Node parent, out Image icon, out Label amount, TextStyle style)
    {
        // The text size is capped at 38 to fit the narrow box: a style of 44 becomes 38, one of 30
        // stays. The pivot at the right middle lets the callers give the gap to the strip's edge
        // as a negative x.
        var row = Row(
            Gap.Tiny,
            Icon(out icon, Art.Coin, 54),
            Text("Reward", style with { Size = Math.Min(style.Size, 38), MinSize = 22, Wrap = false }, out amount, 54)
                .Sized(96, 54)
        );
        row.Place(parent, new Vector2(1, 0.5f), Vector2.Zero);
        row.GetComponent<RectTransform>()!.Pivot = new Vector2(1, 0.5f);
        return row;
    }

    public void UIInit(InGamePanel panel, GuideQuestSystem system)
    {
        inGamePanel = panel;
        guideQuestSystem = system;
        // Follows the assignment of the system, which UIUpdate asks for its numbers. The null
        // quest keeps both faces hidden until the system sends one.
        UISet(null);
        // Cleared first, so that a repeated UIInit does not leave two listeners on the button.
        completeButton.OnClick.RemoveAllListeners();
        completeButton.OnClick.AddListener(() =>
        {
            if (rewardCo == null)
                rewardCo = StartRoutine(CoReward());
        });
        foreach (var star in rewardFx.Children)
            star.SetActive(false);
        isFxPlaying = false;
        Localize();
    }

    /// <summary>Claims the finished quest's reward as a tap on it would: the first mission's lesson ends so.</summary>
    public void ClaimReward() => completeButton.Click();

    public void UISet(GuideQuestData? quest)
    {
        guideQuestData = quest;
        isNullData = quest == null;
        // For null the old texts and picture stay in place; the faces are hidden by scale, so they
        // need no clearing.
        if (quest != null)
        {
            string text = GuideQuestSystem.GetQuestText(quest);
            infoQuestText.Text = text;
            completeQuestText.Text = text;
            string reward = SUtil.GetMoneyText(new BigInteger(quest.RewardAmount));
            infoRewardAmountText.Text = reward;
            completeRewardAmountText.Text = reward;
            infoQuestImage.Sprite = QuestSprite(quest);
        }
        UIUpdate();
    }

    public void UIUpdate()
    {
        // The goal chooses the face. A count of 3 out of 10 shows the progress face with "(3/10)"
        // and a gauge of 0.3; at 10 the green button takes over. Without a quest, or during the
        // burst, both faces are closed.
        bool done = guideQuestSystem?.CheckQuestAmount() == true;
        bool showing = !isNullData && !isFxPlaying;
        Show(infoObj, showing && !done);
        Show(completeButton.Node, showing && done);
        int amount = guideQuestSystem?.GetCurrentQuestAmount() ?? 0;
        int target = guideQuestSystem?.GetTargetQuestAmount() ?? -1;
        string progress = string.Format(CultureInfo.InvariantCulture, "({0}/{1})", amount, target);
        infoAmountText.Text = progress;
        completeAmountText.Text = progress;
        // The test for 0 or less avoids dividing by zero and covers the -1 of no quest. The clamp
        // matters for level goals, whose count can pass the target: 12 of 10 fills the gauge to 1.
        infoGaugeFill.FillAmount = target <= 0 ? 0 : Math.Clamp(amount / (float)target, 0, 1);
    }

    public void Localize()
    {
        if (guideQuestData is { } quest)
        {
            string text = GuideQuestSystem.GetQuestText(quest);
            infoQuestText.Text = text;
            completeQuestText.Text = text;
        }
    }

    private static void Show(Node node, bool on)
    {
        var scale = on ? Vector3.One : Vector3.Zero;
        // UIUpdate calls this at each change of the count, so a face already at the wanted scale
        // is left alone. Otherwise the running tween is stopped first, or two would pull at the
        // same scale.
        if (node.LocalScale == scale)
            return;
        Tweens.Kill(node);
        node.ScaleTo(scale, ShowSeconds);
    }

    /// <summary>The food of a table quest; a coin pile, a star or the upgrade arrow for the others.</summary>
    private static Sprite? QuestSprite(GuideQuestData quest) =>
        quest.Type switch
        {
            eGuideQuestType.COOKINGTABLE_UPGRADE or eGuideQuestType.COOKINGTABLE_OPEN => CookingTableManager
                .Instance.GetCookingTableByIdx(quest.MatchIdx)
                ?.GetFoodData()
                is { } food
                ? CookingTableManager.GetFoodSprite(food.Idx)
                : null,
            eGuideQuestType.SNACKBAR_UPGRADE => Sprites.Get(Art.UpgradeArrow),
            eGuideQuestType.TIP_RECEIVE => Sprites.Get(Art.CoinPile),
            eGuideQuestType.FOOD_SELL => Sprites.Get(Art.Heart),
            _ => Sprites.Get(Art.Star),
        };

    private IEnumerator CoReward()
    {
        // Set before the quest is completed, because GuideQuestComplete leads back through UISet
        // to UIUpdate. With the flag on, that call closes both faces; without it the next quest
        // would open under the flying stars.
        isFxPlaying = true;
        guideQuestSystem?.GuideQuestComplete(guideQuestData);
        PlayBurst();
        MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
        yield return Wait.Seconds(BurstSeconds);
        // The next quest's data is already in place by now, so dropping the flag and updating is
        // enough to open the right face. rewardCo is cleared last, which lets the button answer
        // again.
        isFxPlaying = false;
        UIUpdate();
        rewardCo = null;
    }

    /// <summary>Stars fly out of the strip's middle and fade as they go.</summary>
    private void PlayBurst()
    {
        int i = 0;
        foreach (var star in rewardFx.Children)
        {
            // Spaces the stars 45 degrees apart, turned by 0.3 radians so that none flies exactly
            // sideways.
            float angle = MathF.Tau * i / BurstStars + 0.3f;
            var rect = star.GetComponent<RectTransform>()!;
            rect.AnchoredPosition = Vector2.Zero;
            star.LocalScale = new Vector3(0.4f);
            star.SetActive(true);
            // The targets lie on a flat ellipse, 252 wide and 97.2 high from the middle, in
            // keeping with the strip's shape. Star 0 ends near (241, 29).
            var to = new Vector2(MathF.Cos(angle) * Width * 0.42f, MathF.Sin(angle) * Height * 0.9f);
            Tweens.Kill(star);
            Tweens
                .To(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, to, BurstSeconds)
                .SetEase(Ease.OutQuad);
            // Grows to 1.1 in 0.28 seconds and shrinks to nothing in 0.42, which adds up to
            // BurstSeconds. The stars are thus gone about when CoReward opens the next face, and
            // are switched off for the next burst.
            var sequence = Tweens.Sequence(star);
            sequence.Append(star.ScaleTo(1.1f, BurstSeconds * 0.4f));
            sequence.Append(star.ScaleTo(0f, BurstSeconds * 0.6f));
            sequence.OnComplete(() => star.SetActive(false));
            i++;
        }
    }
}
