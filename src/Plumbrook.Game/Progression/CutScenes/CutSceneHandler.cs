namespace Plumbrook.Progression;

/// <summary>Lays out a cut scene's road, tile by tile, and hands it to the path finder as the only ground to walk.</summary>
public sealed class CutSceneHandler : MonoSingleton<CutSceneHandler>
{
    /// <summary>Canvas units from one road tile to the next on the cut-scene screen.</summary>
    public const float UnitPixels = 150;

    public readonly List<BlockItem> totalBlockList = [];
    public readonly List<BlockItem> currentBlockList = [];
    public int currentWayCount;
    public int totalWayCount;

    /// <summary>Makes the scene's road of <paramref name="road"/> points the path finder's whole grid.</summary>
    public void Init(IReadOnlyList<Vector2> road)
    {
        while (totalBlockList.Count < road.Count)
            totalBlockList.Add(BlockPrefab());
        totalWayCount = totalBlockList.Count;
        currentWayCount = road.Count;
        currentBlockList.Clear();
        for (int i = 0; i < road.Count; i++)
        {
            var tile = totalBlockList[i];
            tile.Node.LocalPosition = new Vector3(road[i], 0);
            currentBlockList.Add(tile);
        }
        AStarManager.Instance.Setting(currentBlockList, null);
    }

    /// <summary>Stands the character on the tile at (x, y); false when the road has no tile there.</summary>
    public static bool Cha_Init(CutSceneMoving character, float x, float y)
    {
        if (AStarManager.GetBlockItem(x, y) is not { } tile)
        {
            Log.Error($"컷씬 캐릭터의 시작 위치가 길 위에 없습니다: {x}, {y}");
            return false;
        }
        character.Init(tile);
        character.moveSpeed = CutSceneMoving.DefaultSpeed;
        return true;
    }

    /// <summary>Sends the character along the road to the tile at (x, y).</summary>
    public static void Cha_Move(CutSceneMoving character, float x, float y, Action? arrive, Action? moving)
    {
        if (AStarManager.GetBlockItem(x, y) is not { } tile)
        {
            Log.Error($"컷씬 캐릭터의 목적지가 길 위에 없습니다: {x}, {y}");
            return;
        }
        character.Move(tile, arrive, moving);
    }

    private BlockItem BlockPrefab()
    {
        var node = new Node("CutSceneBlock", Node);
        return node.AddComponent<BlockItem>();
    }
}
