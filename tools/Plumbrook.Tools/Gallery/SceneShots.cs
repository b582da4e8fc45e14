namespace Plumbrook.Tools;

/// <summary>
/// The cut-scene screen halfway through the first stage's opening, every line of every cut scene checked against its
/// box, and the area passes of a player in the second area with some rewards taken and one premium track on.
/// </summary>
internal static class SceneShots
{
    /// <summary>The page of the first opening that the picture shows, from 0: both portraits and a line.</summary>
    private const int ShownPage = 4;

    /// <summary>Fills the screen named <paramref name="key"/>; false if it is not one of these.</summary>
    public static bool Prepare(string key)
    {
        switch (key)
        {
            case nameof(CutScenePanel):
                var scene = UIHandler.GetPanel<CutScenePanel>()!;
                // The scene's road replaces the floor's for as long as it plays; the floor gets its own back after.
                floorRoad = ([.. AStarManager.Instance.itemList], AStarManager.Instance.guestList);
                scene.Set(CutScenePanel.OpeningGroup(1), eCutSceneType.Stage, null);
                return true;
            case nameof(WorldPassPopup):
                SecondArea();
                return true;
            case nameof(WorldPassPanel):
                SecondArea();
                UIHandler.GetPanel<WorldPassPanel>()!.Set(1, AreaPassManager.ReachedStages(1));
                return true;
            case nameof(WorldPassRewardPopup):
                UIHandler.GetPopup<WorldPassRewardPopup>()!.Set(60, false);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Once the picture is taken: the line finished, the scene ended and the pass progress given back.</summary>
    public static void Release()
    {
        var scene = UIHandler.GetPanel<CutScenePanel>();
        while (scene is { isPlaying: true })
            scene.TurnPage();
        if (floorRoad is { } road)
            AStarManager.Instance.Setting(road.Tiles, road.Guests);
        floorRoad = null;
        if (saved is { } progress && DataManager.GetSaveData() is { } save)
        {
            save.gameSaveData.Area = progress.Area;
            save.gameSaveData.Stage = progress.Stage;
            save.worldBattlePassSaveData = progress.Passes;
        }
        saved = null;
    }

    /// <summary>Turns the page of a cut scene that is playing; always true, to sit in a wait's condition.</summary>
    public static bool PageOn()
    {
        if (UIHandler.GetPanel<CutScenePanel>() is { isPlaying: true } scene)
            scene.TurnPage();
        return true;
    }

    /// <summary>Turns to the page shown and finishes its typing so the whole line is drawn.</summary>
    public static void Settle()
    {
        if (UIHandler.GetPanel<CutScenePanel>() is not { } scene)
            return;
        // Pages are turned once the screen is up: the cast can only walk on a screen that shows.
        for (int page = 0; page < ShownPage; page++)
            scene.TurnPage();
        scene.OnClickSkip();
    }

    /// <summary>Every line of every cut scene, each put in the line box to be checked for fit.</summary>
    public static IReadOnlyList<(string Name, Action Apply)> Lines()
    {
        var scene = UIHandler.GetPanel<CutScenePanel>()!;
        return
        [
            .. scene
                .settingDataList.Where(page => page.HasScript)
                .Select(page =>
                    (
                        $"scene{page.Group}_page{page.Order}",
                        (Action)(
                            () =>
                            {
                                scene.scriptText.Text = page.Script;
                                scene.cha1_NameText.Text = page.Cha1_Name;
                                scene.cha2_NameText.Text = page.Cha2_Name;
                            }
                        )
                    )
                ),
        ];
    }

    private static (int Area, int Stage, AreaPassSaveData Passes)? saved;
    private static (List<BlockItem> Tiles, List<Vector2>? Guests)? floorRoad;

    // In the harbour's fourth stage: the orchard's free track taken, the harbour's premium track on.
    private static void SecondArea()
    {
        if (DataManager.GetSaveData() is not { } save || saved != null)
            return;
        saved = (save.gameSaveData.Area, save.gameSaveData.Stage, save.worldBattlePassSaveData);
        save.gameSaveData.Area = 1;
        save.gameSaveData.Stage = 4;
        var passes = new AreaPassSaveData();
        for (int i = 0; i < BattlePassData.AreaSteps; i++)
            passes.GetBattlePassData(0).isNormalGiftReceivedDataList[i] = true;
        passes.GetBattlePassData(1).isPassPurchased = true;
        passes.GetBattlePassData(1).isNormalGiftReceivedDataList[0] = true;
        passes.GetBattlePassData(1).isNormalGiftReceivedDataList[1] = true;
        save.worldBattlePassSaveData = passes;
    }
}
