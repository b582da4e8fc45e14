/*
 * Draws the clerk costume page and passes its taps to the CostumeManager, whose answers decide
 * what counts as held, receivable, ended or worn. Init has to run first: it stores the manager,
 * builds one list item per costume row and selects the worn costume. After that, a new selection,
 * a wear or a receipt ends in UIUpdate, which redraws the chosen costume's area and then the
 * inventory. Redraws return at once while no manager is set. Show and Hide touch only the colours
 * of the figures, not the selection.
 */
namespace Plumbrook.Costumes;

/// <summary>
/// The clerk costumes: the chosen one on a hall cat, a cook and a server, its name, its story or how to unlock it,
/// its price bonus and the button its state allows; under it every clerk costume with the count held.
/// </summary>
public sealed partial class UIPage_ClerkCostume : Component
{
    private const float FadeIn = 0.45f;
    private const float FadeOut = 0.12f;
    /// <summary>
    /// Taken by the figure's position, so figures 0, 1 and 2 get colours 3, 1 and 2; the index
    /// wraps at 3, so a fourth figure would get 3 again.
    /// </summary>
    private static readonly int[] PreviewColours = [3, 1, 2];

    public CostumeManager? costumeManager;
    public int currentSelectIdx = -1;
    public int currentWearingIdx;
    public ClerkCostumeData? currentSelectClerkCostumeData;
    public List<UIItem_ClerkCostume> clerkCostumeUIList = [];
    public Dictionary<int, UIItem_ClerkCostume> clerkCostumeUIDict = [];
    public string skelAnimName = CatLook.Idle;

    public bool IsSet => costumeManager != null;

    public void Init(CostumeManager manager)
    {
        costumeManager = manager;
        // A count other than 3 is logged but does not stop the setup; the loops here and in
        // CurrentUI_Update go by the figures actually in the list.
        if (clerkSkelUIList.Count != 3)
            Log.Error("세팅 할 수 없습니다.");
        for (int i = 0; i < clerkSkelUIList.Count; i++)
            SpineManager.Instance.SetSpine(clerkSkelUIList[i], eSpineAnimalType.CAT, PreviewColours[i % 3]);
        foreach (var item in clerkCostumeUIList)
            SceneManager.Destroy(item.Node);
        clerkCostumeUIList.Clear();
        clerkCostumeUIDict.Clear();
        // Without this reset, a second Init with the worn costume still selected would stop at the
        // unchanged-index test in SetSelectionIdx and keep the row fetched from the earlier
        // manager.
        currentSelectIdx = -1;
        currentWearingIdx = manager.GetClerkCostumeWearIdx();
        foreach (var row in manager.clerkCostumeDataList)
        {
            var item = UIItem_ClerkCostume.Make(inventoryRootTrm);
            item.Init(row, this);
            clerkCostumeUIList.Add(item);
            clerkCostumeUIDict[row.Idx] = item;
        }
        // Init can run again on the same buttons, so old listeners go first; otherwise one tap
        // would wear or receive twice.
        wearButton.OnClick.RemoveAllListeners();
        receiveButton.OnClick.RemoveAllListeners();
        grantButton.OnClick.RemoveAllListeners();
        seasonalEventButton.OnClick.RemoveAllListeners();
        wearButton.OnClick.AddListener(() =>
        {
            MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
            SetWearingIdx(currentSelectIdx);
        });
        receiveButton.OnClick.AddListener(() =>
        {
            MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
            ReceiveBtnFunc();
        });
        seasonalEventButton.OnClick.AddListener(SeasonalEventBtnFunc);
        // Makes the same manager call as ReceiveBtnFunc, but ignores its result and plays no
        // sound.
        grantButton.OnClick.AddListener(() =>
        {
            manager.GetClerkCostume(currentSelectIdx);
            UIUpdate();
        });
        SetSelectionIdx(currentWearingIdx);
        Localize(true);
    }

