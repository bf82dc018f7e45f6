using System.Text;

namespace Mudguard.Game.riding.levels;

using Mudguard.Game.riding.obstacles;

/// <summary>
/// A recorded ride: the controls held at each physics step, kept as runs of one letter per set of
/// controls ('a' + throttle 1, brake 2, lean back 4, lean forward 8) and the run's length ("a12c300").
/// </summary>
public sealed class RideTape
{
    public const int Throttle = 1, Brake = 2, Back = 4, Forward = 8;

    readonly List<byte> steps;

    public RideTape(IEnumerable<byte>? steps = null) => this.steps = steps?.ToList() ?? new List<byte>();

    public int Length => steps.Count;
    public byte this[int step] => step < steps.Count ? steps[step] : (byte)0;
    public void Add(byte controls) => steps.Add((byte)(controls & 15));
    public IReadOnlyList<byte> Steps => steps;

    public override string ToString()
    {
        var sb = new StringBuilder();
        for (int i = 0; i < steps.Count;)
        {
            int j = i;
            while (j < steps.Count && steps[j] == steps[i]) j++;
            sb.Append((char)('a' + steps[i]));
            if (j - i > 1) sb.Append(j - i);
            i = j;
        }
        return sb.ToString();
    }

    /// <exception cref="FormatException">A letter beyond 'p' or a stray character.</exception>
    public static RideTape Parse(string text)
    {
        var tape = new RideTape();
        var t = text.Trim();
        for (int i = 0; i < t.Length;)
        {
            var c = t[i++];
            if (c < 'a' || c > 'p') throw new FormatException($"ride: '{c}' at {i - 1} is no set of controls");
            int n = 0, start = i;
            while (i < t.Length && char.IsAsciiDigit(t[i])) n = n * 10 + (t[i++] - '0');
            if (i == start) n = 1;
            for (int k = 0; k < n; k++) tape.Add((byte)(c - 'a'));
        }
        return tape;
    }
}
