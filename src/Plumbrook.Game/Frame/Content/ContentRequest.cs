using System.Collections;

namespace Plumbrook.Frame;

/// <summary>One request to the content server, made in the background and waited for by a stepped routine.</summary>
/// <remarks>
/// Each request has its own time-out, and a request that fails in any way (no network, a refusal, a time-out,
/// an answer too large) simply reports failure; the routine that made it carries on without it.
/// </remarks>
public sealed class ContentRequest
{
    /// <summary>Far above a real pack, so that a runaway answer cannot fill the disk.</summary>
    private const long LargestAnswer = 256L * 1024 * 1024;

    /// <summary>Far above a real patch list, build information or remote configuration, all a few lines long.</summary>
    internal const long LargestText = 1024 * 1024;

    /// <summary>More redirects than a real server sends, so that a loop of them ends.</summary>
    private const int MostRedirects = 5;

    // Redirects are followed here rather than by the handler, so that each is checked before it is asked.
    private static readonly HttpClient Client = new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private Task<string?> work = Task.FromResult<string?>(null);

    private ContentRequest(string url) => Url = url;

    public string Url { get; }

    public bool IsDone => work.IsCompleted;

    public bool Succeeded => work.IsCompletedSuccessfully && work.Result != null;

    /// <summary>The answer's text, or the file it was written to; null until it succeeded.</summary>
    public string? Result => Succeeded ? work.Result : null;

    public string Error { get; private set; } = "";

    /// <summary>Asks for a text, such as the patch list.</summary>
    public static ContentRequest Text(string url, TimeSpan timeout)
    {
        var request = new ContentRequest(url);
        request.work = request.Fetch(timeout, null, LargestText);
        return request;
    }

    /// <summary>Asks for a file and writes it to <paramref name="file"/>, which is replaced.</summary>
    public static ContentRequest File(string url, string file, TimeSpan timeout)
    {
        var request = new ContentRequest(url);
        request.work = request.Fetch(timeout, file, LargestAnswer);
        return request;
    }

    /// <summary>Waits, a frame at a time, until the answer or the failure has come.</summary>
    public IEnumerator Wait()
    {
        yield return Engine.Wait.Until(() => IsDone);
    }

    private async Task<string?> Fetch(TimeSpan timeout, string? file, long largest)
    {
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            using var answer = await Follow(new Uri(Url), deadline.Token).ConfigureAwait(false);
            answer.EnsureSuccessStatusCode();
            if (answer.Content.Headers.ContentLength > largest)
                throw new HttpRequestException("the answer is too large");
            await using var body = await answer.Content.ReadAsStreamAsync(deadline.Token).ConfigureAwait(false);
            return file == null
                ? await ReadText(body, largest, deadline.Token)
                : await WriteFile(body, file, largest, deadline.Token);
        }
        catch (Exception failure)
            when (failure
                    is HttpRequestException
                        or IOException
                        or OperationCanceledException
                        or InvalidOperationException
                        or UriFormatException
            )
        {
            Error = failure is OperationCanceledException ? "timed out" : failure.Message;
            return null;
        }
    }

    /// <summary>
    /// The answer to a request, through the redirects that stay on the server it was made to: the same host and port,
    /// or the same host moved from http to https. A redirect elsewhere is a failure and is never asked.
    /// </summary>
    private static async Task<HttpResponseMessage> Follow(Uri start, CancellationToken token)
    {
        var at = start;
        for (int redirects = 0; ; redirects++)
        {
            var answer = await Client
                .GetAsync(at, HttpCompletionOption.ResponseHeadersRead, token)
                .ConfigureAwait(false);
            int status = (int)answer.StatusCode;
            if (status is not (301 or 302 or 303 or 307 or 308) || answer.Headers.Location is not { } location)
                return answer;
            answer.Dispose();
            var next = location.IsAbsoluteUri ? location : new Uri(at, location);
            if (!SameServer(start, next))
                throw new HttpRequestException($"the server sent the request on to another host ({next.Host})");
            if (redirects == MostRedirects)
                throw new HttpRequestException("the server sent the request round too many redirects");
            at = next;
        }
    }

    private static bool SameServer(Uri from, Uri to) =>
        string.Equals(from.IdnHost, to.IdnHost, StringComparison.OrdinalIgnoreCase)
        && (
            to.Scheme == from.Scheme && to.Port == from.Port
            || from.Scheme == Uri.UriSchemeHttp
                && to.Scheme == Uri.UriSchemeHttps
                && from.IsDefaultPort
                && to.IsDefaultPort
        );

    private static async Task<string?> ReadText(Stream body, long largest, CancellationToken token)
    {
        using var copy = new MemoryStream();
        await CopyLimited(body, copy, largest, token).ConfigureAwait(false);
        // A byte-order mark is no part of the text.
        return System.Text.Encoding.UTF8.GetString(copy.GetBuffer(), 0, (int)copy.Length).TrimStart('\uFEFF');
    }

    private static async Task<string?> WriteFile(Stream body, string file, long largest, CancellationToken token)
    {
        await using (var output = new FileStream(file, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            await CopyLimited(body, output, largest, token).ConfigureAwait(false);
            await output.FlushAsync(token).ConfigureAwait(false);
        }
        return file;
    }

    private static async Task CopyLimited(Stream from, Stream to, long largest, CancellationToken token)
    {
        var buffer = new byte[81920];
        long total = 0;
        int read;
        while ((read = await from.ReadAsync(buffer, token).ConfigureAwait(false)) > 0)
        {
            total += read;
            if (total > largest)
                throw new IOException("the answer is too large");
            await to.WriteAsync(buffer.AsMemory(0, read), token).ConfigureAwait(false);
        }
    }
}
