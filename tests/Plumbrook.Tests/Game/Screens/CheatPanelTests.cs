/*
 * Starts the whole game from a settings file with testing logic on or off and checks the cheat
 * panel, its keys and its stage jump, and also how a tester behaviour reads a colour. Start writes
 * the file into a temporary folder of the test, resets the switches and then builds the run, so it
 * has to come before Cheat, Command or Press is used. The tests then click the panel or queue keys
 * and compare the game's own managers and save data with the values from before.
 */
namespace Plumbrook.Tests.Game.Screens;

/// <summary>The testers' panel on the whole game, with testing logic switched on by the settings file, and off.</summary>
public sealed class CheatPanelTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("plumbrook-test-").FullName;
    /// <summary>
    /// Null until Start is called, which is why Dispose allows for a test that failed before it.
    /// </summary>
    private GameRun? run;

    public void Dispose()
    {
        // The scale is static and one test sets it to 0 and to the maximum, so a failed assert
        // there would otherwise slow or stop the tests that follow.
        Time.TimeScale = 1;
        run?.Dispose();
        // The switches are read once per process; the next test reads its own again.
        Global.Reset();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The order matters: Reset comes after the write and before the new run, or the run would go
    /// by switches read earlier.
    /// </summary>
    private GameRun Start(bool testing)
    {
        File.WriteAllText(
            Path.Combine(folder, Settings.FileName),
            "{\"isTestingLogicEnabled\": " + (testing ? "true" : "false") + "}"
        );
        Global.Reset();
        return run = new GameRun(folder);
    }

    // Found by its canvas, as a hidden panel is not found among the active nodes.
    private static CheatUI Cheat =>
        SceneManager.AllRoots().Single(root => root.Name == "CheatCanvas").Children[0].GetComponent<CheatUI>()!;

    /// <summary>
    /// The index doubles as the value to set on the command list. An unknown name gives -1.
    /// </summary>
    private static int Command(string name) => Cheat.commands.FindIndex(command => command.Key == name);

    /// <summary>
    /// The key is only queued; the step that follows is the frame in which the game reads it.
    /// </summary>
    private void Press(string key)
    {
        Input.QueueKey(new KeyEvent(KeyKind.Other, true, Name: key));
        run!.Host.Step();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_panel_and_its_keys_exist_only_with_testing_logic(bool testing)
    {
        Start(testing);
        var coin = GameManager.GetMoneyAmount();
        Press("F3");
        Assert.Equal(testing, Cheat.Node.ActiveSelf);
        Assert.False(Cheat.cheatPopup.ActiveSelf);
        Assert.Equal(testing, GameManager.GetMoneyAmount() > coin);
    }

    [Fact]
    public void The_lists_fill_at_the_first_opening_after_the_stages_load()
    {
        Start(true);
        var stages = StageManager.Instance;
        int count = stages.totalStageCount;
        // Stands for stages that have not loaded yet: the panel opens, but its lists stay empty.
        stages.totalStageCount = 0;
        Cheat.popupController.Click();
        Assert.True(Cheat.cheatPopup.ActiveSelf);
        Assert.Empty(Cheat.cheatDropDownUI.Options);
        stages.totalStageCount = count;
        // This click closes the popup, and by the time it returns the lists are filled all the
        // same.
        Cheat.popupController.Click();
        Assert.False(Cheat.cheatPopup.ActiveSelf);
        Assert.Equal("Null", Cheat.cheatDropDownUI.Options[0]);
        // Seven entries for each area, with areas counted from 0 up to totalAreaCount. Index 9 is
        // 7 * 1 + 2, the third stage of the second area, hence "2-3".
        Assert.Equal(7 * (stages.totalAreaCount + 1), Cheat.stageSelectDropDownUI.Options.Count);
        Assert.Equal("2-3", Cheat.stageSelectDropDownUI.Options[9]);
    }

    [Fact]
    public void A_chosen_command_runs_then_waits_on_the_shortcut()
    {
        Start(true);
        Cheat.popupController.Click();
        long gems = GameManager.GetGemAmount();
        // Setting the value runs the command at once, puts the list back to 0 and leaves the
        // command on the shortcut. The shortcut click runs it again, so the gems rise twice.
        Cheat.cheatDropDownUI.Value = Command("Gem");
        Assert.Equal(0, Cheat.cheatDropDownUI.Value);
        Assert.Equal("Gem", Cheat.shortcutText.Text);
        Cheat.shortcut.Click();
        Assert.Equal(gems + 2 * CheatUI.CheatGems, GameManager.GetGemAmount());

        int season = SeasonEventManager.Instance.seasonEventSaveData.currencyAmount;
        Press("4");
        Assert.Equal(season + SeasonEventManager.CheatCurrency, run!.Save.seasonEventSaveData.currencyAmount);

        // At the top of the range acceleration must not go higher. From 0, key 2 changes nothing
        // and key 1 brings back normal speed.
        Time.TimeScale = CheatUI.MaxTimeScale;
        Cheat.cheatDropDownUI.Value = Command("Time Accel");
        Assert.Equal(CheatUI.MaxTimeScale, Time.TimeScale);
        Time.TimeScale = 0;
        Press("2");
        Assert.Equal(0, Time.TimeScale);
        Press("1");
        Assert.Equal(1, Time.TimeScale);
    }

    [Fact]
    public void A_jump_to_another_area_plays_on_at_the_chosen_stage_with_that_area()
    {
        Start(true);
        Cheat.popupController.Click();
        var stages = StageManager.Instance;
        // The jump needs a second area, whose index is 1.
        Assert.True(stages.totalAreaCount >= 1);

        // The label counts areas from 1 and the data from 0, so "2-3" must end up as area 1, stage
        // 3.
        Cheat.stageSelectDropDownUI.Value = 9; // "2-3"
        run!.Host.Step();
        // A second jump while the first stage end runs is refused; it would name a stage never built.
        Assert.Equal(GameState.NotPlaying, GameManager.GetGameState());
        Cheat.stageSelectDropDownUI.Value = 16; // "3-3"

        // The change of stage takes many frames. Had the second jump been taken, the area would be
        // 2 and the asserts below would fail.
        Assert.True(
            run!.Host.RunUntil(
                () => GameManager.GetGameState() == GameState.Playing && stages.currentAreaCount == 1,
                timeout: 60
            )
        );
        Assert.Equal((1, 3), (stages.currentAreaCount, stages.currentStageCount));
        Assert.Equal(1, stages.currentAreaData.Idx);
        Assert.All(stages.currentAreaStageDataList, row => Assert.Equal(1, row.Area));
        Assert.Equal((1, 3), (run.Save.gameSaveData.Area, run.Save.gameSaveData.Stage));
    }

    [Fact]
    public void On_an_island_the_jump_and_Clear_are_refused()
    {
        Start(true);
        Cheat.popupController.Click();
        var stages = StageManager.Instance;
        var access = run!.Save.userSaveData.accessData;
        var was = (stages.currentAreaCount, stages.currentStageCount);
        long gems = GameManager.GetGemAmount();
        // Only for the two presses: the island's stage type would redraw the floor as an island's.
        access.CurrentPlayingStageType = eStageType.IslandTravel;
        try
        {
            Cheat.stageSelectDropDownUI.Value = 9;
            Cheat.cheatDropDownUI.Value = Command("Clear");
            Assert.Equal(was, (stages.currentAreaCount, stages.currentStageCount));
            Assert.Equal(GameState.Playing, GameManager.GetGameState());
        }
        finally
        {
            // Put back before the host runs on, even after a failed assert.
            access.CurrentPlayingStageType = eStageType.Default;
        }
        // A second of play gives a jump or a clear that was merely delayed the time to show; gems
        // must not have been paid either.
        run.Host.Run(1);
        Assert.Equal(was, (stages.currentAreaCount, stages.currentStageCount));
        Assert.Equal(gems, GameManager.GetGemAmount());
    }
}

/// <summary>The tester behaviours a scene may place: their keys and their small rules.</summary>
public sealed class TestBehaviourTests
{
    /// <summary>
    /// The text has no leading #. Of eight digits the last two, the alpha, are dropped, so 4A322880
    /// gives the same colour as 4A3228, and text that is not hex gives red.
    /// </summary>
    [Theory]
    [InlineData("4A3228", "#4A3228")]
    [InlineData("4A322880", "#4A3228")] // always opaque
    [InlineData("nonsense", "#FF0000")]
    public void A_figure_colour_reads_as_opaque_hex_or_red(string text, string expected) =>
        Assert.Equal(Color.FromHex(expected), Test_Spine.GetColor(text));
}
