namespace Mudguard.Desktop.Drawing;

/// <summary>
/// The smaller copies of a picture (its mip levels, down to one pixel) made on the processor, laid
/// out one after another as the window library uploads them. A software rasteriser makes them
/// through its own drawing, about 9 ms a picture, most of a scene's first frame; here they cost
/// well under a millisecond. Each level samples the one above at its pixel centres with a linear
/// filter, as the driver's own does: for even sizes each 2x2 block, averaged a row's pair at a time
/// and rounded at each step as the software rasteriser does, so its frames come out the same to the bit.
/// </summary>
internal static class MipChain
{
    /// <summary>The picture's RGBA bytes followed by its smaller levels, and how many levels there are in all.</summary>
    public static (byte[] data, int levels) Build(byte[] rgba, int width, int height)
    {
        int levels = 1, total = rgba.Length;
        for (int w = width, h = height; w > 1 || h > 1; levels++)
        {
            w = Math.Max(1, w / 2); h = Math.Max(1, h / 2);
            total += w * h * 4;
        }
        var data = new byte[total];
        rgba.CopyTo(data, 0);
        int src = 0, sw = width, sh = height, dst = rgba.Length;
        for (int l = 1; l < levels; l++)
        {
            int dw = Math.Max(1, sw / 2), dh = Math.Max(1, sh / 2);
            if (dw * 2 == sw && dh * 2 == sh) Halve(data, src, sw, dst, dw, dh);
            else Resample(data, src, sw, sh, dst, dw, dh);
            src = dst; dst += dw * dh * 4; sw = dw; sh = dh;
        }
        return (data, levels);
    }

    static void Halve(byte[] d, int src, int sw, int dst, int dw, int dh)
    {
        // (a+b+1)/2, (c+d+1)/2, then their rounded mean: not (a+b+c+d+2)/4, which differs by one now and then.
        int row = sw * 4;
        for (int y = 0; y < dh; y++)
        {
            int s0 = src + 2 * y * row, o = dst + y * dw * 4;
            for (int x = 0; x < dw; x++, s0 += 8, o += 4)
                for (int c = 0; c < 4; c++)
                    d[o + c] = (byte)((((d[s0 + c] + d[s0 + 4 + c] + 1) >> 1) + ((d[s0 + row + c] + d[s0 + row + 4 + c] + 1) >> 1) + 1) >> 1);
        }
    }

    /// <summary>Odd sizes: a linear filter at each pixel's centre, edges clamped.</summary>
    static void Resample(byte[] d, int src, int sw, int sh, int dst, int dw, int dh)
    {
        for (int y = 0; y < dh; y++)
        {
            var fy = Math.Max(0f, (y + 0.5f) * sh / dh - 0.5f);
            int y0 = Math.Min((int)fy, sh - 1), y1 = Math.Min(y0 + 1, sh - 1);
            var ty = fy - y0;
            for (int x = 0; x < dw; x++)
            {
                var fx = Math.Max(0f, (x + 0.5f) * sw / dw - 0.5f);
                int x0 = Math.Min((int)fx, sw - 1), x1 = Math.Min(x0 + 1, sw - 1);
                var tx = fx - x0;
                for (int c = 0; c < 4; c++)
                {
                    float P(int px, int py) => d[src + (py * sw + px) * 4 + c];
                    var top = P(x0, y0) + (P(x1, y0) - P(x0, y0)) * tx;
                    var bottom = P(x0, y1) + (P(x1, y1) - P(x0, y1)) * tx;
                    d[dst + (y * dw + x) * 4 + c] = (byte)Math.Clamp((int)(top + (bottom - top) * ty + 0.5f), 0, 255);
                }
            }
        }
    }
}
