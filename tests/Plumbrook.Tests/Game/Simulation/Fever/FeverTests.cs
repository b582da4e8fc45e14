/*
 * Plays the fever gauge and the trash that fills it on a started game, from tapping pieces to the
 * timed speed-up. FeverRun supplies the stage and the tapping; the tests then move time with the
 * host and read FeverSystem, SuddenBreak and the save. Others cover what survives a restart or
 * stage end, how time away leaves trash, and whether the table's trash spots lie on usable floor.
 */
namespace Plumbrook.Tests.Game.Simulation.Fever;

using static FeverRun;

public sealed class FeverTests
{
    [Fact]
    public void Tapped_trash_fills_the_gauge_and_a_press_runs_twelve_seconds_at_eight_times_the_speed()
    {
        using var run = OnStage(3);
        var data = Fever.currentFeverData!;
        // One piece must not fill the gauge by itself, or the check after the first tap could not
        // see it partly filled.
        Assert.True(data.FeverGage > data.GetPoint);
        var coin = GameManager.GetMoneyAmount();
        TapOnePiece(run);
        Assert.Equal(data.GetPoint, Fever.GetGage());
        Assert.True(GameManager.GetMoneyAmount() > coin, "a cleaned piece pays a little coin");
        Assert.False(Fever.feverUI!.IsPressable);
        CleanUntilFull(run);
        Assert.Equal(data.FeverGage, Fever.GetGage());
        Assert.True(Fever.feverUI.IsPressable);
        Assert.Equal(FeverUI.FullTouch, Fever.feverUI.CurrentTrigger);
        Picture(run, "fever_full");

        run.Host.Click(Fever.feverUI.feverButton.Node);
        Assert.True(Fever.IsFeverTime);
        Assert.Equal(8, FeverSystem.CurrentSpeed);
        Assert.Equal(0, Fever.GetGage());
        Assert.Equal(1, run.Save.feverUserSaveData.count);
        Assert.Equal(eBGMType.BGM_FeverTime, GameManager.Instance.GetCurrentBGMType());
        run.Host.Run(1.0f);
        Picture(run, "fever_on");

        // A second press during fever, even on a gauge filled again, starts nothing over the first.
        run.Save.feverUserSaveData.currentFeverGage = data.FeverGage;
        Fever.StartFeverTime();
        Assert.Equal(1, run.Save.feverUserSaveData.count);
        Assert.Equal(data.FeverGage, Fever.GetGage());

        // One second has already run, so this stops 0.2 seconds before FeverTime ends, with the
        // speed still at its full 8.
        run.Host.Run(FeverSystem.FeverTime - 1.2f);
        Assert.Equal(8, FeverSystem.CurrentSpeed);
        // Now about 0.25 seconds past FeverTime. The speed is on its way down, so it must lie
        // strictly between 1 and 8; a sudden drop would fail here.
        run.Host.Run(0.45f);
        Assert.InRange(FeverSystem.CurrentSpeed, 1.01f, 7.99f);
        // About 0.75 seconds past FeverTime the easing is over, and speed, flag and music are back
        // to normal.
        run.Host.Run(0.5f);
        Assert.False(Fever.IsFeverTime);
        Assert.Equal(1, FeverSystem.CurrentSpeed);
        Assert.Equal(eBGMType.BGM_Main, GameManager.Instance.GetCurrentBGMType());
    }

    [Fact]
    public void A_stage_end_clears_the_gauge_and_stage_0_1_and_0_2_before_its_tutorial_have_no_fever()
    {
        using var run = OnStage(2);
        Assert.False(Fever.feverUI!.Node.ActiveSelf);
        Assert.False(Trash.isPlay);
        run.Save.gameSaveData.Stage = 3;
        run.Restart();
        Assert.True(Fever.feverUI!.Node.ActiveSelf);
        Assert.True(Trash.isPlay);
        run.Save.feverUserSaveData.currentFeverGage = 40;
        // With stageTypeSwitch true the gauge keeps its 40; only the call with false empties it.
        Fever.Over(stageTypeSwitch: true);
        Assert.Equal(40, Fever.GetGage());
        Fever.Over(stageTypeSwitch: false);
        Assert.Equal(0, Fever.GetGage());
    }

    [Fact]
    public void A_restart_with_the_trash_tutorial_pending_sets_it_out_again_with_the_widget_shown()
    {
        using var run = OnStage(2);
        Trash.MakeTutoTrash();
        Assert.True(Fever.feverUI!.Node.ActiveSelf);
        Assert.Equal(2, Trash.tutoTrashList.Count);
        // Nothing has been cleaned yet, so the restart must bring back both pieces and the widget
        // from the saved pending state.
        run.Restart();
        Assert.True(Fever.feverUI!.Node.ActiveSelf);
        Assert.Equal(2, Trash.tutoTrashList.Count);
        // The tutorial's two pieces of ten fill its gauge of twenty exactly.
        Trash.TutoTrashActive();
        Trash.TutoTrashRemove();
        Trash.TutoTrashRemove();
        // The gauge is not read straight after the removals, because the points may take some time
        // to arrive.
        Assert.True(run.Host.RunUntil(() => Fever.CanStartFever, timeout: 5));
        Assert.Equal(20, Fever.GetGage());
        // Marking the lesson as done before the restart is what clears the pending flag; otherwise
        // the two pieces would be set out again, as above.
        run.Save.tutorialSaveData.completedTutorialList.Add(FeverSystem.TrashTutorial);
        run.Restart();
        Assert.False(run.Save.feverUserSaveData.tutorialPending);
        Assert.Empty(Trash.tutoTrashList);
    }

