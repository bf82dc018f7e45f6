using System.Globalization;
using System.Numerics;
using System.Reflection;

namespace Mudguard.Game.texture_level;

/// <summary>
/// A level of the older 3D bike as text, one piece a line ("kind n n ..."), '#' starts a comment,
/// numbers in the invariant culture. The texts are "levels/LEVEL&lt;n&gt;.txt" beside this file; the
/// recorded ride that finishes each is "LEVEL&lt;n&gt;.ride" beside it.
/// </summary>
public sealed class OlderTrack
{
    public const int LevelCount = 13;

    /// <summary>Each kind with the numbers it takes.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> Kinds = new Dictionary<string, string[]>
    {
        ["target"] = new[] { "seconds" },
        ["score"] = new[] { "points" },
        ["intro"] = new[] { "speed" },
        ["way"] = new[] { "x", "y", "z" },
        ["ground"] = new[] { "x0", "x1", "top" },
        ["slope"] = new[] { "x0", "x1", "y0", "y1" },
        ["ramp"] = new[] { "x0", "x1", "bottom", "rise" },
        ["gap"] = new[] { "x0", "x1" },
        ["rock"] = new[] { "x", "bottom", "size" },
        ["save"] = new[] { "x", "bottom" },
        ["booster"] = new[] { "x", "bottom" },
        ["dynamite"] = new[] { "x", "bottom" },
        ["hint"] = new[] { "x", "bottom" },
        ["finish"] = new[] { "x", "bottom" },
        ["end"] = new[] { "x", "bottom" },
    };

    public int Number { get; }
    public IReadOnlyList<OlderPiece> Pieces { get; }

    OlderTrack(int number, List<OlderPiece> pieces) { Number = number; Pieces = pieces; }

    public IEnumerable<OlderPiece> Of(string kind) => Pieces.Where(p => p.Kind == kind);
    float One(string kind, float fallback) => Of(kind).Select(p => p.Args[0]).DefaultIfEmpty(fallback).Last();

    public int Targettime => (int)One("target", 60);
    public int Score => (int)One("score", 1000);
    public float IntroSpeed => One("intro", 20);
    public IEnumerable<Vector3> Waypoints => Of("way").Select(p => new Vector3(p.Args[0], p.Args[1], p.Args[2]));

    /// <summary>The ground height at x from the ground and slope pieces; null over a gap.</summary>
    public float? GroundAt(float x)
    {
        foreach (var p in Pieces)
        {
            var a = p.Args;
            if (p.Kind == "ground" && x >= a[0] && x <= a[1]) return a[2];
            if (p.Kind == "slope" && x >= a[0] && x <= a[1]) return a[2] + (a[3] - a[2]) * (x - a[0]) / (a[1] - a[0]);
        }
        return null;
    }

    /// <exception cref="FormatException">An unknown kind, a wrong count of numbers, no finish or no waypoint.</exception>
    public static OlderTrack Parse(int number, string text)
    {
        var name = "LEVEL" + number;
        var pieces = new List<OlderPiece>();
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
            pieces.Add(new OlderPiece(kind, args, i + 1));
        }
        if (!pieces.Any(p => p.Kind == "finish")) throw new FormatException($"{name}: a level needs a finish");
        if (!pieces.Any(p => p.Kind == "way")) throw new FormatException($"{name}: a level needs an intro waypoint");
        return new OlderTrack(number, pieces);
    }

    /// <summary>The text of a file beside the level texts ("LEVEL2.txt", "LEVEL2.ride"), or null.</summary>
    public static string? Resource(string file)
    {
        using var s = Assembly.GetExecutingAssembly().GetManifestResourceStream("older/" + file);
        if (s == null) return null;
        using var r = new StreamReader(s);
        return r.ReadToEnd();
    }

    static readonly Dictionary<int, OlderTrack> cache = new();

    /// <summary>Level n (1 to 13), read once.</summary>
    public static OlderTrack Level(int n)
    {
        lock (cache)
        {
            if (cache.TryGetValue(n, out var t)) return t;
            var text = Resource($"LEVEL{n}.txt") ?? throw new InvalidOperationException($"no text for LEVEL{n}");
            return cache[n] = Parse(n, text);
        }
    }
}
