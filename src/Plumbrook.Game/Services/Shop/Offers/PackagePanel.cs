namespace Plumbrook.Services;

/// <summary>
/// The full screen that shows package offers one after another over the screen they were opened from. Offers
/// opened while one shows wait their turn; a taken package's offer is passed over.
/// </summary>
public sealed class PackagePanel : UIPanel
{
    public UIPanel? prevPanel;
    public Button exitButton = null!;
    public readonly List<PopupPackageUI> packageUIList = [];
    public readonly Dictionary<string, PopupPackageUI> packageUIDict = new(StringComparer.Ordinal);
    public bool isShowing;
    public readonly Queue<PopupPackageUI> showPackagePopupList = new();
    public PopupPackageUI? currentShowingPackageUI;

    public override void Init()
    {
        isShowing = false;
        exitButton.OnClick.AddListener(() =>
        {
            MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
            if (NextUntaken() is { } next)
                ShowPackage(next);
            else
                Return();
        });
        base.Init();
    }

    /// <summary>Pairs the offer cards with the package groups by position, and registers each under its package.</summary>
    public void Set(BMManager manager)
    {
        packageUIDict.Clear();
        var groups = manager.GetPackages(ShopType.Package);
        for (int i = 0; i < Math.Min(groups.Count, packageUIList.Count); i++)
        {
            packageUIList[i].Set(groups[i]);
            packageUIDict[groups[i][0].Product_Name] = packageUIList[i];
        }
    }

    public bool GetPackageUI(string name, out PopupPackageUI widget)
    {
        bool found = packageUIDict.TryGetValue(name, out var card);
        widget = card!;
        return found;
    }

    /// <summary>Queues an offer; the panel opens on it unless it already shows one. A taken package is not queued.</summary>
    public void OpenSetting(PopupPackageUI widget, UIPanel? previous)
    {
        if (widget.Taken)
        {
            ProceduralActionProcessSystem.CheckExcuteNextActionAvaliable();
            return;
        }
        showPackagePopupList.Enqueue(widget);
        if (isShowing)
            return;
        if (hiding)
        {
            // The queue hands over its next offer while this panel is still closing: it opens again once closed.
            reopen = true;
            prevPanel = previous == this ? prevPanel : previous;
            return;
        }
        prevPanel = previous == this ? prevPanel : previous;
        foreach (var card in packageUIList)
            card.Node.SetActive(false);
        UIHandler.ShowPanel<PackagePanel>();
    }

    public override void Show()
    {
        if (NextUntaken() is not { } first)
        {
            Log.Error("설정되지 않았는데 호출되고 있습니다.");
            base.Show();
            return;
        }
        isShowing = true;
        ShowPackage(first);
        base.Show();
    }

    public void ShowPackage(PopupPackageUI widget)
    {
        currentShowingPackageUI?.Node.SetActive(false);
        widget.Node.SetActive(true);
        MGSound.instance.PlayEff(eEffectName.UI_BoxItem);
        currentShowingPackageUI = widget;
    }

    /// <summary>After a take: the next offer still waiting shows, or the screen the first was opened over.</summary>
    public void OffPackagePopup()
    {
        if (NextUntaken() is { } next)
            ShowPackage(next);
        else
            Return();
    }

    public void PrevPanelSetting(UIPanel panel) => prevPanel = panel;

    public override void Hide()
    {
        isShowing = false;
        hiding = true;
        base.Hide();
        hiding = false;
        if (packageUIList.Count > 0 && packageUIList[0] is DoubleCoinPPU { Node.ActiveSelf: true } coins)
            coins.SpritesColorClear();
        if (reopen)
        {
            reopen = false;
            UIHandler.ShowPanel<PackagePanel>();
        }
    }

    private bool hiding;
    private bool reopen;

    public override void Localize()
    {
        if (!init)
            return;
        foreach (var card in packageUIList)
            card.Localize();
    }

    /// <summary>Presses the panel's exit button, as the back key does.</summary>
    public void PressExit() => exitButton.Click();

    private PopupPackageUI? NextUntaken()
    {
        while (showPackagePopupList.TryDequeue(out var next))
            if (!next.Taken)
                return next;
        return null;
    }

    private void Return()
    {
        showPackagePopupList.Clear();
        currentShowingPackageUI = null;
        if (prevPanel != null && prevPanel != this)
            UIHandler.ShowPanel(prevPanel.Key);
        else
            UIHandler.ShowPanel<InGamePanel>();
    }

    protected override void Build()
    {
        Node.GetOrAddComponent<RectTransform>().Stretch();
        var veil = new Node("Veil", Node);
        veil.AddComponent<RectTransform>().Stretch(-400, -400, -400, -400);
        veil.AddComponent<Image>().Color = Theme.Dim.WithAlpha(0.72f);
        packageUIList.Add(PopupPackageUI.Make<DoubleCoinPPU>(Node));
        packageUIList.Add(PopupPackageUI.Make<AdRemovePPU>(Node));
        packageUIList.Add(PopupPackageUI.Make<StarterPPU>(Node));
        packageUIList.Add(PopupPackageUI.Make<SpecialSalesPPU>(Node));
        packageUIList.Add(PopupPackageUI.Make<PopupPackageUI>(Node));
        packageUIList.Add(PopupPackageUI.Make<PopupPackageUI>(Node));
        foreach (var card in packageUIList)
            card.Node.SetActive(false);
        Kit.CloseButton(out exitButton, 110).Place(Node, new Vector2(1, 1), new Vector2(-40, -150));
    }
}
