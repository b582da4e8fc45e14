/*
 * Checks that a game saved to the cloud folder can be loaded by another game, and that unusable
 * records and player ids are turned away. The interface tests start a ServiceGame on a temporary
 * cloud folder, reach the cloud popup with OpenCloud, then alternate between clicking
 * ConfirmButton and asking Shown which question is up. The order matters, since a confirmation has
 * to be on screen before it can be clicked. The last two tests call CloudFolder directly, without
 * a game.
 */
namespace Plumbrook.Tests.Game.Services;

public sealed class CloudSaveTests : IDisposable
{
    /// <summary>
    /// Belongs to the test and not to a game, so it outlives the first game and the second can read
    /// what that one saved.
    /// </summary>
    private readonly string cloud = Directory.CreateTempSubdirectory("plumbrook-cloud-").FullName;

    public void Dispose() => Directory.Delete(cloud, recursive: true);

    private ServiceGame Start() => new(new() { [ServiceSettings.CloudFolder] = cloud });

    /// <summary>
    /// Takes the second button in the dialog's row, found by node names; renaming those nodes or
    /// reordering the buttons breaks the tests here.
    /// </summary>
    private static Button ConfirmButton =>
        UIHandler.GetPopup<ConfirmPopup>()!.Node.Find("Dialog/Card/Column/Row")!.Children[1].GetComponent<Button>()!;

    /// <summary>
    /// Runs the host first so that a popup on its way in or out has settled. Null means no
    /// confirmation is showing, which differs from every subject and so fails the comparison.
    /// </summary>
    private static eConfirmSubject? Shown(ServiceGame game)
    {
        game.Host.Run(1.2f);
        return UIHandler.CheckPopup<ConfirmPopup>() ? UIHandler.GetPopup<ConfirmPopup>()!.Subject : null;
    }

    /// <summary>Settings, cloud: signs in through the account popup the first time, then the cloud popup.</summary>
    private static CrossPlatformCloudPopup OpenCloud(ServiceGame game)
    {
        var settings = game.Open<SettingPopup>();
        game.Click(settings.CloudControl);
        game.Host.Run(1.1f);
        // The account popup appears only when the player has not signed in yet, so this step is
        // conditional.
        if (UIHandler.CheckPopup<AccountPopup>())
        {
            game.Click(UIHandler.GetPopup<AccountPopup>()!.SignInControl);
            game.Host.Run(1.6f);
        }
        Assert.True(
            UIHandler.CheckPopup<CrossPlatformCloudPopup>(),
            $"{UIHandler.GetCurrentPopup()?.Key} {HeadlessHost.SurfacePointOf(settings.CloudControl.Node)} {GooglePlayManager.Instance.IsLogined}"
        );
        return UIHandler.GetPopup<CrossPlatformCloudPopup>()!;
    }

    [Fact]
    public void A_cloud_save_made_in_one_data_folder_loads_in_another()
    {
        string id;
        // The block ends the first game before the second starts, leaving the cloud folder as the
        // only thing they have in common.
        using (var first = Start())
        {
            // An unusual amount, easy to recognise when it turns up in the second game.
            GameManager.GetGem(321, eGemAcquireType.NONE);
            var popup = OpenCloud(first);
            id = first.Save.userSaveData.UID;
            Assert.Equal("User ID : " + id, popup.UserIdLine.Text);
            first.Click(popup.SaveControl);
            Assert.Equal(eConfirmSubject.Save, Shown(first));
            first.Click(ConfirmButton);
            Assert.Equal(eConfirmSubject.SaveCompleted, Shown(first));
            first.Click(ConfirmButton);
            // The save button cannot be used again until the confirmation has gone, so the second
            // save waits for it, for two seconds at most.
            Assert.True(first.Host.RunUntil(() => popup.SaveControl.Interactable, timeout: 2));
            first.Click(popup.SaveControl);
            first.Host.Run(1.2f);
            first.Click(ConfirmButton);
            // A record now exists, so confirming the save leads to a further question. It is left
            // unanswered, and the record from the first save is what the second game loads.
            Assert.Equal(eConfirmSubject.Overwrite, Shown(first));
        }
        using var second = Start();
        // Shows the two games began as different players; otherwise the matching id after the load
        // would prove nothing.
        Assert.NotEqual(id, second.Save.userSaveData.UID);
        var cloudPopup = OpenCloud(second);
        second.Click(cloudPopup.LoadControl);
        Assert.Equal(eConfirmSubject.Load, Shown(second));
        second.Click(ConfirmButton);
        Assert.Equal(eConfirmSubject.LoadCompleted, Shown(second));
        second.Click(ConfirmButton);
        // Accepting the completed load starts the game anew. The pattern is false both while there
        // is no GameManager and while it is still initialising.
        Assert.True(
            second.Host.RunUntil(() => SceneManager.Find<GameManager>() is { isInitialized: true }, timeout: 20)
        );
        Assert.Equal(id, second.Save.userSaveData.UID);
        Assert.Equal(321, GameManager.GetGemAmount());
        Assert.Equal(0, GameManager.Instance.passedTime, 1);
        // Reads the file back from disk, because the id in memory alone would not show that the
        // loaded game had been written to the local save.
        var onDisk = SaveFile.Parse(
            File.ReadAllText(Path.Combine(second.DataFolder, SaveFile.FolderName, SaveFile.FileName))
        )!;
        Assert.Equal(id, onDisk.userSaveData.UUID);
    }

