namespace Mudguard.Engine.Web;

/// <summary>
/// Carries GET requests. The game uses HTTP; tests may put a stand-in in <see cref="WebRequests.Transport"/>.
/// Called off the main loop; must enforce the timeout and the size cap itself.
/// </summary>
public interface IWebTransport
{
    Task<WebReply> GetAsync(Uri url, TimeSpan timeout, long maxBytes);

    /// <summary>A POST of <paramref name="body"/>; a transport that cannot send one says so as a failure.</summary>
    Task<WebReply> PostAsync(Uri url, byte[] body, string contentType, TimeSpan timeout, long maxBytes)
        => Task.FromResult(WebReply.Failed("this transport sends no POST"));
}
