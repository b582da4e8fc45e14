/*
 * Loads the guest tables, keeps the pools of guests that may come, and draws the next one. Init
 * reads the tables before the save, because owned guests are checked against the loaded rows.
 * SetCustomArray fills the everyday pool for a stage, and GetCustomerDB then draws from one of the
 * pools for each animal guest. Each pool works with a held index, selNormalIndex or
 * selSpecialIndex: the guest picked last is out of its pool until the next draw puts it back.
 */
namespace Plumbrook.Simulation;

public sealed partial class GuestManager
{
    private const int DevelopmentGuest = 1;

    public string specialGuest_DB_Name = "SpecialGuest";
    public List<SpecialGuest_DB> specialGuest_DB_List = [];
    public Dictionary<int, SpecialGuest_DB> specialGuestDataDict = [];
    public Dictionary<int, Customer_DB> _customer_DB = [];
    public SpecialGuestSaveData specialGuestSaveData = new();
    public CustomerType customerTypeEnter = new();
    public List<int> customer_list = [];
    public List<int> special_customer_list = [];
    public int selNormalIndex;
    public int selSpecialIndex;
    internal bool spacePressed;

    public void Init()
    {
        GetCustomerTableData();
        SetGeustSaveData();
    }

    public void GetCustomerTableData()
    {
        var normal = DataTableManager.Instance.DBLoad<Customer_DB>("customerdata");
        specialGuest_DB_List = DataTableManager.Instance.DBLoad<SpecialGuest_DB>(specialGuest_DB_Name);
        _customer_DB.Clear();
        specialGuestDataDict.Clear();
        foreach (var row in normal)
        {
            // If two rows share an Idx, the later one replaces the earlier.
            _customer_DB[row.Idx] = row;
            row.Print();
        }
        foreach (var row in specialGuest_DB_List)
        {
            row.DataSet();
            specialGuestDataDict[row.Idx] = row;
        }
    }

    /// <summary>Only owned guests with a row come to the floor; one without a row stays owned for when its row returns.</summary>
    public void SetGeustSaveData() => SetGeustSaveData(DataManager.GetSaveData()?.specialGuestSaveData ?? new());

    public void SetGeustSaveData(SpecialGuestSaveData saved)
    {
        specialGuestSaveData = saved;
        special_customer_list.Clear();
        foreach (int idx in specialGuestSaveData.mySpecialGuestList)
            if (specialGuestDataDict.ContainsKey(idx))
                special_customer_list.Add(idx);
        // The pool has just been rebuilt whole, so nothing is held out of it; an old index left
        // here would be added a second time by the next draw.
        selSpecialIndex = 0;
    }

    public void SetCustomArray()
    {
        // A copy is needed because Pick removes entries, which would otherwise wear down the
        // stage's own array.
        customer_list = [.. customerTypeEnter.Basic_Customer];
        selNormalIndex = 0;
        // The special pool is not rebuilt here, so the held guest must go back before the index is
        // cleared, or it would be lost from the draw.
        if (selSpecialIndex > 0)
            special_customer_list.Add(selSpecialIndex);
        selSpecialIndex = 0;
        LoadGuestPictures();
    }

    // The stage's guests are read with its build, not on the frame that the first of a kind walks in.
    private void LoadGuestPictures()
    {
        var spines = SpineManager.Instance;
        foreach (int idx in customer_list)
            if (_customer_DB.GetValueOrDefault(idx) is { } row)
                spines.LoadPictures(row.Spine, row.Skin);
        foreach (int idx in special_customer_list)
            if (GetSpecialGuestData(idx) is { } row)
                spines.LoadPictures(row.Spine, row.Skin);
    }

    public void GetCustomerDB(AnimalGuest guest)
    {
        // The percent chance is rolled only if the save holds a special guest; if either test
        // fails, an everyday guest comes.
        if (specialGuestSaveData.CheckHoldSpecialGuest() && SUtil.RandomFunc(customerTypeEnter.Rare_Customer_Percent))
        {
            selSpecialIndex = GetCollectCustomerIndex();
            guest.SetGuestData(eGuestType.SPECIAL, selSpecialIndex, null, GetSpecialGuestData(selSpecialIndex));
            return;
        }
        selNormalIndex = GetNormalCustomerIndex();
        guest.SetGuestData(eGuestType.NORMAL, selNormalIndex, GetCustomerDataByIndex(selNormalIndex), null);
    }

