/*
 * Decodes PNG bytes in passes: Decode's chunk loop checks lengths and CRCs while it collects the
 * header, palette, transparency and compressed data, then Inflate unpacks the joined data,
 * Unfilter rebuilds the rows in place, and Samples and Pixel turn each row into colours. The order
 * matters, because the later passes index without checks of their own where Decode has already
 * validated size, colour type and depth. The checks report bad input by throwing
 * PictureFormatException. PngEncoder shares the signature and the Paeth predictor, so a change to
 * either affects writing too.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Mudguard.Engine.Pictures;

using Mudguard.Engine.Presentation;

/// <summary>
/// Reads non-interlaced PNG files: grey, grey with alpha, RGB, RGBA and palette images at any
/// bit depth (16-bit samples keep their high byte), with tRNS transparency.
/// </summary>
public static class PngDecoder
{
    internal static readonly byte[] Signature = { 137, 80, 78, 71, 13, 10, 26, 10 };

    public static bool IsPng(ReadOnlySpan<byte> bytes) => bytes.Length >= 8 && bytes[..8].SequenceEqual(Signature);

    public static Texture Decode(byte[] bytes, string name = "picture", long maxPixels = PictureCodec.MaxPixels)
    {
        if (!IsPng(bytes)) throw new PictureFormatException("not a PNG file");
        int width = 0, height = 0, depth = 0, colorType = -1;
        byte[]? palette = null, trns = null;
        var idat = new MemoryStream();
        var pos = 8;
        var ended = false;
        while (!ended)
        {
            // A chunk takes 12 bytes besides its data: 4 of length, 4 of type and 4 of CRC.
            // Running out before IEND is an error, even if all pixel data was already seen.
            if (pos + 12 > bytes.Length) throw new PictureFormatException("PNG ends before its last chunk");
            var len = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(pos));
            // A length of 2^31 or more reads as negative, and 12L makes the sum 64-bit, so a huge
            // length cannot wrap round and pass the check.
            if (len < 0 || pos + 12L + len > bytes.Length) throw new PictureFormatException("PNG chunk runs past the end");
            var type = bytes.AsSpan(pos + 4, 4);
            var data = bytes.AsSpan(pos + 8, len);
            var crc = BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(pos + 8 + len));
            // The CRC covers the type and the data but not the length field.
            if (Crc32.Compute(type, data) != crc) throw new PictureFormatException("PNG chunk damaged (CRC)");
            // Chunk types without a case fall through and are skipped, though their CRC has been
            // checked by then.
            switch (System.Text.Encoding.ASCII.GetString(type))
            {
                case "IHDR":
                    if (len < 13) throw new PictureFormatException("PNG header too short");
                    width = BinaryPrimitives.ReadInt32BigEndian(data);
                    height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                    depth = data[8];
                    colorType = data[9];
                    if (data[12] != 0) throw new PictureFormatException("interlaced PNG is not supported");
                    // Before any pixel data is gathered: a small file may claim a huge picture.
                    PictureCodec.CheckSize("PNG", width, height, maxPixels);
                    break;
                case "PLTE": palette = data.ToArray(); break;
                case "tRNS": trns = data.ToArray(); break;
                // The pixel data may be split over several IDAT chunks at arbitrary points; joined
                // in file order they form one zlib stream, so they can't be inflated one by one.
                case "IDAT": idat.Write(data); break;
                case "IEND": ended = true; break;
            }
            pos += 12 + len;
        }
        // Both are still 0 when no IHDR was met, since CheckSize has refused any other
        // non-positive size.
        if (width <= 0 || height <= 0) throw new PictureFormatException("PNG without a header");
        var channels = colorType switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, 6 => 4, _ => throw new PictureFormatException($"PNG colour type {colorType} unknown") };
        if (depth is not (1 or 2 or 4 or 8 or 16) || (colorType is 2 or 4 or 6 && depth < 8) || (colorType == 3 && depth == 16))
            throw new PictureFormatException($"PNG bit depth {depth} not valid for colour type {colorType}");
        if (colorType == 3 && palette == null) throw new PictureFormatException("palette PNG without a palette");

        var bitsPerPixel = channels * depth;
        // In 64 bits: a 16-bit RGBA row of a wide picture overflows an int.
        var longStride = ((long)width * bitsPerPixel + 7) / 8;
        // The extra byte per row is its filter type. Passing this check also means the int
        // arithmetic on stride and height below cannot overflow.
        if ((longStride + 1) * height > Array.MaxLength) throw new PictureFormatException($"PNG size {width}x{height} too large");
        var stride = (int)longStride;
        // Filters look back a whole pixel in bytes, and at least one byte: 8-bit RGB gives 3,
        // while 1-bit grey gives 1 although eight pixels share that byte.
        var bpp = Math.Max(1, bitsPerPixel / 8);
        var raw = Inflate(idat, (stride + 1) * height);
        Unfilter(raw, stride, height, bpp);

        var tex = new Texture(name, width, height);
        var row = new byte[width * channels];
        for (int y = 0; y < height; y++)
        {
            // The + 1 steps over the row's filter byte.
            Samples(raw.AsSpan(y * (stride + 1) + 1, stride), row, width * channels, depth);
            for (int x = 0; x < width; x++) tex.Pixels[y * width + x] = Pixel(row, x, colorType, depth, palette, trns);
        }
        return tex;
    }

    /// <summary>
    /// Fills exactly the expected number of bytes; anything the stream holds beyond that is not
    /// read.
    /// </summary>
    static byte[] Inflate(MemoryStream idat, int expected)
    {
        idat.Position = 0;
        var raw = new byte[expected];
        try
        {
            using var z = new ZLibStream(idat, CompressionMode.Decompress);
            var got = 0;
            while (got < expected)
            {
                // A read may return fewer bytes than asked for, so it repeats until the buffer is
                // full or the stream ends.
                var n = z.Read(raw, got, expected - got);
                if (n == 0) break;
                got += n;
            }
            if (got < expected) throw new PictureFormatException("PNG pixel data is short");
        }
        catch (InvalidDataException e) { throw new PictureFormatException("PNG pixel data damaged: " + e.Message); }
        return raw;
    }

    /// <summary>
    /// Undoes the row filters in place. Rows must go top to bottom and bytes left to right, because
    /// each byte is predicted from neighbours that have already been restored.
    /// </summary>
    static void Unfilter(byte[] raw, int stride, int height, int bpp)
    {
        for (int y = 0; y < height; y++)
        {
            var start = y * (stride + 1);
            var filter = raw[start];
            var cur = raw.AsSpan(start + 1, stride);
            // The row above starts at start - (stride + 1) with its filter byte, so its pixel
            // bytes start at start - stride.
            var prev = y > 0 ? raw.AsSpan(start - stride, stride) : Span<byte>.Empty;
            for (int i = 0; i < stride; i++)
            {
                // Left, above and above-left neighbours; those outside the picture count as 0.
                int a = i >= bpp ? cur[i - bpp] : 0;
                int b = y > 0 ? prev[i] : 0;
                int c = y > 0 && i >= bpp ? prev[i - bpp] : 0;
                // The byte casts wrap modulo 256, which is how the filter is defined: 250 + 10
                // gives 4.
                cur[i] = filter switch
                {
                    0 => cur[i],
                    1 => (byte)(cur[i] + a),
                    2 => (byte)(cur[i] + b),
                    3 => (byte)(cur[i] + ((a + b) >> 1)),
                    4 => (byte)(cur[i] + Paeth(a, b, c)),
                    _ => throw new PictureFormatException($"PNG row filter {filter} unknown"),
                };
            }
        }
    }

    /// <summary>
    /// Picks whichever neighbour is nearest to a + b - c, with ties going to a, then b. For a = 10,
    /// b = 20, c = 15 the estimate is 15 and the distances are 5, 5 and 0, so c wins. The encoder
    /// must predict with the same tie order.
    /// </summary>
    internal static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    /// <summary>Unpacks one row into one byte per sample (bit depths below 8 stay as indices or grey levels).</summary>
    static void Samples(ReadOnlySpan<byte> src, byte[] dst, int count, int depth)
    {
        switch (depth)
        {
            case 8: src[..count].CopyTo(dst); return;
            // Samples are big-endian, so the high byte is the first of each pair.
            case 16: for (int i = 0; i < count; i++) dst[i] = src[2 * i]; return;
        }
        var perByte = 8 / depth;
        var mask = (1 << depth) - 1;
        for (int i = 0; i < count; i++)
        {
            // The leftmost sample sits in the highest bits. At depth 2, sample 5 is in byte 1 with
            // shift 8 - 2 * 2 = 4.
            var shift = 8 - depth * (i % perByte + 1);
            dst[i] = (byte)((src[i / perByte] >> shift) & mask);
        }
    }

    static Color Pixel(byte[] row, int x, int colorType, int depth, byte[]? palette, byte[]? trns)
    {
        switch (colorType)
        {
            case 0:
            {
                var v = row[x];
                // The transparent grey is stored as two bytes and compared with the unscaled
                // sample, so this has to use v and not g.
                var alpha = trns != null && trns.Length >= 2 && (depth == 16 ? trns[0] : trns[1]) == v ? 0 : 255;
                // Stretches a shallow grey to the full range: at depth 2 the level 2 becomes 2 *
                // 255 / 3 = 170.
                var g = depth < 8 ? v * 255 / ((1 << depth) - 1) : v;
                return Color.Bytes(g, g, g, alpha);
            }
            case 2:
            {
                int r = row[3 * x], g = row[3 * x + 1], b = row[3 * x + 2];
                var alpha = trns != null && trns.Length >= 6 && depth == 8 && trns[1] == r && trns[3] == g && trns[5] == b ? 0 : 255;
                return Color.Bytes(r, g, b, alpha);
            }
            case 3:
            {
                var i = row[x];
                // An index can exceed the palette even in an undamaged chunk, so it is checked for
                // each pixel.
                if (3 * i + 2 >= palette!.Length) throw new PictureFormatException("PNG palette index out of range");
                // The tRNS list may be shorter than the palette; entries past its end are opaque.
                var alpha = trns != null && i < trns.Length ? trns[i] : 255;
                return Color.Bytes(palette[3 * i], palette[3 * i + 1], palette[3 * i + 2], alpha);
            }
            case 4: return Color.Bytes(row[2 * x], row[2 * x], row[2 * x], row[2 * x + 1]);
            // Only colour type 6 gets here, as Decode has rejected unknown types.
            default: return Color.Bytes(row[4 * x], row[4 * x + 1], row[4 * x + 2], row[4 * x + 3]);
        }
    }
}
