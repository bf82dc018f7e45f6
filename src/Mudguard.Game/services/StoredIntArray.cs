using System.Buffers.Binary;
using Mudguard.Engine;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;

/// <summary>
/// An int array kept as one text: Base64 of a type byte 1 followed by each int as 4 bytes, least
/// significant first. A text that is not such an array reads as the empty array with a log line.
/// </summary>
public static class StoredIntArray
{
    const byte IntArrayMark = 1;

    public static string Encode(int[] values)
    {
        var bytes = new byte[1 + 4 * values.Length];
        bytes[0] = IntArrayMark;
        for (int i = 0; i < values.Length; i++) BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1 + 4 * i), values[i]);
        return Convert.ToBase64String(bytes);
    }

    /// <summary>The array in the text, or false with the reason it is not one.</summary>
    public static bool TryDecode(string text, out int[] values, out string fault)
    {
        values = [];
        fault = "";
        var bytes = new byte[(text.Length * 3 + 3) / 4 + 3];
        if (!Convert.TryFromBase64String(text, bytes, out var count))
        {
            fault = "is not Base64";
            return false;
        }
        if (count == 0 || (count - 1) % 4 != 0)
        {
            fault = $"has {count} bytes, which is not 1 + 4 per int";
            return false;
        }
        if (bytes[0] != IntArrayMark)
        {
            fault = $"has type mark {bytes[0]}, expected {IntArrayMark} (int array)";
            return false;
        }
        values = new int[(count - 1) / 4];
        for (int i = 0; i < values.Length; i++) values[i] = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(1 + 4 * i));
        return true;
    }

    public static void Write(string key, int[] values) => Settings.SetString(key, Encode(values));

    /// <summary>The stored array; a missing key gives the empty array.</summary>
    public static int[] Read(string key) => Settings.HasKey(key) ? Decode(key) : [];

    /// <summary>The stored array; a missing key gives defSize copies of defVal.</summary>
    public static int[] Read(string key, int defVal, int defSize)
    {
        if (Settings.HasKey(key)) return Decode(key);
        var values = new int[Math.Max(0, defSize)];
        Array.Fill(values, defVal);
        return values;
    }

    static int[] Decode(string key)
    {
        // The stored text stays as it is until the next write.
        if (TryDecode(Settings.GetString(key), out var values, out var fault)) return values;
        Log.Warn($"stored int array \"{key}\" {fault}; reading it as empty");
        return [];
    }
}
