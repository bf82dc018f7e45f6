using System.Reflection;
using Mudguard.Engine;

namespace Mudguard.Game.riding.levels;

using Mudguard.Engine.Core;

/// <summary>
/// The built-in levels of the five worlds: one level text each (see <see cref="LevelLayout"/>),
/// kept with the other levels of its world in "tracks/World{w}.txt" ("== n" opens level n), and
/// its recorded ride in "tracks/World{w}.rides" ("n tape" a line). Level n of world w is the
/// template "LEVELS/World{w}/Level{n}". A new level is one more text.
/// </summary>
public static class BuiltInLevels
{
    public const int Worlds = 5, PerWorld = 15;

    public static string PathOf(int level) => PathOf(1, level);
    public static string PathOf(int world, int level) => $"LEVELS/World{world}/Level{level}";

    /// <summary>Where every level's bike starts.</summary>
    public static readonly System.Numerics.Vector3 Start = new(0, 0.42f, 0);

    static readonly string[][] texts = Enumerable.Range(1, Worlds).Select(w => Sections(Resource($"World{w}.txt"))).ToArray();
    static readonly Dictionary<int, string>[] rides = Enumerable.Range(1, Worlds).Select(w => Rides(Resource($"World{w}.rides"))).ToArray();

    /// <summary>The level texts of world 1, level n at index n-1.</summary>
    public static string[] World1 => texts[0];

    public static string[] World(int world) => texts[world - 1];

    public static LevelLayout Layout(int level) => Layout(1, level);
    /// <summary>The level's layout; its placed copy is named "Level" + n in every world.</summary>
    public static LevelLayout Layout(int world, int level) => LevelLayout.Parse("Level" + level, texts[world - 1][level - 1]);

    /// <summary>"World 2 level 7", for messages.</summary>
    public static string NameOf(int world, int level) => $"World {world} level {level}";

    /// <summary>The recorded ride of a level; an empty tape when none is kept.</summary>
    public static RideTape Ride(int world, int level) =>
        rides[world - 1].TryGetValue(level, out var t) ? RideTape.Parse(t) : new RideTape();

    public static string[] Paths => PathsOf(1);
    public static string[] PathsOf(int world) => Enumerable.Range(1, texts[world - 1].Length).Select(n => PathOf(world, n)).ToArray();

    public static void Register(Runtime runtime)
    {
        for (int w = 1; w <= Worlds; w++)
            for (int n = 1; n <= texts[w - 1].Length; n++)
            {
                var (world, level) = (w, n);
                runtime.Templates.Register(PathOf(world, level), () => LevelBuilder.Build(Layout(world, level), world));
            }
        LevelProps.Register(runtime);
    }

    static string Resource(string name)
    {
        using var s = typeof(BuiltInLevels).Assembly.GetManifestResourceStream("tracks/" + name);
        if (s == null) return "";
        using var r = new StreamReader(s);
        return r.ReadToEnd();
    }

    /// <summary>The texts after each "== n" line, in order.</summary>
    static string[] Sections(string all)
    {
        var list = new List<string>();
        System.Text.StringBuilder? cur = null;
        foreach (var line in all.Replace("\r", "").Split('\n'))
        {
            if (line.StartsWith("==", StringComparison.Ordinal))
            {
                if (cur != null) list.Add(cur.ToString());
                cur = new System.Text.StringBuilder();
                continue;
            }
            cur?.Append(line).Append('\n');
        }
        if (cur != null) list.Add(cur.ToString());
        return list.ToArray();
    }

    static Dictionary<int, string> Rides(string all)
    {
        var d = new Dictionary<int, string>();
        foreach (var line in all.Replace("\r", "").Split('\n'))
        {
            var w = line.Split(' ', 2, StringSplitOptions.RemoveEmptyEntries);
            if (w.Length == 2 && int.TryParse(w[0], out var n)) d[n] = w[1].Trim();
        }
        return d;
    }
}
