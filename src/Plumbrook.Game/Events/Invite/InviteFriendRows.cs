/*
 * Draws the two kinds of invite reward row and pays a reward out when its button is pressed.
 * InviteFriendPanel creates a row with Make and then calls Set, which stores the reward data and
 * the owner, wires the buttons and paints the row. Both kinds work on the panel's
 * FriendInviteSaveData: milestone rows compare the total count with their need, repeat rows only
 * the invites since the cycle began. Gain checks the state again, pays, sets the flag at Order - 1
 * and greys the button; a repeat row then lets the panel decide whether a new cycle starts.
 */
using System.Globalization;
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Events;

/// <summary>A milestone row: a costume or item given once, when all invites together reach its need.</summary>
public sealed class InviteFriendRewardUI : UIBase
{
    public const float Height = 190;
    /// <summary>
    /// The Reward_Value that Gain pays through GetGem with the flying gems; other items go through
    /// BMManager.GetReward.
    /// </summary>
    private const int GemItem = 1;

    public Button gemButton = null!;
    public Image gemImg = null!;
    public Button itemButton = null!;
    public Image itemImg = null!;
    public Image itemBgImg = null!;
    public Label lvText = null!;
    public Label requirementText = null!;
    public Label itemName = null!;
    public Label amountText = null!;
    public Label gainText = null!;
    public Button gainButton = null!;
    public Node infoUI = null!;
    public FriendInviteData? friendInviteData;
    /// <summary>
    /// Filled by Set for a costume reward only, as itemData is for the other kinds; when the lookup
    /// finds nothing, Localize leaves the name blank.
    /// </summary>
    public CostumeData? costumeData;
    public ItemData? itemData;
    public InviteFriendPanel? panel;

