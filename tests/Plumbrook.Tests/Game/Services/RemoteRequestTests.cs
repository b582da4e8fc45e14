/*
 * Runs the game's network-facing services against servers on the loopback address and checks both
 * what was sent and what the game kept. The game only advances when the test steps it, so a test
 * starts a query or opens a popup, then calls RunUntilAnswered, which alternates game steps with
 * short real-time sleeps until the work ends. Service addresses, notice addresses and the backend
 * are global state, so they are set before the code that reads them runs.
 */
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
        // HttpListener needs a port number in its prefix and cannot ask the system for one, so a
        // free port is looked up first.
        string address = $"http://127.0.0.1:{FreePort()}/";
        listener.Prefixes.Add(address);
        listener.Start();
        // The server side runs on its own task because the test thread is busy stepping the game.
        // It reads the whole form before replying, and hands back what it saw for the asserts
        // below.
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
        // The wait is bounded, so a request that never reached the listener fails the test after
        // five seconds instead of hanging it.
        var (method, type, form) = await answered.WaitAsync(
            TimeSpan.FromSeconds(5),
            TestContext.Current.CancellationToken
        );
        Assert.Equal("POST", method);
        Assert.StartsWith("application/x-www-form-urlencoded", type);
        // The whole body is compared as one string, so the order of the fields counts as well as
        // their values.
        Assert.Equal($"mode=catfrinedinfo&ad_id={game.Save.userSaveData.UID}&os=2", form);
        Assert.Equal(3, InviteServerManager.Instance.ICData!.code);
    }

    [Fact]
    public void An_invite_server_that_does_not_answer_leaves_no_count_and_the_request_ends()
    {
        // The system completes connections to a listening socket even though nothing here accepts
        // them. The request therefore connects and then hears nothing, which tests the game's own
        // time limit rather than a refused connection; it has to give up within the five seconds
        // below.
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
        // Four addresses are listed but three reach the server: one.svg, two.svg, which was never
        // put there, and three.svg. The file address must be dropped without a request, which the
        // count of 3 at the end confirms.
        Predefined.Notice_Popup_Image_Urls =
            $"[\"{server.Address}/one.svg\",\"{server.Address}/two.svg\",\"file:///etc/hosts\",\"{server.Address}/three.svg\"]";
        var notice = game.Open<NoticePopup>();
        Assert.True(game.RunUntilAnswered(() => !notice.IsLoading));
        // totalIndex is the index of the last page, not the number of pages, so two loaded
        // pictures give 1.
        Assert.Equal(1, notice.totalIndex);
        Assert.Equal(2, notice.rollingBtnList.Count);
        Assert.False(notice.LeftControl.Interactable);
        notice.SetIndex(0);
        game.Click(notice.RightControl);
        Assert.Equal(1, notice.currentIndex);
        Assert.False(notice.RightControl.Interactable);
        Assert.Equal(3, server.Requests.Count);
    }

    [Fact]
    public void A_notice_picture_draws_only_what_its_own_file_holds()
    {
        using var server = new LoopbackContentServer();
        // A colour marks the source of each picture: lime for the local file, blue for anything
        // fetched through a reference, coral for the notice's own rectangle and yellow for the
        // image embedded as data. The pixel scan below can then tell from the screen alone which
        // sources were drawn.
        string secret = Path.Combine(game.DataFolder, "secret.png");
        File.WriteAllBytes(secret, Png(SkiaSharp.SKColors.Lime));
        server.Put("/tracker.png", Png(SkiaSharp.SKColors.Blue));
        server.Put("/other.svg", Picture.Replace("#F2706B", "#0000FF", StringComparison.Ordinal));
        server.Put(
            "/notice.svg",
            $$"""
            <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="200" height="100">
              <style>rect.far { fill: url({{server.Address}}/other.svg#g) }</style>
              <rect width="200" height="100" fill="#F2706B"/>
              <image href="file://{{secret}}" width="100" height="100"/>
              <image xlink:href="{{server.Address}}/tracker.png" x="100" width="100" height="100"/>
              <use href="{{server.Address}}/other.svg#r" x="50"/>
              <rect class="far" x="150" width="50" height="50" style="fill: url('{{server.Address}}/other.svg#g')"/>
              <image href="data:image/png;base64,{{Convert.ToBase64String(
                Png(SkiaSharp.SKColors.Yellow)
            )}}" y="60" width="40" height="40"/>
            </svg>
            """
        );
        // An entity of the document type would read the local file into the picture's text.
        server.Put(
            "/entity.svg",
            $$"""
            <?xml version="1.0"?>
            <!DOCTYPE svg [<!ENTITY secret SYSTEM "file://{{secret}}">]>
            <svg xmlns="http://www.w3.org/2000/svg" width="200" height="100"><text>&secret;</text></svg>
            """
        );
        Predefined.Notice_Popup_Image_Urls = $"[\"{server.Address}/notice.svg\",\"{server.Address}/entity.svg\"]";

        var notice = game.Open<NoticePopup>();
        Assert.True(game.RunUntilAnswered(() => !notice.IsLoading));
        game.Host.Run(0.5f);

        // Both files are fetched, but the one with the document type yields no picture, so a
        // single image is left.
        Assert.Single(notice.imageList);
        using var screen = game.Host.Render();
        int coral = 0,
            yellow = 0;
        // Every second pixel in both directions is read, a quarter of the screen, so a count of
        // 1000 stands for roughly 4000 drawn pixels.
        for (int y = 0; y < screen.Height; y += 2)
        for (int x = 0; x < screen.Width; x += 2)
        {
            var pixel = screen.GetPixel(x, y);
            Assert.False(pixel.Green > 200 && pixel.Red < 60 && pixel.Blue < 60, $"the local file shows at {x},{y}");
            Assert.False(
                pixel.Blue > 200 && pixel.Red < 60 && pixel.Green < 60,
                $"another host's picture shows at {x},{y}"
            );
            // Coral #F2706B is red 242, green 112, blue 107; the ranges leave room for blending at
            // edges and scaling.
            if (pixel.Red > 220 && pixel.Green is > 90 and < 130 && pixel.Blue is > 90 and < 130)
                coral++;
            if (pixel.Red > 220 && pixel.Green > 220 && pixel.Blue < 60)
                yellow++;
        }
        Assert.True(coral > 1000, $"the picture itself is not drawn ({coral} of its pixels)");
        Assert.True(yellow > 100, $"the picture carried in the file is not drawn ({yellow} of its pixels)");
        // The request list is compared in full: neither tracker.png nor other.svg may be asked
        // for, even if the result were never drawn.
        Assert.Equal(["/notice.svg", "/entity.svg"], server.Requests);
    }

    private static byte[] Png(SkiaSharp.SKColor colour)
    {
        using var bitmap = new SkiaSharp.SKBitmap(100, 100);
        bitmap.Erase(colour);
        using var data = bitmap.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>
    /// The three cases are text that is not JSON, an object in place of a list, and a list whose
    /// entries are not strings. All must end in an empty list, not an exception.
    /// </summary>
    [Theory]
    [InlineData("not a list")]
    [InlineData("{\"urls\":1}")]
    [InlineData("[1, 2]")]
    public void Malformed_notice_addresses_give_no_addresses(string remote) =>
        Assert.Empty(NoticePopup.ParseUrls(remote));

    [Fact]
    public void A_mail_is_granted_only_once_it_was_marked_received()
    {
        // The backend refuses to mark mails. Of its two mails only the first carries a reward
        // triple, so "mark 1" is the one call expected; the content "hello" of mail 2 does not
        // parse and is not marked.
        var backend = new RecordingBackend(markSucceeds: false);
        BackendManager.Service = backend;
        try
        {
            BackendPost.Instance.PostListGet(0);
            Assert.Equal(["mark 1"], backend.Calls);
            // A reward text is kind, value and amount in that order, so "1004,3,1" gives kind
            // 1004, value 3, amount 1. Two fields, or fields that are not numbers, give null.
            Assert.Equal(
                [("1004", 3, 1)],
                BackendPost.ParseRewards("1004,3,1")!.Select(r => (r.Kind.ToString(), r.Value, r.Amount))
            );
            Assert.Null(BackendPost.ParseRewards("1004,3"));
            Assert.Null(BackendPost.ParseRewards("a,b,c"));
        }
        finally
        {
            // The service is static and would otherwise carry this test's backend into later
            // tests.
            BackendManager.Service = new NoBackend();
        }
    }

    /// <summary>
    /// Binding to port 0 makes the system choose a port. The number is read before the probe is
    /// disposed, and disposing it releases the port for the listener that is to use it.
    /// </summary>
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
