using System.Runtime;
using System.Runtime.InteropServices;

namespace Mudguard.Desktop;

/// <summary>
/// A few frames after a scene first shows, when its pictures are painted and uploaded and its
/// shaders compiled, gives back what the build left behind: the managed heap compacted and its
/// free pages returned, and the C heap's freed pages (decoders, the shader compiler) trimmed.
/// Between scenes it keeps both small: a young collection after every few megabytes the frames
/// allocate (the collector's own budget, sized by the processor's cache, would let the heap
/// grow by tens of megabytes first; a young collection of a frame's leftovers takes a fraction
/// of a millisecond), and the C heap trimmed every few seconds (the driver compiles a shader
/// when a new kind of surface comes into view, and frees its working memory after).
/// </summary>
internal sealed partial class MemorySettler
{
    const int FramesAfterScene = 3;
    const long YoungBytes = 4L << 20;
    const int TrimFrames = 180;
    string scene = "";
    int framesInScene, framesSinceTrim;
    long allocatedAtCollect;

    public void AfterFrame(string activeScene)
    {
        if (activeScene != scene) { scene = activeScene; framesInScene = 0; }
        if (++framesInScene == FramesAfterScene)
        {
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            TrimCHeap();
            allocatedAtCollect = GC.GetTotalAllocatedBytes();
            framesSinceTrim = 0;
            return;
        }
        if (GC.GetTotalAllocatedBytes() - allocatedAtCollect > YoungBytes)
        {
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
            allocatedAtCollect = GC.GetTotalAllocatedBytes();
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
