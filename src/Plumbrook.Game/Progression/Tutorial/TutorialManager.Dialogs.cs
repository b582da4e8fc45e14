using System.Collections;

namespace Plumbrook.Progression;

public sealed partial class TutorialManager
{
    /// <summary>Delays and durations at or below this count as none.</summary>
    private const float NoWait = 0.01f;

    public readonly List<WorldDialogUI> dialogList = [];

    /// <summary>A speech bubble in the world over <paramref name="parent"/>, shown after the delay for the duration.</summary>
    public WorldDialogUI SetDialog(
        string localKey,
        Node parent,
        float offsetX,
        float offsetY,
        float delay,
        float duration
    ) => ShowDialog(WorldDialogUI.MakeWorld(parent), localKey, offsetX, offsetY, delay, duration, reverse: false);

    /// <summary>A speech bubble on the HUD beside <paramref name="parent"/>, mirrored on the screen's right half.</summary>
    public WorldDialogUI SetDialog(
        string localKey,
        RectTransform parent,
        float offsetX,
        float offsetY,
        float delay,
        float duration
    )
    {
        var centre = Canvas.CanvasToScreen(TutorialPanel.CentreOf(parent.Node));
        bool right = centre.X > Screen.Width / 2f;
        return ShowDialog(WorldDialogUI.MakeScreen(parent.Node), localKey, offsetX, offsetY, delay, duration, right);
    }

    private WorldDialogUI ShowDialog(
        WorldDialogUI box,
        string localKey,
        float offsetX,
        float offsetY,
        float delay,
        float duration,
        bool reverse
    )
    {
        void Show()
        {
            if (box.IsDestroyed || box.Node.IsDestroyed)
                return;
            box.Set(localKey, offsetX, offsetY, reverse);
            if (!dialogList.Contains(box))
                dialogList.Add(box);
            // Bubbles keep quiet while a step is on show; they come back when its chain ends.
            if (OnTutorial)
                box.Node.SetActive(false);
            if (duration > NoWait)
                DelayFunc(() => SceneManager.Destroy(box.Node), duration);
        }
        if (delay > NoWait)
        {
            box.Node.SetActive(false);
            DelayFunc(Show, delay);
        }
        else
            Show();
        return box;
    }

    /// <summary>Shows the world bubble again and again until <paramref name="stop"/> answers true.</summary>
    public void ShowDialogRepeat(
        string localKey,
        Node parent,
        float offsetX,
        float offsetY,
        float duration,
        float interval,
        float delay,
        Func<bool> stop
    ) => StartRoutine(CoDialogRepeat(localKey, parent, offsetX, offsetY, duration, interval, delay, stop));

    private IEnumerator CoDialogRepeat(
        string localKey,
        Node parent,
        float offsetX,
        float offsetY,
        float duration,
        float interval,
        float delay,
        Func<bool> stop
    )
    {
        if (delay > NoWait)
            yield return Wait.Seconds(delay);
        while (!stop() && !parent.IsDestroyed)
        {
            SetDialog(localKey, parent, offsetX, offsetY, 0, duration);
            yield return Wait.Seconds(interval);
        }
    }

    /// <summary>Writes every live bubble, and the bubble of the step on show, again in the new language.</summary>
    public void LocalizeDialog()
    {
        foreach (var box in dialogList)
            box.Localize();
        tutoPanel?.Localize();
        if (Save is { showPurpose: true } save)
            ShowPurposeLine(save.purposeText);
    }

    public void RemoveDialogList(WorldDialogUI box) => dialogList.Remove(box);

    public void ActivateDialogUIs(bool on)
    {
        foreach (var box in dialogList)
            if (!box.IsDestroyed && !box.Node.IsDestroyed)
                box.Node.SetActive(on);
    }

    /// <summary>Destroys every bubble left from an earlier run of the scene.</summary>
    private void ClearDialogs()
    {
        foreach (var box in dialogList.ToArray())
            if (!box.Node.IsDestroyed)
                SceneManager.Destroy(box.Node);
        dialogList.Clear();
    }
}
