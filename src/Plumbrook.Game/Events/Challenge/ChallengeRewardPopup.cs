/*
 * Lets the player trade challenge money for one costume at a step reward's grade. The panel calls
 * UISet with the reward row before showing the popup, which sets the grade, reads the costume ids
 * and gives each id a card. A pressed card reports its index through SetSelectIndex, and the popup
 * passes the picked index to the cards so that one of them carries the mark. Get checks the step,
 * spends the money, creates the costume, moves the step count on and refreshes the panel. A card's
 * index, its place in costumeUIList and its id's place in costumeIdList must stay the same number.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Events;

/// <summary>A step reward's choice: every costume at the reward's grade, one to pick, then the money is spent.</summary>
public sealed class ChallengeRewardPopup : UIPopup
{
    private const float ListHeight = 900;

    public ChallengeRewardData? rewardData;
    public int grade;
    public List<int> costumeIdList = [];
    public int selectIndex;
    public Label titleText = null!;
    public Label infoText = null!;
    public Func<Node, ChallengeRewardCostume> costumeUIPrefab = ChallengeRewardCostume.Make;
    public Node costumeUIRoot = null!;
    public List<ChallengeRewardCostume> costumeUIList = [];
    public Button getButton = null!;
    public Label getText = null!;
    public ChallengePanel? challengePanel;
    public ChallengeEvent? challengeSystem;

    public override void Init()
    {
        base.Init();
        getButton.OnClick.AddListener(Get);
        // Links cards already in the list; UISet links the ones it makes later as it adds them.
        for (int i = 0; i < costumeUIList.Count; i++)
            costumeUIList[i].UIInit(this, i);
    }

    public override void Show() => base.Show();

    public override void Hide() => base.Hide();

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("Challenge_Event_9");
        infoText.Text = Global.GetLocalData("Challenge_Event_10");
        getText.Text = Global.GetLocalData("Relay_AD_Reward_3");
    }

    /// <summary>Lays out a card for each costume at the step reward's grade, the first one picked.</summary>
    public void UISet(ChallengeRewardData row)
    {
        rewardData = row;
        selectIndex = 0;
        grade = row.CostumeGrade;
        challengeSystem = EventManager.challengeEvent;
        challengePanel = UIHandler.GetPanel<ChallengePanel>();
        costumeIdList = CostumeManager.Instance.GetCostumeIdxList();
        // Cards are kept between openings and added only when there are too few, so the new card's
        // index is the list's count before the Add.
        while (costumeUIList.Count < costumeIdList.Count)
        {
            var card = costumeUIPrefab(costumeUIRoot);
            card.UIInit(this, costumeUIList.Count);
            costumeUIList.Add(card);
        }
        for (int i = 0; i < costumeUIList.Count; i++)
        {
            // With 12 cards and 10 ids, cards 10 and 11 are hidden; they stay in the list for a
            // later, longer set of ids.
            bool used = i < costumeIdList.Count;
            costumeUIList[i].Node.SetActive(used);
            if (used)
                costumeUIList[i].UISet(costumeIdList[i], grade, 1);
        }
        SelectUIUpdate();
    }

    public void SetSelectIndex(int index)
    {
        selectIndex = index;
        SelectUIUpdate();
    }

    public void SelectUIUpdate()
    {
        foreach (var card in costumeUIList)
            card.UIUpdate(selectIndex);
    }

    /// <summary>Buys the step reward: the picked costume joins the wardrobe and the next step opens.</summary>
    public void Get()
    {
        var controller = challengeSystem ?? EventManager.challengeEvent;
        // An empty costume list ends here, before any money is spent, as there would be nothing to
        // hand over.
        if (rewardData is not { } row || controller == null || costumeIdList.Count == 0)
            return;
        // The row must still be the next step. After a purchase the step count has moved past
        // row.Idx, so a second press on the same row stops here.
        if (selectIndex < 0 || selectIndex >= costumeIdList.Count || row.Idx != controller.GetRewardStepCount())
            return;
        // This comes last of the checks because it takes the money: nothing after it may refuse
        // the purchase.
        if (!controller.UseEventMoney(row.Cost_Num))
            return;
        CostumeManager.Instance.CreateCostume(costumeIdList[selectIndex], grade, 1, (int)e_CostumeWearingIdx.NONE);
        // Buying the row with Idx 2 sets the count to 3, so card 2 shows as bought and card 3
        // becomes the next. The steps' Idx values therefore have to follow each other without
        // gaps.
        controller.SetRewardStepCount(row.Idx + 1);
        // The 1 marks a step reward and comes with the row's Idx; exchanges log a 0 and the count
        // bought.
        ChallengeEvent.ChallengeEventRewardLog(1, row.Idx);
        (challengePanel ?? UIHandler.GetPanel<ChallengePanel>())?.ChallengeStepRewardUIUpdate();
        UIHandler.HidePopup(this);
    }

    protected override void Build()
    {
        var viewport = Loose("Costumes").Sized(820, ListHeight);
        var scroll = ScrollArea(viewport);
        scroll.Horizontal = false;
        costumeUIRoot = scroll.Content.Node;
        var grid = costumeUIRoot.AddComponent<GridLayout>();
        grid.CellSize = new Vector2(ChallengeRewardCostume.Size, ChallengeRewardCostume.Size);
        grid.CellSpacing = new Vector2(Gap.Medium, Gap.Medium);
        grid.ChildAlignment = Alignment.Top;
        costumeUIRoot.AddComponent<ContentSizeFitter>().FitWidth = false;
        var button = Btn(ButtonKind.Buy, out getButton, out getText, 360, 120);
        Dialog(
            out titleText,
            Column(Gap.Medium, BodyCentred(out infoText, 100), viewport, Row(0, button).Centred()),
            920
        );
    }
}

/// <summary>One costume card of the step reward's choice, with its grade frame and the mark when it is picked.</summary>
public sealed class ChallengeRewardCostume : Component
{
    public const float Size = 180;

    public ChallengeRewardPopup? rewardPopup;
    public int myIndex;
    public Button selectButton = null!;
    public Image costumeIconImage = null!;
    public Image gradeImage = null!;
    public Node selctObject = null!;

    public static ChallengeRewardCostume Make(Node root)
    {
        var node = Sliced("Costume", Art.IconFrame).Sized(Size, Size);
        node.SetParent(root, false);
        var card = node.AddComponent<ChallengeRewardCostume>();
        card.gradeImage = node.GetComponent<Image>()!;
        card.selectButton = node.AddComponent<Button>();
        Icon(out card.costumeIconImage, Art.Outfits, Size * 0.76f).At(node, new Vector2(0.5f), Vector2.Zero);
        card.selctObject = Icon(Art.Check, 64).At(node, new Vector2(1, 1), new(-20, -20));
        // The popup and the index are read when the card is pressed, so UIInit can set them after
        // Make; a press before that does nothing.
        card.selectButton.OnClick.AddListener(() => card.rewardPopup?.SetSelectIndex(card.myIndex));
        return card;
    }

    public void UIInit(ChallengeRewardPopup popup, int index)
    {
        rewardPopup = popup;
        myIndex = index;
    }

    public void UISet(int costumeIdx, int costumeGrade, int costumeLevel)
    {
        // A costume id without data leaves the card's icon as it was.
        if (CostumeManager.GetCostumeData(costumeIdx) is { } costume)
            costumeIconImage.SpriteName = CostumeManager.IconFolder + costume.Icon;
        gradeImage.SpriteName = CostumePanel.GetGradeButton(costumeGrade);
        _ = costumeLevel;
    }

    public void UIUpdate(int selectIndex) => selctObject.SetActive(selectIndex == myIndex);
}
