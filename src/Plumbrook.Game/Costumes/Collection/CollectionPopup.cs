using static Plumbrook.Frame.Kit;

namespace Plumbrook.Costumes;

/// <summary>The collection: a card for each collection buff on the first tab, the special-guest album on the second.</summary>
public sealed class CollectionPopup : UIPopup
{
    // Whole cards fit the window, so that its edge falls between rows and never through a word: four treasures,
    // or five guests with the foot of the fifth card just under the edge.
    private const float ViewHeight = 1124;

    public List<CollectionUI> collectionUIList = [];
    public Dictionary<int, CollectionUI> collectionUIDict = [];
    public int tab_index = 1;
    private Label titleText = null!;
    private Node contents = null!;
    private ScrollView goodsScroll = null!;
    private Node goodsViewGObj = null!;
    private Node guestCollectViewGObj = null!;
    private Image goodsTab = null!;
    private Image collectTab = null!;
    private Button goodsTabButton = null!;
    private Button collectTabButton = null!;
    private Label goodsTabText = null!;
    private Label collectTabText = null!;
    public InitOnStartCollection guestcollectInitOnStart = null!;

    /// <summary>Refreshes the registered popup's cards, as a gem change or a new special guest asks.</summary>
    public static void UpdateCollectionUI() => UIHandler.GetPopup<CollectionPopup>()?.UpdateCollectionCards();

    /// <summary>Opens the card at the index, as a tap on its upgrade would, while it is still at level 0.</summary>
    public void OpenUnopenedCard(int index)
    {
        if (collectionUIList.ElementAtOrDefault(index) is { } card && card.myData?.Level == 0)
            card.upgradeButton.Click();
    }

    public override void Init()
    {
        GameManager.Instance.GemChanged += _ => UpdateCollectionCards();
        goodsTabButton.OnClick.AddListener(() => ShowGoodsTab(false));
        collectTabButton.OnClick.AddListener(() => ShowCollectTab(false));
        base.Init();
    }

    /// <summary>Binds one card to each saved collection, in collection order; each collection is listed once.</summary>
    public void Setting(Dictionary<int, CollectionSaveData> saved)
    {
        foreach (var card in collectionUIList)
            SceneManager.Destroy(card.Node);
        collectionUIList.Clear();
        collectionUIDict.Clear();
        foreach (var (idx, entry) in saved.OrderBy(pair => pair.Key))
        {
            var card = CollectionUI.Make(contents);
            collectionUIList.Add(card);
            collectionUIDict[idx] = card;
            card.UIInit(entry, this);
        }
    }

    public override void Show()
    {
        base.Show();
        goodsScroll.Offset = Vector2.Zero;
        if (AtFirstCollectionGoal())
            TutorialManager.Instance.LogFunnelOf(FunnelOpened);
        Log.Debug("Tab Index :" + tab_index);
        tab_index = 1;
        ShowGoodsTab(true);
        UpdateCollectionCards();
    }

    public override void Hide()
    {
        base.Hide();
        if (AtFirstCollectionGoal())
            TutorialManager.Instance.LogFunnelOf(FunnelClosed);
    }

    /// <summary>Funnel steps of the first collection purchase, on 0-3 once its third table is past level 9.</summary>
    private const short FunnelOpened = 21,
        FunnelClosed = 23;

    private static bool AtFirstCollectionGoal() =>
        StageManager.Instance.CheckStage(0, 3)
        && CookingTableManager.Instance.cookingTableList.ElementAtOrDefault(2)?.GetCurrentLevel() > 9;

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("collection_1");
        goodsTabText.Text = Global.GetLocalData("collection_tab_1");
        collectTabText.Text = Global.GetLocalData("collection_tab_2");
        foreach (var card in collectionUIList)
            card.Localize();
        guestcollectInitOnStart.Localize();
    }

    public CollectionUI? GetCollectionUI(int idx) => collectionUIDict.GetValueOrDefault(idx);

    /// <summary>A collection opens once the one before it has a level.</summary>
    public bool CheckUpgrade(int idx) => GetCollectionUI(idx - 1) is not { } before || before.myData?.Level != 0;

    public bool CheckPrev(int idx) => GetCollectionUI(idx - 1) is { myData.Level: 0 };

    public void UpdateCollectionCards()
    {
        foreach (var card in collectionUIList)
            card.UISetting();
        guestcollectInitOnStart.UIUPdate();
    }

    public void ValueUpdate()
    {
        UpdateCollectionCards();
        AdvertisingSystem.Instance.BoosterValueUpdate();
        GuestManager.Instance.UpdateMoveSpeed();
    }

    public bool FindCanUpgrade() => collectionUIList.Any(card => card.CanUpgrade());

    public void ShowGoodsTab(bool forced)
    {
        if (!forced && tab_index == 1)
            return;
        MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
        tab_index = 1;
        SetTabColor();
        goodsViewGObj.SetActive(true);
        guestCollectViewGObj.SetActive(false);
    }

    public void ShowCollectTab(bool forced)
    {
        if (!forced && tab_index == 2)
            return;
        MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
        tab_index = 2;
        SetTabColor();
        goodsViewGObj.SetActive(false);
        guestCollectViewGObj.SetActive(true);
        guestcollectInitOnStart.ShowGuestCollection();
    }

    public void SetTabColor()
    {
        goodsTab.SpriteName = tab_index == 1 ? Art.TabOn : Art.TabOff;
        collectTab.SpriteName = tab_index == 2 ? Art.TabOn : Art.TabOff;
    }

    protected override void Build()
    {
        var tabs = Row(
                Gap.Medium,
                Tab(out goodsTab, out goodsTabButton, out goodsTabText),
                Tab(out collectTab, out collectTabButton, out collectTabText)
            )
            .Centred();
        var holder = Loose("Views").Sized(860, ViewHeight);
        goodsViewGObj = View(holder, out goodsScroll, out contents);
        guestCollectViewGObj = AlbumView(holder, out guestcollectInitOnStart);
        guestcollectInitOnStart._collectionPopup = this;
        guestCollectViewGObj.SetActive(false);
        Dialog(out titleText, Column(Gap.Medium, tabs, holder), 960);
    }

    private static Node Tab(out Image image, out Button button, out Label label)
    {
        var tab = Sliced("Tab", Art.TabOff).Sized(400, 96);
        image = tab.GetComponent<Image>()!;
        button = tab.AddComponent<Button>();
        Text("Label", Theme.TabLabel, out label).Fill(tab);
        label.Node.GetComponent<RectTransform>()!.Stretch(16, 12, 16, 8);
        return tab;
    }

    private static Node MaskedView(Node holder)
    {
        var view = Loose("View").Fill(holder);
        view.AddComponent<Image>().Color = Color.White.WithAlpha(0);
        view.AddComponent<Mask>();
        return view;
    }

    /// <summary>The album: a recycling list over a masked view, fed by its provider.</summary>
    private static Node AlbumView(Node holder, out InitOnStartCollection provider)
    {
        var view = MaskedView(holder);
        var list = view.AddComponent<RecyclingList>();
        list.Spacing = Gap.Medium;
        provider = view.AddComponent<InitOnStartCollection>();
        provider.loopScrollRect = list;
        return view;
    }

    private static Node View(Node holder, out ScrollView scroll, out Node content)
    {
        var view = MaskedView(holder);
        scroll = view.AddComponent<ScrollView>();
        content = scroll.Content.Node;
        content.AddComponent<ColumnLayout>().Spacing = Gap.Medium;
        content.AddComponent<ContentSizeFitter>().FitWidth = false;
        return view;
    }
}
