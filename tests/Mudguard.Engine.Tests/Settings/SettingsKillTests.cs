using System.Diagnostics;
using Mudguard.SettingsKillProbe;

namespace Mudguard.Engine.Tests.Settings;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;

/// <summary>
/// A child process writes settings in a loop and is killed at random moments; the file must then
/// hold exactly the state after one of its writes, every key with its old or its new value.
/// </summary>
[Collection("Runtime")]
public class SettingsKillTests : IDisposable
{
    readonly TempFolder dir = new();
    readonly List<string> logLines = new();

    public SettingsKillTests() { Log.Sink = logLines.Add; Log.Quiet = true; }

    public void Dispose()
    {
        Log.Sink = null; Log.Quiet = false;
        dir.Dispose();
    }

    [Fact]
    public void KillingAWriterNeverLeavesABrokenFile() => KillInRounds(levels: false);

    /// <summary>The same with texts the size of player levels, each in a value file of its own beside the settings file.</summary>
    [Fact]
    public void KillingAWriterOfPlayerLevelsNeverLeavesABrokenFileOrALostLevel() => KillInRounds(levels: true);

    void KillInRounds(bool levels)
    {
        var seed = Environment.TickCount;
        var random = new Random(seed);
        long last = -1;
        var advancedRounds = 0;
        for (int round = 0; round < 10; round++)
        {
            var killAfterMs = random.Next(1, 250);
            RunAndKill(killAfterMs, levels);

            var store = new FileSettingsStore(dir.Path);
            Assert.True(store.DamagedFileMovedTo == null && store.LoadNote == SettingsLoadNote.None,
                $"round {round} (seed {seed}, kill after {killAfterMs} ms): {string.Join(" | ", logLines)}");
            if (levels) CheckValueFiles(store, round);
            long now;
            try { now = WriteLoop.LastWrite(store, levels); }
            catch (InvalidDataException e) { throw new Xunit.Sdk.XunitException($"round {round} (seed {seed}): {e.Message}"); }
            Assert.True(now >= last, $"round {round}: the file went back from write {last} to {now}");
            if (now > last) advancedRounds++;
            last = now;
        }
        Assert.Empty(logLines);
        // The writer must really have been busy when it was killed for the test to mean anything.
        Assert.True(advancedRounds >= 5, $"only {advancedRounds} rounds wrote anything (last write {last})");
        Assert.DoesNotContain(dir.Names(), n => n.Contains("damaged"));
    }

    /// <summary>Every text is in a value file, and no file is left over that neither the settings file nor its good copy needs.</summary>
    static void CheckValueFiles(FileSettingsStore store, int round)
    {
        var settings = File.ReadAllText(store.FilePath);
        Assert.DoesNotContain("LLLL", settings);
        var files = Directory.Exists(store.ValueFolder) ? Directory.GetFiles(store.ValueFolder) : [];
        Assert.DoesNotContain(files, f => f.EndsWith(".new", StringComparison.Ordinal) || f.Contains("damaged"));
        Assert.True(files.Length <= 2 * WriteLoop.TextKeyCount, $"round {round}: {files.Length} value files for {WriteLoop.TextKeyCount} texts");
    }

    void RunAndKill(int killAfterMs, bool levels)
    {
        var probe = Path.Combine(AppContext.BaseDirectory, "SettingsKillProbe.dll");
        var info = new ProcessStartInfo(DotnetHost.Path())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add("exec");
        info.ArgumentList.Add(probe);
        info.ArgumentList.Add(dir.Path);
        if (levels) info.ArgumentList.Add("levels");
        using var child = Process.Start(info) ?? throw new InvalidOperationException("probe did not start");
        var ready = child.StandardOutput.ReadLineAsync();
        if (!ready.Wait(TimeSpan.FromSeconds(30)) || ready.Result == null || !ready.Result.StartsWith("ready"))
        {
            var err = child.HasExited ? child.StandardError.ReadToEnd() : "still running";
            try { child.Kill(true); } catch (InvalidOperationException) { }
            throw new Xunit.Sdk.XunitException($"probe never got ready: {err}");
        }
        Thread.Sleep(killAfterMs);
        if (child.HasExited) throw new Xunit.Sdk.XunitException("the probe stopped by itself: " + child.StandardError.ReadToEnd());
        child.Kill(entireProcessTree: true);
        child.WaitForExit();
    }
}
