using System.Globalization;

namespace Mudguard.Engine.Config;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;

/// <summary>
/// Named text settings of the build (web addresses, ad unit ids, store pages). Each has a default
/// registered in code; a <c>mudguard.ini</c> in the data folder overrides defaults, and
/// <c>--set key=value</c> on the command line overrides both. Nothing secret belongs here.
/// </summary>
public static class GameConfig
{
    public const string FileName = "mudguard.ini";

    static readonly Dictionary<string, string> defaults = new(StringComparer.Ordinal);
    static readonly Dictionary<string, string> fromFile = new(StringComparer.Ordinal);
    static readonly Dictionary<string, string> fromCommandLine = new(StringComparer.Ordinal);

    /// <summary>Declares a setting and its default; registering again replaces the default.</summary>
    public static void Register(string key, string defaultValue)
    {
        lock (defaults) defaults[Check(key)] = defaultValue;
    }

    public static bool IsKnown(string key)
    {
        lock (defaults) return defaults.ContainsKey(key) || fromFile.ContainsKey(key) || fromCommandLine.ContainsKey(key);
    }

    /// <summary>The value in force; an unknown key is a fault in the code and throws.</summary>
    public static string Get(string key)
    {
        lock (defaults)
        {
            if (fromCommandLine.TryGetValue(key, out var v) || fromFile.TryGetValue(key, out v) || defaults.TryGetValue(key, out v)) return v;
        }
        throw new KeyNotFoundException($"setting '{key}' is not registered");
    }

    public static float GetFloat(string key) =>
        float.TryParse(Get(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var f) ? f : 0f;

    public static int GetInt(string key) =>
        int.TryParse(Get(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var i) ? i : 0;

    /// <summary>Where the value in force comes from: "command line", "file", "default".</summary>
    public static string SourceOf(string key)
    {
        lock (defaults)
            return fromCommandLine.ContainsKey(key) ? "command line" : fromFile.ContainsKey(key) ? "file" : defaults.ContainsKey(key) ? "default" : "unknown";
    }

    /// <summary>
    /// Reads <c>key = value</c> lines; <c>[section]</c> headers prefix keys with "section.";
    /// lines starting with '#' or ';' are comments. A missing file is no error. Replaces what an
    /// earlier file set. Returns the number of settings read.
    /// </summary>
    public static int LoadFile(string path)
    {
        var read = new Dictionary<string, string>(StringComparer.Ordinal);
        if (File.Exists(path))
        {
            var section = "";
            var n = 0;
            foreach (var raw in File.ReadLines(path))
            {
                n++;
                var line = raw.Trim();
                if (line.Length == 0 || line[0] is '#' or ';') continue;
                if (line[0] == '[' && line[^1] == ']') { section = line[1..^1].Trim(); continue; }
                var eq = line.IndexOf('=');
                var key = eq > 0 ? line[..eq].Trim() : "";
                if (!ValidKey(key)) { Log.Warn($"{path}:{n}: not a 'key = value' line, ignored"); continue; }
                read[section.Length > 0 ? section + "." + key : key] = Unquote(line[(eq + 1)..].Trim());
            }
        }
        lock (defaults)
        {
            fromFile.Clear();
            foreach (var kv in read) fromFile[kv.Key] = kv.Value;
        }
        return read.Count;
    }

    /// <summary>Reads <see cref="FileName"/> in the given folder.</summary>
    public static int LoadFromFolder(string dataFolder) => LoadFile(Path.Combine(dataFolder, FileName));

    /// <summary>
    /// Takes <c>--set key=value</c> (or <c>--set=key=value</c>) options out of the arguments and
    /// returns the rest in order.
    /// </summary>
    public static string[] ApplyCommandLine(IReadOnlyList<string> args)
    {
        var rest = new List<string>();
        for (int i = 0; i < args.Count; i++)
        {
            string? pair = null;
            if (args[i] == "--set") { if (i + 1 < args.Count) pair = args[++i]; else Log.Warn("--set needs key=value"); }
            else if (args[i].StartsWith("--set=", StringComparison.Ordinal)) pair = args[i]["--set=".Length..];
            else { rest.Add(args[i]); continue; }
            if (pair == null) continue;
            var eq = pair.IndexOf('=');
            var key = eq > 0 ? pair[..eq].Trim() : "";
            if (!ValidKey(key)) { Log.Warn($"--set {pair}: expected key=value"); continue; }
            lock (defaults) fromCommandLine[key] = pair[(eq + 1)..];
        }
        return rest.ToArray();
    }

    /// <summary>Sets a value above file and defaults, as a command-line option would (tests, tools).</summary>
    public static void Override(string key, string value)
    {
        lock (defaults) fromCommandLine[Check(key)] = value;
    }

    /// <summary>Drops file and command-line values; registered defaults stay.</summary>
    public static void ClearOverrides()
    {
        lock (defaults) { fromFile.Clear(); fromCommandLine.Clear(); }
    }

    /// <summary>Every setting in force with its source, sorted by key (for a start-up log).</summary>
    public static IReadOnlyList<(string Key, string Value, string Source)> All()
    {
        lock (defaults)
        {
            return defaults.Keys.Concat(fromFile.Keys).Concat(fromCommandLine.Keys).Distinct().Order(StringComparer.Ordinal)
                .Select(k => (k, Get(k), SourceOf(k))).ToList();
        }
    }

    static bool ValidKey(string key) => key.Length > 0 && key.All(c => char.IsLetterOrDigit(c) || c is '.' or '_' or '-');

    static string Check(string key) => ValidKey(key) ? key : throw new ArgumentException($"'{key}' is not a setting name", nameof(key));

    static string Unquote(string v) => v.Length >= 2 && v[0] == '"' && v[^1] == '"' ? v[1..^1] : v;
}