    /// <summary>The built-in picture of a costume milestone: two digits below 100.</summary>
    public static string CostumeSpriteName(int idx) =>
        "ItemIconFolder/Icon_cos_"
        + (idx < 100 ? idx.ToString("00", CultureInfo.InvariantCulture) : idx.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Looked up at each use, so a row follows the save the panel currently sees; with no save
    /// data, the rows share the panel's single fallback object.
    /// </summary>
    private static FriendInviteSaveData Save => InviteFriendPanel.Save;

    /// <summary>
    /// Builds the layout only: the costume and item pictures lie over each other in one slot, and
    /// the gain button and the lock plate share another. Set and UpdateUI choose which of each pair
    /// is visible, so a row needs Set before it shows anything meaningful.
    /// </summary>
    public static InviteFriendRewardUI Make(Node parent)
    {
        var card = Sliced("Milestone", Art.CardRow).Sized(1000, Height);
        card.SetParent(parent, false);
        var row = card.AddComponent<InviteFriendRewardUI>();
        var slot = Loose("Picture").Place(card, new Vector2(0, 0.5f), new(36, 0)).Sized(150, 150);
        var item = Picture(out row.itemImg, null, 150).Fill(slot);
        row.itemBgImg = item.GetComponent<Image>()!;
        row.itemButton = item.AddComponent<Button>();
        var gem = Picture(out row.gemImg, null, 150).Fill(slot);
        row.gemButton = gem.AddComponent<Button>();
        Text("Amount", Theme.RewardAmountSmall with { OutlineWidth = 4 }, out row.amountText)
            .Place(slot, new Vector2(0.5f, 0), new(0, 4))
            .Sized(140, 46);
        Text("Level", Theme.RowLevelLabel with { OutlineWidth = 4 }, out row.lvText)
            .Place(slot, new Vector2(0.5f, 1), new(0, -6))
            .Sized(140, 40);
        Text("Name", Theme.Heading with { Wrap = false }, out row.itemName)
            .Place(card, new Vector2(0, 0.5f), new(216, 30))
            .Sized(480, 60)
            .GetComponent<RectTransform>()!
            .Pivot = new Vector2(0, 0.5f);
        Text("Need", Theme.Body with { Fill = Theme.Plum, Wrap = false }, out row.requirementText)
            .Place(card, new Vector2(0, 0.5f), new(216, -34))
            .Sized(480, 50)
            .GetComponent<RectTransform>()!
            .Pivot = new Vector2(0, 0.5f);
        var buttons = Loose("Buttons").Place(card, new Vector2(1, 0.5f), new(-40, 0)).Sized(250, 110);
        Btn(ButtonKind.Buy, out row.gainButton, out row.gainText, 250, 110).Fill(buttons);
        row.infoUI = Sliced("Waiting", Art.Counter).Fill(buttons, 10);
        row.infoUI.GetComponent<Image>()!.Color = Theme.Taken;
        Icon(Art.Lock, 64).Place(row.infoUI, new Vector2(0.5f), Vector2.Zero);
        return row;
    }

    public void Set(FriendInviteData row, InviteFriendPanel owner)
    {
        friendInviteData = row;
        panel = owner;
        // Old listeners go first, so that calling Set again on the same row does not make one
        // press act twice.
        itemButton.OnClick.RemoveAllListeners();
        gemButton.OnClick.RemoveAllListeners();
        // Both pictures are hidden here and the branch below turns one back on.
        itemButton.Node.SetActive(false);
        gemButton.Node.SetActive(false);
        if (row.IsCostume)
        {
            // For a costume, Reward_Amount holds the costume's id rather than a quantity, so the
            // label is a fixed "x1". An amount of 7 means costume 7, not seven costumes.
            amountText.Text = "x1";
            costumeData = CostumeManager.GetCostumeData(row.Reward_Amount);
            string sprite = CostumeSpriteName(row.Reward_Amount);
            // The costume's own icon stands in where the item folder has no picture of it.
            itemImg.SpriteName =
                Sprites.Exists(sprite) || costumeData == null ? sprite : CostumeManager.IconFolder + costumeData.Icon;
            // Grade 1 here and in the level label matches the grade Gain passes to CreateCostume.
            itemBgImg.SpriteName = CostumePanel.GetGradeButton(1);
            lvText.Text = "LV. 1";
            itemButton.Node.SetActive(true);
            itemButton.OnClick.AddListener(() =>
                UIHandler.GetPopup<CostumeItemInfoPopup>()?.Show(new CostumeBaseData(row.Reward_Amount, 1, 1))
            );
        }
        else
        {
            amountText.Text = "x" + row.Reward_Amount.ToString(CultureInfo.InvariantCulture);
            itemData = BMManager.Instance.GetBasicItemData(row.Reward_Value);
            // An unknown item leaves the picture as it was.
            if (itemData != null)
                gemImg.SpriteName = "ItemIconFolder/" + itemData.Icon;
            lvText.Text = "";
            gemButton.Node.SetActive(true);
            gemButton.OnClick.AddListener(() =>
            {
                var popup = UIHandler.GetPopup<ItemInfoPopup>();
                popup?.Set(itemData);
                UIHandler.ShowPopup<ItemInfoPopup>();
            });
        }
        gainButton.OnClick.RemoveAllListeners();
        gainButton.OnClick.AddListener(Gain);
        // Has to follow the lookups above, because the name shown comes from costumeData or
        // itemData.
        Localize();
        UpdateUI();
    }

    /// <summary>
    /// Order counts from 1 while the list counts from 0, so Order 3 reads index 2. An Order outside
    /// the list reads as not taken instead of throwing, and Gain refuses to pay such a row.
    /// </summary>
    private bool Taken =>
        friendInviteData is { } row
        && row.Order >= 1
        && row.Order <= Save.gainedInviteReward.Count
        && Save.gainedInviteReward[row.Order - 1];

    /// <summary>
    /// Reaching the need exactly is enough: with a need of 5, a total of 5 counts. A row without
    /// data is not reached.
    /// </summary>
    public bool IsReached => friendInviteData is { } row && Save.totalInviteCount >= row.Need_Invite;

    public void UpdateUI()
    {
        if (friendInviteData is not { } row)
            return;
        // The total is not capped at the need, so 12 invites against a need of 5 show as "12/5".
        requirementText.Text =
            Save.totalInviteCount.ToString(CultureInfo.InvariantCulture)
            + "/"
            + row.Need_Invite.ToString(CultureInfo.InvariantCulture);
        bool reached = IsReached;
        // The button and the lock plate fill the same space, so exactly one is shown. With a need
        // of 5, a total of 3 shows the lock and a total of 5 the button, which stays visible but
        // cannot be pressed once the reward is taken.
        gainButton.Node.SetActive(reached);
        infoUI.SetActive(!reached);
        gainButton.Interactable = reached && !Taken;
        ShowTaken(gainButton, gainText, Taken, Global.GetLocalData("event_receive"));
    }

    /// <summary>A taken reward's button turns grey and says so.</summary>
    public static void ShowTaken(Button button, Label label, bool taken, string offer)
    {
        // A button node without an Image keeps its look and only the label changes.
        if (button.Node.GetComponent<Image>() is { } face)
            face.SpriteName = Art.ButtonOf(taken ? ButtonKind.Off : ButtonKind.Buy);
        label.Text = taken ? Global.GetLocalData("event_received") : offer;
    }

    /// <summary>Takes the milestone once: a costume at grade 1, gems, or another item.</summary>
    public void Gain()
    {
        // Checked again at the moment of payment, so the payout does not depend on how the button
        // was last painted.
        if (friendInviteData is not { } row || !IsReached || Taken)
            return;
        // Without this check a row with no matching flag would be paid first and then throw when
        // the flag is written below.
        if (row.Order < 1 || row.Order > Save.gainedInviteReward.Count)
            return;
        // The id sits in Reward_Amount, so that is what names the costume to create.
        if (row.IsCostume)
            CostumeManager.Instance.CreateCostume(row.Reward_Amount, 1, 1, (int)e_CostumeWearingIdx.NONE);
        else if (row.Reward_Value == GemItem)
        {
            GameManager.GetGem(row.Reward_Amount, eGemAcquireType.FRIEND_INVITE);
            // Only the animation; the gems themselves are credited by the GetGem call before it.
            panel?.FlyGems(gemImg.Node);
        }
        else
            BMManager
                .GetReward(
                    (int)e_RewardKind.BASIC_ITEM,
                    row.Reward_Value,
                    row.Reward_Amount,
                    eGemAcquireType.FRIEND_INVITE
                )
                ?.Invoke();
        // From here on Taken is true, so another call to Gain returns before paying.
        Save.gainedInviteReward[row.Order - 1] = true;
        gainButton.Interactable = false;
        ShowTaken(gainButton, gainText, true, Global.GetLocalData("event_receive"));
    }

    // A row is laid out by Make.
    protected override void Build() { }

    public override void Localize()
    {
        gainText.Text = Global.GetLocalData("event_receive");
        if (friendInviteData == null)
            return;
        if (friendInviteData.IsCostume)
            itemName.Text = costumeData == null ? "" : Global.GetLocalData(costumeData.Name);
        else
            itemName.Text = itemData == null ? "" : Global.GetLocalData(itemData.Name);
        // Comes last because it may replace the offer word set above with the received word when
        // the milestone is already taken.
        UpdateUI();
    }
}

/// <summary>A repeat row: gems given once per cycle, when the cycle's invites reach its need.</summary>
public sealed class InviteFriendRepeatRewardUI : UIBase
{
    public const float Width = 300;
    public const float Height = 340;

