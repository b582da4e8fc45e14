namespace Plumbrook.Events;

/// <summary>The HUD's challenge button: it opens the challenge screen and carries its dot and time left.</summary>
public sealed class ChallengeInGameButton : Component
{
    public Node redDot = null!;
    public Label timeText = null!;
    public Button challengeButton = null!;

    public void Init() => challengeButton.OnClick.AddListener(UIHandler.ShowPanel<ChallengePanel>);

    public void Localize() { }

    /// <summary>Shows the button while the challenge is open and hides it otherwise.</summary>
    public void Setting(bool on)
    {
        if (Node.ActiveSelf != on)
            Node.SetActive(on);
    }

    public void UpdateRedDotUI(bool goal) => redDot.SetActive(goal);

    public void UpdateTimerText(string text) => timeText.Text = text;
}