    /// <summary>
    /// The caller must store the result in selNormalIndex, because Pick has already put the old
    /// held index back and taken the new one out.
    /// </summary>
    public int GetNormalCustomerIndex() => Pick(customer_list, selNormalIndex, "Normal");

    public int GetCollectCustomerIndex() => Pick(special_customer_list, selSpecialIndex, "Special");

    // Each entry is a ticket; the kind picked last sits out one draw, so a lone ticket never comes twice running.
    private static int Pick(List<int> pool, int held, string kind)
    {
        // With one ticket in all, the first draw empties the pool, and each later draw gives the
        // held kind again. With nothing held either, the result is 0.
        if (pool.Count == 0)
            return held > 0 ? held : 0;
        int picked = pool[Chance.Range(0, pool.Count)];
        pool.Remove(picked);
        // The held kind returns only after the draw, so its own ticket could not be picked. From a
        // pool of 1, 1, 2 with 3 held, drawing 1 leaves 1, 2, 3. Zero means nothing is held, so a
        // kind needs an index above 0 to return.
        if (held > 0)
            pool.Add(held);
        Log.Debug(kind + " guest : " + picked + " / left : " + string.Join(",", pool));
        return picked;
    }

    public bool CheckCustomerData(int idx) => _customer_DB.ContainsKey(idx);

    /// <summary>
    /// An unknown index gives a new blank row, while GetSpecialGuestData gives null.
    /// </summary>
    public Customer_DB GetCustomerDataByIndex(int idx) => _customer_DB.GetValueOrDefault(idx) ?? new Customer_DB();

    public bool CheckSpecialGuestData(int idx) => specialGuestDataDict.ContainsKey(idx);

    public SpecialGuest_DB? GetSpecialGuestData(int idx) => specialGuestDataDict.GetValueOrDefault(idx);

    public bool CheckReceiveSpecialGuest(int idx) => CheckSpecialGuestData(idx);

    public bool CheckSpecialGuest(int idx) => specialGuestSaveData.CheckSpecialGuest(idx);

    public void GetSpecialGuest(int idx)
    {
        // The guest joins the pool only if the save reports it as added, so a refused one gets no
        // extra ticket.
        if (!specialGuestSaveData.GetSpecialGuest(idx))
            return;
        special_customer_list.Add(idx);
        CollectionPopup.UpdateCollectionUI();
    }

    /// <summary>
    /// Picks without taking the guest out of the pool, and gives 0 when the pool is empty.
    /// </summary>
    public int SelectSpecialGuestIndex() =>
        special_customer_list.Count == 0 ? 0 : special_customer_list[Chance.Range(0, special_customer_list.Count)];

    protected override void OnEnable() => Input.KeyChanged += HearKey;

    protected override void OnDisable()
    {
        Input.KeyChanged -= HearKey;
        base.OnDisable();
    }

    /// <summary>
    /// HearKey only raises the flag and the grant is made here, so several presses between two
    /// updates grant once.
    /// </summary>
    protected override void Update()
    {
        if (!spacePressed)
            return;
        spacePressed = false;
        GrantDevelopmentGuest();
    }

    // The developer's shortcut to a special guest; a player's build never answers it.
    internal void HearKey(KeyEvent key) =>
        spacePressed |=
            key is { Kind: KeyKind.Other, Down: true, Text: " " } && Global.ProjectSettigData.isTestingLogicEnabled;

    public void GrantDevelopmentGuest()
    {
        var reward = new RewardData((int)e_RewardKind.SPECIAL_GUEST, DevelopmentGuest, 1);
        BMManager.GetReward(reward, eGemAcquireType.NONE)?.Invoke();
        UIHandler.Instance.ShowItemInfo(reward);
    }
}
