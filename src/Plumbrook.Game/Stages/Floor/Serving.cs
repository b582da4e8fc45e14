/*
 * Keeps the pile of dishes on one spot and the tiles beside it. Load stores the tile offsets and
 * Init turns them into blocks, so Load comes first. ServingTable picks a spot by foodCount, adds
 * dishes through AddServing and takes them off through RemoveServing.
 */
namespace Plumbrook.Stages;

/// <summary>One spot of the serving table, with the tile a kitchen cat puts dishes down from and a hall cat takes them.</summary>
public sealed class Serving : Component
{
    public readonly List<Food> foodList = [];
    public Node foodTrm = null!;
    public BlockItem? chefBlock;
    public BlockItem? partBlock;
    public int foodCount;
    public SpriteRenderer sr = null!;
    public Vector2 chefPos;
    public Vector2 partPos;
    public int resIdx;

    protected override void Awake()
    {
        sr = Node.GetOrAddComponent<SpriteRenderer>();
        foodTrm = Node;
    }

    public void Load(ServingJson json)
    {
        Node.LocalPosition = new Vector3(json.localPos, 0);
        resIdx = json.servingSprite.idx;
        sr.Sprite = MapResManager.LoadSprite(e_MapObjectType.SERVING_TABLE, resIdx, StageSprites.ServingTableFolder);
        chefPos = json.chefPos;
        partPos = json.partPos;
    }

    public void Init()
    {
        sr.SortingOrder = SUtil.GetSortingLayer(Node.Position.Y);
        foodList.Clear();
        foodCount = 0;
        var at = Node.Position.AsVector2();
        chefBlock = AStarManager.GetBlockItem(at.X + chefPos.X, at.Y + chefPos.Y);
        partBlock = AStarManager.GetBlockItem(at.X + partPos.X, at.Y + partPos.Y);
    }

    public void AddServing(Food food)
    {
        // The count is not raised here: ServingTable.GetNearServing raises it on choosing the
        // spot, so foodCount also covers dishes still on their way.
        foodList.Add(food);
        food.ObjectSetting(Node, true);
        FoodSetting();
    }

    public void RemoveServing(Food food)
    {
        // The dish leaving may be a hidden one from under the pile, and FoodSetting touches only
        // those still listed, so it is shown first.
        food.Node.SetActive(true);
        foodList.Remove(food);
        foodCount--;
        FoodSetting();
    }

    /// <summary>Only the newest dish of the pile shows.</summary>
    public void FoodSetting()
    {
        if (foodList.Count == 0)
            return;
        foreach (var food in foodList)
            food.Node.SetActive(false);
        foodList[^1].Node.SetActive(true);
    }
}
