/*
 * Gives each JSON reader a text with a repeated key and checks that neither value gets through.
 * The theory runs one switch case per reader name, and each case builds its own file or text and
 * checks that reader's way of refusing: defaults, a backup, null or an exception. Warnings are
 * gathered through a log sink that lives from the constructor to Dispose.
 */
using Plumbrook.Tests.Game.Frame;

namespace Plumbrook.Tests.Robustness;

/// <summary>
/// A key named twice in one object, in every kind of JSON file the game reads: the text is unreadable, and each
/// reader goes on as it does for any text it cannot read, without a throw and without guessing which value was meant.
/// </summary>
public sealed class DuplicateKeyTests : GameFrameFixture, IDisposable
{
    private readonly List<string> logged = [];
    private readonly Action<LogLevel, string> sink;

    public DuplicateKeyTests()
    {
        sink = (level, message) =>
        {
            if (level >= LogLevel.Warning)
                logged.Add(message);
        };
        Log.AddSink(sink);
    }

    /// <summary>
    /// Each name needs a case in the switch below; a name without one would pass without checking
    /// anything.
    /// </summary>
    public static TheoryData<string> Readers() =>
        new() { "settings", "save", "remote configuration", "cloud record", "table", "data pack" };

    [Theory]
    [MemberData(nameof(Readers))]
    public void A_key_named_twice_makes_the_text_unreadable_to_its_reader(string reader)
    {
        switch (reader)
        {
            case "settings":
            {
                string file = Path.Combine(DataFolder, Settings.FileName);
                File.WriteAllText(file, """{"checkGameInfo": true, "checkGameInfo": false, "serviceAddresses": {}}""");
                var settings = Settings.Load(file);
                // Null means that neither the true nor the false was taken.
                Assert.Null(settings.checkGameInfo);
                // This time the repeat is one level down, so the check has to reach nested objects
                // as well.
                File.WriteAllText(file, """{"serviceAddresses": {"storePage": "a", "storePage": "b"}}""");
                Assert.Equal("", Settings.Load(file).serviceAddresses[ServiceSettings.StorePage]);
                // Two loads of a bad file must give exactly two warnings that name it.
                Assert.Equal(2, logged.Count(message => message.Contains(file, StringComparison.Ordinal)));
                break;
            }
            case "save":
            {
                var file = new SaveFile();
                var kept = new SaveData();
                kept.userSaveData.Gem = 10;
                // The save is written twice so that Load has a backup to fall back on.
                Assert.True(file.Write(kept));
                Assert.True(file.Write(kept));
                string twice = SaveFile
                    .ToJson(kept)
                    .Replace("\"Gem\": 10", "\"Gem\": 99999, \"Gem\": 10", StringComparison.Ordinal);
                // Guards the Replace above, which depends on the exact spacing of ToJson: without
                // a match the text would stay valid and test nothing.
                Assert.Contains("99999", twice);
                File.WriteAllText(file.Path, twice);
                var result = file.Load();
                Assert.Equal(SaveLoadOutcome.RestoredFromBackup, result.Outcome);
                Assert.Equal(twice, File.ReadAllText(result.SetAsidePath!));
                Assert.NotEmpty(logged);
                break;
            }
            case "remote configuration":
            {
                File.WriteAllText(
                    Path.Combine(DataFolder, "remote.json"),
                    """{"UpdateVersion": "1.0.0", "UpdateVersion": "99.0.0", "Notice_Popup_On": true}"""
                );
                Settings.Use(new Settings { serviceAddresses = { [ServiceSettings.RemoteConfig] = "remote.json" } });
                // RemoteConfig keeps its state between tests, so it is reset before the case and
                // again after it.
                RemoteConfig.Reset();
                RunToEnd(RemoteConfig.Fetch());
                RemoteConfig.Activate();
                Assert.False(RemoteConfig.LastFetchSucceeded);
                // This key appears once and is true in the file, yet it must not come through: one
                // repeated key rejects the whole text.
                Assert.False(RemoteConfig.GetBool("Notice_Popup_On"));
                Assert.Equal("", RemoteConfig.GetString("UpdateVersion"));
                RemoteConfig.Reset();
                break;
            }
            case "cloud record":
            {
                string save = SaveFile.ToJson(new SaveData(), indented: false);
                // Position 1 is just after the opening brace, so the text begins with a short
                // userSaveData and the full one follows later.
                string twice = save.Insert(1, "\"userSaveData\":{\"Gem\":5},");
                // The untouched text must be recognised, which shows that the null below comes
                // from the repeated key alone.
                Assert.NotNull(GooglePlayManager.Recognise(save));
                Assert.Null(GooglePlayManager.Recognise(twice));
                break;
            }
            case "table":
                // JsonToList reports the repeat by throwing, so its callers have to handle a
                // JsonException.
                Assert.Throws<System.Text.Json.JsonException>(() =>
                    DataTableManager.JsonToList<LocalData>("""[{"Key":"a","US":"one","US":"two"}]""")
                );
                break;
            case "data pack":
            {
                string file = Path.Combine(DataFolder, "pack.zip");
                File.WriteAllBytes(
                    file,
                    LoopbackContentServer.Zip(("LocalKey.json", """[{"Key":"a","US":"one","US":"two"}]"""))
                );
                // One bad table refuses the whole pack, with a reason.
                Assert.Null(DataPack.Open(file, out string problem));
                Assert.NotEmpty(problem);
                break;
            }
        }
    }

    public new void Dispose()
    {
        Log.RemoveSink(sink);
        base.Dispose();
    }
}
