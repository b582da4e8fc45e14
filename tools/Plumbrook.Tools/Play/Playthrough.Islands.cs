/*
 * Plays the island trips of a seeded run, one island per pass of a loop, as a lazy sequence: the
 * game advances only while the caller asks for the next record. Each pass moves the host's clock
 * to a Friday, switches the stage type, waits for arrival, lets the shared player work through the
 * quests, then claims the final reward and waits for home. The floor must be reached before the
 * player is made, and a pass that fails ends the sequence after its record is handed out.
 */
namespace Plumbrook.Tools;

internal sealed partial class Playthrough
{
    /// <summary>The game seconds a trip between home and an island may take.</summary>
    private const float TripSeconds = 60;

    /// <summary>
    /// Travels to each island in turn on a Friday, plays its fifteen quests the way the stages are played, takes the
    /// special guest and goes home; one record per island, the last one carrying the failure when the run stopped.
    /// </summary>
    public IEnumerable<StageRecord> PlayIslands(TimeSpan cap, string? pictures)
    {
        var scenes = new CutSceneViewer(
            host,
            pictures == null ? null : Path.Combine(pictures, $"seed{seed}"),
            Pictures
        );
        if (!ReachFloor(scenes))
        {
            yield return new StageRecord("start") { Failure = "the game never reached the floor" + TakeFaults() };
            yield break;
        }
        var player = new Player(host, seed, trace)
        {
            CutScenes = scenes,
            Written = Pictures,
            RestPictures = pictures == null ? null : Path.Combine(pictures, $"seed{seed}_"),
        };
        var island = EventManager.islandTravelEvent!;
        var save = DataManager.GetSaveData()!;
        if (!save.tutorialSaveData.contentsIdList.Contains(IslandTravelEvent.ContentId))
            save.tutorialSaveData.contentsIdList.Add(IslandTravelEvent.ContentId);
        while (island.IsCurrentTargetAreaExist())
        {
            // The clock moves on before every trip, so each island is played at least a week after
            // the last one began.
            host.Clock.Set(NextFriday(host.Clock.GetUtcNow()));
            player.Wait(1.5f);
            GameManager.Instance.SwitchPlayingStageType(eStageType.IslandTravel, null);
            if (!Arrive(player, eStageType.IslandTravel))
            {
                yield return new StageRecord($"{save.islandTravelSaveData.Area}-1")
                {
                    Failure = "the island never opened" + TakeFaults(),
                };
                yield break;
            }
            var hud = UIHandler.GetPanel<InGamePanel>()!;
            if (hud.islandTravelStageStartUI.IsShown)
                Press(hud.islandTravelStageStartUI.startButton.Node);
            // The quest index replaces the player's usual test of a full table gauge, so play ends
            // once the index has passed the last quest.
            var record = player.PlayStage(
                cap,
                () => save.islandTravelGuideQuestSaveData.curQuestIdx > GuideQuestSaveData.IslandTravelQuestCount
            );
            if (pictures != null)
            {
                Directory.CreateDirectory(pictures);
                Pictures.Save(host, Path.Combine(pictures, $"seed{seed}_{record.Stage}.png"));
            }
            // The guest is taken only when the quests ended without a failure; otherwise the first
            // reason is kept and the trip home is not tried.
            record.Failure ??= TakeGuest(player, hud);
            // Read again because the player noted the gems before the final reward was taken.
            record.Gems = GameManager.GetGemAmount();
            // Logged faults fail an island even when it was played through, and are added after
            // any earlier reason. Taking them empties the list, so the next island starts clean.
            if (faults.Count > 0)
                record.Failure = (record.Failure == null ? "" : record.Failure + "; ") + "faults:" + TakeFaults();
            yield return record;
            if (record.Failure != null)
                yield break;
        }
    }

    // The pass, opened from the strip, hands over the final reward; its button brings the player home.
    private string? TakeGuest(Player player, InGamePanel hud)
    {
        while (UIHandler.GetCurrentPopup() != null)
        {
            host.Back();
            player.Wait(0.5f);
        }
        Press(hud.islandTravelQuestUI.passPanelOpenButton.Node);
        player.Wait(1.5f);
        if (UIHandler.GetPopup<IslandTravelPassRewardPopup>() is not { IsShown: true } popup)
            return "the pass showed no final reward";
        Press(popup.receiveLastRewardButton.Node);
        return Arrive(player, eStageType.Default) ? null : "the way home never ended";
    }

    /// <summary>
    /// Looks every half second, up to 120 times, before giving up. The stage type alone is not
    /// enough: the game must also be back in play.
    /// </summary>
    private bool Arrive(Player player, eStageType type)
    {
        for (float spent = 0; spent < TripSeconds; spent += 0.5f)
        {
            if (DataManager.CurrentStageType == type && GameManager.GetGameState() == GameState.Playing)
                return true;
            player.Wait(0.5f);
        }
        return false;
    }

    private void Press(Node element)
    {
        UIHandler.Instance.MainCanvas?.Layout();
        host.Click(element);
        host.Step();
    }

    /// <summary>
    /// Gives 10:00 UTC on the first Friday after today: a Thursday leads to the next day, a Friday
    /// to the one seven days on. The step before the test keeps the clock from going back.
    /// </summary>
    private static DateTimeOffset NextFriday(DateTimeOffset now)
    {
        var day = new DateTimeOffset(now.Year, now.Month, now.Day, 10, 0, 0, TimeSpan.Zero);
        do day = day.AddDays(1);
        while (day.DayOfWeek != DayOfWeek.Friday);
        return day;
    }
}