    public void Show()
    {
        foreach (var figure in Previews())
        {
            // Set to transparent at once, so the fade starts from nothing even if the figure was
            // fully visible; Hide instead fades from whatever colour is showing.
            figure.Color = new Color(0, 0, 0, 0);
            figure.ColorTo(Color.White, FadeIn);
        }
    }

    public void Hide()
    {
        foreach (var figure in Previews())
            figure.ColorTo(new Color(0, 0, 0, 0), FadeOut);
    }

    /// <summary>
    /// Evaluated when enumerated, so it covers the items of the latest Init: the large preview
    /// figures first, then the figure of each list item.
    /// </summary>
    private IEnumerable<UiFigure> Previews() =>
        clerkSkelUIList.Concat(clerkCostumeUIList.Select(item => item.skeletonUI));

    public void UIUpdate()
    {
        if (costumeManager == null)
            return;
        CurrentUI_Update();
        InventoryUI_Update();
    }

    public void SetSelectionIdx(int idx)
    {
        if (idx == currentSelectIdx)
        {
            Log.Debug("Prev, 변경 없습니다.");
            return;
        }
        currentSelectIdx = idx;
        // The row must be fetched before UIUpdate, because CurrentUI_Update draws from the row and
        // not from the index. With a null row the upper area keeps its last content while the
        // inventory is still redrawn.
        currentSelectClerkCostumeData = costumeManager?.GetClerkCostumeData(idx);
        UIUpdate();
    }

    public int GetSelectionIdx() => currentSelectIdx;

    public void SetWearingIdx(int idx)
    {
        // The manager and the page's own index both change before the redraw, since the wear
        // button and the worn mark compare the row with currentWearingIdx.
        costumeManager?.SetClerkCostumeWearIdx(idx);
        currentWearingIdx = idx;
        UIUpdate();
        foreach (var figure in clerkSkelUIList)
            figure.Node.PunchScale(new Vector3(0.1f, 0.1f, 0), 0.3f);
    }

    public int GetWearingIdx() => currentWearingIdx;

    public void ReceiveBtnFunc()
    {
        // The completion sound needs a true result; a refusal or a missing manager stays silent,
        // and the redraw follows either way.
        if (costumeManager?.GetClerkCostume(currentSelectIdx) == true)
            MGSound.instance.PlayEff(eEffectName.Building_Complete);
        UIUpdate();
    }

    /// <summary>Counts one advertisement toward the chosen uniform; no button is bound to it, since every watched
    /// advertisement already counts.</summary>
    public void AdBtnFunc()
    {
        costumeManager?.SetClerkCostumeCount(currentSelectIdx);
        UIUpdate();
    }

    public void SeasonalEventBtnFunc()
    {
        Log.Debug("시즈널 이벤트 버튼");
        Log.Debug("시즈널 UI 페이지로 이동합니다.");
    }

