namespace Plumbrook.Tests.Game.Simulation.Fever;

/// <summary>The whole game started on a stage of area 0 whose fever and trash are open.</summary>
internal static class FeverRun
{
    /// <summary>A run restarted on stage 0-<paramref name="stage"/>, its first table open.</summary>
    public static GameRun OnStage(int stage = 3)
    {
        var run = new GameRun();
        run.Save.gameSaveData.Stage = stage;
        run.Save.gameSaveData.myMoney = GameSaveData.UnsetMoney;
        run.Restart();
        Assert.Equal($"0-{stage}", StageManager.Instance.GetStageIdStr());
        return run;
    }

    public static FeverSystem Fever => EventManager.feverSystem!;

    public static SuddenBreak Trash => EventManager.suddenBreak!;

    /// <summary>Fills the gauge by cleaning pieces of trash the way a player does, by tapping them.</summary>
    public static void CleanUntilFull(GameRun run)
    {
        for (int guard = 0; guard < 20 && !Fever.CanStartFever; guard++)
            TapOnePiece(run);
        Assert.True(Fever.CanStartFever, "the gauge never filled");
    }

    public static void TapOnePiece(GameRun run)
    {
        var piece = Trash.currentTrashList.FirstOrDefault() ?? Trash.MakeTrash();
        Assert.NotNull(piece);
        short before = Fever.GetGage();
        run.Host.Click(HeadlessHost.SurfacePointOfWorld(piece!.Node.Position.AsVector2()));
        Assert.True(
            Trash.IsCleaning() || Fever.GetGage() != before,
            "the tap did not reach the piece at " + piece.Node.Position
        );
        Assert.True(
            run.Host.RunUntil(() => Fever.GetGage() != before || Fever.CanStartFever, timeout: 5),
            "a tapped piece did not reach the gauge"
        );
    }

    public static void Picture(GameRun run, string name) => Pictures.Save(run.Host, name);
}
