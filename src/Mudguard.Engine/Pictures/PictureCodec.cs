namespace Mudguard.Engine.Pictures;

using Mudguard.Engine.Presentation;

/// <summary>
/// Turns downloaded or stored picture bytes into textures and textures into PNG bytes.
/// PNG is decoded here, so headless code sees the pixels. A JPEG becomes a texture of the
/// right size whose <see cref="Texture.Encoded"/> holds the bytes: the desktop decodes it when
/// it uploads the texture, and headless code sees blank pixels.
/// </summary>
public static class PictureCodec
{
    public static bool IsJpeg(ReadOnlySpan<byte> b) => b.Length >= 3 && b[0] == 0xFF && b[1] == 0xD8 && b[2] == 0xFF;

    /// <summary>
    /// Most pixels a picture may have (2048 x 2048): more than any tile or photo of the game needs, and
    /// small enough that a header claiming a huge size cannot make the decode allocate gigabytes.
    /// </summary>
    public const long MaxPixels = 2048L * 2048L;

    public static Texture Decode(byte[] bytes, string name = "picture", long maxPixels = MaxPixels)
    {
        if (PngDecoder.IsPng(bytes)) return PngDecoder.Decode(bytes, name, maxPixels);
        if (IsJpeg(bytes))
        {
            var (w, h) = JpegSize(bytes);
            CheckSize("JPEG", w, h, maxPixels);
            return new Texture(name, w, h) { Encoded = bytes };
        }
        throw new PictureFormatException("not a PNG or JPEG picture");
    }

    /// <summary>Refuses a size before anything is allocated for it; the product is taken in 64 bits.</summary>
    internal static void CheckSize(string kind, long width, long height, long maxPixels)
    {
        if (width <= 0 || height <= 0) throw new PictureFormatException($"{kind} size {width}x{height} out of range");
        if (width * height > maxPixels) throw new PictureFormatException($"{kind} size {width}x{height} is over {maxPixels} pixels");
    }

    public static byte[] EncodePng(Texture texture, bool alpha = true) => PngEncoder.Encode(texture, alpha);

    /// <summary>Width and height from the first start-of-frame marker.</summary>
    internal static (int W, int H) JpegSize(byte[] b)
    {
        var i = 2;
        while (i + 4 <= b.Length)
        {
            if (b[i] != 0xFF) { i++; continue; }
            var marker = b[i + 1];
            if (marker == 0xFF) { i++; continue; }
            if (marker is 0xD8 or 0x01 || marker is >= 0xD0 and <= 0xD7) { i += 2; continue; }
            if (i + 4 > b.Length) break;
            var len = (b[i + 2] << 8) | b[i + 3];
            var isFrame = marker is >= 0xC0 and <= 0xCF && marker is not (0xC4 or 0xC8 or 0xCC);
            if (isFrame && i + 9 <= b.Length)
            {
                var h = (b[i + 5] << 8) | b[i + 6];
                var w = (b[i + 7] << 8) | b[i + 8];
                if (w > 0 && h > 0) return (w, h);
                break;
            }
            if (marker == 0xDA || len < 2) break;
            i += 2 + len;
        }
        throw new PictureFormatException("JPEG without a readable size");
    }
}
