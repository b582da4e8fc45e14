/*
 * Runs the content part of a start-up against a loopback HTTP server: read the patch list, fetch
 * the pack it names, take the tables out of it. Offer publishes a patch list with a pack, Start
 * performs one start-up, and Text reads back the marker that tells which pack was used. Calling
 * Start again in the same test plays a restart, with the version file and the pack cache on disk
 * carried over. The cases cover reuse, replacement, broken answers, redirects, time-outs and paths
 * that try to leave their folder.
 */
namespace Plumbrook.Tests.Game.Frame;

public sealed class ContentServerTests : GameFrameFixture, IDisposable
{
    private const string PatchPath = "/casual/Plumbrook/Json/Patch.json";
    private readonly LoopbackContentServer server = new();

    public ContentServerTests() => Settings.Use(new Settings { contentServerAddress = server.Address });

    [Fact]
    public void A_first_start_records_the_pack_and_downloads_it()
    {
        Offer(version: 1, path: "pack_v1.zip", Pack("first"));

        var pack = Start();

        Assert.Equal("first", Text(pack, "LocalKey"));
        Assert.Equal(1, server.Count("/casual/Plumbrook/Json/pack_v1.zip"));
        var versions = Json.Parse<CDNVersionSaveData>(File.ReadAllText(CDNManager.VersionFilePath))!;
        // Offer also lists a row with Idx 2, placed first; only the row with Idx 1 may be
        // recorded.
        Assert.Equal(
            [(1, 1u, "pack_v1.zip")],
            versions.versionDataList.Select(entry => (entry.Idx, entry.Version, entry.Path))
        );
    }

    [Fact]
    public void A_second_start_with_the_same_patch_list_takes_the_kept_pack()
    {
        Offer(version: 1, path: "pack_v1.zip", Pack("first"));
        Start();
        string versionFile = File.ReadAllText(CDNManager.VersionFilePath);

        // The download count stays at 1 over both starts, so this pack can only have come from the
        // cache.
        var pack = Start();

        Assert.Equal("first", Text(pack, "LocalKey"));
        Assert.Equal(1, server.Count("/casual/Plumbrook/Json/pack_v1.zip"));
        Assert.Equal(versionFile, File.ReadAllText(CDNManager.VersionFilePath));
    }

    [Fact]
    public void A_new_version_replaces_the_kept_pack_only_once_it_is_whole()
    {
        Offer(version: 1, path: "pack_v1.zip", Pack("first"));
        Start();
        // Five bytes cannot hold a zip archive, so the download of version 2 fails and the start
        // falls back on version 1. The failure must not count as having version 2, or the whole
        // pack offered next under the same number would be passed over.
        Offer(version: 2, path: "pack_v2.zip", [0x50, 0x4B, 0x03, 0x04, 0x00]);

        Assert.Equal("first", Text(Start(), "LocalKey"));

        Offer(version: 2, path: "pack_v2.zip", Pack("second"));
        Assert.Equal("second", Text(Start(), "LocalKey"));
        // Once the new pack is kept, the old version must be gone from the cache.
        Assert.Equal([2u], AssetBundleManager.Instance.Cache.Versions(AssetBundleManager.JsonDataPack));
    }

    /// <summary>
    /// These strings select the arms of the switch in the test below. "no tables" has no arm of its
    /// own and lands in the default one, a zip holding just a text file.
    /// </summary>
    public static TheoryData<string> BrokenPacks() =>
        new()
        {
            "not a zip at all",
            "a table that is not JSON",
            "a table that is an object",
            "no tables",
            "empty tables",
            "none of the game's tables",
            "tables too large together",
        };

    [Theory]
    [MemberData(nameof(BrokenPacks))]
    public void A_broken_pack_is_a_failed_download_and_keeps_the_old(string broken)
    {
        Offer(version: 1, path: "pack_v1.zip", Pack("first"));
        Start();
        byte[] bytes = broken switch
        {
            "not a zip at all" => "<html>busy</html>"u8.ToArray(),
            "a table that is not JSON" => LoopbackContentServer.Zip(("Define.json", "[{\"Key\":")),
            "a table that is an object" => LoopbackContentServer.Zip(("Define.json", "{\"Key\":1}")),
            // Valid JSON all the same: it once left the title showing its keys for ever.
            "empty tables" => LoopbackContentServer.Zip(("LocalKey.json", "[]"), ("Define.json", "[]")),
            "none of the game's tables" => LoopbackContentServer.Zip(("NoSuchTable.json", "[{\"Key\":\"x\"}]")),
            // Each under the largest a table may be, all together far over what a pack may bring.
            "tables too large together" => LoopbackContentServer.Zip([
                .. new[] { "LocalKey", "Define", "BarUpgrade" }.Select(name =>
                    (name + ".json", Rows((int)(DataPack.LargestTables / 2.5)))
                ),
            ]),
            _ => LoopbackContentServer.Zip(("readme.txt", "hello")),
        };
        Offer(version: 2, path: "pack_v2.zip", bytes);

        Assert.Equal("first", Text(Start(), "LocalKey"));
        Assert.Equal([1u], AssetBundleManager.Instance.Cache.Versions(AssetBundleManager.JsonDataPack));
    }

