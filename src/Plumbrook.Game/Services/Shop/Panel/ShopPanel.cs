/*
 * Runs the shop once its nodes are built. Init hooks up the gem counter and the buttons, and
 * Setting hands the data tables to the cards and pages by position, then refreshes and localizes
 * them. After that the update methods redraw the cards from the current purchase state without
 * reading the tables again. Package pages can appear or vanish on a refresh, so the strip is
 * re-laid then, or in Show if the shop was not the current panel. Scrolling to the gems is a
 * routine held in scrollCoroutine, so that a new request can stop the old one.
 */
using System.Collections;
using System.Globalization;

namespace Plumbrook.Services;

/// <summary>The shop: the draw boxes at the top, the packages in a paged strip, and the gem packs at the bottom.</summary>
public sealed partial class ShopPanel : UIPanel
{
    /// <summary>How long the shop waits before it scrolls to its gems, and how fast it scrolls (lengths a second).</summary>
    private const float ScrollDelay = 0.3f;
    /// <summary>
    /// From the top, 1, to the bottom, 0, the scroll takes about 1 / 5 = 0.2 seconds once the wait
    /// is over.
    /// </summary>
    private const float ScrollSpeed = 5;
    private const int GemIcons = 9;

    public BMManager? bmManager;
    public Routine? scrollCoroutine;
    public readonly List<ShopGachaUI> gachaUIList = [];
    public readonly Dictionary<int, ShopGachaUI> gachaUIDict = [];
    public readonly List<ShopPackageUI> packageUIList = [];
    public readonly List<ShopGemUI> gemUIList = [];

    public override void Init()
    {
        GameManager.Instance.GemChanged += GemUIUpdate;
        exitButton.OnClick.AddListener(() =>
        {
            MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
            UIHandler.ShowPanel<InGamePanel>();
        });
        settingButton.OnClick.AddListener(() => UIHandler.ShowPopup<SettingPopup>());
        scrollCoroutine = null;
        base.Init();
    }

    public override void Show()
    {
        base.Show();
        // PackageUpdate leaves the strip alone while another panel is current, so pages shown or
        // hidden in the meantime are laid out here.
        rollingRect.Resize();
        // Y = 1 is the top of the list. A caller that wants the gem packs must call ScrollSetting
        // after this, or its position is overwritten.
        shopScroll.NormalizedPosition = shopScroll.NormalizedPosition with { Y = 1 };
        GemUIUpdate(GameManager.GetGemAmount());
    }

    /// <summary>Sets the cards, package pages and gem cards from the shop's tables, pairing them by position.</summary>
    public void Setting(BMManager manager)
    {
        bmManager = manager;
        // Cleared so that item types from an earlier Setting no longer lead to a card.
        gachaUIDict.Clear();
        var boxes = manager.GetGachaDataList();
        for (int i = 0; i < Math.Min(boxes.Count, gachaUIList.Count); i++)
        {
            gachaUIList[i].Set(boxes[i]);
            // Keyed by item type for GachaUpdate(int); if two boxes shared a type, the later card
            // would take the key.
            gachaUIDict[boxes[i].Item_Type] = gachaUIList[i];
        }
        GachaUpdate();
        var packages = manager.GetPackages(ShopType.Package);
        if (packages.Count != packageUIList.Count)
            Log.Error($"패키지 수가 맞지 않습니다. {packages.Count} / {packageUIList.Count}");
        // A count mismatch is logged, and the pairs that do exist are still set. A page left
        // without a package stays hidden, since UpdateUI answers false for it.
        for (int i = 0; i < Math.Min(packages.Count, packageUIList.Count); i++)
            packageUIList[i].Set(packages[i]);
        PackageUpdate();
        var basic = manager.GetPackages(ShopType.Gem);
        var doubled = manager.GetPackages(ShopType.Double_Gem);
        if (basic.Count != doubled.Count)
            Log.Error($"젬 상품 수가 맞지 않습니다. {basic.Count} / {doubled.Count}");
        // The plain packs decide how many cards are set. With four plain and three double packs,
        // the fourth card gets null and offers only its plain pack.
        for (int i = 0; i < Math.Min(basic.Count, gemUIList.Count); i++)
            gemUIList[i].Set(basic[i], i < doubled.Count ? doubled[i] : null);
        Localize();
    }

