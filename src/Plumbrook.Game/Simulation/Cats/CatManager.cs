/*
 * Sets up the staff for each stage and keeps track of who is free to work. Init loads the
 * character table and the pools, Setting lays out the stage's tiles, speeds and empty queues, and
 * CallMasterCat then places the master and the hires, so it must come after Setting. Cats bought
 * later arrive through AddCat as boxes, and opening one places its cat. A cat leaves its queue
 * when it is given a job and comes back through ReturnCat. Clear sends cats and boxes back to
 * their pools.
 */
using System.Collections;

namespace Plumbrook.Simulation;

/// <summary>
/// Owns the stage's staff: places the master cat and the hired help, keeps each area's queue of sleeping cats for the
/// dispatcher, and answers how fast a cat walks and cooks.
/// </summary>
public sealed partial class CatManager : MonoSingleton<CatManager>
{
    private const float BaseMoveSpeed = 1.7f;
    private const int PooledCats = 4;

    public string characterTableName = "Character";
    public List<CharacterData> characterDatas = [];
    /// <summary>
    /// Holds placed cats whether asleep or at work, which is why speed changes and Clear go through
    /// this list and not the queues.
    /// </summary>
    public List<Cat> catTotalList = [];
    /// <summary>
    /// Holds only the cats waiting for work. Each list is a queue: cats are taken from index 0 and
    /// added at the end.
    /// </summary>
    public Dictionary<StageAreaType, List<Cat>> readyCatDict = [];
    /// <summary>
    /// One entry for each hire still to be made by CallMasterCat, so an area appears as many times
    /// as it gets cats.
    /// </summary>
    public List<StageAreaType> settingCatList = [];
    public List<PartTimeCat> partTimeCatList = [];
    public List<ChefCat> chefCatList = [];
    public float costumeProfit = 1;
    public List<CostumeCat> costumeCatList = [];
    public Dictionary<StageAreaType, List<BlockItem>> standingBlockDict = [];
    public Dictionary<StageAreaType, List<BlockItem>> boxCreateBlockDict = [];
    /// <summary>
    /// Runs parallel to boxCreateBlockDict: the flag at an index is true while the tile at that
    /// index is reserved for a box.
    /// </summary>
    public Dictionary<StageAreaType, List<bool>> boxBlockDict = [];
    public List<CatBox> catBoxList = [];
    public string catImageFolderPath = "CatImageDataFolder";
    public Dictionary<short, Sprite?> catSpriteDict = [];
    public Dictionary<StageAreaType, float> moveSpeedDict = [];
    public Dictionary<StageAreaType, float> moveSpeedSnackBarValueDict = [];
    public VisitCat? visitCat;
    public Vector2 visitCatPos;
    public VeteranAdCat? veteranAdCat;
    public List<e_CostumeWearingIdx> wearingIdxList = [];

    /// <summary>The staff cats of the staff-hire feature, whose jobs the wardrobe's role tabs set; the feature is idle,
    /// so nothing fills the list in play.</summary>
    public List<StaffData> myStaffList = [];
    private bool poolsMade;

    public IEnumerator Init()
    {
        MakePools();
        visitCat ??= VisitCat.Build(Node);
        characterDatas = DataTableManager.Instance.DBLoad<CharacterData>(characterTableName);
        // Icons are kept by character id; if an id came twice, the later row would win.
        foreach (var row in characterDatas)
            catSpriteDict[row.Id] = Sprites.Get(catImageFolderPath + "/" + row.Icon);
        yield return null;
    }

    public IEnumerator Setting(
        List<BlockItem> partTimeCatStandingBlockList,
        List<BlockItem> chefCatStandingBlockList,
        List<BlockItem> partTimeBoxCreateBlockList,
        List<BlockItem> chefBoxCreateBlockList,
        BlockItem? hireCatStandingBlock,
        Node? hireTransform,
        Vector2 visitCatPos
    )
    {
        // Does nothing when Init has already made the pools.
        MakePools();
        moveSpeedDict = new()
        {
            [StageAreaType.PartTimeArea] = BaseMoveSpeed,
            [StageAreaType.ChefArea] = BaseMoveSpeed,
        };
        // Starts the bonuses from 0 again, because UpdateCatSpeedBySnackBar only ever adds to
        // them.
        moveSpeedSnackBarValueDict = new() { [StageAreaType.PartTimeArea] = 0, [StageAreaType.ChefArea] = 0 };
        readyCatDict[StageAreaType.PartTimeArea] = [];
        readyCatDict[StageAreaType.ChefArea] = [];
        standingBlockDict = new()
        {
            [StageAreaType.PartTimeArea] = partTimeCatStandingBlockList,
            [StageAreaType.ChefArea] = chefCatStandingBlockList,
        };
        boxCreateBlockDict = new()
        {
            [StageAreaType.PartTimeArea] = partTimeBoxCreateBlockList,
            [StageAreaType.ChefArea] = chefBoxCreateBlockList,
        };
        // One flag per box tile, all free: three tiles give three false entries.
        boxBlockDict = new()
        {
            [StageAreaType.PartTimeArea] = [.. partTimeBoxCreateBlockList.Select(_ => false)],
            [StageAreaType.ChefArea] = [.. chefBoxCreateBlockList.Select(_ => false)],
        };
        // The parameter hides the field, hence this. ShowVisitors reads the field, so it has to be
        // stored first.
        this.visitCatPos = visitCatPos;
        ShowVisitors();
        yield return null;
    }