    /// <summary>
    /// One piece per full 1200 seconds: 1199 gives 0, 3599 gives 2 and 6000 gives 5. Seven hours
    /// would give 21 but is held at 5.
    /// </summary>
    [Theory]
    [InlineData(6000, 5)]
    [InlineData(7 * 3600, 5)]
    public void Time_away_leaves_a_piece_of_trash_for_every_twenty_minutes_up_to_five(int seconds, int pieces)
    {
        Assert.Equal(2, SuddenBreak.CatchUpPieces(3599));
        Assert.Equal(0, SuddenBreak.CatchUpPieces(1199));
        using var run = OnStage(3);
        run.Restart(away: TimeSpan.FromSeconds(seconds));
        Assert.Equal(pieces, Trash.currentTrashCount);
        Assert.Equal(Trash.currentTrashCount, Trash.currentTrashList.Count);
    }

    [Fact]
    public void A_second_piece_tapped_while_the_broom_sweeps_stays_until_the_first_is_done()
    {
        using var run = OnStage(3);
        var first = Trash.MakeTrash()!;
        var second = Trash.MakeTrash()!;
        first.Interact();
        // Comes before any time has run, so the broom is still busy with the first piece and this
        // tap must not remove the second.
        second.Interact();
        Assert.True(Trash.IsCleaning());
        run.Host.Run(0.4f);
        Picture(run, "trash_sweep");
        Assert.True(run.Host.RunUntil(() => !Trash.IsCleaning(), timeout: 5));
        Assert.DoesNotContain(first, Trash.currentTrashList);
        Assert.Contains(second, Trash.currentTrashList);
        // The pieces and their occupied coordinates are kept in separate lists, so removing a
        // piece must free its coordinate too.
        Assert.Equal(Trash.currentTrashList.Count, Trash.selectedCoordinateList.Count);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void Trash_lies_on_open_floor_clear_of_the_props_the_lessons_pieces_too(int stage)
    {
        using var run = OnStage(stage);
        Trash.MakeTutoTrash();
        // Props without a sprite cover nothing and are left out. The others become boxes in world
        // units.
        var props = MapManager
            .Instance.propList.Where(prop => prop.sr.Sprite != null)
            .Select(prop =>
            {
                var sprite = prop.sr.Sprite!;
                var foot = prop.Node.Position.AsVector2();
                // The pivot is a fraction of the sprite's size, measured from its lower corner. A
                // foot at (4, 5) with pivot (0.5, 0) and size (1, 2) gives a box from (3.5, 5) to
                // (4.5, 7).
                return (
                    Min: foot - sprite.Pivot * sprite.WorldSize,
                    Max: foot + (Vector2.One - sprite.Pivot) * sprite.WorldSize
                );
            })
            .ToList();
        // Checks all the spots where trash may land, not just the pieces lying there now, so the
        // result does not depend on a random pick.
        var pieces = Trash
            .tutoTrashList.Select(piece => piece.Node.Position.AsVector2())
            .Concat(Trash.totalCoordinateList.Select(spot => new Vector2(spot[0], spot[1])))
            .ToList();
        Assert.NotEmpty(pieces);
        // A piece's middle keeps a little way off every prop's picture, not just off its inside.
        const float margin = 0.1f;
        foreach (var at in pieces)
            Assert.DoesNotContain(
                props,
                box =>
                    at.X > box.Min.X - margin
                    && at.X < box.Max.X + margin
                    && at.Y > box.Min.Y - margin
                    && at.Y < box.Max.Y + margin
            );
    }

    [Fact]
    public void Every_trash_spot_is_walkable_floor_clear_of_the_screens_buttons()
    {
        using var run = new GameRun();
        // Every normal stage from the second has its row.
        var stages = DataTableManager.Instance.DBLoad<StageData>(StageManager.Instance.defaultStageTableName);
        Assert.Equal(stages.Select(row => row.Idx).Where(idx => idx >= 2).Order(), Fever.feverDataDict.Keys.Order());
        foreach (var (idx, spots) in Fever.feverCoordinateDict)
        {
            var row = Fever.feverDataDict[idx];
            // The table index packs area and stage as area * 7 + stage, so area 1, stage 2 is 9.
            // The coordinates are keyed by the same index.
            Assert.Equal(row.Area * 7 + row.Stage, idx);
            var map = MapSaverUtility.LoadMap(row.Area, row.Stage)!;
            Assert.NotEmpty(spots);
            foreach (var spot in spots)
            {
                var at = new Vector2(spot[0], spot[1]);
                // Compares with a small tolerance, because the spot and the road position come
                // from separate data and may differ by float rounding.
                Assert.Contains(map.roadList, road => Vector2.Distance(road.pos, at) < 1e-5f);
                // The side buttons, the counters and the menu bar cover the screen's edges; the kitchens lifted a
                // row clear of the menu bar carry their spots with them.
                Assert.InRange(at.X, 1.5f, 7.5f);
                Assert.InRange(at.Y, 3.5f, 11.5f);
            }
        }
        // Stage 0-2 needs 20 at 10 a piece, which is why the lesson's two pieces fill its gauge
        // exactly. Changing either number breaks that lesson.
        Assert.Equal(20, Fever.feverDataDict[2].FeverGage);
        Assert.Equal(10, Fever.feverDataDict[2].GetPoint);
    }
}
