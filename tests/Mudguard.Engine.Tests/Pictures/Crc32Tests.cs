/*
 * Checks Crc32.Compute, which takes its input as two spans, against a known check value and
 * against a slow reference loop run over the joined bytes.
 */
namespace Mudguard.Engine.Tests.Pictures;

using Mudguard.Engine.Pictures;

public sealed class Crc32Tests
{
    /// <summary>The CRC a bit at a time, as the PNG and zip formats define it.</summary>
    static uint BitByBit(byte[] data)
    {
        var c = 0xFFFFFFFFu;
        foreach (var x in data)
        {
            c ^= x;
            // Bits leave from the low end, and the polynomial is mixed in whenever the bit shifted
            // out was 1. With no data the start value is simply inverted, giving 0.
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
        }
        return ~c;
    }

    [Fact]
    public void TheCheckValueOfTheFormatIsMet()
        => Assert.Equal(0xCBF43926u, Crc32.Compute("123456789"u8, default));

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(7, 1)]
    [InlineData(8, 8)]
    [InlineData(9, 15)]
    [InlineData(64, 3)]
    [InlineData(1000, 1001)]
    public void AnyLengthsSplitAnywhereGiveTheCrcOfTheWhole(int first, int second)
    {
        var data = new byte[first + second];
        new Random(first * 31 + second).NextBytes(data);
        Assert.Equal(BitByBit(data), Crc32.Compute(data.AsSpan(0, first), data.AsSpan(first)));
    }
}
