using System.Collections;

namespace Plumbrook.Frame;

/// <summary>
/// Holds the timed and stage-bound systems (relay reward, weekend challenge, island travel, guide quests, trash,
/// fever), starts them in order, and runs the game's one-second clock, aligned to the next whole second.
/// </summary>
public sealed class EventManager : MonoSingleton<EventManager>
{
    public static ChallengeEvent? challengeEvent;
    public static IslandTravelEvent? islandTravelEvent;
    public static RelayAdReward? relayAdReward;
    public static GuideQuestSystem? guideQuestSystem;
    public static SuddenBreak? suddenBreak;
    public static FeverSystem? feverSystem;
    public Routine? checkerTimer;

    /// <summary>Clock ticks so far, for tests and tools.</summary>
    public int Ticks { get; private set; }

    public IEnumerator Init()
    {
        challengeEvent = Node.GetOrAddComponent<ChallengeEvent>();
        islandTravelEvent = Node.GetOrAddComponent<IslandTravelEvent>();
        relayAdReward = Node.GetOrAddComponent<RelayAdReward>();
        guideQuestSystem = Node.GetOrAddComponent<GuideQuestSystem>();
        suddenBreak = Node.GetOrAddComponent<SuddenBreak>();
        feverSystem = Node.GetOrAddComponent<FeverSystem>();
        checkerTimer = StartRoutine(CheckerTimer());
        yield return relayAdReward.Init();
        yield return challengeEvent.Init();
        yield return islandTravelEvent.Init();
        guideQuestSystem.Init();
        suddenBreak.Init();
        feverSystem.Init();
        yield return null;
    }

    /// <summary>Today at 00:00 UTC, plus <paramref name="addDays"/> days.</summary>
    public static DateTime GetUTCDay(double addDays)
    {
        var now = Clock.UtcNow;
        return new DateTime(now.Year, now.Month, now.Day, 0, 0, 0, DateTimeKind.Utc).AddDays(addDays);
    }

    private IEnumerator CheckerTimer()
    {
        int millisecond = Clock.UtcNow.Millisecond;
        yield return Wait.Seconds((1000 - millisecond) / 1000f);
        var attendance = DataManager.GetSaveData()?.attendanceSaveData;
        var season = SeasonEventManager.Instance;
        var visitCat = VisitCatSystem.Instance;
        var second = Wait.Every(1);
        while (true)
        {
            Ticks++;
            relayAdReward?.TimerCheck();
            attendance?.CheckTimer();
            season.CheckTimer();
            visitCat.TimeChecker();
            yield return second.Again();
        }
    }
}
