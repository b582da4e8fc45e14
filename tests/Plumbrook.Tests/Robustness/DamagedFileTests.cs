/*
 * Feeds randomly damaged bytes to the readers of saves, version files, packs, settings and server
 * texts. Each test builds a good text or archive, lets CsCheck draw a Harm, writes or serves the
 * damaged bytes, and runs the real loader on them. Some damage still leaves readable content, so
 * the checks branch on the outcome or on IsJson and do not expect a failure each time. The samples
 * of a test share one data folder and one log list, so they run on a single thread and reset what
 * they use.
 */
using System.Text;
using CsCheck;
using Plumbrook.Tests.Game.Frame;

namespace Plumbrook.Tests.Robustness;

/// <summary>
/// Saves, version files, packs, settings and the server's texts, damaged every way <see cref="Harm"/> knows: the
/// start goes on, what was wrong is logged, and nothing the player had is overwritten.
/// </summary>
public sealed class DamagedFileTests : GameFrameFixture, IDisposable
{
    /// <summary>
    /// Holds warnings and worse; a sample that checks it clears it first, or a message from an
    /// earlier sample would satisfy the check.
    /// </summary>
    private readonly List<(LogLevel Level, string Message)> logged = [];
    /// <summary>
    /// Kept in a field because Dispose has to hand Log the same delegate that was added.
    /// </summary>
    private readonly Action<LogLevel, string> sink;

    public DamagedFileTests()
    {
        sink = (level, message) =>
        {
            if (level >= LogLevel.Warning)
                logged.Add((level, message));
        };
        Log.AddSink(sink);
    }

    [Fact]
    public void A_damaged_save_is_set_aside_byte_for_byte_and_the_backup_or_a_new_game_loads()
    {
        string folder = Path.Combine(DataFolder, SaveFile.FolderName);
        Gen.Select(Harm.Any, Gen.Bool)
            .Sample(
                (harm, withBackup) =>
                {
                    // Starting without the folder keeps a backup or a set-aside file of the
                    // previous sample from deciding this one.
                    if (Directory.Exists(folder))
                        Directory.Delete(folder, recursive: true);
                    var file = new SaveFile(Path.Combine(folder, SaveFile.FileName));
                    Directory.CreateDirectory(folder);
                    // The backup holds 111 gems and the damaged save 222, so the gem count tells
                    // which of them was loaded.
                    if (withBackup)
                        File.WriteAllText(file.BackupPath, SaveFile.ToJson(LivedIn(gems: 111)));
                    byte[] damaged = harm.Apply(Encoding.UTF8.GetBytes(SaveFile.ToJson(LivedIn(gems: 222))));
                    File.WriteAllBytes(file.Path, damaged);
                    logged.Clear();

                    var result = file.Load();

                    // Whatever the outcome, Load must leave a readable save at the normal path.
                    Assert.NotNull(SaveFile.Parse(File.ReadAllText(file.Path)));
                    // Damage can be harmless to the format: flipping the lowest bit of a digit
                    // turns 222 into 223, which is still a valid save. Nothing is set aside then,
                    // so the remaining checks do not apply.
                    if (result.Outcome == SaveLoadOutcome.Loaded)
                        return;
                    Assert.True(result.ShouldTellPlayer);
                    Assert.NotEmpty(logged);
                    // Compared as bytes, because damaged data need not be valid text and decoding
                    // could hide a difference.
                    Assert.Equal(damaged, File.ReadAllBytes(result.SetAsidePath!));
                    if (withBackup)
                    {
                        Assert.Equal(SaveLoadOutcome.RestoredFromBackup, result.Outcome);
                        Assert.Equal(111, result.Save.userSaveData.Gem);
                    }
                    else
                        Assert.Equal(SaveLoadOutcome.NewGameAfterDamage, result.Outcome);
                },
                iter: 300,
                threads: 1
            );
    }

    [Fact]
    public void A_damaged_version_file_is_read_as_empty_and_the_check_goes_on()
    {
        string good = Json.Write(Versions(3));
        Harm.Any.Sample(
            harm =>
            {
                ForgetContent();
                // The version file's folder may not exist at this point, and writing the file
                // would then throw.
                Directory.CreateDirectory(Path.GetDirectoryName(CDNManager.VersionFilePath)!);
                byte[] damaged = harm.Apply(Encoding.UTF8.GetBytes(good));
                File.WriteAllBytes(CDNManager.VersionFilePath, damaged);
                logged.Clear();

                RunToEnd(CDNManager.Load());

                var kept = CDNManager.VersionSavedData.versionDataList;
                // The good file holds one entry, so damage may lose it but must not produce more.
                Assert.True(kept.Count <= 1);
                Assert.NotNull(Json.Parse<CDNVersionSaveData>(File.ReadAllText(CDNManager.VersionFilePath)));
                // A warning is required only when the text no longer parses; a version changed
                // from 3 to 2 is still JSON and may pass silently.
                if (!IsJson(damaged))
                    Assert.NotEmpty(logged);
            },
            iter: 150,
            threads: 1
        );
    }

