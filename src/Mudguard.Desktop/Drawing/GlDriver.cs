using System.Runtime.InteropServices;

namespace Mudguard.Desktop.Drawing;

/// <summary>What the GL driver of the open window is, so rendering can be set for it.</summary>
internal sealed partial class GlDriver
{
    const uint GlRenderer = 0x1F01;

    public static readonly GlDriver Unknown = new("unknown");

    GlDriver(string renderer) { Renderer = renderer; }

    public string Renderer { get; }

    /// <summary>A rasteriser on the processor (Mesa's llvmpipe, softpipe, swrast; SwiftShader).</summary>
    public bool Software => IsSoftware(Renderer);

    public static bool IsSoftware(string renderer)
    {
        foreach (var name in new[] { "llvmpipe", "softpipe", "swrast", "software", "swiftshader" })
            if (renderer.Contains(name, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    /// <summary>Asks the current GL context; call with the window open.</summary>
    public static GlDriver Query()
    {
        try
        {
            var p = glGetString(GlRenderer);
            return new GlDriver(p == IntPtr.Zero ? "unknown" : Marshal.PtrToStringAnsi(p) ?? "unknown");
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return Unknown;
        }
    }

    [LibraryImport("libGL.so.1")]
    private static partial IntPtr glGetString(uint name);

    /// <summary>Hands what was drawn so far to the driver to draw, without waiting for it.</summary>
    public static void Flush()
    {
        if (noFlush) return;
        try { glFlush(); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { noFlush = true; }
    }

    static bool noFlush;

    [LibraryImport("libGL.so.1")]
    private static partial void glFlush();

    /// <summary>
    /// Mesa's software rasteriser starts a drawing thread for every core, and the frame's own work
    /// (the game step, the vertex stage, handing frames over) then competes with them for the cores;
    /// one fewer leaves the game's thread a core (a frame about 12% shorter here). Call before the
    /// window opens. Where the player set the count, it stands; a graphics card's driver ignores it.
    /// </summary>
    public static void LeaveTheGameACore()
    {
        if (!OperatingSystem.IsLinux() || Environment.ProcessorCount < 3) return;
        const string name = "LP_NUM_THREADS";
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name))) return;
        // The driver reads the C library's environment, which the runtime's own setter does not change.
        try { setenv(name, (Environment.ProcessorCount - 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 0); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
