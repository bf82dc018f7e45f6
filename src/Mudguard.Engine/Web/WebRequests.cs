using System.Collections.Concurrent;

namespace Mudguard.Engine.Web;

using Mudguard.Engine.Core;
using Mudguard.Engine.Pictures;
using Mudguard.Engine.Presentation;

/// <summary>
/// GET of texts and pictures, and POST of a body, in the background. Each request runs on a worker; its result
/// waits in the running engine's inbox and is handed over at the start of the next frame
/// (an early hook), so game code only ever sees results on the main loop.
/// </summary>
public static class WebRequests
{
    public const float DefaultTimeout = 10f;
    public const long DefaultTextBytes = 1 << 20;
    public const long DefaultPictureBytes = 8 << 20;

    static readonly IWebTransport http = new HttpTransport();

    static WebRequests() => Runtime.StaticsReset += () => Transport = http;

    /// <summary>Carries the requests: HTTP, or a stand-in in tests.</summary>
    public static IWebTransport Transport { get; set; } = http;

    public static WebGet GetText(string url, float timeoutSeconds = DefaultTimeout, long maxBytes = DefaultTextBytes)
        => Start(url, WebGetKind.Text, timeoutSeconds, maxBytes);

    /// <summary>GET of a PNG or JPEG, decoded into <see cref="WebGet.Texture"/> off the main loop.</summary>
    public static WebGet GetPicture(string url, float timeoutSeconds = DefaultTimeout, long maxBytes = DefaultPictureBytes)
        => Start(url, WebGetKind.Picture, timeoutSeconds, maxBytes);

    /// <summary>POST of <paramref name="body"/>; the reply arrives as a text, like <see cref="GetText"/>'s.</summary>
    public static WebGet PostText(string url, byte[] body, string contentType, float timeoutSeconds = DefaultTimeout, long maxBytes = DefaultTextBytes)
        => Start(url, WebGetKind.Text, timeoutSeconds, maxBytes, (t, uri, timeout, max) => t.PostAsync(uri, body, contentType, timeout, max));

    static WebGet Start(string url, WebGetKind kind, float timeoutSeconds, long maxBytes)
        => Start(url, kind, timeoutSeconds, maxBytes, (t, uri, timeout, max) => t.GetAsync(uri, timeout, max));

    static WebGet Start(string url, WebGetKind kind, float timeoutSeconds, long maxBytes, Func<IWebTransport, Uri, TimeSpan, long, Task<WebReply>> send)
    {
        var req = new WebGet(url, kind);
        var inbox = Inbox.Of(Runtime.Current);
        var transport = Transport;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            inbox.Post(req, WebReply.Failed($"bad address: {url}"), null, null);
            return req;
        }
        var timeout = TimeSpan.FromSeconds(Math.Max(0.05f, timeoutSeconds));
        Task.Run(async () =>
        {
            WebReply reply;
            try { reply = await send(transport, uri, timeout, Math.Max(0, maxBytes)).ConfigureAwait(false); }
            catch (Exception e) { reply = WebReply.Failed(e.Message); }
            Texture? picture = null;
            string? pictureError = null;
            if (kind == WebGetKind.Picture && reply.Failure == null && reply.Status is >= 200 and <= 299)
            {
                // Whatever the bytes do to the decoder, the request still ends, as a failure.
                try { picture = PictureCodec.Decode(reply.Body, Path.GetFileName(uri.AbsolutePath)); }
                catch (PictureFormatException e) { pictureError = "not a picture: " + e.Message; }
                catch (Exception e) { pictureError = $"picture does not decode: {e.GetType().Name}: {e.Message}"; }
            }
            inbox.Post(req, reply, picture, pictureError);
        });
        return req;
    }

    /// <summary>The frame's <see cref="FrameSlot.WebReplies"/>: finished requests go to their waiting routines.</summary>
    internal static void HandOver(Runtime rt) => rt.ServiceIfAny<Inbox>()?.HandOver();

    /// <summary>Finished requests of one engine, waiting for its next frame.</summary>
    sealed class Inbox
    {
        readonly ConcurrentQueue<(WebGet, WebReply, Texture?, string?)> done = new();

        public static Inbox Of(Runtime rt)
        {
            return rt.Service<Inbox>();
        }

        public void Post(WebGet req, WebReply reply, Texture? picture, string? pictureError)
        {
            done.Enqueue((req, reply, picture, pictureError));
            req.Arrived = true;
        }

        public void HandOver()
        {
            while (done.TryDequeue(out var d)) d.Item1.Finish(d.Item2, d.Item3, d.Item4);
        }
    }
}