    public Label numberText = null!;
    public Label amountText = null!;
    public Button gainButton = null!;
    public Label gainText = null!;
    public Image gemImg = null!;
    public Label needText = null!;
    public FriendInviteData? friendInviteData;
    public InviteFriendPanel? panel;

    private static FriendInviteSaveData Save => InviteFriendPanel.Save;

    /// <summary>
    /// The amount label and the gain button both fill the bottom area; UpdateUI shows one or the
    /// other.
    /// </summary>
    public static InviteFriendRepeatRewardUI Make(Node parent)
    {
        var card = Sliced("Repeat", Art.CardRow).Sized(Width, Height);
        card.SetParent(parent, false);
        var row = card.AddComponent<InviteFriendRepeatRewardUI>();
        var badge = Sliced("Number", Art.Counter).Place(card, new Vector2(0.5f, 1), new(0, -20)).Sized(90, 60);
        badge.GetComponent<Image>()!.Color = Theme.Plum;
        Text("Number", Theme.BadgeNumber, out row.numberText).Fill(badge, 4);
        Icon(out row.gemImg, Art.GemPile, 90).Place(card, new Vector2(0.5f, 1), new(0, -88));
        Text("Need", Theme.Caption with { Horizontal = HorizontalAlignment.Center, Wrap = false }, out row.needText)
            .Place(card, new Vector2(0.5f, 0), new(0, 110))
            .Sized(260, 48);
        var bottom = Loose("Bottom").Place(card, new Vector2(0.5f, 0), new(0, 20)).Sized(240, 90);
        Text("Amount", Theme.Amount with { Horizontal = HorizontalAlignment.Center }, out row.amountText).Fill(bottom);
        Btn(ButtonKind.Buy, out row.gainButton, out row.gainText, 240, 90).Fill(bottom);
        return row;
    }

