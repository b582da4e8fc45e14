namespace Plumbrook.Tools;

/// <summary>
/// The island-travel screens as a player five quests into the first island sees them, two veterans hired. The
/// island's screens read the island's records, so the records are filled; the pass writes its words only on an island,
/// so it is written once as if there.
/// </summary>
internal static class IslandShots
{
    private const int Step = 6;
    private const int Veterans = 2;

    /// <summary>Fills the screen named <paramref name="key"/>; false if it is not an island screen.</summary>
    public static bool Prepare(string key)
    {
        switch (key)
        {
            case nameof(IslandTravelStartPanel):
                UIHandler.GetPanel<IslandTravelStartPanel>()!.UISet(TimeSpan.FromHours(36).TotalSeconds);
                return true;
            case nameof(IslandTravelWorldPanel):
                UIHandler.GetPanel<IslandTravelWorldPanel>()!.TimerUIUpdate(TimeSpan.FromHours(20).TotalSeconds);
                return true;
            case nameof(IslandTravelContinuePanel):
                FiveQuestsDone();
                UIHandler.GetPanel<IslandTravelContinuePanel>()!.TimerUIUpdate(TimeSpan.FromHours(20).TotalSeconds);
                return true;
            case nameof(IslandTravelPassPanel):
                FiveQuestsDone();
                var panel = UIHandler.GetPanel<IslandTravelPassPanel>()!;
                panel.TimerUIUpdate(TimeSpan.FromHours(20).TotalSeconds);
                panel.questSaveData = DataManager.GetSaveData()!.islandTravelGuideQuestSaveData;
                DataManager.CurrentStageType = eStageType.IslandTravel;
                panel.Localize();
                DataManager.CurrentStageType = eStageType.Default;
                return true;
            case nameof(IslandTravelPassRewardPopup):
                FiveQuestsDone();
                var pass = DataManager.GetSaveData()!.islandTravelPassSaveData;
                pass.isNormalGiftReceivedDataList[Step - 2] = false;
                OnTheIsland();
                UIHandler.GetPopup<IslandTravelPassRewardPopup>()!.Set(false);
                return true;
            case nameof(IslandTravelVeteranPopup):
                FiveQuestsDone();
                OnTheIsland();
                return true;
            case nameof(VeteranPackagePanel):
            case nameof(IslandTravelClosePopup):
            case nameof(IslandTravelContinueInfoPopup):
                FiveQuestsDone();
                return true;
            default:
                return false;
        }
    }

    /// <summary>The HUD's island strip and the island's welcome card, which only an island shows.</summary>
    public static IEnumerable<Shot> Extra()
    {
        var hud = UIHandler.GetPanel<InGamePanel>()!;
        yield return new Shot(
            "InGamePanel_IslandQuests",
            () =>
            {
                FiveQuestsDone();
                var strip = hud.islandTravelQuestUI;
                strip.Node.SetActive(true);
                strip.Init();
                strip.UIUpdate();
                strip.TimerUIUpdate(TimeSpan.FromHours(20).TotalSeconds);
                return strip.Node;
            },
            () => hud.islandTravelQuestUI.Node.SetActive(false)
        );
        yield return new Shot(
            nameof(IslandTravelStageStartUI),
            () =>
            {
                FiveQuestsDone();
                hud.islandTravelStageStartUI.Set();
                return hud.islandTravelStageStartUI.Node;
            },
            () => hud.islandTravelStageStartUI.Node.SetActive(false)
        );
    }

    /// <summary>
    /// The HUD behind a popup opened on an island: the floor under the island's strip, as the player sees it when
    /// tapping the strip's buttons, not whatever screen the shot before left open.
    /// </summary>
    private static void OnTheIsland()
    {
        UIHandler.ShowPanel<InGamePanel>();
        var strip = UIHandler.GetPanel<InGamePanel>()!.islandTravelQuestUI;
        strip.Node.SetActive(true);
        strip.Init();
        strip.UIUpdate();
        strip.TimerUIUpdate(TimeSpan.FromHours(20).TotalSeconds);
        onTheIsland = true;
    }

    private static bool onTheIsland;

    /// <summary>Hides the island's strip again after a shot that showed it.</summary>
    public static void Release()
    {
        if (!onTheIsland)
            return;
        onTheIsland = false;
        UIHandler.GetPanel<InGamePanel>()!.islandTravelQuestUI.Node.SetActive(false);
    }

    // Quests 1 to 5 done and their free rewards taken, four tables levelled, two veterans hired.
    private static void FiveQuestsDone()
    {
        var save = DataManager.GetSaveData()!;
        save.islandTravelGuideQuestSaveData.SetQuestIdx(Step);
        var pass = save.islandTravelPassSaveData;
        for (int i = 0; i < pass.isNormalGiftReceivedDataList.Count; i++)
            pass.isNormalGiftReceivedDataList[i] = i < Step - 1;
        var island = save.islandTravelSaveData;
        island.myCraftingLevelList.Clear();
        island.myCraftingLevelList.AddRange([32, 18, 6, 0]);
        island.veteranCatsLevel = Veterans;
        island.continueCount = 1;
        island.currentPlayCount = 3;
        // Outside the window the event would tell of its end; that notice has its own picture.
        island.isEventCloseNoticed = true;
    }
}
