using System.Collections;

namespace Plumbrook.Tests.Game.Progression;

public sealed class CutSceneTests : IDisposable
{
    private readonly GameRun run = new(startUp: false);

    public void Dispose() => run.Dispose();

    private static CutScenePanel Panel => UIHandler.GetPanel<CutScenePanel>()!;

    /// <summary>A tap on the picture, or on <paramref name="on"/>.</summary>
    private void Tap(Node? on = null)
    {
        UIHandler.Instance.MainCanvas!.Layout();
        run.Host.Click(on ?? Panel.nextButton.Node);
    }

    /// <summary>Waits for start-up to reach the floor, tapping through cut scenes or failing if one comes up.</summary>
    private void ReachFloor(bool pageOn)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        bool Ready()
        {
            if (pageOn)
                GameRun.PageOn();
            else
                Assert.False(CutScenePanel.IsPlaying, "a cut scene played");
            return SceneManager.Find<GameManager>() is { isInitialized: true };
        }
        while (!run.Host.RunUntil(Ready, timeout: 20))
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(20), "start-up did not reach the floor");
            Thread.Sleep(10);
        }
    }

    private void TapThrough()
    {
        for (int i = 0; i < 200 && Panel.isPlaying; i++)
        {
            if (Panel.nextButton.Node.ActiveInHierarchy)
                Tap();
            run.Host.Run(0.1f);
        }
        Assert.False(
            Panel.isPlaying,
            $"the cut scene did not end: page {Panel.currentSceneCount}, screen {UIHandler.GetCurrentPanel()?.Key}, popup {UIHandler.GetCurrentPopup()?.GetType().Name}, next {Panel.nextButton.Node.ActiveInHierarchy}"
        );
    }

    [Fact]
    public void A_new_save_opens_with_a_scene_read_page_by_page_whose_cast_walks_and_acts_then_the_floor_comes()
    {
        Assert.True(run.Host.RunUntil(() => CutScenePanel.IsPlaying, 30), "no opening cut scene");
        var panel = Panel;
        Assert.Equal(CutScenePanel.OpeningGroup(1), panel.currentPrefabData!.Group);
        // A page without a line hides the line and the tap, and turns by itself after its time.
        var first = panel.currentSettingData!;
        Assert.False(first.HasScript);
        Assert.False(panel.nextButton.Node.ActiveSelf);
        run.Host.Run(first.NextOrderTime - 0.1f);
        Assert.Equal(0, panel.currentSceneCount);
        run.Host.Run(0.2f);
        Assert.Equal(1, panel.currentSceneCount);
        // The finish-the-line button shows while the line types and finishes it; the next tap turns the page.
        var page = panel.currentSettingData!;
        Assert.True(panel.isTyping);
        Assert.True(panel.scriptText.VisibleCharacters < page.Script.Length);
        Assert.True(panel.skipButton.Node.ActiveInHierarchy);
        Tap(panel.skipButton.Node);
        Assert.False(panel.isTyping);
        Assert.False(panel.skipButton.Node.ActiveInHierarchy);
        Assert.Equal(page.Script, panel.scriptText.Text);
        Assert.Equal(int.MaxValue, panel.scriptText.VisibleCharacters);
        Assert.Equal(1, panel.currentSceneCount);
        // The page's actor walks the road and stands exactly on the tile it was sent to, back at its idle.
        var actor = panel.animTargetPrefabDict[page.Prefab];
        var to = CutScenePrefabData.PointOf(page.Destination);
        Assert.True(run.Host.RunUntil(() => !actor.IsMoving, 10), "the walk never ended");
        Assert.Equal(to, actor.Position);
        Assert.Equal(page.Animation, actor.GetCurrentAnim());
        Assert.Equal(actor.idleAnimation, actor.skeleton.State!.CurrentName(0));
        // A second walk asked for while one runs is refused; the first goes on to its end.
        CutSceneHandler.Cha_Move(actor, 2, 1, null, null);
        CutSceneHandler.Cha_Move(actor, -3, 1, null, null);
        Assert.True(run.Host.RunUntil(() => !actor.IsMoving, 10));
        Assert.Equal(new Vector2(2, 1), actor.Position);
        // Sent to where it first stood, a character is left where it is.
        int index = panel.currentPrefabData.Ch_Prefab.IndexOf(page.Prefab);
        var start = panel.currentPrefabData.StartOf(index);
        panel.currentSettingData = new CutSceneSettingData
        {
            Script = page.Script,
            Prefab = page.Prefab,
            Animation = "walk",
            Destination = [start.X, start.Y],
        };
        panel.UpdateCutScene();
        Assert.False(actor.IsMoving);
        Assert.Equal(new Vector2(2, 1), actor.Position);
        // A tap on the line's own box turns the page as well as one on the picture.
        Tap(panel.scriptText.Node);
        Assert.Equal(2, panel.currentSceneCount);
        TapThrough();
        Assert.Empty(panel.animTargetPrefabDict);
        // The screen it covered comes back, and the start-up goes on to the floor.
        Assert.True(run.Host.RunUntil(() => UIHandler.CheckPanel<InGamePanel>(), 20), "the floor never came");
        Assert.Equal(GameState.Playing, GameManager.GetGameState());
        Assert.NotNull(AStarManager.Instance.board);
    }

    [Fact]
    public void Closing_the_game_in_the_opening_or_the_closing_scene_restarts_on_a_floor_and_pays_no_clear_twice()
    {
        Assert.True(run.Host.RunUntil(() => CutScenePanel.IsPlaying, 30), "no opening cut scene");
        run.Host.Run(3);
        Tap();
        run.Restart(startUp: false);
        // The stage has been entered before: its opening is not played again.
        ReachFloor(pageOn: false);
        Assert.Equal("0-1", StageManager.Instance.GetStageIdStr());
        Assert.True(UIHandler.CheckPanel<InGamePanel>());

        // Through to the area's last stage, whose clear closes the area with a scene.
        for (int i = 0; i < 6; i++)
            run.AdvanceStage();
        Assert.Equal("0-7", StageManager.Instance.GetStageIdStr());
        GameManager.Instance.GameEnd();
        long paid = GameManager.GetGemAmount();
        Assert.True(run.Host.RunUntil(() => CutScenePanel.IsPlaying, 10), "no closing cut scene");
        Assert.Equal(CutScenePanel.ClosingGroup(7), Panel.currentPrefabData!.Group);
        Tap();
        run.Restart();
        Assert.Equal("1-1", StageManager.Instance.GetStageIdStr());
        Assert.Equal(paid, GameManager.GetGemAmount());
        Assert.Equal(GameState.Playing, GameManager.GetGameState());
    }

    [Fact]
    public void A_clear_that_closes_an_area_plays_its_scene_then_the_next_area_opens_with_one_and_the_hud_comes_back()
    {
        ReachFloor(pageOn: true);
        for (int i = 0; i < 6; i++)
            run.AdvanceStage();
        Assert.Equal("0-7", StageManager.Instance.GetStageIdStr());
        Assert.Equal(GameState.Playing, GameManager.GetGameState());
        GameManager.Instance.GameEnd();
        Assert.True(run.Host.RunUntil(() => CutScenePanel.IsPlaying, 10), "no closing cut scene");
        Assert.Equal(CutScenePanel.ClosingGroup(7), Panel.currentPrefabData!.Group);
        TapThrough();
        Assert.True(run.Host.RunUntil(() => CutScenePanel.IsPlaying, 20), "no opening of the next area");
        Assert.Equal(CutScenePanel.OpeningGroup(8), Panel.currentPrefabData!.Group);
        TapThrough();
        Assert.True(
            run.Host.RunUntil(() => GameManager.GetGameState() == GameState.Playing, 20),
            "the next stage never started"
        );
        Assert.Equal("1-1", StageManager.Instance.GetStageIdStr());
        run.Host.Run(1);
        Assert.True(UIHandler.CheckPanel<InGamePanel>(), $"the screen left is {UIHandler.GetCurrentPanel()?.Key}");
    }

    [Fact]
    public void The_last_clear_plays_the_ending_over_the_floor_hands_it_back_pays_once_and_survives_a_close()
    {
        ReachFloor(pageOn: true);
        run.Save.gameSaveData.Area = 3;
        run.Save.gameSaveData.Stage = 7;
        // A player this far has been through every tutorial.
        run.Save.tutorialSaveData.completedTutorialList.AddRange(
            typeof(TutorialIDGroup).GetFields().Select(field => (short)field.GetValue(null)!)
        );
        run.Restart();
        var stages = StageManager.Instance;
        Assert.True(stages.CheckLastStage());
        Assert.Equal(GameState.Playing, GameManager.GetGameState());
        var road = AStarManager.Instance.board;
        Assert.NotNull(road);
        string floor = Floor();
        long before = GameManager.GetGemAmount();

        GameManager.Instance.GameEnd();
        long paid = GameManager.GetGemAmount();
        Assert.Equal(before + stages.currentStageData.Reward_Amount, paid);
        Assert.True(CutScenePanel.IsPlaying, "the last clear played no ending");
        Assert.Equal(CutScenePanel.ClosingGroup(stages.CurrentStageIdx), Panel.currentPrefabData!.Group);
        // Every friend of the four areas is on the scene, which walks its own road and leaves the floor's alone.
        Assert.Equal(6, Panel.animTargetPrefabDict.Count);
        Assert.Same(road, AStarManager.Instance.board);
        TapThrough();
        Assert.True(run.Host.RunUntil(() => GameManager.GetGameState() == GameState.Playing, 5), "play never resumed");
        Assert.True(UIHandler.CheckPanel<InGamePanel>(), $"the screen left is {UIHandler.GetCurrentPanel()?.Key}");
        Assert.Same(road, AStarManager.Instance.board);
        Assert.Equal(floor, Floor());

        // A second press of the card's button may show the ending again, but pays nothing more.
        GameManager.Instance.GameEnd();
        Assert.True(CutScenePanel.IsPlaying, "the ending did not play again");
        Assert.Equal(paid, GameManager.GetGemAmount());
        Tap();
        run.Restart();
        Assert.Equal(floor, Floor());
        Assert.Equal(paid, GameManager.GetGemAmount());
        Assert.True(run.Save.gameSaveData.isGetReward);
        Assert.Equal(GameState.Playing, GameManager.GetGameState());
        run.Host.Run(1);
        Assert.True(UIHandler.CheckPanel<InGamePanel>(), $"the screen left is {UIHandler.GetCurrentPanel()?.Key}");
        Assert.NotNull(AStarManager.Instance.board);
    }

    // The stage, its save block and its tables as the floor has them.
    private static string Floor()
    {
        var block = DataManager.GetSaveData()!.gameSaveData;
        var tables = CookingTableManager.Instance.cookingTableList.Select(table => table.currentLevel);
        return $"{StageManager.Instance.GetStageIdStr()} save {block.Area}-{block.Stage} "
            + $"unset {block.myMoney == GameSaveData.UnsetMoney} tables {string.Join(' ', tables)}";
    }
}
