/*
 * Runs one action on the press and then from a per-frame routine for as long as the button is
 * held. Init must come before the first press, because it supplies the button and the callbacks.
 * clickTimeChecker is the handle of the running hold: a press is refused while it runs, and
 * release, ForceStop or a disabled button clears it. The held button is also noted in UIManager,
 * through which other code can end the hold.
 */
using System.Collections;

namespace Plumbrook.Frame;

/// <summary>
/// A button that repeats while held: its action on the press, then at a slow interval, then every 0.05 s once it
/// has repeated enough. Upgrades use it so that holding buys level after level.
/// </summary>
public sealed class CCButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public const float FastInterval = 0.05f;

    public Button button = null!;
    public float currentTime;
    public float checkTimeInterval;
    public float currentCheckTimeInterval;
    public int checkCount;
    public int fastUpgradeCount;
    public Routine? clickTimeChecker;
    public Action? buttonAction;
    public Action? onPointerUpAction;
    private UIManager? uiManager;

    public void Init(float checkTimeInterval, int fastUpgradeCount, Action buttonAction, Action? onPointerUpAction)
    {
        button = Node.GetComponent<Button>()!;
        this.checkTimeInterval = checkTimeInterval;
        this.fastUpgradeCount = fastUpgradeCount;
        this.buttonAction = buttonAction;
        this.onPointerUpAction = onPointerUpAction;
        // During a tutorial the press arrives as a plain click.
        button.OnClick.AddListener(() =>
        {
            if (TutorialManager.OnTutorial)
                this.buttonAction?.Invoke();
        });
    }

    public void OnPointerDown(PointerData pointer)
    {
        if (!button.IsInteractable() || clickTimeChecker is { IsRunning: true })
            return;
        UIManager.Instance.CurrentPressingButton = this;
        checkCount = 0;
        buttonAction?.Invoke();
        // The action may have hidden this node, in which case no repeating starts.
        if (Node.ActiveInHierarchy)
            clickTimeChecker = StartRoutine(Repeat());
    }

    public void OnPointerUp(PointerData pointer)
    {
        if (button.IsInteractable())
        {
            StopHold();
            button.TintTransition = true;
        }
        else
            clickTimeChecker = null;
    }

    public void ForceStop()
    {
        if (!button.IsInteractable())
            return;
        StopHold();
        button.TintTransition = true;
    }

    public int GetCheckCount() => checkCount;

    protected override void OnEnable()
    {
        uiManager ??= UIManager.Instance;
        uiManager.CurrentPressingButton = this;
    }

    protected override void OnDisable()
    {
        // Clears the entry only if it is still this button's, so another button's hold stays
        // recorded.
        if (uiManager != null && uiManager.CurrentPressingButton == this)
            uiManager.CurrentPressingButton = null;
    }

    private void StopHold()
    {
        // The handle is already null when the routine ended by itself, so the release callback
        // does not run then.
        if (clickTimeChecker == null)
            return;
        StopRoutine(clickTimeChecker);
        clickTimeChecker = null;
        onPointerUpAction?.Invoke();
    }

    private IEnumerator Repeat()
    {
        currentTime = 0;
        while (true)
        {
            if (!button.IsInteractable())
            {
                clickTimeChecker = null;
                yield break;
            }
            currentTime += Time.DeltaTime;
            currentCheckTimeInterval = Interval();
            // Catches up after a long frame: 0.12 s at the 0.05 s interval runs the action twice
            // and carries 0.02 s over. The button is checked again each time because the action
            // may disable it.
            while (currentTime >= currentCheckTimeInterval && button.IsInteractable())
            {
                currentTime -= currentCheckTimeInterval;
                checkCount++;
                currentCheckTimeInterval = Interval();
                buttonAction?.Invoke();
            }
            yield return null;
        }
    }

    /// <summary>
    /// The press itself is not counted: with fastUpgradeCount 5, repeats 1 to 5 wait
    /// checkTimeInterval and the sixth is the first fast one.
    /// </summary>
    private float Interval() => checkCount < fastUpgradeCount ? checkTimeInterval : FastInterval;
}
