namespace Plumbrook.Screens;

/// <summary>What the HUD offers the tutorial's lessons, so that they need not move its elements themselves.</summary>
public sealed partial class InGamePanel
{
    /// <summary>
    /// Shows the lobby reward bubble at its place, all of it on the screen even while it was sliding in or out, and
    /// answers its button, which the lesson points at.
    /// </summary>
    public Node ShowLobbyAdRewardAtRest()
    {
        var bubble = lobbyAdRewardUIObject.GetComponent<RectTransform>()!;
        Tweens.Kill(bubble);
        bubble.AnchoredPosition = lobbyAdRewardUIPos;
        lobbyAdRewardUIObject.SetActive(true);
        return lobbyAdRewardButton.Node;
    }

    public void HideLobbyAdReward() => lobbyAdRewardUIObject.SetActive(false);
}
