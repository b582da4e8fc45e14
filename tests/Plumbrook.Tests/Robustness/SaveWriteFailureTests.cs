using Plumbrook.Tests.Game;

namespace Plumbrook.Tests.Robustness;

/// <summary>A disk that refuses the save: the player is told once, in the game, and the game keeps trying.</summary>
public sealed class SaveWriteFailureTests
{
    [Fact]
    public void A_refused_write_is_told_once_and_tried_again_until_the_disk_takes_it()
    {
        using var run = new GameRun();
        // A folder where the write's temporary file goes refuses it, as a full disk would.
        string blocker = run.SavePath + ".tmp";
        Directory.CreateDirectory(blocker);
        run.Save.userSaveData.Gem = 1234;

        Assert.False(DataManager.Instance.SaveDuringPlay());
        Assert.True(WriteFailureShown(), "the player was not told");
        UIHandler.HidePopup<ConfirmPopup>();
        run.Host.Run(DataManager.RetrySeconds * 2);
        Assert.False(WriteFailureShown(), "the player was told again");

        Directory.Delete(blocker);
        run.Host.Run(DataManager.RetrySeconds + 1);
        Assert.Equal(1234, SaveFile.Parse(File.ReadAllText(run.SavePath))!.userSaveData.Gem);
    }

    [Fact]
    public void A_write_refused_at_the_start_is_told_once_the_screens_are_up()
    {
        string folder = Directory.CreateTempSubdirectory("plumbrook-test-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(folder, SaveFile.FolderName, SaveFile.FileName + ".tmp"));
            using var run = new GameRun(folder);
            Assert.True(WriteFailureShown(), "the player was not told");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static bool WriteFailureShown() =>
        UIHandler.CheckPopup<ConfirmPopup>()
        && UIHandler.GetPopup<ConfirmPopup>()!.Subject == eConfirmSubject.WriteFailed;
}
