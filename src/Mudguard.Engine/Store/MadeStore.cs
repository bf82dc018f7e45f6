using System.Buffers.Binary;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;

namespace Mudguard.Engine.Store;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Pictures;

/// <summary>
/// A folder of what the game makes in code at run time, pictures (4 bytes a pixel) and sounds, so
/// each is made once, not at every start. An entry is found by its recipe's key and the build of
/// the code that makes it, so changed code never reads an old entry; the whole identity is kept in
/// the entry, so two that share a file name never read as each other. Entries are written whole to
/// a temporary file and renamed into place; one that is cut short, damaged or made for another
/// identity reads as missing (and is deleted), so the thing is made again. The folder is kept under
/// a size: the oldest entries go first.
/// </summary>
public sealed class MadeStore
{
    /// <summary>Bumped when the layout of an entry changes.</summary>
    public const int FormatVersion = 2;
    static readonly byte[] magic = "MGMS"u8.ToArray();
    // magic, format, flags, identity length, payload length, payload checksum; then the identity and the payload.
    const int HeaderSize = 4 + 4 + 4 + 4 + 4 + 4;
    const string Suffix = ".made";

    readonly string folder;
    readonly string build;
    readonly long maxBytes;
    readonly object sizeLock = new();
    long? held;
    int warned;

    /// <param name="folder">The folder of entries (made when the first one is saved).</param>
    /// <param name="build">What the making code is: see <see cref="BuildOf"/>.</param>
    /// <param name="maxBytes">The size the folder is kept under.</param>
    public MadeStore(string folder, string build, long maxBytes = 96L << 20)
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
    public readonly record struct Picture(byte[] Rgba, bool Smooth, bool Repeat);

    /// <summary>The stored picture for a key and size, or null when there is none or it does not read whole.</summary>
    public Picture? LoadPicture(string key, int width, int height)
    {
        var want = (long)width * height * 4;
        var got = Load($"picture {width}x{height}\n{key}", out var flags,
            (length, _) => length == want ? new byte[length] : null, b => b);
        return got == null ? null : new Picture(got, (flags & 1) != 0, (flags & 2) != 0);
    }

    /// <summary>Keeps a painted picture. A failure to write only costs painting it again next time.</summary>
    public void SavePicture(string key, int width, int height, Picture picture)
    {
        if (picture.Rgba.Length != (long)width * height * 4)
            throw new ArgumentException($"picture {key}: {picture.Rgba.Length} bytes for {width}x{height}");
        Save($"picture {width}x{height}\n{key}", picture.Rgba, (picture.Smooth ? 1 : 0) | (picture.Repeat ? 2 : 0));
    }

    /// <summary>The stored sound for a key (named <paramref name="name"/>), or null when there is none or it does not read whole.</summary>
    public AudioClip? LoadSound(string key, string name)
    {
        var got = Load("sound\n" + key, out var flags, (length, f) =>
        {
            int channels = f & 3, rate = f >> 2;
            return channels is 1 or 2 && rate > 0 && length % (2 * channels) == 0 ? new short[length / 2] : null;
        }, pcm => MemoryMarshal.AsBytes(pcm.AsSpan()));
        return got == null ? null : new AudioClip(name, got, flags & 3, flags >> 2);
    }

    /// <summary>Whether a sound is kept for the key (not checked whole: <see cref="LoadSound"/> does that).</summary>
    public bool HoldsSound(string key) => File.Exists(PathOf(Identity("sound\n" + key)));

    /// <summary>Keeps a made sound. A failure to write only costs making it again next time.</summary>
    public void SaveSound(string key, AudioClip clip)
        => Save("sound\n" + key, MemoryMarshal.AsBytes(clip.Pcm.AsSpan()), clip.Channels | clip.SampleRate << 2);

    /// <summary>Bytes kept for a key (a note the desktop makes for its next start), or null when there are none or they do not read whole.</summary>
    public byte[]? LoadData(string key) => Load("data\n" + key, out _, (length, _) => new byte[length], b => b);