    [Fact]
    public void A_damaged_pack_opens_as_tables_or_is_refused_with_a_reason()
    {
        byte[] good = LoopbackContentServer.Zip(
            ("LocalKey.json", """[{"Key":"a","US":"one"},{"Key":"b","US":"two"}]"""),
            ("Define.json", """[{"Key":"x","Value":"1"}]""")
        );
        string file = Path.Combine(DataFolder, "pack.zip");
        Harm.Bytes.Sample(
            harm =>
            {
                File.WriteAllBytes(file, harm.Apply(good));

                // An exception would fail the sample too: the pack either opens or comes back null
                // with a reason.
                var pack = DataPack.Open(file, out string problem);

                if (pack == null)
                    Assert.NotEmpty(problem);
                else
                    Assert.All(pack.Tables.Values, text => Assert.StartsWith("[", text.TrimStart()));
            },
            iter: 400,
            threads: 1
        );
    }

    [Fact]
    public void A_damaged_settings_file_is_left_as_it_is_and_the_built_in_settings_fill_in()
    {
        string file = Path.Combine(DataFolder, Settings.FileName);
        // The time-out is 4 so that it differs from 10, the value the last check takes as a sign
        // that the file's own setting was not used.
        byte[] good = Encoding.UTF8.GetBytes(
            """{"contentServerAddress": "", "contentRequestTimeoutSeconds": 4, "checkGameInfo": true, "serviceAddresses": {"shop": "http://127.0.0.1:9"}}"""
        );
        Harm.Any.Sample(
            harm =>
            {
                byte[] damaged = harm.Apply(good);
                File.WriteAllBytes(file, damaged);
                logged.Clear();

                var settings = Settings.Load(file);

                Assert.NotNull(settings);
                // A swap can put null, -1 or 1e309 where the 4 was, and the time-out must still
                // come out positive.
                Assert.True(settings.ContentRequestTimeout > TimeSpan.Zero);
                // Unlike a save, a settings file is not replaced or moved: its bytes must be the
                // same after loading.
                Assert.Equal(damaged, File.ReadAllBytes(file));
                // A changed digit is still a setting; a file that is not JSON, or a key misspelt, is told.
                if (!IsJson(damaged) || settings.contentRequestTimeoutSeconds == 10)
                    Assert.NotEmpty(logged);
            },
            iter: 200,
            threads: 1
        );
    }

    [Fact]
    public void Damaged_texts_from_the_server_leave_the_built_in_tables()
    {
        using var server = new LoopbackContentServer();
        string patch = """[{"Idx":1,"Version":3,"Path":"pack_v3.zip"}]""";
        string info = """[{"Idx":1,"Build_Version":"0.1.0"}]""";
        Harm.Any.Sample(
            harm =>
            {
                Settings.Use(
                    new Settings
                    {
                        contentServerAddress = server.Address,
                        checkGameInfo = true,
                        contentRequestTimeoutSeconds = 2,
                    }
                );
                // One harm damages both texts, at the same relative position in each. No pack is
                // ever offered, so even a list that survives leads to a missing file.
                server.Put(ContentServer.PatchPath, harm.Apply(Encoding.UTF8.GetBytes(patch)));
                server.Put(ContentServer.GameInfoPath, harm.Apply(Encoding.UTF8.GetBytes(info)));
                ForgetContent();

                RunToEnd(CDNManager.Load());
                RunToEnd(AssetBundleManager.Instance.Load());
                RunToEnd(DataTableManager.Instance.LoadAllJsonData());

                Assert.NotEmpty(DataTableManager.Instance.DBLoad<LocalData>(Global.localTableName));
            },
            iter: 40,
            threads: 1
        );
    }

    /// <summary>
    /// Log outlives the test, so the sink must be taken off or it would go on recording for later
    /// tests.
    /// </summary>
    public new void Dispose()
    {
        Log.RemoveSink(sink);
        base.Dispose();
    }

    /// <summary>
    /// Fills several sections with numbers, text and lists, giving the damage varied places to
    /// land; the gem count marks which save it is.
    /// </summary>
    private static SaveData LivedIn(long gems)
    {
        var save = new SaveData();
        save.userSaveData.Gem = gems;
        save.userSaveData.Language = 3;
        save.gameSaveData.Area = 1;
        save.gameSaveData.Stage = 4;
        save.gameSaveData.myMoney = "7000";
        save.gameSaveData.myCraftingLevelList.AddRange([5, 2, 1]);
        save.catSaveData.staffList.Add(new StaffData { enterType = StaffData.StaffType.Chef });
        save.challengeSaveData.Create(11);
        return save;
    }

    /// <summary>
    /// Tells only whether the bytes parse as JSON. Missing keys or values of the wrong kind still
    /// give true, and empty input gives false.
    /// </summary>
    private static bool IsJson(byte[] text)
    {
        try
        {
            using var document = System.Text.Json.JsonDocument.Parse(text);
            return true;
        }
        catch (System.Text.Json.JsonException)
        {
            return false;
        }
    }

    /// <summary>
    /// Builds a version record with a single entry, for the data pack.
    /// </summary>
    private static CDNVersionSaveData Versions(uint version)
    {
        var versions = new CDNVersionSaveData();
        versions.Save(
            new PatchData
            {
                Idx = PatchData.DataPackIdx,
                Version = version,
                Path = "pack_v3.zip",
            }
        );
        return versions;
    }
}
