/*
 * Builds and runs one reward card with two faces, an open one and a slim received one, stacked in
 * the same root. The owner calls Make and Init once per card, then UpdateItemUI followed by
 * UpdateUI each time the card is given a level, since UpdateUI relies on the index stored by
 * UpdateItemUI. A press goes through CanReceiveReward and ReceiveReward to the season manager,
 * then folds the card and asks the panel to unlock the next one. The panel's isAnyAnimPlaying flag
 * is shared by the cards and turns presses away while a fold or unlock runs.
 */
using System.Globalization;
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Events;

/// <summary>
/// One level reward card: the level, its items (and on a special card its special reward with a word on it), and
/// the receive or take button; locked until the level is reached and the card before it is received, and folded
/// to a slim strip once received.
/// </summary>
public sealed class SeasonEventLevelRewardUI : Component
{
    public const float Width = 960;
    public const float OpenHeight = 210;
    public const float SpecialHeight = 250;
    public const float ReceivedHeight = 110;
    public const float FoldSeconds = 0.7f;
    public const float UnlockSeconds = 1;
    private const float CellSize = 130;
    /// <summary>
    /// Upper limit of pictures on the received strip; UpdateItemUI hides the icons a level does not
    /// need.
    /// </summary>
    private const int TakenIcons = 3;

    /// <summary>The rewards' pictures on the folded strip of a received level.</summary>
    public readonly List<Image> takenIcons = [];

    public Label receiveText = null!;
    public Button takeButton = null!;
    public Label takeText = null!;
    public Button receiveButton = null!;
    public Node itemContent = null!;
    public List<ShopItemUIBase> itemUIList = [];
    public SeasonLevelPassData? levelPassData;
    public SeasonEventSaveData seasonEventSaveData = new();
    public Label receivedUILevelText = null!;
    public Label unReceivedUILevelText = null!;
    public Label lockedUILevelText = null!;
    public Node receivedUI = null!;
    public Node unReceivedUI = null!;
    public RectTransform uiRtrm = null!;
    public Label receiveRewardCompletedText = null!;
    public bool isSpecialRewardUI;
    public Image? rewardIcon;
    public Button? specialRewardInfoPopupButton;
    public Label? costumeEffectText;
    public Node highlightBorderLine = null!;
    public Node lockImg = null!;
    /// <summary>
    /// Zero-based position in the season's track, or -1 until UpdateItemUI gives the card a level.
    /// </summary>
    public int dataIndex = -1;
    public bool isLockedRewardUI = true;
    public SeasonEventMainPanel? panel;
    /// <summary>
    /// Height of the open face, 210 for a plain card and 250 for a special one; UpdateUI returns to
    /// it when a pooled card is used for a level not yet received.
    /// </summary>
    private float unReceivedHeight = OpenHeight;

    private static SeasonEventManager Manager => SeasonEventManager.Instance;

