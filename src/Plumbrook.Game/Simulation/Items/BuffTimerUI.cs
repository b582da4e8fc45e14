namespace Plumbrook.Simulation;

/// <summary>A running operation item on the HUD: its icon and the time it has left.</summary>
public sealed class BuffTimerUI : Component
{
    public Image? icon;
    public Label? timerText;
    private Func<bool>? activeCheck;

    // The widget is refreshed every frame; its words change only once a second.
    private long shownSecond = -1;

    /// <summary>Sets the question the widget asks on every refresh: whether its item runs.</summary>
    public void ActiveCheck(Func<bool> condition) => activeCheck = condition;

    public void SetFunc(Func<bool> condition) => activeCheck = condition;

    public void SetSprite(Sprite? sprite)
    {
        if (icon != null && sprite != null)
            icon.Sprite = sprite;
    }

    public void SetText(float seconds)
    {
        long second = (long)Math.Floor(seconds);
        if (timerText == null || second == shownSecond)
            return;
        shownSecond = second;
        timerText.Text = SUtil.GetTimeText(seconds);
    }

    public void SetText(string text)
    {
        if (timerText != null)
            timerText.Text = text;
    }

    /// <summary>Shows the widget exactly while its item runs; whether it is shown.</summary>
    public bool UpdateActive()
    {
        if (activeCheck != null)
            Node.SetActive(activeCheck());
        return Node.ActiveSelf;
    }
}
