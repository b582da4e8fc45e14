namespace Plumbrook.Stages;

/// <summary>
/// The first stage's two teaching objects: a goal plate over the counter and a gauge on the place where its second
/// griddle will come. Both start hidden; the tutorial shows them.
/// </summary>
public static class StageGuide
{
    private static readonly Vector2 PlateSize = new(600, 92);
    private static readonly Vector2 PreviewSize = new(170, 150);

    /// <summary>On the floor in front of the counter, where the counter's panel, opening upwards, leaves it in sight.</summary>
    private static readonly Vector3 PlateOffset = new(0.5f, -1.1f, 0);

    /// <summary>The gauge stands in the middle of the second griddle's place.</summary>
    private static readonly Vector3 PreviewOffset = new(0, 0.4f, 0);

    /// <summary>Drops the last stage's objects and makes the first stage's.</summary>
    public static void Rebuild(TempStage stage)
    {
        Forget(stage);
        if (
            stage.stageData is not { StageType: eStageType.Default, Area: 0, Stage: 1 }
            || stage.mapData?.cookingTableList is not { Count: > 0 } tables
        )
            return;
        var plate = WorldCanvas.Create("Guide", stage.Node, PlateSize, At(tables[0]) + PlateOffset);
        plate.SortingLayer = 2;
        var board = Kit.Sliced("Plate", Art.Ribbon).Fill(plate.Node);
        board.GetComponent<Image>()!.RaycastTarget = false;
        var line = Kit.Text("Goal", Theme.GoalLabel with { MinSize = 22 }, out var goal).Fill(board);
        // The ribbon's folded ends take no text.
        line.GetComponent<RectTransform>()!.Stretch(64, 10, 64, 14);
        goal.RaycastTarget = false;
        plate.Node.SetActive(false);
        stage.guideCvs = plate.Node;
        stage.guideText = goal;
        if (tables[0].cookingJsonList is not { Count: > 1 } spots)
            return;
        var place = At(tables[0]) + new Vector3(spots[1].localPosition, 0) + PreviewOffset;
        var preview = WorldCanvas.Create("NextTable", stage.Node, PreviewSize, place);
        preview.SortingLayer = 1;
        stage.cookingTablePreviewUI = preview.Node.AddComponent<CookingTablePreviewUI>();
        preview.Node.SetActive(false);
    }

    public static void Forget(TempStage stage)
    {
        if (stage.guideCvs is { IsDestroyed: false } plate)
            SceneManager.Destroy(plate);
        if (stage.cookingTablePreviewUI is { IsDestroyed: false } preview)
            SceneManager.Destroy(preview.Node);
        stage.guideCvs = null;
        stage.guideText = null;
        stage.cookingTablePreviewUI = null;
    }

    private static Vector3 At(CookingTableJson table) => new(table.position, 0);
}
