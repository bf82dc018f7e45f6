using System.Diagnostics;
using System.Text;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Startup;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared.stored;

/// <summary>
/// The game started on a data folder of the test's own, holding what a player's folder can hold
/// after a text editor, a full disk, a cut-off copy or a second copy of the game got at it.
/// </summary>
[Collection("Runtime")]
public class DataFolderStartTests : IDisposable
{
    const string Code = "123456";

    readonly string folder = Path.Combine(Path.GetTempPath(), "mudguard-start-" + Guid.NewGuid().ToString("N"));
    GameHarness? game;

    public void Dispose()
    {
        game?.Dispose();
        try { Directory.Delete(folder, true); } catch (DirectoryNotFoundException) { }
    }

    string SettingsPath => Path.Combine(folder, FileSettingsStore.DefaultFileName);

    static string LevelText()
    {
        var sb = new StringBuilder("<?xml version=\"1.0\"?>\n<level>\n");
        for (int i = 0; i < 60; i++) sb.Append($"  <el><name>ramp{i}</name><x>{i * 4.5}</x><y>1.25</y></el>\n");
        return sb.Append("</level>\n").ToString();
    }

    /// <summary>The real start: the settings file of the data folder, then the first screen.</summary>
    GameHarness Start()
    {
        game?.Dispose();
        game = new GameHarness(new FileSettingsStore(folder));
        game.Load(PromotionScene.SceneName);
        game.Step(2);
        return game;
    }

    /// <summary>A player who saved a level and earned coins over two changes: the good copy holds 7300, the file 7400.</summary>
    void Play()
    {
        Start();
        PlayerPrefManager.setStrVal(Code, LevelText());
        CodeList.AppendStored(StoredKeys.CreatedLevels, Code);
        StoreManager.AddCoins(2300, false);
        StoreManager.AddCoins(100, false);
        Assert.Equal(7400, StoreManager.GetCoins());
    }

    ProgressNotice? Notice() => game!.Runtime.AllObjects.Select(o => o.Get<ProgressNotice>()).OfType<ProgressNotice>().SingleOrDefault(n => !n.Owner.IsDestroyed);

    static void CutAt(string path, string marker, int extra)
    {
        var text = File.ReadAllText(path);
        File.WriteAllText(path, text[..(text.IndexOf(marker, StringComparison.Ordinal) + extra)]);
    }

    public static TheoryData<string, Action<string>, int> Damages => new()
    {
        // A damaged file's lines that still read are newer than the good copy and win over it.
        { "a bad line from a text editor", p => File.WriteAllText(p, File.ReadAllText(p).Replace("\ni ", "\n?? broken\ni ")), 7400 },
        { "the end line missing", p => CutAt(p, "end ", 0), 7400 },
        { "cut off inside the coins line", p => CutAt(p, "i \"totalCoins_ZT\" 74", 19), 7300 },
        { "zeros over the file", p => File.WriteAllBytes(p, new byte[new FileInfo(p).Length]), 7300 },
        // Over 1 GB on paper (sparse): refused unread, where reading it once aborted every start.
        { "far too large", p => { using var fs = new FileStream(p, FileMode.Open); fs.SetLength(1_100_000_000); }, 7300 },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedSettingsFileIsRestoredFromTheLastGoodCopyAndThePlayerIsToldOnce(string why, Action<string> damage, int coins)
    {
        Play();
        damage(SettingsPath);

        var g = Start();

        Assert.Equal(coins, StoreManager.GetCoins());
        Assert.Equal(LevelText(), PlayerPrefManager.getStrVal(Code, ""));
        Assert.Equal(Code, PlayerPrefManager.getStrVal(StoredKeys.CreatedLevels, ""));
        var damaged = Assert.Single(Directory.GetFiles(folder, "settings.txt.damaged-*"));
        Assert.Equal(ProgressNotice.Restored, Notice()?.Message);

        // Once: the next scenes keep the one card, the first screen again makes none, and it goes after its time.
        g.Load(SplashScene.SceneName);
        g.Load(PromotionScene.SceneName);
        Assert.Single(g.Runtime.AllObjects, o => o.Get<ProgressNotice>() != null && !o.IsDestroyed);
        g.StepSeconds(ProgressNotice.Seconds + 0.5f);
        Assert.Null(Notice());

        // The next start is an ordinary one, with nothing lost.
        Start();
        Assert.Null(Notice());
        Assert.Equal(coins, StoreManager.GetCoins());
        Assert.Equal(LevelText(), PlayerPrefManager.getStrVal(Code, ""));
        File.Delete(damaged);
        _ = why;
    }

    [Fact]
    public void AByteOrderMarkFromATextEditorIsNoDamage()
    {
        Play();
        File.WriteAllBytes(SettingsPath, [0xEF, 0xBB, 0xBF, .. File.ReadAllBytes(SettingsPath)]);
        var g = Start();
        Assert.Equal(7400, StoreManager.GetCoins());
        Assert.Null(Notice());
        Assert.Empty(Directory.GetFiles(folder, "*damaged*"));
        Assert.DoesNotContain(g.LogLines, l => l.StartsWith("warning: settings"));
    }

    [Fact]
    public void WithNoGoodCopyEveryLineThatStillReadsIsKeptAndThePlayerIsToldSo()
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(SettingsPath, "mudguard-settings 1\ni \"totalCoins_ZT\" 7400\ni \"QnLevelData1\" x9\ni \"QnLevelData2\" 6\n");
        Start();
        Assert.Equal(7400, StoreManager.GetCoins());
        Assert.Equal(6, game!.Settings.GetInt("QnLevelData2"));
        Assert.False(game.Settings.HasKey("QnLevelData1"));
        Assert.Equal(ProgressNotice.PartlyRead, Notice()?.Message);
    }

