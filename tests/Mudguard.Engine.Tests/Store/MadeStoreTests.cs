/*
 * Checks MadeStore, a disk cache that keeps made pictures, sounds and data as .made files and
 * finds them again by key and build. Most tests save through one store and read through a second
 * on the same folder, so the answer has to come from disk. Others alter the entry's bytes directly
 * and expect a miss instead of wrong content. The folder's size limit, leftover temporary files
 * and a folder that can't be created are covered too.
 */
namespace Mudguard.Engine.Tests.Store;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Store;

public sealed class MadeStoreTests : IDisposable
{
    /// <summary>
    /// Only the path is chosen here. The store makes the folder when it saves, so Dispose has to
    /// allow for its absence.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "mudguard-made-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Four bytes per pixel of seeded noise: the same seed gives the same picture on each run, and
    /// a different seed a different one.
    /// </summary>
    static byte[] Pixels(int w, int h, int seed)
    {
        var b = new byte[w * h * 4];
        new Random(seed).NextBytes(b);
        return b;
    }

    /// <summary>
    /// Fails unless exactly one entry exists, so it also shows that earlier failed loads neither
    /// removed nor added one.
    /// </summary>
    string OnlyEntry() => Assert.Single(Directory.GetFiles(folder, "*.made"));

    [Fact]
    public void APictureKeptIsReadBackOnlyForItsKeySizeAndBuild()
    {
        var store = new MadeStore(folder, "build A");
        var px = Pixels(8, 4, 1);
        store.SavePicture("coin 128", 8, 4, new(px, Smooth: false, Repeat: true));

        var back = new MadeStore(folder, "build A").LoadPicture("coin 128", 8, 4);
        Assert.NotNull(back);
        Assert.Equal(px, back.Value.Rgba);
        Assert.False(back.Value.Smooth);
        Assert.True(back.Value.Repeat);

        Assert.Null(store.LoadPicture("coin 64", 8, 4));
        // 4 by 8 needs the same 128 bytes as 8 by 4, so a check on the byte count alone would let
        // this through.
        Assert.Null(store.LoadPicture("coin 128", 4, 8));
        Assert.Null(new MadeStore(folder, "build B").LoadPicture("coin 128", 8, 4));
        // A finished save must leave no temporary file behind.
        Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
    }

    public static TheoryData<string> Damages => new() { "cut short", "pixel changed", "length changed", "empty", "garbage", "other picture" };

    /// <summary>
    /// However the entry was spoiled, the load must give null and delete the file, and a new save
    /// under the same key must work again.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedOrMismatchedEntryReadsAsMissingIsDeletedAndCanBeKeptAgain(string damage)
    {
        var store = new MadeStore(folder, "build A");
        var px = Pixels(16, 16, 2);
        store.SavePicture("star True 16", 16, 16, new(px, true, false));
        var path = OnlyEntry();
        var bytes = File.ReadAllBytes(path);
        switch (damage)
        {
            case "cut short": bytes = bytes[..^7]; break;
            // Flips a single bit and keeps the file's length, so only a check of the content can
            // notice it.
            case "pixel changed": bytes[^100] ^= 0x40; break;
            case "length changed": bytes[16] ^= 1; break;
            case "empty": bytes = Array.Empty<byte>(); break;
            case "garbage": new Random(3).NextBytes(bytes); break;
            case "other picture":
                // Another picture's entry under this one's file name (a hash that collided).
                store.SavePicture("star False 16", 16, 16, new(Pixels(16, 16, 4), true, false));
                // The other picture is intact and of the same size, so only its key tells that it
                // doesn't belong under this name.
                bytes = File.ReadAllBytes(Directory.GetFiles(folder, "*.made").Single(f => f != path));
                break;
        }
        File.WriteAllBytes(path, bytes);

        Assert.Null(store.LoadPicture("star True 16", 16, 16));
        Assert.False(File.Exists(path));

        store.SavePicture("star True 16", 16, 16, new(px, true, false));
        Assert.Equal(px, store.LoadPicture("star True 16", 16, 16)!.Value.Rgba);
    }

    [Fact]
    public void TheFolderIsKeptUnderItsSizeTheOldestEntriesGoingFirst()
    {
        // 32 × 32 × 4 = 4096 bytes of pixels. The 200 added in the checks below leaves room for
        // what an entry stores besides them, and the extra entry allows for a slight overshoot.
        const int entry = 32 * 32 * 4;
        var store = new MadeStore(folder, "build A", maxBytes: 10 * entry);
        for (int i = 0; i < 30; i++)
        {
            // Entries saved earlier have been dated back, so the newest write time picks out the
            // one just saved. Dates then run from 30 minutes ago for noise 0 to one minute ago for
            // noise 29.
            store.SavePicture($"noise {i}", 32, 32, new(Pixels(32, 32, i), true, true));
            // Far enough apart in time that the oldest is known.
            File.SetLastWriteTimeUtc(Directory.GetFiles(folder, "*.made").OrderBy(File.GetLastWriteTimeUtc).Last(), DateTime.UtcNow.AddMinutes(i - 30));
        }
        var total = new DirectoryInfo(folder).GetFiles().Sum(f => f.Length);
        Assert.InRange(total, 1, 11 * (entry + 200));
        Assert.NotNull(store.LoadPicture("noise 29", 32, 32));
        Assert.Null(store.LoadPicture("noise 0", 32, 32));

        // A new process finds the folder over its size (another build filled it) and trims it at its first save.
        var later = new MadeStore(folder, "build B", maxBytes: 3 * entry);
        later.SavePicture("coin 32", 32, 32, new(Pixels(32, 32, 99), true, true));
        // The folder still held about ten entries of build A, so staying under three shows that
        // the limit covers other builds' entries too.
        Assert.InRange(new DirectoryInfo(folder).GetFiles().Sum(f => f.Length), 1, 3 * (entry + 200));
        Assert.NotNull(later.LoadPicture("coin 32", 32, 32));
    }

