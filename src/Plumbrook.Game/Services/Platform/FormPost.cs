/*
 * Sends a form over one shared HttpClient and exposes the outcome for polling. Send checks the
 * address and starts Post at once, and Wait lets a coroutine yield until the task ends. Callers
 * then read Answer and, when it is null, Failure.
 */
using System.Collections;

namespace Plumbrook.Services;

/// <summary>One HTML form post in the background, waited for a frame at a time; it always ends, with the answer's
/// text or the kind of failure (no address, connection, time-out or protocol).</summary>
public sealed class FormPost
{
    /// <summary>
    /// The client's own time-out is off because each Post brings its own deadline through a
    /// cancellation token.
    /// </summary>
    private static readonly HttpClient Client = new() { Timeout = System.Threading.Timeout.InfiniteTimeSpan };

    /// <summary>
    /// Begins completed with null, so a post refused for its address is done immediately.
    /// </summary>
    private Task<string?> work = Task.FromResult<string?>(null);

    public bool IsDone => work.IsCompleted;

    /// <summary>
    /// Null while the post still runs as well as after a failure, so check IsDone first; Result is
    /// read only once it cannot block.
    /// </summary>
    public string? Answer => work.IsCompletedSuccessfully ? work.Result : null;

    public string Failure { get; private set; } = "";

    public static FormPost Send(string address, IEnumerable<KeyValuePair<string, string>> fields, TimeSpan timeout)
    {
        var post = new FormPost();
        if (
            !Uri.TryCreate(address, UriKind.Absolute, out var uri)
            || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
        )
        {
            post.Failure = "no address";
            return post;
        }
        post.work = post.Post(uri, fields.ToList(), timeout);
        return post;
    }

    public IEnumerator Wait()
    {
        yield return Engine.Wait.Until(() => IsDone);
    }

    private async Task<string?> Post(Uri uri, List<KeyValuePair<string, string>> fields, TimeSpan timeout)
    {
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            using var content = new FormUrlEncodedContent(fields);
            using var answer = await Client.PostAsync(uri, content, deadline.Token).ConfigureAwait(false);
            if (!answer.IsSuccessStatusCode)
            {
                // Set before the task completes, so whoever sees IsDone also sees the reason; a
                // 404 gives "protocol error 404".
                Failure = "protocol error " + (int)answer.StatusCode;
                return null;
            }
            return await answer.Content.ReadAsStringAsync(deadline.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            Failure = "timed out";
        }
        catch (HttpRequestException failure)
        {
            Failure = "connection error: " + failure.Message;
        }
        return null;
    }
}
