using System.Text;

namespace Mudguard.Game.texture_level;

/// <summary>
/// A recorded ride of the older bike: the buttons held in each frame from the level scene's start,
/// kept beside the level text as runs ("120-" is 120 frames of nothing, "35AR" 35 of throttle and
/// lean right; A throttle, B brake, L lean left, R lean right).
/// </summary>
public static class OlderRideRecord
{
    public const byte Accel = 1, Brake = 2, Left = 4, Right = 8;
    static readonly (byte bit, char letter)[] letters = { (Accel, 'A'), (Brake, 'B'), (Left, 'L'), (Right, 'R') };

    public static string Encode(IReadOnlyList<byte> frames)
    {
        var sb = new StringBuilder();
        int i = 0, onLine = 0;
        while (i < frames.Count)
        {
            int j = i;
            while (j < frames.Count && frames[j] == frames[i]) j++;
            if (sb.Length > 0) sb.Append(++onLine % 16 == 0 ? '\n' : ' ');
            sb.Append(j - i).Append(Keys(frames[i]));
            i = j;
        }
        return sb.Append('\n').ToString();
    }

    static string Keys(byte k)
    {
        var s = new string(letters.Where(l => (k & l.bit) != 0).Select(l => l.letter).ToArray());
        return s.Length == 0 ? "-" : s;
    }

    /// <exception cref="FormatException">A run without a count or with an unknown button.</exception>
    public static List<byte> Decode(string text)
    {
        var frames = new List<byte>();
        foreach (var run in text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            int d = 0;
            while (d < run.Length && char.IsDigit(run[d])) d++;
            if (d == 0 || !int.TryParse(run[..d], out var n)) throw new FormatException($"ride run '{run}' has no count");
            byte k = 0;
            foreach (var ch in run[d..])
            {
                if (ch == '-') continue;
                var l = letters.FirstOrDefault(x => x.letter == ch);
                if (l.letter == 0) throw new FormatException($"ride run '{run}': unknown button '{ch}'");
                k |= l.bit;
            }
            frames.AddRange(Enumerable.Repeat(k, n));
        }
        return frames;
    }

    /// <summary>The recorded ride of built-in level n, or null when it has none.</summary>
    public static List<byte>? Level(int n) => OlderTrack.Resource($"LEVEL{n}.ride") is { } text ? Decode(text) : null;
}