    public void CurrentUI_Update()
    {
        if (costumeManager == null || currentSelectClerkCostumeData is not { } row)
            return;
        var manager = costumeManager;
        bool held = manager.CheckClerkCostumeHold(row.Idx);
        bool receivable = manager.CheckClerkCostumeReceive(row.Idx);
        bool ended = manager.CheckClearCostumeLimit(row.Idx);
        string[] skins = [row.Staff_Resource, row.Chef_Resource, row.Serving_Resource];
        // Figures and skins pair up by position: staff, chef, serving. The double bound lets
        // either list be the shorter one.
        for (int i = 0; i < clerkSkelUIList.Count && i < skins.Length; i++)
        {
            SSkeleton.SetMixMatchSkin(clerkSkelUIList[i], [skins[i]]);
            clerkSkelUIList[i].SetAnimation(0, skelAnimName, true);
        }
        costumeNameText.Text = Global.GetLocalData(row.Name);
        descText.Text = held ? Global.GetLocalData(row.Explain) : manager.GetUnlockString(row);
        // Every line is written afresh, so nothing of the last selection stays on show.
        buffUIObj.SetActive(row.Buff != 0);
        // Stays empty when the row has no buff or its buff type has no data row.
        profitText.Text =
            row.Buff != 0 && CostumeManager.GetBuffTypeData((BuffType)row.Buff) is { } buff
                ? Global.GetLocalData(buff.Desc).Fill("<color=#f16043>" + row.Buff_Value) + "</color>"
                : "";
        var end = CostumeManager.SellEnd(row);
        // The countdown needs an end that still lies ahead and a costume not yet held. A row
        // without an end gives false, which is why end can be read without a null check below.
        bool timer = end is { } at && Clock.UtcNow < at && !held;
        timerUIObj.SetActive(timer);
        timerText.Text = timer ? SUtil.GetDHMTimeText((end!.Value - Clock.UtcNow).TotalSeconds) : "";
        // Only an unheld costume whose limit has ended loses this area; a held one keeps it, so it
        // can still be put on.
        buttonAreaObj.SetActive(held || !ended);
        limitUIObj.SetActive(row.Limit_Sell == 1);
        var unlock = (eClerkCostumeUnlockType)row.UnlockType;
        // A held costume shows either the wear button or the worn mark, never both; an unheld one
        // shows neither.
        wearButton.Node.SetActive(held && row.Idx != currentWearingIdx);
        wornMark.SetActive(held && row.Idx == currentWearingIdx);
        // A receivable costume gets one of two buttons: the grant button for the Request unlock,
        // this one for other unlock types. The lock button stands in while it is not receivable.
        receiveButton.Node.SetActive(!held && receivable && unlock != eClerkCostumeUnlockType.Request);
        receiveLockButton.Node.SetActive(!held && !receivable);
        int count = manager.GetClerkCostumeCount(row.Idx);
        // With an UnlockValue of 5, a count of 4 still shows the button beside "4/5"; at 5 it
        // goes.
        adButton.Node.SetActive(!held && unlock == eClerkCostumeUnlockType.Advertising && count < row.UnlockValue);
        adInfoText.Text = "{0}/{1}".Fill(count, row.UnlockValue);
        grantButton.Node.SetActive(!held && receivable && unlock == eClerkCostumeUnlockType.Request);
        seasonalEventButton.Node.SetActive(!held && unlock == eClerkCostumeUnlockType.SeasonalEvent);
    }

    public void InventoryUI_Update()
    {
        if (costumeManager == null)
            return;
        // Held costumes are counted afresh from the manager on each redraw, so a receipt shows
        // without a counter kept here.
        int held = costumeManager.clerkCostumeDataList.Count(row => costumeManager.CheckClerkCostumeHold(row.Idx));
        costumeCountText.Text = "{0}/{1}".Fill(held, costumeManager.clerkCostumeDataList.Count);
        costumeTotalProfitText.Text = "{0} : +{1}%".Fill(
            Global.GetLocalData("New_Costume_Ui_3"),
            costumeManager.ClerkCostumeTotalBuffValue
        );
        foreach (var item in clerkCostumeUIList)
            item.UIUpdate();
    }

    /// <summary>
    /// With init true the page and its items are refreshed too; with false only the fixed captions
    /// are rewritten.
    /// </summary>
    public void Localize(bool init)
    {
        inventoryInfoText.Text = Global.GetLocalData("New_Costume_Ui_2");
        receiveInfoText.Text = Global.GetLocalData("New_Costume_Ui_5");
        receiveLockInfoText.Text = Global.GetLocalData("New_Costume_Ui_5");
        wearInfoText.Text = Global.GetLocalData("New_Costume_Ui_1");
        wornText.Text = Global.GetLocalData("staff_manage_13");
        grantInfoText.Text = Global.GetLocalData("New_Costume_Ui_5");
        seasonalEventInfoText.Text = Global.GetLocalData("New_Costume_Ui_6");
        limitText.Text = Global.GetLocalData("New_Costume_Ui_7");
        if (!init)
            return;
        UIUpdate();
        foreach (var item in clerkCostumeUIList)
            item.Localize();
    }
}