    [Fact]
    public void ASettingsFileOfTodayWithEightyLevelsInlineLoadsAndMovesThemOutWithoutLoss()
    {
        Directory.CreateDirectory(folder);
        var values = new Dictionary<string, object> { [StoredKeys.Coins.Name] = 9100 };
        for (int n = 0; n < 80; n++)
        {
            values[$"{200000 + n}"] = LevelText() + n;
            values[StoredKeys.LevelTheme($"{200000 + n}")] = n % 4;
        }
        values[StoredKeys.CreatedLevels.Name] = string.Join("_", Enumerable.Range(200000, 80));
        File.WriteAllText(SettingsPath, SettingsFileFormat.Write(values).Replace("mudguard-settings 2", "mudguard-settings 1"));

        Start();
        Assert.Null(Notice());
        StoreManager.AddCoins(1, false);

        Start();
        Assert.Equal(9101, StoreManager.GetCoins());
        for (int n = 0; n < 80; n++)
        {
            Assert.Equal(LevelText() + n, PlayerPrefManager.getStrVal($"{200000 + n}", ""));
            Assert.Equal(n % 4, PlayerPrefManager.getIntVal(StoredKeys.LevelTheme($"{200000 + n}"), -1));
        }
        Assert.True(new FileInfo(SettingsPath).Length < 8 * 1024, $"settings.txt still holds {new FileInfo(SettingsPath).Length} bytes");
    }

    /// <summary>Files of reminders, with that many blanks after them.</summary>
    public static TheoryData<string, int> DamagedNotifications => new()
    {
        { "{ \"version\": 1, \"channels\": [ null ], \"scheduled\": [] }", 0 },
        { "{ \"version\": 1, \"channels\": [], \"scheduled\": [ null ] }", 0 },
        { "{ \"version\": 1, \"channels\": [ { \"id\": null, \"name\": \"n\", \"description\": \"d\", \"importance\": \"high\" } ], \"scheduled\": [] }", 0 },
        // Whole, but far larger than any list of reminders: not read at all.
        { "{ \"version\": 1, \"channels\": [], \"scheduled\": [] }", 5 << 20 },
    };

    [Theory]
    [MemberData(nameof(DamagedNotifications))]
    public void ANotificationsFileWithEmptyEntriesIsSetAsideAndTheGameStartsWithoutIt(string json, int blanks)
    {
        Directory.CreateDirectory(folder);
        var content = json + new string(' ', blanks);
        File.WriteAllText(Path.Combine(folder, "notifications.json"), content);

        var g = Start();

        var aside = Assert.Single(Directory.GetFiles(folder, "notifications.json.damaged-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Contains(g.LogLines, l => l.Contains("notifications: cannot read"));
        // The reminders' channel was made anew in a whole file.
        Assert.Contains("channel_id", File.ReadAllText(Path.Combine(folder, "notifications.json")));
        g.StepSeconds(2);
    }

    [Fact]
    public void ASecondCopyOnTheSameDataFolderSaysSoAndExitsWithoutWriting()
    {
        Play();
        game!.Dispose();
        game = null;
        using (var first = DataFolderLock.TryTake(folder))
        {
            Assert.NotNull(first);
            // Every file but the lock itself, which not even a reader can open while it is held.
            string[] Files() => Directory.GetFiles(folder).Where(f => f != first!.FilePath).Order().ToArray();
            var before = Files().ToDictionary(f => f, File.ReadAllBytes);
            var (code, err) = RunGame("--data", folder);
            Assert.Equal(Mudguard.Desktop.Program.FolderInUse, code);
            Assert.Contains("already running with the data folder", err);
            Assert.Equal(before.Keys, Files());
            Assert.All(before, f => Assert.Equal(f.Value, File.ReadAllBytes(f.Key)));
        }
        // Once the first copy is gone the folder is free again (here the next stop is the missing display).
        var (again, message) = RunGame("--data", folder);
        Assert.Equal(2, again);
        Assert.Contains("no display", message);
    }

    /// <summary>The desktop program without a display, as a copy of the game started from a terminal.</summary>
    static (int Code, string Stderr) RunGame(params string[] args)
    {
        var info = new ProcessStartInfo(Mudguard.Engine.Tests.Settings.DotnetHost.Path()) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add("exec");
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Mudguard.dll"));
        foreach (var a in args) info.ArgumentList.Add(a);
        info.Environment.Remove("DISPLAY");
        info.Environment.Remove("WAYLAND_DISPLAY");
        using var p = Process.Start(info)!;
        var err = p.StandardError.ReadToEndAsync();
        _ = p.StandardOutput.ReadToEndAsync();
        if (!p.WaitForExit(60_000)) { p.Kill(true); throw new Xunit.Sdk.XunitException("the game did not exit"); }
        return (p.ExitCode, err.Result);
    }
}