    public static SeasonEventLevelRewardUI Make(Node parent, bool special)
    {
        float openHeight = special ? SpecialHeight : OpenHeight;
        var root = Loose(special ? "SpecialLevelCard" : "LevelCard");
        root.SetParent(parent, false);
        Fixed(root, Width, openHeight);
        var card = root.AddComponent<SeasonEventLevelRewardUI>();
        card.isSpecialRewardUI = special;
        card.unReceivedHeight = openHeight;
        card.uiRtrm = root.GetComponent<RectTransform>()!;

        // The negative inset makes the border reach 10 units past the card on each side, so it
        // shows around the face.
        card.highlightBorderLine = Sliced("Border", Art.CardRow).Fill(root, -10);
        card.highlightBorderLine.GetComponent<Image>()!.Color = Theme.Gold;

        // Not yet received: the level, the items, the special reward and the button.
        var waiting = Sliced("Open", Art.CardRow).Fill(root);
        if (special)
            waiting.GetComponent<Image>()!.Color = Theme.Butter;
        card.unReceivedUI = waiting;
        var level = Sliced("Level", Art.Counter).Place(waiting, new Vector2(0, 0.5f), new(30, 0)).Sized(130, 130);
        level.GetComponent<RectTransform>()!.Pivot = new(0, 0.5f);
        level.GetComponent<Image>()!.Color = special ? Theme.Plum : Theme.Bark;
        Text("Lv", Theme.LevelPrefix, out var lvWord).Place(level, new Vector2(0.5f, 1), new(0, -8)).Sized(120, 44);
        lvWord.Text = "LV.";
        Text("Level", Theme.LevelNumber, out card.unReceivedUILevelText)
            .Place(level, new Vector2(0.5f), new(0, -14))
            .Sized(120, 70);
        card.itemContent = Row(Gap.Small).Place(waiting, new Vector2(0, 0.5f), new(180, special ? 10 : 0));
        card.itemContent.GetComponent<RectTransform>()!.Pivot = new(0, 0.5f);
        if (special)
        {
            var prize = Picture(out var prizeIcon, null, 150).Place(waiting, new Vector2(1, 0.5f), new(-290, 16));
            card.rewardIcon = prizeIcon;
            card.specialRewardInfoPopupButton = prize.AddComponent<Button>();
            var ribbon = Sliced("Effect", Art.Counter).Place(prize, new Vector2(0.5f, 0), new(0, -34)).Sized(250, 50);
            ribbon.GetComponent<Image>()!.Color = Theme.Violet;
            Text("Effect", Theme.RibbonLabel with { Wrap = false }, out var effect).Fill(ribbon, 4);
            card.costumeEffectText = effect;
        }
        // The two buttons and the lock share this one 230 by 110 area: UpdateUI shows one button
        // according to IsFree, and the lock covers it while the card is locked.
        var buttons = Loose("Buttons").Place(waiting, new Vector2(1, 0.5f), new(-40, 0)).Sized(230, 110);
        Btn(ButtonKind.Buy, out card.receiveButton, out card.receiveText, 230, 110).Fill(buttons);
        Btn(ButtonKind.Special, out card.takeButton, out card.takeText, 230, 110).Fill(buttons);
        // Locked: the grey face of a button with the padlock and the level it waits for.
        card.lockImg = Sliced("Lock", Art.ButtonOf(ButtonKind.Off)).Fill(buttons);
        // A press on the lock reaches the button beneath, which says why the card waits.
        card.lockImg.GetComponent<Image>()!.RaycastTarget = false;
        Icon(Art.Lock, 64).Place(card.lockImg, new Vector2(0, 0.5f), new(22, 4));
        Text("Locked", Theme.LockedLabel with { Wrap = false }, out card.lockedUILevelText)
            .Place(card.lockImg, new Vector2(1, 0.5f), new(-18, 4))
            .Sized(130, 60);

        // Received: a slim strip with the level and a tick.
        var done = Sliced("Received", Art.CardRow).Fill(root);
        done.GetComponent<Image>()!.Color = Theme.Taken;
        card.receivedUI = done;
        Text("Level", Theme.Heading with { Wrap = false }, out card.receivedUILevelText)
            .Place(done, new Vector2(0, 0.5f), new(40, 0))
            .Sized(200, 60)
            .GetComponent<RectTransform>()!
            .Pivot = new(0, 0.5f);
        Icon(Art.Check, 70).Place(done, new Vector2(1, 0.5f), new(-60, 0));
        // What the level gave, small and faded, so that a folded strip still shows its rewards.
        var taken = Row(Gap.Small).Place(done, new Vector2(0, 0.5f), new(190, 0));
        taken.GetComponent<RectTransform>()!.Pivot = new(0, 0.5f);
        for (int i = 0; i < TakenIcons; i++)
        {
            Icon(out var icon, Art.Gift, 64).SetParent(taken, false);
            icon.Color = Color.White.WithAlpha(0.7f);
            card.takenIcons.Add(icon);
        }
        Text(
                "Done",
                Theme.Heading with
                {
                    Fill = Theme.Bark,
                    Horizontal = HorizontalAlignment.Right,
                    Wrap = false,
                },
                out card.receiveRewardCompletedText
            )
            .Place(done, new Vector2(1, 0.5f), new(-156, 0))
            .Sized(340, 60);
        return card;
    }

