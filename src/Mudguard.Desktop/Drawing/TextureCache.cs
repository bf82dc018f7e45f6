using System.Runtime.InteropServices;
using Raylib_cs;
using E = Mudguard.Engine;

namespace Mudguard.Desktop.Drawing;

/// <summary>
/// Engine textures on the graphics card: uploaded on first use and again when their version
/// changes; ones unused for a while are freed. A frozen picture with a recipe lets its pixels go
/// after the upload (it paints them again if they are read). A picture with a store key is read
/// from the picture store when it is there, and kept in it when it had to be painted.
/// </summary>
internal sealed unsafe class TextureCache : IDisposable
{
    sealed class Entry { public Texture2D Gpu; public int Version; public int LastUsed; public float ScaleX = 1, ScaleY = 1; }

    readonly Dictionary<E.Presentation.Texture, Entry> entries = new(ReferenceEqualityComparer.Instance);
    readonly TextureFilter smoothFilter;
    readonly E.Store.MadeStore? store;
    // Pixels read or painted ahead of their upload, as the card takes them.
    readonly System.Collections.Concurrent.ConcurrentDictionary<E.Presentation.Texture, E.Store.MadeStore.Picture> ready = new(ReferenceEqualityComparer.Instance);
    int frame;

    /// <param name="blendMipLevels">Smooth pictures blend the two nearest mip levels (trilinear); a software
    /// rasteriser reads only the nearest one, half the texture reads for a look that hardly differs.</param>
    /// <param name="store">Where painted pictures are kept between runs, or null to paint them every run.</param>
    public TextureCache(bool blendMipLevels = true, E.Store.MadeStore? store = null)
    {
        smoothFilter = blendMipLevels ? TextureFilter.Trilinear : TextureFilter.Bilinear;
        this.store = store;
    }

    /// <summary>Pictures painted and pictures read from the store so far, for the bench.</summary>
    public (int painted, int stored) Made => (painted, stored);
    int painted, stored;

