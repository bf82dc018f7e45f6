namespace Mudguard.Engine.Pictures;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>
/// Reading what the screen shows into a texture (screen captures). The desktop installs
/// <see cref="Reader"/>; headless there is no screen and the texture is left as it was.
/// </summary>
public static class ScreenPixels
{
    /// <summary>
    /// Gives the pixels of a screen rectangle (x, y from the bottom left, in pixels) as rows
    /// from the top, or null when nothing can be read.
    /// </summary>
    public static Func<int, int, int, int, Color[]?>? Reader { get; set; }

    /// <summary>
    /// Copies the screen rectangle into <paramref name="target"/> with its bottom-left corner at
    /// (<paramref name="destX"/>, <paramref name="destY"/>) counted from the texture's bottom left;
    /// parts outside the texture are dropped. False when the screen could not be read.
    /// </summary>
    public static bool Read(Texture target, int x, int y, int width, int height, int destX = 0, int destY = 0)
    {
        if (width <= 0 || height <= 0) return false;
        var px = Reader?.Invoke(x, y, width, height);
        if (px == null || px.Length < width * height) return false;
        for (int row = 0; row < height; row++)
        {
            // Row 0 of the read is the top; texture rows also run from the top.
            var ty = target.Height - 1 - (destY + (height - 1 - row));
            if (ty < 0 || ty >= target.Height) continue;
            for (int col = 0; col < width; col++)
            {
                var tx = destX + col;
                if (tx < 0 || tx >= target.Width) continue;
                target.Pixels[ty * target.Width + tx] = px[row * width + col];
            }
        }
        return true;
    }

    static readonly List<FrameWait> waiting = new();

    /// <summary>Set by a front that draws: frame requests then wait until it has drawn the next frame.</summary>
    public static bool FrontDraws { get; set; }

    /// <summary>Whether a request waits for the next drawn frame.</summary>
    public static bool FrameWanted => waiting.Count > 0;

    /// <summary>
    /// Yield it from a routine before <see cref="Read"/> so the read sees the frame just drawn; done at
    /// once when nothing draws (headless).
    /// </summary>
    public static IAwaitable NextDrawnFrame()
    {
        var w = new FrameWait();
        if (FrontDraws) waiting.Add(w);
        else w.IsDone = true;
        return w;
    }

    /// <summary>The front has drawn a frame and can now be read.</summary>
    public static void FrameDrawn()
    {
        foreach (var w in waiting) w.IsDone = true;
        waiting.Clear();
    }

    /// <summary>A picture with no screen behind it: red counts x, green counts the rows from the bottom, blue is half.</summary>
    public static Color StandInPixel(int x, int yFromBottom) => Color.Bytes(x % 256, yFromBottom % 256, 128);

    /// <summary>A <see cref="Reader"/> of the stand-in picture, for headless runs.</summary>
    public static Color[] StandIn(int x, int y, int width, int height)
    {
        var px = new Color[width * height];
        for (int row = 0; row < height; row++)
            for (int col = 0; col < width; col++)
                px[row * width + col] = StandInPixel(x + col, y + height - 1 - row);
        return px;
    }

    sealed class FrameWait : IAwaitable
    {
        public bool IsDone { get; set; }
    }
}
