/*
 * Starts the game with a remote config written beforehand and checks whether the update and notice
 * popups hold up the start. StartWithRemote leaves the start-up to the test, which steps the host
 * until a popup shows or Started holds.
 */
namespace Plumbrook.Tests.Game.Services;

public sealed class StartUpServiceTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("plumbrook-remote-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The config must be on disk before the game is built. As the folder is passed in, ServiceGame
    /// does not delete it; this class does, after the test has disposed its game.
    /// </summary>
    private ServiceGame StartWithRemote(string remote)
    {
        File.WriteAllText(Path.Combine(folder, "remote.json"), remote);
        return new ServiceGame(new() { [ServiceSettings.RemoteConfig] = "remote.json" }, folder, startUp: false);
    }

    // A new save's opening cut scene is tapped through on the way.
    private static bool Started() => GameRun.PageOn() && SceneManager.Find<GameManager>() is { isInitialized: true };

    [Fact]
    public void A_forced_update_stops_start_up_and_nothing_puts_it_aside()
    {
        using var game = StartWithRemote("""{"UpdateVersion":"99.0.0","ForcedUpdateVersion":"99.0.0"}""");
        Assert.True(game.Host.RunUntil(() => UIHandler.CheckPopup<UpdateNoticePopup>(), timeout: 20));
        var popup = UIHandler.GetPopup<UpdateNoticePopup>()!;
        game.Host.Run(1.2f);
        Assert.True(popup.IsForced);
        Assert.False(popup.CancelControl.Node.ActiveInHierarchy);
        // Neither the back key nor five more seconds may close a forced popup or let the game
        // begin behind it.
        game.Host.Back();
        game.Host.Run(5);
        Assert.True(UIHandler.CheckPopup<UpdateNoticePopup>());
        Assert.False(Started());
    }

    [Fact]
    public void An_ordinary_update_can_be_put_aside_and_start_up_goes_on()
    {
        using var game = StartWithRemote(
            """{"UpdateVersion":"99.0.0","ForcedUpdateVersion":"0.1.0","Notice_Popup_On":true}"""
        );
        Assert.True(game.Host.RunUntil(() => UIHandler.CheckPopup<UpdateNoticePopup>(), timeout: 20));
        game.Host.Run(1.2f);
        var popup = UIHandler.GetPopup<UpdateNoticePopup>()!;
        game.Click(popup.UpdateControl);
        // No address for the update is set, since the remote config is the only service given. The
        // press opens nothing and the popup stays, so Cancel can still be pressed.
        Assert.Empty(game.Desktop.Opened);
        game.Click(popup.CancelControl);
        Assert.True(game.Host.RunUntil(Started, timeout: 20));
        Assert.True(UIHandler.CheckPopup<NoticePopup>());
    }

    /// <summary>
    /// The last case also asks for the notice popup. That must stay away too, since an unreadable
    /// file is dropped as a whole and not used up to the error.
    /// </summary>
    [Theory]
    [InlineData("""{"UpdateVersion":"1.0.0","ForcedUpdateVersion":"1.0.0"}""")]
    [InlineData("""{"UpdateVersion":"99.0.0","ForcedUpdateVersion":""}""")]
    [InlineData("not json at all")]
    // A key named twice makes the file unreadable; it once held the start on "Loading" for ever.
    [InlineData("""{"UpdateVersion":"99.0.0","UpdateVersion":"1.0.0","Notice_Popup_On":true}""")]
    public void Start_up_runs_through_without_an_update_popup(string remote)
    {
        using var game = StartWithRemote(remote);
        Assert.True(game.Host.RunUntil(Started, timeout: 20));
        Assert.False(UIHandler.CheckPopup<UpdateNoticePopup>());
        Assert.False(UIHandler.CheckPopup<NoticePopup>());
    }
}
