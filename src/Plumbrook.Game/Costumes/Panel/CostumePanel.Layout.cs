/*
 * Builds the costume screen's widget tree and stores its parts in fields, which stay null until
 * Build has run. Two pages, Master and Clerk, lie below a shared top bar; the stage, filters,
 * wardrobe, mixing page and job tabs go on Master, while UIPage_ClerkCostume builds the content of
 * Clerk. The stage, filters and wardrobe are stacked by offsets from StageHeight, measured from
 * the page's top. Tabs and pages are paired by their index in three lists, which Tab fills
 * together.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Costumes;

public sealed partial class CostumePanel
{
    /// <summary>
    /// Five cells with four gaps of 15 take 940 across and six would take 1131, so a change here
    /// can change how many columns the wardrobe holds.
    /// </summary>
    public const float CellSize = 176;
    /// <summary>
    /// Height kept free above both pages. The tabs, centred 214 down and 104 high, reach 266, so
    /// they end just inside these 270.
    /// </summary>
    private const float TopRoom = 270;
    /// <summary>
    /// Also the height of the mixing page, and the base of the filter and wardrobe offsets. The
    /// three worn slots end at 40 + 3 * 196 + 2 * 14 = 656, so a stage lower than that would no
    /// longer hold the third.
    /// </summary>
    private const float StageHeight = 690;
    private const float SlotWidth = 470;
    private const float SlotHeight = 196;

    private Label titleText = null!;
    private Label gemAmountText = null!;
    private Button gemShopButton = null!;
    private Button exitButton = null!;
    internal Button mixButton = null!;
    private Label mixText = null!;
    private Node mixBtnRedDotObj = null!;
    private readonly Dictionary<CostumeType, Button> typeBtnDict = [];
    private Button currentSelectedButton = null!;
    private Label allText = null!;
    private Label hatText = null!;
    private Label clothingText = null!;
    private Label accessoriesText = null!;
    private Node costumeRoot = null!;
    private Label emptyText = null!;
    public UiFigure currentCatSkeletonUI = null!;
    public List<CostumeSlotUI> wearingCostumeUIList = [];
    internal Label currentProfitText = null!;
    private Label profitCaption = null!;
    private Button totalProfitButton = null!;
    private Node totalProfitObj = null!;
    private Label totalProfitText = null!;
    private Label totalProfitCaption = null!;
    private Node selectionUIRoot = null!;
    /// <summary>
    /// This list and the two below run in step: index 0 is the master tab and 1 the clerk tab,
    /// giving button, page and tab picture.
    /// </summary>
    private readonly List<Button> selectionButtonList = [];
    private readonly List<Node> selectedObjectList = [];
    private readonly List<Image> selectUIList = [];
    private Label masterTabText = null!;
    private Label clerkTabText = null!;
    private Node clerkCostumeBtnRedDotObj = null!;

    protected override void Build()
    {
        Node.GetOrAddComponent<RectTransform>().Stretch();
        Loose("Backdrop").Fill(Node).AddComponent<Image>().SpriteName = "ui/costume_backdrop";
        var master = Loose("Master").Fill(Node);
        master.GetComponent<RectTransform>()!.Stretch(0, 0, 0, TopRoom);
        var clerk = Loose("Clerk").Fill(Node);
        clerk.GetComponent<RectTransform>()!.Stretch(0, 0, 0, TopRoom);
        BuildStage(master);
        BuildFilters(master);
        BuildWardrobe(master);
        // Takes the same place and size as the stage, 1020 by 690 with its centre 355 down, and is
        // added after it so that it lies over the cat.
        mixCostumeUIPage = UIPage_MixCostume.Build(master, StageHeight);
        clerkCostumeUI = UIPage_ClerkCostume.Build(clerk);
        BuildTop();
        BuildTabs(master, clerk);
        BuildRoles(master);
    }

    /// <summary>The job tabs of a staff cat being dressed; the staff feature is idle, so they stay hidden.</summary>
    public Node roleObject = null!;
    public List<RoleButton> roleButtonList = [];

    private void BuildRoles(Node master)
    {
        roleObject = Row(Gap.Small).Centred().At(master, new Vector2(0.5f, 1), new(0, -40)).Sized(720, 96);
        // The cast gives the collection expression a type, which foreach with var cannot infer.
        // The order here is the order of roleButtonList.
        foreach (
            var type in (StaffData.StaffType[])
                [StaffData.StaffType.Sorting, StaffData.StaffType.PartTime, StaffData.StaffType.Chef]
        )
            roleButtonList.Add(RoleButton.Make(roleObject, type));
        roleObject.SetActive(false);
    }

    /// <summary>
    /// Parented to the panel rather than to a page, so the title, exit and gem counter do not go
    /// away with either page.
    /// </summary>
    private void BuildTop()
    {
        var ribbon = Sliced("Ribbon", Art.Ribbon).At(Node, new Vector2(0.5f, 1), new(-20, -80)).Sized(470, 126);
        Text("Title", Theme.Title, out titleText).Fill(ribbon);
        titleText.Node.GetComponent<RectTransform>()!.Stretch(70, 26, 70, 14);
        CloseButton(out exitButton, 110).At(Node, new Vector2(0, 1), new(84, -78));
        var counter = Sliced("Gems", Art.Counter).At(Node, new Vector2(1, 1), new(-150, -80)).Sized(260, 88);
        Icon(Art.Gem, 66).At(counter, new Vector2(0, 0.5f), new(30, 2));
        Text("Amount", Theme.AmountCentred, out gemAmountText).At(counter, new Vector2(0.5f), new(0, 0)).Sized(140, 70);
        IconButton(Art.Plus, out gemShopButton, 74).At(counter, new Vector2(1, 0.5f), new(-30, 2));
    }

    /// <summary>
    /// The order of the Tab calls fixes the indices in the tab lists, and selectionUIRoot must
    /// exist before them as their parent. At 440 wide and 230 either side of the middle, the tabs
    /// leave 20 between them and fill the 900 exactly.
    /// </summary>
    private void BuildTabs(Node master, Node clerk)
    {
        selectionUIRoot = Loose("Tabs").At(Node, new Vector2(0.5f, 1), new(0, -214)).Sized(900, 104);
        Tab(master, -230, out masterTabText);
        var clerkTab = Tab(clerk, 230, out clerkTabText);
        clerkCostumeBtnRedDotObj = Badge(clerkTab, 44);
        clerkCostumeBtnRedDotObj.SetActive(false);
    }

    /// <summary>
    /// Adds to all three lists at once, which keeps them in step. Both tabs start with the
    /// unselected picture.
    /// </summary>
    private Node Tab(Node page, float x, out Label label)
    {
        var tab = Sliced("Tab", Art.TabOff).At(selectionUIRoot, new Vector2(0.5f), new(x, 0)).Sized(440, 100);
        var button = tab.AddComponent<Button>();
        Text("Label", Theme.TabLabelLarge, out label).Fill(tab);
        label.Node.GetComponent<RectTransform>()!.Stretch(20, 14, 20, 8);
        selectionButtonList.Add(button);
        selectedObjectList.Add(page);
        selectUIList.Add(tab.GetComponent<Image>()!);
        return tab;
    }

    private void BuildStage(Node page)
    {
        var stage = Sliced("Stage", Art.Card)
            .At(page, new Vector2(0.5f, 1), new(0, -StageHeight / 2 - 10))
            .Sized(1020, StageHeight);
        var floor = Icon(CostumeKit.Stage, 520).At(stage, new Vector2(0, 0.5f), new(262, -150)).Sized(460, 200);
        // The floor has to fill 460 by 200 whatever the picture's proportions, so keeping the
        // aspect is switched off.
        floor.GetComponent<Image>()!.PreserveAspect = false;
        var figure = Loose("Cat").At(stage, new Vector2(0, 0.5f), new(262, 40)).Sized(460, 560);
        currentCatSkeletonUI = figure.AddComponent<UiFigure>();
        currentCatSkeletonUI.SetRig(CatLook.Rig);
        currentCatSkeletonUI.Scale = 3.4f;
        currentCatSkeletonUI.SetAnimation(0, CatLook.Idle, true);
        var profit = Sliced("Profit", Art.Counter).At(stage, new Vector2(0, 0), new(262, 70)).Sized(420, 96);
        Text("Caption", Theme.Caption with { Wrap = false, Vertical = VerticalAlignment.Middle }, out profitCaption)
            .At(profit, new Vector2(0, 0.5f), new(120, 0))
            .Sized(200, 70);
        Text("Value", Theme.Amount with { Fill = Theme.Plum, Wrap = false }, out currentProfitText)
            .At(profit, new Vector2(1, 0.5f), new(-126, 0))
            .Sized(150, 70);
        IconButton(Art.Info, out totalProfitButton, 76).At(profit, new Vector2(1, 0.5f), new(10, 0));
        totalProfitObj = Sliced("TotalProfit", Art.Bubble).At(stage, new Vector2(0, 0), new(262, 210)).Sized(440, 130);
        Column(
                Gap.Tiny,
                Text(
                    "Caption",
                    Theme.Caption with
                    {
                        Horizontal = HorizontalAlignment.Center,
                        Wrap = false,
                    },
                    out totalProfitCaption,
                    44
                ),
                Text(
                    "Total",
                    Theme.Amount with
                    {
                        Horizontal = HorizontalAlignment.Center,
                        Fill = Theme.Plum,
                    },
                    out totalProfitText,
                    52
                )
            )
            .Fill(totalProfitObj, 16);
        totalProfitObj.SetActive(false);
        for (int i = 0; i < 3; i++)
            wearingCostumeUIList.Add(Slot(stage, i));
    }

    private CostumeSlotUI Slot(Node stage, int index)
    {
        // Placed by its centre from the stage's top right corner: half its own size plus the
        // margins. Slots stand 210 apart, so the centres are 138, 348 and 558 below the stage's
        // top.
        var node = Sliced("Slot", Art.CardRow)
            .At(stage, new Vector2(1, 1), new(-SlotWidth / 2 - 36, -SlotHeight / 2 - 40 - index * (SlotHeight + 14)))
            .Sized(SlotWidth, SlotHeight);
        var slot = node.AddComponent<CostumeSlotUI>();
        slot.panel = this;
        slot.index = index;
        // Leans on the numbering of CostumeType: index 0 gives Hat, 1 Clothing and 2 Accessories,
        // with None skipped.
        slot.type = (CostumeType)(index + 1);
        var place = Sliced("Place", "ui/costume_place").At(node, new Vector2(0, 0.5f), new(100, 0)).Sized(164, 164);
        Icon(out slot.partsImg, "CostumeIconFolder/type_hat", 100).At(place, new Vector2(0.5f), Vector2.Zero);
        slot.buttonImage = place.GetComponent<Image>()!;
        slot.costumeUIObject = CostumeKit.ButtonCell<UserCostumeUI>(out slot.costumeNode, 164);
        // A worn place needs no "worn" mark of its own.
        slot.costumeUIObject.isShowWearing = false;
        // Same centre and size as the empty place, but added later, so a worn costume covers it.
        slot.costumeNode.At(node, new Vector2(0, 0.5f), new(100, 0));
        Text(
                "Profit",
                Theme.Amount with
                {
                    Fill = Theme.Plum,
                    Horizontal = HorizontalAlignment.Center,
                },
                out slot.profitText
            )
            .At(node, new Vector2(1, 1), new(-135, -50))
            .Sized(240, 60);
        slot.upgradeNode = Btn(ButtonKind.Buy, Art.Gem, out slot.upgradeButton, out slot.upgradeAmountText, 240, 96)
            .At(node, new Vector2(1, 0), new(-135, 62));
        // Shares the spot of the upgrade button, so the two must not be on show together.
        slot.maxNode = Sliced("Max", Art.Counter).At(node, new Vector2(1, 0), new(-135, 62)).Sized(200, 80);
        Text("Max", Theme.Amount with { Horizontal = HorizontalAlignment.Center, Fill = Theme.Bark }, out slot.maxText)
            .Fill(slot.maxNode, 6);
        return slot;
    }

    private void BuildFilters(Node page)
    {
        // The stage ends 700 below the page's top; this row, 110 high and centred at 762, runs
        // from 707 to 817.
        var row = Loose("Filters").At(page, new Vector2(0.5f, 1), new(0, -StageHeight - 72)).Sized(1020, 110);
        Filter(row, CostumeType.None, 0, out allText);
        Filter(row, CostumeType.Hat, 1, out hatText);
        Filter(row, CostumeType.Clothing, 2, out clothingText);
        Filter(row, CostumeType.Accessories, 3, out accessoriesText);
        var mix = Btn(ButtonKind.Special, out mixButton, out mixText, 212, 104)
            .At(row, new Vector2(1, 0.5f), new(-106, 0));
        mixBtnRedDotObj = Badge(mix, 44);
        // The red dot sits on the corner, and a long label keeps clear of it.
        mixBtnRedDotObj.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(-4, -2);
        mixText.Node.GetComponent<RectTransform>()!.Stretch(18, 18, 36, 10);
        mixBtnRedDotObj.SetActive(false);
    }

    private void Filter(Node row, CostumeType type, int position, out Label label)
    {
        // Positions 0 to 3 give centres at 100, 300, 500 and 700, so the last filter ends at 796
        // and the mix button starts at 808. A fifth filter has no room in the row.
        var node = Sliced("Filter", Art.TabOff)
            .At(row, new Vector2(0, 0.5f), new(100 + position * 200, 0))
            .Sized(192, 96);
        var button = node.AddComponent<Button>();
        // The chosen filter is not pressable and shows it by its raised tab, not by greying.
        button.TintTransition = false;
        Text("Label", Theme.FilterLabel, out label).Fill(node);
        label.Node.GetComponent<RectTransform>()!.Stretch(12, 12, 12, 8);
        typeBtnDict[type] = button;
    }

    /// <summary>
    /// Changes only the picture; whether the button can be pressed is left to the caller.
    /// </summary>
    private static void SetFilterLook(Button button, bool selected) =>
        button.Node.GetComponent<Image>()!.SpriteName = selected ? Art.TabOn : Art.TabOff;

    private void BuildWardrobe(Node page)
    {
        var view = Sliced("Wardrobe", Art.Card).Fill(page);
        // The last inset is the top one: 690 + 140 = 830, which leaves 13 below the filter row's
        // end at 817.
        view.GetComponent<RectTransform>()!.Stretch(30, 30, 30, StageHeight + 140);
        var inner = Loose("View").Fill(view);
        inner.GetComponent<RectTransform>()!.Stretch(24, 24, 24, 24);
        var scroll = ScrollArea(inner);
        costumeRoot = scroll.Content.Node;
        var grid = costumeRoot.AddComponent<GridLayout>();
        grid.CellSize = new Vector2(CellSize, CellSize);
        grid.CellSpacing = new Vector2(15, 15);
        grid.ChildAlignment = Alignment.Top;
        grid.Padding = new Padding(4, 4, 12, 12);
        // The width stays the view's, so the grid wraps into columns, while the height follows the
        // rows and gives the scroll area its length.
        costumeRoot.AddComponent<ContentSizeFitter>().FitWidth = false;
        // Fills the view and not the scrolled content, so it takes no grid cell and does not move
        // with scrolling.
        Text("Empty", Theme.BodyCentred with { Fill = Theme.Bark }, out emptyText).Fill(view, 60);
    }
}
