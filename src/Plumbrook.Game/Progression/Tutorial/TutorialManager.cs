using System.Collections;

namespace Plumbrook.Progression;

/// <summary>Leads a new player through the game a step at a time and opens its contents stage by stage.</summary>
public sealed class TutorialManager : MonoSingleton<TutorialManager>
{
    /// <summary>A tutorial step is on show.</summary>
    // TODO(tutorial): the scripted tutorial comes with its own step; until then no step ever runs.
    public static bool OnTutorial => false;

    // TODO(tutorial): queue a tutorial step.
    public void ReserveTutorial(TutorialIDGroup id, float delay) { }

    // TODO(tutorial): whether a step has been completed.
    public bool CheckSucceedTutorial(TutorialIDGroup id) => false;

    // TODO(tutorial): whether a content has been opened.
    public bool IsOpenContents(ContentsIDGroup id) => false;

    // TODO(tutorial): open a content's button.
    public void OpenContentsBtn(ContentsIDGroup id) { }

    // TODO(tutorial): the booster's dialog on the second stage.
    public void ShowBoosterAndDialog() { }

    // TODO(tutorial): load the "Tutorial" table.
    public IEnumerator Init()
    {
        yield return null;
    }

    // TODO(tutorial): restore the saved tutorial state on the screens.
    public IEnumerator Load()
    {
        yield return null;
    }

    // TODO(tutorial): the rules that reserve tutorials once a stage is built.
    public void AfterStageLoad() { }

    // TODO(tutorial): drop focus targets whose objects were destroyed.
    public void ClearDestroyedObjsFromFocusTargetObjDict() { }

    /// <summary>The funnel steps the save has logged.</summary>
    // TODO(tutorial): read from the tutorial's save block.
    public IReadOnlyList<string> LoggedFunnelSteps => [];

    // TODO(tutorial): queue the step.
    public void ReserveTutorial(short id, float delay) { }

    // TODO(tutorial): content buttons.
    public void OpenContentsID(short id) { }

    public void OpenContentsBtn(short id) { }

    // TODO(tutorial): the live speech boxes' texts.
    public void LocalizeDialog() { }

    /// <summary>Whether the step is completed, from the save alone.</summary>
    public bool CheckSucceedTutorial(short id) =>
        DataManager.GetSaveData()?.tutorialSaveData.completedTutorialList.Contains(id) == true;

    // TODO(tutorial): hide the box arrows while a step runs and start them again after it.
    public void AddToBoxArrowList(BoxArrow arrow) { }
}
