namespace Plumbrook.Tests.Game.Events;

/// <summary>The whole game with island travel opened, and the moves a player makes between home and the island.</summary>
internal static class IslandRun
{
    /// <summary>Friday 5 June 2026, noon UTC: the window is open.</summary>
    public static readonly DateTimeOffset Friday = new(2026, 6, 5, 12, 0, 0, TimeSpan.Zero);

    public static IslandTravelEvent Island => EventManager.islandTravelEvent!;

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
        Assert.True(
            run.Host.RunUntil(
                () => DataManager.CurrentStageType == type && GameManager.GetGameState() == GameState.Playing,
                timeout: 30
            ),
            $"the switch to {type} did not finish"
        );
        run.Host.Run(0.5f);
    }
}