    public IEnumerator Over()
    {
        yield return null;
    }

    /// <summary>Sends every cat and unopened box back to its pool, whatever it was doing.</summary>
    public void Clear()
    {
        // The lists are emptied only after their cats and boxes are pushed, since they are what
        // tells which ones are out.
        foreach (var cat in catTotalList)
            PoolManager.Push(cat);
        foreach (var box in catBoxList)
            PoolManager.Push(box);
        catBoxList.Clear();
        readyCatDict.Clear();
        catTotalList.Clear();
        costumeCatList.Clear();
        boxBlockDict.Clear();
        settingCatList.Clear();
        partTimeCatList.Clear();
        chefCatList.Clear();
    }

    public void CallMasterCat(StageAreaType masterType, int albaNum)
    {
        CatSetting(albaNum, StageAreaType.PartTimeArea);
        if (PoolManager.Instance.Pop<MasterCat>(Vector3.Zero, Node) is { } master)
        {
            // The master is placed before the hires, so from empty queues and lists it gets the
            // first tile of its area and heads catTotalList, which OpenCatBox relies on to find
            // it.
            SettingCat(master, masterType, GetStandingBlock(masterType));
            // Has to be in the list, with its wearing index set, before CostumeDataSetting: that
            // call picks costumes by the index and recounts the profit over this list.
            costumeCatList.Add(master);
            master.wearingIdx = e_CostumeWearingIdx.MASTER;
            wearingIdxList.Add(e_CostumeWearingIdx.MASTER);
            master.CostumeDataSetting();
            // SettingCat worked out a speed before the costumes were on, so it is done again with
            // their buffs.
            master.SetMoveData();
            master.ValueSetting();
        }
        CostumeCatUpdate();
        // The costumes are settled by now, so the speed each hire gets in SetData already includes
        // the restaurant-wide buffs. Each cat joins its queue before the next asks for a tile:
        // with a part-time master and two hires they take tiles 0, 1 and 2.
        foreach (var type in settingCatList)
            if (MakeStaff(type) is { } cat)
                SettingCat(cat, type, GetStandingBlock(type));
        if (DataManager.CurrentStageType == eStageType.IslandTravel)
            AddVeteranCats();
    }

    public void CatSetting(int count, StageAreaType type)
    {
        for (int i = 0; i < count; i++)
            settingCatList.Add(type);
    }

    public void SettingCat(Cat cat, StageAreaType type, BlockItem? block)
    {
        catTotalList.Add(cat);
        if (block != null)
            cat.SetData(block, type);
        else
            cat.areaType = type;
        ReadyQueue(type).Add(cat);
        cat.SpawnTween();
    }

    public void AddPartTimeCatList(PartTimeCat cat)
    {
        partTimeCatList.Add(cat);
        cat.ChangeClerkCostume();
    }

    public void AddChefCatList(ChefCat cat)
    {
        chefCatList.Add(cat);
        cat.ChangeClerkCostume();
    }

    public void ChangeClerkCostume()
    {
        foreach (var cat in partTimeCatList)
            cat.ChangeClerkCostume();
        foreach (var cat in chefCatList)
            cat.ChangeClerkCostume();
    }

    public void CostumeCatUpdate()
    {
        // Each cat is dressed before its speed is worked out, because the speed reads the costumes
        // it wears.
        foreach (var cat in costumeCatList)
        {
            cat.CostumeDataSetting();
            cat.SetMoveData();
            cat.ValueSetting();
        }
    }

    /// <summary>The tile the next cat of <paramref name="type"/> stands on: one further along for each cat already waiting.</summary>
    public BlockItem? GetStandingBlock(StageAreaType type)
    {
        if (!standingBlockDict.TryGetValue(type, out var tiles) || tiles.Count == 0)
            return null;
        // The number of waiting cats is the index of the next tile. With three tiles and three
        // cats waiting the index is 3, past the end, and the first tile is shared. Areas other
        // than the chef area use the part-time count.
        int index = type == StageAreaType.ChefArea ? CurrentChefCatCount : CurrentPartTimeCatCount;
        if (index < tiles.Count)
            return tiles[index];
        Log.Debug("ArgumentOutOfRangeException: Index was out of range. (" + index + ")");
        return tiles[0];
    }

