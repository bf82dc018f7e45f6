using System.Buffers.Binary;

namespace Mudguard.Engine.Pictures;

/// <summary>
/// The CRC-32 of PNG chunks (and zip), table driven eight bytes at a time (slicing by eight):
/// the made store checks tens of megabytes with it at start, which a byte at a time took tens of
/// milliseconds over.
/// </summary>
internal static class Crc32
{
    static readonly uint[] table = MakeTable();

    /// <summary>Eight tables of 256: table k is the CRC of a byte followed by k zero bytes.</summary>
    static uint[] MakeTable()
    {
        var t = new uint[8 * 256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            t[n] = c;
        }
        for (int n = 0; n < 256; n++)
            for (int k = 1; k < 8; k++)
                t[k * 256 + n] = t[(k - 1) * 256 + n] >> 8 ^ t[t[(k - 1) * 256 + n] & 0xFF];
        return t;
    }

    public static uint Compute(ReadOnlySpan<byte> a, ReadOnlySpan<byte> b)
        => ~Append(Append(0xFFFFFFFFu, a), b);

    static uint Append(uint c, ReadOnlySpan<byte> s)
    {
        var t = table.AsSpan();
        while (s.Length >= 8)
        {
            var lo = c ^ BinaryPrimitives.ReadUInt32LittleEndian(s);
            var hi = BinaryPrimitives.ReadUInt32LittleEndian(s[4..]);
            c = t[7 * 256 + (int)(lo & 0xFF)] ^ t[6 * 256 + (int)(lo >> 8 & 0xFF)]
              ^ t[5 * 256 + (int)(lo >> 16 & 0xFF)] ^ t[4 * 256 + (int)(lo >> 24)]
              ^ t[3 * 256 + (int)(hi & 0xFF)] ^ t[2 * 256 + (int)(hi >> 8 & 0xFF)]
              ^ t[1 * 256 + (int)(hi >> 16 & 0xFF)] ^ t[(int)(hi >> 24)];
            s = s[8..];
        }
        foreach (var x in s) c = t[(int)((c ^ x) & 0xFF)] ^ c >> 8;
        return c;
    }
}
