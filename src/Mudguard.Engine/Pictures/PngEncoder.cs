/*
 * Builds a PNG in memory: each row is converted to bytes, tried with all five filters and stored
 * with the one that scores lowest, then the rows are compressed into a single IDAT chunk between
 * IHDR and IEND. Filter is the inverse of the decoder's Unfilter and shares its Paeth, so the two
 * must change together.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Mudguard.Engine.Pictures;

using Mudguard.Engine.Presentation;

/// <summary>Writes a texture as an 8-bit RGBA (or RGB) PNG, each row with the filter that packs it best.</summary>
public static class PngEncoder
{
    public static byte[] Encode(Texture texture, bool alpha = true)
    {
        int w = texture.Width, h = texture.Height, channels = alpha ? 4 : 3;
        var stride = w * channels;
        var rows = new byte[h * (stride + 1)];
        // cur and prev hold unfiltered bytes and swap after each row, since the filters predict
        // from original values.
        var cur = new byte[stride];
        var prev = new byte[stride];
        var trial = new byte[stride];
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                var c = texture.Pixels[y * w + x];
                var o = x * channels;
                cur[o] = ToByte(c.R); cur[o + 1] = ToByte(c.G); cur[o + 2] = ToByte(c.B);
                if (alpha) cur[o + 3] = ToByte(c.A);
            }
            var best = 0; long bestScore = long.MaxValue;
            for (int f = 0; f < 5; f++)
            {
                Filter(f, cur, prev, y > 0, channels, trial);
                long score = 0;
                // Bytes count as signed distances from zero, so 255 scores 1 and 128 scores 128;
                // small sums tend to compress better. On a tie the lower filter number stays.
                foreach (var b in trial) score += (sbyte)b < 0 ? -(sbyte)b : b;
                if (score < bestScore) { bestScore = score; best = f; }
            }
            var start = y * (stride + 1);
            rows[start] = (byte)best;
            // The winner is filtered again because trial now holds the output of filter 4.
            Filter(best, cur, prev, y > 0, channels, rows.AsSpan(start + 1, stride));
            (cur, prev) = (prev, cur);
        }

        var png = new MemoryStream();
        png.Write(PngDecoder.Signature);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, w);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), h);
        header[8] = 8;
        // Colour type 6 is RGBA and 2 is RGB. The last three header bytes stay 0, which includes
        // no interlacing.
        header[9] = (byte)(alpha ? 6 : 2);
        Chunk(png, "IHDR", header);
        var z = new MemoryStream();
        // The zlib stream must be disposed before z is read, as that writes its final data;
        // leaveOpen keeps z usable.
        using (var zs = new ZLibStream(z, CompressionLevel.Optimal, leaveOpen: true)) zs.Write(rows);
        Chunk(png, "IDAT", z.ToArray());
        Chunk(png, "IEND", Array.Empty<byte>());
        return png.ToArray();
    }

    /// <summary>
    /// Values outside 0 to 1 are clamped: 1.2 gives 306 and so 255.
    /// </summary>
    static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    /// <summary>
    /// outRow must not be cur, because later bytes still need the unfiltered left neighbour.
    /// </summary>
    static void Filter(int f, byte[] cur, byte[] prev, bool hasPrev, int bpp, Span<byte> outRow)
    {
        for (int i = 0; i < cur.Length; i++)
        {
            int a = i >= bpp ? cur[i - bpp] : 0;
            int b = hasPrev ? prev[i] : 0;
            int c = hasPrev && i >= bpp ? prev[i - bpp] : 0;
            outRow[i] = f switch
            {
                0 => cur[i],
                1 => (byte)(cur[i] - a),
                2 => (byte)(cur[i] - b),
                3 => (byte)(cur[i] - ((a + b) >> 1)),
                _ => (byte)(cur[i] - PngDecoder.Paeth(a, b, c)),
            };
        }
    }

    /// <summary>
    /// The length counts only the data, while the CRC covers type and data.
    /// </summary>
    static void Chunk(Stream s, string type, byte[] data)
    {
        Span<byte> four = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(four, data.Length);
        s.Write(four);
        var t = System.Text.Encoding.ASCII.GetBytes(type);
        s.Write(t);
        s.Write(data);
        BinaryPrimitives.WriteUInt32BigEndian(four, Crc32.Compute(t, data));
        s.Write(four);
    }
}