    /// <summary>
    /// Call this once per card. The listeners are added without clearing old ones, so a second call
    /// would make one press count twice; the panel therefore skips it for cards taken back from its
    /// queues.
    /// </summary>
    public void Init(SeasonEventMainPanel owner)
    {
        panel = owner;
        seasonEventSaveData = Manager.seasonEventSaveData;
        Localize();
        receiveButton.OnClick.AddListener(Press);
        takeButton.OnClick.AddListener(Press);
        // The special reward's information button does nothing yet.
        specialRewardInfoPopupButton?.OnClick.AddListener(() => { });
        highlightBorderLine.SetActive(false);
    }

    private void Press()
    {
        // The check also shows the message that explains a refusal, so nothing more is needed when
        // it fails.
        if (CanReceiveReward())
            ReceiveReward();
    }

    public void Localize()
    {
        receiveText.Text = Global.GetLocalData("event_receive");
        takeText.Text = Global.GetLocalData("season_event_9");
        receiveRewardCompletedText.Text = Global.GetLocalData("season_event_6");
        if (costumeEffectText != null)
            costumeEffectText.Text = Global.GetLocalData("season_event_7");
    }

    /// <summary>Shows the card of the level at <paramref name="index"/>: one reward cell per item group.</summary>
    public void UpdateItemUI(int index, SeasonLevelPassData entry)
    {
        levelPassData = entry;
        dataIndex = index;
        seasonEventSaveData = Manager.seasonEventSaveData;
        // Items is evaluated lazily and makes new rewards on each pass, so it is turned into a
        // list before being counted and indexed below.
        var items = entry.Items.ToList();
        var template = BMManager.Instance.GetRewardUIPrefab(new RewardData((int)e_RewardKind.BASIC_ITEM, 1, 1));
        // Cells are added but not removed, so a reused card keeps the largest number it has
        // needed. Without a template no cells are made, and the loop that fills them stops at the
        // number there are.
        while (itemUIList.Count < items.Count && template != null)
            itemUIList.Add(template(itemContent, CellSize));
        // All cells are hidden first, so a card that goes from four items to two does not keep two
        // old ones on show.
        foreach (var cell in itemUIList)
            cell.Node.SetActive(false);
        for (int i = 0; i < items.Count && i < itemUIList.Count; i++)
        {
            itemUIList[i].Node.SetActive(true);
            itemUIList[i].Set(items[i]);
        }
        // Plain cards have no rewardIcon, and an entry without a special reward leaves the picture
        // as it was.
        if (rewardIcon != null && entry.Special is { } special)
            rewardIcon.Sprite = BMManager.Instance.GetRewardImage(special);
        // The special reward comes last: two items and a special fill the three icons, while with
        // three items the icons are already used up by them.
        var given = entry.Special is { } prize ? items.Append(prize).ToList() : items;
        for (int i = 0; i < takenIcons.Count; i++)
        {
            takenIcons[i].Node.SetActive(i < given.Count);
            if (i < given.Count)
                takenIcons[i].Sprite = BMManager.Instance.GetRewardImage(given[i]);
        }
    }

