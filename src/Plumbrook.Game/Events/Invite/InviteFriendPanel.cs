using System.Collections;
using System.Globalization;
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Events;

/// <summary>One row of "FriendInvite": a milestone or repeat reward and the invites it needs.</summary>
public sealed class FriendInviteData
{
    /// <summary>A reward given once, when all invites together reach the need.</summary>
    public const int MilestoneType = 1;

    /// <summary>A reward given once per cycle, when the cycle's invites reach the need.</summary>
    public const int RepeatType = 2;

    public int Idx;
    public int Type;
    public int Order;
    public int Reward_Kind;
    public int Reward_Value;
    public int Reward_Amount;
    public int Need_Invite;

    public bool IsCostume => Reward_Kind == (int)e_RewardKind.MASTER_COSTUME;
}

/// <summary>
/// The friend-invite reward screen: the invite count, the share button, the milestone rows and the repeat rows of
/// the current cycle. It is registered and initialised with the other screens, but nothing opens it.
/// </summary>
public sealed class InviteFriendPanel : UIPanel
{
    public const string TableName = "FriendInvite";

    /// <summary>The repeat rows the screen holds.</summary>
    public const int RepeatRows = 3;

    public const int GemIcons = 7;

    /// <summary>The reply code of a successful count query.</summary>
    public const int SuccessCode = 0;

    public Button exitBtn = null!;
    public Button inviteButton = null!;
    public Label inviteText = null!;
    public List<FriendInviteData> friendInviteData = [];
    public Label gemAmountText = null!;
    public Node gemRect = null!;
    public Label invitedFriendsCountText = null!;
    public Label descriptionText = null!;
    public Label titleText = null!;
    public Label repeatTitleText = null!;
    public Node content = null!;
    public Func<Node, InviteFriendRewardUI> itemRewardUIPref = InviteFriendRewardUI.Make;
    public List<InviteFriendRewardUI> rewardUIList = [];
    public List<InviteFriendRepeatRewardUI> repeatRewardUIList = [];
    public int dayMaxInviteCount = 2;
    public bool initData;
    public ScrollView scroll = null!;
    private Routine? showing;

    public static FriendInviteSaveData Save => DataManager.GetSaveData()?.friendInviteSaveData ?? Fallback;

    private static readonly FriendInviteSaveData Fallback = new();

    public override void Init()
    {
        GameManager.Instance.GemChanged += UpdateGemUI;
        base.Init();
        exitBtn.OnClick.AddListener(UIHandler.ShowPanel<InGamePanel>);
        friendInviteData = DataTableManager.Instance.DBLoad<FriendInviteData>(TableName);
        PadFlags(Save, friendInviteData);
        ShareSystem.Instance.ShareEvent += shared => Log.Debug("Share result : " + shared);
    }

    /// <summary>Gives every milestone and repeat row its flag; longer lists are kept as they are.</summary>
    public static void PadFlags(FriendInviteSaveData save, IEnumerable<FriendInviteData> rows)
    {
        var list = rows.ToList();
        int milestones = list.Count(row => row.Type == FriendInviteData.MilestoneType);
        int repeats = list.Count(row => row.Type == FriendInviteData.RepeatType);
        while (save.gainedInviteReward.Count < milestones)
            save.gainedInviteReward.Add(false);
        while (save.gainedInviteRepeatReward.Count < repeats)
            save.gainedInviteRepeatReward.Add(false);
    }

    /// <summary>
    /// Takes the invite count from a successful reply: the second text, a whole number not below zero. Anything else
    /// (no reply, a failure code, a missing or unreadable number) leaves the count as it was.
    /// </summary>
    public static bool ApplyReply(FriendInviteSaveData save, InviteCountData? reply)
    {
        if (reply is not { code: SuccessCode } || reply.msg.Count < 2)
            return false;
        if (
            !int.TryParse(reply.msg[1].Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out int count)
            || count < 0
        )
        {
            Log.Debug("초대 수를 읽을 수 없습니다: " + reply.msg[1]);
            return false;
        }
        save.totalInviteCount = count;
        return true;
    }

    public override void Show()
    {
        showing?.Stop();
        showing = InviteServerManager.Instance.StartRoutine(ShowCo());
    }

    private IEnumerator ShowCo()
    {
        yield return null;
        ApplyReply(Save, InviteServerManager.Instance.ICData);
        if (!initData)
            BuildRows();
        base.Show();
        UpdateUI();
    }

    /// <summary>Makes a milestone row per milestone and hands the repeat rows to the placed ones, once.</summary>
    public void BuildRows()
    {
        int placed = 0;
        foreach (var row in friendInviteData)
        {
            switch (row.Type)
            {
                case FriendInviteData.MilestoneType:
                    var ui = itemRewardUIPref(content);
                    ui.Set(row, this);
                    rewardUIList.Add(ui);
                    break;
                case FriendInviteData.RepeatType when placed < repeatRewardUIList.Count:
                    repeatRewardUIList[placed++].Set(row, this);
                    break;
                case FriendInviteData.RepeatType:
                    Log.Debug("반복 보상 UI가 부족합니다: " + row.Idx);
                    break;
                default:
                    Log.Debug("알 수 없는 초대 보상 타입: " + row.Type);
                    break;
            }
        }
        inviteButton.OnClick.RemoveAllListeners();
        inviteButton.OnClick.AddListener(() =>
            ShareSystem.ShareURL(
                "",
                "",
                shared =>
                {
                    if (shared)
                        UpdateUI();
                }
            )
        );
        initData = true;
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("friend_invite_popup_2");
        repeatTitleText.Text = Global.GetLocalData("friend_invite_popup_3");
        descriptionText.Text = Global.GetLocalData("inviteReward_popup_1");
        inviteText.Text = Global.GetLocalData("friend_invite_popup_4");
        WriteCount();
        foreach (var row in rewardUIList)
            row.Localize();
        foreach (var row in repeatRewardUIList)
            row.Localize();
    }

