/*
 * Builds, wires and fills a single row of the pass. The panel calls Make once per step, then Init
 * to attach the taps, then Set whenever the records may have changed. Set copies the rewards and
 * the premium state into fields, and the tap handlers read those fields at the moment of the tap,
 * so they need no rewiring after a refresh. A final row shares several parts with an ordinary one:
 * Make points the special fields at the same icon, button and label.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Events;

/// <summary>
/// One step row of the island pass: the quest, its free and premium rewards with their taken marks, the lock of the
/// premium track and the veil of a step not reached. The final row presents the island's special guest. Rows only
/// show; the pass reward popup grants.
/// </summary>
public sealed class IslandTravelPassRewardReceiveUI : Component
{
    /// <summary>
    /// The pass panel uses this too, to place its Free and Premium headings over the reward frames,
    /// so a change here moves both.
    /// </summary>
    public const float Width = 980;
    private const float RowHeight = 150;
    private const float SpecialHeight = 230;
    private const int NoticeHeight = 200;

    // The quest's words run from the star to just short of the free reward's frame.
    private const float QuestWidth = Width - 140 - 150 - 120 - 20;

    public Label conditionText = null!;
    public Image normalRewardIcon = null!;
    public Image passRewardIcon = null!;
    public Label normalRewardAmountText = null!;
    public Label passRewardAmountText = null!;
    public Node normalRewardReceivedUI = null!;
    public Node passRewardReceivedUI = null!;
    public Node passRewardLockUI = null!;
    public Node blinder = null!;
    public Button? normalReceiveButton;
    public Button? passReceiveButton;
    /// <summary>
    /// Reached rather than finished: it is also true for the current quest, and it decides the veil
    /// and the lock.
    /// </summary>
    public bool canReceiveReward;
    public bool isPassPurchased;
    public RewardData? freeRewardData;
    public RewardData? payRewardData;
    /// <summary>
    /// Filled by Set, so a tap on the premium reward before the first Set would show an empty
    /// notice.
    /// </summary>
    public string canReceiveNotice_PassNotPurchased = "";

    /// <summary>
    /// Set once in Make. The special and guest fields below stay null on ordinary rows, hence the
    /// null checks where they are used.
    /// </summary>
    public bool isSpecialRewardUI;
    public Image? specialRewardIcon;
    public Button? specialRewardUIButton;
    public Button? specialRewardInfoPopupButton;
    public Label? guestEffectText;
    public Label? guestRewardDesc;

    public static IslandTravelPassRewardReceiveUI Make(Node parent, bool special, out Image star, out Label level)
    {
        var card = Sliced(special ? "Final" : "Step", Art.CardRow);
        Fixed(card, Width, special ? SpecialHeight : RowHeight);
        card.SetParent(parent, false);
        var row = card.AddComponent<IslandTravelPassRewardReceiveUI>();
        row.isSpecialRewardUI = special;
        // The step's number is white with an ink outline, readable on a gold star and on a faded one alike.
        Icon(out star, Art.Star, 100).Place(card, new Vector2(0, 0.5f), new(24, 0));
        Text("Level", Theme.BadgeLabelLarge with { OutlineWidth = 6 }, out level)
            .Place(star.Node, new Vector2(0.5f), new(0, -4))
            .Sized(80, 50);
        Reward(
            card,
            new(-150, 0),
            out row.normalRewardIcon,
            out row.normalRewardAmountText,
            out row.normalRewardReceivedUI,
            out row.normalReceiveButton
        );
        var pay = Reward(
            card,
            new(-20, 0),
            out row.passRewardIcon,
            out row.passRewardAmountText,
            out row.passRewardReceivedUI,
            out row.passReceiveButton
        );
        // Hangs on the premium frame, not the card, so it keeps to that reward's corner.
        row.passRewardLockUI = Icon(Art.Lock, 56).Place(pay, new Vector2(1, 1), new(-8, -8));
        if (special)
        {
            var guest = Column(
                Gap.Tiny,
                Text("Guest", Theme.Heading with { MinSize = 26 }, out var desc, 70),
                Text("Effect", Theme.Body with { Fill = Theme.Plum, MinSize = 24 }, out var effect, 56)
            );
            guest
                .Place(card, new Vector2(0, 0.5f), new(150, 0))
                .Sized(QuestWidth - 10, 130)
                .GetComponent<RectTransform>()!
                .Pivot = new Vector2(0, 0.5f);
            (row.guestRewardDesc, row.guestEffectText) = (desc, effect);
            // No second icon or button is made: the guest's picture is the free reward's icon, and
            // its info button is the free reward's frame.
            row.specialRewardIcon = row.normalRewardIcon;
            row.specialRewardUIButton = card.AddComponent<Button>();
            row.specialRewardInfoPopupButton = row.normalReceiveButton;
            // Gives the shared label a target on the final row as well; if that row has no free
            // reward, Set writes the quest text here, in the guest heading's place.
            row.conditionText = desc;
        }
        else
            Text("Quest", Theme.ConditionLine with { Vertical = VerticalAlignment.Middle }, out row.conditionText)
                .Place(card, new Vector2(0, 0.5f), new(140, 0))
                .Sized(QuestWidth, 120)
                .GetComponent<RectTransform>()!
                .Pivot = new Vector2(0, 0.5f);
        // A step not reached yet is washed with cream in the row's own round shape.
        row.blinder = Sliced("Blinder", Art.CardRow);
        row.blinder.GetComponent<Image>()!.Color = Theme.Cream.WithAlpha(CostumeKit.MostVeil);
        row.blinder.Fill(card);
        // The veil covers the whole card, so it must let touches through: the reward frames
        // beneath still answer taps on steps not yet reached.
        row.blinder.GetComponent<Image>()!.RaycastTarget = false;
        return row;
    }

    /// <summary>
    /// Makes one reward frame that is itself the button. The pivot is at its right edge, so the
    /// offset is the gap to the card's right side: -20 puts the premium frame at 840 to 960 of 980,
    /// and -150 puts the free one at 710 to 830.
    /// </summary>
    private static Node Reward(
        Node card,
        Vector2 at,
        out Image icon,
        out Label amount,
        out Node taken,
        out Button? button
    )
    {
        var frame = Sliced("Reward", Art.IconFrame).Place(card, new Vector2(1, 0.5f), at).Sized(120, 120);
        frame.GetComponent<RectTransform>()!.Pivot = new Vector2(1, 0.5f);
        button = frame.AddComponent<Button>();
        Icon(out icon, Art.Gift, 90).Place(frame, new Vector2(0.5f), new(0, 8));
        Text("Amount", Theme.PassRewardCount with { MinSize = 20, Horizontal = HorizontalAlignment.Right }, out amount)
            .Place(frame, new Vector2(1, 0), new(-8, 6))
            .Sized(100, 44)
            .GetComponent<RectTransform>()!
            .Pivot = new Vector2(1, 0);
        taken = Icon(Art.Check, 70).Place(frame, new Vector2(0.5f), Vector2.Zero);
        return frame;
    }

    /// <summary>
    /// Clears each button's listeners before adding its own, so a repeated Init does not make one
    /// tap act twice.
    /// </summary>
    public void Init()
    {
        if (isSpecialRewardUI && specialRewardInfoPopupButton != null)
        {
            specialRewardInfoPopupButton.OnClick.RemoveAllListeners();
            specialRewardInfoPopupButton.OnClick.AddListener(() => ShowInfo(freeRewardData));
            specialRewardUIButton?.OnClick.RemoveAllListeners();
            // A tap anywhere on the final card is passed to the info button, so both go through
            // one handler.
            specialRewardUIButton?.OnClick.AddListener(() => specialRewardInfoPopupButton.Click());
        }
        else if (normalReceiveButton != null)
        {
            normalReceiveButton.OnClick.RemoveAllListeners();
            normalReceiveButton.OnClick.AddListener(() => ShowInfo(freeRewardData));
        }
        if (passReceiveButton != null)
        {
            passReceiveButton.OnClick.RemoveAllListeners();
            passReceiveButton.OnClick.AddListener(() =>
            {
                // Once the premium track is on, a tap shows the reward's details, even on a step
                // not reached; before that it only plays the warning and shows the notice.
                if (isPassPurchased)
                {
                    ShowInfo(payRewardData);
                    return;
                }
                MGSound.instance.PlayEff(eEffectName.UI_Popup_Warning);
                GuideMessage.Show(NoticeHeight, canReceiveNotice_PassNotPurchased);
            });
        }
    }

    private static void ShowInfo(RewardData? reward)
    {
        if (reward != null)
            UIHandler.Instance.ShowItemInfo(reward);
    }

    public void Set(int areaIndex, int questIndex)
    {
        // Without the event there is nothing to read, and the row keeps what it last showed.
        if (EventManager.islandTravelEvent is not { } island)
            return;
        var rows = island.GetCurrentDataList(areaIndex);
        // An island may have fewer quests than the pass has rows; the spare ones are hidden, and
        // shown again when a later Set finds a quest for them.
        if (questIndex >= rows.Count)
        {
            Node.SetActive(false);
            return;
        }
        Node.SetActive(true);
        var row = rows[questIndex];
        var pass = island.passSaveData;
        int step = island.islandTravelGuideQuestSaveData.curQuestIdx;
        // The index counts from 0 and the step from 1, so the current quest is included: at step 5
        // indexes 0 to 4 are unveiled, while the panel turns gold only the stars of 0 to 3.
        canReceiveReward = questIndex < step;
        isPassPurchased = pass.isPassPurchased;
        // An index past the end of a flag list counts as not taken instead of throwing; the flags
        // themselves are set by the reward popup.
        bool freeTaken =
            questIndex < pass.isNormalGiftReceivedDataList.Count && pass.isNormalGiftReceivedDataList[questIndex];
        bool payTaken =
            questIndex < pass.isPassGiftReceivedDataList.Count && pass.isPassGiftReceivedDataList[questIndex];
        freeRewardData = row.Free;
        payRewardData = row.Pay;
        var shop = BMManager.Instance;
        // The final row shows the guest's name and effect in place of quest text and amount. An
        // unknown guest gives an effect of 0, and a final row without a free reward is drawn like
        // an ordinary one.
        if (isSpecialRewardUI && freeRewardData != null)
        {
            var guest = GuestManager.Instance.GetSpecialGuestData(freeRewardData.Value);
            if (guestEffectText != null)
                guestEffectText.Text = string.Format(
                    Global.GetLocalData("Special_Customer_Buff_01"),
                    guest?.BuffValue ?? 0
                );
            if (guestRewardDesc != null)
                // A special guest's reward name comes already in the player's language.
                guestRewardDesc.Text = string.Format(
                    Global.GetLocalData("Customer_Invite"),
                    shop.GetRewardName(freeRewardData)
                );
            normalRewardIcon.Sprite = shop.GetRewardImage(freeRewardData);
            normalRewardAmountText.Text = "";
        }
        else
        {
            conditionText.Text = island.GetQuestText(row);
            normalRewardIcon.Sprite = freeRewardData == null ? null : shop.GetRewardImage(freeRewardData);
            normalRewardAmountText.Text = Amount(row.FreeReward);
        }
        passRewardIcon.Sprite = payRewardData == null ? null : shop.GetRewardImage(payRewardData);
        passRewardAmountText.Text = Amount(row.PayReward);
        normalRewardReceivedUI.SetActive(freeTaken);
        passRewardReceivedUI.SetActive(payTaken);
        // The lock is shown only on reached steps while the premium track is off; steps further on
        // have the veil instead, so the two never appear together.
        passRewardLockUI.SetActive(canReceiveReward && !isPassPurchased);
        blinder.SetActive(!canReceiveReward);
        canReceiveNotice_PassNotPurchased = Global.GetLocalData("Area_Pass_6");
    }

    /// <summary>
    /// Reads the amount from the third number, and gives no text when the array is shorter than
    /// three or its first number is 0: {3, 7, 50} gives "50", {0, 7, 50} gives an empty text.
    /// </summary>
    private static string Amount(int[] triple) =>
        triple.Length > 2 && triple[0] != 0
            ? triple[2].ToString(System.Globalization.CultureInfo.InvariantCulture)
            : "";
}
