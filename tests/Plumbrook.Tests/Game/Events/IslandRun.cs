namespace Plumbrook.Tests.Game.Events;

/// <summary>The whole game with island travel opened, and the moves a player makes between home and the island.</summary>
internal static class IslandRun
{
    /// <summary>Friday 5 June 2026, noon UTC: the window is open.</summary>
    public static readonly DateTimeOffset Friday = new(2026, 6, 5, 12, 0, 0, TimeSpan.Zero);

    public static IslandTravelEvent Island => EventManager.islandTravelEvent!;

    public static int Step => DataManager.GetSaveData()!.islandTravelGuideQuestSaveData.curQuestIdx;

    public static void OpenContent(GameRun run)
    {
        var save = run.Save.tutorialSaveData;
        if (!save.contentsIdList.Contains(IslandTravelEvent.ContentId))
            save.contentsIdList.Add(IslandTravelEvent.ContentId);
    }

    /// <summary>Switches to <paramref name="type"/> and waits until the new stage plays.</summary>
    public static void Switch(GameRun run, eStageType type)
    {
        GameManager.Instance.SwitchPlayingStageType(type, null);
        WaitPlaying(run, type);
    }

    public static void WaitPlaying(GameRun run, eStageType type)
    {
        Assert.True(
            run.Host.RunUntil(
                () => DataManager.CurrentStageType == type && GameManager.GetGameState() == GameState.Playing,
                timeout: 30
            ),
            $"the switch to {type} did not finish"
        );
        run.Host.Run(0.5f);
    }

    /// <summary>Plays the island's fifteen quests with plenty of coin, closing each reward popup as a player would.</summary>
    public static void PlayQuests(GameRun run)
    {
        for (int guard = 0; guard < 2000 && Step <= GuideQuestSaveData.IslandTravelQuestCount; guard++)
        {
            UIHandler.HidePopup<IslandTravelPassRewardPopup>();
            GameManager.SetMoney(System.Numerics.BigInteger.Pow(10, 30));
            var quest = Island.currentQuestData!;
            var tables = CookingTableManager.Instance;
            var table =
                quest.MatchIdx != 0
                    ? tables.GetCookingTableByIdx(quest.MatchIdx)!
                    : tables.cookingTableList.Where(t => t.currentLevel > 0).MinBy(t => t.currentLevel)!;
            if (table.currentLevel == 0)
                table.UnLock();
            else
                table.Upgrade();
            Island.islandTravelQuestUI?.UIUpdate();
        }
        UIHandler.HidePopup<IslandTravelPassRewardPopup>();
        Assert.Equal(GuideQuestSaveData.IslandTravelQuestCount + 1, Step);
    }

    /// <summary>Every component of kind <typeparamref name="T"/> whose node is showing in the scene.</summary>
    public static List<T> Showing<T>()
        where T : Component
    {
        var found = new List<T>();
        void Walk(Node node)
        {
            if (!node.ActiveSelf)
                return;
            if (node.GetComponent<T>() is { } hit)
                found.Add(hit);
            foreach (var child in node.Children)
                Walk(child);
        }
        foreach (var root in SceneManager.AllRoots())
            Walk(root);
        return found;
    }
}
