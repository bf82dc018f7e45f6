using System.Runtime;
using System.Runtime.InteropServices;

namespace Mudguard.Desktop;

/// <summary>
/// A few frames after a scene first shows, when its pictures are painted and uploaded and its
/// shaders compiled, gives back what the build left behind: the managed heap compacted and its
/// free pages returned, and the C heap's freed pages (decoders, the shader compiler) trimmed.
/// Between scenes the C heap is trimmed every few seconds (the driver compiles a shader when a new
/// kind of surface comes into view, and frees its working memory after). The managed heap is kept
/// small all along by <see cref="StartYoungCollections"/>.
/// </summary>
internal sealed partial class MemorySettler
{
    const int FramesAfterScene = 3;
    const long YoungBytes = 1L << 20;
    const int TrimFrames = 180;
    string scene = "";
    int framesInScene, framesSinceTrim;

    /// <summary>
    /// The collector lets the young generation grow to a budget sized by the processor's cache
    /// (tens of megabytes here) before it collects, so a scene build, which leaves that much
    /// garbage in a tenth of a second, would stand it all in memory at once. A watch thread
    /// collects the young generation after every megabyte allocated instead, builds included (a build
    /// is one long call); a young collection takes a fraction of a millisecond.
    /// </summary>
    public static void StartYoungCollections()
    {
        new Thread(() =>
        {
            var last = GC.GetTotalAllocatedBytes();
            while (true)
            {
                Thread.Sleep(2);
                if (GC.GetTotalAllocatedBytes() - last < YoungBytes) continue;
                GC.Collect(0, GCCollectionMode.Forced, blocking: true);
                last = GC.GetTotalAllocatedBytes();
            }
        }) { Name = "young collections", IsBackground = true, Priority = ThreadPriority.AboveNormal }.Start();
    }

    public void AfterFrame(string activeScene)
    {
        if (activeScene != scene) { scene = activeScene; framesInScene = 0; }
        if (++framesInScene == FramesAfterScene)
        {
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            TrimCHeap();
            framesSinceTrim = 0;
            return;
        }
        if (++framesSinceTrim >= TrimFrames)
        {
            framesSinceTrim = 0;
            TrimCHeap();
        }
    }

    static void TrimCHeap()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { malloc_trim(0); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);
}