    public Texture2D White { get; } = new() { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

    public void BeginFrame()
    {
        frame++;
        if (frame % 300 != 0) return;
        // Pictures made ahead for meshes the cameras did not draw are made again if they ever are.
        ready.Clear();
        foreach (var (k, e) in entries.ToArray())
            if (frame - e.LastUsed > 600) { Raylib.UnloadTexture(e.Gpu); entries.Remove(k); }
    }

    public Texture2D Get(E.Presentation.Texture? t) => t == null ? White : Resolve(t).Gpu;

    readonly List<E.Presentation.Texture> unpainted = new();

    /// <summary>Notes a picture this frame will draw, so <see cref="PaintAhead"/> can paint it beforehand.</summary>
    public void WillDraw(E.Presentation.Texture? t)
    {
        if (t != null && !t.Painted && !entries.ContainsKey(t) && !ready.ContainsKey(t)) unpainted.Add(t);
    }

    /// <summary>
    /// Paints the pictures noted since the last call on all cores at once (their recipes paint
    /// independent pixels), so a scene's first frame does not paint them one after another.
    /// </summary>
    public void PaintAhead()
    {
        if (unpainted.Count > 1 || (unpainted.Count == 1 && store != null))
            Parallel.ForEach(unpainted.Distinct(ReferenceEqualityComparer.Instance).Cast<E.Presentation.Texture>(), t => ready.TryAdd(t, Prepare(t)));
        unpainted.Clear();
    }

    /// <summary>A picture's bytes for the card: from the store when it holds them, else painted (and kept there).</summary>
    E.Store.MadeStore.Picture Prepare(E.Presentation.Texture t)
    {
        // A frozen picture cannot have been painted over, so what its key holds is what its recipe paints.
        if (store != null && t.StoreKey is { } key && t.Frozen)
        {
            if (store.LoadPicture(key, t.Width, t.Height) is { } kept) { Interlocked.Increment(ref stored); return kept; }
            var entry = Painted(t);
            store.SavePicture(key, t.Width, t.Height, entry);
            return entry;
        }
        return Painted(t);
    }

    E.Store.MadeStore.Picture Painted(E.Presentation.Texture t)
    {
        if (!t.Painted) Interlocked.Increment(ref painted);
        return new(ToBytes(t), t.Smooth, t.Repeat);
    }

    /// <summary>Pictures on the card and their bytes (mip levels counted), for the bench.</summary>
    public (int count, long bytes) Held()
    {
        long b = 0;
        foreach (var e in entries.Values) b += (long)e.Gpu.Width * e.Gpu.Height * 4 * (e.Gpu.Mipmaps > 1 ? 4 : 3) / 3;
        return (entries.Count, b);
    }

    /// <summary>Card pixels per engine pixel (a decoded picture may differ from the engine's size).</summary>
    public (float x, float y) Scale(E.Presentation.Texture t) { var e = Resolve(t); return (e.ScaleX, e.ScaleY); }

    Entry Resolve(E.Presentation.Texture t)
    {
        if (!entries.TryGetValue(t, out var e)) { e = new Entry { Version = int.MinValue }; entries[t] = e; }
        e.LastUsed = frame;
        if (e.Version != t.Version) Upload(t, e);
        return e;
    }

    void Upload(E.Presentation.Texture t, Entry e)
    {
        var fresh = e.Version == int.MinValue;
        e.Version = t.Version;
        bool smooth, repeat, uploaded = true;
        if (t.Encoded is { Length: > 0 } bytes)
        {
            if (!fresh) Raylib.UnloadTexture(e.Gpu);
            var img = Raylib.LoadImageFromMemory(IsJpeg(bytes) ? ".jpg" : ".png", bytes);
            if (img.Width <= 0) { E.Core.Log.Error($"texture {t.Name}: picture bytes could not be read"); e.Gpu = White; return; }
            Raylib.ImageFormat(ref img, PixelFormat.UncompressedR8G8B8A8);
            (smooth, repeat) = (t.Smooth, t.Repeat);
            var decoded = new byte[img.Width * img.Height * 4];
            new ReadOnlySpan<byte>(img.Data, decoded.Length).CopyTo(decoded);
            e.Gpu = Load(decoded, img.Width, img.Height, smooth);
            Raylib.UnloadImage(img);
        }
        else
        {
            // A picture read from the store knows its sampling without being painted.
            if (!ready.TryRemove(t, out var picture) || !fresh) picture = fresh ? Prepare(t) : Painted(t);
            (smooth, repeat) = (picture.Smooth, picture.Repeat);
            var rgba = picture.Rgba;
            fixed (byte* p = rgba)
            {
                if (!fresh && e.Gpu.Width == t.Width && e.Gpu.Height == t.Height && e.Gpu.Id != White.Id)
                {
                    // New pixels into the picture on the card; its smaller levels are made again from them.
                    Raylib.UpdateTexture(e.Gpu, p);
                    uploaded = false;
                }
                else
                {
                    if (!fresh && e.Gpu.Id != White.Id) Raylib.UnloadTexture(e.Gpu);
                    e.Gpu = Load(rgba, t.Width, t.Height, smooth);
                    uploaded = true;
                }
            }
        }
        e.ScaleX = t.Width > 0 ? (float)e.Gpu.Width / t.Width : 1;
        e.ScaleY = t.Height > 0 ? (float)e.Gpu.Height / t.Height : 1;
        var gpu = e.Gpu;
        if (smooth)
        {
            if (!uploaded) Raylib.GenTextureMipmaps(ref gpu);
            Raylib.SetTextureFilter(gpu, smoothFilter);
        }
        else Raylib.SetTextureFilter(gpu, TextureFilter.Point);
        Raylib.SetTextureWrap(gpu, repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        e.Gpu = gpu;
        // A shared picture painted by a recipe needs no copy in memory once it is on the card.
        t.ReleasePixels();
    }

    /// <summary>A new picture on the card, with its smaller levels when it is sampled smoothly.</summary>
    static Texture2D Load(byte[] rgba, int width, int height, bool smooth)
    {
        var (data, levels) = smooth ? MipChain.Build(rgba, width, height) : (rgba, 1);
        fixed (byte* p = data)
            return Raylib.LoadTextureFromImage(new Image { Data = p, Width = width, Height = height, Mipmaps = levels, Format = PixelFormat.UncompressedR8G8B8A8 });
    }

    static bool IsJpeg(byte[] b) => b.Length > 2 && b[0] == 0xFF && b[1] == 0xD8;

    static byte[] ToBytes(E.Presentation.Texture t)
    {
        var px = t.Pixels;
        var b = new byte[px.Length * 4];
        for (int i = 0; i < px.Length; i++)
        {
            var c = px[i];
            b[i * 4] = ToByte(c.R); b[i * 4 + 1] = ToByte(c.G); b[i * 4 + 2] = ToByte(c.B); b[i * 4 + 3] = ToByte(c.A);
        }
        return b;
    }

    static byte ToByte(float v) => (byte)Math.Clamp((int)(v * 255f + 0.5f), 0, 255);

    public void Dispose()
    {
        foreach (var e in entries.Values)
            if (e.Gpu.Id != White.Id) Raylib.UnloadTexture(e.Gpu);
        entries.Clear();
    }
}
