/*
 * Holds the panel's state and moves it between dressing, mixing and the clerk tab. Init wires the
 * buttons and manager events, and Show then resets the filter and the dressed cat before drawing.
 * The fields isMixing, currentType and wearing steer what InventoryUpdate and CatUIUpdate draw, so
 * methods change them first and call those two afterwards. SetInventoryType changes the filter
 * without listing again, whereas TypeButtonClick lists at once.
 */
namespace Plumbrook.Costumes;

/// <summary>
/// The wardrobe: the master cat in its costumes, its three worn places, the owned costumes by kind, the mixing page
/// and the clerk costumes. It also holds the grade look-ups every costume cell uses.
/// </summary>
public sealed partial class CostumePanel : UIPanel
{
    private const string GradeButtonPrefix = "ui/costume_grade_";
    /// <summary>
    /// Highest sprite number a grade can map to.
    /// </summary>
    private const int GradeSprites = 5;
    private const float FadeIn = 0.45f;

    public bool isMixing;
    public CostumeType currentType = CostumeType.None;
    /// <summary>
    /// Index of the cat being dressed, compared with each costume's GetWearingIdx to find what that
    /// cat wears.
    /// </summary>
    public short wearing = (short)e_CostumeWearingIdx.MASTER;
    public int currentSelectionIndex;
    public List<InventoryCostumeUI> costumeUIList = [];
    public List<Costume> currentCostumeList = [];
    public Routine? showCostumeUIList;
    public UIPage_MixCostume mixCostumeUIPage = null!;
    public UIPage_ClerkCostume clerkCostumeUI = null!;

    public bool IsMixing
    {
        get => isMixing;
        set { }
    }

    public UIPage_ClerkCostume? ClerkPage => clerkCostumeUI;

    /// <summary>
    /// Grades outside the sprite range use the nearest sprite: grade 0 gives the name ending in 1
    /// and grade 7 the one ending in 5. The invariant culture keeps the digits fit for an asset
    /// name.
    /// </summary>
    public static string GetGradeButton(int grade) =>
        GradeButtonPrefix
        + Math.Clamp(grade, 1, GradeSprites).ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static string GetGradeButton(CostumeGrade grade) => GetGradeButton((int)grade);

    public static Color GetGradeColor(int grade) => CostumeManager.Instance.GetGradeColor(grade);

    public static Color GetGradeColor(CostumeGrade grade) => GetGradeColor((int)grade);

    /// <summary>The grade's colour deepened toward the ink, for words on cream.</summary>
    public static Color GradeInk(int grade) => Color.Lerp(GetGradeColor(grade), Theme.Ink, 0.35f);

    /// <summary>
    /// Outlines share the ink mix of GradeInk, 35% of the way to the ink: a channel of 1.0 against
    /// an ink channel of 0.2 gives 0.72.
    /// </summary>
    public static Color GetGradeOutlineColor(int grade) => GradeInk(grade);

    public static Color GetGradeOutlineColor(CostumeGrade grade) => GradeInk((int)grade);

    public override void Init()
    {
        GameManager.Instance.GemChanged += GemUIUpdate;
        // The event's argument is not needed, because CatUIUpdate reads the worn costumes afresh.
        CostumeManager.Instance.WornChanged += _ => CatUIUpdate();
        gemShopButton.OnClick.AddListener(() =>
        {
            UIHandler.ShowPanel<ShopPanel>();
            UIHandler.GetPanel<ShopPanel>()?.ScrollSetting();
        });
        mixCostumeUIPage.UIInit(this);
        mixButton.OnClick.AddListener(StartMix);
        totalProfitButton.OnClick.AddListener(ToggleTotalProfit);
        exitButton.OnClick.AddListener(Exit);
        foreach (var (type, button) in typeBtnDict)
            button.OnClick.AddListener(() =>
            {
                // Set before TypeButtonClick, which lists the wardrobe by currentType.
                currentType = type;
                TypeButtonClick(button);
            });
        for (int i = 0; i < selectionButtonList.Count; i++)
        {
            // A for loop shares one variable between its closures, so each listener needs its own
            // copy; with i itself, each tab would select the index after the last.
            int index = i;
            selectionButtonList[i]
                .OnClick.AddListener(() =>
                {
                    MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
                    currentSelectionIndex = index;
                    UpdateSelectionUI();
                });
        }
        currentType = CostumeType.None;
        // TypeButtonClick and SetInventoryType first release the previous button, so there must be
        // one from the start. The dictionary therefore needs an entry for None.
        currentSelectedButton = typeBtnDict[CostumeType.None];
        wearing = (short)e_CostumeWearingIdx.MASTER;
        currentSelectionIndex = 0;
        UpdateSelectionUI();
        base.Init();
    }