    public void GachaUpdate()
    {
        // Cards that Setting had no box for hold no data and are passed over.
        foreach (var card in gachaUIList)
            if (card.gachaData != null)
                card.UpdateUI();
    }

    public void GachaUpdate(int itemId)
    {
        if (gachaUIDict.TryGetValue(itemId, out var card))
            card.UpdateUI();
        else
            Log.Error(string.Format(CultureInfo.InvariantCulture, "해당 가챠 UI가 없습니다.{0}", itemId));
    }

    /// <summary>Shows each package's page while it stands; the strip re-lays its pages when the shop is up.</summary>
    public void PackageUpdate()
    {
        int shown = 0;
        // UpdateUI both switches the page and reports whether it shows, so it has to run for every
        // page; stopping at the first shown one would leave the rest stale.
        foreach (var row in packageUIList)
            if (row.UpdateUI())
                shown++;
        packageTitleObj.SetActive(shown > 0);
        rollingRect.Node.SetActive(shown > 0);
        if (UIHandler.GetCurrentPanel() == this)
            rollingRect.Resize();
    }

    public void ShopGemUIUpdate()
    {
        foreach (var card in gemUIList)
            card.UpdateGemUI();
    }

    public void GemUIUpdate(long gems) => gemText.Text = gems.ToString(CultureInfo.InvariantCulture);

    /// <summary>Nine gem icons fly from <paramref name="from"/> to the shop's counter; they carry no gems.</summary>
    public void StartGemEffect(Node from) => StartGemEffect(GemIcons, from, gemTr);

    public void StartGemEffect(int count, Node from, Node target)
    {
        // The start point is the middle of the source's rectangle, worked out in its own space and
        // then turned into world and screen coordinates. The icons hang on the effect canvas, or
        // on this panel when there is none.
        var rect = from.GetComponent<RectTransform>()!.Rect;
        var start = Canvas.CanvasToScreen(from.TransformPoint(rect.Min + rect.Size / 2));
        var parent = EffectManager.Instance.effectCanvas?.Node ?? Node;
        // Each icon is set with an amount of 0 and no acquire type, as it is only for show; when
        // UIPop returns null, that icon is skipped.
        for (int i = 0; i < count; i++)
            EffectManager.Instance.UIPop<GemMoveEffect>(start, parent)?.Set(target, 0, eGemAcquireType.NONE);
    }

    /// <summary>Scrolls down to the gem packs, after a short wait.</summary>
    public void ScrollSetting()
    {
        Log.Debug("상점 스크롤 : 젬");
        // Two routines at once would both write the scroll position, so a running one is stopped
        // first.
        scrollCoroutine?.Stop();
        scrollCoroutine = StartRoutine(ScrollToGems());
    }

    private IEnumerator ScrollToGems()
    {
        yield return Wait.Seconds(ScrollDelay);
        // Read after the wait, so the scroll starts from wherever the list is by then. From 0.05
        // with a frame of 0.016 seconds, y becomes 0.05 - 0.08 = -0.03, the position is written as
        // 0 and the loop ends.
        float y = shopScroll.NormalizedPosition.Y;
        while (y > 0)
        {
            y -= ScrollSpeed * Time.DeltaTime;
            shopScroll.NormalizedPosition = shopScroll.NormalizedPosition with { Y = Math.Max(0, y) };
            yield return null;
        }
        scrollCoroutine = null;
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("hud_shop");
        gachaTitleText.Text = Global.GetLocalData("shop_1");
        packageTitleText.Text = Global.GetLocalData("shop_10");
        gemTitleText.Text = Global.GetLocalData("shop_4");
        foreach (var card in gachaUIList)
            card.Localize();
        foreach (var row in packageUIList)
            row.Localize();
        foreach (var card in gemUIList)
            card.Localize();
        // Localizing a page calls its UpdateUI, and the surprise sale's page depends on the
        // language, so the set of shown pages may have changed.
        if (init && UIHandler.GetCurrentPanel() == this)
            rollingRect.Resize();
    }
}
