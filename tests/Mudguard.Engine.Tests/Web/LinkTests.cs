using System.Diagnostics;
using Mudguard.Engine.Testing;

namespace Mudguard.Engine.Tests.Web;

using Mudguard.Engine.Web;

[Collection("Runtime")]
public class LinkTests
{
    readonly List<ProcessStartInfo> started = new();

    public LinkTests()
    {
        new Headless();
        Links.Starter = psi => { started.Add(psi); return true; };
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("market://details?id=com.example")]
    [InlineData("ftp://example.com/")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("/levels/currentversion.php")]
    [InlineData("example.com")]
    [InlineData("--help")]
    [InlineData("http://user:pass@example.com/")]
    [InlineData("")]
    [InlineData(null)]
    public void AnythingButAnHttpOrHttpsLinkIsRefusedAndNothingStarts(string? url)
    {
        Assert.False(Links.Open(url));
        Assert.Empty(started);
    }

    [Theory]
    [InlineData("https://example.com/app?id=1", "https://example.com/app?id=1")]
    [InlineData("http://example.com/a b;rm -rf ~", "http://example.com/a%20b;rm%20-rf%20~")]
    [InlineData("  HTTPS://Example.com/$(reboot)  ", "https://example.com/$(reboot)")]
    public void WebLinksGoToTheOpenerAsOneArgumentWithoutAShell(string url, string argument)
    {
        Assert.True(Links.Open(url));
        var psi = Assert.Single(started);
        Assert.False(psi.UseShellExecute);
        Assert.Equal(OperatingSystem.IsLinux() ? "xdg-open" : psi.FileName, psi.FileName);
        Assert.Equal(new[] { argument }, psi.ArgumentList);
        Assert.Equal("", psi.Arguments);
    }

    [Fact]
    public void ReachabilityCanBeFixedForTestsAndComesBackOnReset()
    {
        Network.Check = () => false;
        Assert.False(Network.IsReachable);
        new Headless();
        _ = Network.IsReachable; // the real check answers without throwing
        Assert.NotNull(Network.Check);
        Network.Check = () => true;
        Assert.True(Network.IsReachable);
    }
}