    public override void Show()
    {
        // Only sets the filter and its buttons; the list itself waits for the end of Show.
        SetInventoryType(CostumeType.None);
        wearing = (short)e_CostumeWearingIdx.MASTER;
        CatUIUpdate();
        GemUIUpdate(GameManager.GetGemAmount());
        // Starts from transparent black, so the cat fades in and brightens together.
        currentCatSkeletonUI.Color = new Color(0, 0, 0, 0);
        currentCatSkeletonUI.ColorTo(Color.White, FadeIn);
        clerkCostumeUI.Show();
        base.Show();
        // Comes after base.Show because it reads the node's active state and alpha to decide
        // whether the cells fade in.
        InventoryUpdate();
    }

    public override void Hide()
    {
        // Closes the total profit bubble, so the panel does not reopen with it showing.
        totalProfitObj.SetActive(false);
        currentCatSkeletonUI.ColorTo(new Color(0, 0, 0, 0), 0.12f);
        clerkCostumeUI.Hide();
        base.Hide();
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("costume_panel_title");
        allText.Text = Global.GetLocalData("staff_manage_8");
        hatText.Text = Global.GetLocalData("costume_type_1");
        clothingText.Text = Global.GetLocalData("costume_type_2");
        accessoriesText.Text = Global.GetLocalData("costume_type_3");
        mixText.Text = Global.GetLocalData("costume_mix_button");
        masterTabText.Text = Global.GetLocalData("costume_tab_master");
        clerkTabText.Text = Global.GetLocalData("costume_tab_clerk");
        profitCaption.Text = Global.GetLocalData("CostumeUi_01");
        totalProfitCaption.Text = Global.GetLocalData("costume_total_profit");
        emptyText.Text = Global.GetLocalData("costume_empty");
        // Existing cells and places are refreshed where they are, without rebuilding the list.
        foreach (var cell in costumeUIList)
            cell.Localize();
        foreach (var slot in wearingCostumeUIList)
            slot.UIUpdate();
        clerkCostumeUI.Localize(clerkCostumeUI.IsSet);
        mixCostumeUIPage.Localize(true);
    }

    public void GemUIUpdate(long gems) => gemAmountText.Text = CostumeText.Number(gems);

    public void StartMix()
    {
        MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
        // Set first, since the tab row and the list below both depend on it.
        isMixing = true;
        SetInventoryType(CostumeType.None);
        mixCostumeUIPage.UIShow();
        SelectionUIUpdate();
        // Mix mode lists worn costumes too, so the wardrobe is listed again.
        InventoryUpdate();
    }

    /// <summary>
    /// Steps back one level: from mixing to the wardrobe, or from the wardrobe to the game panel.
    /// The kind chosen while mixing stays chosen.
    /// </summary>
    private void Exit()
    {
        if (!isMixing)
        {
            UIHandler.ShowPanel<InGamePanel>();
            return;
        }
        isMixing = false;
        mixCostumeUIPage.UIHide();
        SelectionUIUpdate();
        InventoryUpdate();
    }

    /// <summary>
    /// Ends mixing like Exit, but also resets the filter to None and redraws the cat.
    /// </summary>
    public void MixHide()
    {
        isMixing = false;
        mixCostumeUIPage.UIHide();
        SetInventoryType(CostumeType.None);
        SelectionUIUpdate();
        InventoryUpdate();
        CatUIUpdate();
    }

