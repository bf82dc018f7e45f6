using System.Buffers.Binary;
using System.Reflection;
using System.Text;

namespace Mudguard.Engine.Pictures;

/// <summary>
/// A folder of painted pictures (4 bytes a pixel), so a picture painted by code is painted once,
/// not at every start. An entry is found by a hash of its recipe's key, its size and the build of
/// the code that paints it, so changed painting code never reads an old picture. Entries are
/// written whole to a temporary file and renamed into place; one that is cut short, damaged or made
/// for another key reads as missing (and is deleted), so the picture is painted again. The folder is
/// kept under a size: the oldest entries go first.
/// </summary>
public sealed class PictureStore
{
    /// <summary>Bumped when the layout of an entry changes.</summary>
    public const int FormatVersion = 1;
    static readonly byte[] magic = "MGPS"u8.ToArray();
    // magic, format, width, height, flags, identity length, pixel length, pixel checksum; then the identity and the pixels.
    const int HeaderSize = 4 + 4 + 4 + 4 + 4 + 4 + 4 + 4;
    const string Suffix = ".pic";

    readonly string folder;
    readonly string build;
    readonly long maxBytes;
    readonly object sizeLock = new();
    long? held;

    /// <param name="folder">The folder of entries (made when the first one is saved).</param>
    /// <param name="build">What the painting code is: see <see cref="BuildOf"/>.</param>
    /// <param name="maxBytes">The size the folder is kept under.</param>
    public PictureStore(string folder, string build, long maxBytes = 64L << 20)
    {
        this.folder = folder;
        this.build = build;
        this.maxBytes = maxBytes;
    }

    public string Folder => folder;

    /// <summary>The build of some assemblies (their module ids change with any change to their code).</summary>
    public static string BuildOf(params Assembly[] assemblies)
        => string.Join(",", assemblies.Select(a => a.ManifestModule.ModuleVersionId.ToString("N")));

    /// <summary>A painted picture: its pixels (RGBA, rows from the top) and how it is sampled.</summary>
    public readonly record struct Entry(byte[] Rgba, bool Smooth, bool Repeat);

    /// <summary>All an entry is for, kept whole in it: two identities that share a file name never read as each other.</summary>
    byte[] Identity(string key, int width, int height) => Encoding.UTF8.GetBytes($"{FormatVersion}\n{build}\n{width}x{height}\n{key}");

    string PathOf(byte[] identity) => Path.Combine(folder, Fnv64(identity).ToString("x16") + Suffix);

    static ulong Fnv64(ReadOnlySpan<byte> b)
    {
        var h = 14695981039346656037UL;
        foreach (var x in b) h = (h ^ x) * 1099511628211UL;
        return h;
    }

    /// <summary>The stored picture for a key and size, or null when there is none or it does not read whole.</summary>
    public Entry? Load(string key, int width, int height)
    {
        var id = Identity(key, width, height);
        var path = PathOf(id);
        byte[] bytes;
        try { bytes = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
        var entry = Read(bytes, id, width, height);
        if (entry == null) Forget(path);
        return entry;
    }

    static Entry? Read(byte[] b, byte[] id, int width, int height)
    {
        if (b.Length < HeaderSize || !b.AsSpan(0, 4).SequenceEqual(magic)) return null;
        var s = b.AsSpan();
        if (BinaryPrimitives.ReadInt32LittleEndian(s[4..]) != FormatVersion) return null;
        if (BinaryPrimitives.ReadInt32LittleEndian(s[8..]) != width || BinaryPrimitives.ReadInt32LittleEndian(s[12..]) != height) return null;
        var flags = BinaryPrimitives.ReadInt32LittleEndian(s[16..]);
        var idLength = BinaryPrimitives.ReadInt32LittleEndian(s[20..]);
        var length = BinaryPrimitives.ReadInt32LittleEndian(s[24..]);
        if (idLength != id.Length || length != (long)width * height * 4 || b.Length != (long)HeaderSize + idLength + length) return null;
        if (!s.Slice(HeaderSize, idLength).SequenceEqual(id)) return null;
        var pixels = s.Slice(HeaderSize + idLength, length);
        if (BinaryPrimitives.ReadUInt32LittleEndian(s[28..]) != Crc32.Compute(pixels, default)) return null;
        return new Entry(pixels.ToArray(), (flags & 1) != 0, (flags & 2) != 0);
    }

    /// <summary>Keeps a painted picture. A failure to write only costs painting it again next time.</summary>
    public void Save(string key, int width, int height, Entry entry)
    {
        if (entry.Rgba.Length != (long)width * height * 4)
            throw new ArgumentException($"picture {key}: {entry.Rgba.Length} bytes for {width}x{height}");
        var id = Identity(key, width, height);
        var b = new byte[HeaderSize + id.Length + entry.Rgba.Length];
        var s = b.AsSpan();
        magic.CopyTo(s);
        BinaryPrimitives.WriteInt32LittleEndian(s[4..], FormatVersion);
        BinaryPrimitives.WriteInt32LittleEndian(s[8..], width);
        BinaryPrimitives.WriteInt32LittleEndian(s[12..], height);
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], (entry.Smooth ? 1 : 0) | (entry.Repeat ? 2 : 0));
        BinaryPrimitives.WriteInt32LittleEndian(s[20..], id.Length);
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], entry.Rgba.Length);
        BinaryPrimitives.WriteUInt32LittleEndian(s[28..], Crc32.Compute(entry.Rgba, default));
        id.CopyTo(s[HeaderSize..]);
        entry.Rgba.CopyTo(s[(HeaderSize + id.Length)..]);
        var path = PathOf(id);
        var temp = $"{path}.{Environment.ProcessId}.{Guid.NewGuid():N}.tmp";
        try
        {
            Directory.CreateDirectory(folder);
            lock (sizeLock)
            {
                held = (held ?? Prune()) + b.Length;
                if (held > maxBytes) held = Prune() + b.Length;
            }
            // Not flushed to disk: an entry a crash leaves short or garbled fails its checks and is painted again.
            using (var f = new FileStream(temp, FileMode.CreateNew, FileAccess.Write)) f.Write(b);
            // A rename within a folder is whole: a reader sees the old entry, none, or this one.
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Core.Log.Warn($"picture store: {key} not kept ({e.Message})");
            Forget(temp);
        }
    }

    /// <summary>
    /// Deletes the oldest entries until the folder holds at most half its size, and temporary files
    /// a stopped process left; returns the bytes left.
    /// </summary>
    long Prune()
    {
        var files = new DirectoryInfo(folder).GetFiles()
            .Where(f => f.Name.EndsWith(Suffix) || f.Name.EndsWith(".tmp")).OrderBy(f => f.LastWriteTimeUtc).ToList();
        long total = files.Sum(f => f.Length);
        var keep = total > maxBytes ? maxBytes / 2 : maxBytes;
        foreach (var f in files)
        {
            var stale = f.Name.EndsWith(".tmp") && f.LastWriteTimeUtc < DateTime.UtcNow.AddMinutes(-10);
            if (total <= keep && !stale) continue;
            total -= f.Length;
            Forget(f.FullName);
        }
        return total;
    }

    static void Forget(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
