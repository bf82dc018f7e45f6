namespace Mudguard.Engine;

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
}
