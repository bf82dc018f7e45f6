using System.Collections;
using Mudguard.Engine.Testing;

namespace Mudguard.Engine.Tests.Web;

using Mudguard.Engine.Core;
using Mudguard.Engine.Pictures;
using Mudguard.Engine.Presentation;
using Mudguard.Engine.Web;

[Collection("Runtime")]
public sealed class WebRequestTests : IDisposable
{
    readonly LoopbackServer server = new();
    readonly Headless game = new();
    static readonly byte[] Png = MakePng();

    static byte[] MakePng()
    {
        var t = new Texture("p", 3, 2);
        t.Fill(Color.Bytes(10, 200, 30));
        t[2, 1] = Color.Bytes(255, 0, 0, 128);
        return PictureCodec.EncodePng(t);
    }

    public WebRequestTests()
    {
        server.Reply("/text", 200, "version 21\n")
            .Reply("/pic", 200, Png, "image/png")
            .Reply("/page", 200, "<html>not a picture</html>")
            .Reply("/hugepng", 200, Pictures.HostilePictures.HugePng(), "image/png")
            .Reply("/hugejpeg", 200, Pictures.HostilePictures.HugeJpeg(), "image/jpeg")
            .Reply("/error", 500, "boom")
            .Reply("/big", 200, new byte[5000], sendLength: false)
            .Reply("/bigdeclared", 200, new byte[5000])
            .Silent("/hang")
            .Drip("/drip");
    }

    public void Dispose() => server.Dispose();

    /// <summary>Waits (real time) for the worker to finish, then checks the result only shows up in a frame.</summary>
    WebGet Settle(WebGet req, params WebGet[] more)
    {
        var all = more.Prepend(req).ToArray();
        var until = DateTime.UtcNow.AddSeconds(10);
        while (!all.All(r => r.Arrived) && DateTime.UtcNow < until) Thread.Sleep(5);
        Assert.All(all, r => Assert.True(r.Arrived, "the request never finished on its worker"));
        Assert.All(all, r => Assert.False(r.IsDone));
        game.Step();
        Assert.All(all, r => Assert.True(r.IsDone));
        return req;
    }

    [Fact]
    public void TextArrivesOnTheMainLoopAtTheStartOfAFrame()
    {
        var req = WebRequests.GetText(server.Url("/text"), 5f);
        var mainThread = Environment.CurrentManagedThreadId;
        var seenOn = -1;
        req.Completed += r => seenOn = Environment.CurrentManagedThreadId;
        Settle(req);
        Assert.Null(req.Error);
        Assert.Equal(200, req.Status);
        Assert.Equal("version 21\n", req.Text);
        Assert.Equal(mainThread, seenOn);
    }

    [Fact]
    public void PictureIsDecodedIntoATexture()
    {
        var req = Settle(WebRequests.GetPicture(server.Url("/pic"), 5f));
        Assert.True(req.Succeeded);
        Assert.Equal((3, 2), (req.Texture!.Width, req.Texture.Height));
        Assert.Equal(Color.Bytes(255, 0, 0, 128), req.Texture[2, 1]);
        Assert.Equal(Png, req.Bytes);
    }

    [Theory]
    [InlineData("/error", 0.5f, 10_000, "HTTP 500")]
    [InlineData("/page", 0.5f, 10_000, "not a picture")]
    [InlineData("/hang", 0.3f, 10_000, "timed out")]
    [InlineData("/drip", 0.5f, 10_000, "timed out")]
    [InlineData("/big", 2f, 1000, "larger than 1000")]
    [InlineData("/bigdeclared", 2f, 1000, "larger than 1000")]
    [InlineData("/nothing-here", 2f, 10_000, "HTTP 404")]
    [InlineData("/hugepng", 2f, 1 << 20, "PNG size 16384x16384 is over 4194304 pixels")]
    [InlineData("/hugejpeg", 2f, 10_000, "JPEG size 65535x65535 is over 4194304 pixels")]
    public void FailuresEndTheRequestWithAReason(string path, float timeout, long maxBytes, string reason)
    {
        var req = Settle(WebRequests.GetPicture(server.Url(path), timeout, maxBytes));
        Assert.False(req.Succeeded);
        Assert.Contains(reason, req.Error);
        Assert.Null(req.Texture);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("levels/currentversion.php")]
    [InlineData("")]
    public void AddressesThatAreNotHttpFailWithoutAnyRequest(string url)
    {
        var req = Settle(WebRequests.GetText(url));
        Assert.StartsWith("bad address", req.Error);
    }

    [Fact]
    public void NoServerListeningIsANetworkError()
    {
        var closed = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        closed.Start();
        var port = ((System.Net.IPEndPoint)closed.LocalEndpoint).Port;
        closed.Stop();
        var req = Settle(WebRequests.GetText($"http://127.0.0.1:{port}/x", 5f));
        Assert.False(req.Succeeded);
        Assert.Equal(0, req.Status);
        Assert.False(string.IsNullOrEmpty(req.Error));
    }

    sealed class Waiter : Component
    {
        public string? Got;
        public int Thread = -1;
        public IEnumerator Fetch(string url)
        {
            var req = WebRequests.GetText(url, 5f);
            yield return req;
            Got = req.Text;
            Thread = Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void RoutinesCanWaitOnARequest()
    {
        var w = new SceneObject("promo").Add<Waiter>();
        w.StartRoutine(w.Fetch(server.Url("/text")));
        var until = DateTime.UtcNow.AddSeconds(10);
        while (w.Got == null && DateTime.UtcNow < until) { game.Step(); Thread.Sleep(2); }
        Assert.Equal("version 21\n", w.Got);
        Assert.Equal(Environment.CurrentManagedThreadId, w.Thread);
    }

    [Fact]
    public void AStandInTransportServesTestsAndIsPutBackOnReset()
    {
        var fake = new FakeWebTransport().Serve("http://promo.test/list.xml", "<apps/>").Fail("http://promo.test/pic.png");
        WebRequests.Transport = fake;
        var list = WebRequests.GetText("http://promo.test/list.xml");
        var pic = WebRequests.GetPicture("http://promo.test/pic.png");
        Settle(list, pic);
        Assert.Equal("<apps/>", list.Text);
        Assert.Equal("network unreachable", pic.Error);
        // Each request goes out from its own worker, so the order they reach the transport is not fixed.
        Assert.Equal(new[] { "http://promo.test/list.xml", "http://promo.test/pic.png" }, fake.Asked.Order());
        new Headless();
        Assert.IsType<HttpTransport>(WebRequests.Transport);
    }
}
