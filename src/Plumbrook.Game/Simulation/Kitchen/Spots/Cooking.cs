using System.Collections;

namespace Plumbrook.Simulation;

/// <summary>One place at a cooking table where a cat stands and cooks a dish at a time.</summary>
public sealed partial class Cooking : Component
{
    /// <summary>How long a newly opened spot stays busy while it pops into place.</summary>
    public const float OpeningSeconds = 0.5f;

    public bool isCooking;
    public Cat? currentMakingCat;
    public CookingTable cookingTable = null!;
    public Vector3 cookingPos;
    public BlockItem? cookingBlockItem;
    public float makingTime;
    public Routine? cookingCoroutine;
    public int resIdx;
    public SpriteRenderer tableSr = null!;
    public SpriteRenderer cookingToolSR = null!;
    public bool isExistTool;
    public CookingToolSO? toolSO;
    public string cookingToolSprite_Wait = "";
    public string cookingToolSprite_Cook = "";
    public List<SpriteParts> partsList = [];
    public List<Tween> cookingSequenceList = [];
    public List<Tween> touchSequenceList = [];
    public ParticleSystem? cookingFx;
    public List<ParticleSystem> cookingFxList = [];
    public Dictionary<CookingFXType, ParticleSystem> cookingFxDict = [];
    public CookingTableSettingData.CookingSettingData? cookingSettingData;

    /// <summary>The spot opened and no cat has claimed it yet.</summary>
    public bool IsFree => !isCooking;

    protected override void Awake()
    {
        tableSr = Node.GetOrAddComponent<SpriteRenderer>();
        var tool = new Node("Tool", Node) { LocalPosition = new Vector3(0, 0.22f, 0) };
        cookingToolSR = tool.AddComponent<SpriteRenderer>();
        tool.SetActive(false);
        if (cookingFxList.Count == 0)
            cookingFxList = CookingFx.Build(Node);
    }

    public void Load(CookingJson json)
    {
        cookingTable = Node.GetComponentInParent<CookingTable>()!;
        Node.LocalPosition = new Vector3(json.localPosition, 0);
        cookingPos = new Vector3(json.cookingPos, 0);
        cookingBlockItem = AStarManager.GetBlockItem(Node.Position + cookingPos);
        resIdx = json.tableSprite.idx;
        tableSr.Sprite = CookingTable.GetCookingTableSprite(json.tableSprite.name);
        tableSr.SortingOrder = SUtil.GetSortingLayer(Node.Position.Y);
        foreach (var part in json.partsList)
        {
            var parts = new Node("Part", Node).AddComponent<SpriteParts>();
            parts.Load(part, CookingTable.GetCookingTableSprite(part.sprite.name));
            partsList.Add(parts);
        }
    }

    /// <summary>Opens the spot once its box was tapped: busy while it pops up, then free.</summary>
    public void Init()
    {
        CookingSetting();
        Node.LocalScale = Vector3.One;
        Node.ScaleTo(Vector3.One, OpeningSeconds).OnComplete(() => isCooking = false);
        if (
            StageManager.Instance.CheckMoreStage(0, NewMenuRewardPopup.TABLE_OPEN_GEM_OPEN)
            && cookingTable.GetCraftingData().Order >= 2
            && cookingTable.cookingTotalList.IndexOf(this) == 0
        )
            CookGemCanvas.Create(this);
    }

    /// <summary>Opens the spot at once, as a saved level is replayed.</summary>
    public void LoadInit()
    {
        CookingSetting();
        Node.LocalScale = Vector3.One;
        isCooking = false;
    }

    /// <summary>The cat has arrived at the spot and starts cooking.</summary>
    public void Cook(Cat cat)
    {
        if (cookingCoroutine != null)
            Log.Error("코루틴 비어있지 않음.");
        currentMakingCat = cat;
        isCooking = true;
        cookingCoroutine = StartRoutine(CookingRoutine(cat));
        // An instant or zero-length cook finishes inside its first step; its handle must not outlive it.
        if (!isCooking)
            cookingCoroutine = null;
    }

    /// <summary>Fever speeds the squash up with the cooking; the squash is rebuilt at the new pace.</summary>
    public void UpdateCookingSpeed()
    {
        bool playing = cookingSequenceList.Any(tween => tween.IsPlaying);
        foreach (var tween in cookingSequenceList)
            tween.Kill();
        cookingSequenceList.Clear();
        cookingSequenceList.Add(GetCookingSequence(FeverSystem.currentFeverTimeSpeed));
        if (playing)
            PlayCooking(true);
    }

    /// <summary>The spot's hop when the table is touched.</summary>
    public void Touch()
    {
        foreach (var tween in touchSequenceList)
            tween.Restart();
    }

    public void Over()
    {
        foreach (var tween in cookingSequenceList)
            tween.Pause();
        StopRoutine(cookingCoroutine);
        cookingCoroutine = null;
        cookingFxDict.Clear();
    }

    private static bool SpeedItemRunning() => DataManager.GetSaveData()?.efficientSystemSaveData.speedBuffTime > 0;

    private IEnumerator CookingRoutine(Cat cat)
    {
        if (!SUtil.RandomFunc(cat.GetInstantCook()))
        {
            cookingFx?.Play();
            PlayCooking(true);
            var table = cookingTable;
            makingTime =
                table.craftingTime / table.craftingTime_SnackBarValue / CatManager.Instance.GetMakingSpeed(cat);
            float work = 0;
            cat.InteractionUISet(true);
            while (work < makingTime)
            {
                yield return null;
                work += Time.DeltaTime * EfficientSystem.GetMakeSpeedRate() * FeverSystem.currentFeverTimeSpeed;
                float g = SpeedItemRunning() ? 0 : 1;
                cat.UpdateInteractionUI(work / makingTime, new Color(1, g, g, 1));
            }
            PlayCooking(false);
        }
        cookingTable.CreateFood(cat);
        currentMakingCat = null;
        cookingCoroutine = null;
        isCooking = false;
        yield return null;
    }
}
