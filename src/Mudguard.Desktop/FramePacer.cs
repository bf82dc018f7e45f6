using System.Diagnostics;
using Raylib_cs;

namespace Mudguard.Desktop;

/// <summary>
/// The window's frame clock: the real time each frame took, and the wait that holds a capped window
/// to its rate. The frame loop shows its frames itself (see <see cref="GameWindow"/>), so the
/// library's own frame timing, which runs only inside its end-of-drawing call, is not there to ask.
/// </summary>
internal sealed class FramePacer
{
    readonly double target;
    readonly Stopwatch clock = Stopwatch.StartNew();
    double frameStart;

    /// <param name="fps">Frames a second at most, or 0 for as fast as they come.</param>
    public FramePacer(int fps) => target = fps > 0 ? 1.0 / fps : 0;

    /// <summary>Seconds from the start of the frame before to the start of this one.</summary>
    public float FrameTime { get; private set; }

    /// <summary>At the start of a frame.</summary>
    public void Begin()
    {
        var now = clock.Elapsed.TotalSeconds;
        FrameTime = (float)(now - frameStart);
        frameStart = now;
    }

    /// <summary>At the end of a frame: waits out the rest of its share of a second, if capped.</summary>
    public void Wait()
    {
        if (target <= 0) return;
        var left = target - (clock.Elapsed.TotalSeconds - frameStart);
        if (left > 0) Raylib.WaitTime(left);
    }
}
