namespace Mudguard.Engine.Settings;

using Mudguard.Engine.Core;

/// <summary>
/// Where the game keeps its files: the folder given with <c>--data DIR</c>, else the one in
/// <c>MUDGUARD_DATA</c>, else "Mudguard" in the user's data folder (<c>$XDG_DATA_HOME</c>,
/// else <c>~/.local/share</c>).
/// </summary>
public static class DataFolder
{
    public const string AppFolder = "Mudguard";
    public const string EnvironmentVariable = "MUDGUARD_DATA";
    public const string Option = "--data";

    public static string Resolve(string[] args)
        => Resolve(args, Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    internal static string Resolve(string[] args, Func<string, string?> env, string home)
    {
        var chosen = FromArgs(args);
        if (chosen == null)
        {
            var fromEnv = env(EnvironmentVariable);
            if (!string.IsNullOrWhiteSpace(fromEnv)) chosen = fromEnv;
        }
        if (chosen != null) return Path.GetFullPath(chosen);

        // Relative XDG paths are to be ignored.
        var xdg = env("XDG_DATA_HOME");
        var dataHome = !string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(home, ".local", "share");
        return Path.GetFullPath(Path.Combine(dataHome, AppFolder));
    }

    /// <summary>The folder of <c>--data DIR</c> or <c>--data=DIR</c> (the last one given), or null.</summary>
    public static string? FromArgs(string[] args)
    {
        string? found = null;
        for (int i = 0; i < args.Length; i++)
        {
            var a = args[i];
            if (a == Option)
            {
                if (i + 1 < args.Length && args[i + 1].Length > 0) found = args[++i];
                else Log.Warn($"{Option} needs a folder; ignored");
            }
            else if (a.StartsWith(Option + "=", StringComparison.Ordinal) && a.Length > Option.Length + 1)
            {
                found = a[(Option.Length + 1)..];
            }
        }
        return found;
    }
}
