namespace Mudguard.Engine.Web;

/// <summary>What came back from a GET: a status and body, or why there is none.</summary>
public sealed record WebReply(int Status, string Reason, byte[] Body, string? Charset, string? Failure)
{
    public static WebReply Failed(string why) => new(0, "", Array.Empty<byte>(), null, why);
}
