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

}