    public BlockItem? GetBoxBlock(StageAreaType type)
    {
        if (!boxBlockDict.TryGetValue(type, out var taken))
            return null;
        int free = taken.IndexOf(false);
        if (free < 0)
            return null;
        // Finding a tile also reserves it; OpenCatBox gives it back. Null means that the area is
        // unknown or its tiles are all taken.
        taken[free] = true;
        return boxCreateBlockDict[type][free];
    }

    /// <summary>
    /// Counts sleeping cats only, so the number falls while cats are at work.
    /// </summary>
    public int CurrentPartTimeCatCount => ReadyQueue(StageAreaType.PartTimeArea).Count;

    public int CurrentChefCatCount => ReadyQueue(StageAreaType.ChefArea).Count;

    /// <summary>New cats bought in play: each waits in a box until the player taps it open.</summary>
    public void AddCat(int count, StageAreaType type)
    {
        for (int i = 0; i < count; i++)
        {
            // A cat without a free tile is passed over: asking for three with two tiles free gives
            // at most two boxes.
            if (GetBoxBlock(type) is not { } tile)
                continue;
            if (PoolManager.Instance.Pop<CatBox>(tile.blockPosition, Node) is not { } box)
                continue;
            catBoxList.Add(box);
            // The callback keeps this round's own box, tile and area, so boxes can be opened in
            // any order.
            box.SettingCallback(() => OpenCatBox(box, tile, type), null);
            var tutorial = TutorialManager.Instance;
            // The box tutorial is reserved only on this one stage and only until it has been
            // completed.
            if (
                StageManager.Instance.CheckStage(0, 1)
                && !tutorial.CheckSucceedTutorial(TutorialIDGroup.Tutorial_AlbaBox)
            )
            {
                tutorial.OverrideTargetObjDict(TutorialIDGroup.Tutorial_AlbaBox, box.Node);
                tutorial.ReserveTutorial(TutorialIDGroup.Tutorial_AlbaBox, 0);
            }
        }
    }

    private void OpenCatBox(CatBox box, BlockItem tile, StageAreaType type)
    {
        // The new cat starts on the tile of its box, not on a standing tile.
        if (MakeStaff(type) is { } cat)
            SettingCat(cat, type, tile);
        int index = boxCreateBlockDict[type].IndexOf(tile);
        // Frees the flag at the tile's own index, so a later box can use the tile.
        if (index >= 0)
            boxBlockDict[type][index] = false;
        catBoxList.Remove(box);
        if (StageManager.Instance.CheckStage(0, 1) && catTotalList.FirstOrDefault() is { } master)
            TutorialManager.Instance.SetDialog("tutorial_15", master.Node, 0.25f, 0.65f, 3, 3.5f);
    }

    /// <summary>
    /// Takes a cat from its pool, enters it in the list for its kind and dresses it as a clerk, but
    /// does not place it; SettingCat does that. Areas other than the chef area get a part-time cat,
    /// and null means the pool gave none.
    /// </summary>
    private Cat? MakeStaff(StageAreaType type)
    {
        if (type == StageAreaType.ChefArea)
        {
            var chef = PoolManager.Instance.Pop<ChefCat>(Vector3.Zero, Node);
            if (chef != null)
                AddChefCatList(chef);
            return chef;
        }
        var partTimer = PoolManager.Instance.Pop<PartTimeCat>(Vector3.Zero, Node);
        if (partTimer != null)
            AddPartTimeCatList(partTimer);
        return partTimer;
    }

    private List<Cat> ReadyQueue(StageAreaType type)
    {
        if (!readyCatDict.TryGetValue(type, out var queue))
            readyCatDict[type] = queue = [];
        return queue;
    }

    private void MakePools()
    {
        // Init and Setting both call this, and the flag keeps the pools from being created twice.
        if (poolsMade)
            return;
        poolsMade = true;
        var pools = PoolManager.Instance;
        pools.CreatePool(PoolTemplate.Of(CatLook.Build<MasterCat>, 1), 1);
        pools.CreatePool(PoolTemplate.Of(CatLook.Build<PartTimeCat>, PooledCats), PooledCats);
        pools.CreatePool(PoolTemplate.Of(CatLook.Build<ChefCat>, PooledCats), PooledCats);
        pools.CreatePool(PoolTemplate.Of(VeteranCat.Build, 2), 2);
        veteranAdCat ??= VeteranAdCat.Make(Node);
    }
}
