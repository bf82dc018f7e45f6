/*
 * Checks that the settings store keeps values across reloads, writes each change at once, and
 * recovers what it can from a damaged file. Each test works in its own temporary folder. Open
 * makes a new store on that folder, so writing through one store and reading through another
 * proves that the value went through the file. Warnings are caught in logLines, which lets tests
 * demand one warning or none.
 */
using System.Text;

namespace Mudguard.Engine.Tests.Settings;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;

// Log.Sink is a static, so these share the runtime collection.
[Collection("Runtime")]
public class FileSettingsStoreTests : IDisposable
{
    readonly TempFolder dir = new();
    readonly List<string> logLines = new();

    /// <summary>
    /// xUnit makes a new instance for each test, so folder and log lines start empty; Dispose must
    /// put the static log back for the tests that follow.
    /// </summary>
    public FileSettingsStoreTests() { Log.Sink = logLines.Add; Log.Quiet = true; }

    public void Dispose()
    {
        Log.Sink = null; Log.Quiet = false;
        dir.Dispose();
    }

    FileSettingsStore Open() => new(dir.Path);

    /// <summary>
    /// These are texts that could break a format of quoted strings on single lines: quotes,
    /// backslashes, several kinds of line end, and lone surrogates, which UTF-8 cannot encode as
    /// they are.
    /// </summary>
    public static TheoryData<string> Texts => new()
    {
        "",
        "plain",
        "line one\nline two\r\nline three",
        "she said \"hi\" and left",
        "back\\slash \\n not a newline",
        "tab\there, nul\0, bell\a, escape\u001b",
        "ünïcødé, 日本語, emoji 🏍🏁",
        "line separators \u2028 \u2029 \u0085",
        "lone surrogate \ud800 and \udc00 backwards",
        "  leading and trailing blanks  ",
        "= # end 3 i \"k\" 1",
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void TextsSurviveAReload(string text)
    {
        Open().SetString("key", text);
        Assert.Equal(text, Open().GetString("key"));
    }

    [Fact]
    public void EveryKindAndOddKeysSurviveAReload()
    {
        var s = Open();
        s.SetInt("int max", int.MaxValue);
        s.SetInt("int min", int.MinValue);
        s.SetFloat("third", 1f / 3f);
        s.SetFloat("tiny", float.Epsilon);
        s.SetFloat("neg zero", -0f);
        s.SetFloat("inf", float.NegativeInfinity);
        s.SetFloat("nan", float.NaN);
        s.SetString("key \"with\" quotes\nand a newline", "v");
        s.SetString("", "empty key");
        s.SetInt("100000000asdf", 7);

        var r = Open();
        Assert.Equal(int.MaxValue, r.GetInt("int max"));
        Assert.Equal(int.MinValue, r.GetInt("int min"));
        Assert.Equal(1f / 3f, r.GetFloat("third"));
        Assert.Equal(float.Epsilon, r.GetFloat("tiny"));
        // -0f equals 0f, so only the sign can show that it was kept.
        Assert.True(float.IsNegative(r.GetFloat("neg zero")));
        Assert.Equal(float.NegativeInfinity, r.GetFloat("inf"));
        Assert.True(float.IsNaN(r.GetFloat("nan")));
        Assert.Equal("v", r.GetString("key \"with\" quotes\nand a newline"));
        Assert.Equal("empty key", r.GetString(""));
        Assert.Equal(7, r.GetInt("100000000asdf"));
        Assert.Empty(logLines);
    }

    [Fact]
    public void MissingKeysReadZeroOrEmptyUnlessADefaultIsGiven()
    {
        var s = Open();
        s.SetString("text", "t");
        Assert.False(s.HasKey("nothing"));
        Assert.Equal(0, s.GetInt("nothing"));
        Assert.Equal(0f, s.GetFloat("nothing"));
        Assert.Equal("", s.GetString("nothing"));
        Assert.Equal(5000, s.GetInt("nothing", 5000));
        Assert.Equal("d", s.GetString("nothing", "d"));
        // A key of another kind reads as missing for this kind, but it exists.
        Assert.True(s.HasKey("text"));
        Assert.Equal(9, s.GetInt("text", 9));
    }

    [Fact]
    public void ChangesReachTheFileAtOnceAndOverwriteKindAndDelete()
    {
        var s = Open();
        s.SetString("k", "text");
        s.SetInt("k", 3);
        s.SetInt("gone", 1);
        s.DeleteKey("gone");
        // No save call: another store opened now sees every change.
        var r = Open();
        Assert.Equal(3, r.GetInt("k"));
        // The key now holds an int, so reading it as text gives the empty default and not the old
        // "text".
        Assert.Equal("", r.GetString("k"));
        Assert.False(r.HasKey("gone"));
        // The file before the last write is kept as the last good copy.
        Assert.Equal(new[] { "settings.txt", "settings.txt.good" }, dir.Names());
    }

    [Fact]
    public void WritingTheSameValueAgainDoesNotRewriteTheFile()
    {
        var s = Open();
        s.SetInt("a", 1);
        s.SetFloat("f", 0f);
        s.SetString("t", "x");
        // Taken after the first writes, so that only the repeated ones are measured.
        var writes = s.WriteCount;
        s.SetInt("a", 1);
        s.SetFloat("f", 0f);
        s.SetString("t", "x");
        s.DeleteKey("never there");
        Assert.Equal(writes, s.WriteCount);
        // Equal by value is not enough to skip a write: -0f differs from 0f in its sign, and "1"
        // as text differs from 1 as an int. That makes the two extra writes.
        s.SetFloat("f", -0f);
        s.SetString("a", "1");
        Assert.Equal(writes + 2, s.WriteCount);
    }

    [Fact]
    public void TheFileIsVersionedAndReadable()
    {
        var s = Open();
        s.SetInt("coins", 5500);
        s.SetString("name", "A \"b\"\nc");
        var text = File.ReadAllText(s.FilePath);
        // After the version line comes one entry to a line: a letter for the kind, the quoted key,
        // the value. The newline in the text is escaped so that its entry stays on one line, and
        // the last line counts the entries, which shows up a file that was cut short.
        Assert.Equal("mudguard-settings 2\ni \"coins\" 5500\ns \"name\" \"A \\\"b\\\"\\nc\"\nend 2\n", text);
    }

    /// <summary>Damaged files with no good copy beside them, and what of "a" can still be read (null: nothing).</summary>
    public static TheoryData<string, string, int?> DamagedFiles => new()
    {
        { "empty file", "", null },
        { "wrong first line", "hello\ni \"a\" 1\nend 1\n", 1 },
        { "newer version", "mudguard-settings 3\ni \"a\" 1\nend 1\n", null },
        { "cut off before the end line", "mudguard-settings 1\ni \"a\" 1\ni \"b\" 2\n", 1 },
        { "cut off inside an entry", "mudguard-settings 1\ni \"a\" 1\ns \"b\" \"hal", 1 },
        // 1234 cut to 12 still reads as a number: a last line without its line end is not trusted.
        { "cut off inside a number", "mudguard-settings 1\ni \"a\" 12", null },
        { "count does not match", "mudguard-settings 1\ni \"a\" 1\nend 2\n", 1 },
        { "bad number", "mudguard-settings 1\ni \"a\" 1x\nend 1\n", null },
        { "int too large", "mudguard-settings 1\ni \"a\" 99999999999\nend 1\n", null },
        { "bad escape", "mudguard-settings 1\ns \"a\" \"\\q\"\nend 1\n", null },
        { "unknown kind", "mudguard-settings 1\nx \"a\" 1\nend 1\n", null },
        { "key twice", "mudguard-settings 1\ni \"a\" 1\ni \"a\" 2\nend 2\n", 2 },
        { "text after the end", "mudguard-settings 1\nend 0\ni \"a\" 1\n", 1 },
        { "one bad line among good ones", "mudguard-settings 1\ni \"a\" 1\n\u00a7%&\ni \"b\" 2\nend 2\n", 1 },
        { "zero bytes", "\0\0\0\0\0\0\0\0", null },
    };

    /// <summary>
    /// Any fault marks the whole file as damaged, even if every entry reads: "count does not match"
    /// has one good entry but promises two. Entries are then kept line by line, and for a key given
    /// twice the later one wins. A newer version is the exception: nothing is taken from it, though
    /// its line looks readable.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ADamagedFileIsMovedAsideAndEveryLineThatStillReadsIsKept(string why, string content, int? a)
    {
        var path = dir.File("settings.txt");
        // Written without a byte order mark, so the file holds just the bytes of the case.
        File.WriteAllText(path, content, new UTF8Encoding(false));

        var s = Open();

        Assert.True(a.HasValue == s.HasKey("a"), why);
        // 5000 occurs in none of the files, so it can only be the default for a missing key.
        Assert.Equal(a ?? 5000, s.GetInt("a", 5000));
        Assert.Equal(a.HasValue ? SettingsLoadNote.PartlyRead : SettingsLoadNote.Lost, s.LoadNote);
        Assert.NotNull(s.DamagedFileMovedTo);
        Assert.StartsWith(path + ".damaged-", s.DamagedFileMovedTo);
        // The damaged file is moved as it was, so its owner can still look into it.
        Assert.Equal(content, File.ReadAllText(s.DamagedFileMovedTo!));
        var warning = Assert.Single(logLines);
        Assert.StartsWith("warning: settings: cannot read", warning);
        Assert.Contains(s.DamagedFileMovedTo!, warning);

        // What was kept is in a whole file at once, and the game goes on saving beside the kept one.
        var again = Open();
        // Loading already replaced the damaged file, so a second store finds nothing wrong even
        // before the next change.
        Assert.Null(again.DamagedFileMovedTo);
        Assert.Equal(a ?? 5000, again.GetInt("a", 5000));
        s.SetInt("a", 7);
        Assert.Equal(7, Open().GetInt("a"));
    }

    [Fact]
    public void InvalidUtf8IsDamagedAndTwoDamagedFilesInOneSecondAreBothKept()
    {
        var path = dir.File("settings.txt");
        // 0xC3 starts a two-byte character, but 0x28 cannot continue one, so these bytes are not
        // valid UTF-8.
        File.WriteAllBytes(path, [.. "mudguard-settings 1\ns \"a\" \""u8, 0xC3, 0x28, .. "\"\nend 1\n"u8]);
        var first = Open().DamagedFileMovedTo;
        File.WriteAllText(path, "junk");
        var second = Open().DamagedFileMovedTo;
        Assert.Contains("not valid UTF-8", logLines[0]);
        Assert.NotNull(first);
        Assert.NotNull(second);
        // The second name must differ even when both files are moved within the same second, or
        // one would overwrite the other.
        Assert.NotEqual(first, second);
        Assert.True(File.Exists(first));
        Assert.True(File.Exists(second));
    }

    [Fact]
    public void ALeftoverTemporaryFileIsIgnoredAndRemoved()
    {
        Open().SetInt("a", 1);
        // This looks like a write that was cut off before it took the place of the real file: its
        // 2 must not win over the finished 1.
        File.WriteAllText(dir.File("settings.txt.new"), "mudguard-settings 1\ni \"a\" 2");
        var s = Open();
        Assert.Equal(1, s.GetInt("a"));
        // There is no good copy here, because the single write had no earlier file to keep.
        Assert.Equal(new[] { "settings.txt" }, dir.Names());
        Assert.Empty(logLines);
    }

    [Fact]
    public void HandWrittenCommentsAndBlankLinesAndCrLfAreAccepted()
    {
        // The older version 1 still loads. The count in the end line covers entries only, so the
        // comment and the blank line don't add to it.
        File.WriteAllText(dir.File("settings.txt"), "mudguard-settings 1\r\n# coins\r\n\r\ni \"c\" -12\r\nf \"v\" 2.5e-1\r\nend 2\r\n");
        var s = Open();
        Assert.Equal(-12, s.GetInt("c"));
        Assert.Equal(0.25f, s.GetFloat("v"));
        Assert.Null(s.DamagedFileMovedTo);
    }

    [Fact]
    public void AFailingWriteKeepsTheValueInMemoryLogsOnceAndRetries()
    {
        var s = Open();
        s.SetInt("a", 1);
        // A folder where the temporary file should go makes every write fail.
        Directory.CreateDirectory(dir.File("settings.txt.new"));
        s.SetInt("a", 2);
        s.SetInt("a", 3);
        Assert.Equal(3, s.GetInt("a"));
        // Two writes failed, but only the first is reported, so a lasting fault doesn't fill the
        // log.
        Assert.Single(logLines, l => l.StartsWith("warning: settings: cannot write"));
        // The file still holds the last write that succeeded, while the first store goes on with 3
        // in memory.
        Assert.Equal(1, new FileSettingsStore(dir.Path).GetInt("a"));

        Directory.Delete(dir.File("settings.txt.new"));
        // Save writes the value still held in memory, now that the folder is out of the way; no
        // new change is needed.
        s.Save();
        Assert.Equal(3, Open().GetInt("a"));
    }
}
