namespace Plumbrook.Frame;

public sealed partial class UIHandler
{
    protected override void Update()
    {
        if (Input.BackPressed)
            OnBackKey();
    }

    /// <summary>The back key (Escape): closes what is on top, returns to the floor, or asks to quit.</summary>
    public void OnBackKey()
    {
        if (BackKeyIgnored())
            return;
        if (inGamePanel is { IsStartCardShown: true })
        {
            inGamePanel.PressStartButton();
            return;
        }
        if (GetPanel<PackagePanel>() is { IsShown: true } package)
        {
            package.PressExit();
            return;
        }
        if (currentPopup != null && currentPopup is not OfflinePopup and not UpdateNoticePopup)
        {
            HidePopup(currentPopup.Key);
            return;
        }
        // Over another panel the back key returns to the floor even under the offline or update popup, which only
        // their own buttons close.
        if (currentPanel != loadingUI && currentPanel != inGamePanel && currentPanel != null)
        {
            ShowPanel<InGamePanel>();
            return;
        }
        if (currentPanel == inGamePanel && inGamePanel != null && currentPopup == null)
            ShowPopup<GameQuitPopup>();
    }

    // A cut scene or a stage change hangs its own sequence if the back key cuts into it.
    private bool BackKeyIgnored() =>
        currentPanel is TitlePanel
        || inGamePanel is { IsClearCardShown: true }
        || TutorialManager.OnTutorial
        || CutScenePanel.IsPlaying
        || (GameManager.Instance.isInitialized && GameManager.GetGameState() == GameState.NotPlaying);
}
