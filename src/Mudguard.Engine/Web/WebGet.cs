using System.Text;

namespace Mudguard.Engine.Web;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>
/// One GET of a text or a picture. Yield it from a routine to wait for it. Its results appear
/// all at once at the start of a frame of the main loop, never from another thread.
/// </summary>
public sealed class WebGet : IAwaitable
{
    internal WebGet(string url, WebGetKind kind)
    {
        Url = url;
        Kind = kind;
    }

    public string Url { get; }
    public WebGetKind Kind { get; }
    public bool IsDone { get; private set; }
    /// <summary>Why the request failed (network, timeout, size, error status, not a picture); null on success.</summary>
    public string? Error { get; private set; }
    public bool Succeeded => IsDone && Error == null;
    /// <summary>HTTP status, 0 when no reply came.</summary>
    public int Status { get; private set; }
    public byte[] Bytes { get; private set; } = Array.Empty<byte>();
    /// <summary>The body as text (its charset, else UTF-8); also filled for an error status.</summary>
    public string Text { get; private set; } = "";
    /// <summary>The decoded picture of a picture request that succeeded.</summary>
    public Texture? Texture { get; private set; }

    /// <summary>Raised on the main loop when the request is done.</summary>
    public event Action<WebGet>? Completed;

    /// <summary>Set on the worker once the result waits for the main loop (tests).</summary>
    internal volatile bool Arrived;

    internal void Finish(WebReply reply, Texture? picture, string? pictureError)
    {
        Status = reply.Status;
        Bytes = reply.Body;
        Text = Decode(reply.Body, reply.Charset);
        Texture = picture;
        Error = reply.Failure
            ?? (reply.Status is < 200 or > 299 ? $"HTTP {reply.Status} {reply.Reason}".TrimEnd() : null)
            ?? pictureError;
        IsDone = true;
        if (Error != null) Log.Info($"web: {Url}: {Error}");
        try { Completed?.Invoke(this); }
        catch (Exception e) { Log.Error($"web completion handler for {Url} failed: {e}"); }
    }

    static string Decode(byte[] body, string? charset)
    {
        if (body.Length == 0) return "";
        var enc = Encoding.UTF8;
        if (!string.IsNullOrEmpty(charset))
        {
            try { enc = Encoding.GetEncoding(charset.Trim('"')); } catch (ArgumentException) { }
        }
        var text = enc.GetString(body);
        return text.Length > 0 && text[0] == '\uFEFF' ? text[1..] : text;
    }

    public override string ToString() => $"WebGet({Url}{(IsDone ? Error == null ? " done" : " failed: " + Error : "")})";
}