    public void Set(FriendInviteData row, InviteFriendPanel owner)
    {
        friendInviteData = row;
        panel = owner;
        numberText.Text = row.Order.ToString(CultureInfo.InvariantCulture);
        amountText.Text = row.Reward_Amount.ToString(CultureInfo.InvariantCulture);
        gainButton.OnClick.RemoveAllListeners();
        gainButton.OnClick.AddListener(Gain);
        // The row data is already stored, so Localize goes on to UpdateUI and paints the whole
        // row.
        Localize();
    }

    /// <summary>
    /// Uses the same one-based Order as the milestones, but on the repeat flags, which
    /// StartNextCycle clears; a taken row can therefore become open again.
    /// </summary>
    private bool Taken =>
        friendInviteData is { } row
        && row.Order >= 1
        && row.Order <= Save.gainedInviteRepeatReward.Count
        && Save.gainedInviteRepeatReward[row.Order - 1];

    /// <summary>
    /// The saved repeat count is the total at which the cycle began. If it began at 10 and the
    /// total is now 13, progress is 3. A reply that lowers the total below that start makes this
    /// negative.
    /// </summary>
    public int Progress => Save.totalInviteCount - Save.repeatInviteRewardCount;

    public bool IsReached => friendInviteData is { } row && Progress >= row.Need_Invite;

    public void UpdateUI()
    {
        if (friendInviteData is not { } row)
            return;
        // Only the displayed number is held at zero; IsReached compares the raw progress.
        needText.Text =
            Math.Max(0, Progress).ToString(CultureInfo.InvariantCulture)
            + "/"
            + row.Need_Invite.ToString(CultureInfo.InvariantCulture);
        bool reached = IsReached;
        gainButton.Node.SetActive(reached);
        // The plain amount gives way to the button, whose own text carries the amount through
        // Offer.
        amountText.Node.SetActive(!reached);
        gainButton.Interactable = reached && !Taken;
        InviteFriendRewardUI.ShowTaken(gainButton, gainText, Taken, Offer(row));
    }

    /// <summary>
    /// The amount is repeated on the button because the amount label is hidden while the button
    /// shows.
    /// </summary>
    private static string Offer(FriendInviteData row) =>
        Global.GetLocalData("event_receive") + " " + row.Reward_Amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>Takes this cycle's gems once; taking the last one starts the next cycle.</summary>
    public void Gain()
    {
        if (friendInviteData is not { } row || !IsReached || Taken)
            return;
        // Keeps a row whose Order has no flag from being paid and then failing at the write below.
        if (row.Order < 1 || row.Order > Save.gainedInviteRepeatReward.Count)
            return;
        GameManager.GetGem(row.Reward_Amount, eGemAcquireType.FRIEND_INVITE_REPEAT);
        panel?.FlyGems(gemImg.Node);
        // Must be set before the cycle check at the end, which looks for every repeat flag being
        // true.
        Save.gainedInviteRepeatReward[row.Order - 1] = true;
        gainButton.Interactable = false;
        InviteFriendRewardUI.ShowTaken(gainButton, gainText, true, Offer(row));
        // Runs last since it may undo the greying just done. With flags true, true, false, taking
        // the third makes all true: the cycle start moves to the current total, the flags are
        // cleared and the panel repaints the rows. Invites beyond the needs are not carried over:
        // a start of 10 and a total of 17 give a new start of 17 and progress 0.
        panel?.CheckAllRepeatInviteRewards();
    }

    // A row is laid out by Make.
    protected override void Build() { }

    public override void Localize()
    {
        // The panel localizes its placed rows even when the table gave them no data; such a row
        // has no need or amount to show, so only the button word is set.
        if (friendInviteData != null)
            UpdateUI();
        else
            gainText.Text = Global.GetLocalData("event_receive");
    }
}
