using Mudguard.Engine;
using Raylib_cs;
using Color = Mudguard.Engine.Presentation.Color;

namespace Mudguard.Desktop;

using Mudguard.Engine.Pictures;

/// <summary>
/// Keeps the frame just drawn when the game has asked for one, and serves screen reads from it, so a
/// capture sees the picture the player saw rather than a half-made buffer.
/// </summary>
static class ScreenGrabber
{
    static Color[] frame = Array.Empty<Color>();
    static int width, height;

    public static void Install()
    {
        ScreenPixels.FrontDraws = true;
        ScreenPixels.Reader = Read;
    }

    /// <summary>After the frame is drawn, before it is shown.</summary>
    public static unsafe void AfterDraw()
    {
        if (!ScreenPixels.FrameWanted) return;
        Rlgl.DrawRenderBatchActive();
        var img = Raylib.LoadImageFromScreen();
        Raylib.ImageFormat(ref img, PixelFormat.UncompressedR8G8B8A8);
        width = img.Width;
        height = img.Height;
        frame = new Color[width * height];
        var p = (byte*)img.Data;
        for (int i = 0; i < frame.Length; i++) frame[i] = Color.Bytes(p[4 * i], p[4 * i + 1], p[4 * i + 2], p[4 * i + 3]);
        Raylib.UnloadImage(img);
        ScreenPixels.FrameDrawn();
    }

    /// <summary>A rectangle from the bottom left of the kept frame, as rows from the top; null before any frame was kept.</summary>
    static Color[]? Read(int x, int y, int w, int h)
    {
        if (frame.Length == 0) return null;
        var px = new Color[w * h];
        for (int row = 0; row < h; row++)
        {
            var sy = height - 1 - (y + h - 1 - row);
            if (sy < 0 || sy >= height) continue;
            for (int col = 0; col < w; col++)
            {
                var sx = x + col;
                if (sx >= 0 && sx < width) px[row * w + col] = frame[sy * width + sx];
            }
        }
        return px;
    }
}