    [Fact]
    public void ATemporaryFileLeftByAStoppedWriterIsClearedAndAWriteThatFailsOnlyCostsTheEntry()
    {
        Directory.CreateDirectory(folder);
        // A leftover temporary file, dated an hour back below, which must be gone by the end of
        // the first save.
        var left = Path.Combine(folder, "0123456789abcdef.made.4242.tmp");
        File.WriteAllBytes(left, new byte[100]);
        File.SetLastWriteTimeUtc(left, DateTime.UtcNow.AddHours(-1));
        var store = new MadeStore(folder, "build A");
        store.SavePicture("lock 8", 8, 8, new(Pixels(8, 8, 5), true, true));
        Assert.False(File.Exists(left));

        // The store's folder cannot be made: a file stands in its place.
        var blocked = Path.Combine(folder, "blocked");
        File.WriteAllText(blocked, "");
        // Saving here must not throw, because losing a cache entry only means making the picture
        // again; the load then simply misses.
        var nowhere = new MadeStore(blocked, "build A");
        nowhere.SavePicture("lock 8", 8, 8, new(Pixels(8, 8, 5), true, true));
        Assert.Null(nowhere.LoadPicture("lock 8", 8, 8));
        // 8 × 8 pixels need 256 bytes. A buffer of 10 is the caller's mistake, so unlike a failed
        // write it is not passed over.
        Assert.Throws<ArgumentException>(() => store.SavePicture("lock 8", 8, 8, new(new byte[10], true, true)));
    }

    /// <summary>
    /// The samples are stored as 16-bit numbers, so the Pcm must match exactly but the floats only
    /// to within one step.
    /// </summary>
    [Fact]
    public void ASoundKeptIsReadBackWholeAndNeverAsAPictureOrAnotherSound()
    {
        var store = new MadeStore(folder, "build A");
        var samples = Enumerable.Range(0, 2000).Select(i => MathF.Sin(i * 0.01f)).ToArray();
        var clip = new AudioClip("music_menu", samples, 2, 22050);
        store.SaveSound("sounds music_menu", clip);

        var back = new MadeStore(folder, "build A").LoadSound("sounds music_menu", "music_menu");
        Assert.NotNull(back);
        Assert.Equal(clip.Pcm, back.Pcm);
        Assert.Equal(samples, back.ReadSamples(), (a, b) => MathF.Abs(a - b) <= 1 / AudioClip.Full); // rounded to 16 bits, 1 clamped to the top value
        Assert.Equal(2, back.Channels);
        Assert.Equal(22050, back.SampleRate);
        Assert.Equal("music_menu", back.Name);

        Assert.Null(store.LoadSound("sounds music_ride", "music_ride"));
        // 2000 samples of two bytes make 4000 bytes, just what a 10 by 100 picture needs. Key and
        // size both fit, so the entry's kind has to be what refuses it.
        Assert.Null(store.LoadPicture("sounds music_menu", 10, 100));
        Assert.Null(new MadeStore(folder, "build B").LoadSound("sounds music_menu", "music_menu"));

        var path = OnlyEntry();
        var bytes = File.ReadAllBytes(path);
        bytes[^3] ^= 1;
        File.WriteAllBytes(path, bytes);
        Assert.Null(store.LoadSound("sounds music_menu", "music_menu"));
    }

    [Fact]
    public void DataKeptIsReadBackWholeOnlyForItsKeyAndBuildAndNeverAsAPicture()
    {
        var store = new MadeStore(folder, "build A");
        // Eight bytes, the size of the 1 by 2 picture asked for below, so again the length can't
        // tell data from a picture.
        byte[] note = { 1, 0, 0, 0, 42, 0, 0, 0 };
        store.SaveData("surface variants MainMenu", note);

        Assert.Equal(note, new MadeStore(folder, "build A").LoadData("surface variants MainMenu"));
        Assert.Null(store.LoadData("surface variants InGameNew"));
        Assert.Null(new MadeStore(folder, "build B").LoadData("surface variants MainMenu"));
        Assert.Null(store.LoadPicture("surface variants MainMenu", 1, 2));

        var path = OnlyEntry();
        var bytes = File.ReadAllBytes(path);
        // Changing even the last byte must be noticed, so the check has to reach the end of the
        // data.
        bytes[^1] ^= 1;
        File.WriteAllBytes(path, bytes);
        Assert.Null(store.LoadData("surface variants MainMenu"));
        Assert.False(File.Exists(path));
    }
}
