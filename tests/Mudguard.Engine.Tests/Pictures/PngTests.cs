/*
 * Tests PictureCodec in both directions: PNG files from another tool are compared with that tool's
 * own pixel listing, and generated textures go through EncodePng and back. JPEG data is only
 * measured and passed on in its encoded form. The remaining tests feed in damaged, unsupported or
 * oversized files and expect a PictureFormatException. Colours are compared as whole bytes through
 * the Bytes helper.
 */
using System.Text.RegularExpressions;

namespace Mudguard.Engine.Tests.Pictures;

using Mudguard.Engine.Pictures;
using Mudguard.Engine.Presentation;

public class PngTests
{
    static string Fixture(string name) => Path.Combine(AppContext.BaseDirectory, "Pictures", "Fixtures", name);

    /// <summary>
    /// Channels are floats from 0 to 1; rounding to 0..255 lets pixels be compared exactly without
    /// float noise.
    /// </summary>
    static (int R, int G, int B, int A) Bytes(Color c) =>
        ((int)MathF.Round(c.R * 255), (int)MathF.Round(c.G * 255), (int)MathF.Round(c.B * 255), (int)MathF.Round(c.A * 255));

    /// <summary>Every pixel as ImageMagick itself read the file back.</summary>
    static IEnumerable<(int X, int Y, int R, int G, int B, int A)> Expected(string name)
    {
        // Takes lines such as "3,0: (255,0,0,128)" as x, y and channels. Lines of another shape,
        // such as a heading, are skipped.
        var row = new Regex(@"^(\d+),(\d+): \(([\d,]+)\)");
        foreach (var line in File.ReadLines(Fixture(name + ".txt")))
        {
            var m = row.Match(line);
            if (!m.Success) continue;
            var v = m.Groups[3].Value.Split(',').Select(int.Parse).ToArray();
            // A listing with three channels has no alpha, so the pixel counts as opaque.
            yield return (int.Parse(m.Groups[1].Value), int.Parse(m.Groups[2].Value), v[0], v[1], v[2], v.Length > 3 ? v[3] : 255);
        }
    }

    [Theory]
    [InlineData("rgba8")]
    [InlineData("rgb8")]
    [InlineData("palette8")]
    [InlineData("palette4")]
    [InlineData("palette_trns")]
    [InlineData("rgba16")]
    [InlineData("grey8")]
    [InlineData("grey16")]
    [InlineData("grey1")]
    [InlineData("greyalpha8")]
    public void FilesWrittenByAnotherToolDecodeToThePixelsItReadsBack(string name)
    {
        var tex = PictureCodec.Decode(File.ReadAllBytes(Fixture(name + ".png")), name);
        var expected = Expected(name).ToList();
        // Skipped or missing lines would otherwise let pixels go unchecked without a failure.
        Assert.Equal(tex.Width * tex.Height, expected.Count);
        foreach (var e in expected)
        {
            var (r, g, b, a) = Bytes(tex[e.X, e.Y]);
            var wantAlpha = e.A;
            // A fully transparent pixel's colour is not worth comparing.
            if (wantAlpha == 0) Assert.Equal(0, a);
            else Assert.Equal((e.R, e.G, e.B, e.A), (r, g, b, a));
        }
    }

    [Fact]
    public void RoundTripKeepsEveryPixelWithOrWithoutAlpha()
    {
        // Unequal odd sides show up swapped axes or wrong row lengths. Alpha runs from 0 to 90, so
        // no pixel is opaque.
        var tex = new Texture("pattern", 37, 19);
        for (int y = 0; y < tex.Height; y++)
            for (int x = 0; x < tex.Width; x++)
                tex[x, y] = Color.Bytes(x * 7 % 256, y * 13 % 256, (x * y) % 256, (x + y * 3) % 256);
        var back = PictureCodec.Decode(PictureCodec.EncodePng(tex));
        Assert.Equal((37, 19), (back.Width, back.Height));
        for (int i = 0; i < tex.Pixels.Length; i++) Assert.Equal(Bytes(tex.Pixels[i]), Bytes(back.Pixels[i]));

        // Dropping alpha must leave the colours as they were, not darken them by the alpha they
        // had.
        var opaque = PictureCodec.Decode(PictureCodec.EncodePng(tex, alpha: false));
        for (int i = 0; i < tex.Pixels.Length; i++)
            Assert.Equal(Bytes(tex.Pixels[i] with { A = 1 }), Bytes(opaque.Pixels[i]));
    }

    [Fact]
    public void JpegIsLeftToTheDesktopWithItsSizeRead()
    {
        var bytes = File.ReadAllBytes(Fixture("orange.jpg"));
        var tex = PictureCodec.Decode(bytes);
        Assert.Equal((40, 30), (tex.Width, tex.Height));
        // The very same array is kept, not a copy, so the caller must not change it afterwards.
        Assert.Same(bytes, tex.Encoded);
    }

    [Fact]
    public void DamagedOrUnsupportedPicturesFailWithAClearReason()
    {
        var good = PictureCodec.EncodePng(Texture.Solid("red", Color.Red));
        var flipped = (byte[])good.Clone();
        // The closing IEND chunk takes 12 bytes and the CRC before it 4, so this byte lies in the
        // data of the chunk before, which then no longer matches its CRC.
        flipped[^20] ^= 0x55;
        Assert.Contains("CRC", Assert.Throws<PictureFormatException>(() => PictureCodec.Decode(flipped)).Message);
        Assert.Throws<PictureFormatException>(() => PictureCodec.Decode(good[..(good.Length / 2)]));
        Assert.Contains("interlaced", Assert.Throws<PictureFormatException>(() => PictureCodec.Decode(File.ReadAllBytes(Fixture("interlaced.png")))).Message);
        Assert.Throws<PictureFormatException>(() => PictureCodec.Decode("<html>404</html>"u8.ToArray()));
    }

    /// <summary>A JPEG header claiming width x height, with nothing after it.</summary>
    static byte[] JpegClaiming(int w, int h)
    {
        // The frame header holds height before width, each as two bytes with the high one first,
        // starting at index 7. A width of 2049 becomes 8, 1.
        var b = HostilePictures.HugeJpeg();
        (b[7], b[8], b[9], b[10]) = ((byte)(h >> 8), (byte)h, (byte)(w >> 8), (byte)w);
        return b;
    }

    [Fact]
    public void AHeaderClaimingAHugePictureIsRefusedBeforeAnythingIsAllocated()
    {
        // Counts this thread only, so tests running in parallel do not disturb the figure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Some sizes would fool a 32-bit product: 2147483647 x 2 wraps to -2, which looks well
        // under any cap. The last one is a single column over it.
        foreach (var (bytes, size) in new[]
        {
            (HostilePictures.HugePng(), "16384x16384"),
            (HostilePictures.HugePng(65535, 65535), "65535x65535"),
            (HostilePictures.HugePng(int.MaxValue, 2), "2147483647x2"),
            (HostilePictures.HugeJpeg(), "65535x65535"),
            (JpegClaiming(2049, 2048), "2049x2048"),
        })
            Assert.Contains($"size {size} is over {PictureCodec.MaxPixels} pixels", Assert.Throws<PictureFormatException>(() => PictureCodec.Decode(bytes)).Message);
        // The 16 MiB includes building the test files, each PNG taking a 1 MiB block of zeros.
        // Pixels for 16384 x 16384 would need 1 GiB even at 4 bytes each.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 16 << 20);

        // The cap itself still reads.
        var most = PictureCodec.Decode(JpegClaiming(2048, 2048));
        Assert.Equal((2048, 2048), (most.Width, most.Height));
    }
}
