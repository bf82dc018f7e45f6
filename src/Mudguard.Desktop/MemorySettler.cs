using System.Runtime;
using System.Runtime.InteropServices;

namespace Mudguard.Desktop;

/// <summary>
/// A few frames after a scene first shows, when its pictures are painted and uploaded and its
/// shaders compiled, gives back what the build left behind: the managed heap compacted and its
/// free pages returned, and the C heap's freed pages (decoders, the shader compiler) trimmed.
/// </summary>
internal sealed partial class MemorySettler
{
    const int FramesAfterScene = 3;
    string scene = "";
    int framesInScene;

    public void AfterFrame(string activeScene)
    {
        if (activeScene != scene) { scene = activeScene; framesInScene = 0; }
        if (++framesInScene != FramesAfterScene) return;
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimCHeap();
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
