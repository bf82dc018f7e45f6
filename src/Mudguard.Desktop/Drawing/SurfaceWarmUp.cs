using System.Runtime.InteropServices;

namespace Mudguard.Desktop.Drawing;

using Mudguard.Engine.Store;

/// <summary>
/// While the first scene is built on its own thread the main thread has the window open and nothing
/// to do, and the scene's first frame then spends a good part of its time having the driver compile
/// the surface variants it draws with. So the variants a road's first scene drew with are noted in
/// the made store after its first frames, and at the next start they are compiled in that wait.
/// A note that is missing, damaged or of another build only costs the wait.
/// </summary>
internal sealed class SurfaceWarmUp
{
    /// <summary>Frames of the first scene after which the variants it drew with are noted.</summary>
    const int NoteAfterFrames = 30;
    /// <summary>More than any scene draws with; a note past it is not this game's.</summary>
    const int MaxVariants = 64;
    const SurfaceFeatures AllFeatures = SurfaceFeatures.Textured | SurfaceFeatures.Lit | SurfaceFeatures.Shiny
        | SurfaceFeatures.PointLights | SurfaceFeatures.FogMask | SurfaceFeatures.CornerHighlight
        | SurfaceFeatures.CornerLight | SurfaceFeatures.VertexColors;

    readonly MadeStore? store;
    readonly string key;
    SurfaceFeatures[] noted = Array.Empty<SurfaceFeatures>();
    string? firstScene;
    int frames;

    public SurfaceWarmUp(MadeStore? store, LaunchOptions options)
    {
        this.store = store;
        key = "surface variants " + (options.Replay is var (world, level) ? $"replay {world} {level}" : options.Scene ?? "first in the build list");
    }

    /// <summary>Compiles the variants noted for this road; how many there were.</summary>
    public int WarmUp(SceneRenderer scene)
    {
        if (store == null) return 0;
        noted = Read(store.LoadData(key));
        foreach (var f in noted) scene.WarmUp(f);
        scene.Noting = new HashSet<SurfaceFeatures>();
        return noted.Length;
    }

    /// <summary>The variants in a note, or none when it is not one this game wrote.</summary>
    internal static SurfaceFeatures[] Read(byte[]? note)
    {
        if (note == null || note.Length % 4 != 0 || note.Length / 4 > MaxVariants) return Array.Empty<SurfaceFeatures>();
        var all = MemoryMarshal.Cast<byte, SurfaceFeatures>(note).ToArray();
        return all.Any(f => (f & ~AllFeatures) != 0) ? Array.Empty<SurfaceFeatures>() : all;
    }

    /// <summary>After the first scene's first frames, notes the variants it drew with, when they are not those noted.</summary>
    public void AfterFrame(string activeScene, SceneRenderer scene)
    {
        if (scene.Noting is not { } drawn) return;
        firstScene ??= activeScene;
        // A first scene that hands over at once (a promotion, a splash) leaves no note of its own.
        if (activeScene != firstScene) { scene.Noting = null; return; }
        if (++frames < NoteAfterFrames) return;
        scene.Noting = null;
        if (drawn.SetEquals(noted)) return;
        store?.SaveData(key, MemoryMarshal.AsBytes(drawn.Order().ToArray().AsSpan()));
    }
}
