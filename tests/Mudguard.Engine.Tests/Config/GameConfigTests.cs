/*
 * Tests the three layers a setting can come from: command line over file over registered default.
 * The constructor clears the static overrides and registers the defaults, and each test writes its
 * own ini file and loads it before reading values. xUnit creates a new instance per test, so each
 * has its own temporary folder, which Dispose deletes.
 */
namespace Mudguard.Engine.Tests.Config;

using Mudguard.Engine.Config;
using Mudguard.Engine.Core;
using Mudguard.Engine.Input;

[Collection("Runtime")]
public sealed class GameConfigTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("mudguard-config-").FullName;

    public GameConfigTests()
    {
        GameConfig.ClearOverrides();
        GameConfig.Register("promotion.url", "https://promo.example/apps.xml");
        GameConfig.Register("levelserver.url", "https://levels.example/");
        GameConfig.Register("store.page", "https://store.example/mudguard");
        GameConfig.Register("web.timeout", "10");
    }

    public void Dispose()
    {
        // GameConfig is static, so overrides left here would reach later tests.
        GameConfig.ClearOverrides();
        Directory.Delete(folder, true);
    }

    void WriteIni(string text) => File.WriteAllText(Path.Combine(folder, GameConfig.FileName), text);

    [Fact]
    public void CommandLineBeatsTheFileWhichBeatsTheDefault()
    {
        WriteIni("""
            # local test servers
            promotion.url = http://127.0.0.1:8080/apps.xml
            levelserver.url = http://127.0.0.1:8081/

            [web]
            timeout = "2.5"
            """);
        // Three settings are read: two full keys, and timeout, which its section turns into
        // web.timeout and whose quotes are dropped.
        Assert.Equal(3, GameConfig.LoadFromFolder(folder));
        // Covers both spellings, "--set key=value" and "--set=key=value". The value is split off
        // at the first '=', so "?a=b" survives, and the remaining arguments keep their order.
        var rest = GameConfig.ApplyCommandLine(new[] { "--frames", "60", "--set", "levelserver.url=http://10.0.0.5/x?a=b", "--set=extra.flag=on", "shot.png" });

        Assert.Equal(new[] { "--frames", "60", "shot.png" }, rest);
        Assert.Equal("http://127.0.0.1:8080/apps.xml", GameConfig.Get("promotion.url"));
        Assert.Equal("http://10.0.0.5/x?a=b", GameConfig.Get("levelserver.url"));
        Assert.Equal("https://store.example/mudguard", GameConfig.Get("store.page"));
        Assert.Equal(2.5f, GameConfig.GetFloat("web.timeout"));
        Assert.Equal("on", GameConfig.Get("extra.flag"));
        Assert.Equal(("levelserver.url", "http://10.0.0.5/x?a=b", "command line"), GameConfig.All().Single(s => s.Key == "levelserver.url"));
        Assert.Equal("file", GameConfig.SourceOf("promotion.url"));
        Assert.Equal("default", GameConfig.SourceOf("store.page"));
    }

    [Fact]
    public void MissingFileBrokenLinesAndReloadsLeaveDefaultsStanding()
    {
        Assert.Equal(0, GameConfig.LoadFromFolder(folder));
        Assert.Equal("https://promo.example/apps.xml", GameConfig.Get("promotion.url"));

        // One good line, then three to ignore: no '=', an empty key, and a key with forbidden
        // characters.
        WriteIni("promotion.url = http://a/\njust some words\n= no key\nbad key! = 1\n");
        var lines = new List<string>();
        Log.Sink = lines.Add;
        try { Assert.Equal(1, GameConfig.LoadFromFolder(folder)); }
        finally { Log.Sink = null; }
        Assert.Equal(3, lines.Count(l => l.Contains("ignored")));
        Assert.Equal("http://a/", GameConfig.Get("promotion.url"));

        WriteIni("store.page = http://b/\n");
        // A second load replaces the file layer instead of adding to it, so promotion.url falls
        // back to its default.
        GameConfig.LoadFromFolder(folder);
        Assert.Equal("https://promo.example/apps.xml", GameConfig.Get("promotion.url"));
        Assert.Equal("http://b/", GameConfig.Get("store.page"));
    }

    [Fact]
    public void UnknownSettingIsAFaultNotAnEmptyAddress()
    {
        // The misspelled key is deliberate: it must throw rather than yield an empty text.
        Assert.Throws<KeyNotFoundException>(() => GameConfig.Get("promotion.ulr"));
        Assert.Throws<ArgumentException>(() => GameConfig.Register("has space", "x"));
    }
}
