/*
 * Keeps a dictionary from target ids to marked scene nodes, which the start hooks fill just before
 * StartFocusTuto checks whether the step's target is ready. The goal line and hint arrow are held
 * in the tutorial save, so Load can restore them, while the lists of box arrows live only in
 * memory. The static OnTutorial flag ties the display code together: while it is set, the goal
 * plate stays hidden and box arrows do not return. EndTutorial therefore clears the flag before it
 * asks for either of them again. Delays and condition waits run as coroutines on this manager.
 */
using System.Collections;
using System.Globalization;

namespace Plumbrook.Progression;

/// <summary>The tutorial's focus targets, its purpose line and box arrows, and the small timing services its steps use.</summary>
public sealed partial class TutorialManager
{
    // Focus targets.

    public void AddToTargetObjDict(short id, Node focusTarget) => Register(id, focusTarget, replace: false);

    public void AddToTargetObjDict(short id, Component focusTarget) => AddToTargetObjDict(id, focusTarget.Node);

    public void OverrideTargetObjDict(short id, Node focusTarget) => Register(id, focusTarget, replace: true);

    public void OverrideTargetObjDict(short id, Component focusTarget) => OverrideTargetObjDict(id, focusTarget.Node);

    /// <summary>
    /// Marks the node with an identifier component and files it under the id. With replace false a
    /// live holder keeps its place; with replace true the newcomer takes the id without a warning.
    /// </summary>
    private void Register(short id, Node target, bool replace)
    {
        var identifier = target.GetComponent<TutorialFocusTargetIdentifier>();
        if (identifier == null)
        {
            identifier = target.AddComponent<TutorialFocusTargetIdentifier>();
            // Set only when the component is new, so a node filed under a second id keeps its
            // first one here. Look targets up by dictionary key, not by this field.
            identifier.id = id;
        }
        // A destroyed object no longer holds its id.
        if (!replace && focusTargetObjDict.TryGetValue(id, out var held) && !held.IsDestroyed && !held.Node.IsDestroyed)
        {
            // Adding the same node again under its id is harmless and stays silent; only a
            // different node is reported.
            if (held != identifier)
                Log.Warning(
                    string.Format(
                        CultureInfo.InvariantCulture,
                        "{0} / {1} / {2} 중복되었습니다.",
                        id,
                        target.Name,
                        held.Node.Name
                    )
                );
            return;
        }
        focusTargetObjDict[id] = identifier;
    }

    /// <summary>
    /// Returns null, with a warning, both for an id never registered and for one whose object is
    /// destroyed.
    /// </summary>
    public Node? GetFocusTargetObj(short id)
    {
        if (
            focusTargetObjDict.TryGetValue(id, out var identifier)
            && !identifier.IsDestroyed
            && !identifier.Node.IsDestroyed
        )
            return identifier.Node;
        Log.Warning(string.Format(CultureInfo.InvariantCulture, "튜토 : FocusTarget Null -> {0}", id));
        return null;
    }

    public void ClearDestroyedObjsFromFocusTargetObjDict()
    {
        // The keys are copied to a list first, so the query has finished reading the dictionary
        // before the loop removes from it.
        var gone = focusTargetObjDict
            .Where(pair => pair.Value.IsDestroyed || pair.Value.Node.IsDestroyed)
            .Select(pair => pair.Key)
            .ToList();
        foreach (short id in gone)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "{0} : 파괴된 오브젝트입니다.", id));
            focusTargetObjDict.Remove(id);
        }
    }

    // Purpose line and arrows.

    public void SetPurpose(string localKey)
    {
        if (Save is not { } save)
            return;
        save.showPurpose = true;
        // The save holds the text's key, not the text, which is looked up each time the line is
        // shown.
        save.purposeText = localKey;
        ShowPurposeLine(localKey);
    }

    /// <summary>The guide plate steps aside while a step shows and comes back with its goal once the chain ends.</summary>
    private void ShowPurposeAgain(bool show)
    {
        if (StageManager.Instance.tempStage?.guideCvs is not { } plate)
            return;
        // Hiding leaves the saved goal untouched, which is what lets the later call with true
        // bring it back.
        if (!show)
            plate.SetActive(false);
        else if (Save is { showPurpose: true } save)
            ShowPurposeLine(save.purposeText);
    }

    public void SucceedPurpose()
    {
        if (Save is not { } save)
            return;
        save.showPurpose = false;
        save.purposeText = "";
        StageManager.Instance.tempStage?.guideCvs?.SetActive(false);
    }

    /// <summary>
    /// Writes the goal on the stage's guide plate, where the stage has one; the plate waits while a step is on show,
    /// whose highlight would cut it, and comes when the chain ends.
    /// </summary>
    private static void ShowPurposeLine(string localKey)
    {
        var stage = StageManager.Instance.tempStage;
        if (stage?.guideCvs is not { } plate)
            return;
        // The text is still written while the plate is hidden.
        plate.SetActive(!OnTutorial);
        if (stage.guideText is { } text)
            text.Text = Global.GetLocalData(localKey);
    }

    public void EndArrow()
    {
        if (Save is { } save)
            save.arrowTutoId = -1;
        tutoPanel?.SetArrow(null);
    }

    public void AddToBoxArrowList(BoxArrow arrow)
    {
        if (!boxArrowList.Contains(arrow))
            boxArrowList.Add(arrow);
    }

    public void ClearBoxArrowList() => boxArrowList.Clear();

    public void ActivateBoxArrows(bool on)
    {
        if (!on)
        {
            activedBoxList.Clear();
            foreach (var arrow in boxArrowList)
                if (!arrow.IsDestroyed && arrow.Node.ActiveSelf)
                {
                    // Only arrows showing now are remembered: with three listed and one already
                    // hidden, two come back later.
                    activedBoxList.Add(arrow);
                    arrow.Node.SetActive(false);
                }
            return;
        }
        // Leaves the remembered arrows in place, so a call after the chain ends can still restore
        // them.
        if (OnTutorial)
            return;
        foreach (var arrow in activedBoxList)
            if (!arrow.IsDestroyed)
                arrow.Node.SetActive(true);
        activedBoxList.Clear();
    }

    // Timing services.

    public void DelayFunc(Action action, float delay) => StartRoutine(CoDelay(action, delay));

    private static IEnumerator CoDelay(Action action, float delay)
    {
        yield return Wait.Seconds(delay);
        action();
    }

    public void WaitUntilFunc(Func<bool> fc, Action action, float delay) =>
        StartRoutine(CoWaitUntil(fc, action, delay));

    private static IEnumerator CoWaitUntil(Func<bool> fc, Action action, float delay)
    {
        yield return Wait.Until(fc);
        // A delay of 0.01 or less runs the action as soon as the condition holds; with 0.5 the
        // condition is not tested again after the wait.
        if (delay > 0.01f)
            yield return Wait.Seconds(delay);
        action();
    }

    public void HideAllUI(float delay) =>
        DelayFunc(
            () =>
            {
                UIHandler.HideAllPopup();
                UIHandler.ShowPanel<InGamePanel>();
            },
            delay
        );
}
