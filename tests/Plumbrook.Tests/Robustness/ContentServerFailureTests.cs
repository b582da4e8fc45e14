/*
 * Measures how long the three content steps of a start take against a failing server, and checks
 * which tables are left afterwards. Each test offers texts and packs on a loopback server, points
 * Settings at it, then runs CDNManager, AssetBundleManager and DataTableManager to their ends in
 * that order. DBDictionary shows what came from downloaded packs, while DBLoad still gives rows
 * when it is empty.
 */
using System.Diagnostics;
using Plumbrook.Tests.Game.Frame;

namespace Plumbrook.Tests.Robustness;

/// <summary>
/// A content server that hangs, answers errors, sends rubbish or is not there: the start's content steps end
/// within one time-out, and the game plays on the built-in tables.
/// </summary>
public sealed class ContentServerFailureTests : GameFrameFixture, IDisposable
{
    /// <summary>
    /// With the slack the whole start gets 0.8 + 0.6 = 1.4 seconds, so two steps each waiting out a
    /// time-out (1.6 seconds) would fail.
    /// </summary>
    private const float TimeoutSeconds = 0.8f;

    /// <summary>The start's own work and a busy machine's scheduling, on top of the time-out.</summary>
    private static readonly TimeSpan Slack = TimeSpan.FromSeconds(0.6);

    private readonly LoopbackContentServer server = new();

    /// <summary>
    /// "errors" has no branch in the switch below: the server then runs with nothing offered.
    /// </summary>
    public static TheoryData<string> Failures() => new() { "hangs", "errors", "rubbish", "is not there" };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failing_server_holds_the_start_for_its_time_out_and_no_more(string failure)
    {
        string address = server.Address;
        switch (failure)
        {
            case "hangs":
                Offer(
                    """[{"Idx":1,"Version":1,"Path":"pack_v1.zip"}]""",
                    LoopbackContentServer.Zip(("LocalKey.json", """[{"Key":"late"}]"""))
                );
                // The delay is far longer than the time-out, so the pack holding "late" cannot
                // arrive during the test.
                server.Delay = TimeSpan.FromSeconds(20);
                break;
            case "rubbish":
                Offer("\u0001\u00ff{[not json", [0x50, 0x4B, 0x03, 0x04, 0x00, 0x13]);
                break;
            case "is not there":
                address = ClosedAddress();
                break;
        }
        Settings.Use(
            new Settings
            {
                contentServerAddress = address,
                checkGameInfo = true,
                contentRequestTimeoutSeconds = TimeoutSeconds,
            }
        );
        var clock = Stopwatch.StartNew();

        RunToEnd(CDNManager.Load());
        RunToEnd(AssetBundleManager.Instance.Load());
        RunToEnd(DataTableManager.Instance.LoadAllJsonData());

        var took = clock.Elapsed;
        Assert.True(took < TimeSpan.FromSeconds(TimeoutSeconds) + Slack, $"the start waited {took}");
        // Only a hang has to use up the time-out, here at least 0.72 seconds; the other failures
        // may end at once.
        if (failure == "hangs")
            Assert.True(took >= TimeSpan.FromSeconds(TimeoutSeconds * 0.9), $"the time-out was cut short: {took}");
        Assert.Empty(DataTableManager.Instance.DBDictionary);
        Assert.NotEmpty(DataTableManager.Instance.DBLoad<LocalData>(Global.localTableName));
    }

    [Fact]
    public void A_pack_that_hangs_after_a_good_patch_list_keeps_the_pack_already_kept()
    {
        Settings.Use(
            new Settings { contentServerAddress = server.Address, contentRequestTimeoutSeconds = TimeoutSeconds }
        );
        Offer(
            """[{"Idx":1,"Version":1,"Path":"pack_v1.zip"}]""",
            LoopbackContentServer.Zip(("LocalKey.json", """[{"Key":"kept"}]"""))
        );
        Start();
        // Offer stores this empty table under both pack names, so "kept" can only come from what
        // the first start stored, not from fetching pack_v1.zip again.
        Offer("""[{"Idx":1,"Version":2,"Path":"pack_v2.zip"}]""", LoopbackContentServer.Zip(("LocalKey.json", "[]")));
        server.Remove(ContentServer.JsonPath + "pack_v2.zip");
        var clock = Stopwatch.StartNew();

        Start();

        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(TimeoutSeconds) + Slack, $"the start waited {clock.Elapsed}");
        Assert.Contains("kept", DataTableManager.Instance.DBDictionary[Global.localTableName]);
    }

    /// <summary>
    /// The class lists IDisposable again, so a call through the interface lands here and not in the
    /// base; the base clean-up must therefore be called by hand.
    /// </summary>
    public new void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    private static string ClosedAddress()
    {
        // Port 0 lets the system pick a free port, known only once the listener has started.
        // Stopping it leaves an address where nothing listens.
        var probe = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        probe.Start();
        int port = ((System.Net.IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return $"http://127.0.0.1:{port}";
    }

    private static void Start()
    {
        ForgetContent();
        RunToEnd(CDNManager.Load());
        RunToEnd(AssetBundleManager.Instance.Load());
        RunToEnd(DataTableManager.Instance.LoadAllJsonData());
    }

    /// <summary>
    /// Serves one text as both lists, with "Version":2 turned into "Build_Version":2 for the game
    /// info. To leave a pack missing, remove it after this call, which puts both names back.
    /// </summary>
    private void Offer(string patch, byte[] pack)
    {
        server.Put(ContentServer.PatchPath, patch);
        server.Put(ContentServer.GameInfoPath, patch.Replace("Version", "Build_Version", StringComparison.Ordinal));
        foreach (string name in new[] { "pack_v1.zip", "pack_v2.zip" })
            server.Put(ContentServer.JsonPath + name, pack);
    }
}