    private void ToggleTotalProfit()
    {
        // Ends a running tween first, so that growing and shrinking do not work on the same node
        // together.
        Tweens.Kill(totalProfitObj);
        // The node stays active until the shrink completes, so a tap during the shrink restarts
        // the closing and does not open it again.
        if (totalProfitObj.ActiveSelf)
        {
            totalProfitObj.ScaleTo(0.2f, 0.2f).SetEase(Ease.OutQuart).OnComplete(() => totalProfitObj.SetActive(false));
            return;
        }
        totalProfitObj.SetActive(true);
        totalProfitObj.LocalScale = new Vector3(0.3f, 0.3f, 1);
        totalProfitObj.ScaleTo(1, 0.25f).SetEase(Ease.OutBack);
    }

    /// <summary>
    /// Moves the highlight to the button and lists again. It does not set currentType; the caller
    /// must have done so.
    /// </summary>
    public void TypeButtonClick(Button button)
    {
        // The old button is released before the new one is locked. In this order pressing the same
        // button twice still leaves it locked and highlighted.
        currentSelectedButton.Interactable = true;
        SetFilterLook(currentSelectedButton, false);
        currentSelectedButton = button;
        button.Interactable = false;
        SetFilterLook(button, true);
        InventoryUpdate();
    }

    /// <summary>
    /// Sets the filter and its button without listing again, so that a caller can change more state
    /// first. InventoryUpdate has to follow for the grid to match.
    /// </summary>
    public void SetInventoryType(CostumeType type)
    {
        currentType = type;
        var button = typeBtnDict[type];
        currentSelectedButton.Interactable = true;
        SetFilterLook(currentSelectedButton, false);
        currentSelectedButton = button;
        button.Interactable = false;
        SetFilterLook(button, true);
    }

    public void UpdateSelectionUI()
    {
        // The two lists run in parallel: entry i of each belongs to tab i, so selectUIList needs
        // at least as many entries.
        for (int i = 0; i < selectedObjectList.Count; i++)
        {
            selectedObjectList[i].SetActive(i == currentSelectionIndex);
            selectUIList[i].SpriteName = i == currentSelectionIndex ? Art.TabOn : Art.TabOff;
        }
        SelectionUIUpdate();
    }

    /// <summary>Opens the page of tab <paramref name="index"/>: 0 the owner cat, 1 the staff uniforms.</summary>
    public void ShowTab(int index)
    {
        currentSelectionIndex = index;
        UpdateSelectionUI();
    }

    /// <summary>
    /// The tabs are hidden while mixing, so the page cannot be switched until mixing ends.
    /// </summary>
    public void SelectionUIUpdate() => selectionUIRoot.SetActive(!isMixing);

    /// <summary>
    /// Gives the staff cat being dressed the job <paramref name="type"/> (the role tabs of the idle staff feature).
    /// The master cat has no job, and a slot without a staff cat is left alone.
    /// </summary>
    public void SetType(int type)
    {
        var staff = CatManager.Instance.myStaffList;
        // Turns the wearing index into a place in the staff list: STAFF_1 gives 0 and STAFF_1 + 2
        // gives 2. A lower index gives a negative number and is refused below.
        int at = wearing - (int)e_CostumeWearingIdx.STAFF_1;
        if (at < 0 || at >= staff.Count)
        {
            Log.Debug($"직원 {wearing} 없음");
            return;
        }
        staff[at].currentType = (StaffData.StaffType)type;
    }

    // The staff slots and role tabs belong to the idle staff feature: they stay hidden and these change nothing.
    public void StaffUISetting() { }

    public void SettingRole() { }

    public void SwapStaffUI() { }

    public void TempStaffBuy(int wearing)
    {
        SetInventoryType(CostumeType.None);
        // Set before both redraws, which pick costumes by this field; the parameter hides it,
        // hence the qualifier.
        this.wearing = (short)wearing;
        CatUIUpdate();
        InventoryUpdate();
    }
}
