/*
 * Checks how FileSettingsStore survives damaged, missing or half-written files, working on real
 * files in a temporary folder. A save turns the settings file it replaces into the good copy, so
 * after two saves the copy is one step behind: this is why tests write 7300 and then 7400 and tell
 * from the coins which file was read. Calling Open again stands for a new start of the program,
 * since the new store has only the disk to read. Long texts sit in the value folder, and both the
 * settings file and its good copy may refer to them.
 */
using System.Text;

namespace Mudguard.Engine.Tests.Settings;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;

/// <summary>The last good copy beside the settings file, and the long texts kept in value files of their own.</summary>
[Collection("Runtime")]
public class SettingsRecoveryTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so neither the folder nor the log
    /// lines carry over from one test to the next.
    /// </summary>
    readonly TempFolder dir = new();
    readonly List<string> logLines = new();

    /// <summary>
    /// The log's sink and quiet flag are static, so Dispose must put them back. Classes in the same
    /// xUnit collection do not run in parallel, which keeps others in "Runtime" from logging into
    /// this list.
    /// </summary>
    public SettingsRecoveryTests() { Log.Sink = logLines.Add; Log.Quiet = true; }

    public void Dispose()
    {
        Log.Sink = null; Log.Quiet = false;
        dir.Dispose();
    }

    FileSettingsStore Open() => new(dir.Path);
    string SettingsPath => dir.File("settings.txt");
    string ValueFolder => dir.File("settings.txt.values");
    /// <summary>
    /// Gives bare names in sorted order, so two calls can be compared directly. A folder not made
    /// yet counts as empty.
    /// </summary>
    string[] ValueFiles() => Directory.Exists(ValueFolder) ? Directory.GetFiles(ValueFolder).Select(Path.GetFileName).OfType<string>().Order().ToArray() : [];

    /// <summary>
    /// Builds a text of at least size characters that differs by n, so one level can't pass for
    /// another. The ü and the emoji take several bytes in UTF-8, so its byte count is larger than
    /// its character count.
    /// </summary>
    static string Level(int n, int size = 6000)
    {
        var sb = new StringBuilder("<level n=\"").Append(n).Append("\">");
        while (sb.Length < size) sb.Append("<o k=\"ramp\" x=\"").Append(sb.Length).Append("\" y=\"2.5\" ü=\"🏍\"/>\n");
        return sb.Append("</level>").ToString();
    }

    /// <summary>
    /// Eighty texts of 6000 characters come to about 480,000, so a settings file below 16 KB can't
    /// be holding them. Unchanged names and write times show that the coin change left the value
    /// files alone.
    /// </summary>
    [Fact]
    public void LongTextsLiveInValueFilesSoACoinChangeRewritesOnlyTheSmallFile()
    {
        var s = Open();
        for (int n = 1; n <= 80; n++)
        {
            s.SetString($"{100000 + n}", Level(n));
            s.SetInt($"{100000 + n}skyboxnumber", n % 4);
        }
        s.SetString("short", "AQEAAAA=");
        var files = ValueFiles();
        Assert.Equal(80, files.Length);
        // Taken before the coin change; a value file rewritten with the same content would still
        // show up here.
        var stamps = files.Select(f => File.GetLastWriteTimeUtc(Path.Combine(ValueFolder, f))).ToList();

        s.SetInt("totalCoins_ZT", 5500);

        Assert.Equal(files, ValueFiles());
        Assert.Equal(stamps, files.Select(f => File.GetLastWriteTimeUtc(Path.Combine(ValueFolder, f))));
        Assert.True(new FileInfo(SettingsPath).Length < 16 * 1024, $"settings.txt is {new FileInfo(SettingsPath).Length} bytes");
        Assert.Contains("s \"short\" \"AQEAAAA=\"", File.ReadAllText(SettingsPath));
        var r = Open();
        for (int n = 1; n <= 80; n++) Assert.Equal(Level(n), r.GetString($"{100000 + n}"));
        Assert.Equal(5500, r.GetInt("totalCoins_ZT"));
        Assert.Empty(logLines);
    }

    /// <summary>
    /// After the second text is saved, the settings file names its file while the good copy still
    /// names the first, so two remain. The coin save moves the good copy on by one, and only then
    /// may the first file go. Deleting it sooner would leave the good copy pointing at nothing.
    /// </summary>
    [Fact]
    public void AReplacedTextsOldFileGoesOnceNeitherTheFileNorItsGoodCopyNamesIt()
    {
        var s = Open();
        s.SetString("123456", Level(1));
        var first = Assert.Single(ValueFiles());
        s.SetString("123456", Level(2));
        // The good copy still names the first text's file.
        Assert.Equal(2, ValueFiles().Length);
        s.SetInt("coins", 1);
        Assert.DoesNotContain(first, ValueFiles());
        Assert.Single(ValueFiles());
        // A text that grows past the limit goes out, one that shrinks comes back in, and both read back.
        s.SetString("123456", "short now");
        // Further saves push the last settings that named the long text out of the good copy,
        // which frees its value file.
        s.SetInt("coins", 2);
        s.SetInt("coins", 3);
        Assert.Empty(ValueFiles());
        Assert.Equal("short now", Open().GetString("123456"));
    }

    [Fact]
    public void ASettingsFileOfTheOldFormWithTextsInlineLoadsAndMovesThemOutWithoutLoss()
    {
        var values = new Dictionary<string, object> { ["123456"] = Level(7), ["654321"] = Level(8, 3000), ["totalCoins_ZT"] = 9100, ["v"] = 0.5f };
        // Write puts the texts inline, so changing the number in the header is enough to make a
        // file of the old form.
        var old = SettingsFileFormat.Write(values).Replace("mudguard-settings 2", "mudguard-settings 1");
        File.WriteAllText(SettingsPath, old);

        var s = Open();

        Assert.Equal(SettingsLoadNote.None, s.LoadNote);
        // The 3000-character text moves out as well as the 6000-character one, while the numbers
        // stay in the settings file.
        Assert.Equal(2, ValueFiles().Length);
        Assert.DoesNotContain("<level", File.ReadAllText(SettingsPath));
        // The old file is the good copy now, whole as it was.
        Assert.Equal(old, File.ReadAllText(s.GoodCopyPath));
        var r = Open();
        Assert.Equal(Level(7), r.GetString("123456"));
        Assert.Equal(Level(8, 3000), r.GetString("654321"));
        Assert.Equal(9100, r.GetInt("totalCoins_ZT"));
        Assert.Empty(logLines);
    }

    /// <summary>
    /// A lone surrogate has no UTF-8 form, and encoding it would normally put a replacement
    /// character in its place. The text must therefore stay inline despite its length, and still
    /// read back exactly.
    /// </summary>
    [Fact]
    public void ALongTextThatIsNotValidUtf8StaysInTheSettingsFile()
    {
        var odd = Level(3) + "\ud800";
        Open().SetString("123456", odd);
        Assert.Empty(ValueFiles());
        Assert.Equal(odd, Open().GetString("123456"));
    }

    /// <summary>
    /// Each row holds a label, the damage to apply and the coins expected afterwards. Cutting 12
    /// characters into the coins line leaves i "coins" 74, which must not be taken as 74 coins: the
    /// line is incomplete, so the copy's 7300 wins. Where the line is whole, 7400 wins.
    /// </summary>
    public static TheoryData<string, Func<string, string>, int> Damages => new()
    {
        // The damaged file's readable lines are newer than the good copy and win; the rest comes from the copy.
        { "a bad line", t => t.Replace("i \"coins\"", "i \"coins\" zz\ni \"coins\""), 7400 },
        { "the end line missing", t => t[..t.IndexOf("end ", StringComparison.Ordinal)], 7400 },
        { "cut inside the coins line", t => t[..(t.IndexOf("i \"coins\"", StringComparison.Ordinal) + 12)], 7300 },
        { "cut before the coins line", t => t[..t.IndexOf("i \"coins\"", StringComparison.Ordinal)], 7300 },
        { "not a settings file at all", _ => "PK\u0003\u0004 zipped by accident", 7300 },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedFileIsRestoredFromTheLastGoodCopyTopUpByItsReadableLines(string why, Func<string, string> damage, int coins)
    {
        // The order of saves matters: the last one leaves 7400 in the settings file and 7300, with
        // the name and the text, in the good copy.
        var s = Open();
        s.SetString("123456", Level(1));
        s.SetInt("coins", 7300);
        s.SetString("name", "Ann");
        s.SetInt("coins", 7400);
        File.WriteAllText(SettingsPath, damage(File.ReadAllText(SettingsPath)));

        var r = Open();

        Assert.Equal(SettingsLoadNote.Restored, r.LoadNote);
        Assert.NotNull(r.DamagedFileMovedTo);
        Assert.Equal(coins, r.GetInt("coins"));
        Assert.Equal(Level(1), r.GetString("123456"));
        Assert.Equal("Ann", r.GetString("name"));
        Assert.Contains(logLines, l => l.Contains("last good copy"));
        // Told once.
        Assert.Equal(SettingsLoadNote.Restored, r.TakeLoadNote());
        // Taking the note clears it, so a second call finds None.
        Assert.Equal(SettingsLoadNote.None, r.TakeLoadNote());
        // Written whole at once: the next start is an ordinary one.
        var next = Open();
        Assert.Equal(SettingsLoadNote.None, next.LoadNote);
        Assert.Equal(coins, next.GetInt("coins"));
        Assert.Equal(Level(1), next.GetString("123456"));
        // The label only tells the cases apart in the test output; the discard counts as a use of
        // the parameter.
        _ = why;
    }

    [Fact]
    public void AByteOrderMarkIsNoDamage()
    {
        Open().SetInt("coins", 7400);
        // Puts the three bytes of the UTF-8 byte order mark in front of an otherwise unchanged
        // file.
        File.WriteAllBytes(SettingsPath, [0xEF, 0xBB, 0xBF, .. File.ReadAllBytes(SettingsPath)]);
        var s = Open();
        Assert.Equal(7400, s.GetInt("coins"));
        Assert.Equal(SettingsLoadNote.None, s.LoadNote);
        Assert.Null(s.DamagedFileMovedTo);
        Assert.Empty(logLines);
    }

    [Fact]
    public void AFileFarTooLargeIsRefusedUnreadAndTheGoodCopyStandsIn()
    {
        var s = Open();
        s.SetInt("coins", 7300);
        s.SetInt("coins", 7400);
        // Sparse: 1.1 GB on paper, next to nothing on disk; past what a text can hold.
        using (var fs = new FileStream(SettingsPath, FileMode.Open)) fs.SetLength(1_100_000_000);

        var r = Open();

        Assert.Equal(7300, r.GetInt("coins"));
        Assert.Equal(SettingsLoadNote.Restored, r.LoadNote);
        // Single also fails if more than one line was logged.
        Assert.Contains("more than a settings file may hold", logLines.Single());
        // The full length shows that the refused file was moved aside as it was, not cut or copied
        // in part.
        Assert.Equal(1_100_000_000, new FileInfo(r.DamagedFileMovedTo!).Length);
        File.Delete(r.DamagedFileMovedTo!);
    }

    /// <summary>
    /// With the settings file gone the newest save is lost, so 7300 is the best to be had. The file
    /// must exist again right after opening, before anything new is set.
    /// </summary>
    [Fact]
    public void AMissingFileIsRestoredFromTheGoodCopy()
    {
        var s = Open();
        s.SetInt("coins", 7300);
        s.SetInt("coins", 7400);
        File.Delete(SettingsPath);
        var r = Open();
        Assert.Equal(7300, r.GetInt("coins"));
        Assert.Equal(SettingsLoadNote.Restored, r.LoadNote);
        Assert.True(File.Exists(SettingsPath));
    }

    [Fact]
    public void AWriteCutOffBetweenItsRenamesIsTakenWholeAndSilently()
    {
        var s = Open();
        s.SetInt("coins", 7300);
        s.SetInt("coins", 7400);
        // What a kill after the old file became the good copy leaves: the new file under its temporary name.
        File.Move(SettingsPath, dir.File("settings.txt.new"));
        File.Move(s.GoodCopyPath, SettingsPath + ".good", overwrite: true);
        var r = Open();
        // The temporary file holds the newer save and is complete, so it is preferred to the good
        // copy's 7300.
        Assert.Equal(7400, r.GetInt("coins"));
        Assert.Equal(SettingsLoadNote.None, r.LoadNote);
        // The temporary name must be gone: its file has become settings.txt, and the good copy
        // remains.
        Assert.Equal(new[] { "settings.txt", "settings.txt.good" }, dir.Names());
        Assert.Empty(logLines);
    }

    /// <summary>
    /// The settings file names the second text's file and the good copy the first's. Once the
    /// second is cut to 100 characters, the key falls back to the older text instead of vanishing.
    /// </summary>
    [Fact]
    public void ADamagedValueFileIsSetAsideAndItsKeyKeepsTheGoodCopysText()
    {
        var s = Open();
        s.SetString("123456", Level(1));
        s.SetString("123456", Level(2));
        // Found by content, so the test doesn't depend on how value files are named.
        var second = Path.Combine(ValueFolder, ValueFiles().Single(f => File.ReadAllText(Path.Combine(ValueFolder, f)) == Level(2)));
        File.WriteAllText(second, Level(2)[..100]);

        var r = Open();

        Assert.Equal(Level(1), r.GetString("123456"));
        Assert.Equal(SettingsLoadNote.Restored, r.LoadNote);
        Assert.Contains(ValueFiles(), f => f.Contains(".damaged-"));
        Assert.Contains(logLines, l => l.Contains("do not match"));
        // Another start still gives the first text, so the fallback lasts beyond the store that
        // made it.
        Assert.Equal(Level(1), Open().GetString("123456"));
    }

    [Fact]
    public void WithNoGoodCopyADamagedValueFileLosesOnlyItsKey()
    {
        // Written by hand: the e line names a value file that does not exist, and no good copy
        // stands beside it. The coins line must still be read, so the note is PartlyRead, not
        // Restored.
        File.WriteAllText(SettingsPath, "mudguard-settings 2\ne \"123456\" 0123456789abcdef0123456789abcdef.txt\ni \"coins\" 7400\nend 2\n");
        var s = Open();
        Assert.False(s.HasKey("123456"));
        Assert.Equal(7400, s.GetInt("coins"));
        Assert.Equal(SettingsLoadNote.PartlyRead, s.LoadNote);
    }

    /// <summary>
    /// A folder already held gives null, not an exception. Disposing the first lock at the end of
    /// its block lets the folder be taken again.
    /// </summary>
    [Fact]
    public void TheFolderLockKeepsASecondHolderOutUntilTheFirstLetsGo()
    {
        using (var first = DataFolderLock.TryTake(dir.Path))
        {
            Assert.NotNull(first);
            Assert.Null(DataFolderLock.TryTake(dir.Path));
            // The lock is the folder's only: the settings store still opens there, as the tests' stores do.
            Open().SetInt("coins", 1);
        }
        using var again = DataFolderLock.TryTake(dir.Path);
        Assert.NotNull(again);
    }
}
