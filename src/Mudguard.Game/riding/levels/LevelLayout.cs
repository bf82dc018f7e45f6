using System.Globalization;

namespace Mudguard.Game.riding.levels;

/// <summary>
/// A built-in level as text, one piece a line ("kind n n ... key=value ..."), '#' starts a comment.
/// "piece NAME x y key=value ..." places any track piece of <see cref="TrackPieceCatalog"/> (or
/// any template by its path) by name, with its size and the settings of its components. Numbers
/// use the invariant culture, so a level reads the same on every machine.
/// </summary>
public sealed class LevelLayout
{
    public static readonly IReadOnlyDictionary<string, string> NoSettings = new Dictionary<string, string>();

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
        ["piece"] = new[] { "name", "x", "y" },
    };

    public string Name { get; }
    public IReadOnlyList<LevelPiece> Pieces { get; }

    LevelLayout(string name, List<LevelPiece> pieces) { Name = name; Pieces = pieces; }

    public IEnumerable<LevelPiece> Of(string kind) => Pieces.Where(p => p.Kind == kind);

    /// <summary>Where the finish line stands.</summary>
    public float FinishX => Of("finish").First().Args[0];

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
            var all = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (all.Length == 0) continue;
            var where = $"{name} line {i + 1}";
            var kind = all[0].ToLowerInvariant();
            if (!Kinds.TryGetValue(kind, out var names))
                throw new FormatException($"{where}: unknown piece '{all[0]}'");
            var words = all.Skip(1).Where(w => !w.Contains('=')).ToArray();
            var settings = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var w in all.Skip(1).Where(w => w.Contains('=')))
            {
                var eq = w.IndexOf('=');
                if (eq == 0 || eq == w.Length - 1) throw new FormatException($"{where}: '{w}' is not key=value");
                settings[w[..eq]] = w[(eq + 1)..];
            }
            if (words.Length != names.Length)
                throw new FormatException($"{where}: {kind} takes {string.Join(" ", names)}");
            var pieceName = kind == "piece" ? words[0] : "";
            var numbers = kind == "piece" ? words[1..] : words;
            if (kind == "piece" && !TrackPieceCatalog.Knows(pieceName))
                throw new FormatException($"{where}: no track piece named '{pieceName}'");
            var args = new float[numbers.Length];
            for (int k = 0; k < args.Length; k++)
                if (!float.TryParse(numbers[k], NumberStyles.Float, CultureInfo.InvariantCulture, out args[k]))
                    throw new FormatException($"{where}: '{numbers[k]}' is not a number");
            pieces.Add(new LevelPiece(kind, args, i + 1) { Name = pieceName, Settings = settings });
        }
        if (!pieces.Any(p => p.Kind == "finish")) throw new FormatException($"{name}: a level needs a finish");
        return new LevelLayout(name, pieces);
    }
}
