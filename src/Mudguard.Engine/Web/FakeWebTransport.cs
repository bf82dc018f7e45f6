/*
 * Answers requests from a dictionary of prepared replies, with no network. Serve and Fail store a
 * reply under the normalised address, where a later call replaces an earlier one, and GetAsync
 * records the request and looks the reply up. The lock on replies guards the record as well.
 */
namespace Mudguard.Engine.Web;

/// <summary>A stand-in web for tests: fixed replies by address, failures, and a record of what was asked.</summary>
public sealed class FakeWebTransport : IWebTransport
{
    readonly Dictionary<string, WebReply> replies = new();
    readonly List<string> asked = new();

    public FakeWebTransport Serve(string url, string text, int status = 200) => Serve(url, System.Text.Encoding.UTF8.GetBytes(text), status);

    public FakeWebTransport Serve(string url, byte[] body, int status = 200)
    {
        lock (replies) replies[Normal(url)] = new WebReply(status, status == 200 ? "OK" : "Error", body, null, null);
        return this;
    }

    public FakeWebTransport Fail(string url, string why = "network unreachable")
    {
        lock (replies) replies[Normal(url)] = WebReply.Failed(why);
        return this;
    }

    /// <summary>Addresses asked for, in order.</summary>
    public IReadOnlyList<string> Asked { get { lock (replies) return asked.ToArray(); } }

    public Task<WebReply> GetAsync(Uri url, TimeSpan timeout, long maxBytes)
    {
        lock (replies)
        {
            // Recorded before the lookup, so requests that end in a failure are listed too.
            asked.Add(url.AbsoluteUri);
            if (!replies.TryGetValue(url.AbsoluteUri, out var r)) r = WebReply.Failed("no such host (fake web)");
            // A body of exactly maxBytes still passes, as in HttpTransport.
            if (r.Body.Length > maxBytes) r = WebReply.Failed($"reply larger than {maxBytes} bytes");
            return Task.FromResult(r);
        }
    }

    /// <summary>
    /// Stored keys must have the form GetAsync looks up, so host case or a missing root slash makes
    /// no difference. Text that does not parse as an absolute address throws.
    /// </summary>
    static string Normal(string url) => new Uri(url).AbsoluteUri;
}
