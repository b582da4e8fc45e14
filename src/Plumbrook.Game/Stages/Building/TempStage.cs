namespace Plumbrook.Stages;

/// <summary>The stage side of the build: asks for the map and turns the cats' and guests' points into road tiles.</summary>
public sealed class TempStage : Component
{
    public StageJsonData? mapData;
    public StageData? stageData;
    public BlockItem? startPos;
    public BlockItem? endPos;
    public readonly List<BlockItem?> partTimeCat_BoxCreatePosList = [];
    public readonly List<BlockItem?> chefCat_BoxCreatePosList = [];
    public readonly List<BlockItem?> partTimeCat_StandingPosList = [];
    public readonly List<BlockItem?> chefCat_StandingPosList = [];
    public Vector2 visitCatStandingPos;

    /// <summary>The goal plate the tutorial writes into, and the next stove's gauge; only the first stage has them.</summary>
    public Node? guideCvs;
    public Label? guideText;
    public CookingTablePreviewUI? cookingTablePreviewUI;

    public void Load(StageData row)
    {
        stageData = row;
        mapData = MapManager.Instance.Load(row.Area, row.Stage, row.StageType);
        StageGuide.Rebuild(this);
        if (mapData == null)
            return;
        ToRoad(partTimeCat_BoxCreatePosList, mapData.partTimeCatBoxList);
        ToRoad(chefCat_BoxCreatePosList, mapData.chefCatBoxList);
        ToRoad(partTimeCat_StandingPosList, mapData.partTimeCatStandList);
        ToRoad(chefCat_StandingPosList, mapData.chefCatStandList);
        startPos = AStarManager.GetBlockItem(row.Start_Pos[0], row.Start_Pos[1]);
        endPos = AStarManager.GetBlockItem(row.End_Pos[0], row.End_Pos[1]);
        visitCatStandingPos = new Vector2(row.Visit_Cat[0], row.Visit_Cat[1]);
    }

    private static void ToRoad(List<BlockItem?> into, List<Vector2> points)
    {
        into.Clear();
        foreach (var point in points)
            into.Add(AStarManager.GetBlockItem(point.X, point.Y));
    }

    public void Clear()
    {
        StageGuide.Forget(this);
        MapManager.Instance.Clear();
    }
}