    private void WriteCount() =>
        invitedFriendsCountText.Text = Global.GetLocalData("friend_invite_popup_1").Fill(Save.totalInviteCount);

    public void UpdateUI()
    {
        WriteCount();
        foreach (var row in rewardUIList)
            row.UpdateUI();
        foreach (var row in repeatRewardUIList.Where(row => row.friendInviteData != null))
            row.UpdateUI();
        CheckAllRepeatInviteRewards();
    }

    public void UpdateGemUI(long gem) => gemAmountText.Text = gem.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>Once every repeat reward is taken, a new cycle starts from the count now.</summary>
    public void CheckAllRepeatInviteRewards()
    {
        if (!StartNextCycle(Save))
            return;
        foreach (var row in repeatRewardUIList.Where(row => row.friendInviteData != null))
            row.UpdateUI();
    }

    /// <summary>When every repeat flag is set (or there are none), the cycle restarts at the total; true if it did.</summary>
    public static bool StartNextCycle(FriendInviteSaveData save)
    {
        if (!save.gainedInviteRepeatReward.All(taken => taken))
            return false;
        save.repeatInviteRewardCount = save.totalInviteCount;
        for (int i = 0; i < save.gainedInviteRepeatReward.Count; i++)
            save.gainedInviteRepeatReward[i] = false;
        return true;
    }

    /// <summary>Flies a few gems, for show, from a row to the panel's gem counter.</summary>
    public void FlyGems(Node from) => UIHandler.GetPanel<ShopPanel>()?.StartGemEffect(GemIcons, from, gemRect);

    protected override void Build()
    {
        Node.GetOrAddComponent<RectTransform>().Stretch();
        Node.AddComponent<Image>().Color = Theme.Sand;
        var top = new Vector2(0.5f, 1);
        var bar = Sliced("Header", Art.CardRow).Place(Node, top, new(0, 24)).Sized(1120, 250);
        bar.GetComponent<Image>()!.Color = Theme.Cream;
        var ribbon = Sliced("Ribbon", Art.Ribbon).Place(Node, top, new(0, -30)).Sized(660, 130);
        Text("Title", Theme.Title, out titleText).Fill(ribbon).GetComponent<RectTransform>()!.Stretch(70, 26, 70, 14);
        gemRect = Sliced("Gems", Art.Counter).Place(Node, new Vector2(0, 1), new(90, -176)).Sized(250, 80);
        Icon(Art.Gem, 92).Place(gemRect, new Vector2(0, 0.5f), new(-30, 0));
        Text("Amount", Theme.Amount with { Horizontal = HorizontalAlignment.Center }, out gemAmountText)
            .Place(gemRect, new Vector2(0, 0.5f), new(64, 0))
            .Sized(170, 66)
            .GetComponent<RectTransform>()!
            .Pivot = new Vector2(0, 0.5f);
        CloseButton(out exitBtn, 104).Place(Node, new Vector2(1, 1), new(-30, -148));

        var viewport = Loose("Scroll");
        viewport.SetParent(Node, false);
        // Opened at the top, the window's foot falls above the fourth row's words rather than through them.
        viewport.GetComponent<RectTransform>()!.Stretch(0, 0, 0, 292);
        scroll = ScrollArea(viewport);
        scroll.Vertical = true;
        scroll.Horizontal = false;
        var page = scroll.Content;
        page.Anchor(top, top, top);
        page.SizeDelta = new Vector2(1000, 0);
        var column = page.Node.AddComponent<ColumnLayout>();
        column.Spacing = Gap.Medium;
        column.Padding = new Padding(0, 0, 50, 80);
        column.ChildAlignment = Alignment.Top;
        page.Node.AddComponent<ContentSizeFitter>();

        var hero = Sliced("Invite", Art.CardRow).Sized(1000, 460);
        hero.SetParent(page.Node, false);
        Icon(Art.InviteLetter, 200).Place(hero, new Vector2(0, 1), new(50, -40));
        Text("Count", Theme.HeadingLarge with { Fill = Theme.Plum, Wrap = false }, out invitedFriendsCountText)
            .Place(hero, new Vector2(0, 1), new(280, -50))
            .Sized(680, 70)
            .GetComponent<RectTransform>()!
            .Pivot = new Vector2(0, 1);
        Body(out descriptionText)
            .Place(hero, new Vector2(0, 1), new(280, -130))
            .Sized(680, 150)
            .GetComponent<RectTransform>()!
            .Pivot = new Vector2(0, 1);
        Btn(ButtonKind.Buy, out inviteButton, out inviteText, 460, 124).Place(hero, new Vector2(0.5f, 0), new(0, 40));

        var repeatBand = Sliced("Repeat", Art.Ribbon).Sized(640, 110);
        repeatBand.SetParent(page.Node, false);
        Text("Title", Theme.TitleSmall, out repeatTitleText)
            .Fill(repeatBand)
            .GetComponent<RectTransform>()!
            .Stretch(60, 22, 60, 12);
        var repeats = Row(Gap.Medium).Centred().Sized(1000, InviteFriendRepeatRewardUI.Height);
        repeats.SetParent(page.Node, false);
        for (int i = 0; i < RepeatRows; i++)
            repeatRewardUIList.Add(InviteFriendRepeatRewardUI.Make(repeats));

        content = Column(Gap.Small).Sized(1000, 0);
        content.SetParent(page.Node, false);
        content.GetComponent<ColumnLayout>()!.ChildAlignment = Alignment.Top;
    }
}
