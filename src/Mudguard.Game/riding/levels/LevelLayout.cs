using System.Globalization;

namespace Mudguard.Game;

/// <summary>One line of a level text: a kind and its numbers.</summary>
public sealed record LevelPiece(string Kind, float[] Args, int Line);

/// <summary>
/// A built-in level as text, one piece a line ("kind n n ..."), '#' starts a comment. Numbers use
/// the invariant culture, so a level reads the same on every machine.
/// </summary>
public sealed class LevelLayout
{
    /// <summary>Each kind with the numbers it takes.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> Kinds = new Dictionary<string, string[]>
    {
        ["ground"] = new[] { "x0", "x1", "top" },
        ["slope"] = new[] { "x0", "x1", "y0", "y1" },
        ["ramp"] = new[] { "x0", "x1", "bottom", "rise" },
        ["crate"] = new[] { "x", "bottom", "size" },
        ["star"] = new[] { "number", "x", "y" },
        ["coin"] = new[] { "x", "y" },
        ["mark"] = new[] { "x", "y" },
        ["save"] = new[] { "x", "bottom" },
        ["bomb"] = new[] { "x", "bottom" },
        ["finish"] = new[] { "x", "bottom" },
    };

    public string Name { get; }
    public IReadOnlyList<LevelPiece> Pieces { get; }

    LevelLayout(string name, List<LevelPiece> pieces) { Name = name; Pieces = pieces; }

    public IEnumerable<LevelPiece> Of(string kind) => Pieces.Where(p => p.Kind == kind);

    /// <exception cref="FormatException">An unknown kind, a wrong count of numbers, or no finish.</exception>
    public static LevelLayout Parse(string name, string text)
    {
        var pieces = new List<LevelPiece>();
        var lines = text.Replace("\r", "").Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            var hash = line.IndexOf('#');
            if (hash >= 0) line = line[..hash];
            var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0) continue;
            var kind = words[0].ToLowerInvariant();
            if (!Kinds.TryGetValue(kind, out var names))
                throw new FormatException($"{name} line {i + 1}: unknown piece '{words[0]}'");
            if (words.Length - 1 != names.Length)
                throw new FormatException($"{name} line {i + 1}: {kind} takes {string.Join(" ", names)}");
            var args = new float[names.Length];
            for (int k = 0; k < args.Length; k++)
                if (!float.TryParse(words[k + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out args[k]))
                    throw new FormatException($"{name} line {i + 1}: '{words[k + 1]}' is not a number");
            pieces.Add(new LevelPiece(kind, args, i + 1));
        }
        if (!pieces.Any(p => p.Kind == "finish")) throw new FormatException($"{name}: a level needs a finish");
        return new LevelLayout(name, pieces);
    }
}
