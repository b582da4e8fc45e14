namespace Plumbrook.Tools;

/// <summary>
/// While a tutorial chain runs, the player taps its highlight and nothing else, as a new player does; on request it
/// draws each step first, or closes and restarts the game the first time each step shows.
/// </summary>
internal sealed class TutorialFollower(Hands hands, TextWriter? trace)
{
    /// <summary>The longest a tutorial step may keep the player waiting before its highlight takes a tap.</summary>
    private const float StepWaitSeconds = 20;

    private readonly HashSet<short> restartedAt = [];

    /// <summary>Where a picture of each tutorial step goes before it is tapped, as this prefix and the step's id.</summary>
    public string? StepPictures { get; set; }

    /// <summary>Where the pictures' seams are noted.</summary>
    public PlayPictures Written { get; set; } = new();

    /// <summary>
    /// When set, the game is closed and started again from its save the first time each tutorial step shows,
    /// before the step is tapped; it hands back the new host, or null when the game did not come back to the floor.
    /// </summary>
    public Func<HeadlessHost?>? RestartAtSteps { get; set; }

    /// <summary>Taps through the tutorial chain on show, if any; false when a step never offers a highlight to tap.</summary>
    public bool Follow(StageRecord record)
    {
        var panel = TutorialPanel.Current;
        while (TutorialManager.OnTutorial && panel != null)
        {
            if (!hands.RunUntil(() => !TutorialManager.OnTutorial || panel.AcceptsTap, StepWaitSeconds))
            {
                record.Failure = $"tutorial step {TutorialManager.Instance.currentTutoID} showed no highlight to tap";
                return false;
            }
            if (!TutorialManager.OnTutorial)
                break;
            var step = panel.focusData!;
            if (RestartAtSteps != null && restartedAt.Add(step.Id))
            {
                trace?.WriteLine($"  closed and restarted at tutorial step {step.Id}");
                if (RestartAtSteps() is not { } fresh)
                {
                    record.Failure =
                        $"the game did not come back to the floor after a restart at tutorial step {step.Id}";
                    return false;
                }
                hands.Host = fresh;
                // The step shows again after the restart, or its chain goes on from the next one.
                panel = TutorialPanel.Current;
                continue;
            }
            trace?.WriteLine($"  tutorial step {step.Id}: {Global.GetLocalData(step.Desc)}");
            if (StepPictures != null)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(StepPictures)!);
                Written.Save(hands.Host, $"{StepPictures}{step.Id}.png");
            }
            hands.Press(panel.maskBtn.Node);
            if (panel.focusData == step)
            {
                record.Failure = $"tutorial step {step.Id} did not take the tap on its highlight";
                return false;
            }
            record.TutorialSteps++;
        }
        return true;
    }
}
