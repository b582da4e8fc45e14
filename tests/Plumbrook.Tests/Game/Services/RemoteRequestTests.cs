using System.Net;
using System.Net.Sockets;
using Plumbrook.Tests.Game.Frame;

namespace Plumbrook.Tests.Game.Services;

public sealed class RemoteRequestTests : IDisposable
{
    private readonly ServiceGame game = new();

    public void Dispose() => game.Dispose();

    private const string Picture =
        """<svg xmlns="http://www.w3.org/2000/svg" width="200" height="100"><rect width="200" height="100" fill="#F2706B"/></svg>""";

    [Fact]
    public async Task The_invite_count_query_posts_its_form_and_keeps_the_answer()
    {
        using var listener = new HttpListener();
        string address = $"http://127.0.0.1:{FreePort()}/";
        listener.Prefixes.Add(address);
        listener.Start();
        var answered = Task.Run(async () =>
        {
            var context = await listener.GetContextAsync();
            using var reader = new StreamReader(context.Request.InputStream);
            string form = await reader.ReadToEndAsync();
            var body = System.Text.Encoding.UTF8.GetBytes("""{"code":3,"msg":["ok"]}""");
            context.Response.OutputStream.Write(body);
            context.Response.Close();
            return (context.Request.HttpMethod, context.Request.ContentType, form);
        });
        Settings.Current.serviceAddresses[ServiceSettings.InviteServer] = address + "friends.php";
        var query = InviteServerManager.Instance.StartRoutine(InviteServerManager.Instance.LoadInviteCount());
        Assert.True(game.RunUntilAnswered(() => !query.IsRunning, 5));
        var (method, type, form) = await answered.WaitAsync(
            TimeSpan.FromSeconds(5),
            TestContext.Current.CancellationToken
        );
        Assert.Equal("POST", method);
        Assert.StartsWith("application/x-www-form-urlencoded", type);
        Assert.Equal($"mode=catfrinedinfo&ad_id={game.Save.userSaveData.UID}&os=2", form);
        Assert.Equal(3, InviteServerManager.Instance.ICData!.code);
    }

    [Fact]
    public void An_invite_server_that_does_not_answer_leaves_no_count_and_the_request_ends()
    {
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        Settings.Current.serviceAddresses[ServiceSettings.InviteServer] =
            $"http://127.0.0.1:{((IPEndPoint)silent.LocalEndpoint).Port}/friends.php";
        var query = InviteServerManager.Instance.StartRoutine(InviteServerManager.Instance.LoadInviteCount());
        Assert.True(game.RunUntilAnswered(() => !query.IsRunning, 5));
        Assert.Null(InviteServerManager.Instance.ICData);
    }

    [Fact]
    public void Of_three_notice_pictures_one_failing_the_other_two_make_two_pages_with_arrows_stopping_at_the_ends()
    {
        using var server = new LoopbackContentServer();
        server.Put("/one.svg", Picture);
        server.Put("/three.svg", Picture);
        Predefined.Notice_Popup_Image_Urls =
            $"[\"{server.Address}/one.svg\",\"{server.Address}/two.svg\",\"file:///etc/hosts\",\"{server.Address}/three.svg\"]";
        var notice = game.Open<NoticePopup>();
        Assert.True(game.RunUntilAnswered(() => !notice.IsLoading));
        Assert.Equal(1, notice.totalIndex);
        Assert.Equal(2, notice.rollingBtnList.Count);
        Assert.False(notice.LeftControl.Interactable);
        notice.SetIndex(0);
        game.Click(notice.RightControl);
        Assert.Equal(1, notice.currentIndex);
        Assert.False(notice.RightControl.Interactable);
        Assert.Equal(3, server.Requests.Count);
    }

    [Theory]
    [InlineData("not a list")]
    [InlineData("{\"urls\":1}")]
    [InlineData("[1, 2]")]
    public void Malformed_notice_addresses_give_no_addresses(string remote) =>
        Assert.Empty(NoticePopup.ParseUrls(remote));

    [Fact]
    public void A_mail_is_granted_only_once_it_was_marked_received()
    {
        var backend = new RecordingBackend(markSucceeds: false);
        BackendManager.Service = backend;
        try
        {
            BackendPost.Instance.PostListGet(0);
            Assert.Equal(["mark 1"], backend.Calls);
            Assert.Equal(
                [("1004", 3, 1)],
                BackendPost.ParseRewards("1004,3,1")!.Select(r => (r.Kind.ToString(), r.Value, r.Amount))
            );
            Assert.Null(BackendPost.ParseRewards("1004,3"));
            Assert.Null(BackendPost.ParseRewards("a,b,c"));
        }
        finally
        {
            BackendManager.Service = new NoBackend();
        }
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private sealed class RecordingBackend(bool markSucceeds) : IBackendService
    {
        public List<string> Calls { get; } = [];

        public bool Start() => false;

        public IReadOnlyList<(string Title, string Content, string InDate)>? PostList(int postType) =>
            [("gift", "1004,3,1", "1"), ("note", "hello", "2")];

        public bool MarkReceived(int postType, string inDate)
        {
            Calls.Add("mark " + inDate);
            return markSucceeds;
        }
    }
}
