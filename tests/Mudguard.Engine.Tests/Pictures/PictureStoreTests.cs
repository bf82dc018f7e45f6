/*
 * Exercises the on-disk picture store through real files: what it gives back, what it rejects, how
 * it trims its folder and how it takes failures. Tests save through one PictureStore, often alter
 * the files behind its back, and then load through the same or a second instance. An entry is
 * bound to its key, its size and the build name given to the constructor. A mismatch or damage
 * reads as null, not as an exception.
 */
namespace Mudguard.Engine.Tests.Pictures;

using Mudguard.Engine.Pictures;

public sealed class PictureStoreTests : IDisposable
{
    /// <summary>
    /// xunit makes a new instance for each test case, so each gets a folder of its own. It is only
    /// named here; the store or the test creates it.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "mudguard-pictures-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    static byte[] Pixels(int w, int h, int seed)
    {
        var b = new byte[w * h * 4];
        new Random(seed).NextBytes(b);
        return b;
    }

    /// <summary>
    /// Fails unless there is exactly one entry, so it must be called before a test saves a second
    /// picture.
    /// </summary>
    string OnlyEntry() => Assert.Single(Directory.GetFiles(folder, "*.pic"));

    [Fact]
    public void APictureKeptIsReadBackOnlyForItsKeySizeAndBuild()
    {
        var store = new PictureStore(folder, "build A");
        var px = Pixels(8, 4, 1);
        store.Save("coin 128", 8, 4, new(px, Smooth: false, Repeat: true));

        // A second store on the same folder shows that the picture comes from disk and not from
        // the first one's memory.
        var back = new PictureStore(folder, "build A").Load("coin 128", 8, 4);
        Assert.NotNull(back);
        Assert.Equal(px, back.Value.Rgba);
        Assert.False(back.Value.Smooth);
        Assert.True(back.Value.Repeat);

        Assert.Null(store.Load("coin 64", 8, 4));
        // 4 x 8 needs the same 128 bytes as 8 x 4, so the byte count alone could not tell them
        // apart.
        Assert.Null(store.Load("coin 128", 4, 8));
        Assert.Null(new PictureStore(folder, "build B").Load("coin 128", 8, 4));
        Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
    }

    public static TheoryData<string> Damages => new() { "cut short", "pixel changed", "size changed", "empty", "garbage", "other picture" };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedOrMismatchedEntryReadsAsMissingIsDeletedAndCanBeKeptAgain(string damage)
    {
        var store = new PictureStore(folder, "build A");
        var px = Pixels(16, 16, 2);
        store.Save("star True 16", 16, 16, new(px, true, false));
        var path = OnlyEntry();
        var bytes = File.ReadAllBytes(path);
        switch (damage)
        {
            case "cut short": bytes = bytes[..^7]; break;
            case "pixel changed": bytes[^100] ^= 0x40; break;
            case "size changed": bytes[8] = 17; break;
            case "empty": bytes = Array.Empty<byte>(); break;
            case "garbage": new Random(3).NextBytes(bytes); break;
            case "other picture":
                // Another picture's entry under this one's file name (a hash that collided).
                store.Save("star False 16", 16, 16, new(Pixels(16, 16, 4), true, false));
                bytes = File.ReadAllBytes(Directory.GetFiles(folder, "*.pic").Single(f => f != path));
                break;
        }
        File.WriteAllBytes(path, bytes);

        Assert.Null(store.Load("star True 16", 16, 16));
        // Load itself removes the bad entry, so this check must come after it.
        Assert.False(File.Exists(path));

        store.Save("star True 16", 16, 16, new(px, true, false));
        Assert.Equal(px, store.Load("star True 16", 16, 16)!.Value.Rgba);
    }

    [Fact]
    public void TheFolderIsKeptUnderItsSizeTheOldestEntriesGoingFirst()
    {
        const int entry = 32 * 32 * 4;
        var store = new PictureStore(folder, "build A", maxBytes: 10 * entry);
        // Thirty pictures of 4096 bytes are three times the cap of ten.
        for (int i = 0; i < 30; i++)
        {
            // Earlier files have been dated at least a minute back, so the newest one is the file
            // just saved. Picture 0 ends up 30 minutes old and picture 29 one minute old.
            store.Save($"noise {i}", 32, 32, new(Pixels(32, 32, i), true, true));
            // Far enough apart in time that the oldest is known.
            File.SetLastWriteTimeUtc(Directory.GetFiles(folder, "*.pic").OrderBy(File.GetLastWriteTimeUtc).Last(), DateTime.UtcNow.AddMinutes(i - 30));
        }
        var total = new DirectoryInfo(folder).GetFiles().Sum(f => f.Length);
        // Leaves room for one entry over the cap and 200 bytes of overhead per entry.
        Assert.InRange(total, 1, 11 * (entry + 200));
        Assert.NotNull(store.Load("noise 29", 32, 32));
        Assert.Null(store.Load("noise 0", 32, 32));

        // A new process finds the folder over its size (another build filled it) and trims it at its first save.
        var later = new PictureStore(folder, "build B", maxBytes: 3 * entry);
        later.Save("coin 32", 32, 32, new(Pixels(32, 32, 99), true, true));
        Assert.InRange(new DirectoryInfo(folder).GetFiles().Sum(f => f.Length), 1, 3 * (entry + 200));
        Assert.NotNull(later.Load("coin 32", 32, 32));
    }

    [Fact]
    public void ATemporaryFileLeftByAStoppedWriterIsClearedAndAWriteThatFailsOnlyCostsTheEntry()
    {
        Directory.CreateDirectory(folder);
        var left = Path.Combine(folder, "0123456789abcdef.pic.4242.tmp");
        File.WriteAllBytes(left, new byte[100]);
        // Dated an hour back so that it counts as abandoned and not as a write still going on.
        File.SetLastWriteTimeUtc(left, DateTime.UtcNow.AddHours(-1));
        var store = new PictureStore(folder, "build A");
        store.Save("lock 8", 8, 8, new(Pixels(8, 8, 5), true, true));
        Assert.False(File.Exists(left));

        // The store's folder cannot be made: a file stands in its place.
        var blocked = Path.Combine(folder, "blocked");
        File.WriteAllText(blocked, "");
        var nowhere = new PictureStore(blocked, "build A");
        // Neither saving nor loading may throw here: the picture is simply not kept.
        nowhere.Save("lock 8", 8, 8, new(Pixels(8, 8, 5), true, true));
        Assert.Null(nowhere.Load("lock 8", 8, 8));
        // 8 x 8 needs 256 bytes and gets 10. That is a caller's mistake, so unlike a disk failure
        // it does throw.
        Assert.Throws<ArgumentException>(() => store.Save("lock 8", 8, 8, new(new byte[10], true, true)));
    }
}