    /// <summary>
    /// The third row is well-formed but has no entry with Idx 1, which counts as unreadable too.
    /// The last would parse and raise the version to 2 if it were read, so the version check in the
    /// test exposes a missing size limit.
    /// </summary>
    public static TheoryData<string> UnreadablePatchLists() =>
        new()
        {
            "[{\"Idx\":1,\"Version\":",
            "{\"Idx\":1}",
            "[{\"Idx\":2,\"Version\":9,\"Path\":\"other.zip\"}]",
            "",
            // A good row in a list far larger than any patch list: such an answer is refused unread.
            "[{\"Idx\":1,\"Version\":2,\"Path\":\"pack_v1.zip\"}"
                + new string(' ', (int)ContentRequest.LargestText)
                + "]",
        };

    [Theory]
    [MemberData(nameof(UnreadablePatchLists))]
    public void A_patch_list_that_cannot_be_read_keeps_the_recorded_version(string patch)
    {
        Offer(version: 1, path: "pack_v1.zip", Pack("first"));
        Start();
        server.Put(PatchPath, patch);

        Assert.Equal("first", Text(Start(), "LocalKey"));
        // The pack alone would not show a wrongly accepted list, so the recorded version is
        // checked as well.
        Assert.Equal(1u, CDNManager.VersionSavedData.VersionDataDict[1].Version);
    }

    [Fact]
    public void A_pack_of_empty_tables_on_a_first_start_is_not_kept_and_the_built_in_texts_show()
    {
        Offer(
            version: 1,
            path: "pack_v1.zip",
            LoopbackContentServer.Zip(("LocalKey.json", "[]"), ("Define.json", "[]"))
        );

        Assert.Empty(Start());
        Assert.Empty(AssetBundleManager.Instance.Cache.Versions(AssetBundleManager.JsonDataPack));
        // The server gone, the next start has nothing to fall back on but the game's own tables.
        server.Remove(PatchPath);
        server.Remove("/casual/Plumbrook/Json/pack_v1.zip");
        Assert.Empty(Start());
        // Init builds the texts from the tables, so it must run after Start has left the
        // dictionary empty; the text then comes from the built-in LocalKey table.
        RunToEnd(Global.Init());
        Assert.Equal("Loading", Global.GetLocalData("common_5", SystemLanguage.English));
    }