    /// <summary>Keeps bytes for a key. A failure to write only costs the note.</summary>
    public void SaveData(string key, ReadOnlySpan<byte> data) => Save("data\n" + key, data, 0);

    /// <summary>All an entry is for, kept whole in it.</summary>
    byte[] Identity(string what) => Encoding.UTF8.GetBytes($"{FormatVersion}\n{build}\n{what}");

    string PathOf(byte[] identity) => Path.Combine(folder, Fnv64(identity).ToString("x16") + Suffix);

    static ulong Fnv64(ReadOnlySpan<byte> b)
    {
        var h = 14695981039346656037UL;
        foreach (var x in b) h = (h ^ x) * 1099511628211UL;
        return h;
    }

    /// <summary>
    /// Reads an entry's payload straight into what <paramref name="make"/> makes for its length and
    /// flags (null: not a payload for this use), checked whole, so a big one is in memory once.
    /// Null when there is none; a damaged one is deleted.
    /// </summary>
    T? Load<T>(string what, out int flags, Func<int, int, T?> make, Func<T, Span<byte>> bytesOf) where T : class
    {
        flags = 0;
        var id = Identity(what);
        var path = PathOf(id);
        try
        {
            using var f = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            var got = Read(f, id, make, bytesOf, out flags);
            if (got != null) return got;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
        Forget(path);
        return null;
    }

    static T? Read<T>(FileStream f, byte[] id, Func<int, int, T?> make, Func<T, Span<byte>> bytesOf, out int flags) where T : class
    {
        flags = 0;
        Span<byte> head = stackalloc byte[HeaderSize];
        if (f.Length < HeaderSize || f.ReadAtLeast(head, HeaderSize, throwOnEndOfStream: false) < HeaderSize) return null;
        if (!head[..4].SequenceEqual(magic) || BinaryPrimitives.ReadInt32LittleEndian(head[4..]) != FormatVersion) return null;
        var idLength = BinaryPrimitives.ReadInt32LittleEndian(head[12..]);
        var length = BinaryPrimitives.ReadInt32LittleEndian(head[16..]);
        if (idLength != id.Length || length < 0 || f.Length != (long)HeaderSize + idLength + length) return null;
        var storedId = new byte[idLength];
        if (f.ReadAtLeast(storedId, idLength, throwOnEndOfStream: false) < idLength || !storedId.AsSpan().SequenceEqual(id)) return null;
        var entryFlags = BinaryPrimitives.ReadInt32LittleEndian(head[8..]);
        if (make(length, entryFlags) is not { } result) return null;
        var payload = bytesOf(result);
        if (payload.Length != length || f.ReadAtLeast(payload, length, throwOnEndOfStream: false) < length) return null;
        if (BinaryPrimitives.ReadUInt32LittleEndian(head[20..]) != Crc32.Compute(payload, default)) return null;
        flags = entryFlags;
        return result;
    }

    void Save(string what, ReadOnlySpan<byte> payload, int flags)
    {
        var id = Identity(what);
        var b = new byte[HeaderSize + id.Length + payload.Length];
        var s = b.AsSpan();
        magic.CopyTo(s);
        BinaryPrimitives.WriteInt32LittleEndian(s[4..], FormatVersion);
        BinaryPrimitives.WriteInt32LittleEndian(s[8..], flags);
        BinaryPrimitives.WriteInt32LittleEndian(s[12..], id.Length);
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], payload.Length);
        BinaryPrimitives.WriteUInt32LittleEndian(s[20..], Crc32.Compute(payload, default));
        id.CopyTo(s[HeaderSize..]);
        payload.CopyTo(s[(HeaderSize + id.Length)..]);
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
            // Not flushed to disk: an entry a crash leaves short or garbled fails its checks and is made again.
            using (var f = new FileStream(temp, FileMode.CreateNew, FileAccess.Write)) f.Write(b);
            // A rename within a folder is whole: a reader sees the old entry, none, or this one.
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Once: a folder that cannot be written to would say so for every entry.
            if (Interlocked.Exchange(ref warned, 1) == 0) Core.Log.Warn($"made store: {what.Replace('\n', ' ')} not kept ({e.Message}); what is made is made again next time");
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
