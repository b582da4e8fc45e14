/*
 * Serves files held in memory over real HTTP, so that download code can be tested without a
 * network. The constructor starts the listener and then the Serve loop, which hands each request
 * to an Answer task of its own. Tests change files, redirects and Delay while requests are
 * running, and read Requests to see what was asked for. Dispose stops the listener, which is what
 * ends the loop.
 */
using System.Collections.Concurrent;
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Plumbrook.Tests.Game.Frame;

/// <summary>A real content server on this machine's loopback, serving whatever files a test puts on it.</summary>
public sealed class LoopbackContentServer : IDisposable
{
    private readonly HttpListener listener = new();
    /// <summary>
    /// Keyed by the URL's absolute path, so a key needs its leading slash, as in "/a/b.json". The
    /// collections are concurrent because test code and several Answer tasks use them at once.
    /// </summary>
    private readonly ConcurrentDictionary<string, byte[]> files = new();
    private readonly ConcurrentDictionary<string, string> redirects = new();
    private readonly Task serving;

    public LoopbackContentServer()
    {
        Address = $"http://127.0.0.1:{FreePort()}";
        // HttpListener demands a prefix that ends in a slash, while Address has none so that paths
        // can be appended to it.
        listener.Prefixes.Add(Address + "/");
        listener.Start();
        serving = Task.Run(Serve);
    }

    public string Address { get; }

    /// <summary>
    /// Paths in order of arrival, without the query. A path is noted before any delay or lookup, so
    /// requests that end in 404 or that the client gives up on are counted too.
    /// </summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>When set, the server holds every answer this long, as a server that has gone quiet.</summary>
    public TimeSpan Delay { get; set; }

    public void Put(string path, string text) => files[path] = Encoding.UTF8.GetBytes(text);

    public void Put(string path, byte[] bytes) => files[path] = bytes;

    public void Remove(string path) => files.TryRemove(path, out _);

    /// <summary>Answers that path with a redirect to <paramref name="location"/>, as a moved file is.</summary>
    public void Redirect(string path, string location) => redirects[path] = location;

    public int Count(string path) => Requests.Count(request => request == path);

    /// <summary>A zip of the given entries, each name beside its text.</summary>
    public static byte[] Zip(params (string Name, string Text)[] entries)
    {
        using var bytes = new MemoryStream();
        // The archive writes its directory when disposed, so this block must close before ToArray.
        // leaveOpen keeps the memory stream usable afterwards.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
            foreach (var (name, text) in entries)
            {
                using var writer = new StreamWriter(zip.CreateEntry(name).Open());
                writer.Write(text);
            }
        return bytes.ToArray();
    }

    public void Dispose()
    {
        listener.Stop();
        listener.Close();
        try
        {
            // Waits for the accept loop only, for at most five seconds; answers still under way
            // are not waited for.
            serving.Wait(TimeSpan.FromSeconds(5));
        }
        catch (AggregateException) { }
    }

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                // Stopping the listener makes this pending call throw, and the catch turns that
                // into a normal end of the loop.
                context = await listener.GetContextAsync();
            }
            catch (Exception failure)
                when (failure is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }
            // Not awaited, so an answer held back by Delay does not keep the next request from
            // being accepted.
            _ = Task.Run(() => Answer(context));
        }
    }

    private async Task Answer(HttpListenerContext context)
    {
        string path = context.Request.Url!.AbsolutePath;
        Requests.Enqueue(path);
        try
        {
            if (Delay > TimeSpan.Zero)
                await Task.Delay(Delay);
            // A redirect wins over a file put at the same path; a path with neither gets 404.
            if (redirects.TryGetValue(path, out string? location))
            {
                context.Response.StatusCode = 302;
                context.Response.RedirectLocation = location;
            }
            else if (files.TryGetValue(path, out var body))
            {
                context.Response.ContentLength64 = body.Length;
                await context.Response.OutputStream.WriteAsync(body);
            }
            else
                context.Response.StatusCode = 404;
            context.Response.Close();
        }
        catch (Exception failure)
            when (failure is HttpListenerException or ObjectDisposedException or InvalidOperationException) { }
    }

    private static int FreePort()
    {
        // Port 0 lets the system choose a free port. The probe has to stop before the listener can
        // bind that number.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}