    /// <summary>
    /// The records fail at different depths: a save with no content, data that is not JSON, blank
    /// fields, and a save with a repeated key. In each case the load must report failure and leave
    /// the local id and gems as they were.
    /// </summary>
    [Theory]
    [InlineData("{\"description\":\"Saved game\",\"savedAt\":\"1\",\"data\":\"{}\"}")]
    [InlineData("{\"description\":\"Saved game\",\"savedAt\":\"1\",\"data\":\"not json\"}")]
    [InlineData("{\"description\":\"\",\"data\":\"\"}")]
    // A key named twice makes the save in it unreadable; it once left the loading popup up for ever.
    [InlineData(
        "{\"description\":\"Saved game\",\"savedAt\":\"1\",\"data\":\"{\\\"userSaveData\\\":{},\\\"userSaveData\\\":{},\\\"gameSaveData\\\":{},\\\"tutorialSaveData\\\":{}}\"}"
    )]
    public void A_cloud_record_that_is_not_a_save_fails_the_load_and_keeps_the_local_game(string record)
    {
        using var game = Start();
        GameManager.GetGem(5, eGemAcquireType.NONE);
        var popup = OpenCloud(game);
        // Written after signing in, because the path is built from the user id.
        File.WriteAllText(CloudFolder.RecordPath(GooglePlayManager.Instance.userID)!, record);
        string uid = game.Save.userSaveData.UID;
        game.Click(popup.LoadControl);
        game.Host.Run(1.2f);
        game.Click(ConfirmButton);
        Assert.Equal(eConfirmSubject.LoadFailed, Shown(game));
        Assert.Equal(uid, game.Save.userSaveData.UID);
        Assert.Equal(5, GameManager.GetGemAmount());
    }

    [Fact]
    public void Refusing_a_load_or_backing_out_of_it_leaves_the_load_button_usable()
    {
        using var game = Start();
        var popup = OpenCloud(game);
        game.Click(popup.LoadControl);
        // The click itself disables the button, so backing out of the question has to enable it
        // again or the player could not retry.
        Assert.False(popup.LoadControl.Interactable);
        game.Host.Run(1.2f);
        game.Host.Back();
        Assert.True(game.Host.RunUntil(() => popup.LoadControl.Interactable, timeout: 2));
        game.Host.Run(1.2f);
        // Going back must close the confirmation alone and leave the cloud popup open beneath it.
        Assert.True(UIHandler.CheckPopup<CrossPlatformCloudPopup>());
    }

    /// <summary>
    /// Ids with separators, an empty one and one with a space must be refused by validation,
    /// reading and writing alike, since the id becomes part of a file name.
    /// </summary>
    [Theory]
    [InlineData("../../escape")]
    [InlineData("a/b")]
    [InlineData("")]
    [InlineData("x y")]
    public void A_player_id_that_could_steer_the_path_is_refused(string id)
    {
        Assert.False(CloudFolder.IsValidPlayerId(id));
        Assert.Null(CloudFolder.Open(id));
        Assert.False(CloudFolder.Commit(id, new SavedGame { description = "d", data = "{}" }));
    }

    [Fact]
    public void Of_a_record_and_its_conflict_copy_the_newest_is_loaded()
    {
        Settings.Use(new Settings { serviceAddresses = { [ServiceSettings.CloudFolder] = cloud } });
        Assert.True(
            CloudFolder.Commit(
                "abc",
                new SavedGame
                {
                    description = "old",
                    savedAt = SaveTime.ToStamp(new DateTime(2030, 1, 1)),
                    data = "1",
                }
            )
        );
        var newer = new SavedGame
        {
            description = "new",
            savedAt = SaveTime.ToStamp(new DateTime(2030, 2, 1)),
            data = "2",
        };
        // The copy has a different file name but the same player id, and is a month newer than the
        // committed record.
        File.WriteAllText(Path.Combine(cloud, "UserData_abc (conflict).json"), Json.Write(newer));
        var otherPlayer = new SavedGame
        {
            description = "other",
            savedAt = SaveTime.ToStamp(new DateTime(2030, 3, 1)),
            data = "3",
        };
        // The newest of the three, and its name starts with the same letters as the record for
        // abc. Matching by prefix alone would return "3" here.
        File.WriteAllText(Path.Combine(cloud, "UserData_abcd.json"), Json.Write(otherPlayer));
        Assert.Equal("2", CloudFolder.Open("abc")!.data);
        // Without the copy the original is the newest left, so reading falls back to "1".
        File.Delete(Path.Combine(cloud, "UserData_abc (conflict).json"));
        Assert.Equal("1", CloudFolder.Open("abc")!.data);
    }
}