    [Fact]
    public void Neither_the_server_path_nor_an_entry_name_becomes_a_place_on_disk()
    {
        byte[] pack = LoopbackContentServer.Zip(
            ("LocalKey.json", "[{\"Key\":\"a\"}]"),
            ("../../escaped.json", "[]"),
            ("tables/Define.json", "[]"),
            ("..\\Define.json", "[]")
        );
        // From /casual/Plumbrook/Json/ the path ../../escaped.zip resolves to this address, so the
        // pack is there for a client that normalises the path before asking.
        server.Put("/casual/escaped.zip", pack);
        Offer(version: 1, path: "../../escaped.zip", pack);

        var loaded = Start();

        // Of the four entries, just the one with a plain file name at the root turns up as a
        // table.
        Assert.Equal(["LocalKey"], loaded.Keys);
        string[] written = Directory.GetFiles(DataFolder, "*", SearchOption.AllDirectories);
        Assert.All(written, file => Assert.StartsWith(DataFolder, Path.GetFullPath(file)));
        Assert.DoesNotContain(written, file => file.Contains("escaped", StringComparison.Ordinal));
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(DataFolder)!, "escaped.json")));
    }

    [Theory]
    [InlineData("the same server", true)]
    [InlineData("another server", false)]
    public void A_redirect_is_followed_only_on_the_server_the_settings_name(string to, bool followed)
    {
        using var other = new LoopbackContentServer();
        var target = to == "the same server" ? server : other;
        const string moved = "/moved/Patch.json";
        target.Put(moved, """[{"Idx":1,"Version":4,"Path":"pack_v4.zip"}]""");
        // The pack is on the first server in both cases, so the outcome depends on the redirected
        // patch list alone. With the list refused on a first start there is no version to fetch,
        // and Text returns null.
        server.Put("/casual/Plumbrook/Json/pack_v4.zip", Pack("moved"));
        server.Redirect(PatchPath, target.Address + moved);

        var pack = Start();

        Assert.Equal(followed ? "moved" : null, Text(pack, "LocalKey"));
        // Holds for both rows: a refused redirect must not even send a request to the other
        // server.
        Assert.Empty(other.Requests);
    }

    [Fact]
    public void A_quiet_server_is_a_failure_within_the_time_out()
    {
        Settings.Use(new Settings { contentServerAddress = server.Address, contentRequestTimeoutSeconds = 0.5f });
        Offer(version: 1, path: "pack_v1.zip", Pack("first"));
        // The delay is ten times the 0.5 second time-out. The 4 second bound below lies under the
        // delay, so passing it shows that the client gave up and did not wait for the answer.
        server.Delay = TimeSpan.FromSeconds(5);
        var clock = System.Diagnostics.Stopwatch.StartNew();

        var pack = Start();

        Assert.Empty(pack);
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(4), $"took {clock.Elapsed}");
        Assert.Empty(CDNManager.VersionSavedData.versionDataList);
    }

    [Fact]
    public void Without_an_address_nothing_is_asked_and_the_version_file_is_still_written()
    {
        // Default settings carry no server address. The pack is offered regardless, so an empty
        // request log means the client did not ask.
        Settings.Use(new Settings());
        Offer(version: 1, path: "pack_v1.zip", Pack("first"));

        Assert.Empty(Start());
        Assert.Empty(server.Requests);
        Assert.True(File.Exists(CDNManager.VersionFilePath));
    }

    [Fact]
    public void The_test_folder_serves_the_same_path_and_version()
    {
        Settings.Use(new Settings { contentServerAddress = server.Address, isLoadingTestData = true });
        Offer(version: 1, path: "pack_v1.zip", Pack("live"));
        // Both folders hold a pack of the same name and the patch list is published in the live
        // folder alone, so the marker shows that the setting moves the pack's folder.
        server.Put("/casual/Plumbrook/Json/Test/pack_v1.zip", Pack("test"));

        Assert.Equal("test", Text(Start(), "LocalKey"));
    }

    /// <summary>
    /// Missing parts count as zero: 1.2 equals 1.2.0 but is less than 1.2.0.1. 1.10.0 beats 1.9.9
    /// because 10 &gt; 9, where comparing text would say the reverse.
    /// </summary>
    [Theory]
    [InlineData("1.10.0", "1.9.9", 1)]
    [InlineData("1.2", "1.2.0", 0)]
    [InlineData("1.2", "1.2.0.1", -1)]
    [InlineData("1.2.1", "1.2", 1)]
    [InlineData("2.0", "10.0", -1)]
    public void Versions_compare_as_numbers_part_by_part(string a, string b, int expected) =>
        Assert.Equal(expected, CDNManager.CompareVersion(a, b));

    /// <summary>
    /// Hides the base method instead of overriding it. The class names IDisposable again so that a
    /// call through the interface reaches this method; without that the base one would run and the
    /// server would stay open.
    /// </summary>
    public new void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    /// <summary>One start-up's content steps: the version check, the pack, and the tables taken from it.</summary>
    private static IReadOnlyDictionary<string, string> Start()
    {
        // Drops what the previous start left in memory, so that this one has to work from disk and
        // server. The three loads then run in order, since each builds on the result of the one
        // before.
        ForgetContent();
        RunToEnd(CDNManager.Load());
        RunToEnd(AssetBundleManager.Instance.Load());
        RunToEnd(DataTableManager.Instance.LoadAllJsonData());
        // Returns a copy, so a later start cannot change a result that a test still holds.
        return new Dictionary<string, string>(DataTableManager.Instance.DBDictionary);
    }

    private void Offer(uint version, string path, byte[] pack)
    {
        // The row with Idx 2 comes first and has a higher version and a useless path, so code that
        // takes the first or the newest row fails the tests.
        server.Put(
            PatchPath,
            $$"""[{"Idx":2,"Version":7,"Path":"x"},{"Idx":1,"Version":{{version}},"Path":"{{path}}"}]"""
        );
        server.Put("/casual/Plumbrook/Json/" + path, pack);
    }

    /// <summary>
    /// The marker becomes the Key of the only LocalKey row, where Text finds it.
    /// </summary>
    private static byte[] Pack(string marker) =>
        LoopbackContentServer.Zip(
            ("LocalKey.json", $$"""[{"Key":"{{marker}}"}]"""),
            ("Define.json", """[{"Key":"pack","Value":"1"}]""")
        );

    /// <summary>A table of small rows about that many characters long.</summary>
    private static string Rows(int length) =>
        "[" + string.Join(",", Enumerable.Repeat("""{"Key":"row"}""", length / 14)) + "]";

    /// <summary>
    /// Null means the table is absent. Single also demands exactly one row, so a table mixed from
    /// two packs would throw.
    /// </summary>
    private static string? Text(IReadOnlyDictionary<string, string> tables, string name) =>
        tables.TryGetValue(name, out string? text) ? DataTableManager.JsonToList<LocalData>(text).Single().Key : null;
}
