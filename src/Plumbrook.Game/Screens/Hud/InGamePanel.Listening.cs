/*
 * Connects the HUD to the game, upgrade and stage managers: their events push values into the
 * counters and switch the widgets that depend on the stage. Init calls Listen first, and each
 * further call would add the handlers again, so it must run once per panel.
 */
namespace Plumbrook.Screens;

public sealed partial class InGamePanel
{
    /// <summary>
    /// The HUD follows the counters as they change, the upgrades as they are bought, and the stage manager as a stage
    /// is entered and started.
    /// </summary>
    private void Listen()
    {
        var game = GameManager.Instance;
        game.MoneyChanged += MoneyUIUpdate;
        game.GemChanged += GemUIUpdate;
        game.MoneyRateChanged += MoneyRateUIUpdate;
        var upgrades = UpgradeManager.Instance;
        upgrades.Bought += _ => CheckUpgradeBar();
        upgrades.Refreshed += (payable, ready) =>
        {
            CanUpgradeUIUpdate(payable);
            if (ready)
                CheckUpgradeBar();
        };
        upgrades.AttendanceOpened += () =>
            attendanceDot.SetActive(DataManager.GetSaveData()?.attendanceSaveData.CanReceiveAnyReward() == true);
        var stages = StageManager.Instance;
        stages.StageEntered += ShowEnteredStage;
        stages.StageStarted += ShowStartedStage;
        stages.IslandQuestsStarted += greet =>
        {
            if (greet)
                NewIslandTravelStage();
        };
    }

    private void ShowEnteredStage()
    {
        var stages = StageManager.Instance;
        UpdateUIWhenSwitchStageType();
        // Comes after UpdateUIWhenSwitchStageType, which sets this same button from the stage
        // type, so the OnIsland test has the last word.
        expandButton?.Node.SetActive(!stages.OnIsland);
        if (!stages.OnIsland)
            ExpandButtonUIUpdate(stages.OnLastStageOfArea);
    }

    private void ShowStartedStage(bool greet)
    {
        bool island = StageManager.Instance.OnIsland;
        relayRewardUI?.Setting();
        guideQuestUI?.Node.SetActive(!island);
        feverUI?.Node.SetActive(!island);
        islandTravelQuestUI?.Node.SetActive(island);
        // The widgets above follow the stage type on each start; only the start card depends on
        // greet.
        if (greet)
            NewStage();
    }
}
