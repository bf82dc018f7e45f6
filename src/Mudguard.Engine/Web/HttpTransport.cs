/*
 * Sends GET and POST requests through one static client and returns the outcome as a WebReply.
 * Both public methods hand SendAsync a function that builds the request, and it applies the
 * deadline, reads the body in chunks under the cap and turns the usual network errors into failed
 * replies.
 */
using System.Net;

namespace Mudguard.Engine.Web;

/// <summary>GET and POST over HTTP(S) with one shared client; each request has its own deadline and size cap.</summary>
public sealed class HttpTransport : IWebTransport
{
    static readonly HttpClient client = MakeClient();

    static HttpClient MakeClient()
    {
        var handler = new SocketsHttpHandler
        {
            AutomaticDecompression = DecompressionMethods.All,
            PooledConnectionIdleTimeout = TimeSpan.FromSeconds(30),
        };
        // Deadlines are per request, so the client itself never gives up.
        var c = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
        c.DefaultRequestHeaders.UserAgent.ParseAdd("Mudguard/1.0");
        return c;
    }

    public Task<WebReply> GetAsync(Uri url, TimeSpan timeout, long maxBytes)
        => SendAsync(() => new HttpRequestMessage(HttpMethod.Get, url), timeout, maxBytes);

    public Task<WebReply> PostAsync(Uri url, byte[] body, string contentType, TimeSpan timeout, long maxBytes)
        => SendAsync(() =>
        {
            var content = new ByteArrayContent(body);
            // Added without validation, so a malformed content type does not throw here.
            content.Headers.TryAddWithoutValidation("Content-Type", contentType);
            return new HttpRequestMessage(HttpMethod.Post, url) { Content = content };
        }, timeout, maxBytes);

    static async Task<WebReply> SendAsync(Func<HttpRequestMessage> make, TimeSpan timeout, long maxBytes)
    {
        // One timer covers connecting, headers and body together; its token must go to each
        // awaited call that can stall.
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            using var request = make();
            // Returns once the headers are in. The default would buffer the whole body first,
            // before the cap could be checked.
            using var resp = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token).ConfigureAwait(false);
            // An early exit only: ContentLength is null when the length is not given, the
            // comparison is then false, and the loop below enforces the cap.
            if (resp.Content.Headers.ContentLength > maxBytes) return TooLarge(maxBytes);
            await using var body = await resp.Content.ReadAsStreamAsync(deadline.Token).ConfigureAwait(false);
            var got = new MemoryStream();
            var chunk = new byte[16 * 1024];
            int n;
            // With a cap of 20000, a first read of 16384 bytes is kept; a second of 4000 would
            // make 20384, so the reply is refused before the write.
            while ((n = await body.ReadAsync(chunk, deadline.Token).ConfigureAwait(false)) > 0)
            {
                // Counted after decompression, so a small packed reply cannot grow past the cap.
                if (got.Length + n > maxBytes) return TooLarge(maxBytes);
                got.Write(chunk, 0, n);
            }
            // Error statuses such as 404 also arrive here as ordinary replies with their body;
            // callers must check the status.
            return new WebReply((int)resp.StatusCode, resp.ReasonPhrase ?? "", got.ToArray(), resp.Content.Headers.ContentType?.CharSet, null);
        }
        catch (OperationCanceledException)
        {
            // The deadline's token is the only one passed in, so cancellation is reported as a
            // timeout.
            return WebReply.Failed($"timed out after {timeout.TotalSeconds:0.##} s");
        }
        catch (Exception e) when (e is HttpRequestException or IOException or InvalidOperationException)
        {
            // The inner exception often names the actual cause, such as a refused connection.
            // Exception types outside the filter reach the caller through the task.
            return WebReply.Failed(e.InnerException?.Message ?? e.Message);
        }
    }

    static WebReply TooLarge(long max) => WebReply.Failed($"reply larger than {max} bytes");
}