    /// <summary>Sets the card's state; with <paramref name="shouldPlayRewardRecievedAnimation"/> it folds over 0.7 s.</summary>
    public void UpdateUI(bool isReceivedReward, bool shouldPlayRewardRecievedAnimation)
    {
        // Raised before anything moves, so no other card can be taken until the fold has finished.
        if (shouldPlayRewardRecievedAnimation && panel != null)
            panel.isAnyAnimPlaying = true;
        // A card kept for reuse may have missed a change of language.
        Localize();
        // Without level data the number comes from the position, so index 4 reads as level 5.
        string level = (levelPassData?.Level ?? dataIndex + 1).ToString(CultureInfo.InvariantCulture);
        receivedUILevelText.Text = "LV. " + level;
        unReceivedUILevelText.Text = level;
        lockedUILevelText.Text = "LV. " + level;
        receiveRewardCompletedText.Text = Global.GetLocalData("season_event_6");
        bool free = levelPassData?.IsFree ?? true;
        takeButton.Node.SetActive(!free);
        receiveButton.Node.SetActive(free);
        isLockedRewardUI = Manager.IsLocked(dataIndex);
        lockImg.SetActive(isLockedRewardUI);
        // Back to full size, because UnLock shrinks this picture towards zero.
        lockImg.LocalScale = Vector3.One;
        receivedUI.SetActive(isReceivedReward);
        // During the fold both faces are active; the open one is switched off when the fold
        // completes.
        unReceivedUI.SetActive(!isReceivedReward || shouldPlayRewardRecievedAnimation);
        float height = isReceivedReward ? ReceivedHeight : unReceivedHeight;
        var element = Node.GetComponent<LayoutElement>()!;
        // A fold still running would go on writing its own heights over the one set below.
        Tweens.Kill(this);
        if (!shouldPlayRewardRecievedAnimation)
        {
            SetHeight(element, height);
            return;
        }
        // Shrinks from the current height to 110 over 0.7 seconds, starting from 210 on a plain
        // card or 250 on a special one.
        Tweens
            .To(() => uiRtrm.SizeDelta.Y, value => SetHeight(element, value), height, FoldSeconds)
            .SetEase(Ease.InBack)
            .SetTarget(this)
            .OnComplete(() =>
            {
                unReceivedUI.SetActive(false);
                if (panel == null)
                    return;
                // Lowered before UnLockUI, because the unlock raises the flag again for its own
                // animation and clearing it afterwards would undo that.
                panel.isAnyAnimPlaying = false;
                panel.UnLockUI(dataIndex + 1);
            });
    }

    private void SetHeight(LayoutElement element, float height)
    {
        // Both heights change together: the layout works from PreferredHeight, while the fold
        // reads its starting point from SizeDelta.
        element.PreferredHeight = height;
        uiRtrm.SizeDelta = new Vector2(Width, height);
    }

    /// <summary>Whether a press may take the card now; a locked card says why.</summary>
    public bool CanReceiveReward()
    {
        // Refused without a message, since the wait is short and the running animation is already
        // visible.
        if (panel?.isAnyAnimPlaying == true)
            return false;
        // The level is tested before the lock, so an unreached card gets the first message and a
        // reached card that is still locked gets the second.
        if (!Manager.IsLevelReached(dataIndex))
        {
            GuideMessage.Show(0, "레벨 레벨");
            return false;
        }
        if (Manager.IsLocked(dataIndex))
        {
            GuideMessage.Show(0, "이전 보상 받아야 합니다");
            return false;
        }
        return !Manager.IsReceived(dataIndex);
    }

    public void ReceiveReward()
    {
        Log.Debug("ReceiveReward");
        // The manager has the final say: if it refuses, the card stays as it is and nothing folds.
        if (!Manager.ReceiveLevelReward(dataIndex))
            return;
        UpdateUI(true, true);
        highlightBorderLine.SetActive(false);
    }

    /// <summary>The lock shrinks away over a second, after which the card can be taken.</summary>
    public void UnLock()
    {
        if (panel != null)
            panel.isAnyAnimPlaying = true;
        // The shrink is registered on the lock picture and the fold on the card itself, so
        // stopping one leaves the other running.
        Tweens.Kill(lockImg);
        lockImg
            .ScaleTo(0, UnlockSeconds)
            .SetTarget(lockImg)
            .OnComplete(() =>
            {
                lockImg.SetActive(false);
                // The picture is already hidden, so restoring its scale is not seen and leaves it
                // whole for the next time it is shown.
                lockImg.LocalScale = Vector3.One;
                // The panel's SetHighlightUI reads this field, whereas CanReceiveReward asks the
                // manager directly.
                isLockedRewardUI = false;
                if (panel != null)
                    panel.isAnyAnimPlaying = false;
            });
    }

    /// <summary>
    /// Returns the card when switched on and null when switched off, so the panel can set the
    /// border and record the highlighted card in one statement.
    /// </summary>
    public SeasonEventLevelRewardUI? Highlight(bool on)
    {
        highlightBorderLine.SetActive(on);
        return on ? this : null;
    }
}
